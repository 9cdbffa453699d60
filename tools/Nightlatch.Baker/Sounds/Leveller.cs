using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Sounds;

/// <summary>Brings a clip to its group's loudness, never above the peak ceiling.</summary>
public static class Leveller
{
    /// <summary>Headroom left for the encoder, whose output can overshoot the samples it was given.</summary>
    public const double Ceiling = 0.85;

    public static Sound Level(Sound sound, double targetDb)
    {
        double loudness = sound.Loudness();
        if (loudness <= 1e-9)
            return sound;
        double gain = Math.Pow(10, targetDb / 20) / loudness;
        gain = Math.Min(gain, Ceiling / Math.Max(1e-9, sound.Peak));
        return sound.Scaled(gain);
    }
}
