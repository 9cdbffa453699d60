/*
 * Checks the order of work inside one frame and the number of fixed steps a frame makes, using a
 * headless host. Probe systems and a component's hooks append their names to one shared list, so
 * the order of the list is the order of execution. Each test clears that list just before the
 * frame it measures, which keeps start-up and earlier frames out of the result.
 */
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Tests.Support;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Engine.Tests.Hosting;

public class FrameOrderTests
{
    /// <summary>
    /// Logs its phase when run; one class stands in for a system of any phase.
    /// </summary>
    private sealed class Probe(List<string> lines, FramePhase phase) : IFrameSystem
    {
        public FramePhase Phase => phase;

        public void RunFrame(GameApp app) => lines.Add(phase.ToString());
    }

    private sealed class Hooks(List<string> lines) : Component
    {
        protected internal override void Start() => lines.Add("Start");

        protected internal override void Update()
        {
            lines.Add("Update");
            // ExecuteSynchronously logs the line at the point where the wait completes. Without it
            // the continuation could be queued and land elsewhere in the list.
            Wait.NextFrame().ContinueWith(_ => lines.Add("wait"), TaskContinuationOptions.ExecuteSynchronously);
        }

        protected internal override void LateUpdate() => lines.Add("LateUpdate");

        protected internal override void FixedUpdate() => lines.Add("FixedUpdate");
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        using var host = new HeadlessHost();
        var lines = new List<string>();
        // Systems are added in reverse, so the expected order can only come from their Phase, not
        // from registration.
        foreach (var phase in Enum.GetValues<FramePhase>().Reverse())
            host.App.AddSystem(new Probe(lines, phase));
        host.Load(s => s.CreateObject("Clock").AddComponent(new Hooks(lines)));
        // This frame gets Start out of the way before the list is cleared.
        host.RunFrames(1);
        lines.Clear();
        // At 50 Hz a fixed step is 0.02 s, so this frame makes exactly one.
        host.Step(0.02);
        Assert.Equal(["Input", "FixedUpdate", "FixedStep", "Update", "wait", "AfterUpdate", "LateUpdate", "BeforeDraw", "Draw"], lines);
    }

    /// <summary>
    /// Time left over carries into the next frame: 0.05 s is 2.5 steps, giving 2, 3, 2, 3. A frame
    /// of 0.5 s would need 25 steps and is cut to 5. Scale applies first, so 0.05 at 0.2 counts as
    /// 0.01, a step every second frame, and scale 0 gives none.
    /// </summary>
    [Theory]
    [InlineData(0.01, 1f, new[] { 0, 1, 0, 1 })]
    [InlineData(0.05, 1f, new[] { 2, 3, 2, 3 })]
    [InlineData(0.5, 1f, new[] { 5, 5, 5, 5 })]
    [InlineData(0.05, 0f, new[] { 0, 0, 0, 0 })]
    [InlineData(0.05, 0.2f, new[] { 0, 1, 0, 1 })]
    public void Fixed_steps_keep_50_Hz_of_scaled_time_at_most_five_a_frame(double frame, float scale, int[] steps)
    {
        using var host = new HeadlessHost();
        var lines = new List<string>();
        host.App.AddSystem(new Probe(lines, FramePhase.FixedStep));
        host.App.Time.TimeScale = scale;
        var seen = new List<int>();
        foreach (var _ in steps)
        {
            lines.Clear();
            host.Step(frame);
            seen.Add(lines.Count);
        }
        Assert.Equal(steps, seen);
    }
}
