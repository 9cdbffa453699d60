using Nightlatch.Baker.Core;
using SkiaSharp;

namespace Nightlatch.Baker.Pictures.Windows;

/// <summary>
/// The views from the three windows: pictures/windows/window_WINDOW_BACKDROP.webp (opaque, 1280×960), the cut-outs over
/// them, window_WINDOW_BACKDROP_THING.webp or _THING_N.webp for a flip-book's frames, and data/windows.yaml, which lays
/// them out day by day.
/// </summary>
internal static class WindowPictures
{
    /// <summary>Raised whenever a view's painting changes.</summary>
    public const int Version = 6;

    public const string Yaml = "data/windows.yaml";

    public static IEnumerable<Recipe> Recipes()
    {
        foreach (WindowPlan plan in WindowDays.All)
        {
            foreach (Backdrop backdrop in plan.Backdrops)
                yield return Picture(WindowPlan.PictureOf(plan.Window, backdrop), plan.Window + string.Join(",", backdrop.Things),
                    () => ViewPrint.Print(plan.Outside, WindowPlan.Under(backdrop)));
            foreach (var (backdrop, layer) in plan.Cutouts)
                for (int frame = 0; frame < layer.Frames; frame++)
                {
                    string name = WindowPlan.PictureOf(plan.Window, backdrop, layer) + (layer.Frames > 1 ? $"_{frame}" : "");
                    int page = frame;
                    yield return Picture(name, $"{plan.Window}{string.Join(",", backdrop.Things)}/{string.Join(",", layer.Things)}/{layer.Frames}/{page}",
                        () => ViewPrint.Cutout(plan.Outside, WindowPlan.Under(backdrop), WindowPlan.Over(backdrop, layer, page), Box(plan, backdrop, layer)));
                }
        }
        yield return new(Yaml, Fingerprint.Of("windows", Version, Plans()), path => File.WriteAllText(path, WindowsYaml.Write(WindowDays.All, Box)));
    }

    /// <summary>The box a cut-out is cut to: where any of its frames changes the view.</summary>
    public static SKRectI Box(WindowPlan plan, Backdrop backdrop, Layer layer) =>
        ViewPrint.Reach(plan.Outside, WindowPlan.Under(backdrop), Enumerable.Range(0, layer.Frames).Select(frame => WindowPlan.Over(backdrop, layer, frame)));

    private static string Plans() => string.Join(";", WindowDays.All.SelectMany(plan => plan.Days.Select(day =>
        $"{plan.Window}:{day.Backdrop.Name}={string.Join(",", day.Backdrop.Things)}|"
        + string.Join("|", day.Layers.Select(layer => $"{string.Join(",", layer.Things)}/{layer.Frames}/{layer.Fps}")))));

    private static Recipe Picture(string name, string what, Func<SKBitmap> take) => new(
        $"pictures/windows/{name}.webp",
        Fingerprint.Of("window", Version, what, WebP.Quality),
        path =>
        {
            using SKBitmap picture = take();
            WebP.Save(picture, path);
        });
}
