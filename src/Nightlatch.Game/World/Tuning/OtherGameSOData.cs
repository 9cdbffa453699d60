using Nightlatch.Engine.Timing;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.World.Consumables;

namespace Nightlatch.Game.World.Tuning;

/// <summary>
/// Tuning shared by the door, the bedroom TV, the radio, the FEMA ratings, the shortages and the phone.
/// The knocking keeps its defaults when the file leaves it out.
/// </summary>
public sealed class OtherGameSOData
{
    /// <summary>Indexed by day.</summary>
    public required List<int> TvReportageCountByDay { get; init; }

    public FloatRange StartKnockTime { get; init; } = new() { Min = 7, Max = 12 };

    public FloatRange EndKnockTime { get; init; } = new() { Min = 4, Max = 8 };

    public float KnockTimeProgressDuration { get; init; } = 30;

    public required float RadioDelta { get; init; }

    public required float RadioThresholdStart { get; init; }

    public required float WrongStateMultiplier { get; init; }

    public required float ScreamerOnImposterChance { get; init; }

    /// <summary>Days until the next deficit item; read through <see cref="GetDeficitRandomDaysCount"/>.</summary>
    public required IntRange DaysRange { get; init; }

    /// <summary>An item counts as short when its stock is at or below its value.</summary>
    public required Dictionary<EConsumable, int> DeficitConsumables { get; init; }

    public required float BadFemaRatingChance { get; init; }

    public required float TakeGunAfterCheck { get; init; }

    public required float NotTakeGunAfterCheck { get; init; }

    public required float IsHuman { get; init; }

    public required float ListenDialogFirstTime { get; init; }

    public required float ListenDialogRepeat { get; init; }

    public required float EveryDayIncrement { get; init; }

    public required Dictionary<EPhoneSubscriber, string> PhoneNumbers { get; init; }

    public float StartKnockTimeMin => StartKnockTime.Min;

    public float StartKnockTimeMax => StartKnockTime.Max;

    public float EndKnockTimeMin => EndKnockTime.Min;

    public float EndKnockTimeMax => EndKnockTime.Max;

    public float TakeGunAfterCheckRatingValue => TakeGunAfterCheck;

    public float DontTakeGunAfterCheckRatingValue => NotTakeGunAfterCheck;

    public float IsHumanRatingValue => IsHuman;

    public float ListenDialogFirstTimeRatingValue => ListenDialogFirstTime;

    public float ListenDialogRepeatRatingValue => ListenDialogRepeat;

    public float EveryDayIncrementRatingValue => EveryDayIncrement;

    /// <summary>A fresh draw at each call, from the range's first value up to but not including its second.</summary>
    public int GetDeficitRandomDaysCount(GameRandom random) => random.Range(DaysRange.Min, DaysRange.Max);
}
