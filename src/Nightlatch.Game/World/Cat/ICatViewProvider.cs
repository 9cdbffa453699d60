namespace Nightlatch.Game.World.Cat;

/// <summary>The cat in the scene and its spots for the day and for the night.</summary>
public interface ICatViewProvider
{
    CatInstance Cat { get; }

    IReadOnlyList<CatPosition> DayPositions { get; }

    IReadOnlyList<CatPosition> NightPositions { get; }
}
