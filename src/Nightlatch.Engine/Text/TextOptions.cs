namespace Nightlatch.Engine.Text;

public enum HorizontalAlignment
{
    Left,
    Center,
    Right,

    /// <summary>Lines that wrap are stretched to the full width at their spaces; a paragraph's last line is not.</summary>
    Justified,
}

public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}

/// <summary>What a text does with what does not fit its box.</summary>
public enum TextOverflow
{
    /// <summary>Lines go on past the box.</summary>
    Overflow,

    /// <summary>Lines that do not fit below the box are dropped.</summary>
    Truncate,

    /// <summary>As truncate, and the last line shown ends in "…".</summary>
    Ellipsis,
}

/// <summary>The box and rules a text is laid out by. Width or height may be infinite.</summary>
public readonly record struct TextLayoutSettings(
    float Size,
    float Width,
    float Height,
    bool Wrap = true,
    TextOverflow Overflow = TextOverflow.Overflow,
    HorizontalAlignment Horizontal = HorizontalAlignment.Left,
    VerticalAlignment Vertical = VerticalAlignment.Top,
    float LineSpacing = 1f);

/// <summary>A glyph placed in its box: x right and y down from the box's top-left, at the baseline.</summary>
public struct PlacedGlyph
{
    public ushort Glyph;
    public FontFace Face;
    public bool FakeBold;
    public bool FakeItalic;
    public float Size;
    public float X;
    public float Y;

    /// <summary>Index in the plain text of the character it draws, for per-character effects.</summary>
    public int Char;

    /// <summary>Index of the style span it belongs to.</summary>
    public int Span;
}

public readonly record struct TextLine(int FirstGlyph, int GlyphCount, float Width, float Top, float Baseline, float Height);
