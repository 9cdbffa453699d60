namespace Nightlatch.Baker.Sounds.Synthesis;

/// <summary>One note of a score: when (in beats), how long (beats), which (MIDI number), how hard, on what, where (-1 left to 1 right).</summary>
public sealed record Note(double Beat, double Beats, double Midi, double Velocity, Instruments.Instrument Instrument, double Pan = 0);

/// <summary>A sequencer: renders notes at a tempo into a stereo room, and folds the tail round for a loop.</summary>
public sealed class Score(double bpm)
{
    private readonly List<Note> _notes = [];

    public double SecondsPerBeat => 60 / bpm;

    public IReadOnlyList<Note> Notes => _notes;

    public void Add(Note note) => _notes.Add(note);

    public static double Hz(double midi) => 440 * Math.Pow(2, (midi - 69) / 12);

    /// <summary>Renders all notes into a stereo pair of length beats plus a tail, in a room of the given size.</summary>
    public (float[] Left, float[] Right) Render(double beats, double room, double wet, Rng rng, double tail = 8)
    {
        int n = Audio.Samples(beats * SecondsPerBeat + tail);
        var left = new float[n];
        var right = new float[n];
        foreach (var note in _notes)
        {
            var x = note.Instrument(Hz(note.Midi), note.Beats * SecondsPerBeat, note.Velocity * rng.Jitter(0.08), rng.Fork());
            double angle = (note.Pan + 1) * Math.PI / 4;
            // A player is never exactly on the beat: up to 20 ms late, never early, so no note falls before the start.
            double at = note.Beat * SecondsPerBeat + rng.Range(0, 0.02);
            Audio.Mix(left, x, at, Math.Cos(angle));
            Audio.Mix(right, x, at, Math.Sin(angle));
        }
        return Reverb.Stereo(left, right, room, 0.5, wet);
    }

    /// <summary>A loop of exactly beats: whatever rings past the end sounds again under the start.</summary>
    public Sound RenderLoop(double beats, double room, double wet, Rng rng)
    {
        var (left, right) = Render(beats, room, wet, rng);
        int length = Audio.Samples(beats * SecondsPerBeat);
        return Sound.Stereo(Loop.Fold(left, length), Loop.Fold(right, length));
    }
}
