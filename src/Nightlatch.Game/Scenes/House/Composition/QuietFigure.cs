/*
 * Tracks whether a resident's figure is shown through two flags, with no drawing, sound or
 * dialogue behind them.
 */
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>A resident's figure in a room not drawn yet: it keeps only whether it is shown.</summary>
public sealed class QuietFigure(CharacterSOData data) : ICharacterRoomObjectView
{
    /// <summary>
    /// Once set it is not cleared, so a later Activate leaves IsShown false.
    /// </summary>
    private bool _isGone;

    /// <summary>
    /// The empty accessors accept and drop handlers, since this figure does not start a dialogue.
    /// </summary>
    public event Action<ICharacterRoomObjectView, bool>? DialogStarted { add { } remove { } }

    public CharacterSOData Data => data;

    public ESound NightRoomSound => ESound.None;

    public bool IsButtonActive => false;

    public bool IsShown { get; private set; }

    public void Activate() => IsShown = !_isGone;

    public void Deactivate() => IsShown = false;

    public void MakeCorpse()
    {
    }

    public void GigaDeactivate()
    {
        _isGone = true;
        IsShown = false;
    }
}
