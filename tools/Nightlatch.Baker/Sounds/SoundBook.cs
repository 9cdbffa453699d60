using System.Security.Cryptography;
using System.Text;
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Sounds;

/// <summary>Every sound of the game, made by the recipes of <see cref="SoundList"/>.</summary>
public sealed class SoundBook : IRecipeBook
{
    /// <summary>Raise when a change to the toolkit alters every clip; a group's own number when its recipes change.</summary>
    public const int Version = 1;

    public string Folder => "sounds";

    public IEnumerable<Recipe> Recipes() => SoundList.Entries.Select(e => new Recipe(e.Output, Fingerprint(e), path => Bake(e, path)));

    public IEnumerable<string> Check(string contentDir) => SoundCheck.All(contentDir);

    /// <summary>Renders, levels and encodes one clip to path.</summary>
    public static void Bake(SoundEntry entry, string path) =>
        Vorbis.Write(Make(entry), path, entry.Group.Quality, Serial(entry.Name));

    /// <summary>The levelled samples that go to the encoder. One-shots lose anything below 30 Hz (stick-slip
    /// pulses leave a little offset); loops are left alone, since a filter's start-up would break the join.</summary>
    public static Sound Make(SoundEntry entry)
    {
        var sound = entry.Render();
        if (!entry.Loops)
            sound = new Sound(sound.Channels.Select(c => Biquad.HighPass(c, 30)).ToArray());
        return Leveller.Level(sound, entry.Group.Loudness, entry.Group.Window);
    }

    // The recipes are code, and versioned by hand like the pictures' (this book's and each group's number): a
    // fingerprint of the baker's build would go stale with every change anywhere in the baker.
    private static string Fingerprint(SoundEntry e)
    {
        string text = $"{Version}|{e.Name}|{e.Group.Name}|{e.Group.Version}|{e.Group.Loudness}|{e.Group.Window}|{e.Group.Quality}";
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];
    }

    private static int Serial(string name) => (int)(Rng.For(name, 7).NextULong() & 0x7fffffff);
}
