using Nightlatch.Engine;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.Core.Utilities;

/// <summary>Random picks from a list with the running game's seeded random.</summary>
public static class RandomElementFromCollectionExtension
{
    /// <summary>One element, or the default for an empty list.</summary>
    public static T? GetRandomElement<T>(this IReadOnlyList<T> items) =>
        items.Count == 0 ? default : items[GameApp.Current.Random().Range(0, items.Count)];

    /// <summary>One element at another place than the game's last such pick, from whatever list that was.</summary>
    public static T? GetRandomElementWithoutRepeating<T>(this IReadOnlyList<T> items) =>
        RandomPicks.Of(GameApp.Current).WithoutRepeating(GameApp.Current.Random(), items);
}
