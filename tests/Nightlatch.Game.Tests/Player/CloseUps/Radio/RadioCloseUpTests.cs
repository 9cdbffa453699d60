/*
 * Checks the radio close-up from taking it up to putting it down, with RadioRig supplying the
 * stage, the day and the shipped broadcasts. The first use puts a tutorial in front of the set, so
 * tests about anything else mark the radio as already opened before calling Open. The set can be
 * left by a long hold of Escape, by the broadcast ending, or at once on a day that has none. Real
 * input goes through the stage, while tuning is set directly through the rig.
 */
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Player.CloseUps.Radio;
using Nightlatch.Game.UI.HUD.ControlHints;
using Xunit;

namespace Nightlatch.Game.Tests.Player.CloseUps.Radio;

public sealed class RadioCloseUpTests
{
    [Fact]
    public void The_first_use_opens_the_tutorial_which_stops_the_knob_and_the_line_until_the_tutor_key()
    {
        using var rig = new RadioRig(day: 1);

        rig.Open();

        Assert.True(rig.View.IsEntered);
        Assert.True(rig.Record.HasOpenedRadio);
        Assert.Equal([1], rig.Record.DaysWhenRadioHasUsed);
        Assert.Equal(EControlsList.InRadio, rig.Stage.Hud.View.GetLastControlsList());
        Assert.True(rig.View.IsTutorActive);
        Assert.True(rig.Model.IsPaused);
        Assert.False(rig.View.Knob.IsActive);
        Assert.False(rig.View.CanHold);
        // The first line is laid out at its letters' width from the start.
        const string line = "Skerrow local radio. Road report for the evening.";
        var text = rig.View.MessageBox.Text;
        Assert.StartsWith("<mspace=0.75em>", text);
        // The width tags are cut off both ends so that only the message's own characters are
        // compared with the line.
        var heard = text["<mspace=0.75em>".Length..^"</mspace>".Length];
        Assert.Equal(line.Length, heard.Length);
        // The knob is not on the station yet, so letters may be noise. Only spaces and full stops
        // are certain to be in clear.
        Assert.All(Enumerable.Range(0, line.Length).Where(i => line[i] is ' ' or '.'), i => Assert.Equal(line[i], heard[i]));

        rig.Stage.Tap(Key.F);

        Assert.False(rig.View.IsTutorActive);
        Assert.False(rig.Model.IsPaused);
        Assert.True(rig.View.Knob.IsActive);
        Assert.True(rig.View.CanHold);
    }

    [Fact]
    public void Exit_while_the_tutorial_is_up_only_closes_the_tutorial()
    {
        using var rig = new RadioRig();
        rig.Open();

        // One hold must not do two things: it closes the tutorial, and the set stays at 0 instead
        // of starting to slide.
        rig.Stage.Hold(Key.Escape, 0.3);

        Assert.False(rig.View.IsTutorActive);
        Assert.True(rig.View.IsEntered);
        Assert.Equal(0f, rig.View.RadioContent.AnchoredPosition.Y);
    }

    [Fact]
    public void Holding_exit_slides_the_set_down_letting_go_brings_it_back_and_a_full_hold_puts_it_down()
    {
        using var rig = new RadioRig();
        // Marks the tutorial as seen, so that Escape acts on the set itself.
        rig.Record.HasOpenedRadio = true;
        rig.Open();

        rig.Stage.Hud.Hands.Press(Key.Escape);
        rig.Stage.Seconds(0.5);
        var halfway = rig.View.RadioContent.AnchoredPosition.Y;
        rig.Stage.Hud.Hands.Release(Key.Escape);
        rig.Stage.Frames(2);

        // The lower bound is -2 * 1080 * 0.5 = -1080: after half a second the set must have moved
        // at least one unit, but no further than that.
        Assert.InRange(halfway, -2 * 1080f * 0.5f, -1f);
        Assert.Equal(0f, rig.View.RadioContent.AnchoredPosition.Y);
        Assert.True(rig.View.IsEntered);

        // A hold of 1.1 s is long enough to count as full, and 0.7 s more covers the closing fade.
        // The content is back at 0 afterwards, ready for the next opening.
        rig.Stage.Hold(Key.Escape, 1.1);
        rig.Stage.Seconds(0.7);

        Assert.False(rig.View.IsEntered);
        Assert.False(rig.View.GameObject.ActiveSelf);
        Assert.False(rig.Model.IsBroadcasting);
        Assert.Equal(0f, rig.View.RadioContent.AnchoredPosition.Y);
        Assert.Empty(rig.WavesFound);
    }

