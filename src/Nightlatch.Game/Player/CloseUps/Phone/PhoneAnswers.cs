using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Player.CloseUps.Framework;

namespace Nightlatch.Game.Player.CloseUps.Phone;

/// <summary>
/// Who picks up: some subscribers always, some once a run, some only while one of theirs is alive in the
/// house, the neighbour only on the days his saw is quiet. A number works whether or not its note is pinned.
/// </summary>
public static class PhoneAnswers
{
    public const string AlkonostAskingNode = "Alkonost_Asking_4";

    private static readonly int[] s_neighbourDays = [2, 3, 4];

    public static bool Answers(EPhoneSubscriber subscriber, CloseUpSaveData record, int day, Func<ECharacterType, bool> isAliveInside,
        Func<string, bool> isNodeVisited)
    {
        var calledBefore = record.CallsCount.GetValueOrDefault(subscriber) >= 1;
        bool Once(ECharacterType relative) => !calledBefore && isAliveInside(relative);
        return subscriber switch
        {
            EPhoneSubscriber.Forrest or EPhoneSubscriber.FEMA or EPhoneSubscriber.AURACAM or EPhoneSubscriber.Daughter => true,
            EPhoneSubscriber.Neighbour => s_neighbourDays.Contains(day) && !record.TodayCalls.Contains(subscriber),
            EPhoneSubscriber.Psychics or EPhoneSubscriber.Extrasens or EPhoneSubscriber.PhoneRoulette => !calledBefore,
            EPhoneSubscriber.BestSonFamily => Once(ECharacterType.Bestson),
            EPhoneSubscriber.MothersHusband => Once(ECharacterType.Mother),
            EPhoneSubscriber.AlkonostsHusband => Once(ECharacterType.Alkonost) && !isNodeVisited(AlkonostAskingNode),
            EPhoneSubscriber.AngersWife => Once(ECharacterType.Anger),
            EPhoneSubscriber.FEMARecruiter => Once(ECharacterType.Wifefema),
            EPhoneSubscriber.ForeignEmbassy => Once(ECharacterType.Foreigner),
            EPhoneSubscriber.DaughtersFriend => Once(ECharacterType.Daughter),
            _ => false,
        };
    }

    /// <summary>The subscriber's dialogue: phone_ and the lower-case name, the neighbour's by the day (phone_neighbour_day3).</summary>
    public static string NodeName(EPhoneSubscriber subscriber, int day)
    {
        var node = "phone_" + subscriber.ToString().ToLowerInvariant();
        return subscriber == EPhoneSubscriber.Neighbour ? node + string.Format("_day{0}", day) : node;
    }
}
