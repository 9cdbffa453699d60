using SkiaSharp;

namespace Nightlatch.Engine.Graphics.Materials;

public enum TextureWrap
{
    Repeat,
    Clamp,
}

public enum TextureFilter
{
    Point,
    Bilinear,

    /// <summary>Bilinear between mipmap levels: what engraved line work needs to not shimmer.</summary>
    Trilinear,
}

/// <summary>An RGBA picture with straight alpha, rows top first, ready for the renderer to upload.</summary>
public sealed class Texture2D
{
    public Texture2D(int width, int height, byte[]? pixels = null)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture can't be {width}×{height}");
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * 4];
        if (Pixels.Length != width * height * 4)
            throw new ArgumentException($"{width}×{height} RGBA needs {width * height * 4} bytes, not {Pixels.Length}");
    }

    public string Name { get; set; } = "";

    public int Width { get; private set; }

    public int Height { get; private set; }

    public byte[] Pixels { get; private set; }

    public TextureWrap Wrap { get; set; } = TextureWrap.Repeat;

    public TextureFilter Filter { get; set; } = TextureFilter.Trilinear;

    public bool Mipmaps => Filter == TextureFilter.Trilinear;

    /// <summary>Bumped whenever the pixels change, so the renderer uploads them again.</summary>
    public int Version { get; private set; }

    /// <summary>Decodes a WebP, PNG or JPEG file.</summary>
    public static Texture2D Decode(byte[] fileBytes, string name = "")
    {
        var texture = new Texture2D(1, 1) { Name = name };
        texture.LoadImage(fileBytes);
        return texture;
    }

    /// <summary>Replaces the pixels by a decoded image file; the texture takes the image's own size.</summary>
    public void LoadImage(byte[] fileBytes)
    {
        using var data = SKData.CreateCopy(fileBytes);
        using var codec = SKCodec.Create(data)
            ?? throw new InvalidDataException($"Texture '{Name}': the bytes are not a picture this build can read");
        using var decoded = SKBitmap.Decode(codec)
            ?? throw new InvalidDataException($"Texture '{Name}': the picture could not be decoded");
        var info = new SKImageInfo(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var converted = new SKBitmap(info);
        if (!decoded.CopyTo(converted, SKColorType.Rgba8888))
            throw new InvalidDataException($"Texture '{Name}': could not convert the picture to RGBA");
        SetPixels(decoded.Width, decoded.Height, converted.GetPixelSpan().ToArray());
    }

    public void SetPixels(int width, int height, byte[] pixels)
    {
        if (pixels.Length != width * height * 4)
            throw new ArgumentException($"{width}×{height} RGBA needs {width * height * 4} bytes, not {pixels.Length}");
        Width = width;
        Height = height;
        Pixels = pixels;
        Version++;
    }

    public Color GetPixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return new Color(Pixels[i] / 255f, Pixels[i + 1] / 255f, Pixels[i + 2] / 255f, Pixels[i + 3] / 255f);
    }
}
