/*
 * Exercises the household's rules for letting guests in, killing them and taking them away,
 * through a DialogueHouse that supplies the characters, the day and the fake rooms. A test fills
 * the house with LetIn, sets flags or the day, triggers one rule and reads the household back.
 * xUnit makes a new instance for each case, so no lodger carries over, and Dispose closes the
 * house.
 */
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Tests.Dialogue;

namespace Nightlatch.Game.Tests.Characters;

public sealed class CharactersManagerTests : IDisposable
{
    private readonly DialogueHouse _house = new();

    public void Dispose() => _house.Dispose();

    /// <summary>
    /// With no imposter among three lodgers, a human newcomer is turned into one. With one among
    /// two, an imposter newcomer would make it 2 of 3 and is turned human.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { false, false, false }, true)]
    [InlineData(true, new[] { true, false }, false)]
    public void A_newcomer_of_random_status_keeps_the_lodgers_share_between_the_bounds(bool ownFlag, bool[] others, bool expected)
    {
        ECharacterType[] guests = [ECharacterType.Hunter, ECharacterType.Doc, ECharacterType.Nun];
        for (var i = 0; i < others.Length; i++)
        {
            _house.Household.LetIn(_house[guests[i]], false);
            // Set after LetIn, because entry itself can rewrite the flag, as the newcomer below
            // shows.
            _house[guests[i]].IsImposter = others[i];
        }
        var newcomer = _house[ECharacterType.Cold];
        Assert.True(newcomer.IsStatusRandomlyGenerated);
        newcomer.IsImposter = ownFlag;

        _house.Household.LetIn(newcomer, false);

        Assert.Equal(expected, newcomer.IsImposter);
        Assert.Equal(expected, _house.Household.SaveData.AreCharactersImposters[ECharacterType.Cold]);
    }

    /// <summary>
    /// The wait is counted from the day of entry: 4 - 3 = 1 day is too soon, 5 - 3 = 2 is enough.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_guest_let_in_on_day_3_can_be_murdered_from_the_morning_of_day_5(int morning, bool killed)
    {
        _house.Day = 3;
        _house.Household.LetIn(_house[ECharacterType.Hunter], false);
        _house[ECharacterType.Hunter].IsImposter = false;

        _house.Day = morning;
        _house.Household.KillRandom();

        Assert.Equal(killed, !_house.Household.IsCharacterAliveInside(ECharacterType.Hunter));
        Assert.Equal(killed ? 1 : 0, _house.Household.KilledByImpostersCount);
    }

    [Fact]
    public void Relief_takes_the_summons_holder_first_and_then_a_favourite()
    {
        _house.Household.LetIn(_house[ECharacterType.Hunter], false);
        _house.Household.LetIn(_house[ECharacterType.Doc], false);
        _house.Household.LetIn(_house[ECharacterType.Nun], false);
        // Doc came in second, so standing first in the result is due to the summons and not to the
        // order of entry.
        _house.Household.GivePovistka(ECharacterType.Doc);

        var taken = _house.Household.ExilyByFEMA(2)!;

        Assert.Equal(ECharacterType.Doc, taken[0].CharacterType);
        Assert.Equal(2, taken.Length);
        Assert.Single(_house.Household.CharactersInside);
        Assert.Empty(_house.Household.SaveData.CharacterWithPovistka);
    }

    [Fact]
    public void A_taken_place_refuses_the_newcomer_unless_the_holder_is_put_out()
    {
        // The refusal is logged as an error that the test reads back, so the host must not fail on
        // it.
        _house.Host.FailOnError = false;
        _house.Household.LetIn(_house[ECharacterType.Hunter], false);

        _house.Household.LetIn(_house[ECharacterType.TaxiDriver], false);
        Assert.Equal([ECharacterType.Hunter], _house.Household.CharactersInside);
        Assert.Contains(_house.Host.Errors, e => e.Message == "This place is already taken");

        _house.Household.LetIn(_house[ECharacterType.TaxiDriver], true);
        Assert.Equal([ECharacterType.TaxiDriver], _house.Household.CharactersInside);
        // The refused attempt left no call on the room, and the holder is exiled before the
        // newcomer is added.
        Assert.Equal(["add Hunter", "exile Hunter", "add TaxiDriver"], _house.Fakes.Rooms[Nightlatch.Game.World.Rooms.ERoom.Kitchen].Calls);
    }
}
