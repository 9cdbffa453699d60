namespace Nightlatch.Engine.Hosting;

/// <summary>
/// The machine as a game without a window sees it: a data folder (a fresh temporary one unless given,
/// removed on dispose), the content folder, and URLs and quit requests recorded instead of acted on.
/// </summary>
public sealed class HeadlessPlatform : IPlatform, IDisposable
{
    private readonly List<string> _openedUrls = [];
    private readonly string? _temporaryDirectory;

    public HeadlessPlatform(string? dataDirectory = null, string? contentDirectory = null)
    {
        if (dataDirectory is null)
        {
            _temporaryDirectory = Path.Combine(Path.GetTempPath(), "nightlatch-" + Guid.NewGuid().ToString("N")[..12]);
            dataDirectory = _temporaryDirectory;
        }
        Directory.CreateDirectory(dataDirectory);
        DataDirectory = dataDirectory;
        ContentDirectory = contentDirectory ?? FindContentDirectory() ?? Path.Combine(dataDirectory, "no-content");
    }

    public string DataDirectory { get; }

    public string ContentDirectory { get; }

    public bool IsHeadless => true;

    public IReadOnlyList<string> OpenedUrls => _openedUrls;

    public bool QuitRequested { get; private set; }

    public bool OpenUrl(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return false;
        _openedUrls.Add(address);
        return true;
    }

    public void Quit() => QuitRequested = true;

    /// <summary>The repository's content folder, looked for upwards from the running program.</summary>
    public static string? FindContentDirectory()
    {
        for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory is not null; directory = directory.Parent)
        {
            var content = Path.Combine(directory.FullName, "content");
            if (Directory.Exists(content) && File.Exists(Path.Combine(directory.FullName, "Nightlatch.sln")))
                return content;
        }
        return null;
    }

    public void Dispose()
    {
        if (_temporaryDirectory is not null && Directory.Exists(_temporaryDirectory))
            Directory.Delete(_temporaryDirectory, recursive: true);
    }
}
