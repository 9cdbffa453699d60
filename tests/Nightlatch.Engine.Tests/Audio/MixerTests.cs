/*
 * Checks the mixer's levels and the life of voices with constant signals, whose samples show the
 * gain directly, and with a sine for loops. Changes to a source are followed by a frame and then a
 * render. The mix is interleaved stereo, so index 2 * n is the left sample of frame n.
 */
using Nightlatch.Engine.Audio;

namespace Nightlatch.Engine.Tests.Audio;

public class MixerTests
{
    /// <summary>
    /// Gain is 10^(dB/20), so -6.0206 gives 0.5; -80 gives 0.0001, which is zero at the three
    /// decimals compared.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(20f, 10f)]
    [InlineData(-80f, 0f)]
    [InlineData(-138.2f, 0f)]
    public void Decibels_become_gains(float decibels, float gain) => Assert.Equal(gain, Decibels.ToGain(decibels), 3);

    [Fact]
    public void A_groups_exposed_volume_scales_what_plays_into_it_with_the_master()
    {
        var game = new AudioTestGame();
        var source = game.Source(AudioTestGame.Constant(0.8f, 1));
        source.Output = game.Audio.Mixer.Music;
        Assert.True(game.Audio.Mixer.SetFloat("MusicVolume", -6.0206f));
        Assert.True(game.Audio.Mixer.SetFloat("MasterVolume", -6.0206f));
        // A name the mixer does not expose is refused by the return value, without an exception.
        Assert.False(game.Audio.Mixer.SetFloat("VoicesVolume", 0f));

        source.Play();
        game.Frame();
        var mix = game.Render(0.1);

        // Both halvings apply: 0.8 * 0.5 * 0.5 = 0.2.
        Assert.Equal(0.2f, mix[100], 3);
        Assert.True(game.Audio.Mixer.GetFloat("MusicVolume", out var music));
        Assert.Equal(-6.0206f, music, 3);
    }

    [Fact]
    public void One_shots_overlap_and_each_ends_on_its_own()
    {
        var game = new AudioTestGame();
        var source = game.Source();
        source.PlayOneShot(AudioTestGame.Constant(0.25f, 0.05));
        source.PlayOneShot(AudioTestGame.Constant(0.25f, 0.2));
        game.Frame();

        var mix = game.Render(0.1);

        Assert.Equal(0.5f, mix[2 * 1000], 3);
        // The first shot lasts 2400 frames: at frame 1000 both add up to 0.5, at 3000 only the
        // longer is left.
        Assert.Equal(0.25f, mix[2 * 3000], 3);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_loop_wraps_without_a_click_and_a_plain_play_ends()
    {
        var game = new AudioTestGame();
        // 480 Hz fits 48 whole periods into 4800 frames, so a clean loop continues the wave exactly.
        var source = game.Source(AudioTestGame.Sine(480, 4800));
        source.Loop = true;
        source.Play();
        game.Frame();

        var mix = game.Render(0.35);
        var left = mix.Where((_, i) => i % 2 == 0).ToArray();
        var largestStep = left.Zip(left.Skip(1), (a, b) => MathF.Abs(b - a)).Max();

        // The steepest step of this sine is about 0.0314. A click would exceed the upper bound,
        // and silence would miss the lower one.
        Assert.InRange(largestStep, 0.03f, 2 * MathF.PI * 480 / 48000 * 0.5f + 1e-3f);

        // The render stopped halfway through the fourth pass, so 0.05 s of the clip is left to
        // play out before the silence.
        source.Loop = false;
        game.Frame();
        game.Render(0.2);
        Assert.All(game.Render(0.05), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Stopping_fades_over_one_block_instead_of_cutting()
    {
        var game = new AudioTestGame();
        var source = game.Source(AudioTestGame.Constant(0.5f, 2));
        source.Play();
        game.Frame();
        game.Render(0.01);

        source.Stop();
        game.Frame();
        var block = game.Render(0.01);

        Assert.Equal(0.5f, block[0], 2);
        Assert.True(block[^1] < 0.01f);
        // The middle of the interleaved block is frame 240 of 480, where an even fade from 0.5 has
        // reached 0.25.
        Assert.True(block[block.Length / 2] is > 0.2f and < 0.3f);
        Assert.Equal(0, game.Audio.Renderer.VoiceCount);
    }
}
