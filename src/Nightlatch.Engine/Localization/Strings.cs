using Nightlatch.Engine.Content;

namespace Nightlatch.Engine.Localization;

/// <summary>
/// The game's texts by locale ("en", "nb", "zh-Hant") and table. A table is read, the first time it is
/// asked for, from strings/&lt;locale&gt;/&lt;Table&gt;.yaml, a flat map from key to text; or it is given from
/// code, which replaces a file of the same name. The locales are the folders under strings/ and those
/// given tables from code, the default locale first.
/// </summary>
public sealed class Strings(ContentLibrary content)
{
    public const string DefaultLocale = "en";
    public const string Folder = "strings";

    private readonly Dictionary<(string Locale, string Table), IReadOnlyDictionary<string, string>> _tables = [];
    private readonly HashSet<string> _codeLocales = [];

    public string Locale { get; private set; } = DefaultLocale;

    /// <summary>Raised with the new locale after it changes.</summary>
    public event Action<string>? LocaleChanged;

    public IReadOnlyList<string> Locales =>
    [
        .. content.Folders(Folder).Concat(_codeLocales).Distinct()
            .OrderBy(locale => locale == DefaultLocale ? 0 : 1).ThenBy(locale => locale, StringComparer.Ordinal),
    ];

    public void SetLocale(string locale)
    {
        if (!Locales.Contains(locale))
            throw new ArgumentException($"There are no strings for the locale '{locale}'", nameof(locale));
        if (locale == Locale)
            return;
        Locale = locale;
        LocaleChanged?.Invoke(locale);
    }

    /// <summary>Calls the handler on each locale change until the token is cancelled, such as a scene's <c>Lifetime</c>.</summary>
    public void OnLocaleChanged(Action<string> handler, CancellationToken until)
    {
        if (until.IsCancellationRequested)
            return;
        LocaleChanged += handler;
        until.Register(() => LocaleChanged -= handler);
    }

    /// <summary>The text of a key in the current locale, or null when the table has no such entry.</summary>
    public string? Get(string table, string key) => Get(Locale, table, key);

    public string? Get(string locale, string table, string key) => Table(locale, table).GetValueOrDefault(key);

    /// <summary>A whole table; empty when the locale has none of that name.</summary>
    public IReadOnlyDictionary<string, string> Table(string locale, string table)
    {
        if (_tables.TryGetValue((locale, table), out var entries))
            return entries;
        var path = $"{Folder}/{locale}/{table}.yaml";
        entries = content.Exists(path)
            ? StringTableReader.Read(content.ReadText(path), path)
            : new Dictionary<string, string>();
        _tables[(locale, table)] = entries;
        return entries;
    }

    /// <summary>Supplies a table from code, such as the lines of the compiled dialogue.</summary>
    public void AddTable(string locale, string table, IReadOnlyDictionary<string, string> entries)
    {
        _tables[(locale, table)] = entries;
        _codeLocales.Add(locale);
    }
}

public static class StringsExtensions
{
    public static Strings Strings(this GameApp app)
    {
        if (app.TryGetService<Strings>() is { } strings)
            return strings;
        strings = new Strings(app.Content());
        app.AddService(strings);
        return strings;
    }
}
