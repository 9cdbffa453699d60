/*
 * Writes a room's figures as YAML text by hand and reads back just the picture names and rects
 * with a parser. FigurePictures.WriteList reads the earlier list before replacing it, so a picture
 * not made again can keep its rect. Both directions must agree on the keys and the order x, y,
 * width, height.
 */
using System.Drawing;
using System.Text;
using YamlDotNet.RepresentationModel;

namespace Nightlatch.Baker.Pictures.Rooms.Figures;

/// <summary>figures.yaml: each picture of a guest in the room, with where it lies on the 1920×1080 canvas.</summary>
internal static class FigureList
{
    /// <summary>
    /// Entries and rects pair up by index, so each entry needs its rect at the same position.
    /// </summary>
    public static string Write(IReadOnlyList<FigureEntry> entries, IReadOnlyList<RectangleF> rects)
    {
        var text = new StringBuilder("figures:\n");
        for (int i = 0; i < entries.Count; i++)
        {
            FigureEntry entry = entries[i];
            RectangleF r = rects[i];
            text.Append($"  - character: {entry.Guest.Type}\n    pose: {entry.Pose}\n    picture: {entry.Picture}\n");
            text.Append($"    rect: [{Number(r.X)}, {Number(r.Y)}, {Number(r.Width)}, {Number(r.Height)}]\n    cannotInteract: {(entry.CannotInteract ? "true" : "false")}\n");
        }
        return text.ToString();
    }

    /// <summary>
    /// A decimal comma from the machine's culture would split one number into two inside the
    /// brackets; 12.34 gives 12.3.
    /// </summary>
    static string Number(float value) => MathF.Round(value, 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The rect of each picture a list names.</summary>
    public static IReadOnlyDictionary<string, RectangleF> Read(string text)
    {
        var yaml = new YamlStream();
        yaml.Load(new StringReader(text));
        var rects = new Dictionary<string, RectangleF>();
        // A list written without entries is a bare key, which parses as a scalar, not a sequence,
        // and so yields no rects.
        if (yaml.Documents.Count == 0 || ((YamlMappingNode)yaml.Documents[0].RootNode).Children["figures"] is not YamlSequenceNode figures) return rects;
        foreach (YamlMappingNode figure in figures.Cast<YamlMappingNode>())
        {
            float[] r = [.. ((YamlSequenceNode)figure["rect"]).Select(n => float.Parse(((YamlScalarNode)n).Value!, System.Globalization.CultureInfo.InvariantCulture))];
            // A picture named twice keeps its last rect.
            rects[((YamlScalarNode)figure["picture"]).Value!] = new(r[0], r[1], r[2], r[3]);
        }
        return rects;
    }
}
