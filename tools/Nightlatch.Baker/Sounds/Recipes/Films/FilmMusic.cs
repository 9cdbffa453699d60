using Nightlatch.Baker.Sounds.Synthesis;
using static Nightlatch.Baker.Sounds.Recipes.Films.FilmInstruments;
using static Nightlatch.Baker.Sounds.Synthesis.Instruments;

namespace Nightlatch.Baker.Sounds.Recipes.Films;

/// <summary>The music of the twelve films: each as long as its film and its fade to black, timed to its plates,
/// and each quoting the house theme its own way. Times are seconds from the film's start.</summary>
public static class FilmMusic
{
    private static readonly Dictionary<string, (double Seconds, FilmKey Key, Func<FilmScore, Rng, Sound> Write)> _pieces = new()
    {
        ["Music_film_intro"] = (63, new(50, ThemeStyle.Aeolian), Intro),
        ["Music_film_child"] = (53, new(57, ThemeStyle.Aeolian), Child),
        ["Music_film_basement"] = (54, new(50, ThemeStyle.Dorian), Basement),
        ["Music_film_basement_alone"] = (54, new(50, ThemeStyle.Aeolian), BasementAlone),
        ["Music_film_basement_them"] = (54, new(52, ThemeStyle.Phrygian), BasementThem),
        ["Music_film_bell"] = (54, new(48, ThemeStyle.Aeolian), Bell),
        // Major, and a third of a semitone flat: an institution's idea of comfort.
        ["Music_film_relief"] = (54, new(53, FilmKey.Ionian, -35), Relief),
        ["Music_film_enumerator"] = (52, new(40, ThemeStyle.Phrygian), Enumerator),
        ["Music_film_army"] = (53, new(45, ThemeStyle.Aeolian), Army),
        ["Music_film_summer"] = (54, new(55, FilmKey.Ionian), Summer),
        ["Music_film_bailiff"] = (52, new(43, ThemeStyle.Phrygian), Bailiff),
        ["Music_film_hole"] = (54, new(46, ThemeStyle.Aeolian), Hole),
    };

    public static IEnumerable<string> Names => _pieces.Keys;

    /// <summary>Seconds of a piece: its film's length and fade to black.</summary>
    public static double Seconds(string name) => _pieces[name].Seconds;

    public static Sound Make(string name, Rng rng)
    {
        var (seconds, key, write) = _pieces[name];
        return write(new FilmScore(key, seconds), rng);
    }

    // The theme on the piano alone; the bell from the second plate (9 s); the harmonium at the toll house (51 s).
    private static Sound Intro(FilmScore s, Rng rng)
    {
        double end = s.Theme(1, 1.1, Piano, 0.6);
        end = s.Theme(end + 1.5, 1.1, Piano, 0.55, 0);
        s.Theme(end + 1, 1.0, Piano, 0.6);
        for (double at = 9; at < 50; at += 8)
            s.Note(at, 8, s.Key.Midi(at < 27 ? 0 : 4) - 12, 0.16, DrownedBell, -0.3);
        // The harmonium comes in under the theme's last note and leaves the title on the sixth, unresolved.
        s.Chord(51, 5, 0, -1, 0.1, Harmonium);
        s.Chord(55.5, 5.5, 5, -2, 0.11, Harmonium);
        s.Note(51, 9, s.Key.Midi(0) - 12, 0.18, DrownedBell, -0.3);
        return s.Render(0.85, 0.55, rng);
    }

    // The music box, slowed, in fog; the drowned bell at the shore (41 s).
    private static Sound Child(FilmScore s, Rng rng)
    {
        double end = s.Theme(1.5, 1.5, MusicBox, 0.6, 2);
        s.Theme(end + 1, 1.7, MusicBox, 0.5, 2, notes: 6);
        for (int bar = 0; bar < 4; bar++)
            s.Chord(1.5 + bar * 6, 6, FilmScore.ThemeChords[bar], 1, 0.12, Glass);
        s.Note(41, 10, s.Key.Midi(0) - 12, 0.3, DrownedBell, -0.2);
        s.Note(46.5, 6, s.Key.Midi(4) - 12, 0.15, DrownedBell, 0.2);
        return s.Render(0.97, 0.8, rng, 5);
    }

