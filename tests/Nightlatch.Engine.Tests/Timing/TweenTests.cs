/*
 * Runs tweens frame by frame in a HeadlessHost and checks the values their setters receive. Most
 * tests fix the frame at 0.1 s and the ease at linear, so that the value after a given number of
 * frames can be worked out by hand. Tween.To takes a getter, a setter, a target and a duration,
 * and the tween then advances when the host runs frames. Its end can be seen through OnComplete,
 * Completion, IsActive or by awaiting it, and the host's ActiveCount shows that finished or killed
 * tweens are let go.
 */
using System.Numerics;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Engine.Tests.Timing;

public class TweenTests
{
    private const double Frame = 0.1;

    [Fact]
    public void A_tween_starts_next_frame_from_the_value_it_finds_and_lands_on_its_target()
    {
        using var host = new HeadlessHost { FrameSeconds = Frame };
        var value = 0f;
        var completed = 0;
        Tween.To(() => value, v => value = v, 10f, 0.4f).SetEase(Ease.Linear).OnComplete(() => completed++);
        // Changed after the tween is made but before its first frame. Starting from 2, one frame
        // of four gives 2 + 8 × 0.25 = 4; a start value read at creation would give 2.5.
        value = 2f;
        host.RunFrames(1);
        Assert.Equal(4f, value, 3);
        host.RunFrames(1);
        Assert.Equal(6f, value, 3);
        // Runs past the two frames still needed, to show that completion is reported once and the
        // value stays on the target.
        host.RunFrames(5);
        Assert.Equal(10f, value);
        Assert.Equal(1, completed);
        Assert.Equal(0, host.App.Tweens().ActiveCount);
    }

    [Fact]
    public void Delay_and_unscaled_time_decide_when_it_moves()
    {
        using var host = new HeadlessHost { FrameSeconds = Frame };
        var delayed = 0f;
        var unscaled = 0f;
        Tween.To(() => delayed, v => delayed = v, 1f, 0.2f).SetEase(Ease.Linear).SetDelay(0.3f);
        Tween.To(() => unscaled, v => unscaled = v, 1f, 0.2f).SetEase(Ease.Linear).SetUnscaled();
        host.App.Time.TimeScale = 0f;
        // At time scale 0 these two frames finish the unscaled tween's 0.2 s and take nothing off
        // the other one's delay.
        host.RunFrames(2);
        Assert.Equal((0f, 1f), (delayed, unscaled));
        host.App.Time.TimeScale = 1f;
        // Three scaled frames use up the 0.3 s delay exactly, so movement first shows on the
        // fourth, halfway through 0.2 s.
        host.RunFrames(3);
        Assert.Equal(0f, delayed);
        host.RunFrames(1);
        Assert.Equal(0.5f, delayed, 3);
    }

    /// <summary>
    /// A loop lasts two frames. Restart shows 0 where a loop ends, because the next one begins in
    /// that same frame, and 1 after the last. Yoyo turns at 1 and comes back, so two loops end at 0
    /// and the extra frames must leave it there.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, new[] { 0.5f, 0f, 0.5f, 0f, 0.5f, 1f })]
    [InlineData(LoopType.Yoyo, 2, new[] { 0.5f, 1f, 0.5f, 0f, 0f, 0f })]
    public void Loops_restart_or_go_back_and_end_on_the_last_loop_s_end(LoopType type, int loops, float[] expected)
    {
        using var host = new HeadlessHost { FrameSeconds = Frame };
        var value = 0f;
        var tween = Tween.To(() => value, v => value = v, 1f, 0.2f).SetEase(Ease.Linear).SetLoops(loops, type);
        var seen = new List<float>();
        for (var i = 0; i < expected.Length; i++)
        {
            host.RunFrames(1);
            seen.Add(MathF.Round(value, 3));
        }
        Assert.Equal(expected, seen);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Vectors_colours_and_rotations_tween_along_their_own_kind_of_path()
    {
        using var host = new HeadlessHost { FrameSeconds = Frame };
        var position = Vector3.Zero;
        var colour = new Vector4(1, 1, 1, 0);
        var rotation = Quaternion.Identity;
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        Tween.To(() => position, v => position = v, new Vector3(2, 0, 4), 0.2f).SetEase(Ease.Linear);
        Tween.To(() => colour, v => colour = v, Vector4.One, 0.2f).SetEase(Ease.Linear);
        Tween.To(() => rotation, v => rotation = v, turned, 0.2f).SetEase(Ease.Linear);
        host.RunFrames(1);
        Assert.Equal(new Vector3(1, 0, 2), position);
        Assert.Equal(0.5f, colour.W, 4);
        var halfway = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);
        // The absolute value is needed because a quaternion and its negative are the same
        // rotation.
        Assert.True(MathF.Abs(Quaternion.Dot(halfway, rotation)) > 0.9999f);
    }

    [Fact]
    public void A_sequence_awaiting_a_tween_goes_on_when_it_completes_and_ends_when_it_is_killed()
    {
        using var host = new HeadlessHost { FrameSeconds = Frame };
        var value = 0f;
        var steps = new List<string>();
        async Task Fade(CancellationToken cancel)
        {
            // The value read after this await must already be the end value, so the tween has to
            // write its target before it completes.
            await Tween.To(() => value, v => value = v, 1f, 0.2f).SetCancellation(cancel);
            steps.Add($"faded at {value}");
            await Tween.To(() => value, v => value = v, 0f, 5f).SetCancellation(cancel);
            steps.Add("never");
        }
        using var cancel = new CancellationTokenSource();
        var running = Fade(cancel.Token);
        // Two frames finish the first tween; the others leave the 5 s tween under way, so the
        // cancellation lands in the second await.
        host.RunFrames(4);
        cancel.Cancel();
        host.RunFrames(2);
        Assert.Equal(["faded at 1"], steps);
        Assert.True(running.IsCanceled);
        Assert.Equal(0, host.App.Tweens().ActiveCount);
    }

    [Fact]
    public void Kill_with_complete_jumps_to_the_end()
    {
        using var host = new HeadlessHost { FrameSeconds = Frame };
        var value = 0f;
        var completed = false;
        var tween = Tween.To(() => value, v => value = v, 3f, 10f).OnComplete(() => completed = true);
        host.RunFrames(2);
        // Only 0.2 s of 10 have passed. No frame runs after this call, so the value, the callback
        // and the task must all be settled when Kill returns.
        tween.Kill(complete: true);
        Assert.Equal((3f, true), (value, completed));
        Assert.True(tween.Completion.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_throwing_setter_is_logged_and_ends_only_its_tween()
    {
        // An error is expected here, so the host is told not to fail on it and the test reads it
        // from Errors.
        using var host = new HeadlessHost { FrameSeconds = Frame, FailOnError = false };
        var other = 0f;
        var broken = Tween.To(() => 0f, _ => throw new InvalidOperationException("gone"), 1f, 1f);
        Tween.To(() => other, v => other = v, 1f, 0.2f);
        // One frame more than the healthy tween needs; it must finish although the other one's
        // setter threw.
        host.RunFrames(3);
        Assert.True(broken.Completion.IsFaulted);
        Assert.Equal(1f, other);
        Assert.Single(host.Errors);
    }
}
