/*
 * Checks small helpers for random picks, Fibonacci numbers, text, angles and delayed calls. They
 * are called directly with fixed input, and the delayed call alone needs the headless host, whose
 * frames drive it.
 */
using System.Numerics;
using Nightlatch.Engine.Hosting;
using Nightlatch.Game.Core.Utilities;

namespace Nightlatch.Game.Tests.Core;

public class UtilitiesTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void Picks_without_repeating_alternate_on_two_and_never_start_on_the_first()
    {
        IReadOnlyList<string> pair = ["first", "second"];
        // The first element counts as already picked, and a pick may not repeat the last one, so
        // two elements force the order second, first, second. A single element has no alternative
        // and is returned anyway.
        Assert.Equal("second", pair.GetRandomElementWithoutRepeating());
        Assert.Equal("first", pair.GetRandomElementWithoutRepeating());
        Assert.Equal("second", pair.GetRandomElementWithoutRepeating());
        IReadOnlyList<int> single = [7];
        Assert.Equal(7, single.GetRandomElementWithoutRepeating());
        Assert.Equal(0, Array.Empty<int>().GetRandomElement());
    }

    [Theory]
    [InlineData(0, 0L)]
    [InlineData(1, 1L)]
    [InlineData(2, 1L)]
    [InlineData(3, 2L)]
    [InlineData(10, 55L)]
    public void Fibonacci(int n, long expected) => Assert.Equal(expected, MyMath.Fibonacci(n));

    [Fact]
    public void Strings_angles_and_delayed_calls()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => MyMath.Fibonacci(-1));
        Assert.Equal("<mspace=0.5em>42</mspace>", "42".ToMonospace(0.5f));
        Assert.Equal("1, 2, 3", new[] { 1, 2, 3 }.ElementsToString(", "));
        Assert.Equal("", Array.Empty<int>().ElementsToString(", "));
        // 350 wraps to -10, while 10 and 180 stay as they are.
        Assert.Equal(new Vector3(-10, 10, 180), new Vector3(350, 10, 180).NormalizeAngle(20));

        var called = 0;
        var open = false;
        // The condition is false for three frames and true for one; a count of 1 means the call
        // was neither lost nor repeated.
        BetterTask.InvokeAfter(() => called++, () => open);
        _host.RunFrames(3);
        open = true;
        _host.RunFrames(1);
        Assert.Equal(1, called);
    }
}
