using Nightlatch.Engine.Audio;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.Tests.Audio;

/// <summary>A game with sound and no output: frames are stepped by hand and the mix is rendered offline.</summary>
internal sealed class AudioTestGame
{
    public const int Rate = 48000;

    public AudioTestGame()
    {
        App = new GameApp(new HeadlessPlatform(dataDirectory: Path.GetTempPath()), seed: 1);
        Audio = new AudioSystem(Rate);
        App.AddService(Audio);
    }

    public GameApp App { get; }

    public AudioSystem Audio { get; }

    public AudioSource Source(AudioClip? clip = null, System.Numerics.Vector3 position = default)
    {
        var source = App.Scenes.Persistent.CreateObject("Source").AddComponent<AudioSource>();
        source.Transform.Position = position;
        source.Clip = clip;
        return source;
    }

    public AudioListener Listener() => App.Scenes.Persistent.CreateObject("Ears").AddComponent<AudioListener>();

    public void Frame(double seconds = 1.0 / 60.0) => App.RunFrame(seconds);

    /// <summary>Renders so many seconds of the mix as interleaved stereo.</summary>
    public float[] Render(double seconds) => Audio.Renderer.Render((int)(seconds * Rate));

    /// <summary>A constant signal, so levels read off directly.</summary>
    public static AudioClip Constant(float level, double seconds, int channels = 1) =>
        AudioClip.FromSamples(Enumerable.Repeat(level, (int)(seconds * Rate) * channels).ToArray(), channels, Rate, "constant");

    public static AudioClip Sine(float frequency, int frames, float amplitude = 0.5f) =>
        AudioClip.FromSamples(Enumerable.Range(0, frames).Select(i => amplitude * MathF.Sin(2 * MathF.PI * frequency * i / Rate)).ToArray(), 1, Rate, "sine");

    public static float Rms(float[] stereo, int channel) =>
        MathF.Sqrt(stereo.Where((_, i) => i % 2 == channel).Select(s => s * s).Average());
}
