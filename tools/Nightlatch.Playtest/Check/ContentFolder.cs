namespace Nightlatch.Playtest.Check;

internal static class ContentFolder
{
    /// <summary>The given folder, or content/ beside the solution found by walking up from here.</summary>
    public static string Find(DirectoryInfo? given)
    {
        if (given is not null)
            return given.FullName;
        for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Nightlatch.sln")))
                return Path.Combine(folder.FullName, "content");
        }
        throw new DirectoryNotFoundException("No content folder: run from the repository or pass --content DIR");
    }
}
