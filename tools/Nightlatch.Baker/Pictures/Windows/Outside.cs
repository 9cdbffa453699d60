using Nightlatch.Baker.Pictures.Rendering;

namespace Nightlatch.Baker.Pictures.Windows;

/// <summary>
/// What one window looks out on at night, painted point by point on the glass: x runs from -2/3 to 2/3 left to right,
/// y from -1/2 to 1/2 bottom to top. Depth is in plate pixels of ink-line reach: a jump of more than about 16 draws a line.
/// </summary>
internal abstract class Outside
{
    /// <summary>The window's name in the data and in picture names: curtains, pantry or bedroom.</summary>
    public abstract string Window { get; }

    public abstract Sample At(float x, float y, Tonight tonight);
}

/// <summary>What is out there tonight: the things shown, and the page of a flip-book being drawn.</summary>
internal sealed record Tonight(IReadOnlySet<string> Things, int Frame = 0)
{
    public bool Has(string thing) => Things.Contains(thing);

    public static Tonight Of(IEnumerable<string> things, int frame = 0) => new(things.ToHashSet(), frame);
}
