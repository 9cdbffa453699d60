/*
 * Chooses guests for ExilyByFEMA and removes them through ExileCharacter. Each pick draws from the
 * summons list while it has entries, otherwise from a weighted list that Favourites builds from
 * the ratings. A repeat or Sanya is rejected and drawn again for a limited number of attempts, so
 * a call can return fewer guests than asked.
 */
using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Game.Characters;

public sealed partial class CharactersManager
{
    private const int FemaDrawAttempts = 10;
    private const int FavouritesCount = 5;

    public CharacterSOData[]? ExilyByFEMA(int count)
    {
        var result = new List<ECharacterType>();
        // Built before the loop because ExileCharacter deletes ratings; this way the weights stay
        // the same for the whole call.
        var favourites = Favourites();
        for (var pick = 0; pick < count; pick++)
        {
            // A copy: the summons list is the saved record's, and the pool only narrows this draw.
            var pool = (_saveData.CharacterWithPovistka.Count > 0 ? _saveData.CharacterWithPovistka : favourites)
                .Where(type => !CameAfterToday(type))
                .ToList();
            for (var attempt = 0; attempt < FemaDrawAttempts; attempt++)
            {
                var drawn = pool.Count == 0 ? ECharacterType.Sanya : _random.Pick(pool);
                if (drawn == ECharacterType.Sanya || result.Contains(drawn))
                    continue;
                result.Add(drawn);
                // ExileCharacter returns early for a holder who is not inside, so the summons is
                // used up here.
                _saveData.CharacterWithPovistka.Remove(drawn);
                ExileCharacter(drawn);
                break;
            }
        }
        return result.Count == 0 ? null : [.. result.Select(Required)];
    }

    /// <summary>
    /// The five lowest-rated guests (or, by chance, the five highest), each repeated by a Fibonacci
    /// weight so that the first is the likeliest: 13, 8, 5, 3, 2.
    /// </summary>
    private List<ECharacterType> Favourites()
    {
        var lowestFirst = _random.Value > _tuning.BadFemaRatingChance;
        var ordered = lowestFirst
            ? _saveData.FEMARating.OrderBy(entry => entry.Value).Select(entry => entry.Key).ToList()
            : _saveData.FEMARating.OrderByDescending(entry => entry.Value).Select(entry => entry.Key).ToList();
        var n = Math.Min(FavouritesCount, ordered.Count);
        var favourites = new List<ECharacterType>();
        // With only two rated guests the copies are Fibonacci(4) = 3 and Fibonacci(3) = 2, giving
        // the first three chances in five.
        for (var i = 0; i < n; i++)
            favourites.AddRange(Enumerable.Repeat(ordered[i], Fibonacci(n - i + 2)));
        return favourites;
    }

    /// <summary>
    /// False when the current day or the arrival day is unknown; someone who came in today can
    /// still be drawn.
    /// </summary>
    private bool CameAfterToday(ECharacterType type) =>
        CurrentDay is { } today && _saveData.CharactersCameInDays.TryGetValue(type, out var came) && came > today;

    private static int Fibonacci(int n)
    {
        var (a, b) = (0, 1);
        for (var i = 0; i < n; i++)
            (a, b) = (b, a + b);
        return a;
    }
}
