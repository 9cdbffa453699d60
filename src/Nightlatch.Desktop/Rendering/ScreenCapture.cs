using Silk.NET.OpenGL;
using SkiaSharp;

namespace Nightlatch.Desktop.Rendering;

/// <summary>Saves what the window shows now as a PNG file.</summary>
internal static class ScreenCapture
{
    public static unsafe void Save(GL gl, int width, int height, string path)
    {
        var pixels = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* p = pixels)
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, p);

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        var rowBytes = width * 4;
        var target = bitmap.GetPixelSpan();
        // GL reads from the bottom row up; pictures are stored from the top.
        for (var y = 0; y < height; y++)
            pixels.AsSpan((height - 1 - y) * rowBytes, rowBytes).CopyTo(target.Slice(y * rowBytes, rowBytes));
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
            Directory.CreateDirectory(folder);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
