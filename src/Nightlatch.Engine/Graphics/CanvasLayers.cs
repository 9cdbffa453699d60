using SkiaSharp;

namespace Nightlatch.Engine.Graphics;

/// <summary>
/// What is painted with Skia over the finished 3D picture, in the order added: the UI, debug text.
/// Each layer gets the canvas and the target's size in pixels.
/// </summary>
public sealed class CanvasLayers
{
    private readonly List<Action<SKCanvas, int, int>> _layers = [];

    public int Count => _layers.Count;

    public static CanvasLayers Of(GameApp app)
    {
        if (app.TryGetService<CanvasLayers>() is { } layers)
            return layers;
        layers = new CanvasLayers();
        app.AddService(layers);
        return layers;
    }

    public void Add(Action<SKCanvas, int, int> layer) => _layers.Add(layer);

    public void Remove(Action<SKCanvas, int, int> layer) => _layers.Remove(layer);

    public void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        foreach (var layer in _layers.ToArray())
            layer(canvas, pixelWidth, pixelHeight);
    }
}
