namespace Nightlatch.Game.Tests.Support;

/// <summary>The shipped content folder, found by walking up from the test's folder to the solution.</summary>
public static class RepositoryContent
{
    public static string Folder { get; } = Find();

    public static string ReadText(string relativePath) => File.ReadAllText(Path.Combine(Folder, relativePath));

    private static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Nightlatch.sln")))
                return Path.Combine(folder.FullName, "content");
        }
        throw new DirectoryNotFoundException("The tests run outside the repository");
    }
}
