namespace Nightlatch.Baker.Pictures.Windows;

/// <summary>A window's opaque picture for the nights on which the same things stand outside it.</summary>
internal sealed record Backdrop(string Name, params string[] Things);

/// <summary>One thing cut out over a backdrop: a figure, a light, smoke; a flip-book when it has several frames. Things that
/// lie under it (walkers in the mist) are drawn into the same cut-out, so that it does not wipe them out.</summary>
internal sealed record Layer(string Thing, int Frames = 1, int Fps = 0, params string[] With)
{
    public IEnumerable<string> Things => [Thing, .. With];
}

/// <summary>What a window shows on one day: its backdrop and the cut-outs over it, back to front.</summary>
internal sealed record DayView(Backdrop Backdrop, params Layer[] Layers);

/// <summary>A window's painter and its eighteen days.</summary>
internal sealed record WindowPlan(Outside Outside, IReadOnlyList<DayView> Days)
{
    public string Window => Outside.Window;

    public static string PictureOf(string window, Backdrop backdrop) => $"window_{window}_{backdrop.Name}";

    public static string PictureOf(string window, Backdrop backdrop, Layer layer) => $"window_{window}_{backdrop.Name}_{layer.Thing}";

    /// <summary>Every backdrop the days use, once.</summary>
    public IEnumerable<Backdrop> Backdrops => Days.Select(day => day.Backdrop).Distinct();

    /// <summary>Every cut-out the days use, once, with the backdrop it is cut against.</summary>
    public IEnumerable<(Backdrop Backdrop, Layer Layer)> Cutouts =>
        Days.SelectMany(day => day.Layers.Select(layer => (day.Backdrop, Layer: layer))).DistinctBy(cut => PictureOf(Window, cut.Backdrop, cut.Layer));

    public static Tonight Under(Backdrop backdrop) => Tonight.Of(backdrop.Things);

    public static Tonight Over(Backdrop backdrop, Layer layer, int frame) => Tonight.Of(backdrop.Things.Concat(layer.Things), frame);
}
