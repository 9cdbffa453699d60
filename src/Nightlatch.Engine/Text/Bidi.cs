namespace Nightlatch.Engine.Text;

/// <summary>
/// A small bidirectional algorithm, enough for Arabic and Hebrew phrases inside left-to-right text and
/// for right-to-left paragraphs with Latin words and numbers in them. Levels: even runs left to right,
/// odd right to left.
/// </summary>
public static class Bidi
{
    private enum CharClass : byte { Left, Right, Number, Neutral }

    public static bool IsRightToLeft(int codepoint) =>
        codepoint is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF or
            >= 0x10800 and <= 0x10FFF or >= 0x1E800 and <= 0x1EFFF;

    /// <summary>Whether a text's first strong character is right to left, as its paragraph direction.</summary>
    public static bool StartsRightToLeft(ReadOnlySpan<char> text)
    {
        foreach (var c in text)
        {
            var kind = Classify(c);
            if (kind == CharClass.Right)
                return true;
            if (kind == CharClass.Left)
                return false;
        }
        return false;
    }

    /// <summary>Gives each character its embedding level.</summary>
    public static void ComputeLevels(ReadOnlySpan<char> text, bool rightToLeftParagraph, Span<byte> levels)
    {
        var baseLevel = (byte)(rightToLeftParagraph ? 1 : 0);
        var leftLevel = (byte)(rightToLeftParagraph ? 2 : 0);
        var lastStrong = rightToLeftParagraph ? CharClass.Right : CharClass.Left;
        // First pass: strong characters and numbers; neutrals are marked and resolved below.
        for (var i = 0; i < text.Length; i++)
        {
            switch (Classify(text[i]))
            {
                case CharClass.Left:
                    lastStrong = CharClass.Left;
                    levels[i] = leftLevel;
                    break;
                case CharClass.Right:
                    lastStrong = CharClass.Right;
                    levels[i] = 1;
                    break;
                case CharClass.Number:
                    // Digits read left to right; beside right-to-left letters they sit one level above them.
                    levels[i] = lastStrong == CharClass.Right || rightToLeftParagraph ? NumberInRight : leftLevel;
                    break;
                default:
                    levels[i] = Unresolved;
                    break;
            }
        }
        ResolveNeutrals(levels, baseLevel, leftLevel);
        for (var i = 0; i < levels.Length; i++)
        {
            if (levels[i] == NumberInRight)
                levels[i] = 2;
        }
    }

    // Working values: a number beside right-to-left text counts as right to left for its neutral neighbours.
    private const byte NumberInRight = 250;
    private const byte Unresolved = byte.MaxValue;

    private static void ResolveNeutrals(Span<byte> levels, byte baseLevel, byte leftLevel)
    {
        var i = 0;
        while (i < levels.Length)
        {
            if (levels[i] != Unresolved)
            {
                i++;
                continue;
            }
            var start = i;
            while (i < levels.Length && levels[i] == Unresolved)
                i++;
            // Neutrals between two characters of one direction take it; otherwise the paragraph's.
            var before = start > 0 ? IsRight(levels[start - 1]) : baseLevel == 1;
            var after = i < levels.Length ? IsRight(levels[i]) : baseLevel == 1;
            var level = before == after ? (before ? (byte)1 : leftLevel) : baseLevel;
            levels[start..i].Fill(level);
        }
    }

    private static bool IsRight(byte level) => level == 1 || level == NumberInRight;

    private static CharClass Classify(char c)
    {
        if (char.IsDigit(c))
            return CharClass.Number;
        if (IsRightToLeft(c))
            return char.IsLetter(c) || char.GetUnicodeCategory(c) is System.Globalization.UnicodeCategory.NonSpacingMark ? CharClass.Right : CharClass.Neutral;
        if (char.IsHighSurrogate(c) || char.IsLowSurrogate(c))
            return CharClass.Left;
        return char.IsLetter(c) ? CharClass.Left : CharClass.Neutral;
    }
}
