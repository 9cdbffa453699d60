using SkiaSharp;

namespace Nightlatch.Engine.Text;

/// <summary>How a stretch of text looks, as its rich tags set it. Unset values fall back to the label's own.</summary>
public readonly record struct TextStyle
{
    public SKColor? Color { get; init; }

    /// <summary>Replaces the alpha of the colour, as the alpha tag sets it.</summary>
    public byte? Alpha { get; init; }

    public bool Bold { get; init; }

    public bool Italic { get; init; }

    /// <summary>An absolute size in canvas pixels, or null for the label's size times <see cref="SizeScale"/>.</summary>
    public float? Size { get; init; }

    public float SizeScale { get; init; }

    /// <summary>A fixed advance for every character, in canvas pixels (or ems when <see cref="MonospaceInEms"/>).</summary>
    public float? Monospace { get; init; }

    public bool MonospaceInEms { get; init; }

    public static TextStyle Plain => new() { SizeScale = 1f };

    public float SizeFor(float baseSize) => Size ?? baseSize * SizeScale;

    /// <summary>True when two styles shape alike: colour and alpha only matter for drawing.</summary>
    public bool ShapesLike(in TextStyle other) =>
        Bold == other.Bold && Italic == other.Italic && Size == other.Size && SizeScale == other.SizeScale &&
        Monospace == other.Monospace && MonospaceInEms == other.MonospaceInEms;
}

/// <summary>A stretch of the plain text, by character index, drawn in one style.</summary>
public readonly record struct TextSpan(int Start, int Length, TextStyle Style)
{
    public int End => Start + Length;
}
