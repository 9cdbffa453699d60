/*
 * Checks the rules for who picks up the phone and at which dialogue node they start. PhoneAnswers
 * is called directly with a call record, a day and two predicates, one for the characters inside
 * and one for dialogue nodes, so no stage or scene is needed.
 */
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.Player.CloseUps.Phone;
using Xunit;

namespace Nightlatch.Game.Tests.Player.CloseUps.Phone;

public sealed class PhoneAnswersTests
{
    /// <summary>
    /// The rows come in pairs around a rule: Forrest answers after five calls as after none,
    /// Psychics only the first time, and BestSonFamily only with the relative inside and no earlier
    /// call.
    /// </summary>
    [Theory]
    [InlineData(EPhoneSubscriber.Forrest, 0, false, true)]
    [InlineData(EPhoneSubscriber.Forrest, 5, false, true)]
    [InlineData(EPhoneSubscriber.FEMA, 9, false, true)]
    [InlineData(EPhoneSubscriber.Psychics, 0, false, true)]
    [InlineData(EPhoneSubscriber.Psychics, 1, false, false)]
    [InlineData(EPhoneSubscriber.PhoneRoulette, 1, false, false)]
    [InlineData(EPhoneSubscriber.Extrasens, 0, false, true)]
    [InlineData(EPhoneSubscriber.BestSonFamily, 0, false, false)]
    [InlineData(EPhoneSubscriber.BestSonFamily, 0, true, true)]
    [InlineData(EPhoneSubscriber.BestSonFamily, 1, true, false)]
    [InlineData(EPhoneSubscriber.DaughtersFriend, 0, true, true)]
    [InlineData(EPhoneSubscriber.None, 0, true, false)]
    public void Who_picks_up_by_earlier_calls_and_the_household(EPhoneSubscriber subscriber, int calls, bool relativeInside, bool answers)
    {
        var record = new CloseUpSaveData();
        // A count of zero is left out of the record, so a missing entry has to read as no calls.
        if (calls > 0)
            record.CallsCount[subscriber] = calls;

        Assert.Equal(answers, PhoneAnswers.Answers(subscriber, record, 3, _ => relativeInside, _ => false));
    }

    /// <summary>
    /// Days 1 and 5 sit just outside the range; the two rows for day 4 differ only in today's call.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(4, false, true)]
    [InlineData(4, true, false)]
    [InlineData(5, false, false)]
    public void The_neighbour_answers_once_a_day_on_days_two_to_four(int day, bool calledToday, bool answers)
    {
        var record = new CloseUpSaveData();
        if (calledToday)
            record.TodayCalls.Add(EPhoneSubscriber.Neighbour);

        Assert.Equal(answers, PhoneAnswers.Answers(EPhoneSubscriber.Neighbour, record, day, _ => true, _ => false));
    }

    [Fact]
    public void Livs_husband_hangs_up_once_she_has_asked_and_only_asks_of_her()
    {
        var record = new CloseUpSaveData();
        var asked = new List<ECharacterType>();
        // Notes each character asked about, so the test can check whom the rule looks for as well
        // as the answer.
        bool Inside(ECharacterType type)
        {
            asked.Add(type);
            return true;
        }

        Assert.True(PhoneAnswers.Answers(EPhoneSubscriber.AlkonostsHusband, record, 3, Inside, _ => false));
        // Only the node predicate differs from the call before, so the refusal comes from the
        // asking node alone.
        Assert.False(PhoneAnswers.Answers(EPhoneSubscriber.AlkonostsHusband, record, 3, Inside, node => node == PhoneAnswers.AlkonostAskingNode));
        // One question per call, both about Alkonost.
        Assert.Equal([ECharacterType.Alkonost, ECharacterType.Alkonost], asked);
    }

    /// <summary>
    /// The neighbour's node carries the day, while the other two names come without it.
    /// </summary>
    [Theory]
    [InlineData(EPhoneSubscriber.Neighbour, 3, "phone_neighbour_day3")]
    [InlineData(EPhoneSubscriber.FEMARecruiter, 3, "phone_femarecruiter")]
    [InlineData(EPhoneSubscriber.AURACAM, 7, "phone_auracam")]
    public void A_subscriber_talks_from_their_own_node(EPhoneSubscriber subscriber, int day, string node) =>
        Assert.Equal(node, PhoneAnswers.NodeName(subscriber, day));
}
