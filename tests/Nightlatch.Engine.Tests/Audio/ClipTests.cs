/*
 * Loads one short recorded tone, both decoded at once and streamed, and plays it through an
 * AudioTestGame to compare what reaches the mix. Each test starts the source, runs a frame and
 * then renders, so levels are measured on the output and not on the clip's own data.
 */
using Nightlatch.Engine.Audio;

namespace Nightlatch.Engine.Tests.Audio;

public class ClipTests
{
    private static byte[] Tone => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Audio", "Fixtures", "tone-440.ogg"));

    [Fact]
    public void A_vorbis_file_decodes_to_its_length_and_level()
    {
        var clip = AudioClip.FromVorbis(Tone, "tone");

        Assert.Equal(1, clip.Channels);
        Assert.Equal(22050, clip.SampleRate);
        Assert.Equal(0.5f, clip.Length, 2);
        Assert.False(clip.IsStreamed);

        var game = new AudioTestGame();
        game.Source(clip).Play();
        game.Frame();
        // Stays within the clip's half second, so no silence lowers the RMS.
        var mix = game.Render(0.4);
        // A sine of amplitude 0.5 has an RMS of 0.354.
        Assert.Equal(0.354f, AudioTestGame.Rms(mix, 0), 1);
    }

    [Fact]
    public void A_streamed_clip_sounds_the_same_as_the_decoded_one()
    {
        var decoded = AudioClip.FromVorbis(Tone, "tone", stream: false);
        var streamed = AudioClip.FromVorbis(Tone, "tone", stream: true);
        Assert.True(streamed.IsStreamed);
        Assert.Equal(decoded.Frames, streamed.Frames);

        // A new game for each clip keeps voices and playing position of one run out of the other.
        float[] Play(AudioClip clip)
        {
            var game = new AudioTestGame();
            game.Source(clip).Play();
            game.Frame();
            return game.Render(0.45);
        }

        var expected = Play(decoded);
        var actual = Play(streamed);
        Assert.Equal(0f, expected.Zip(actual, (a, b) => MathF.Abs(a - b)).Max(), 3);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.8f)]
    public void A_streamed_clip_loops_from_its_start_again_and_again(float pitch)
    {
        var game = new AudioTestGame();
        var source = game.Source(AudioClip.FromVorbis(Tone, "tone", stream: true));
        source.Loop = true;
        source.Pitch = pitch;
        source.Play();
        game.Frame();
        var first = game.Render(0.2);
        // At pitch 1 this brings the clip to 1.5 s, three whole passes, so the next render starts
        // at its beginning. At 0.8 it stands at 0.16 + 1.3 = 1.46 s, and the next render runs
        // across a wrap.
        game.Render(0.3 / pitch + 1.0 / pitch);

        var again = game.Render(0.2);

        Assert.Equal(AudioTestGame.Rms(first, 0), AudioTestGame.Rms(again, 0), 2);
    }

    [Fact]
    public void Garbage_is_not_a_sound() =>
        Assert.ThrowsAny<Exception>(() => AudioClip.FromVorbis([1, 2, 3, 4, 5, 6, 7, 8], "noise"));
}
