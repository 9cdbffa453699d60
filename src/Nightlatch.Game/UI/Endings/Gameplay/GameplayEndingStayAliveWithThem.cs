using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Game.UI.Endings.Gameplay;

/// <summary>The last day, sealed in: an impostor is among those inside.</summary>
public sealed class GameplayEndingStayAliveWithThem(IDayNightController dayNight, ICharactersManager characters,
    IStateObjectController stateObjects, WindowBoards boards) : AGameplayEndingBasement(dayNight, characters, stateObjects, boards)
{
    public override EEnding Ending => EEnding.BasementWithThem;

    protected override bool HoldsFor(int impostersInside, IReadOnlyList<ECharacterType> inside) => impostersInside > 0;
}
