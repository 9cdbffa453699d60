using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Graphics.Display;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Core.Cameras;

/// <summary>
/// Keeps its camera's picture at 16:9 by narrowing the viewport, leaving bars above and below or at the
/// sides. It follows the window when its size changes.
/// </summary>
public sealed class CameraResolutionFix : Component
{
    private const float WideAspect = 16f / 9f;
    private (int Width, int Height) _appliedFor;

    public Camera Camera { get; set; } = null!;

    public static RectangleF ViewportFor(int width, int height)
    {
        var ratio = width / (float)height / WideAspect;
        return ratio < 1f
            ? new RectangleF(0f, (1f - ratio) / 2f, 1f, ratio)
            : new RectangleF((1f - 1f / ratio) / 2f, 0f, 1f / ratio, 1f);
    }

    protected override void Start() => Apply();

    protected override void LateUpdate() => Apply();

    private void Apply()
    {
        if (App.Display() is not { PixelWidth: > 0, PixelHeight: > 0 } display)
            return;
        var size = (display.PixelWidth, display.PixelHeight);
        if (size == _appliedFor)
            return;
        _appliedFor = size;
        Camera.Rect = ViewportFor(size.PixelWidth, size.PixelHeight);
    }
}
