namespace Nightlatch.Engine.Content;

/// <summary>
/// The shipped content of the game under one folder: data files read strictly, and the raw bytes or
/// text of any file. Paths are relative, with forward slashes ("data/characters/Hunter.yaml"), and
/// may not leave the folder.
/// </summary>
public sealed class ContentLibrary(string root)
{
    public string Root { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    public T Load<T>(string path) => StrictYaml.Read<T>(ReadText(path), path);

    public string ReadText(string path) => File.ReadAllText(Resolve(path));

    public byte[] ReadBytes(string path) => File.ReadAllBytes(Resolve(path));

    public Stream Open(string path) => File.OpenRead(Resolve(path));

    public bool Exists(string path) => File.Exists(FullPath(path));

    /// <summary>The files of a folder (not its subfolders) matching the pattern, as content paths in ordinal order.</summary>
    public IReadOnlyList<string> List(string folder, string pattern = "*")
    {
        var full = FullPath(folder);
        if (!Directory.Exists(full))
            return [];
        return [.. Directory.EnumerateFiles(full, pattern).Select(ToContentPath).Order(StringComparer.Ordinal)];
    }

    /// <summary>The subfolders of a folder, by name in ordinal order.</summary>
    public IReadOnlyList<string> Folders(string folder)
    {
        var full = FullPath(folder);
        if (!Directory.Exists(full))
            return [];
        return [.. Directory.EnumerateDirectories(full).Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal)];
    }

    /// <summary>The file's place on disk, for readers that need one (fonts, sounds).</summary>
    public string FullPath(string path)
    {
        var full = Path.GetFullPath(Path.Combine(Root, path));
        if (full != Root && !full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            throw new ContentException(path, 0, "is outside the content folder");
        return full;
    }

    private string Resolve(string path)
    {
        var full = FullPath(path);
        return File.Exists(full) ? full : throw new ContentException(path, 0, "does not exist");
    }

    private string ToContentPath(string full) => Path.GetRelativePath(Root, full).Replace(Path.DirectorySeparatorChar, '/');
}
