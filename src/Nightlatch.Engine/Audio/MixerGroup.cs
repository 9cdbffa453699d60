namespace Nightlatch.Engine.Audio;

/// <summary>A bus of the mixer: sources routed to it are scaled by its volume and its parents'.</summary>
public sealed class MixerGroup
{
    private float _volumeDb;

    internal MixerGroup(string name, MixerGroup? parent)
    {
        Name = name;
        Parent = parent;
    }

    public string Name { get; }

    public MixerGroup? Parent { get; }

    /// <summary>The name of the exposed parameter that sets this group's volume: "MusicVolume" for "Music".</summary>
    public string VolumeParameter => Name + "Volume";

    /// <summary>In decibels, from -80 (silent) to +20.</summary>
    public float VolumeDb
    {
        get => _volumeDb;
        set => _volumeDb = float.IsNaN(value) ? throw new ArgumentException("A volume can't be NaN", nameof(value)) : Math.Clamp(value, Decibels.Silence, 20f);
    }

    /// <summary>The factor a sample routed here is multiplied by, parents included.</summary>
    public float EffectiveGain => Decibels.ToGain(VolumeDb) * (Parent?.EffectiveGain ?? 1f);

    public override string ToString() => Name;
}
