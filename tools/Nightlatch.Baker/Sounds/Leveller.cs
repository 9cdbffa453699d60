using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Sounds;

/// <summary>Brings a clip to its group's loudness, limiting the few peaks that would pass the ceiling.</summary>
public static class Leveller
{
    /// <summary>Headroom left for the encoder, whose output can overshoot the samples it was given.</summary>
    public const double Ceiling = 0.85;

    /// <summary>The most a clip's peaks are pressed down (6 dB) to reach its group's loudness; a clip that needs
    /// more stays quieter, because pressing harder flattens a knock into a thud.</summary>
    public const double MostLimiting = 2;

    public static Sound Level(Sound sound, double targetDb, double window = 0.4)
    {
        double target = Math.Pow(10, targetDb / 20);
        for (int pass = 0; pass < 3; pass++)
        {
            double loudness = sound.Loudness(window);
            if (loudness <= 1e-9)
                return sound;
            double gain = Math.Min(target / loudness, MostLimiting * Ceiling / Math.Max(1e-9, sound.Peak));
            sound = Limiter.Apply(sound.Scaled(gain), Ceiling);
        }
        return sound;
    }
}
