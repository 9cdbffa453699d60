using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.Rooms;
using Nightlatch.Playtest.Check;

namespace Nightlatch.Playtest.Tests;

/// <summary>Whether earlier nights' random draws can use up every guest a later night allows.</summary>
public sealed class GuestPoolCheckTests
{
    [Theory]
    // Two guests for the two nights' draws: whoever comes first, one is left.
    [InlineData("1,2|1,2", "0,1,1", "")]
    // One guest for two draws.
    [InlineData("1,2", "0,1,1", "2")]
    // B can only come on night 1, but the draw may take A there, and then night 2 has nobody.
    [InlineData("1,2|1", "0,1,1", "2")]
    // Night 2 has a guest of its own that no earlier night can take.
    [InlineData("1,2|2", "0,1,1", "")]
    // Nights without draws are never dry.
    [InlineData("1", "0,1,0,0", "")]
    public void Finds_the_nights_whose_pool_can_run_dry(string guestsAllowedDays, string draws, string dryNights)
    {
        var pool = guestsAllowedDays.Split('|').Select((days, i) => Guest((ECharacterType)(i + 1), days)).ToList();

        var dry = GuestPoolCheck.DryNights(Ints(draws), pool).Select(night => night.Day).ToList();

        Assert.Equal(Ints(dryNights), dry);
    }

    private static List<int> Ints(string list) => [.. list.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    private static CharacterSOData Guest(ECharacterType type, string allowedDays) => new(new CharacterRecord
    {
        Type = type,
        Name = new CharacterName { Key = $"characterName_{type}", En = type.ToString() },
        Room = ERoom.BigRoom,
        Place = ECharacterPlace.None,
        IsPreset = false,
        IsStatusRandomlyGenerated = true,
        CanExile = true,
        Visits = [],
        AllowedDays = Ints(allowedDays),
        MinimumGamesCompletedToAppear = 0,
        KnockSound = ESound.None,
        EntranceTheme = ESound.None,
        NightRoomSound = ESound.None,
        FemaRatingBonus = 0,
        Emotions = [],
        Signs = new SignRecord { Human = [], Lodger = [] },
    });
}
