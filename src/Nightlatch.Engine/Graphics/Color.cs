/*
 * Carries a colour as four floats between hex text, arithmetic and vectors. Operations return new
 * values and leave their operands alone. Arithmetic doesn't clamp, so channels may pass 1 until
 * ToHex limits them.
 */
using System.Globalization;
using System.Numerics;

namespace Nightlatch.Engine.Graphics;

/// <summary>A linear RGBA colour, each channel 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa" (the hash is optional).</summary>
    public static Color FromHex(string hex)
    {
        var digits = hex.StartsWith('#') ? hex[1..] : hex;
        if ((digits.Length != 6 && digits.Length != 8) || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
            throw new FormatException($"'{hex}' is not a colour like #rrggbb");
        // Appends an opaque alpha byte, so ff8000 becomes ff8000ff and both lengths unpack from
        // the same bit positions.
        if (digits.Length == 6)
            value = (value << 8) | 0xff;
        return new Color(((value >> 24) & 0xff) / 255f, ((value >> 16) & 0xff) / 255f, ((value >> 8) & 0xff) / 255f, (value & 0xff) / 255f);
    }

    /// <summary>
    /// Extrapolates when t lies outside 0 to 1.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Scales brightness only; alpha stays, unlike in the colour product below.
    /// </summary>
    public static Color operator *(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Vector3 ToVector3() => new(R, G, B);

    public Vector4 ToVector4() => new(R, G, B, A);

    public string ToHex() =>
        $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}" + (A < 1f ? $"{Byte(A):x2}" : "");

    /// <summary>
    /// Clamping first keeps each channel within two hex digits: 1.5 gives ff, 0.5 gives 80.
    /// </summary>
    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
