namespace Nightlatch.Game.Data.Sound;

/// <summary>A per-play setting of a source. A play resets pitch and looping first, then applies its settings.</summary>
public abstract class ASoundSetting;

/// <summary>The source loops for this play.</summary>
public sealed class SoundSettingCycling : ASoundSetting;

/// <summary>A random pitch between the two bounds, both included.</summary>
public sealed class SoundSettingRandomPitch : ASoundSetting
{
    public SoundSettingRandomPitch(float radius)
        : this(1f - radius, 1f + radius)
    {
    }

    public SoundSettingRandomPitch(float minPitch, float maxPitch)
    {
        MinPitch = minPitch;
        MaxPitch = maxPitch;
    }

    public float MinPitch { get; }

    public float MaxPitch { get; }
}
