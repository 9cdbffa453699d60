using Nightlatch.Engine.Text;

namespace Nightlatch.Engine.Tests.Text;

/// <summary>The system's Vollkorn and Noto, standing in for the game's font folder in tests.</summary>
public static class Fonts
{
    public const string Folder = "/usr/share/fonts/truetype";

    [ThreadStatic]
    private static FontLibrary? s_library;

    /// <summary>One library per test thread: Vollkorn by default, the mono for radio, Noto for the rest.</summary>
    public static FontLibrary Library => s_library ??= Create();

    public static FontLibrary Create()
    {
        var library = new FontLibrary(Path.Combine(Folder, "vollkorn"), Path.Combine(Folder, "noto"));
        library.DefaultFamily = "Vollkorn";
        library.AddFallback("NotoSerif");
        library.AddFallback("NotoNaskhArabic");
        library.AddFallback("NotoSerifHebrew");
        library.AddFallback("NotoSansSymbols2");
        return library;
    }
}
