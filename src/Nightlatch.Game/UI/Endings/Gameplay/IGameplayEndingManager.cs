namespace Nightlatch.Game.UI.Endings.Gameplay;

/// <summary>Which ending is due, the rules behind the endings, and the boards of the last day.</summary>
public interface IGameplayEndingManager
{
    /// <summary>The due rule of highest priority, ties to the first registered; none when no ending is due.</summary>
    AGameplayEnding? ActualEnding { get; }

    /// <summary>A rule was triggered at a change of the time of day, before it made the house ready.</summary>
    event Action<EEnding>? EndingTriggered;

    /// <summary>The rule of that ending; none for the films without one.</summary>
    AGameplayEnding? GetEnding(EEnding ending);

    /// <summary>Counts a nailed board while a basement ending is due; true for the board that starts its film.</summary>
    bool TryNailUpWindowForBasement();

    /// <summary>How many calls were made to the Civil Relief number.</summary>
    void InitGetFemaCallsFunc(Func<int> getFemaCallsCount);
}
