namespace Nightlatch.Yarn.Values;

/// <summary>The kinds of value a dialogue script works with.</summary>
public enum YarnType
{
    /// <summary>Not yet known; the checker infers it from use.</summary>
    Unknown,
    Number,
    String,
    Bool,
    /// <summary>Accepts any kind (conversion functions, functions the compiler was not told about).</summary>
    Any,
}
