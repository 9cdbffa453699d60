using Nightlatch.Game.World.Tuning;

namespace Nightlatch.Game.UI.Endings.Gameplay;

/// <summary>Civil Relief takes the player away: summonses handed out, calls made, and never rude to them.</summary>
public sealed class GameplayEndingFema(IDialogManager dialog, IConsumablesController consumables, EndingsSOData tuning,
    IDayNightController dayNight) : AGameplayEnding
{
    private Func<int>? _getFemaCallsCount;

    public override int Priority => 1;

    public override EEnding Ending => EEnding.FEMA;

    public override bool AreConditionsMet =>
        !dialog.EverRudeToFema
        && consumables.PovistaskUsedCount >= tuning.PovistkasUsedCount
        && _getFemaCallsCount is not null
        && _getFemaCallsCount() >= tuning.FemaCallsCount;

    /// <summary>How many calls went to the Civil Relief number; without it the ending never holds.</summary>
    public void InitGetFemaCallsFunc(Func<int> getFemaCallsCount) => _getFemaCallsCount = getFemaCallsCount;

    protected override void TriggerInner() => dayNight.SetDayForEnding(Ending);
}