    // Low, steady harmonium; the theme once, whole, over the morning plate (25 s); an open chord at the end.
    private static Sound Basement(FilmScore s, Rng rng)
    {
        int[] before = [0, 3, 5, 4];
        for (int i = 0; i < before.Length; i++)
            s.Chord(0.5 + i * 6, 6.2, before[i], -1, 0.12, Harmonium);
        double end = s.Theme(25, 1.25, Harmonium, 0.35, 1);
        s.UnderTheme(25, 1.25, -1, 0.1, Harmonium);
        s.Chord(end, 7, 0, -1, 0.12, Harmonium, open: true);
        return s.Render(0.8, 0.5, rng);
    }

    // One reed held almost throughout; the glass hums the theme and stops short of its end, twice.
    private static Sound BasementAlone(FilmScore s, Rng rng)
    {
        s.Note(0.5, 47, s.Key.Midi(0) - 12, 0.5, SingleReed);
        s.Theme(9, 1.5, Glass, 0.4, 1, notes: 6, pan: -0.2);
        s.Theme(33, 1.6, Glass, 0.35, 1, notes: 3, pan: 0.3);
        return s.Render(0.9, 0.6, rng, 5);
    }

    // The theme on the piano three times, one note wrong each time; the glass as the candle goes out (25 s).
    private static Sound BasementThem(FilmScore s, Rng rng)
    {
        int[] wrong = [3, 5, 1];
        double at = 1;
        foreach (int w in wrong)
        {
            for (int bar = 0; bar < 4; bar++)
                s.Note(at + bar * 4, 0.6, s.Key.Midi(FilmScore.ThemeChords[bar]) - 12, 0.25, Piano, -0.3);
            at = s.Theme(at, 1.0, Piano, 0.6, bend: i => i == w ? (w % 2 == 0 ? -1 : 1) : 0) + 1;
        }
        s.Note(25, 9, s.Key.Midi(4) + 12, 0.3, Glass, 0.4);
        s.Note(26.5, 8, s.Key.Midi(8) + 12, 0.22, Glass, -0.4);
        return s.Render(0.8, 0.5, rng);
    }

    // The bell struck once, ringing through; the harmonium swells as the water returns (25 s), its top voice the
    // theme's first four notes.
    private static Sound Bell(FilmScore s, Rng rng)
    {
        s.Note(1, 50, s.Key.Midi(0), 0.55, LongBell, -0.2);
        var swell = Swelling(Harmonium);
        int[] tops = [4, 2, 3, 0];
        for (int i = 0; i < tops.Length; i++)
        {
            double at = 24 + i * 6;
            s.Chord(at, 7.5, tops[i] - 4, 0, 0.28, swell);
            s.Note(at, 7.5, s.Key.Midi(tops[i]) + 12, 0.5, swell, 0.1);
        }
        return s.Render(0.9, 0.6, rng, 5);
    }

    // A slow march on the harmonium, a little flat; the theme walks in the bass under it, three times.
    private static Sound Relief(FilmScore s, Rng rng)
    {
        const double beat = 60 / 72.0;
        int[] chords = [0, 3, 4, 0];
        double at = 1.5;
        for (int round = 0; round < 3; round++)
        {
            s.Theme(at, beat, Harmonium, 0.3, -1, pan: -0.2);
            for (int b = 0; b < 16; b++)
                s.Chord(at + b * beat, b % 2 == 0 ? 0.6 * beat : 0.4 * beat, chords[b / 4], 0, b % 2 == 0 ? 0.11 : 0.06, Harmonium);
            at += 16 * beat;
        }
        s.Chord(at, 6, 0, 0, 0.12, Harmonium);
        s.Note(at, 6, s.Key.Midi(0) - 12, 0.3, Harmonium);
        return s.Render(0.75, 0.45, rng);
    }

