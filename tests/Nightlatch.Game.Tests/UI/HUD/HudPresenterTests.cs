/*
 * Checks HUDPresenter from outside: calls, bus events and fake dialogue or stock changes go in,
 * and the built HUDView is read for the result. Animations run on the stage's headless host, so a
 * test starts one, lets part of its time pass, checks the state midway, and checks again after its
 * end. Tasks returned by the presenter are either run to completion with Host.Run or left going
 * while the clock moves. A test that needs the end of a fade reads the alpha byte of the colour
 * overlay, where 0 is clear and 255 is opaque.
 */
using Nightlatch.Game.Core.Events;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.HUD.ControlHints;
using Nightlatch.Game.UI.HUD.Hint;
using Nightlatch.Game.World.Consumables;

namespace Nightlatch.Game.Tests.UI.HUD;

public sealed class HudPresenterTests : IDisposable
{
    private readonly HudStage _stage = new();

    private HUDView View => _stage.View;

    private byte OverlayAlpha => View.ColorOverlay.Color.Alpha;

    [Fact]
    public void Pips_show_the_days_actions_the_last_query_counting_and_go_at_once_on_hide()
    {
        var presenter = _stage.Presenter;
        // Nobody has subscribed to the day's action queries yet, and the presenter must take that
        // as no pips rather than fail.
        presenter.InitActionsCount(true);
        Assert.Equal(0, ShownPips());

        var left = 3;
        presenter.GetMaxDayActions += () => 4;
        // The query is a multicast delegate, and invoking one returns the result of the last
        // subscriber: 5 here, not 4.
        presenter.GetMaxDayActions += () => 5;
        presenter.GetDayActions += () => left;
        presenter.InitActionsCount(true);
        _stage.Seconds(1.2);
        Assert.Equal((5, 3), (ShownPips(), FilledPips()));

        // Emptying runs from the end, one pip after another.
        left = 1;
        presenter.InitActionsCount(true);
        _stage.Seconds(0.4);
        // Going from 3 filled to 1 empties two pips. After 0.4 seconds the third is empty and the
        // second still filled; after 0.8 the second has gone too.
        Assert.Equal([true, true, false], View.Actions.Pips.Take(3).Select(p => p.Fill.ActiveSelf));
        _stage.Seconds(0.4);
        Assert.Equal(1, FilledPips());

        presenter.HideAction();
        Assert.Equal(0, ShownPips());
    }

    [Fact]
    public void A_fade_stopped_by_its_token_ends_where_it_was_and_lets_the_pointer_through()
    {
        using var stop = new CancellationTokenSource();
        var fade = _stage.Presenter.FadeIn(1f, stop.Token);
        _stage.Seconds(0.5);
        Assert.True(View.ColorOverlay.RaycastTarget);
        stop.Cancel();
        _stage.Host.Run(fade);

        // The one-second fade was cancelled halfway. Had it gone on, it would have been finished
        // by the second reading, 1.1 seconds after its start, so an equal alpha shows that it
        // stopped. The first range is wide so that the test doesn't depend on the exact curve.
        var reached = OverlayAlpha;
        _stage.Seconds(0.6);
        Assert.InRange(reached, 60, 250);
        Assert.Equal(reached, OverlayAlpha);
        Assert.False(View.ColorOverlay.RaycastTarget);
    }

    [Fact]
    public void The_bus_fades_to_black_over_its_payload_and_the_fade_ends_with_the_scene()
    {
        _stage.Bus.Invoke<float>(ECommonEvents.HudFadeIn, 2f);
        _stage.Seconds(1.0);
        Assert.InRange(OverlayAlpha, 100, 250);
        // The payload is the length in seconds: at 1.0 of 2 the overlay is partly opaque, and at
        // 2.1 it must be fully so.
        _stage.Seconds(1.1);
        Assert.Equal(255, OverlayAlpha);
        Assert.Contains(_stage.Host.LogEntries, e => e.Message == "FADE");

        // Five seconds is far longer than the unload takes, so the task can only end this way by
        // being cancelled with the scene.
        var unfinished = _stage.Presenter.FadeOut(5f);
        _stage.Host.Run(_stage.App.Scenes.UnloadAsync(_stage.Scene));
        _stage.Seconds(0.1);
        Assert.True(unfinished.IsCanceled);
    }

