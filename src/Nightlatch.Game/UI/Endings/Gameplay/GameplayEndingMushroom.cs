using Nightlatch.Game.Dialogue.Commands;

namespace Nightlatch.Game.UI.Endings.Gameplay;

/// <summary>
/// The mushroom chain: the clock looked at, the apple found, a mushroom eaten, the hatch opened. The
/// ending is due once the clock was seen and a dialogue unlocked the cartoon in this sitting.
/// </summary>
public sealed class GameplayEndingMushroom(GameplayEndingManagerSaveData record, IStateObjectController stateObjects,
    IDayNightController dayNight) : AGameplayEnding
{
    private GameplayEndingManagerSaveData _record = record;
    private bool _cartoonUnlocked;

    public override int Priority => 1;

    public override EEnding Ending => EEnding.Mushroom;

    public override bool AreConditionsMet => _record.HasWatchedMushroomClock && _cartoonUnlocked;

    /// <summary>The whole chain is done, as the dialogue asks it.</summary>
    public bool IsChainComplete => _record.HasEatenMushroom && _record.HasFoundMushroomApple && _record.HasWatchedMushroomClock;

    public void WatchClock() => _record.HasWatchedMushroomClock = true;

    // The clock and the apple change overnight, so the player finds them changed next morning.
    public void FindApple()
    {
        _record.HasFoundMushroomApple = true;
        stateObjects.SetStateDelayed(EStateObjectType.Clock, 1, dayNight.Day + 1);
    }

    public void EatMushroom()
    {
        _record.HasEatenMushroom = true;
        stateObjects.SetStateDelayed(EStateObjectType.Apple, 1, dayNight.Day + 1);
    }

    public void OpenHatch() => _record.HatchOpened = true;

    public void UnlockCartoon() => _cartoonUnlocked = true;

    /// <summary>Whether the mushroom eater's scheduled visit of that 0-based index takes place.</summary>
    public bool CheckCondition(int visitIndex) => visitIndex switch
    {
        0 or 1 => _record.HatchOpened,
        2 => _record.HatchOpened && _record.HasWatchedMushroomClock,
        _ => false,
    };

    internal void UseRecord(GameplayEndingManagerSaveData record) => _record = record;

    // The film comes from the dialogue's ending command; there is nothing to arm.
    protected override void TriggerInner()
    {
    }
}
