using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Game.World.Rooms;

/// <summary>A character's figure in a room view, with its poses and its click.</summary>
public interface ICharacterRoomObjectView
{
    CharacterSOData Data { get; }

    /// <summary>The whisper this character makes in its room at night; <see cref="ESound.None"/> for none.</summary>
    ESound NightRoomSound { get; }

    /// <summary>Its button's counter is above 0.</summary>
    bool IsButtonActive { get; }

    /// <summary>The figure was clicked: (the figure, whether the activity check is ignored).</summary>
    event Action<ICharacterRoomObjectView, bool>? DialogStarted;

    /// <summary>Shows the figure; one removed for good stays hidden.</summary>
    void Activate();

    void Deactivate();

    /// <summary>Turns the figure into a body that cannot be clicked.</summary>
    void MakeCorpse();

    /// <summary>Hides the figure for good.</summary>
    void GigaDeactivate();
}
