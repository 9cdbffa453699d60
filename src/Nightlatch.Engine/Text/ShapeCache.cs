namespace Nightlatch.Engine.Text;

/// <summary>
/// Shaped texts kept by what they were shaped from, so that labels showing the same words (a list
/// opened again, a menu built anew) shape them once. Emptied whole when it grows past its limit.
/// </summary>
public sealed class ShapeCache(FontLibrary fonts, int limit = 1024)
{
    private readonly Dictionary<(string Text, bool Rich, string Family, string? Language, bool? RightToLeft), ShapedText> _shaped = [];

    public int Count => _shaped.Count;

    public ShapedText Shape(string text, bool rich, FontFamily primary, string? language, bool? rightToLeft)
    {
        var key = (text, rich, primary.Name, language, rightToLeft);
        if (_shaped.TryGetValue(key, out var shaped))
            return shaped;
        if (_shaped.Count >= limit)
            _shaped.Clear();
        var parsed = rich ? RichText.Parse(text) : RichText.Unstyled(text);
        shaped = ShapedText.Shape(parsed, fonts, primary, rightToLeft, language);
        _shaped[key] = shaped;
        return shaped;
    }

    /// <summary>Forgets everything, as when fonts or fallbacks change.</summary>
    public void Clear() => _shaped.Clear();
}
