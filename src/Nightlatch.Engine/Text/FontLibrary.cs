namespace Nightlatch.Engine.Text;

/// <summary>
/// The fonts a game can draw with, found by file name ("Family-Style.ttf") in its font folders: a
/// default family, a primary family per locale, and fallbacks that supply any glyph the primary lacks.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    private static readonly string[] s_styles = ["Regular", "Bold", "Italic", "BoldItalic"];

    private readonly Dictionary<string, FontFamily> _families = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, string> _localeFamilies = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<FontFamily> _fallbacks = [];
    private readonly Dictionary<(FontFace Face, int Codepoint), FontFace> _fallbackCache = [];
    private string? _defaultFamily;

    public FontLibrary(params string[] directories)
    {
        Shapes = new ShapeCache(this);
        foreach (var directory in directories)
            AddDirectory(directory);
    }

    /// <summary>Texts already shaped with these fonts.</summary>
    public ShapeCache Shapes { get; }

    public IEnumerable<string> FamilyNames => _families.Keys;

    /// <summary>The family a label without its own font uses, in a locale without one of its own.</summary>
    public string DefaultFamily
    {
        get => _defaultFamily ?? throw new InvalidOperationException("No default font family is set");
        set => _defaultFamily = Family(value).Name;
    }

    public void AddDirectory(string directory)
    {
        if (!Directory.Exists(directory))
            throw new DirectoryNotFoundException($"No font folder '{directory}'");
        var files = Directory.EnumerateFiles(directory, "*.*", SearchOption.AllDirectories)
            .Where(f => f.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".otf", StringComparison.OrdinalIgnoreCase))
            .Order(StringComparer.Ordinal);
        foreach (var file in files)
            AddFile(file);
    }

    /// <summary>Registers a file as one style of a family; files named other than Family-Style are their own family.</summary>
    public void AddFile(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        var dash = name.LastIndexOf('-');
        var style = dash < 0 ? "Regular" : name[(dash + 1)..];
        var familyName = dash < 0 ? name : name[..dash];
        if (!s_styles.Contains(style, StringComparer.OrdinalIgnoreCase))
        {
            // Weights such as Medium or Black are families of their own: "Vollkorn-Medium".
            (familyName, style) = (name, "Regular");
        }
        if (!_families.TryGetValue(familyName, out var family))
            _families[familyName] = family = new FontFamily(familyName);
        var bold = style.StartsWith("Bold", StringComparison.OrdinalIgnoreCase);
        var italic = style.EndsWith("Italic", StringComparison.OrdinalIgnoreCase);
        family.SetPath(bold, italic, path);
        _fallbackCache.Clear();
        Shapes.Clear();
    }

    public FontFamily Family(string name) =>
        _families.TryGetValue(name, out var family) ? family : throw new KeyNotFoundException($"No font family '{name}'");

    public bool HasFamily(string name) => _families.ContainsKey(name);

    /// <summary>Makes a family the primary one of a locale and of every locale whose code starts with it ("ar", "ar-EG").</summary>
    public void SetLocaleFamily(string locale, string family)
    {
        _localeFamilies[locale] = Family(family).Name;
        Shapes.Clear();
    }

    /// <summary>Adds a family to the end of those searched for a glyph the primary family lacks.</summary>
    public void AddFallback(string family)
    {
        var found = Family(family);
        if (!_fallbacks.Contains(found))
            _fallbacks.Add(found);
        _fallbackCache.Clear();
        Shapes.Clear();
    }

    /// <summary>The family a label uses in a locale: its own if it names one, else the locale's, else the default.</summary>
    public FontFamily PrimaryFor(string? locale, string? labelFamily = null)
    {
        if (labelFamily is not null)
            return Family(labelFamily);
        for (var code = locale; !string.IsNullOrEmpty(code); code = Shorten(code))
        {
            if (_localeFamilies.TryGetValue(code, out var name))
                return Family(name);
        }
        return Family(DefaultFamily);
    }

    /// <summary>The face that draws a character: the primary's if it has the glyph, else the first fallback that does.</summary>
    public FontFace FaceFor(int codepoint, FontFace primary)
    {
        if (primary.HasGlyph(codepoint))
            return primary;
        if (_fallbackCache.TryGetValue((primary, codepoint), out var cached))
            return cached;
        var chosen = primary;
        foreach (var family in _fallbacks)
        {
            var face = family.Face(primary.IsBold, primary.IsItalic, out _, out _);
            if (face.HasGlyph(codepoint))
            {
                chosen = face;
                break;
            }
        }
        _fallbackCache[(primary, codepoint)] = chosen;
        return chosen;
    }

    private static string? Shorten(string code)
    {
        var cut = code.LastIndexOfAny(['-', '_']);
        return cut < 0 ? null : code[..cut];
    }

    public void Dispose()
    {
        foreach (var family in _families.Values)
            family.Dispose();
        _families.Clear();
    }
}
