/*
 * Turns game events into changes of the progress record, achievements and store statistics. The
 * recording methods pass a change to Record, directly or through RecordOnce and RecordKill; Record
 * runs it, unlocks the achievement whose id it returns and starts a store without waiting. All of
 * this works on the current Data, which a load replaces, so a change made before a load ends is
 * lost if that load brings a stored record.
 */
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Storage;
using Nightlatch.Game.Data.Store;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.UI.Endings;
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Game.Data.Meta;

/// <summary>The meta-progress record's handler: every change checks its achievement and stores the record.</summary>
public sealed class MetaPrefsDataHandler(IDataStorage storage, SteamAchievements achievements, IStoreClient client, Log log)
    : ABaseDataHandler<MetaPrefsData>(storage), IMetaPrefsDataHandler
{
    /// <summary>
    /// An ending without an entry, such as Intro, unlocks nothing of its own.
    /// </summary>
    private static readonly Dictionary<EEnding, string> EndingAchievements = new()
    {
        [EEnding.Basement] = "END_LIVE_TILL_END",
        [EEnding.BasementWithThem] = "END_IMPOSTERS",
        [EEnding.KilledBySuper] = "END_SUPER",
        [EEnding.Baby] = "END_FATAL_CHILD",
        [EEnding.TheDeath] = "END_ENTRING_DEATH",
        [EEnding.Cult] = "END_CULTISTS",
        [EEnding.Killer] = "END_KILLED",
        [EEnding.FEMA] = "END_FEMA",
        [EEnding.Mushroom] = "END_MUSHROOM",
        [EEnding.Rage] = "END_VIGILANTE",
        [EEnding.BasementAlone] = "END_ALONE",
    };

    public bool IsReady { get; private set; }

    public override bool UseSteamCloud => true;

    /// <summary>
    /// The record reports the completed set only once, so this achievement is asked for on that one
    /// look and not on later ones.
    /// </summary>
    public void LookAtWindow(int index, int day) =>
        Record(() => Data.LookAtWindow(index, day) ? "WINDOWS" : null);

    public void MeetCharacter(ECharacterType type) => Record(() =>
    {
        if (type == ECharacterType.Twins)
        {
            // One meeting with the twins raises three entries: on an empty record Alkonost, Sirin
            // and Twins each become 1, and CharactersMet is sent as 3.
            Count(Data.MetCharacters, ECharacterType.Alkonost);
            Count(Data.MetCharacters, ECharacterType.Sirin);
        }
        Count(Data.MetCharacters, type);
        var done = Data.HasMetEveryone();
        // Sends the total rather than a step, so a meeting counted while the client was not
        // initialized is included the next time.
        if (client.Initialized)
            client.SetStat("CharactersMet", Data.MetCharacters.Count);
        return done ? "ALL_CHARACTERS" : null;
    });

    public void KillImposter(ECharacterType type) => RecordKill(type, () => Data.KillImposter(type));

    public void KillInnocent(ECharacterType type) => RecordKill(type, () => Data.KillInnocent(type));

    public void ReachEnding(EEnding ending) => Record(() =>
    {
        // Counted first, because the statistic below reads this entry and would throw if it were
        // missing.
        Count(Data.EndingsReachedCount, ending);
        // Unlocked here because Record takes a single id, which is used for the full set of
        // endings.
        if (EndingAchievements.TryGetValue(ending, out var id))
            achievements.Unlock(id);
        if (client.Initialized)
            client.SetStat(ending.ToString(), Data.EndingsReachedCount[ending]);
        return Data.HasReachedAllEndings() ? "ALL_ENDINGS" : null;
    });

    /// <summary>
    /// With Basement reached twice and Killer once, AnyEnding gives 3 and ExcludeEarlyEndings gives
    /// 2.
    /// </summary>
    public int GetCompletedGameTimesCount(EGameCompleteType type) => type switch
    {
        EGameCompleteType.AnyEnding => Data.EndingsReachedCount.Values.Sum(),
        EGameCompleteType.ExcludeEarlyEndings =>
            Data.EndingsReachedCount.Where(entry => !IsGameOverEnding(entry.Key)).Sum(entry => entry.Value),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown completion kind"),
    };

    /// <summary>
    /// Builds a new list, so a caller can change it without touching the record.
    /// </summary>
    public List<EEnding> GetUnlockedEndings() =>
        [.. Data.EndingsReachedCount.Where(entry => entry.Value > 0).Select(entry => entry.Key).Distinct()];

    public List<ECharacterType> GetUnlockedCharacters() =>
        [.. Data.MetCharacters.Where(entry => entry.Value > 0).Select(entry => entry.Key).Distinct()];

    /// <summary>
    /// Being named here does not take an ending out of AllEndings, which still requires
    /// KilledBySuper, Killer and Rage.
    /// </summary>
    public bool IsGameOverEnding(EEnding ending) =>
        ending is EEnding.KilledBySuper or EEnding.Killer or EEnding.Intro or EEnding.Rage;

    public bool IsEverUsedConsumable(EConsumable consumable) => Data.UsedConsumables.Contains(consumable);

    /// <summary>
    /// The list and the check are both taken from Data at the moment of the call, so they belong to
    /// the same record.
    /// </summary>
    public void UseConsumable(EConsumable consumable) =>
        RecordOnce(Data.UsedConsumables, consumable, Data.HasUsedEachConsumable, "CONSUM_TRY_EACH");

    public void WatchNarrativeObject(ENarrativeObject narrativeObject) =>
        RecordOnce(Data.WatchedNarrativeObject, narrativeObject, Data.HasWatchedEachNarrativeObject, "HOUSE_INSPECTOR");

    public void WatchSelfSign(ECharacterSign sign) =>
        RecordOnce(Data.WatchedSelfSigns, sign, Data.HasWatchedEachSelfSign, "MIRROR_SELF");

    public void CallSubscriber(EPhoneSubscriber subscriber) =>
        RecordOnce(Data.CalledSubscribers, subscriber, Data.HasCalledEveryone, "PHONEBOOK");

    public void DecryptRadio(int day) =>
        RecordOnce(Data.RadioDecryptedDays, day, Data.HasDecryptedEveryRadio, "ALL_RADIO");

    public void WatchTV(string dialogName) => Record(() =>
    {
        Data.WatchTV(dialogName);
        return Data.HasWatchedAllTV() ? "ALL_TV" : null;
    });

    /// <summary>A new record starts with every window unseen; one whose set is done keeps its empty list.</summary>
    protected override void LoadInner()
    {
        // Runs after local and cloud loads alike; a partly seen list stays as it was stored.
        if (!Data.HasCompletedLookAllWindows && Data.UnseenWindows.Count == 0)
            Data.ResetUnseenWindows();
        IsReady = true;
    }

    private void RecordKill(ECharacterType type, Action kill) => Record(() =>
    {
        // The kill goes in first so that both checks below include it.
        kill();
        if (Data.IsFrenemy(type))
            achievements.Unlock("FRENEMY");
        return Data.IsShooter() ? "SHOOTER" : null;
    });

    /// <summary>Makes a change, unlocks what it earned (asked again on every later call), and stores the record.</summary>
    private void Record(Func<string?> change)
    {
        if (change() is { } earned)
            achievements.Unlock(earned);
        // Stores even when the change added nothing new; a failure reaches the log, not the
        // caller.
        StartSave(log, "Meta progress could not be stored");
    }

    /// <summary>Adds the item unless the list holds it; the check runs on every call all the same.</summary>
    private void RecordOnce<T>(List<T> list, T item, Func<bool> isComplete, string achievement) => Record(() =>
    {
        if (!list.Contains(item))
            list.Add(item);
        return isComplete() ? achievement : null;
    });

    /// <summary>
    /// A missing key reads as 0, so the first call stores 1.
    /// </summary>
    private static void Count<TKey>(Dictionary<TKey, int> counts, TKey key) where TKey : notnull =>
        counts[key] = counts.GetValueOrDefault(key) + 1;

}
