using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Sounds;

/// <summary>Checks the baked clips: every listed clip there and no other, none silent, none clipping, no loop with a seam.</summary>
public static class SoundCheck
{
    public const double ClipPeak = 0.999;
    public const double SilentPeak = 0.003;

    public static IEnumerable<string> All(string contentDir)
    {
        string dir = Path.Combine(contentDir, "sounds");
        var entries = SoundList.Entries.ToDictionary(e => e.Name);
        var present = Directory.Exists(dir)
            ? Directory.GetFiles(dir, "*.ogg").Select(Path.GetFileNameWithoutExtension).OfType<string>().ToHashSet()
            : [];
        foreach (string name in entries.Keys.Where(n => !present.Contains(n)))
            yield return $"sounds/{name}.ogg is missing";
        foreach (string name in present.Where(n => !entries.ContainsKey(n)).Order())
            yield return $"sounds/{name}.ogg is not a clip the game knows";
        foreach (var entry in entries.Values.Where(e => present.Contains(e.Name)))
        {
            var sound = Vorbis.Read(Path.Combine(dir, entry.Name + ".ogg"));
            foreach (string problem in Problems(sound, entry.Loops))
                yield return $"sounds/{entry.Name}.ogg {problem}";
        }
    }

    public static IEnumerable<string> Problems(Sound sound, bool loops)
    {
        float peak = sound.Peak;
        if (peak < SilentPeak)
            yield return "is silent";
        if (peak >= ClipPeak)
            yield return $"clips (peak {peak:0.000})";
        if (loops && Seam(sound) is { } seam)
            yield return $"has a seam where it loops: {seam}";
    }

    /// <summary>Describes a seam at the loop point, or null. It looks for a step between the last and first
    /// sample that is large beside the signal's own steps there, and for a change of level across the join.</summary>
    public static string? Seam(Sound sound)
    {
        int edge = Math.Min(sound.Length / 4, Audio.Samples(0.05));
        foreach (var x in sound.Channels)
        {
            double jump = Math.Abs(x[0] - x[^1]);
            double steps = Math.Max(StepRms(x.AsSpan(0, edge)), StepRms(x.AsSpan(x.Length - edge)));
            if (jump > 4 * steps + 0.01)
                return $"a step of {jump:0.000} against steps of {steps:0.000}";
            double head = Audio.Rms(x.AsSpan(0, edge)), tail = Audio.Rms(x.AsSpan(x.Length - edge));
            if (Math.Max(head, tail) > 0.003 && Math.Max(head, tail) > 2.5 * Math.Min(head, tail) + 0.002)
                return $"the level jumps from {tail:0.000} to {head:0.000}";
        }
        return null;
    }

    private static double StepRms(ReadOnlySpan<float> x)
    {
        double sum = 0;
        for (int i = 1; i < x.Length; i++)
            sum += (x[i] - x[i - 1]) * (x[i] - x[i - 1]);
        return Math.Sqrt(sum / Math.Max(1, x.Length - 1));
    }
}
