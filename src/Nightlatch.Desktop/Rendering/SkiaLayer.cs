using Nightlatch.Engine.Graphics;
using SkiaSharp;

namespace Nightlatch.Desktop.Rendering;

/// <summary>
/// Skia on the game's own GL context, painting the canvas layers straight onto the window's framebuffer
/// after the 3D picture is finished.
/// </summary>
internal sealed class SkiaLayer : IDisposable
{
    private readonly GRContext _context;
    private readonly CanvasLayers _layers;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    public SkiaLayer(Func<string, nint> getProcAddress, bool gles, CanvasLayers layers)
    {
        _layers = layers;
        // Skia's loader would reach for EGL on X11 and crash; it only needs the GL entry points.
        GRGlGetProcedureAddressDelegate loader = name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : getProcAddress(name);
        var glInterface = (gles ? GRGlInterface.CreateGles(loader) : GRGlInterface.CreateOpenGl(loader))
            ?? throw new InvalidOperationException("Skia could not read the GL functions");
        _context = GRContext.CreateGl(glInterface) ?? throw new InvalidOperationException("Skia could not start on this GL context");
    }

    public void Draw(int width, int height)
    {
        if (_layers.Count == 0)
            return;
        if (_surface is null || _target!.Width != width || _target.Height != height)
            CreateSurface(width, height);
        _context.ResetContext();
        var canvas = _surface!.Canvas;
        canvas.Save();
        // Skia's canvas has y down from the top, as the UI expects.
        _layers.Draw(canvas, width, height);
        canvas.Restore();
        _surface.Flush();
        _context.Flush(submit: true);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _target?.Dispose();
        _context.Dispose();
    }

    private void CreateSurface(int width, int height)
    {
        _surface?.Dispose();
        _target?.Dispose();
        const uint rgba8 = 0x8058;
        _target = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(0, rgba8));
        _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException("Skia could not draw onto the window");
    }
}
