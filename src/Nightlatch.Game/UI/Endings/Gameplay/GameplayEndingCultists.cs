using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Commands;

namespace Nightlatch.Game.UI.Endings.Gameplay;

/// <summary>The cultists' story has begun: the sheets go up and the three cultists say their last.</summary>
public sealed class GameplayEndingCultists(GameplayEndingManagerSaveData record, IStateObjectController stateObjects,
    IDialogManager dialog) : AGameplayEnding
{
    private GameplayEndingManagerSaveData _record = record;

    public override int Priority => 1;

    public override EEnding Ending => EEnding.Cult;

    public override bool AreConditionsMet => _record.HasBegunCultists;

    /// <summary>Whether the priest's scheduled visit of that 0-based index takes place.</summary>
    public bool CheckCondition(int visitIndex) => visitIndex switch
    {
        0 or 1 => true,
        2 => _record.SavedCultists,
        _ => false,
    };

    internal void UseRecord(GameplayEndingManagerSaveData record) => _record = record;

    protected override void TriggerInner()
    {
        stateObjects.SetState(EStateObjectType.CultistsSheets, 1);
        dialog.SetToLastTalk(ECharacterType.CultistOne);
        dialog.SetToLastTalk(ECharacterType.CultistTwo);
        dialog.SetToLastTalk(ECharacterType.CultistThree);
    }
}
