using Nightlatch.Engine;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.UI.Widgets;

/// <summary>
/// Picks that keep from repeating the last one. The last index is one per game, shared by every list,
/// so that two reels drawn one after the other never land on the same place twice running.
/// </summary>
public sealed class RandomPicks
{
    private int _lastIndex;

    public static RandomPicks Of(GameApp app)
    {
        if (app.TryGetService<RandomPicks>() is { } picks)
            return picks;
        picks = new RandomPicks();
        app.AddService(picks);
        return picks;
    }

    public T? WithoutRepeating<T>(GameRandom random, IReadOnlyList<T> items)
    {
        if (items.Count == 0)
            return default;
        if (items.Count == 1)
        {
            _lastIndex = 0;
            return items[0];
        }
        int index;
        do
            index = random.Range(0, items.Count);
        while (index == _lastIndex);
        _lastIndex = index;
        return items[index];
    }
}
