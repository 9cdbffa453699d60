using Nightlatch.Engine.Content;
using Nightlatch.Game.World.Tuning;

namespace Nightlatch.Playtest.Check;

/// <summary>Reads the tuning through the game's strict loader and checks that every per-day table covers the run.</summary>
internal static class TuningCheck
{
    /// <summary>Nights 0 to 17: the fortnight and the three nights the endings jump to.</summary>
    private const int DaysInARun = 18;

    public static IEnumerable<Problem> Run(string contentFolder)
    {
        TuningLibrary tuning;
        try
        {
            tuning = TuningLibrary.Load(new ContentLibrary(contentFolder));
        }
        catch (ContentException exception)
        {
            return [new Problem(exception.Path, exception.Line, 0, exception.Problem)];
        }
        var tables = new (string File, string Key, int Length)[]
        {
            ("dayNight.yaml", "maxDayActionsByDays", tuning.DayNightControllerData.MaxDayActionsByDays.Count),
            ("otherGame.yaml", "tvReportageCountByDay", tuning.OtherGameData.TvReportageCountByDay.Count),
            ("randomGeneration.yaml", "randomGuestsNumberByNights", tuning.RandomGenerationSettingsSOData.RandomGuestsNumberByNights.Count),
        };
        return tables
            .Where(table => table.Length < DaysInARun)
            .Select(table => new Problem($"{TuningLibrary.Folder}/{table.File}", 0, 0,
                $"{table.Key} has {table.Length} days; a run has {DaysInARun}"));
    }
}
