/*
 * Compares the films' music with the film files and checks the baked sounds on disk. Each film
 * names its piece and gives the length and fade that the piece must fill. The baked files must
 * already be in the content folder, since these tests read them and bake nothing.
 */
using System.Globalization;
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Sounds;
using Nightlatch.Baker.Sounds.Recipes.Films;
using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Tests.Sounds;

/// <summary>The films' music as baked, against the films that play it.</summary>
public class FilmMusicTests
{
    private static readonly string Content = ContentRoot.Find(AppContext.BaseDirectory);

    public static TheoryData<string> Names => [.. FilmMusic.Names];

    [Fact]
    public void Every_film_has_its_own_piece_as_long_as_the_film_and_its_fade()
    {
        // Numbers are parsed with the invariant culture, so a decimal point reads the same on any
        // machine.
        var films = Directory.GetFiles(Path.Combine(Content, "films"), "*.yaml")
            .Select(File.ReadAllLines)
            .Select(lines => (Music: Field(lines, "music"), Seconds: double.Parse(Field(lines, "length"), CultureInfo.InvariantCulture)
                + double.Parse(Field(lines, "fadeOut"), CultureInfo.InvariantCulture)))
            .ToList();

        // Comparing sorted lists, not sets, means that a piece used by two films or by none fails.
        Assert.Equal(FilmMusic.Names.Order(), films.Select(f => f.Music).Order());
        Assert.All(films, f => Assert.Equal(f.Seconds, FilmMusic.Seconds(f.Music)));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_baked_piece_is_sound_levelled_with_the_others_and_ends_in_silence(string name)
    {
        var entry = SoundList.Find(name);
        var sound = Vorbis.Read(Path.Combine(Content, entry.Output));

        Assert.Empty(SoundCheck.Problems(sound, entry.Loops));
        Assert.InRange(sound.Seconds, FilmMusic.Seconds(name) - 0.01, FilmMusic.Seconds(name) + 0.01);
        // Loudness is turned into decibels, so 0.1 reads as -20. The band is uneven: 1.5 below the
        // group's target but only 1 above.
        Assert.InRange(20 * Math.Log10(sound.Loudness(entry.Group.Window)), entry.Group.Loudness - 1.5, entry.Group.Loudness + 1);
        // The last tenth of a second must stay below 0.001, which is -60 decibels.
        Assert.All(sound.Channels, c => Assert.True(Audio.Rms(c.AsSpan(c.Length - Audio.Samples(0.1))) < 1e-3, "it does not fade out"));
    }

    [Fact]
    public void The_pieces_fit_their_room_on_disk()
    {
        long bytes = FilmMusic.Names.Sum(n => new FileInfo(Path.Combine(Content, SoundList.Find(n).Output)).Length);

        Assert.True(bytes < 10_000_000, $"the films' music takes {bytes} bytes");
    }

    /// <summary>
    /// Throws if the key is missing or occurs twice. The colon keeps a key from matching a longer
    /// one that starts the same way.
    /// </summary>
    private static string Field(string[] lines, string key) =>
        lines.Single(l => l.StartsWith(key + ":", StringComparison.Ordinal))[(key.Length + 1)..].Trim();
}
