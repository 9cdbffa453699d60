using Nightlatch.Engine.Content;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.Tuning;

namespace Nightlatch.Playtest.Check;

/// <summary>
/// A night's random visitors are drawn from the guests allowed that night who have not come before. The
/// pool runs dry when the draws of earlier nights can use up every guest a later night allows; this
/// finds the worst such case for a first run (no completed games), as a matching of guests to the
/// earlier nights' draws.
/// </summary>
internal static class GuestPoolCheck
{
    public static IEnumerable<Problem> Run(string contentFolder)
    {
        var content = new ContentLibrary(contentFolder);
        List<int> draws;
        List<CharacterSOData> pool;
        try
        {
            draws = TuningLibrary.Load(content).RandomGenerationSettingsSOData.RandomGuestsNumberByNights;
            pool = [.. CharactersLibrary.Load(content).CharactersData.Where(c => !c.IsPreset && c.MinimumGamesCompletedToAppear == 0)];
        }
        catch (ContentException)
        {
            // The tuning and character checks report why these did not load.
            return [];
        }
        return DryNights(draws, pool).Select(night => new Problem("data/characters", 0, 0,
            $"night {night.Day} draws {draws[night.Day]} random guests from {night.Allowed} allowed, but earlier nights can draw {night.UsedBefore} of them"));
    }

    public static IEnumerable<(int Day, int Allowed, int UsedBefore)> DryNights(IReadOnlyList<int> draws, IReadOnlyList<CharacterSOData> pool)
    {
        for (var day = 0; day < draws.Count; day++)
        {
            if (draws[day] == 0)
                continue;
            var allowed = pool.Where(c => c.AllowedDays.Contains(day)).ToList();
            var earlierDraws = Enumerable.Range(0, day).SelectMany(d => Enumerable.Repeat(d, draws[d])).ToList();
            var usedBefore = MaximumMatching(allowed, earlierDraws);
            if (allowed.Count - usedBefore < draws[day])
                yield return (day, allowed.Count, usedBefore);
        }
    }

    // How many of the guests the earlier draws can take at most: each draw takes one guest allowed on its night.
    private static int MaximumMatching(List<CharacterSOData> guests, List<int> drawNights)
    {
        var takenBy = new int[drawNights.Count];
        Array.Fill(takenBy, -1);
        var matched = 0;
        for (var guest = 0; guest < guests.Count; guest++)
        {
            if (TryTake(guest, new bool[drawNights.Count]))
                matched++;
        }
        return matched;

        bool TryTake(int guest, bool[] seen)
        {
            for (var draw = 0; draw < drawNights.Count; draw++)
            {
                if (seen[draw] || !guests[guest].AllowedDays.Contains(drawNights[draw]))
                    continue;
                seen[draw] = true;
                if (takenBy[draw] < 0 || TryTake(takenBy[draw], seen))
                {
                    takenBy[draw] = guest;
                    return true;
                }
            }
            return false;
        }
    }
}
