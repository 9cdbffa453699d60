using Nightlatch.Baker.Sounds.Synthesis;
using static Nightlatch.Baker.Sounds.Synthesis.Instruments;

namespace Nightlatch.Baker.Sounds.Recipes.Films;

/// <summary>The key of a film's music: root (MIDI), the seven degrees above it, and how far the whole is out
/// of tune in cents.</summary>
public sealed record FilmKey(int Root, int[] Scale, double Cents = 0)
{
    public static readonly int[] Ionian = [0, 2, 4, 5, 7, 9, 11];

    public double Midi(int degree)
    {
        int octave = (int)Math.Floor(degree / 7.0);
        return Root + Scale[degree - 7 * octave] + 12 * octave + Cents / 100;
    }
}

/// <summary>A film's music written in seconds (a score at sixty beats a minute) against the film's plates, with
/// the house theme quoted whole, in part, backwards or bent, and a tail into silence at the end.</summary>
public sealed class FilmScore(FilmKey key, double seconds)
{
    private readonly Score _score = new(60);

    public FilmKey Key => key;

    public double Seconds => seconds;

    public IReadOnlyList<Note> Notes => _score.Notes;

    public void Note(double at, double hold, double midi, double velocity, Instrument instrument, double pan = 0) =>
        _score.Add(new Note(at, hold, midi, velocity, instrument, pan));

    /// <summary>A chord of the scale on degree root, held: a triad, or root, fifth and octave when open.</summary>
    public void Chord(double at, double hold, int root, int octave, double velocity, Instrument instrument, bool open = false)
    {
        int[] steps = open ? [0, 4, 7] : [0, 2, 4];
        foreach (int step in steps)
            Note(at + 0.05 * step, hold, key.Midi(root + step) + 12 * octave, velocity, instrument, (step - 2) * 0.2);
    }

    /// <summary>Plays the theme from at, secondsPerBeat to its beat, and returns when it ends. Only its first
    /// notes are played if asked; bend moves note i by some semitones (a wrong note); a note that would sound
    /// past cutAt is dropped and the one sounding there is damped.</summary>
    public double Theme(double at, double secondsPerBeat, Instrument lead, double velocity, int octave = 1,
        int notes = 8, bool backwards = false, Func<int, double>? bend = null, double cutAt = double.MaxValue, double pan = 0.1)
    {
        var motif = backwards ? ThemeStyle.Motif.Reverse().ToArray() : ThemeStyle.Motif;
        for (int i = 0; i < Math.Min(notes, motif.Length) && at < cutAt; i++)
        {
            var (degree, beats) = motif[i];
            double hold = Math.Min(beats * secondsPerBeat, cutAt - at);
            Note(at, hold, key.Midi(degree) + 12 * octave + (bend?.Invoke(i) ?? 0), velocity, lead, pan);
            at += beats * secondsPerBeat;
        }
        return Math.Min(at, cutAt);
    }

    /// <summary>The chord under each bar of the theme (its notes lie in them), for a pad that follows it.</summary>
    public static readonly int[] ThemeChords = [2, 0, 4, 0];

    /// <summary>Holds the theme's chords under a theme that starts at at, one chord a bar of four beats.</summary>
    public void UnderTheme(double at, double secondsPerBeat, int octave, double velocity, Instrument pad, int bars = 4)
    {
        for (int bar = 0; bar < bars; bar++)
            Chord(at + bar * 4 * secondsPerBeat, 4 * secondsPerBeat, ThemeChords[bar], octave, velocity, pad);
    }

    /// <summary>Renders in a room and ends in silence: the last fade seconds fall away to nothing.</summary>
    public Sound Render(double room, double wet, Rng rng, double fade = 4)
    {
        var (left, right) = _score.Render(seconds, room, wet, rng, 0);
        int n = Audio.Samples(seconds);
        return Sound.Stereo(Tail(left[..n], fade), Tail(right[..n], fade));
    }

    private static float[] Tail(float[] x, double fade)
    {
        int f = Math.Min(x.Length, Audio.Samples(fade));
        for (int i = 0; i < f; i++)
            x[x.Length - 1 - i] *= (float)Math.Pow(Math.Sin(Math.PI / 2 * i / f), 2);
        return Audio.Fade(x, 0.05, 0);
    }
}
