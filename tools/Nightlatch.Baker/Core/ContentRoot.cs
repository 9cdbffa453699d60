namespace Nightlatch.Baker.Core;

/// <summary>Finds the content folder: beside Nightlatch.sln, at or above the starting folder.</summary>
public static class ContentRoot
{
    public static string Find(string start)
    {
        for (DirectoryInfo? dir = new(start); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Nightlatch.sln"))) return Path.Combine(dir.FullName, "content");
        }
        throw new DirectoryNotFoundException($"No Nightlatch.sln at or above {start}; pass --content DIR");
    }
}
