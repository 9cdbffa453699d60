/*
 * Renders sounds by name through SoundBook, plus one door knock built straight from Knocks, and
 * measures the samples. The tests cover repeatable output, real differences between variants,
 * where a knock's energy lies and even loudness within a group. Repeatability rests on the seeded
 * Rng, so a recipe that drew on unseeded chance would break the first two tests.
 */
using Nightlatch.Baker.Sounds;
using Nightlatch.Baker.Sounds.Recipes;
using Nightlatch.Baker.Sounds.Synthesis;

namespace Nightlatch.Baker.Tests.Sounds;

public class RecipeTests
{
    [Fact]
    public void A_recipe_renders_the_same_samples_every_time()
    {
        var entry = SoundList.Find("Char_knock_medium_02");

        var first = SoundBook.Make(entry);
        var second = SoundBook.Make(entry);

        Assert.Equal(first.Channels[0], second.Channels[0]);
    }

    [Fact]
    public void An_encoded_clip_has_the_same_bytes_every_time()
    {
        var entry = SoundList.Find("Sfx_phone_dial_5");
        string dir = Directory.CreateTempSubdirectory("sounds").FullName;
        try
        {
            SoundBook.Bake(entry, Path.Combine(dir, "a.ogg"));
            SoundBook.Bake(entry, Path.Combine(dir, "b.ogg"));

            Assert.Equal(File.ReadAllBytes(Path.Combine(dir, "a.ogg")), File.ReadAllBytes(Path.Combine(dir, "b.ogg")));
            var decoded = Vorbis.Read(Path.Combine(dir, "a.ogg"));
            // Checks the decoded file, so a problem brought in by the encoding shows up too.
            Assert.Empty(SoundCheck.Problems(decoded, entry.Loops));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void Numbered_variants_differ()
    {
        var a = SoundBook.Make(SoundList.Find("Footstep_1")).Channels[0];
        var b = SoundBook.Make(SoundList.Find("Footstep_2")).Channels[0];

        int n = Math.Min(a.Length, b.Length);
        // RMS of the sample-by-sample difference: near zero for copies, while two unrelated
        // signals of equal level would give about 1.4 times that level.
        double difference = Audio.Rms(a.Zip(b, (x, y) => x - y).Take(n).ToArray());
        Assert.True(difference > 0.5 * Audio.Rms(a), $"the variants differ by only {difference:0.0000}");
    }

    [Fact]
    public void A_knock_has_its_energy_at_the_door_modes()
    {
        var knock = Knocks.Door(Knocks.Pattern(3, 0.3, new Rng(1)), 0.8, 0.7, new Rng(2));
        var power = Spectrum.Power(knock, 16384);
        double binHz = Audio.Rate / 16384.0;
        // Turns a range in hertz into spectrum bins and sums their power; both casts round down,
        // so an edge can be off by a bin.
        double Band(double lo, double hi) => power.Skip((int)(lo / binHz)).Take((int)((hi - lo) / binHz)).Sum();

        // Within 5 % of a mode against the gaps halfway between neighbouring modes.
        var modes = Knocks.FrontDoor.Take(5).Select(m => m.Hz).ToArray();
        double atModes = modes.Sum(hz => Band(hz * 0.95, hz * 1.05));
        // The geometric mean is the midpoint in pitch: 100 and 400 Hz give 200. Five modes leave
        // four gaps.
        double between = modes.Zip(modes.Skip(1), (a, b) => Math.Sqrt(a * b)).Sum(hz => Band(hz * 0.95, hz * 1.05));
        Assert.True(atModes > 8 * between, $"at modes {atModes:0.0}, between {between:0.0}");
        Assert.True(Band(60, 1000) > 4 * Band(3000, 15000), "a knock on a door is a low sound");
    }

    [Theory]
    [InlineData("DoorKnock_1", "Char_knock_hard_03")]
    [InlineData("Player_footstep_wood_walk_01", "Player_footstep_water_walk_05")]
    public void A_group_is_levelled_evenly(string a, string b)
    {
        double la = SoundBook.Make(SoundList.Find(a)).Loudness();
        double lb = SoundBook.Make(SoundList.Find(b)).Loudness();

        // The ratio in decibels: 1.5 dB either way lets one clip be about 1.19 times as loud as
        // the other.
        Assert.InRange(20 * Math.Log10(la / lb), -1.5, 1.5);
    }
}
