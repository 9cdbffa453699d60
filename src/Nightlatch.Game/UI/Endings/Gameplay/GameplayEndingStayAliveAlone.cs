using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Game.UI.Endings.Gameplay;

/// <summary>The last day, sealed in: nobody is inside but the player.</summary>
public sealed class GameplayEndingStayAliveAlone(IDayNightController dayNight, ICharactersManager characters,
    IStateObjectController stateObjects, WindowBoards boards) : AGameplayEndingBasement(dayNight, characters, stateObjects, boards)
{
    public override EEnding Ending => EEnding.BasementAlone;

    protected override bool HoldsFor(int impostersInside, IReadOnlyList<ECharacterType> inside) => inside.Count == 0;
}
