/*
 * Follows a source through panning, pitch, pausing, seeking and awaiting. Two clocks are at work:
 * Render moves the mix on, while Frame moves game time, and the tests step them separately to show
 * which one a result depends on. A ramp clip whose sample value equals its time in seconds lets
 * the playing position be read from the output.
 */
using System.Numerics;
using Nightlatch.Engine.Audio;

namespace Nightlatch.Engine.Tests.Audio;

public class PlaybackTests
{
    /// <summary>
    /// Straight ahead both ears get 0.7071, equal power; at twice the minimum distance that halves
    /// to 0.3536.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 0f, 1f)]
    [InlineData(-5f, 0f, 1f, 0f)]
    [InlineData(0f, 1f, 0.7071f, 0.7071f)]
    [InlineData(0f, 2f, 0.3536f, 0.3536f)]
    public void A_placed_sound_pans_by_its_side_and_fades_with_distance(float x, float z, float left, float right)
    {
        var game = new AudioTestGame();
        game.Listener();
        var source = game.Source(AudioTestGame.Constant(1f, 1), new Vector3(x, 0, z));
        source.SpatialBlend = 1f;
        // Sounds at the side get their own distance as the minimum, so only panning shows in their
        // levels.
        source.MinDistance = x == 0 ? 1f : 5f;
        source.Play();
        game.Frame();

        var mix = game.Render(0.05);

        Assert.Equal(left, mix[200], 3);
        Assert.Equal(right, mix[201], 3);
    }

    [Fact]
    public void Turning_the_listener_moves_the_sound_to_the_other_ear()
    {
        var game = new AudioTestGame();
        var ears = game.Listener();
        // After half a turn the sound at +X is on the listener's left.
        ears.Transform.EulerAngles = new Vector3(0, 180, 0);
        var source = game.Source(AudioTestGame.Constant(1f, 1), new Vector3(1, 0, 0));
        source.SpatialBlend = 1f;
        source.Play();
        game.Frame();

        var mix = game.Render(0.05);

        Assert.True(mix[200] > 0.99f && mix[201] < 0.01f);
    }

    [Fact]
    public void Pitch_speeds_the_clip_and_the_source_knows_when_it_has_ended()
    {
        var game = new AudioTestGame();
        var source = game.Source(AudioTestGame.Constant(0.5f, 0.5));
        source.Pitch = 2f;
        source.Play();
        game.Frame();
        var mix = game.Render(0.5);

        // At double pitch the half-second clip fills 12000 frames, so frame 11000 still sounds and
        // 13000 is silent.
        Assert.Equal(0.5f, mix[2 * 11000], 3);
        Assert.Equal(0f, mix[2 * 13000]);
        // The render above does not end the source; game time does. Twelve frames make 0.24 s,
        // just short of the 0.25 s the clip lasts, and the thirteenth passes it.
        for (var i = 0; i < 12; i++)
            game.Frame(0.02);
        Assert.True(source.IsPlaying);
        game.Frame(0.02);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pausing_holds_the_place_in_the_clip()
    {
        var game = new AudioTestGame();
        var ramp = AudioClip.FromSamples(Enumerable.Range(0, 48000).Select(i => i / 48000f).ToArray(), 1, AudioTestGame.Rate);
        var source = game.Source(ramp);
        source.Play();
        game.Frame();
        game.Render(0.25);

        source.Pause();
        game.Frame();
        // Lets the short fade after the pause pass before silence is demanded.
        game.Render(0.01);
        Assert.All(game.Render(0.2), s => Assert.Equal(0f, s));
        Assert.False(source.IsPlaying);

        source.UnPause();
        game.Frame();
        game.Render(0.01);
        // 0.25 s before the pause and 0.01 s after it; had the clip run on through the silence,
        // this would be near 0.46.
        Assert.Equal(0.26f, game.Render(0.01)[0], 2);
    }

    [Fact]
    public void Seeking_starts_the_clip_again_at_that_time()
    {
        var game = new AudioTestGame();
        var ramp = AudioClip.FromSamples(Enumerable.Range(0, 48000).Select(i => i / 48000f).ToArray(), 1, AudioTestGame.Rate);
        var source = game.Source(ramp);
        source.Play();
        game.Frame();
        game.Render(0.1);

        source.Time = 0.75f;
        game.Frame();

        // The first sample is already at the new place; without the seek it would be near 0.1.
        Assert.Equal(0.75f, game.Render(0.01)[0], 2);
    }

    [Fact]
    public async Task An_awaited_one_shot_lasts_the_clips_length_in_game_time()
    {
        var game = new AudioTestGame();
        var source = game.Source();
        var done = source.PlayOneShotAsync(AudioTestGame.Constant(0.5f, 0.1));

        // With time stopped, ten frames of 0.05 s bring the end no nearer.
        game.App.Time.TimeScale = 0f;
        for (var i = 0; i < 10; i++)
            game.Frame(0.05);
        Assert.False(done.IsCompleted);

        game.App.Time.TimeScale = 1f;
        game.Frame(0.05);
        Assert.False(done.IsCompleted);
        // Now 0.11 s of game time has passed, beyond the clip's 0.1. Nothing was rendered, so the
        // wait does not hang on the mix.
        game.Frame(0.06);
        Assert.True(done.IsCompleted);
        await done;
    }
}
