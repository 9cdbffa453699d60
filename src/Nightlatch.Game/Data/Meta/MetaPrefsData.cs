/*
 * Holds the progress record and the rules for when each set in it is complete. The handler changes
 * it through its methods or directly through its collections, then asks the matching check, which
 * compares what was recorded with a fixed list, a range of days or the values of an enum.
 * Achievements and storing are left to the handler. Of the members here, only those marked for
 * JSON are written; the checks and read-only views are worked out from them.
 */
using Newtonsoft.Json;
using Nightlatch.Game.Data.Storage;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.UI.Endings;
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Game.Data.Meta;

/// <summary>What outlives a run: who was met, which endings were reached, what was seen, used and shot.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class MetaPrefsData : BaseDataStorage
{
    /// <summary>The 29 broadcasts that must all be watched for the television achievement.</summary>
    public static readonly IReadOnlyList<string> NeededTV =
    [
        "tv_1_necessary", "tv_1_extra1", "tv_2_necessary", "tv_2_extra1", "tv_2_extra2", "tv_3_necessary",
        "tv_3_extra1", "tv_3_extra2", "tv_4_necessary", "tv_4_extra1", "tv_4_extra2", "tv_5_necessary", "tv_5_extra1",
        "tv_6_necessary", "tv_6_extra1", "tv_6_extra2", "tv_7_necessary", "tv_7_extra1", "tv_7_extra2",
        "tv_8_necessary", "tv_8_extra1", "tv_9_necessary", "tv_9_extra1", "tv_10_necessary", "tv_10_extra1",
        "tv_11_necessary", "tv_11_extra1", "tv_12_necessary", "tv_13_necessary",
    ];

    /// <summary>
    /// Intro and BasementAlone are not required, although the handler counts them like the others
    /// when they are reached.
    /// </summary>
    public static readonly IReadOnlyList<EEnding> AllEndings =
    [
        EEnding.Basement, EEnding.BasementWithThem, EEnding.KilledBySuper, EEnding.Baby, EEnding.TheDeath,
        EEnding.Cult, EEnding.Killer, EEnding.FEMA, EEnding.Mushroom, EEnding.Rage,
    ];

    /// <summary>
    /// Types that need not be met. Twins can be left out because meeting them also counts Alkonost
    /// and Sirin, which stay required.
    /// </summary>
    public static readonly IReadOnlyList<ECharacterType> IgnoredCharacters =
    [
        ECharacterType.TV, ECharacterType.Empty, ECharacterType.Player, ECharacterType.Twins,
        ECharacterType.Phone, ECharacterType.Sanya, ECharacterType.Miner,
    ];

    public static readonly IReadOnlyList<EConsumable> NeededConsumables =
    [
        EConsumable.Bobeer, EConsumable.Cigarette, EConsumable.Coffee, EConsumable.Enerjeka,
        EConsumable.Mushroom, EConsumable.Kombucha,
    ];

    public static readonly IReadOnlyList<EPhoneSubscriber> IgnoredSubscribers =
        [EPhoneSubscriber.None, EPhoneSubscriber.Daughter, EPhoneSubscriber.AURACAM];

    /// <summary>
    /// One entry per kill, repeats included, so the length of the list is the number of kills.
    /// </summary>
    [JsonProperty("_killedImposters")]
    private List<ECharacterType> _killedImposters = [];

    [JsonProperty("_killedInnocents")]
    private List<ECharacterType> _killedInnocents = [];

    [JsonProperty]
    public List<int> UnseenWindows { get; set; } = [];

    /// <summary>
    /// Tells an empty UnseenWindows that is finished from one that was never filled.
    /// </summary>
    [JsonProperty]
    public bool HasCompletedLookAllWindows { get; set; }

    [JsonProperty]
    public Dictionary<ECharacterType, int> MetCharacters { get; set; } = [];

    [JsonProperty]
    public Dictionary<EEnding, int> EndingsReachedCount { get; set; } = [];

    [JsonProperty]
    public List<EConsumable> UsedConsumables { get; } = [];

    [JsonProperty]
    public List<ENarrativeObject> WatchedNarrativeObject { get; } = [];

    [JsonProperty]
    public List<ECharacterSign> WatchedSelfSigns { get; } = [];

    [JsonProperty]
    public List<EPhoneSubscriber> CalledSubscribers { get; } = [];

    [JsonProperty]
    public List<int> RadioDecryptedDays { get; } = [];

    [JsonProperty]
    public List<string> WatchedTV { get; set; } = [];

    public IReadOnlyList<ECharacterType> KilledImposters => _killedImposters;

    public IReadOnlyList<ECharacterType> KilledInnocents => _killedInnocents;

    /// <summary>A window is its number (1 to 3) plus ten times the day (0 to 12).</summary>
    public static int WindowId(int index, int day) => index + day * 10;

    /// <summary>
    /// Gives 13 days of 3 windows, 39 ids in all: 1 to 3 for day 0, up to 121 to 123 for day 12.
    /// </summary>
    public void ResetUnseenWindows() =>
        UnseenWindows = [.. Enumerable.Range(0, 13).SelectMany(day => Enumerable.Range(1, 3).Select(i => WindowId(i, day)))];

    /// <summary>Marks a window seen; true when this look completed the set for the first time.</summary>
    public bool LookAtWindow(int index, int day)
    {
        // Removing an id that is already gone changes nothing. The list must have been filled
        // beforehand, or the first look would find it empty and count as the last one.
        UnseenWindows.Remove(WindowId(index, day));
        if (HasCompletedLookAllWindows || UnseenWindows.Count > 0)
            return false;
        HasCompletedLookAllWindows = true;
        return true;
    }

    public void WatchTV(string dialogName)
    {
        if (!WatchedTV.Contains(dialogName))
            WatchedTV.Add(dialogName);
    }

    public bool HasWatchedAllTV() => NeededTV.All(WatchedTV.Contains);

    public void KillImposter(ECharacterType type) => _killedImposters.Add(type);

    public void KillInnocent(ECharacterType type) => _killedInnocents.Add(type);

    /// <summary>
    /// The two kills may come in either order and from different runs, since both lists outlive a
    /// run.
    /// </summary>
    public bool IsFrenemy(ECharacterType type) => _killedImposters.Contains(type) && _killedInnocents.Contains(type);

    /// <summary>
    /// Repeats of one type count: 18 imposters and 12 innocents make 30, however few types they
    /// cover.
    /// </summary>
    public bool IsShooter() => _killedImposters.Count + _killedInnocents.Count >= 30;

    /// <summary>
    /// The handler adds a key only when it counts an ending, so the key's presence is enough.
    /// </summary>
    public bool HasReachedAllEndings() => AllEndings.All(EndingsReachedCount.ContainsKey);

    /// <summary>
    /// A member added to the enum becomes required at once unless it is also put in
    /// IgnoredCharacters.
    /// </summary>
    public bool HasMetEveryone() =>
        Enum.GetValues<ECharacterType>().Except(IgnoredCharacters).All(MetCharacters.ContainsKey);

    public bool HasUsedEachConsumable() => NeededConsumables.All(UsedConsumables.Contains);

    public bool HasWatchedEachNarrativeObject() => Enum.GetValues<ENarrativeObject>().All(WatchedNarrativeObject.Contains);

    public bool HasWatchedEachSelfSign() =>
        Enum.GetValues<ECharacterSign>().Where(sign => sign != ECharacterSign.AuraPhoto).All(WatchedSelfSigns.Contains);

    public bool HasCalledEveryone() =>
        Enum.GetValues<EPhoneSubscriber>().Except(IgnoredSubscribers).All(CalledSubscribers.Contains);

    /// <summary>
    /// Covers days 1 to 13, as the second argument of Range is a count; the window ids use days 0
    /// to 12 instead.
    /// </summary>
    public bool HasDecryptedEveryRadio() => Enumerable.Range(1, 13).All(RadioDecryptedDays.Contains);
}
