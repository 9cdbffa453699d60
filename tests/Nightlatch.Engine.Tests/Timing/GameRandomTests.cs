/*
 * Tests GameRandom on its own with fixed seeds, then the instance that a HeadlessHost's app hands
 * out. The fixed seeds make the statistical checks repeatable, so a failure comes from changed
 * code and not from bad luck. A change in how numbers are drawn can still upset a check that leans
 * on its seed, such as the one on the shuffled order.
 */
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Engine.Tests.Timing;

public class GameRandomTests
{
    [Fact]
    public void A_seed_replays_its_sequence()
    {
        static int[] Draw(int seed)
        {
            var random = new GameRandom(seed);
            return [.. Enumerable.Range(0, 20).Select(_ => random.Range(0, 1000))];
        }
        Assert.Equal(Draw(7), Draw(7));
        Assert.NotEqual(Draw(7), Draw(8));
    }

    [Fact]
    public void Ranges_stay_inside_their_bounds_and_reach_each_end()
    {
        var random = new GameRandom(3);
        // Two thousand draws over five values make a missing end show up. The upper bound 3 is
        // exclusive and must not appear.
        var ints = Enumerable.Range(0, 2000).Select(_ => random.Range(-2, 3)).ToHashSet();
        Assert.Equal([-2, -1, 0, 1, 2], ints.Order());
        var floats = Enumerable.Range(0, 2000).Select(_ => random.Range(1.5f, 2.5f)).ToList();
        Assert.All(floats, f => Assert.InRange(f, 1.5f, 2.5f));
        // An empty int range gives back its lower bound instead of throwing.
        Assert.Equal(4, random.Range(4, 4));
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 1000)]
    public void Chance_is_never_at_0_and_always_at_1(float probability, int expected)
    {
        var random = new GameRandom(5);
        Assert.Equal(expected, Enumerable.Range(0, 1000).Count(_ => random.Chance(probability)));
    }

    [Fact]
    public void Shuffle_keeps_every_item_and_Pick_takes_one_of_them()
    {
        var random = new GameRandom(11);
        var items = Enumerable.Range(0, 30).ToList();
        random.Shuffle(items);
        // Holds because seed 11 does not happen to shuffle the list back into order.
        Assert.NotEqual(Enumerable.Range(0, 30), items);
        Assert.Equal(Enumerable.Range(0, 30), items.Order());
        Assert.Contains(random.Pick(items), items);
        Assert.Throws<ArgumentException>(() => random.Pick(Array.Empty<int>()));
    }

    [Fact]
    public void The_game_s_random_comes_from_its_seed()
    {
        using var a = new HeadlessHost(seed: 42);
        var first = a.App.Random().Range(0, int.MaxValue);
        // Both calls must share one instance, or a second caller would restart the sequence.
        Assert.Same(a.App.Random(), a.App.Random());
        using var b = new HeadlessHost(seed: 42);
        Assert.Equal(first, b.App.Random().Range(0, int.MaxValue));
    }
}
