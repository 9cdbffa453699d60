/*
 * Turns a table of styles into finished music. Make looks up a style by name, Compose writes it
 * out as a Score of notes, and the score is then rendered either as a loop or, for the two short
 * stings, once with a fade at the end. Two further pieces are made by processing the rendered
 * Night1. Composing and rendering share one generator, with composing first, so a change in the
 * number of draws in Compose also alters the rendering.
 */
using Nightlatch.Baker.Sounds.Synthesis;
using static Nightlatch.Baker.Sounds.Synthesis.Instruments;

namespace Nightlatch.Baker.Sounds.Recipes;

/// <summary>The music: day and night themes, the visitors' own pieces, the menu, dreams and endings.
/// Slow and sparse, on harmonium, an old piano, bowed glass and a drowned bell, with one theme that returns.</summary>
public static class Themes
{
    /// <summary>
    /// This has to stay above _styles: static initialisers run in textual order, and the styles
    /// would otherwise store null, on which the ostinato loop in Compose would throw.
    /// </summary>
    private static readonly double[] _none = [];

    /// <summary>
    /// Values follow the order of ThemeStyle's parameters, and the trailing room, wet and transpose
    /// may be left off. A scale needs seven entries, because Midi wraps every seven degrees
    /// whatever the scale is. A motif bar needs four bars after it, or Compose leaves that return
    /// out.
    /// </summary>
    private static readonly Dictionary<string, ThemeStyle> _styles = new()
    {
        ["Main_menu"] = new(60, 20, 50, ThemeStyle.Aeolian, [0, 5, 3, 4], Harmonium, Piano, [2, 12], 0.12, 8, _none),
        ["Credits"] = new(66, 24, 50, ThemeStyle.Dorian, [0, 3, 5, 4], Harmonium, Piano, [0, 8, 16], 0.15, 8, _none),
        ["End_screen"] = new(56, 16, 50, ThemeStyle.Aeolian, [0, 5, 0, 4], Glass, Glass, [4], 0.05, 4, _none, 0.9, 0.6),
        ["Day"] = new(66, 22, 57, ThemeStyle.Dorian, [0, 3, 0, 4, 6, 3], Harmonium, Piano, [8], 0.18, 0, _none, 0.6, 0.4),
        ["Day_02"] = new(62, 22, 55, ThemeStyle.Dorian, [0, 4, 3, 0, 5, 4], Harmonium, Glass, [10], 0.1, 0, _none, 0.6, 0.4),
        ["Night1"] = new(54, 16, 52, ThemeStyle.Phrygian, [0, 5, 0, 6], Glass, Piano, [4], 0.06, 4, _none, 0.9, 0.6),
        ["Night2"] = new(52, 16, 50, ThemeStyle.Phrygian, [0, 1, 5, 0], Glass, Piano, [6], 0.09, 2, _none, 0.9, 0.6),
        ["Night3"] = new(50, 16, 48, ThemeStyle.Phrygian, [0, 1, 0, 6], Harmonium, Glass, [8], 0.08, 2, [0], 0.9, 0.6),
        ["Night4"] = new(48, 14, 47, ThemeStyle.Phrygian, [0, 1, 3, 1], Glass, Piano, [2], 0.12, 2, [0, 2.5], 0.95, 0.65),
        ["Night5"] = new(46, 14, 46, ThemeStyle.WholeTone, [0, 1, 0, 2], Glass, Piano, [6], 0.14, 1, [0, 1, 2.5], 0.95, 0.7),
        ["Night_02_01"] = new(52, 16, 50, ThemeStyle.Aeolian, [0, 5, 1, 0], Harmonium, Piano, [4], 0.08, 4, _none, 0.9, 0.6),
        ["Night_02_02"] = new(52, 16, 50, ThemeStyle.Phrygian, [0, 6, 5, 1], Glass, Glass, [8], 0.07, 4, [0], 0.9, 0.6),
        ["Cultists"] = new(60, 18, 48, ThemeStyle.Aeolian, [0, 0, 4, 0], Harmonium, DrownedBell, [6], 0.25, 1, _none, 0.95, 0.6),
        ["Fema"] = new(72, 24, 45, ThemeStyle.Aeolian, [0, 3, 4, 0], Harmonium, Piano, [8], 0.05, 0, [0, 1, 2, 3], 0.6, 0.4),
        ["Prophet"] = new(50, 14, 52, ThemeStyle.WholeTone, [0, 2, 1, 3], Glass, Glass, [4], 0.1, 2, _none, 0.95, 0.65),
        ["Vigilante"] = new(76, 24, 43, ThemeStyle.Phrygian, [0, 1, 0, 4], Harmonium, Piano, [12], 0.06, 0, [0, 0.5, 2, 2.5], 0.6, 0.4),
        ["Super_visitor"] = new(60, 20, 49, ThemeStyle.Phrygian, [0, 1, 4, 1], Harmonium, Piano, [4, 14], 0.04, 4, [0, 1, 2, 3], 0.8, 0.5, -1),
        ["Mushroom_eater"] = new(70, 22, 50, ThemeStyle.Pentatonic, [0, 2, 3, 1], Harmonium, Piano, [10], 0.3, 0, _none, 0.7, 0.45),
        ["Mushroom_dream"] = new(48, 14, 53, ThemeStyle.Pentatonic, [0, 3, 1, 2], Glass, Glass, [4], 0.1, 2, _none, 0.95, 0.7),
        ["Dream"] = new(50, 14, 52, ThemeStyle.Aeolian, [0, 5, 3, 6], Glass, Glass, [4], 0.06, 2, _none, 0.95, 0.7),
        ["Burning_light"] = new(64, 18, 45, ThemeStyle.Phrygian, [0, 1, 0, 5], Harmonium, Piano, [6], 0.2, 2, [0, 0.25, 0.5, 0.75], 0.85, 0.55),
        ["Gun_music"] = new(80, 20, 45, ThemeStyle.Phrygian, [0, 0, 1, 0], Glass, Piano, [8], 0.05, 0, [0, 0.33], 0.7, 0.45),
        ["Death"] = new(50, 4, 41, ThemeStyle.Phrygian, [0, 1], DrownedBell, Piano, [], 0.15, 2, _none, 0.95, 0.7),
        ["LastBreath"] = new(46, 3, 52, ThemeStyle.Aeolian, [0], Glass, Glass, [], 0.05, 0, _none, 0.95, 0.7),
    };

