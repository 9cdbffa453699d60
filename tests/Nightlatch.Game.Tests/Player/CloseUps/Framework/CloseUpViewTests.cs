/*
 * Checks the life of a close-up view through a bare TestView: show, the two fades, shown, exit by
 * tap or by hold, hide. The Rig places the view on a CloseUpStage and logs its events, while the
 * view logs its own overridden hooks, so the tests compare two ordered lists. Stage time has to
 * pass after Show or Hide, because the hooks at the far end come only after the fades.
 */
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Core.Updates;
using Nightlatch.Game.Player.CloseUps.Framework;
using Xunit;

namespace Nightlatch.Game.Tests.Player.CloseUps.Framework;

public sealed class CloseUpViewTests
{
    /// <summary>
    /// Adds no behaviour of its own: each hook writes its name to Calls, so the list shows which
    /// hooks ran and in what order.
    /// </summary>
    private sealed class TestView : ACloseUpView
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// The view is its own single updateable; without registering it the stage would not tick
        /// it.
        /// </summary>
        public override IUpdateable[] Updateables => [this];

        public void SetCanLeave(bool canLeave) => CanLeave = canLeave;

        protected override void OnStartShow() => Calls.Add("start show");

        protected override void OnShown() => Calls.Add("shown");

        protected override void OnStartHide() => Calls.Add("start hide");

