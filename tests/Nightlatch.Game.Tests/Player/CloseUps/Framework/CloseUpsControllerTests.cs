/*
 * Checks what the controller keeps across its close-ups: whether a tracked one is active, the
 * backdrop behind it, and the record that a continued run starts from. The first test follows one
 * view through show and hide, then the untracked prompt. The second plays a run, saves it and
 * builds a new rig from the result.
 */
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.World.Consumables;
using Xunit;

namespace Nightlatch.Game.Tests.Player.CloseUps.Framework;

public sealed class CloseUpsControllerTests
{
    [Fact]
    public void A_tracked_close_up_is_active_from_its_show_until_its_hide_with_the_black_behind_it_and_the_prompt_is_not_tracked()
    {
        using var rig = new CloseUpsRig();
        var controller = rig.Controller;
        // The consumable prompt is missing from this list, which is why showing it below changes
        // neither flag nor backdrop.
        Assert.Equal([controller.Fridge, controller.Phone, controller.Radio, controller.Mushroomlist], controller.Updateables);
        Assert.False(rig.Views.Backdrop.Enabled);
        controller.Mushroomlist.Show();
        Assert.True(controller.IsAnyCloseUpActive);
        rig.Stage.Seconds(0.6);
        Assert.True(rig.Views.Backdrop.Enabled);
        rig.Stage.Tap(Key.Escape);
        // The exit has only begun here; the close-up counts as active until its hide is through.
        Assert.True(controller.IsAnyCloseUpActive);
        rig.Stage.Seconds(0.6);
        Assert.False(controller.IsAnyCloseUpActive);
        Assert.False(rig.Views.Backdrop.Enabled);

        controller.Consumable.Show();
        rig.Stage.Seconds(0.4);
        Assert.False(controller.IsAnyCloseUpActive);
        Assert.False(rig.Views.Backdrop.Enabled);
    }

    [Fact]
    public void A_continued_run_brings_back_the_record_and_the_fridge_as_they_were_saved()
    {
        var first = new CloseUpsRig();
        first.Controller.SaveData.FemaCalls = 2;
        first.Controller.UnlockPhoneSubscriber(EPhoneSubscriber.Psychics);
        var number = first.Controller.GetPhoneNumber(EPhoneSubscriber.Psychics);
        // Eight removals empty the starting stock and bring eight more, so the ninth leaves 7
        // beers and one refill on record.
        for (var i = 0; i < 9; i++)
            first.Consumables.TryRemove(EConsumable.Bobeer, 1, false);
        var saved = first.SaveAndQuit();

        using var continued = new CloseUpsRig(saved);
        Assert.Equal(2, continued.Controller.FemaCallsCount);
        Assert.Equal(number, continued.Controller.GetPhoneNumber(EPhoneSubscriber.Psychics));
        Assert.Contains(continued.Controller.Phone.PinBoard.Notes, n => n.PhoneSubscriber == EPhoneSubscriber.Psychics);
        Assert.Equal(1, continued.Controller.SaveData.ExtraBeerUsed);
        Assert.Equal(7, continued.Shelf(EConsumable.Bobeer).Items.Count);
        // Brings the stock from 7 to 8, so the eight removals after it end in the second refill.
        continued.Consumables.Add(EConsumable.Bobeer, 1, false);
        for (var i = 0; i < 8; i++)
            continued.Consumables.TryRemove(EConsumable.Bobeer, 1, false);
        Assert.Equal(2, continued.Controller.SaveData.ExtraBeerUsed);
        // The fridge's data must go on from the saved count of 1 as the controller's does, not
        // start again from 0.
        Assert.Equal(2, continued.Fridge.SaveData.ExtraBeerUsed);
    }
}
