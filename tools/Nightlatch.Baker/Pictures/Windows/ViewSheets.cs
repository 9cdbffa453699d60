/*
 * Reads the window layout from YAML, rebuilds each day's view from the baked WebP layers and
 * writes JPEGs for review. Write drives it: Read and Parse turn the YAML into days keyed by
 * window, then Draw calls Compose once per day and uses that bitmap for both the full-size JPEG
 * and the day's cell in the sheet. The layers must already be in pictures/windows under the
 * content directory, since Compose decodes them from there.
 */
using SkiaSharp;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Nightlatch.Baker.Pictures.Windows;

/// <summary>One sheet per window with every day's view composed as windows.yaml lays it out, for judging the days at once.</summary>
internal static class ViewSheets
{
    /// <summary>
    /// A cell is 480 by 360, the 4:3 shape of a 1280 by 960 view, so days shrink without
    /// distortion; Label adds a strip below for the caption.
    /// </summary>
    private const int Cell = 480, Label = 22, Columns = 6;

    public sealed class Picture
    {
        /// <summary>
        /// C# forbids a member named like its enclosing type, hence the underscore; Parse maps the
        /// YAML key back with an alias, as it does for Day_.
        /// </summary>
        public string Picture_ { get; set; } = "";
        public int Frames { get; set; }
        public float Fps { get; set; }
        public float[] Position { get; set; } = [0, 0];
        public float[] Scale { get; set; } = [1, 1];
    }

    public sealed class Day
    {
        public int Day_ { get; set; }
        public List<Picture> Pictures { get; set; } = [];
    }

    public static Dictionary<string, List<Day>> Read(string contentDir) => Parse(File.ReadAllText(Path.Combine(contentDir, WindowPictures.Yaml)));

    public static Dictionary<string, List<Day>> Parse(string yaml) =>
        new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance)
            .WithAttributeOverride<Picture>(p => p.Picture_, new YamlMemberAttribute { Alias = "picture" })
            .WithAttributeOverride<Day>(d => d.Day_, new YamlMemberAttribute { Alias = "day" })
            .Build().Deserialize<Dictionary<string, List<Day>>>(yaml);

    /// <summary>
    /// As an iterator it draws nothing until enumerated, and each sheet is written just before its
    /// path is yielded. The single-day JPEGs are not reported.
    /// </summary>
    public static IEnumerable<string> Write(string contentDir, string sheetsDir)
    {
        if (!File.Exists(Path.Combine(contentDir, WindowPictures.Yaml))) yield break;
        foreach (var (window, days) in Read(contentDir))
        {
            string path = Path.Combine(sheetsDir, $"windows_{window}_days.jpg");
            Draw(contentDir, sheetsDir, window, days, path);
            yield return path;
        }
    }

    /// <summary>The view of one day, at the backdrop's size, with the first frame of every flip-book.</summary>
    public static SKBitmap Compose(string contentDir, Day day)
    {
        var view = new SKBitmap(ViewPrint.Width, ViewPrint.Height);
        using var canvas = new SKCanvas(view);
        foreach (Picture picture in day.Pictures)
        {
            // With 2 or more frames the file name ends in _0; with 0 or 1 it is the bare name.
            string name = picture.Picture_ + (picture.Frames > 1 ? "_0" : "");
            using SKBitmap layer = SKBitmap.Decode(Path.Combine(contentDir, "pictures", "windows", name + ".webp"));
            float w = picture.Scale[0] * ViewPrint.Width, h = picture.Scale[1] * ViewPrint.Height;
            // Both offsets are in view widths from the centre, with y upwards: position (.1, .1)
            // puts the layer's centre at (768, 352).
            float cx = ViewPrint.Width / 2f + picture.Position[0] * ViewPrint.Width, cy = ViewPrint.Height / 2f - picture.Position[1] * ViewPrint.Width;
            canvas.DrawBitmap(layer, SKRect.Create(cx - w / 2, cy - h / 2, w, h), new SKSamplingOptions(SKFilterMode.Linear));
        }
        return view;
    }

    /// <summary>The sheet of a window's days, and each day at full size as well, for looking closely; each view is
    /// composed once for both.</summary>
    private static void Draw(string contentDir, string sheetsDir, string window, List<Day> days, string path)
    {
        // Rounds up so a part-filled row still gets space: 7 days need 2 rows.
        int rows = (days.Count + Columns - 1) / Columns, cellHeight = Cell * 3 / 4;
        using var sheet = new SKBitmap(Columns * Cell, rows * (cellHeight + Label));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x40, 0x40, 0x40));
        using var font = new SKFont(SKTypeface.Default, 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (int i = 0; i < days.Count; i++)
        {
            using SKBitmap view = Compose(contentDir, days[i]);
            using (SKData full = view.Encode(SKEncodedImageFormat.Jpeg, 92))
                File.WriteAllBytes(Path.Combine(sheetsDir, $"windows_{window}_{days[i].Day_:00}.jpg"), full.ToArray());
            // Day index 7 falls in column 1, row 1, at (480, 382).
            float x = i % Columns * Cell, y = i / Columns * (cellHeight + Label);
            canvas.DrawBitmap(view, SKRect.Create(x, y, Cell, cellHeight), new SKSamplingOptions(SKCubicResampler.Mitchell));
            canvas.DrawText($"{window} day {days[i].Day_}: {days[i].Pictures.Count} pictures", x + 4, y + cellHeight + 16, SKTextAlign.Left, font, ink);
        }
        using SKData data = sheet.Encode(SKEncodedImageFormat.Jpeg, 90);
        using FileStream file = File.Create(path);
        data.SaveTo(file);
    }
}