    /// <summary>
    /// Lets other recipes read a style; the music box in Specials borrows the menu's key from here.
    /// </summary>
    public static IReadOnlyDictionary<string, ThemeStyle> Styles => _styles;

    /// <summary>
    /// The two Night1 variants ignore the generator passed in and ask for Night1's own, so they
    /// start from that piece's draws. A factor of 1.26 is close to 2^(4/12), so the faster one is
    /// about four semitones higher and lasts about 79% as long. A name without a style throws on
    /// the lookup.
    /// </summary>
    public static Sound Make(string name, Rng rng) => name switch
    {
        // Night1 run backwards, and run faster (and so higher): the first night's music gone wrong.
        "Night1_reversed" => Map(Make("Night1", Rng.For("Night1")), Audio.Reverse),
        "Night1_speedup" => Map(Make("Night1", Rng.For("Night1")), x => Audio.Resample(x, 1.26)),
        "Death" or "LastBreath" => Sting(_styles[name], rng),
        _ => Loop.StartQuietly(Compose(_styles[name], rng).RenderLoop(_styles[name].Bars * 4, _styles[name].Room, _styles[name].Wet, rng)),
    };

    /// <summary>
    /// Applies the same change to each channel separately, so both sides stay in step.
    /// </summary>
    private static Sound Map(Sound sound, Func<float[], float[]> f) => new(sound.Channels.Select(f).ToArray());

