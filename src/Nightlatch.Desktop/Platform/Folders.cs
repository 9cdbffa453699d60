namespace Nightlatch.Desktop.Platform;

/// <summary>Where the player's data and the shipped content are, unless the command line says otherwise.</summary>
internal static class Folders
{
    public static string DefaultDataDirectory()
    {
        var root = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(root))
            root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        return Path.Combine(root, "Nightlatch");
    }

    /// <summary>The content beside the program, or, when run from a build, the repository's content folder.</summary>
    public static string? FindContentDirectory()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "data")))
                return candidate;
        }
        return null;
    }
}