    // No tune: pencil ticks on muted strings in the theme's rhythm (its pitches barely there), over a low glass
    // drone a semitone wide that never resolves.
    private static Sound Enumerator(FilmScore s, Rng rng)
    {
        s.Note(0.5, 23, s.Key.Midi(7), 0.22, Glass, -0.3);
        s.Note(1.5, 22, s.Key.Midi(8), 0.15, Glass, 0.3);
        s.Note(23, 24, s.Key.Midi(7), 0.22, Glass, -0.3);
        s.Note(24, 23, s.Key.Midi(8), 0.18, Glass, 0.3);
        double at = 3;
        while (at < 44)
        {
            double end = s.Theme(at, 0.4, MutedString, 1, 2, pan: rng.Range(-0.3, 0.3));
            for (double tick = at + 0.2; tick < end; tick += 0.8)
                s.Note(tick, 0.1, s.Key.Midi(0) + 36, 0.4, MutedString, 0.4);
            at = end + rng.Pick([0.8, 1.6, 2.4]);
        }
        return s.Render(0.7, 0.4, rng);
    }

    // Sparse piano, the theme broken off after four notes each time; a far lorry as the pedal.
    private static Sound Army(FilmScore s, Rng rng)
    {
        s.Note(0.5, 49, s.Key.Midi(0) - 12, 0.7, Engine);
        double[] starts = [2, 15, 28, 40];
        for (int i = 0; i < starts.Length; i++)
            s.Theme(starts[i], 1.1, Piano, 0.6 - 0.05 * i, i % 2 == 0 ? 1 : 0, notes: 4, cutAt: starts[i] + 6.6 + 0.4 * i);
        foreach (double at in new[] { 10.0, 23, 35 })
            s.Note(at, 2, s.Key.Midi(rng.Pick([0, 4, 5])), 0.3, Piano, -0.4);
        return s.Render(0.8, 0.5, rng);
    }

    // The theme in a bright major on piano, then glass; birds in the reverb; the bell in tune.
    private static Sound Summer(FilmScore s, Rng rng)
    {
        double end = s.Theme(1, 0.85, Piano, 0.55);
        s.UnderTheme(1, 0.85, 0, 0.18, Glass);
        double second = end + 2.5;
        end = s.Theme(second, 0.9, Glass, 0.45, 2);
        s.UnderTheme(second, 0.9, -1, 0.08, Harmonium);
        double third = end + 2;
        s.Theme(third, 0.95, Piano, 0.5);
        s.Theme(third, 0.95, Glass, 0.25, 2);
        foreach (double at in new[] { 0.3, second, third, 47 })
            s.Note(at, 8, s.Key.Midi(0), 0.3, TunedBell, -0.3);
        for (double at = 3; at < 46; at += rng.Range(2, 5))
            s.Note(at, 0.5, rng.Range(95, 101), rng.Range(1.5, 2.5), Bird, rng.Range(-0.9, 0.9));
        return s.Render(0.85, 0.55, rng);
    }

    // Low glass and the lantern creaking in its swing; the theme on piano, cut off at the fourth plate (24 s).
    private static Sound Bailiff(FilmScore s, Rng rng)
    {
        s.Note(0.5, 23, s.Key.Midi(0) + 12, 0.4, Glass, -0.2);
        s.Note(22, 25, s.Key.Midi(1) + 12, 0.4, Glass, -0.2);
        s.Note(24, 23, s.Key.Midi(-3) + 12, 0.3, Glass, 0.3);
        // Out and back: the two ends of the swing creak at two pitches of the metal, from two sides.
        for (int swing = 0; swing < 35; swing++)
        {
            bool outward = swing % 2 == 0;
            s.Note(1 + swing * 1.3, 0.5, s.Key.Midi(outward ? 14 : 15), outward ? 0.16 : 0.11, Creak, outward ? -0.5 : 0.5);
        }
        s.Theme(9, 1.25, Piano, 0.75, 2, cutAt: 24);
        return s.Render(0.75, 0.45, rng);
    }

    // The theme backwards on the harmonium, then forwards on piano at the meeting of hands (34 s); a deep bell.
    private static Sound Hole(FilmScore s, Rng rng)
    {
        double end = s.Theme(1, 1.3, Harmonium, 0.35, 0, backwards: true);
        s.Chord(end, 12, 0, -1, 0.1, Harmonium, open: true);
        s.Theme(34, 0.9, Piano, 0.6);
        s.UnderTheme(34, 0.9, -1, 0.08, Harmonium);
        foreach (double at in new[] { 0.5, 22, 34, 47 })
            s.Note(at, 14, s.Key.Midi(0), 0.45, DeepBell, -0.1);
        return s.Render(0.9, 0.55, rng);
    }
}
