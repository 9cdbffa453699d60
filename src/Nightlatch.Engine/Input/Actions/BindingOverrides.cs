/*
 * Carries rebound paths between an asset and its JSON form. Save writes the bindings that have an
 * override, and Load finds them again by id alone; the action name in an entry plays no part in
 * the match.
 */
using System.Text.Json;

namespace Nightlatch.Engine.Input.Actions;

/// <summary>Stores rebound paths as {"bindings":[{"action":"Map/Action","id":...,"path":...}]}.</summary>
internal static class BindingOverrides
{
    /// <summary>
    /// An empty override is saved as well, because it means unbound, whereas null means no
    /// override.
    /// </summary>
    public static string Save(InputActionAsset asset)
    {
        var entries = asset.Maps
            .SelectMany(map => map.Bindings.Where(b => b.OverridePath is not null).Select(b => new Entry($"{map.Name}/{b.Action}", b.Id, b.OverridePath!)))
            .ToList();
        return JsonSerializer.Serialize(new Document(entries), Options);
    }

    public static void Load(InputActionAsset asset, string json)
    {
        var document = JsonSerializer.Deserialize<Document>(json, Options) ?? new Document([]);
        // Bindings without an id can't be matched and are left out; if an id occurs twice, the
        // first binding gets the override.
        var byId = asset.Maps.SelectMany(m => m.Bindings).Where(b => b.Id.Length > 0).GroupBy(b => b.Id).ToDictionary(g => g.Key, g => g.First());
        foreach (var entry in document.Bindings ?? [])
        {
            // An override for a binding the map no longer has is left out rather than failing the settings.
            if (entry.Id is not null && byId.TryGetValue(entry.Id, out var binding))
                binding.OverridePath = entry.Path;
        }
    }

    private static readonly JsonSerializerOptions Options = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    private sealed record Document(List<Entry>? Bindings);

    private sealed record Entry(string Action, string? Id, string Path);
}
