namespace Nightlatch.Yarn.Markup;

public enum PluralCase
{
    Zero,
    One,
    Two,
    Few,
    Many,
    Other,
}

/// <summary>Chooses the plural and ordinal forms of a language for the [plural] and [ordinal] markers.</summary>
public interface IPluralRules
{
    PluralCase Cardinal(double value);

    PluralCase Ordinal(double value);
}

/// <summary>English: "one" for exactly 1; ordinals 1st, 2nd, 3rd, 4th, 11th-13th, 21st...</summary>
public sealed class EnglishPluralRules : IPluralRules
{
    public static EnglishPluralRules Instance { get; } = new();

    public PluralCase Cardinal(double value) => value == 1 ? PluralCase.One : PluralCase.Other;

    public PluralCase Ordinal(double value)
    {
        if (value != Math.Floor(value))
            return PluralCase.Other;
        var n = (long)Math.Abs(value);
        return (n % 10, n % 100) switch
        {
            (1, not 11) => PluralCase.One,
            (2, not 12) => PluralCase.Two,
            (3, not 13) => PluralCase.Few,
            _ => PluralCase.Other,
        };
    }
}