    /// <summary>
    /// Played once and not looped, so it gets a three-second fade-out, the same on both channels,
    /// in place of a seam.
    /// </summary>
    private static Sound Sting(ThemeStyle style, Rng rng)
    {
        var score = Compose(style, rng);
        var (left, right) = score.Render(style.Bars * 4, style.Room, style.Wet, rng, 6);
        return Sound.Stereo(Audio.Fade(left, 0.01, 3), Audio.Fade(right, 0.01, 3));
    }

    public static Score Compose(ThemeStyle s, Rng rng)
    {
        var score = new Score(s.Bpm);
        // A chord lasts two bars, hence the step of 2 and the index bar / 2. With four chords,
        // bars 0, 2, 4 and 6 take one each and bar 8 starts again.
        for (int bar = 0; bar < s.Bars; bar += 2)
        {
            int chord = s.Chords[bar / 2 % s.Chords.Length];
            // Delegates to the same static method compare equal, so this test recognises the
            // instrument. Any other pad, the drowned bell of Death included, takes the harmonium's
            // octave and level.
            if (s.Pad is { } pad)
            {
                // Glass sings high; the harmonium holds the chord below the tune, softly, since its reeds carry.
                bool glass = pad == Glass;
                // Steps 0, 2 and 4 of the scale stack a triad on the chord's degree. Its notes
                // enter 0.2 beats apart and last 7.6, so they end at beats 7.6, 7.8 and 8, just as
                // the next chord arrives.
                foreach (int step in new[] { 0, 2, 4 })
                    score.Add(new Note(bar * 4 + 0.1 * step, 7.6, s.Midi(chord + step) + (glass ? 12 : -12), glass ? 0.3 : 0.1, pad, (step - 2) * 0.25));
            }
            // The check for zero comes first because a remainder by zero would throw. A value of 4
            // rings on bars 0, 4, 8 and so on.
            if (s.Bells > 0 && bar % s.Bells == 0)
                score.Add(new Note(bar * 4, 8, s.Midi(chord) - 12, 0.15, DrownedBell, -0.3));
            // The second condition matters when the number of bars is odd: with 3 bars, the pass
            // at bar 2 must not write a bar 3.
            for (int half = 0; half < 2 && bar + half < s.Bars; half++)
            {
                foreach (double beat in s.Ostinato)
                    score.Add(new Note((bar + half) * 4 + beat, 0.5, s.Midi(chord) - 12, 0.25 + 0.1 * rng.Next(), Piano));
            }
        }
        var motifBeats = new HashSet<int>();
        foreach (int start in s.MotifBars.Where(b => b + 4 <= s.Bars))
        {
            double beat = start * 4;
            foreach (var (degree, beats) in ThemeStyle.Motif)
            {
                score.Add(new Note(beat, beats, s.Midi(degree) + 12, 0.7, s.Lead, 0.1));
                beat += beats;
            }
            // Marks the 16 beats the theme covers, so a start at bar 2 blocks beats 8 to 23 for
            // the loose notes below.
            for (int b = start * 4; b < start * 4 + 16; b++)
                motifBeats.Add(b);
        }
        // Loose notes from the chord in the bars where the theme is not playing.
        for (int beat = 0; beat < s.Bars * 4; beat++)
        {
            // Blocked beats are skipped before any draw, so moving a theme entry changes the loose
            // notes that follow. In the menu 48 of 80 beats are free, and a density of 0.12 gives
            // about six notes.
            if (motifBeats.Contains(beat) || rng.Next() >= s.Density)
                continue;
            // Eight beats make two bars, so this finds the same chord that the pad is holding.
            // Degree 7 in the line below is the chord's root an octave up.
            int chord = s.Chords[beat / 8 % s.Chords.Length];
            int degree = chord + rng.Pick([0, 2, 4, 7]);
            score.Add(new Note(beat + rng.Pick([0.0, 0.5]), rng.Range(1, 3), s.Midi(degree) + 12, rng.Range(0.3, 0.55), s.Lead, rng.Range(-0.6, 0.6)));
        }
        return score;
    }
}
