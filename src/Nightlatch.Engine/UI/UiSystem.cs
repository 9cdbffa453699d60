using System.Numerics;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Text;
using Nightlatch.Engine.UI.Controls;
using SkiaSharp;

namespace Nightlatch.Engine.UI;

/// <summary>
/// Lays out every enabled canvas before drawing, draws them in sort order onto a Skia canvas, and finds
/// the graphic under a screen point. Works the same with no window: layout and hits need no drawing.
/// </summary>
public sealed class UiSystem : IFrameSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<Canvas> _drawOrder = [];
    private readonly List<Selectable> _selectables = [];
    private readonly UiDrawContext _draw = new();
    private readonly UiLayout _layout = new();
    private readonly UiRaycaster _raycaster = new();
    private int _registrations;
    private bool _orderChanged;
    private bool _warnedNoFonts;

    public UiSystem(GameApp app, FontLibrary? fonts = null)
    {
        App = app;
        Fonts = fonts;
        // Whatever was enabled before the UI existed registers now.
        foreach (var scene in app.Scenes.LoadedScenes.Append(app.Scenes.Persistent))
        {
            foreach (var canvas in scene.FindComponents<Canvas>())
            {
                if (canvas.IsActiveAndEnabled)
                    Register(canvas);
            }
            foreach (var selectable in scene.FindComponents<Selectable>())
            {
                if (selectable.IsActiveAndEnabled)
                    Register(selectable);
            }
        }
    }

    public GameApp App { get; }

    public FramePhase Phase => FramePhase.BeforeDraw;

    /// <summary>The fonts labels draw with unless they are given their own.</summary>
    public FontLibrary? Fonts { get; set; }

    /// <summary>The locale whose primary font labels use, such as "en" or "ar".</summary>
    public string? Locale { get; set; }

    /// <summary>The size of the screen in pixels; drawing sets it, and a headless game may.</summary>
    public Vector2 ScreenSize { get; set; } = new(1920f, 1080f);

    /// <summary>Enabled canvases that draw on their own, in drawing order as of the last layout.</summary>
    public IReadOnlyList<Canvas> DrawOrder => _drawOrder;

    /// <summary>Every enabled, active selectable, for navigation.</summary>
    public IReadOnlyList<Selectable> Selectables => _selectables;

    public void RunFrame(GameApp app) => Layout();

    /// <summary>Places every rectangle of every canvas for the current screen size.</summary>
    public void Layout()
    {
        UpdateDrawOrder();
        foreach (var canvas in _drawOrder)
        {
            if (!canvas.IsRoot)
                continue;
            canvas.ScaleFactor = canvas.ComputeScale(ScreenSize);
            _layout.LayOut(canvas, ScreenSize / canvas.ScaleFactor);
        }
        // Nested canvases drawn on their own still scale with the canvas they sit in.
        foreach (var canvas in _drawOrder)
        {
            if (!canvas.IsRoot)
                canvas.ScaleFactor = RootOf(canvas).ScaleFactor;
        }
    }

    /// <summary>
    /// Draws every canvas onto a Skia canvas of a given size in pixels: the host calls it after the 3D
    /// pass. It lays out again first if the size changed since the last layout.
    /// </summary>
    public void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        var size = new Vector2(pixelWidth, pixelHeight);
        if (size != ScreenSize || _orderChanged)
        {
            ScreenSize = size;
            Layout();
        }
        canvas.Save();
        foreach (var ui in _drawOrder)
        {
            var root = RootOf(ui);
            _draw.Begin(canvas, ui.ScaleFactor, root.RectTransform.Rect.Height);
            UiRenderer.DrawCanvas(ui, _draw);
        }
        canvas.Restore();
    }

    /// <summary>
    /// Draws the UI alone onto a raster picture of a given size over a background: for screenshots and
    /// headless checks. The screen size becomes the picture's.
    /// </summary>
    public SKImage Snapshot(int pixelWidth, int pixelHeight, SKColor background)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"No {pixelWidth}×{pixelHeight} surface can be made");
        surface.Canvas.Clear(background);
        Draw(surface.Canvas, pixelWidth, pixelHeight);
        return surface.Snapshot();
    }

    /// <summary>The topmost graphic that takes raycasts at a point in screen pixels (bottom left), or null.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        for (var i = _drawOrder.Count - 1; i >= 0; i--)
        {
            var canvas = _drawOrder[i];
            if (_raycaster.Raycast(canvas, screenPoint / canvas.ScaleFactor) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The topmost graphic of one canvas that takes raycasts at a point in screen pixels (bottom left), or null.</summary>
    public Graphic? Raycast(Canvas canvas, Vector2 screenPoint) => _raycaster.Raycast(canvas, screenPoint / canvas.ScaleFactor);

    /// <summary>A point (or a movement) in screen pixels in the units of the canvas a rectangle is on.</summary>
    public static Vector2 ScreenToCanvas(RectTransform rect, Vector2 screenPoint) =>
        screenPoint / (rect.GameObject.GetComponentInParent<Canvas>()?.ScaleFactor ?? 1f);

    /// <summary>
    /// A screen point in a rectangle's own space: canvas units from its pivot, y up, undoing the scale
    /// and turn of it and its parents. An on-screen stick reads its knob's offset this way.
    /// </summary>
    public static Vector2 ScreenToRect(RectTransform rect, Vector2 screenPoint)
    {
        var local = rect.CanvasToLocal(ScreenToCanvas(rect, screenPoint));
        var r = rect.Rect;
        return local - new Vector2(r.X + r.Width * rect.Pivot.X, r.Y + r.Height * rect.Pivot.Y);
    }

    internal void Register(Canvas canvas)
    {
        if (_canvases.Contains(canvas))
            return;
        canvas.RegistrationIndex = _registrations++;
        _canvases.Add(canvas);
        _orderChanged = true;
    }

    internal void Unregister(Canvas canvas)
    {
        _canvases.Remove(canvas);
        _drawOrder.Remove(canvas);
        _orderChanged = true;
    }

    internal void MarkOrderChanged() => _orderChanged = true;

    /// <summary>Says once that labels are drawn blank because the UI was given no fonts.</summary>
    internal void WarnNoFonts()
    {
        if (_warnedNoFonts)
            return;
        _warnedNoFonts = true;
        App.Log.Warning("Labels have no font library to draw with; give the UI one");
    }

    internal void Register(Selectable selectable)
    {
        if (!_selectables.Contains(selectable))
            _selectables.Add(selectable);
    }

    internal void Unregister(Selectable selectable) => _selectables.Remove(selectable);

    private void UpdateDrawOrder()
    {
        // Nesting can change without a canvas hearing of it, so the order is rebuilt each layout; it
        // is an insertion sort over a kept list, which costs nothing on a quiet frame.
        _drawOrder.Clear();
        foreach (var canvas in _canvases)
        {
            if (canvas.IsActiveAndEnabled && canvas.DrawsSeparately)
                Insert(canvas);
        }
        _orderChanged = false;
    }

    private void Insert(Canvas canvas)
    {
        var at = _drawOrder.Count;
        while (at > 0 && Before(canvas, _drawOrder[at - 1]))
            at--;
        _drawOrder.Insert(at, canvas);
    }

    private static bool Before(Canvas a, Canvas b) =>
        a.SortOrder != b.SortOrder ? a.SortOrder < b.SortOrder : a.RegistrationIndex < b.RegistrationIndex;

    private static Canvas RootOf(Canvas canvas)
    {
        var root = canvas;
        while (root.Parent() is { } parent)
            root = parent;
        return root;
    }
}
