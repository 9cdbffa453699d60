using HarfBuzzSharp;
using SkiaSharp;

namespace Nightlatch.Engine.Text;

/// <summary>One font file: the typeface Skia draws with and the face HarfBuzz shapes with.</summary>
public sealed class FontFace : IDisposable
{
    private readonly Dictionary<(float Size, bool Bold, bool Italic), SKFont> _fonts = [];
    private readonly Blob _blob;
    private readonly Face _face;

    private FontFace(string path, string name, bool bold, bool italic)
    {
        Path = path;
        Name = name;
        IsBold = bold;
        IsItalic = italic;
        Typeface = SKTypeface.FromFile(path) ?? throw new InvalidDataException($"'{path}' is not a font Skia can read");
        _blob = Blob.FromFile(path);
        _face = new Face(_blob, 0);
        UnitsPerEm = _face.UnitsPerEm;
        Shaper = new Font(_face);
        // Shaping in font units keeps results exact for any size; layout scales them by size / units per em.
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        using var unit = new SKFont(Typeface, 1f);
        unit.GetFontMetrics(out var metrics);
        Ascent = -metrics.Ascent;
        Descent = metrics.Descent;
        LineGap = metrics.Leading;
    }

    public string Path { get; }

    /// <summary>The family name taken from the file name, such as "Vollkorn".</summary>
    public string Name { get; }

    public bool IsBold { get; }

    public bool IsItalic { get; }

    public SKTypeface Typeface { get; }

    internal Font Shaper { get; }

    public int UnitsPerEm { get; }

    /// <summary>Height above the baseline, in ems.</summary>
    public float Ascent { get; }

    /// <summary>Depth below the baseline, in ems.</summary>
    public float Descent { get; }

    public float LineGap { get; }

    /// <summary>The distance between baselines of single-spaced lines, in ems.</summary>
    public float LineHeight => Ascent + Descent + LineGap;

    public static FontFace Load(string path, string name, bool bold, bool italic) => new(path, name, bold, italic);

    public bool HasGlyph(int codepoint) => Shaper.TryGetNominalGlyph(codepoint, out var glyph) && glyph != 0;

    /// <summary>A Skia font of this face at a size, made once per size and kept.</summary>
    internal SKFont FontAt(float size, bool fakeBold, bool fakeItalic)
    {
        if (!_fonts.TryGetValue((size, fakeBold, fakeItalic), out var font))
        {
            // A missing bold or italic file is stood in for by emboldening or slanting the regular face.
            font = new SKFont(Typeface, size)
            {
                Subpixel = true,
                Edging = SKFontEdging.Antialias,
                Hinting = SKFontHinting.None,
                Embolden = fakeBold,
                SkewX = fakeItalic ? -0.2f : 0f,
            };
            _fonts[(size, fakeBold, fakeItalic)] = font;
        }
        return font;
    }

    public void Dispose()
    {
        foreach (var font in _fonts.Values)
            font.Dispose();
        _fonts.Clear();
        Shaper.Dispose();
        _face.Dispose();
        _blob.Dispose();
        Typeface.Dispose();
    }

    public override string ToString() => System.IO.Path.GetFileNameWithoutExtension(Path);
}
