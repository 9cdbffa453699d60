using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Commands;

namespace Nightlatch.Game.UI.Endings.Gameplay;

/// <summary>An ending of the last day spent sealed in the house; which one depends on who is inside.</summary>
public abstract class AGameplayEndingBasement(IDayNightController dayNight, ICharactersManager characters,
    IStateObjectController stateObjects, WindowBoards boards) : AGameplayEnding
{
    public override int Priority => 1;

    public override bool AreConditionsMet => dayNight.IsEndingDay && HoldsFor(characters.ImpostersCount, characters.CharactersInside);

    /// <summary>The boards nailed so far in the house, under whichever basement ending.</summary>
    public int NailedUpWindowsCount => boards.Count;

    protected abstract bool HoldsFor(int impostersInside, IReadOnlyList<ECharacterType> inside);

    // The window boards are only offered once the last day has come.
    protected override void TriggerInner() => stateObjects.SetState(EStateObjectType.WindowBoardsTriggers, 1);
}
