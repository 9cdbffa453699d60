/*
 * Records lifecycle hooks as text, so that tests can compare their order across components that
 * share one list. Each override passes its own name to Write, which decides whether to log it and
 * whether to throw.
 */
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.Tests.Scenes;

/// <summary>A component that writes each hook it receives, as "name.Hook", to a shared list.</summary>
internal class Journal : Component
{
    private readonly List<string> _lines;
    private readonly string _name;

    public Journal(List<string> lines, string name, params string[] throwIn)
    {
        _lines = lines;
        _name = name;
        ThrowIn = [.. throwIn];
    }

    /// <summary>
    /// Holds two kinds of entry: "Update" makes that hook throw, while "log Update" writes it
    /// although Quiet holds it.
    /// </summary>
    public HashSet<string> ThrowIn { get; }

    /// <summary>Hooks left out of the journal, to keep tests about other hooks short.</summary>
    public static HashSet<string> Quiet { get; } = ["Update", "LateUpdate", "FixedUpdate"];

    protected internal override void Awake() => Write(nameof(Awake));

    protected internal override void OnEnable() => Write(nameof(OnEnable));

    protected internal override void Start() => Write(nameof(Start));

    protected internal override void Update() => Write(nameof(Update));

    protected internal override void LateUpdate() => Write(nameof(LateUpdate));

    protected internal override void FixedUpdate() => Write(nameof(FixedUpdate));

    protected internal override void OnDisable() => Write(nameof(OnDisable));

    protected internal override void OnDestroy() => Write(nameof(OnDestroy));

    private void Write(string hook)
    {
        // The line is added before the throw, so a failing hook such as Awake still shows in the
        // list.
        if (!Quiet.Contains(hook) || ThrowIn.Contains("log " + hook))
            _lines.Add($"{_name}.{hook}");
        if (ThrowIn.Contains(hook))
            throw new InvalidOperationException($"{_name} fails in {hook}");
    }
}