    [Fact]
    public void The_saved_label_shows_only_after_a_save_that_worked()
    {
        var label = View.GameSaved.GameObject;
        var failed = _stage.Presenter.ShowGameSaved(Task.FromResult(false));
        _stage.Seconds(0.3);
        // The presenter hands on the outcome of the save: false here, true for the one below.
        Assert.False(_stage.Host.Run(failed));
        Assert.False(label.ActiveSelf);

        var save = new TaskCompletionSource<bool>();
        var shown = _stage.Presenter.ShowGameSaved(save.Task);
        // While the save is pending, time alone must not bring the label up. It appears only after
        // SetResult, and it has gone again when the returned task ends.
        _stage.Seconds(0.5);
        Assert.False(label.ActiveSelf);
        save.SetResult(true);
        _stage.Seconds(0.7);
        Assert.True(label.ActiveSelf);
        Assert.True(_stage.Host.Run(shown));
        Assert.False(label.ActiveSelf);
    }

    [Fact]
    public void The_label_of_a_save_before_quitting_stays_up()
    {
        _stage.Host.Run(_stage.Presenter.ShowGameSavedOnClose());
        // The task has already ended here, so the extra second proves that nothing hides the label
        // later, unlike after ShowGameSaved.
        _stage.Seconds(1);
        Assert.True(View.GameSaved.GameObject.ActiveSelf);
        Assert.Equal(1f, View.GameSaved.Alpha);
    }

    [Fact]
    public void Key_hints_leave_during_a_dialogue_and_come_back_after_it()
    {
        _stage.Presenter.SetupAndShowControlsView(EControlsList.InRadio);
        _stage.Seconds(0.1);
        string[] radio = ["Put the wireless down", "How does this work?", "Hold to hurry the voice"];
        Assert.Equal(radio, ShownDescriptions());

        // Starting a dialogue hides the hints without forgetting them, since the same three lines
        // return when it ends.
        _stage.Dialog.StartDialog();
        _stage.Seconds(0.1);
        Assert.Empty(ShownDescriptions());
        _stage.Dialog.EndDialog();
        _stage.Seconds(0.1);
        Assert.Equal(radio, ShownDescriptions());

        // Hints hidden on request must stay hidden: the end of a dialogue restores only what the
        // dialogue itself took away.
        _stage.Presenter.HideControlsView();
        _stage.Dialog.StartSubtitle();
        _stage.Dialog.EndDialog();
        _stage.Seconds(0.1);
        Assert.Empty(ShownDescriptions());
    }

    [Fact]
    public void Taking_up_a_gamepad_in_the_radio_turns_three_key_hints_into_six()
    {
        _stage.Presenter.SetupAndShowControlsView(EControlsList.InRadio);
        _stage.Seconds(0.1);
        Assert.Equal(3, ShownDescriptions().Length);

        var pad = _stage.Hands.ConnectGamepad();
        // Input from the pad makes it the current device, and the list already on screen must be
        // rebuilt for it without another call to SetupAndShowControlsView.
        _stage.Hands.Tap(Engine.Input.Devices.GamepadButton.South, pad);
        _stage.Seconds(0.2);
        Assert.Equal(Game.Core.Input.EInputDevice.Gaypad, _stage.InputHandling.CurrentDevice);
        Assert.Equal(6, ShownDescriptions().Length);
        Assert.Equal("Turn the dial", ShownDescriptions()[^1]);
    }

