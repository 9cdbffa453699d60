using System.Numerics;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.UI;

/// <summary>
/// The root of a UI drawn over the screen. Canvases draw in sort order, lowest first; a canvas inside
/// another draws with it, unless it overrides sorting to draw in its own place (an open drop-down list).
/// </summary>
public sealed class Canvas : Component
{
    private int _sortOrder;
    private bool _overrideSorting;

    public int SortOrder { get => _sortOrder; set { _sortOrder = value; Ui?.MarkOrderChanged(); } }

    /// <summary>For a nested canvas: draw and take hits at its own sort order instead of inside its parent.</summary>
    public bool OverrideSorting { get => _overrideSorting; set { _overrideSorting = value; Ui?.MarkOrderChanged(); } }

    public RectTransform RectTransform => GameObject.RectTransform;

    /// <summary>Screen pixels per canvas unit, as the scaler set it at the last layout.</summary>
    public float ScaleFactor { get; internal set; } = 1f;

    /// <summary>The size of the canvas in its own units (1920 wide at 16:9 with the default scaler).</summary>
    public Vector2 Size => RectTransform.Rect.Size;

    public bool IsRoot => Parent() is null;

    /// <summary>Whether this canvas begins a drawing pass of its own.</summary>
    internal bool DrawsSeparately => IsRoot || _overrideSorting;

    internal int RegistrationIndex { get; set; }

    private UiSystem? Ui => GameObject is null ? null : App.TryGetService<UiSystem>();

    internal Canvas? Parent()
    {
        for (var t = Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Canvas>() is { IsActiveAndEnabled: true } canvas)
                return canvas;
        }
        return null;
    }

    internal float ComputeScale(Vector2 screenPixels) =>
        (GameObject.GetComponent<CanvasScaler>() ?? CanvasScaler.Default).ScaleFor(screenPixels);

    protected internal override void OnEnable() => Ui?.Register(this);

    protected internal override void OnDisable() => Ui?.Unregister(this);
}
