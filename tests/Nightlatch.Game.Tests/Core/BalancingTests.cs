/*
 * Checks how elapsed time becomes progress and how progress shapes the random values the game
 * draws. The environment reads its clock through a delegate, so a test moves time by writing _now,
 * or freezes it with a constant. The last theory tests the easing curves alone and reads warnings
 * from the headless host's log.
 */
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Balancing;

namespace Nightlatch.Game.Tests.Core;

public class BalancingTests
{
    private readonly HeadlessHost _host = new() { FailOnError = false };
    private float _now;

    /// <summary>
    /// Time is held inside the window, the start is taken off, and the rest is divided by start +
    /// length. For 500 with start 60 and length 60, the time is held at 120, less 60 leaves 60, and
    /// 60 / 120 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 60f, 0f)]
    [InlineData(30f, 0f, 60f, 0.5f)]
    [InlineData(90f, 0f, 60f, 1f)]
    [InlineData(5f, 10f, 60f, 0f)]
    // The divisor is the window's end: a window opened at its own length never passes one half.
    [InlineData(500f, 60f, 60f, 0.5f)]
    public void Progress_is_clamped_to_the_window_and_divided_by_its_end(float now, float start, float length, float expected)
    {
        _now = now;
        var environment = new BalanceTimeEnvironment<EKnockTimeBalanceEnvironment>(() => _now)
            .SetStartTime(start).SetMaxTime(length);

        Assert.Equal(expected, environment.CurrentTime, 5);
    }

    [Fact]
    public void The_knocking_pace_draws_between_the_second_numbers_at_first_and_the_first_numbers_at_the_end()
    {
        // Each pair runs from its second number to its first as time passes: one bound from 9 to
        // 6, the other from 4 to 2. Draws therefore lie in 4 to 9 at time 0 and in 2 to 6 at time
        // 100.
        var environment = new BalanceTimeEnvironment<EKnockTimeBalanceEnvironment>(() => _now)
            .SetMaxTime(100f)
            .AddRandomSetting(EKnockTimeBalanceEnvironment.KnockTime, new((6f, 9f), (2f, 4f), Ease.Linear));

        _now = 0f;
        var early = Enumerable.Range(0, 200).Select(_ => environment.GetRandomValue(EKnockTimeBalanceEnvironment.KnockTime)).ToList();
        _now = 100f;
        var late = Enumerable.Range(0, 200).Select(_ => environment.GetRandomValue(EKnockTimeBalanceEnvironment.KnockTime)).ToList();

        Assert.All(early, v => Assert.InRange(v, 4f, 9f));
        Assert.All(late, v => Assert.InRange(v, 2f, 6f));
    }

    [Fact]
    public void Equal_pairs_always_answer_their_value_and_a_later_setting_replaces_the_first()
    {
        // Equal numbers leave nothing to chance, so an answer of 2 and not 9 tells which setting
        // is in force.
        var environment = new BalanceTimeEnvironment<EKnockTimeBalanceEnvironment>(() => 3f).SetMaxTime(10f)
            .AddRandomSetting(EKnockTimeBalanceEnvironment.KnockTime, new((9f, 9f), (9f, 9f), Ease.Linear))
            .AddRandomSetting(EKnockTimeBalanceEnvironment.KnockTime, new((2f, 2f), (2f, 2f), Ease.OutQuad));

        Assert.Equal(2f, environment.GetRandomValue(EKnockTimeBalanceEnvironment.KnockTime));
        // Random and float settings are looked up apart: a key added as random is still missing
        // here.
        var missing = Assert.Throws<KeyNotFoundException>(() => environment.GetFloatValue(EKnockTimeBalanceEnvironment.KnockTime));
        Assert.Equal("No float settings found for type KnockTime", missing.Message);
    }

    /// <summary>
    /// A kind the enum does not define gives the value back unchanged and logs one warning, while a
    /// defined kind logs none.
    /// </summary>
    [Theory]
    [InlineData(0.5f, Ease.InOutQuad, 0.5f)]
    [InlineData(1f, Ease.OutBounce, 1f)]
    [InlineData(0.3f, (Ease)0, 0.3f)]
    [InlineData(0.3f, (Ease)40, 0.3f)]
    public void Curves_and_kinds_without_one(float value, Ease ease, float expected)
    {
        Assert.Equal(expected, value.Ease(ease), 5);
        Assert.Equal(Enum.IsDefined(ease) ? 0 : 1, _host.App.Log.WarningCount);
    }
}
