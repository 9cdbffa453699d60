using Nightlatch.Engine.Audio;
using Nightlatch.Engine.Diagnostics;

namespace Nightlatch.Game.Data.Sound;

/// <summary>
/// The game's clips, by name: content/sounds/&lt;name&gt;.ogg, decoded on first use and kept for the
/// rest of the run (long clips stream). <see cref="Preload"/> decodes ahead, so a scene's sounds are
/// ready before they are needed.
/// </summary>
public sealed class SoundsList(string soundsFolder, Log log)
{
    private readonly Dictionary<ESound, AudioClip?> _clips = [];

    /// <summary>The clip, or null for <see cref="ESound.None"/> and a clip that has no file.</summary>
    public AudioClip? this[ESound sound]
    {
        get
        {
            if (sound == ESound.None)
                return null;
            if (!_clips.TryGetValue(sound, out var clip))
                _clips[sound] = clip = Load(sound);
            return clip;
        }
    }

    public void Preload(IEnumerable<ESound> sounds)
    {
        foreach (var sound in sounds)
            _ = this[sound];
    }

    private AudioClip? Load(ESound sound)
    {
        var path = Path.Combine(soundsFolder, $"{sound}.ogg");
        if (!File.Exists(path))
        {
            log.Warning($"No clip for {sound}");
            return null;
        }
        try
        {
            return AudioClip.FromFile(path);
        }
        catch (Exception exception)
        {
            log.Exception(exception, $"Reading the clip {sound}");
            return null;
        }
    }
}
