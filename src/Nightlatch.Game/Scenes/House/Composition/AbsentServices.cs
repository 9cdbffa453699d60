using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>
/// The cutscenes, the cat, the dreams and the ending rules while the house has none of
/// them: each asks nothing and shows nothing, so the services around them run as on a quiet night.
/// </summary>
public sealed class AbsentServices : Dialogue.Manager.ICutscenesManager, Dialogue.Manager.ICatController,
    World.DayNight.ICatController, IDreamController, IGameplayEndingManager, IGameplayEndingBaby,
    UI.Pause.ICutscenesManager
{
    public event Action<int>? FoundBaby { add { } remove { } }

    public bool NeedToShowDream => false;

    public IGameplayEndingBaby Baby => this;

    public bool IsShowingCutscene => false;

    public void ShowCutscene(ECutscene cutscene)
    {
    }

    public void ActivateCat()
    {
    }

    public void ChangePosition(ETimeOfDay timeOfDay)
    {
    }

    public Task ShowDream() => Task.CompletedTask;

    public void WantToShowDream(EDream dream)
    {
    }
}
