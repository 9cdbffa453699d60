using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Storage;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.Storage;
using Nightlatch.Game.Data.Store;

namespace Nightlatch.Game.Data.DataModel;

/// <summary>What the data model service is built from.</summary>
public sealed record DataModelContext(
    IPreferences Preferences,
    AesCrypter Crypter,
    IStoreClient StoreClient,
    SteamAchievements Achievements,
    StoredTypeTable Types,
    FrameScheduler Frames,
    Log Log,
    string DataDirectory);
