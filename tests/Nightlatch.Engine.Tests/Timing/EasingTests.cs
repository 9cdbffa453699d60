/*
 * Checks the easing curves through Easing.Evaluate at both ends and at sample points, and pins the
 * numbers of some Ease members.
 */
using Nightlatch.Engine.Timing;

namespace Nightlatch.Engine.Tests.Timing;

public class EasingTests
{
    /// <summary>
    /// Reads the enum itself, so a new Ease joins the end-point check without an edit here.
    /// </summary>
    public static TheoryData<Ease> AllEases() => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_runs_from_0_to_1(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 4);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 4);
    }

    /// <summary>
    /// The samples follow the usual formulas: OutCubic at 0.5 is 1 − 0.5³ = 0.875, and InOutQuint
    /// at 0.25 is 16 × 0.25⁵ = 0.015625.
    /// </summary>
    [Theory]
    [InlineData(Ease.InOutQuad, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutQuint, 0.25f, 0.015625f)]
    [InlineData(Ease.OutSine, 1f / 3f, 0.5f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.InOutCirc, 0.5f, 0.5f)]
    public void Curves_have_their_shape(Ease ease, float at, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, at), 4);

    [Fact]
    public void Ease_numbers_are_stable()
    {
        Assert.Equal(1, (int)Ease.Linear);
        Assert.Equal(23, (int)Ease.InElastic);
        Assert.Equal(26, (int)Ease.InBack);
        Assert.Equal(31, (int)Ease.InOutBounce);
    }
}
