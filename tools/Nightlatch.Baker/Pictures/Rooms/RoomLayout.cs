/*
 * Builds the text of room.yaml line by line, in invariant culture and with bare newlines, so that
 * the same room gives the same text on any machine.
 */
using System.Globalization;
using System.Text;

namespace Nightlatch.Baker.Pictures.Rooms;

/// <summary>room.yaml: the night tint and where each clickable thing's cut-out lies on the canvas.</summary>
internal static class RoomLayout
{
    public static string Write((byte R, byte G, byte B) nightTint, IEnumerable<(string Name, SkiaSharp.SKRectI Rect)> things)
    {
        var text = new StringBuilder();
        // Two hex digits a channel: (10, 32, 255) gives '#0a20ff'. Unquoted, YAML would take the #
        // for a comment.
        text.Append(CultureInfo.InvariantCulture, $"nightTint: '#{nightTint.R:x2}{nightTint.G:x2}{nightTint.B:x2}'\n");
        var list = things.ToList();
        // A bare "things:" would read as null, so an empty room gets an explicit empty list.
        if (list.Count == 0) return text.Append("things: []\n").ToString();
        text.Append("things:\n");
        foreach (var (name, rect) in list)
        {
            text.Append(CultureInfo.InvariantCulture, $"  - name: {name}\n");
            text.Append(CultureInfo.InvariantCulture, $"    picture: things/{name}.webp\n");
            // Width and height, not right and bottom: corners (100, 50) and (300, 250) give [100,
            // 50, 200, 200].
            text.Append(CultureInfo.InvariantCulture, $"    rect: [{rect.Left}, {rect.Top}, {rect.Width}, {rect.Height}]\n");
        }
        return text.ToString();
    }
}
