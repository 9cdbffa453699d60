using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Game.UI.Endings.Gameplay;

/// <summary>The last day, sealed in: nobody inside is an impostor, and somebody is.</summary>
public sealed class GameplayEndingStayAlive(IDayNightController dayNight, ICharactersManager characters,
    IStateObjectController stateObjects, WindowBoards boards) : AGameplayEndingBasement(dayNight, characters, stateObjects, boards)
{
    public override EEnding Ending => EEnding.Basement;

    protected override bool HoldsFor(int impostersInside, IReadOnlyList<ECharacterType> inside) => impostersInside == 0 && inside.Count > 0;
}
