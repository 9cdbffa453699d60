/*
 * Feeds SoundCheck small synthetic sounds with known faults, each beside or against a good one,
 * and then a whole content folder. Seam returns null for a loop that joins well, Problems gives a
 * list of messages for one clip, and All does so for the files on disk.
 */
using Nightlatch.Baker.Sounds;
using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Tests.Sounds;

public class SoundCheckTests
{
    private static Sound Sine(double seconds, double hz, double gain) =>
        Sound.Mono(Audio.Scale(Osc.Sine(Audio.Samples(seconds), hz), gain));

    [Fact]
    public void A_loop_cut_mid_cycle_has_a_seam()
    {
        // 1.0037 s of 440 Hz ends part way through a cycle.
        Assert.NotNull(SoundCheck.Seam(Sine(1.0037, 440, 0.5)));
    }

    [Fact]
    public void A_loop_that_fades_out_has_a_seam()
    {
        // The noise has died away at its end but starts at full level, so the jump in loudness is
        // the seam.
        var noise = Noise.Pink(Audio.Samples(3), new Rng(3));
        Audio.Multiply(noise, Envelope.Adsr(noise.Length, 0.001, 0, 1, 1.5));

        Assert.NotNull(SoundCheck.Seam(Sound.Mono(noise)));
    }

    [Fact]
    public void Whole_cycles_and_cross_faded_noise_loop_cleanly()
    {
        // Steady hands the callback the number of samples to make, so the callback must use n and
        // not work out a length from the 3 seconds.
        var noise = Loop.Steady(3, n => Biquad.LowPass(Noise.Pink(n, new Rng(4)), 2000));

        Assert.Null(SoundCheck.Seam(Sine(1, 440, 0.5)));
        Assert.Null(SoundCheck.Seam(Sound.Mono(noise)));
    }

    [Theory]
    [InlineData(1.2, "clips")]
    [InlineData(0.0005, "is silent")]
    public void Flags_a_clip_that_is_too_loud_or_silent(double gain, string problem)
    {
        var sound = Sine(0.5, 220, gain);
        // Clamping gives the 1.2 sine flat tops at full scale, as a clipped file would have; the
        // 0.0005 one passes through unchanged.
        for (int i = 0; i < sound.Length; i++)
            sound.Channels[0][i] = Math.Clamp(sound.Channels[0][i], -1f, 1f);

        Assert.Contains(SoundCheck.Problems(sound, loops: false), p => p.StartsWith(problem, StringComparison.Ordinal));
        Assert.Empty(SoundCheck.Problems(Sine(0.5, 220, 0.5), loops: false));
    }

    [Fact]
    public void Finds_missing_and_unknown_files()
    {
        string content = Directory.CreateTempSubdirectory("content").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(content, "sounds"));
            File.WriteAllBytes(Path.Combine(content, "sounds", "Not_a_clip.ogg"), []);

            var problems = SoundCheck.All(content).ToList();

            Assert.Contains("sounds/Not_a_clip.ogg is not a clip the game knows", problems);
            Assert.Contains("sounds/DoorKnock_1.ogg is missing", problems);
            // Each listed clip is missing, and the stray file adds exactly one problem more
            // although it is empty.
            Assert.Equal(SoundList.Entries.Count() + 1, problems.Count);
        }
        finally
        {
            Directory.Delete(content, true);
        }
    }
}
