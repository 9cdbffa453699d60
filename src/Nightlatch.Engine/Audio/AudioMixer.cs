namespace Nightlatch.Engine.Audio;

/// <summary>
/// The groups sounds are routed through: "Master" and under it "Music", "Effects", "Ambience" and
/// "Voice". Each group's volume is the exposed parameter of its name plus "Volume" ("MusicVolume").
/// </summary>
public sealed class AudioMixer
{
    private readonly List<MixerGroup> _groups = [];

    public AudioMixer()
    {
        Master = AddGroup("Master", null);
        Music = AddGroup("Music", Master);
        Effects = AddGroup("Effects", Master);
        Ambience = AddGroup("Ambience", Master);
        Voice = AddGroup("Voice", Master);
    }

    public MixerGroup Master { get; }

    public MixerGroup Music { get; }

    public MixerGroup Effects { get; }

    public MixerGroup Ambience { get; }

    public MixerGroup Voice { get; }

    public IReadOnlyList<MixerGroup> Groups => _groups;

    public MixerGroup AddGroup(string name, MixerGroup? parent)
    {
        if (FindGroup(name) is not null)
            throw new InvalidOperationException($"The mixer already has a group '{name}'");
        var group = new MixerGroup(name, parent ?? (_groups.Count > 0 ? Master : null));
        _groups.Add(group);
        return group;
    }

    public MixerGroup? FindGroup(string name) => _groups.FirstOrDefault(g => g.Name == name);

    /// <summary>Sets an exposed parameter in decibels; false when the mixer has no such parameter.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        var group = _groups.FirstOrDefault(g => g.VolumeParameter == parameter);
        if (group is null)
            return false;
        group.VolumeDb = decibels;
        return true;
    }

    public bool GetFloat(string parameter, out float decibels)
    {
        var group = _groups.FirstOrDefault(g => g.VolumeParameter == parameter);
        decibels = group?.VolumeDb ?? 0f;
        return group is not null;
    }
}
