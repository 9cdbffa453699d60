/*
 * Builds the YAML table of window pictures as text, walking windows, then days, then each day's
 * backdrop and layers. The caller supplies boxOf, the rectangle each cut-out is cut to;
 * WindowPictures passes the same Box it cuts the pictures with, which keeps position and picture
 * in step.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Nightlatch.Baker.Pictures.Windows;

/// <summary>content/data/windows.yaml: for each window and day, the pictures laid over the glass, back to front.</summary>
internal static class WindowsYaml
{
    public static string Write(IEnumerable<WindowPlan> plans, Func<WindowPlan, Backdrop, Layer, SKRectI> boxOf)
    {
        var text = new StringBuilder("""
            # What each window looks out on, per day 0..17 in order: pictures in content/pictures/windows/, back to front.
            # The first is the opaque backdrop, 1280×960; the rest are cut-outs over it. A flip-book of N frames is the
            # pictures <picture>_0..N-1 played at fps. Position is the offset of a picture's centre from the window's
            # centre, x to the right and y up, both in window widths; scale is its size relative to the window.

            """);
        foreach (WindowPlan plan in plans)
        {
            text.Append(plan.Window).Append(":\n");
            for (int day = 0; day < plan.Days.Count; day++)
            {
                DayView view = plan.Days[day];
                text.Append(CultureInfo.InvariantCulture, $"  - day: {day}\n    pictures:\n");
                // The backdrop's box is the whole view, which works out as position [0, 0] and
                // scale [1, 1].
                Picture(text, WindowPlan.PictureOf(plan.Window, view.Backdrop), 1, 0, new SKRectI(0, 0, ViewPrint.Width, ViewPrint.Height));
                foreach (Layer layer in view.Layers)
                    Picture(text, WindowPlan.PictureOf(plan.Window, view.Backdrop, layer), layer.Frames, layer.Fps, boxOf(plan, view.Backdrop, layer));
            }
        }
        return text.ToString();
    }

    private static void Picture(StringBuilder text, string name, int frames, int fps, SKRectI box)
    {
        const float W = ViewPrint.Width, H = ViewPrint.Height;
        // Both offsets are divided by the width, and y is flipped because pixel rows count
        // downwards. In a 1280×960 view, a box over the top left quarter has its centre at (320,
        // 240), giving x = -0.25 and y = 0.1875.
        float x = ((box.Left + box.Right) / 2f - W / 2) / W, y = (H / 2 - (box.Top + box.Bottom) / 2f) / W;
        text.Append(CultureInfo.InvariantCulture, $"      - picture: {name}\n        frames: {frames}\n        fps: {fps}\n");
        // Unlike position, scale divides the height by the view's height. The invariant culture
        // keeps the decimal point a point on any machine.
        text.Append(CultureInfo.InvariantCulture, $"        position: [{x:0.####}, {y:0.####}]\n        scale: [{box.Width / W:0.####}, {box.Height / H:0.####}]\n");
    }
}