        protected override void OnHidden() => Calls.Add("hidden");
    }

    private sealed class Rig : IDisposable
    {
        public Rig(bool holdToClose = false, bool tutor = false)
        {
            // The callback sets View during the stage's construction, so it can be used on the
            // next line.
            Stage = new CloseUpStage((scene, stage) =>
                View = CloseUpStage.Place(scene, new TestView { IsHoldToClose = holdToClose, HasTutor = tutor }));
            View.InitModules(Stage.Hud.Presenter, null, Stage.Cursor, Stage.Input, null);
            Stage.Register(View.Updateables);
            // Subscribed before any Show, so the lists hold everything from the first opening on.
            View.Entered += () => Events.Add("entered");
            View.Left += () => Events.Add("left");
            View.HoldProgressChanged += Progress.Add;
            View.TutorSwitched += () => Events.Add("tutor");
            View.TutorLeft += () => Events.Add("tutor left");
        }

        public CloseUpStage Stage { get; }

        public TestView View { get; private set; } = null!;

        public List<string> Events { get; } = [];

        public List<float> Progress { get; } = [];

        public bool InUi => Stage.Hud.InputHandling.IsInUIState;

        /// <summary>
        /// Waits 0.6 s, enough for both fades, so the view is entered when this returns.
        /// </summary>
        public void Open()
        {
            View.Show();
            Stage.Seconds(0.6);
        }

        public void Dispose() => Stage.Dispose();
    }

    [Fact]
    public void Showing_switches_to_the_UI_behind_two_fades_and_exit_during_them_is_ignored()
    {
        using var rig = new Rig();
        var show = rig.View.Show();
        // No frame has run yet, so the start hook, the event and the UI state must all come from
        // within Show itself.
        Assert.Equal(["start show", "entered"], [.. rig.View.Calls.Take(1), .. rig.Events]);
        Assert.True(rig.InUi);
        rig.Stage.Tap(Key.Escape);
        rig.Stage.Seconds(0.15);
        // About 0.15 s in, the first fade still runs and the view's object is inactive; 0.2 s
        // later it is active behind the second fade.
        Assert.False(rig.View.GameObject.ActiveSelf);
        rig.Stage.Seconds(0.2);
        Assert.True(rig.View.GameObject.ActiveSelf);
        // The Entered event was raised at the start, but IsEntered turns true only when the show
        // has finished.
        Assert.False(rig.View.IsEntered);
        rig.Stage.Seconds(0.2);
        Assert.True(show.IsCompletedSuccessfully);
        Assert.True(rig.View.IsEntered);
        Assert.Equal(["start show", "shown"], rig.View.Calls);
    }

    [Fact]
    public void Exit_once_shown_hides_behind_the_fades_and_gives_back_the_world()
    {
        using var rig = new Rig();
        rig.Open();
        rig.Stage.Tap(Key.Escape);
        rig.Stage.Seconds(0.6);
        Assert.False(rig.View.IsEntered);
        Assert.False(rig.View.GameObject.ActiveSelf);
        Assert.False(rig.InUi);
        Assert.Equal(["entered", "left"], rig.Events);
        Assert.Equal(["start show", "shown", "start hide", "hidden"], rig.View.Calls);
    }

    [Fact]
    public void A_close_up_hides_once_and_only_after_it_was_entered()
    {
        using var rig = new Rig();
        // Hiding a view that was not entered raises no event and leaves the input state alone.
        rig.View.Hide();
        rig.Stage.Seconds(0.6);
        Assert.Empty(rig.Events);
        Assert.False(rig.InUi);

        rig.Open();
        var first = rig.View.Hide();
        var second = rig.View.Hide();
        // The second call has nothing to do and is complete at once, while the first still waits
        // for its fades.
        Assert.True(second.IsCompleted);
        rig.Stage.Seconds(0.6);
        Assert.True(first.IsCompletedSuccessfully);
        Assert.Equal(["entered", "left"], rig.Events);
        Assert.False(rig.InUi);
        // Shown again, the view must take the UI state once more, so the extra hides may not have
        // upset it.
        rig.View.Show();
        rig.Stage.Seconds(0.6);
        Assert.True(rig.InUi);
    }

    [Fact]
    public void A_view_that_cannot_be_left_stays()
    {
        using var rig = new Rig();
        rig.Open();
        rig.View.SetCanLeave(false);
        rig.Stage.Tap(Key.Escape);
        rig.Stage.Seconds(0.6);
        Assert.True(rig.View.IsEntered);
        Assert.DoesNotContain("left", rig.Events);
    }

    [Fact]
    public void Holding_exit_short_of_a_second_resets_and_a_full_second_closes()
    {
        using var rig = new Rig(holdToClose: true);
        rig.Open();
        rig.Stage.Hold(Key.Escape, 0.6);
        // The value before last is the progress at release, about 0.6 after 0.6 s of a one-second
        // hold; the last one is the 0 reported by the reset.
        Assert.InRange(rig.Progress[^2], 0.55f, 0.65f);
        Assert.Equal(0f, rig.Progress[^1]);
        Assert.True(rig.View.IsEntered);

        rig.Stage.Hold(Key.Escape, 1.1);
        rig.Stage.Seconds(0.6);
        Assert.False(rig.View.IsEntered);
        Assert.Equal(["entered", "left"], rig.Events);
    }

    [Fact]
    public void Holding_does_nothing_while_holding_is_not_allowed()
    {
        using var rig = new Rig(holdToClose: true);
        rig.Open();
        rig.View.CanHold = false;
        rig.Stage.Hold(Key.Escape, 1.2);
        // With CanHold off no progress is reported at all, not even a 0, though the key is down
        // for longer than a second.
        Assert.Empty(rig.Progress);
        Assert.True(rig.View.IsEntered);
    }

    [Fact]
    public void A_hide_clears_a_running_hold()
    {
        using var rig = new Rig(holdToClose: true);
        rig.Open();
        rig.Stage.Hud.Hands.Press(Key.Escape);
        rig.Stage.Seconds(0.4);
        // Hides at 0.4 s with the key still down; the release comes only after the fades, so the
        // clearing must come from the hide.
        rig.View.Hide();
        rig.Stage.Seconds(0.6);
        rig.Stage.Hud.Hands.Release(Key.Escape);
        Assert.False(rig.View.IsHolding);
        Assert.Equal(0f, rig.Progress[^1]);
        rig.Open();
        rig.Stage.Hold(Key.Escape, 0.3);
        // Max spans both openings: neither the 0.4 s hold nor the later one of 0.3 s may reach 1.
        Assert.True(rig.Progress.Max() < 1f);
        Assert.True(rig.View.IsEntered);
    }

    [Fact]
    public void A_view_with_a_tutorial_tells_of_its_keys_and_still_closes_on_exit()
    {
        using var rig = new Rig(tutor: true);
        rig.Open();
        rig.Stage.Tap(Key.F);
        rig.Stage.Tap(Key.Escape);
        rig.Stage.Seconds(0.6);
        // The tutorial is left before the view is, and a single exit tap is enough to close both.
        Assert.Equal(["entered", "tutor", "tutor left", "left"], rig.Events);
    }
}
