/*
 * Copies record text to and from the store client's remote files. A load passes the support check,
 * the session flag, the start-up wait, the login and both cloud settings before it touches a file.
 * Null can mean no support, no file or a failure, so callers read LastLoadFailed and LastLoadError
 * after awaiting a load and before starting another, which resets them. Saving neither waits for
 * start-up nor consults the session flag.
 */
using System.Text;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.Data.Store;

/// <summary>
/// Cloud copies of the encrypted records, as remote files named by the record's key and ".sav".
/// Once the cloud has proved unusable it stays so for the session and later loads give up at once.
/// </summary>
public sealed class SteamCloudSaver(IStoreClient client, FrameScheduler frames)
{
    public const int LoadTimeoutSeconds = 5;

    private bool _cloudUnavailableForSession;
    private string _cloudUnavailableError = "";

    public bool LastLoadFailed { get; private set; }

    public string? LastLoadError { get; private set; }

    /// <summary>Walks the remote files once the client runs; nothing is kept.</summary>
    public async Task Init()
    {
        if (await WaitForSteamInitialization() && client.IsLoggedOn)
            _ = client.ListFiles();
    }

    public async Task<bool> WaitForSteamInitialization()
    {
        if (!client.SupportsSteam)
            return false;
        if (client.Initialized)
            return true;
        if (client.LastError.Length > 0)
            return false;

        using var cancel = new CancellationTokenSource();
        // A start-up error ends the wait too, so a client that fails after one second doesn't cost
        // the full five.
        var ready = frames.Until(() => client.Initialized || client.LastError.Length > 0, cancel.Token);
        var timeout = frames.Delay(LoadTimeoutSeconds, cancel: cancel.Token);
        await Task.WhenAny(ready, timeout);
        // Cancels whichever wait lost, so neither the poll nor the delay outlives this call; the
        // result then comes from the client's state, not from which task won.
        cancel.Cancel();
        return client.Initialized;
    }

    public async Task<string?> LoadFromSteamCloud(string fileName)
    {
        LastLoadFailed = false;
        LastLoadError = null;
        if (!client.SupportsSteam)
            return null;
        if (_cloudUnavailableForSession)
            return Failed(_cloudUnavailableError);
        if (!await WaitForSteamInitialization())
        {
            return MarkUnavailable(client.LastError.Length > 0
                ? client.LastError
                : $"Steam was not initialized within {LoadTimeoutSeconds} seconds.");
        }
        if (!client.IsLoggedOn)
            return MarkUnavailable("Steam user is not logged on.");
        if (!client.IsCloudEnabledForApp)
            return MarkUnavailable("Steam Cloud is disabled for this app.");
        if (!client.IsCloudEnabledForAccount)
            return MarkUnavailable("Steam Cloud is disabled for this account.");

        var file = fileName + ".sav";
        // A missing file is a normal outcome: null with LastLoadFailed still false.
        if (!client.FileExists(file))
            return null;
        var size = client.GetFileSize(file);
        // Problems with one file go through Failed, not MarkUnavailable, so the next load tries
        // the cloud again.
        if (size <= 0)
            return Failed("Steam Cloud file is empty: " + file);
        var buffer = new byte[size];
        var read = client.FileRead(file, buffer);
        // Decodes only the bytes read: if 60 of 100 arrive, the 40 unused zero bytes stay out of
        // the text.
        return read <= 0 ? Failed("Failed to read Steam Cloud file: " + file) : Encoding.UTF8.GetString(buffer, 0, read);
    }

    public Task SaveToSteamCloud(string fileName, string content)
    {
        // Without a running, logged-on client the save is skipped, not queued.
        if (!client.Initialized || !client.IsLoggedOn)
            return Task.CompletedTask;
        var file = fileName + ".sav";
        client.BeginFileWriteBatch();
        try
        {
            if (client.FileWrite(file, Encoding.UTF8.GetBytes(content)))
            {
                client.SetSyncPlatformsToAll(file);
                client.FileShare(file);
            }
        }
        finally
        {
            // Closes the batch even when the write throws; the exception still reaches the caller.
            client.EndFileWriteBatch();
        }
        return Task.CompletedTask;
    }

    /// <summary>
    /// Keeps the first error, which later loads report again without asking the client.
    /// </summary>
    private string? MarkUnavailable(string error)
    {
        _cloudUnavailableForSession = true;
        _cloudUnavailableError = error;
        return Failed(error);
    }

    private string? Failed(string error)
    {
        LastLoadFailed = true;
        LastLoadError = error;
        return null;
    }
}
