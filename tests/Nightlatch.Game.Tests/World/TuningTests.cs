/*
 * Checks how tuning is read from YAML: what a missing or an unknown key leads to, and whether the
 * shipped files cover the whole run. The first two tests read short texts, the third loads the
 * repository's content folder.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.World.Tuning;

namespace Nightlatch.Game.Tests.World;

public class TuningTests
{
    /// <summary>
    /// Has no knocking keys, so reading it must succeed and leave those values at their defaults.
    /// The indentation of the closing quotes is stripped from the lines, which puts the YAML keys
    /// at column zero.
    /// </summary>
    private const string OtherGameWithoutKnocking = """
        tvReportageCountByDay: [0]
        radioDelta: 0.02
        radioThresholdStart: 0.15
        wrongStateMultiplier: 0.3
        screamerOnImposterChance: 0.35
        daysRange: { min: 2, max: 4 }
        deficitConsumables: { Coffee: 0 }
        badFemaRatingChance: 0.25
        takeGunAfterCheck: -2
        notTakeGunAfterCheck: 1
        isHuman: 5
        listenDialogFirstTime: 2
        listenDialogRepeat: 0.5
        everyDayIncrement: 1
        phoneNumbers: { FEMA: "100440" }
        """;

    [Fact]
    public void Knocking_keeps_its_defaults_and_the_deficit_days_never_reach_the_range_end()
    {
        var data = StrictYaml.Read<OtherGameSOData>(OtherGameWithoutKnocking, "otherGame.yaml");
        var random = new GameRandom(3);

        // The range has min 2 and max 4 with the end left out, so a draw gives 2 or 3. Two hundred
        // draws are enough to meet both.
        var days = Enumerable.Range(0, 200).Select(_ => data.GetDeficitRandomDaysCount(random)).Distinct().Order();

        Assert.Equal((7f, 12f, 4f, 8f, 30f), (data.StartKnockTimeMin, data.StartKnockTimeMax, data.EndKnockTimeMin, data.EndKnockTimeMax, data.KnockTimeProgressDuration));
        Assert.Equal([2, 3], days);
    }

    [Fact]
    public void An_unknown_key_in_a_tuning_file_names_its_line()
    {
        var error = Assert.Throws<ContentException>(() =>
            StrictYaml.Read<GameEventsManagerSOData>("minDelayBeforeDingDongForFirstGuest: 6\nmaxDelay: 14\n", "gameEvents.yaml"));

        Assert.Contains("gameEvents.yaml", error.Message);
        // The first key is known and maxDelay, on the second line, is not, so the message has to
        // contain 2.
        Assert.Contains("2", error.Message);
    }

    [Fact]
    public void The_shipped_tuning_covers_every_day_of_the_run()
    {
        var tuning = TuningLibrary.Load(new ContentLibrary(Support.RepositoryContent.Folder));
        // The lists are indexed by day from 0, so a run whose last day is N needs N + 1 entries.
        var days = tuning.DayNightControllerData.BabyEndingDay + 1;

        Assert.Equal(days, tuning.DayNightControllerData.MaxDayActionsByDays.Count);
        Assert.Equal(days, tuning.RandomGenerationSettingsSOData.RandomGuestsNumberByNights.Count);
        Assert.Equal(days, tuning.OtherGameData.TvReportageCountByDay.Count);
        // There must be exactly one profile for day and one for night; sorting makes their order
        // in the file irrelevant.
        Assert.Equal([Nightlatch.Game.World.DayNight.ETimeOfDay.Day, Nightlatch.Game.World.DayNight.ETimeOfDay.Night],
            tuning.DayNightControllerData.VolumeProfiles.Select(v => v.TimeOfDay).Order());
    }
}
