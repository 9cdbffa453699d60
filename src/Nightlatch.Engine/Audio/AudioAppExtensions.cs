namespace Nightlatch.Engine.Audio;

public static class AudioAppExtensions
{
    /// <summary>The game's sound: mixer, sources and the renderer the output reads.</summary>
    public static AudioSystem Audio(this GameApp app) => app.GetService<AudioSystem>();
}
