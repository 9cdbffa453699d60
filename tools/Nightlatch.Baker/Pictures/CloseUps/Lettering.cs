using Nightlatch.Baker.Core;
using SkiaSharp;
using static Nightlatch.Baker.Pictures.Rendering.Clay;

namespace Nightlatch.Baker.Pictures.CloseUps;

/// <summary>The book serif's cuts, and a bold serif whose figures stand on the line, for numbers that must be read at once.</summary>
internal enum Face { Regular, Bold, Italic, Numerals }

/// <summary>
/// Printed words on a flat surface of a still life: the letters are set once into a mask over a rectangle of the
/// surface, and the paint asks how much ink lies at a point. Centimetres, y up; the type is the game's own book serif.
/// </summary>
internal sealed class Lettering
{
    private static readonly Lazy<SKTypeface[]> Faces = new(() =>
    [
        Load("Vollkorn-Regular.ttf"), Load("Vollkorn-Bold.ttf"), Load("Vollkorn-Italic.ttf"), Load("NotoSerif-Bold.ttf"),
    ]);

    private readonly float _left, _top, _dots;
    private readonly SKBitmap _mask;
    private byte[]? _ink;

    /// <param name="left">Left edge of the lettered rectangle.</param>
    /// <param name="top">Top edge (the greatest y).</param>
    /// <param name="dots">Mask samples to the centimetre.</param>
    public Lettering(float left, float top, float width, float height, float dots)
    {
        (_left, _top, _dots) = (left, top, dots);
        _mask = new SKBitmap(new SKImageInfo((int)MathF.Ceiling(width * dots), (int)MathF.Ceiling(height * dots), SKColorType.Alpha8));
        _mask.Erase(SKColors.Transparent);
    }

    /// <summary>Sets a line of type with its baseline's middle (or left end) at x, y; size is the body in centimetres.</summary>
    public Lettering Write(string text, float x, float y, float size, Face face = Face.Regular, bool centred = true, float spacing = 0)
    {
        _ink = null;
        using var canvas = new SKCanvas(_mask);
        using var font = new SKFont(Faces.Value[(int)face], size * _dots) { Edging = SKFontEdging.Antialias, Subpixel = true };
        using var paint = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        float u = (x - _left) * _dots, v = (_top - y) * _dots;
        if (spacing == 0)
        {
            canvas.DrawText(text, u, v, centred ? SKTextAlign.Center : SKTextAlign.Left, font, paint);
            return this;
        }
        // Letter-spaced capitals, set one by one.
        float gap = spacing * _dots, total = font.MeasureText(text) + gap * (text.Length - 1);
        float at = centred ? u - total / 2 : u;
        foreach (char letter in text)
        {
            string one = letter.ToString();
            canvas.DrawText(one, at, v, SKTextAlign.Left, font, paint);
            at += font.MeasureText(one) + gap;
        }
        return this;
    }

    /// <summary>A ruled line from one point to another, of the given weight.</summary>
    public Lettering Rule(float x0, float y0, float x1, float y1, float weight)
    {
        _ink = null;
        using var canvas = new SKCanvas(_mask);
        using var paint = new SKPaint { Color = SKColors.Black, IsAntialias = true, StrokeWidth = weight * _dots, StrokeCap = SKStrokeCap.Butt };
        canvas.DrawLine((x0 - _left) * _dots, (_top - y0) * _dots, (x1 - _left) * _dots, (_top - y1) * _dots, paint);
        return this;
    }

    /// <summary>How much ink lies at a point of the surface, 0 to 1.</summary>
    public float Ink(float x, float y)
    {
        float u = (x - _left) * _dots - .5f, v = (_top - y) * _dots - .5f;
        if (u < 0 || v < 0 || u >= _mask.Width - 1 || v >= _mask.Height - 1) return 0;
        int i = (int)u, j = (int)v;
        float a = At(i, j), b = At(i + 1, j), c = At(i, j + 1), d = At(i + 1, j + 1);
        return Mix(Mix(a, b, u - i), Mix(c, d, u - i), v - j);
    }

    private float At(int i, int j)
    {
        byte[] ink = _ink ??= _mask.Bytes;
        return ink[j * _mask.RowBytes + i] / 255f;
    }

    private static SKTypeface Load(string file)
    {
        string path = Path.Combine(ContentRoot.Find(AppContext.BaseDirectory), "fonts", file);
        return File.Exists(path) ? SKTypeface.FromFile(path) : SKTypeface.FromFamilyName("serif");
    }
}
