/*
 * Pins down small rules behind the widgets by calling their helpers directly, with no host or
 * scene: volume conversion, title noise, word splitting, non-repeating picks and the choice of
 * locale. Random helpers get a fixed seed, so their results repeat from run to run.
 */
using Nightlatch.Engine.Timing;
using Nightlatch.Game.UI.MainMenu;
using Nightlatch.Game.UI.Settings;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.Tests.UI;

public sealed class WidgetRuleTests
{
    /// <summary>
    /// The natural logarithm of 0.5 is about -0.693, and twenty times that is -13.863; full volume
    /// gives 0. The comparison rounds to one decimal.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -13.863f)]
    [InlineData(0.001f, -138.155f)]
    public void A_volume_position_is_twenty_natural_logarithms(float position, float decibels) =>
        Assert.Equal(decibels, SoundSettingsVolumeSlider.ToDecibels(position), 1);

    /// <summary>
    /// Halves go to the even neighbour: 12.5 becomes 12 and 37.5 becomes 38. Rounding halves up
    /// would give 13 for the first row.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12")]
    [InlineData(0.375f, "38")]
    [InlineData(0.001f, "0")]
    [InlineData(1f, "100")]
    public void A_volume_shows_as_a_whole_percentage_rounded_to_even(float position, string label) =>
        Assert.Equal(label, SoundSettingsVolumeSlider.Percent(position, 1f));

    [Fact]
    public void The_title_noise_is_four_to_six_characters_of_its_pool()
    {
        var pool = MainMenuTitleView.Pool("#%");
        Assert.Equal(4 + 32, pool.Length);
        var random = new GameRandom(11);
        var lengths = new HashSet<int>();
        // A length is drawn each time, and 300 draws are plenty for 4, 5 and 6 to turn up; any
        // other length would show in the set.
        for (var i = 0; i < 300; i++)
        {
            var noise = MainMenuTitleView.DrawNoise(random, pool);
            Assert.All(noise, c => Assert.Contains(c, pool));
            lengths.Add(noise.Length);
        }
        Assert.Equal([4, 5, 6], lengths.Order());
    }

    [Fact]
    public void Words_split_at_every_space_so_two_spaces_make_an_empty_word()
    {
        // The spaces are at 2 and 3, so the words start at 0, 3 and 4, and the middle one has
        // length 0.
        var (starts, lengths) = TextEffect.SplitWords("ab  cd");
        Assert.Equal([0, 3, 4], starts);
        Assert.Equal([2, 0, 2], lengths);
    }

    [Fact]
    public void Picks_without_repeating_share_their_last_place_and_alternate_between_two()
    {
        var picks = new RandomPicks();
        var random = new GameRandom(5);
        string[] two = ["first", "second"];
        Assert.Equal("second", picks.WithoutRepeating(random, two));
        Assert.Equal("first", picks.WithoutRepeating(random, two));
        // The last place is remembered as an index across lists. "only" is at place 0, so the next
        // pick from the pair has to avoid place 0 and gives "second". An empty list gives null.
        Assert.Equal("only", picks.WithoutRepeating(random, ["only"]));
        Assert.Equal("second", picks.WithoutRepeating(random, two));
        Assert.Null(picks.WithoutRepeating(random, Array.Empty<string>()));
    }

    [Fact]
    public void The_language_list_wraps_both_ways_and_falls_back_to_the_first_locale()
    {
        // The enum's underscore has to match the hyphen in the locale's name. Japanese isn't in
        // the second list, so its first entry, "en", is used.
        Assert.Equal("zh-Hant", LocalizationManager.LocaleFor(ELanguage.zh_Hant, ["en", "zh-Hant"]));
        Assert.Equal("en", LocalizationManager.LocaleFor(ELanguage.ja, ["en", "ru"]));
    }
}
