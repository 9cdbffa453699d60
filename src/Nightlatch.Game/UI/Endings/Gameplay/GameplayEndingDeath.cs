namespace Nightlatch.Game.UI.Endings.Gameplay;

/// <summary>
/// The prophet's ending: three conditions met in order let the prophet keep coming, and a dialogue
/// makes the ending ready. Readiness is not saved.
/// </summary>
public sealed class GameplayEndingDeath(GameplayEndingManagerSaveData record) : AGameplayEnding
{
    private GameplayEndingManagerSaveData _record = record;
    private bool _isReadyToEnd;

    public override int Priority => 10;

    public override EEnding Ending => EEnding.TheDeath;

    public override bool AreConditionsMet => _isReadyToEnd;

    /// <summary>0 the ballerina let in, 1 days without a sign check, 2 the hole dug; each needs the one before.</summary>
    public void CompleteCondition(int index)
    {
        var conditions = _record.ProphetConditions;
        if (index < 0 || index >= conditions.Length)
            return;
        if (index == 0 || conditions[index - 1])
            conditions[index] = true;
    }

    /// <summary>Whether the prophet's scheduled visit of that 0-based index takes place.</summary>
    public bool CheckCondition(int visitIndex) => visitIndex switch
    {
        0 => true,
        >= 1 and <= 3 => _record.ProphetConditions[visitIndex - 1],
        _ => false,
    };

    public void EnableVideoEnd() => _isReadyToEnd = true;

    internal void UseRecord(GameplayEndingManagerSaveData record) => _record = record;

    // The film comes from the dialogue's ending command; there is nothing to arm.
    protected override void TriggerInner()
    {
    }
}