    [Fact]
    public void Holding_the_station_through_the_broadcast_finds_the_wave_and_the_set_puts_itself_down_until_tomorrow()
    {
        using var rig = new RadioRig(day: 3);
        rig.Record.HasOpenedRadio = true;
        rig.Open();
        rig.TuneExactly();

        // Both conditions are needed, since IsEntered can turn false while the closing animation
        // still runs.
        rig.Stage.Hud.Host.RunUntil(() => !rig.View.IsEntered && !rig.View.IsAnimating, 120);

        Assert.Equal([3], rig.WavesFound);
        Assert.Equal("", rig.View.MessageBox.Text);
        Assert.Equal(0, rig.Target.LockedCount);

        // A second use on the same day is refused. The target is locked instead, and the lock is
        // gone again 3.1 s later.
        rig.View.Show();
        rig.Stage.Seconds(0.7);

        Assert.False(rig.View.IsEntered);
        Assert.Equal(1, rig.Target.LockedCount);
        rig.Stage.Seconds(3.1);
        Assert.Equal(0, rig.Target.LockedCount);
    }

    [Fact]
    public void The_knob_moves_the_needle_and_the_text_and_the_band_buttons_take_turns()
    {
        using var rig = new RadioRig();
        rig.Record.HasOpenedRadio = true;
        rig.Open();
        var needle = rig.View.Scene.FindComponent<RadioCursorController>(true)!.GameObject.RectTransform;
        var start = needle.AnchoredPosition.X;

        rig.TuneExactly();
        var tuned = rig.View.MessageBox.Text;
        // Pressing FM and then AM leaves the set on AM whichever band the station is on.
        rig.View.Buttons.OnFmButtonPressed();
        rig.View.Buttons.OnAmButtonPressed();

        Assert.Equal(rig.Model.TargetPosition, rig.View.Knob.Value, 3);
        Assert.Equal(rig.Model.TargetPosition, rig.Model.CurrentPosition, 3);
        // The needle sits at 988 plus 704 times the position, give or take one: position 0.5 would
        // be 1340.
        Assert.InRange(needle.AnchoredPosition.X, 987f + rig.Model.TargetPosition * 704f, 989f + rig.Model.TargetPosition * 704f);
        Assert.NotEqual(start, needle.AnchoredPosition.X, 1);
        // The knob is exactly on the station, so closeness is 1 if the station is on AM and less
        // than 1 if it is on FM.
        Assert.Equal(rig.Model.TargetState == ERadioState.AM, rig.Model.NormalisedDistance == 1f);
        Assert.True(rig.View.Buttons.AmButton.IsPressed);
        Assert.False(rig.View.Buttons.FmButton.IsPressed);
        Assert.StartsWith("<mspace=", tuned);
    }

    [Fact]
    public void A_speed_up_key_let_go_while_the_set_lies_on_the_table_is_let_go()
    {
        using var rig = new RadioRig(day: 1);
        rig.Record.HasOpenedRadio = true;
        rig.Open();
        rig.Stage.Hud.Hands.Press(Key.LeftShift);
        rig.Stage.Frames(1);
        Assert.Equal(1f, rig.Model.SpeedUpStrength);

        rig.Stage.Hold(Key.Escape, 1.1);
        rig.Stage.Seconds(0.7);
        Assert.False(rig.View.IsEntered);
        // The key is released while the set is down, so the open view never sees it go up.
        // Reopening must still start at normal speed.
        rig.Stage.Hud.Hands.Release(Key.LeftShift);
        rig.Stage.Frames(1);
        rig.Clock.Day = 2;
        rig.Open();

        Assert.True(rig.View.IsEntered);
        Assert.Equal(0f, rig.Model.SpeedUpStrength);
    }

    [Fact]
    public void A_day_without_a_broadcast_puts_the_set_down_as_soon_as_it_is_up()
    {
        using var rig = new RadioRig(day: 40);
        rig.Record.HasOpenedRadio = true;

        // Show is used with a longer wait because the set goes up and comes down by itself within
        // these two seconds.
        rig.View.Show();
        rig.Stage.Seconds(2);

        Assert.False(rig.View.IsEntered);
        Assert.False(rig.View.GameObject.ActiveSelf);
        Assert.Empty(rig.WavesFound);
        // The day counts as used even though there was nothing to hear.
        Assert.Equal([40], rig.Record.DaysWhenRadioHasUsed);
    }
}
