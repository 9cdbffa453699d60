using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nightlatch.Game.Mobile;

/// <summary>
/// The stored HUD layout: {"version":1,"controls":[{"id","x","y","scale","opacity","visible"}, ...]}.
/// Reading is forgiving: missing members keep a new placement's defaults, odd numbers are clamped,
/// entries with a position that is not a finite number are left out.
/// </summary>
public static class HudLayoutFormat
{
    public const int Version = 1;

    public static string Write(IEnumerable<HudPlacement> placements)
    {
        var controls = new JsonArray();
        foreach (var p in placements)
        {
            controls.Add(new JsonObject
            {
                ["id"] = p.Id,
                ["x"] = p.X,
                ["y"] = p.Y,
                ["scale"] = p.Scale,
                ["opacity"] = p.Opacity,
                ["visible"] = p.Visible,
            });
        }
        return new JsonObject { ["version"] = Version, ["controls"] = controls }.ToJsonString();
    }

    /// <summary>
    /// The placements of a stored text, by identifier (the first entry of an identifier counts), or
    /// null when there is nothing usable: empty text, a wrong version, no controls list.
    /// </summary>
    /// <exception cref="JsonException">The text is not a layout at all.</exception>
    public static Dictionary<string, HudPlacement>? Read(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
            return null;
        var root = JsonNode.Parse(json);
        if (root is not JsonObject layout || Number(layout["version"]) != Version || layout["controls"] is not JsonArray controls)
            return null;
        var found = new Dictionary<string, HudPlacement>(StringComparer.Ordinal);
        foreach (var entry in controls.OfType<JsonObject>())
        {
            if (Entry(entry) is { Id: { } id } placement)
                found.TryAdd(id, placement);
        }
        return found;
    }

    private static HudPlacement? Entry(JsonObject entry)
    {
        var x = Number(entry["x"]) ?? 0f;
        var y = Number(entry["y"]) ?? 0f;
        if (!float.IsFinite(x) || !float.IsFinite(y) || entry["id"] is not JsonValue idValue || !idValue.TryGetValue<string>(out var id))
            return null;
        var scale = Number(entry["scale"]) ?? 1f;
        var opacity = Number(entry["opacity"]) ?? HudPlacement.DefaultOpacity;
        return new HudPlacement
        {
            Id = id,
            X = Math.Clamp(x, 0f, 1f),
            Y = Math.Clamp(y, 0f, 1f),
            Scale = float.IsNaN(scale) ? 1f : Math.Clamp(scale, HudPlacement.MinScale, HudPlacement.MaxScale),
            Opacity = float.IsNaN(opacity) ? HudPlacement.DefaultOpacity : Math.Clamp(opacity, HudPlacement.MinOpacity, HudPlacement.MaxOpacity),
            Visible = entry["visible"] is not JsonValue v || !v.TryGetValue<bool>(out var shown) || shown,
        };
    }

    /// <summary>A number member; "NaN" and "Infinity" as strings read as those values, anything else as absent.</summary>
    private static float? Number(JsonNode? node)
    {
        if (node is not JsonValue value)
            return null;
        if (value.TryGetValue<double>(out var number))
            return (float)number;
        if (value.TryGetValue<string>(out var text) && float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var parsed))
            return parsed;
        return null;
    }
}
