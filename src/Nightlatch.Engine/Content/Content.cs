/*
 * Gives static access to the current game's content library. Each call looks up GameApp.Current
 * afresh and asks it for the library, so it reads from whichever game is current at that moment.
 */
namespace Nightlatch.Engine.Content;

/// <summary>The content of the game running on this thread: see <see cref="ContentLibrary"/>.</summary>
public static class Content
{
    public static ContentLibrary Library => GameApp.Current.Content();

    public static T Load<T>(string path) => Library.Load<T>(path);

    public static string ReadText(string path) => Library.ReadText(path);

    public static byte[] ReadBytes(string path) => Library.ReadBytes(path);

    public static bool Exists(string path) => Library.Exists(path);

    public static IReadOnlyList<string> List(string folder, string pattern = "*") => Library.List(folder, pattern);
}

public static class ContentExtensions
{
    /// <summary>The content under the platform's content folder.</summary>
    public static ContentLibrary Content(this GameApp app)
    {
        if (app.TryGetService<ContentLibrary>() is { } library)
            return library;
        // Made on first request and added as a service, so later calls find this one; a library
        // already registered is used instead.
        library = new ContentLibrary(app.Platform.ContentDirectory);
        app.AddService(library);
        return library;
    }
}
