using Nightlatch.Game.World.Tuning;

namespace Nightlatch.Game.UI.Endings.Gameplay;

/// <summary>The player has killed enough innocents: the run jumps to the killer's day.</summary>
public sealed class GameplayEndingKiller(IDayNightController dayNight, ICharactersManager characters, EndingsSOData tuning)
    : AGameplayEnding
{
    public override int Priority => 3;

    public override EEnding Ending => EEnding.Killer;

    public override bool AreConditionsMet => characters.InnocentsKilledCount >= tuning.KillsCount;

    protected override void TriggerInner() => dayNight.SetDayForEnding(Ending);
}
