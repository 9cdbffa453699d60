using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Sounds.Recipes;

/// <summary>How one piece of music is made from the common material: tempo, key, chords and who plays what.</summary>
/// <param name="Root">MIDI number of the key's first degree.</param>
/// <param name="Scale">Semitones of the seven degrees above the root.</param>
/// <param name="Chords">Scale degrees of the chord roots, one every two bars, repeating.</param>
/// <param name="Pad">Holds the chords, or null for none.</param>
/// <param name="Lead">Plays the theme where it returns, and the loose notes between.</param>
/// <param name="MotifBars">Bars at which the returning theme starts (it takes four).</param>
/// <param name="Density">Chance on each beat of a loose note from the chord.</param>
/// <param name="Bells">A drowned bell on the chord root every this many bars; 0 for none.</param>
/// <param name="Ostinato">Beats within each bar where a low piano repeats the root; empty for none.</param>
public sealed record ThemeStyle(
    double Bpm, int Bars, int Root, int[] Scale, int[] Chords, Instruments.Instrument? Pad, Instruments.Instrument Lead,
    int[] MotifBars, double Density, int Bells, double[] Ostinato, double Room = 0.8, double Wet = 0.5, int Transpose = 0)
{
    public static readonly int[] Aeolian = [0, 2, 3, 5, 7, 8, 10];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    public static readonly int[] Phrygian = [0, 1, 3, 5, 7, 8, 10];
    public static readonly int[] WholeTone = [0, 2, 4, 6, 8, 10, 12];
    public static readonly int[] Pentatonic = [0, 3, 5, 7, 10, 12, 15];

    /// <summary>The theme that returns through the game: degrees and lengths in beats, four bars in all.</summary>
    public static readonly (int Degree, double Beats)[] Motif = [(4, 2), (2, 1), (3, 1), (0, 4), (1, 2), (2, 1), (-1, 1), (0, 4)];

    public int Midi(int degree)
    {
        int octave = (int)Math.Floor(degree / 7.0);
        int step = degree - 7 * octave;
        return Root + Transpose + Scale[step] + 12 * octave;
    }
}
