using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Sounds;

/// <summary>Clips made by one recipe family and levelled together.</summary>
/// <param name="Loudness">Target loudest short-term level in dBFS (see <see cref="Sound.Loudness"/>).</param>
/// <param name="Quality">oggenc quality: about 2 for mono effects, 3 for stereo music.</param>
/// <param name="Loops">Every clip of the group plays round; names with "loop" in them loop whatever the group.</param>
/// <param name="Make">Renders a clip by its name, from a generator seeded by that name.</param>
/// <param name="Window">Seconds over which loudness is measured: 0.4 for effects, longer for music.</param>
/// <param name="Version">Raise when the group's recipes change what they make, so its stamps go stale.</param>
public sealed record SoundGroup(string Name, double Loudness, double Quality, bool Loops, Func<string, Rng, Sound> Make, string[] Names, double Window = 0.4, int Version = 1);

/// <summary>One clip the game loads, as content/sounds/{Name}.ogg.</summary>
public sealed record SoundEntry(string Name, SoundGroup Group)
{
    public bool Loops => Group.Loops || Name.Contains("loop", StringComparison.OrdinalIgnoreCase);

    public string Output => $"sounds/{Name}.ogg";

    public Sound Render() => Group.Make(Name, Rng.For(Name));

    /// <summary>The trailing number of a numbered variant ("Footstep_3" is 3), or 1.</summary>
    public static int Variant(string name)
    {
        int i = name.Length;
        while (i > 0 && char.IsDigit(name[i - 1]))
            i--;
        return i < name.Length ? int.Parse(name[i..], System.Globalization.CultureInfo.InvariantCulture) : 1;
    }
}
