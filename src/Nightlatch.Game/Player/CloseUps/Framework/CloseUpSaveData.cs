using Newtonsoft.Json;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Player.CloseUps.Phone;

namespace Nightlatch.Game.Player.CloseUps.Framework;

/// <summary>The part of the run kept by the fridge, the wireless and the telephone.</summary>
public sealed class CloseUpSaveData : ASavableData
{
    public List<int> DaysWhenRadioHasUsed { get; set; } = [];

    [JsonProperty]
    public List<EPhoneSubscriber> UnlockedPhoneSubscribers { get; private set; } = [];

    /// <summary>The run's phone book: six digits per subscriber.</summary>
    [JsonProperty]
    public Dictionary<EPhoneSubscriber, string> PhoneNumbers { get; private set; } = [];

    public bool DrunkBeerToday { get; set; }

    /// <summary>The wireless's tutorial has been shown in this run.</summary>
    public bool HasOpenedRadio { get; set; }

    public int ExtraBeerUsed { get; set; }

    public int FemaCalls { get; set; }

    public Dictionary<EPhoneSubscriber, int> CallsCount { get; set; } = [];

    [JsonProperty]
    public List<EPhoneSubscriber> TodayCalls { get; private set; } = [];

    /// <summary>Keeps the first time each subscriber was unlocked, in order.</summary>
    public void DistinctNumbers() => UnlockedPhoneSubscribers = [.. UnlockedPhoneSubscribers.Distinct()];
}
