using Nightlatch.Game.Dialogue.Commands;

namespace Nightlatch.Game.Dialogue.Manager;

// What the dialogue manager needs of the house's services, each with the members it calls.

public interface ICutscenesManager
{
    void ShowCutscene(ECutscene cutscene);
}
