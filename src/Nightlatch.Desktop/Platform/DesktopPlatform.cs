/*
 * Keeps the two folder paths given at construction, records a quit request as a flag and passes
 * web links to SDL.
 */
using Nightlatch.Engine.Hosting;

namespace Nightlatch.Desktop.Platform;

/// <summary>The machine as the game sees it from a desktop window.</summary>
internal sealed class DesktopPlatform(string dataDirectory, string contentDirectory) : IPlatform
{
    public string DataDirectory { get; } = dataDirectory;

    public string ContentDirectory { get; } = contentDirectory;

    public bool IsHeadless => false;

    public bool QuitRequested { get; private set; }

    public bool OpenUrl(string address)
    {
        // A relative path or a file: address returns false here; only absolute http and https
        // addresses go on to SDL.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return false;
        return SDL.SDL3.SDL_OpenURL(uri.AbsoluteUri);
    }

    public void Quit() => QuitRequested = true;
}
