namespace Nightlatch.Engine.Text;

/// <summary>The regular, bold, italic and bold italic files of one family, loaded when first used.</summary>
public sealed class FontFamily : IDisposable
{
    private readonly string?[] _paths = new string?[4];
    private readonly FontFace?[] _faces = new FontFace?[4];

    internal FontFamily(string name) => Name = name;

    public string Name { get; }

    internal void SetPath(bool bold, bool italic, string path) => _paths[Slot(bold, italic)] = path;

    public bool HasStyle(bool bold, bool italic) => _paths[Slot(bold, italic)] is not null;

    /// <summary>
    /// The face for a style, or the nearest one there is; <paramref name="fakeBold"/> and
    /// <paramref name="fakeItalic"/> say what drawing must add to make up the difference.
    /// </summary>
    public FontFace Face(bool bold, bool italic, out bool fakeBold, out bool fakeItalic)
    {
        foreach (var (tryBold, tryItalic) in Preferences(bold, italic))
        {
            if (!HasStyle(tryBold, tryItalic))
                continue;
            fakeBold = bold && !tryBold;
            fakeItalic = italic && !tryItalic;
            return Load(tryBold, tryItalic);
        }
        throw new InvalidOperationException($"Font family '{Name}' has no files");
    }

    public FontFace Regular => Face(false, false, out _, out _);

    private static (bool, bool)[] Preferences(bool bold, bool italic) =>
        [(bold, italic), (bold, false), (false, italic), (false, false)];

    private FontFace Load(bool bold, bool italic)
    {
        var slot = Slot(bold, italic);
        return _faces[slot] ??= FontFace.Load(_paths[slot]!, Name, bold, italic);
    }

    private static int Slot(bool bold, bool italic) => (bold ? 1 : 0) + (italic ? 2 : 0);

    public void Dispose()
    {
        foreach (var face in _faces)
            face?.Dispose();
        Array.Clear(_faces);
    }

    public override string ToString() => Name;
}
