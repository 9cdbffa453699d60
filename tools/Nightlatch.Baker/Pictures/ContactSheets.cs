/*
 * Gathers the WebP pictures baked under the content directory and draws one JPEG sheet for each
 * directory that directly holds some. Write is a lazy iterator: nothing is created or drawn until
 * its result is enumerated, and each sheet is saved before its path is handed out. Draw lays out a
 * single sheet, and the window sheets come last from their own writer.
 */
using SkiaSharp;

namespace Nightlatch.Baker.Pictures;

/// <summary>One sheet per picture folder, every picture scaled into a labelled cell, for looking at a bake at once.</summary>
internal static class ContactSheets
{
    private const int Cell = 360, Label = 22, Columns = 6;

    public static IEnumerable<string> Write(string contentDir, string sheetsDir, IReadOnlyList<string> folders)
    {
        string root = Path.Combine(contentDir, "pictures");
        Directory.CreateDirectory(sheetsDir);
        // Sorting by ordinal path first keeps the cells in the same order from run to run. An
        // empty folder list takes everything; otherwise "pictures/people" becomes the prefix
        // "people/", whose closing slash keeps out a sibling such as "people2".
        var groups = Directory.EnumerateFiles(root, "*.webp", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Where(file => folders.Count == 0 || folders.Any(folder => file.StartsWith(folder.Replace("pictures/", "").Trim('/') + "/", StringComparison.Ordinal)))
            .Order(StringComparer.Ordinal)
            .GroupBy(file => Path.GetDirectoryName(file)!.Replace('\\', '/'));
        foreach (var group in groups)
        {
            string sheet = Path.Combine(sheetsDir, group.Key.Replace('/', '_') + ".jpg");
            Draw([.. group], root, sheet);
            yield return sheet;
        }
        if (folders.Count == 0 || folders.Any(folder => folder.Contains("windows", StringComparison.Ordinal)))
            foreach (string sheet in Windows.ViewSheets.Write(contentDir, sheetsDir)) yield return sheet;
    }

    private static void Draw(IReadOnlyList<string> files, string root, string path)
    {
        // Rounds the rows up: 8 files give 6 columns and (8 + 5) / 6 = 2 rows. A group holds at
        // least one file, so columns is never zero.
        int columns = Math.Min(Columns, files.Count), rows = (files.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(columns * Cell, rows * (Cell + Label));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x40, 0x40, 0x40));
        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (int i = 0; i < files.Count; i++)
        {
            using SKBitmap picture = SKBitmap.Decode(Path.Combine(root, files[i]));
            // The tighter side decides, so 1800×900 shrinks by .2 to 360×180, centred 90 down;
            // smaller pictures are enlarged.
            float scale = Math.Min((float)Cell / picture.Width, (float)Cell / picture.Height);
            float x = i % columns * Cell, y = i / columns * (Cell + Label);
            var box = SKRect.Create(x + (Cell - picture.Width * scale) / 2, y + (Cell - picture.Height * scale) / 2, picture.Width * scale,
                picture.Height * scale);
            canvas.DrawBitmap(picture, box, new SKSamplingOptions(SKCubicResampler.Mitchell));
            canvas.DrawText($"{Path.GetFileName(files[i])} {picture.Width}×{picture.Height}", x + 4, y + Cell + 16, SKTextAlign.Left, font, ink);
        }
        using SKData data = sheet.Encode(SKEncodedImageFormat.Jpeg, 88);
        using FileStream file = File.Create(path);
        data.SaveTo(file);
    }
}
