namespace Nightlatch.Game.UI.Endings.Gameplay;

/// <summary>
/// The boards nailed over the windows on the last day. One count for the house: a board stays nailed
/// whichever basement ending was due when it went up, so the third board is the third of the run.
/// </summary>
public sealed class WindowBoards
{
    public const int ToSealTheHouse = 3;

    public int Count { get; private set; }

    /// <summary>Counts a board; true for the board that seals the house.</summary>
    public bool Nail()
    {
        Count++;
        return Count == ToSealTheHouse;
    }
}
