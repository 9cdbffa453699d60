/*
 * Checks the list of clips for its size, its names, which clips loop and how a variant number is
 * read from a name.
 */
using Nightlatch.Baker.Sounds;

namespace Nightlatch.Baker.Tests.Sounds;

public class SoundListTests
{
    [Fact]
    public void Lists_every_clip_once_under_its_enum_name()
    {
        var names = SoundList.Entries.Select(e => e.Name).ToList();

        Assert.Equal(358 + 12, names.Count);
        // Ordinal comparison counts names that differ only in case as two clips.
        Assert.Equal(names.Count, names.Distinct(StringComparer.Ordinal).Count());
        Assert.DoesNotContain("None", names);
        Assert.All(names, n => Assert.Matches("^[A-Za-z][A-Za-z0-9_]*$", n));
    }

    [Theory]
    [InlineData("Sfx_sirenAlarm_LOOP", true)]
    [InlineData("Radio_voice_loop_03", true)]
    [InlineData("Night2", true)]
    [InlineData("Tv", true)]
    [InlineData("Death", false)]
    [InlineData("DoorKnock_2", false)]
    public void Knows_which_clips_loop(string name, bool loops) => Assert.Equal(loops, SoundList.Find(name).Loops);

    /// <summary>
    /// A number at the end is read without its leading zero, and a name that has none counts as
    /// variant 1.
    /// </summary>
    [Theory]
    [InlineData("Footstep_3", 3)]
    [InlineData("Char_knock_soft_04", 4)]
    [InlineData("Characters_cat_meow_MAU", 1)]
    public void Reads_the_variant_number(string name, int variant) => Assert.Equal(variant, SoundEntry.Variant(name));
}
