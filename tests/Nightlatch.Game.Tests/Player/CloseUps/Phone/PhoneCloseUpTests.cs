/*
 * Works the telephone close-up as a player would: PhoneRig clicks keys, taps Escape and advances
 * time, and the tests read the screen text, the call record and the fake dialogue. Each test
 * builds its own rig, and those that dial call Open first. A call moves from entered figures
 * through ringing to either an invalid reading or a dialogue run. The fake dialogue stays open
 * until a test calls End, after which two frames pass before the screen is checked.
 */
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.UI.HUD.ControlHints;
using Xunit;

namespace Nightlatch.Game.Tests.Player.CloseUps.Phone;

public sealed class PhoneCloseUpTests
{
    // The shipped book's fixed numbers.
    private const string Neighbour = "206115";
    private const string Fema = "100440";

    [Fact]
    public void Typed_figures_fill_the_screen_six_at_most_and_clear_empties_it()
    {
        using var rig = new PhoneRig();
        rig.Open();
        Assert.Equal(EControlsList.InPhone, rig.Stage.Hud.View.GetLastControlsList());
        Assert.Equal("___-___", rig.Screen);

        rig.Dial("12");
        Assert.Equal("12_-___", rig.Screen);
        // With two figures entered, neither the star nor the call key changes anything. The five
        // figures that follow make seven in all, so the 7 is dropped, and the full number waits in
        // EnteringNumber until the call key is pressed.
        rig.Press(EPhoneKey.Star);
        rig.Press(EPhoneKey.Call);
        rig.Dial("34567");
        Assert.Equal("123-456", rig.Screen);
        Assert.Equal(EPhoneState.EnteringNumber, rig.View.PhoneState);

        rig.Press(EPhoneKey.Clear);
        Assert.Equal("___-___", rig.Screen);
    }

    [Fact]
    public void A_number_nobody_has_rings_then_reads_invalid_and_holds_the_receiver_until_it_has_passed()
    {
        using var rig = new PhoneRig();
        rig.Open();
        rig.Dial("999999");

        rig.Press(EPhoneKey.Call);
        Assert.Equal("CALLING", rig.Screen);
        // Escape and a figure are both tried during the ring and must be ignored: the close-up is
        // still entered below, and no stray 1 shows once the screen clears.
        rig.Stage.Tap(Key.Escape);
        rig.Dial("1");
        rig.Stage.Seconds(5.1);
        Assert.Equal("INVALID", rig.Screen);
        Assert.True(rig.View.IsEntered);
        // The invalid reading passes within these 4 seconds. Only then does the same Escape that
        // was ignored during the ring put the receiver down.
        rig.Stage.Seconds(4);

        Assert.Equal("___-___", rig.Screen);
        Assert.Empty(rig.Dialog.Runs);
        rig.Stage.Tap(Key.Escape);
        rig.Stage.Seconds(0.7);
        Assert.False(rig.View.IsEntered);
    }

    [Fact]
    public void The_neighbour_answers_on_day_two_through_the_dialogue_and_the_receiver_goes_down_after_it()
    {
        using var rig = new PhoneRig(day: 2);
        rig.Open();
        rig.Dial(Neighbour);
        rig.Press(EPhoneKey.Call);

        // Waiting stops as soon as the dialogue starts, so the checks below see the call while it
        // is still open.
        rig.Stage.Hud.Host.RunUntil(() => rig.Dialog.Runs.Count > 0, 6);

        var run = Assert.Single(rig.Dialog.Runs);
        Assert.Equal(("phone_neighbour_day2", ECharacterType.Phone, EDialogOverlayType.None), (run.Node, run.Character.CharacterType, run.Overlay));
        Assert.Equal("206-115", rig.Screen);
        Assert.Equal([EPhoneSubscriber.Neighbour], rig.Record.TodayCalls);
        // The dialogue has not ended, so Escape must leave the receiver in hand.
        rig.Stage.Tap(Key.Escape);
        rig.Stage.Seconds(0.7);
        Assert.True(rig.View.IsEntered);

        rig.Dialog.End();
        rig.Stage.Frames(2);
        Assert.Equal("___-___", rig.Screen);
        // The neighbour has already answered today, so the same number now rings out as invalid
        // and the count of runs stays at one.
        rig.Dial(Neighbour);
        rig.Press(EPhoneKey.Call);
        rig.Stage.Seconds(5.1);
        Assert.Equal("INVALID", rig.Screen);
        Assert.Single(rig.Dialog.Runs);
    }

    [Fact]
    public void Every_answered_call_to_the_relief_desk_is_counted()
    {
        using var rig = new PhoneRig(day: 6);
        rig.Open();

        for (var call = 0; call < 2; call++)
        {
            rig.Dial(Fema);
            rig.Press(EPhoneKey.Call);
            // The wait is on IsOpened because Runs keeps the first call's entry, so a count above
            // zero would already be true on the second pass.
            rig.Stage.Hud.Host.RunUntil(() => rig.Dialog.IsOpened, 6);
            rig.Dialog.End();
            rig.Stage.Frames(2);
        }

        Assert.Equal(2, rig.Record.FemaCalls);
        Assert.Equal(2, rig.Record.CallsCount[EPhoneSubscriber.FEMA]);
    }

    [Fact]
    public void With_a_gamepad_the_pad_starts_on_the_two_and_the_submit_button_presses_the_key_it_is_on()
    {
        using var rig = new PhoneRig();
        var hands = rig.Stage.Hud.Hands;
        var pad = hands.ConnectGamepad();
        // The pad is used before the close-up opens, so that it is the device in hand when the
        // first key is selected.
        hands.Tap(GamepadButton.South, pad);
        rig.Stage.Seconds(0.2);
        rig.Open();
        var events = rig.Stage.Hud.App.GetService<Nightlatch.Engine.UI.Events.EventSystem>();
        Assert.Same(rig.View.PhoneButtonViews[2].GameObject, events.Selected);

        // Press and release fall in separate frames so that the key can be seen held down before
        // the figure is checked.
        hands.Press(GamepadButton.South, pad);
        rig.Stage.Frames(1);
        Assert.True(rig.View.PhoneButtonViews[2].IsDown);
        hands.Release(GamepadButton.South, pad);
        rig.Stage.Frames(1);

        Assert.False(rig.View.PhoneButtonViews[2].IsDown);
        Assert.Equal("2__-___", rig.Screen);
    }

    [Fact]
    public void A_learned_number_is_pinned_on_the_board_with_its_name()
    {
        using var rig = new PhoneRig();
        var board = rig.View.PinBoard;
        // The board is hidden until a number is learned, and learning one needs no open close-up,
        // so the rig is never opened here.
        Assert.False(board.IsShown);

        rig.View.UnlockPhoneSubscriber(EPhoneSubscriber.Neighbour);

        Assert.True(board.IsShown);
        var note = board.Notes[0];
        Assert.True(note.GameObject.ActiveSelf);
        Assert.Equal("206-115", note.NumberText.Text);
        Assert.Equal("Anders, sawmill", note.NameText.Text.Text);
        Assert.Equal(Neighbour, rig.View.GetPhoneNumber(EPhoneSubscriber.Neighbour));
    }
}
