/*
 * Turns action-set JSON into an InputActionAsset: each map with its actions first and then its
 * bindings, and after the maps the control schemes. The small readers at the end decide how
 * tolerant the parse is. An optional property that is missing or of another kind becomes an empty
 * text, an empty list or false, while a missing name, an unknown action type or a binding to an
 * unknown action throws a FormatException.
 */
using System.Text.Json;

namespace Nightlatch.Engine.Input.Actions;

/// <summary>Reads the action-set JSON: "name", "maps" (each with "actions" and "bindings") and "controlSchemes".</summary>
internal static class ActionSetJson
{
    public static InputActionAsset Read(string json, InputSystem input)
    {
        // The document is disposed on return, so whatever the asset keeps must be copied out of it
        // before then.
        using var document = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        var root = document.RootElement;
        var asset = new InputActionAsset(input, Text(root, "name"));
        foreach (var map in Array(root, "maps"))
            ReadMap(asset, map);
        foreach (var scheme in Array(root, "controlSchemes"))
        {
            // ToList runs the query now; left lazy, it would read elements of a document that is
            // already disposed.
            var devices = Array(scheme, "devices").Select(d => (Text(d, "devicePath"), Flag(d, "isOptional"))).ToList();
            asset.AddScheme(new InputControlScheme(Text(scheme, "name"), Text(scheme, "bindingGroup"), devices));
        }
        return asset;
    }

    private static void ReadMap(InputActionAsset asset, JsonElement element)
    {
        var map = asset.AddMap(Required(element, "name", "a map"), Text(element, "id"));
        // Actions come before bindings because each binding looks up its action in the map by
        // name.
        foreach (var action in Array(element, "actions"))
        {
            var name = Required(action, "name", $"an action of '{map.Name}'");
            var typeText = Text(action, "type");
            // A missing type means Value. Case is ignored, so "button" and "Button" both give
            // Button.
            if (!Enum.TryParse<InputActionType>(typeText.Length == 0 ? "Value" : typeText, ignoreCase: true, out var type))
                throw new FormatException($"Action '{map.Name}/{name}' has an unknown type '{typeText}'");
            var created = new InputAction(map, name, type)
            {
                Id = Text(action, "id"),
                ExpectedControlType = Text(action, "expectedControlType"),
                Processors = Checked(Text(action, "processors"), Processors.Validate),
                Interactions = Checked(Text(action, "interactions"), t => Interaction.From(t)),
                InitialStateCheck = Flag(action, "initialStateCheck"),
            };
            map.AddAction(created);
        }
        foreach (var binding in Array(element, "bindings"))
        {
            var actionName = Text(binding, "action");
            var action = map.FindAction(actionName)
                ?? throw new FormatException($"A binding of '{map.Name}' names the unknown action '{actionName}'");
            // Action takes the found action's own name, not the text in the JSON, because the
            // lookup ignores case and also accepts an id. Bindings are added in file order, which
            // keeps a composite directly ahead of its parts.
            map.AddBinding(new InputBinding
            {
                Name = Text(binding, "name"),
                Id = Text(binding, "id"),
                Path = Text(binding, "path"),
                Interactions = Checked(Text(binding, "interactions"), t => Interaction.From(t)),
                Processors = Checked(Text(binding, "processors"), Processors.Validate),
                Groups = Text(binding, "groups"),
                Action = action.Name,
                IsComposite = Flag(binding, "isComposite"),
                IsPartOfComposite = Flag(binding, "isPartOfComposite"),
            }, action);
        }
    }

    /// <summary>
    /// Runs the check only for its exception and returns the text unchanged. A malformed
    /// interaction thus stops the load instead of surfacing when the action is first enabled.
    /// </summary>
    private static string Checked(string text, Action<string> check)
    {
        check(text);
        return text;
    }

    private static IEnumerable<JsonElement> Array(JsonElement element, string name) =>
        element.TryGetProperty(name, out var array) && array.ValueKind == JsonValueKind.Array ? array.EnumerateArray().ToList() : [];

    private static string Text(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : "";

    /// <summary>
    /// An empty name counts as missing, since Text returns "" for both.
    /// </summary>
    private static string Required(JsonElement element, string name, string what) =>
        Text(element, name) is { Length: > 0 } text ? text : throw new FormatException($"{what} has no \"{name}\"");

    private static bool Flag(JsonElement element, string name) =>
        element.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.True;
}
