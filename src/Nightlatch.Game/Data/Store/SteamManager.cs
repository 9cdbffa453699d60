using Nightlatch.Engine.Diagnostics;

namespace Nightlatch.Game.Data.Store;

/// <summary>
/// The connection to the store client, one for the whole run. This build never starts the client: it
/// says once that the game runs offline, and everything that asks whether the client runs hears no.
/// </summary>
public sealed class SteamManager
{
    private readonly IStoreClient _client;

    public SteamManager(IStoreClient client, Log log)
    {
        _client = client;
        log.Info("[SteamManager] Offline mode: using local saves and achievement cache.");
    }

    public bool Initialized => _client.Initialized;

    public bool SupportsSteam => _client.SupportsSteam;

    public string LastError => _client.LastError;
}
