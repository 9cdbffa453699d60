using Nightlatch.Game.Dialogue.Commands;

namespace Nightlatch.Game.World.Cutscenes;

/// <summary>Plays the house's staged sequences in place of play, and tells who waits for their start and end.</summary>
public interface ICutscenesManager
{
    /// <summary>True from the first cutscene on, for the rest of the house's life.</summary>
    bool IsShowingCutscene { get; }

    event Action<ECutscene>? CutsceneStarted;

    event Action<ECutscene>? CutsceneEnded;

    /// <summary>Starts the cutscene; one without a sequence in the house, or the one started last, is ignored.</summary>
    void ShowCutscene(ECutscene cutscene);
}