    [Fact]
    public void Toasts_follow_one_another_in_the_order_they_came()
    {
        // The three changes come in one go, before any frame runs, so the later toasts must wait
        // their turn.
        _stage.Consumables.Add(EConsumable.Cigarette, 2, true);
        _stage.Consumables.TryRemove(EConsumable.Coffee, 1, true);
        _stage.Consumables.Add(EConsumable.Bobeer, 3, true);
        var texts = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            // Each round takes 2.7 seconds, so the text is read at 0.2, 2.9 and 5.6 seconds. A
            // change in how long a toast lasts can shift these readings onto the wrong toast.
            _stage.Seconds(0.2);
            texts.Add(View.ItemHintView.Text.Text);
            _stage.Seconds(2.5);
        }
        Assert.Equal(["+2 cigarettes", "-1 coffee", "+3 small beer"], texts);
    }

    [Fact]
    public void A_shot_lets_the_dialogue_on_once_the_screen_is_black_and_then_clears_it()
    {
        _stage.Dialog.Shoot();
        // The dialogue must still be waiting at 1.0 second and be let on by 1.3; the overlay must
        // be clear again by 2.0.
        _stage.Seconds(1.0);
        Assert.Equal(0, _stage.Dialog.ShotsCompleted);
        _stage.Seconds(0.3);
        Assert.Equal(1, _stage.Dialog.ShotsCompleted);
        _stage.Seconds(0.7);
        Assert.Equal(0, OverlayAlpha);
    }

    [Fact]
    public void Falling_asleep_blinks_to_black_in_the_times_it_hands_out()
    {
        // The times are drawn within ranges and handed out before the animation has run, so the
        // test computes its length from them instead of fixing one.
        _stage.Presenter.AnimateFallAsleep(out var times);
        Assert.InRange(times[0], 0.4f, 0.6f);
        Assert.InRange(times[1], 0.6f, 0.8f);
        Assert.InRange(times[2], 0.8f, 1.0f);
        // The first two times count one and a half times each. With 0.5, 0.7 and 0.9 that gives
        // 0.75 + 1.05 + 0.9 = 2.7 seconds, so the overlay is checked at 2.4, not yet black, and at
        // 2.8, black.
        var length = 1.5 * times[0] + 1.5 * times[1] + times[2];
        _stage.Seconds(length - 0.3);
        Assert.InRange(OverlayAlpha, 1, 254);
        _stage.Seconds(0.4);
        Assert.Equal(255, OverlayAlpha);

        _stage.Host.Run(_stage.Presenter.WakeUp());
        Assert.Equal(0, OverlayAlpha);
    }

    [Fact]
    public void A_hand_animation_without_frames_ends_at_once()
    {
        var played = _stage.Presenter.PlayAnimation(EHUDAnimation.DrinkKombucha);
        // No frame is run in between, so the task must already be complete when PlayAnimation
        // returns.
        Assert.True(played.IsCompletedSuccessfully);
    }

    [Fact]
    public void Hints_switched_off_show_nothing_until_switched_on()
    {
        var box = View.OpenRoomView.Box.GameObject;
        _stage.Presenter.SetHintAvailability(false);
        _stage.Host.Run(_stage.Presenter.ShowHint("The fridge", "Open", null, ERaycastHintIcon.None));
        Assert.False(box.ActiveSelf);
        // The words are written even while hints are off; only the box is held back.
        Assert.Equal("The fridge", View.OpenRoomView.SubjectText.Text);

        _stage.Presenter.SetHintAvailability(true);
        _stage.Host.Run(_stage.Presenter.ShowHint("The fridge", "Open", null, ERaycastHintIcon.None));
        // Shown again while it goes, it stays.
        var hiding = _stage.Presenter.HideHint();
        _stage.Seconds(0.1);
        _ = _stage.Presenter.ShowHint("The fridge", "Open", null, ERaycastHintIcon.None);
        // The overtaken hide must still end, or whoever awaits it would hang; the box is then
        // checked for being back at full scale.
        _stage.Host.Run(hiding);
        _stage.Seconds(0.3);
        Assert.True(box.ActiveSelf);
        Assert.Equal(1f, box.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_hint_goes_while_the_game_stands_still()
    {
        var box = View.OpenRoomView.Box.GameObject;
        _stage.Host.Run(_stage.Presenter.ShowHint("The fridge", "Open", null, ERaycastHintIcon.None));
        // The pause stops the game's clock and asks the hint to go.
        _stage.App.Time.TimeScale = 0f;
        _ = _stage.Presenter.HideHint();
        // Frames go on while the time scale is 0, so the hint can only vanish if its animation
        // does not run on the scaled game time.
        _stage.Seconds(0.5);
        Assert.False(box.ActiveSelf);
    }

    public void Dispose() => _stage.Dispose();

    private int ShownPips() => View.Actions.Pips.Count(p => p.GameObject.ActiveSelf);

    private int FilledPips() => View.Actions.Pips.Count(p => p.Fill.ActiveSelf);

    /// <summary>
    /// Texts come in the order of the view's control list, so comparisons also check the order of
    /// the hints.
    /// </summary>
    private string[] ShownDescriptions() =>
        [.. View.ControlsList.Controls.Where(c => c.GameObject.ActiveSelf).Select(c => c.DescriptionText.Text)];
}
