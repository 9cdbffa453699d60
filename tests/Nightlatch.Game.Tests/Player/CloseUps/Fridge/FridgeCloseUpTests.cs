/*
 * Plays the fridge against the real stock of a close-ups rig: shelves that follow the counts, the
 * beer refill, and what using an item does to the day, the dreams and the achievements. Some tests
 * open the fridge, point and click; others call OnItemUsed directly to test the use alone. Either
 * way the effect arrives only after stage time has passed, so it is read after a wait of three
 * seconds.
 */
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Dialogue.Subtitles;
using Nightlatch.Game.Player.CloseUps.Consumable;
using Nightlatch.Game.Player.CloseUps.Fridge;
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.DayNight;
using Xunit;

namespace Nightlatch.Game.Tests.Player.CloseUps.Fridge;

public sealed class FridgeCloseUpTests
{
    /// <summary>
    /// Counts the items the shelf made for the stock, leaving out its base items.
    /// </summary>
    private static int Made(FridgeItemController shelf) => shelf.Items.Count(i => !shelf.BaseItems.Contains(i));

    [Fact]
    public void The_shelves_follow_the_stock_up_to_their_limits()
    {
        using var rig = new CloseUpsRig();
        Assert.Equal(8, Made(rig.Shelf(EConsumable.Bobeer)));
        Assert.Equal(0, Made(rig.Shelf(EConsumable.Coffee)));
        rig.Consumables.Add(EConsumable.Coffee, 10, false);
        // Ten are in stock but the shelf shows six at most; after six are taken, the four left all
        // fit.
        Assert.Equal(6, Made(rig.Shelf(EConsumable.Coffee)));
        for (var i = 0; i < 6; i++)
            rig.Consumables.TryRemove(EConsumable.Coffee, 1, false);
        Assert.Equal(4, Made(rig.Shelf(EConsumable.Coffee)));
        // Looks at Items instead of Made, so a base item would count here too.
        Assert.Single(rig.Shelf(EConsumable.Cockroach).Items);
    }

    [Fact]
    public void The_last_beer_brings_eight_more_and_empties_the_second_pack_then_the_first()
    {
        using var rig = new CloseUpsRig();
        for (var refill = 1; refill <= 3; refill++)
        {
            // The eighth removal empties the stock and brings eight more at once, so every round
            // starts from a full shelf.
            for (var i = 0; i < 8; i++)
                rig.Consumables.TryRemove(EConsumable.Bobeer, 1, false);
            Assert.Equal(8, rig.Consumables.Count(EConsumable.Bobeer));
            Assert.Equal(8, Made(rig.Shelf(EConsumable.Bobeer)));
            Assert.Equal(refill, rig.Controller.SaveData.ExtraBeerUsed);
        }
        // Three refills but two entries: the first refill empties Beer2, the second Beer1, and the
        // third finds no pack left to change.
        Assert.Equal([(EStateObjectType.Beer2, 0), (EStateObjectType.Beer1, 0)], rig.Packs.Set);
    }

    [Fact]
    public void A_coffee_taken_by_a_click_goes_down_before_the_fridge_can_be_left_and_tells_its_effect_from_then_on()
    {
        using var rig = new CloseUpsRig();
        rig.Consumables.Add(EConsumable.Coffee, 2, false);
        rig.OpenFridge();
        var coffee = rig.Shelf(EConsumable.Coffee).Items[0];
        rig.PointAt(coffee);
        Assert.Same(coffee, rig.Fridge.SelectedItem);
        Assert.Equal("coffee", rig.Fridge.NameText.Text);
        Assert.Equal(ConsumableCloseUpView.UnknownEffect, rig.Fridge.GameplayDescriptionText.Text);

        rig.Click();
        Assert.Equal(1, rig.Consumables.Count(EConsumable.Coffee));
        // Using items is blocked until the coffee is down, so neither the exit nor the second
        // click below may have an effect.
        Assert.False(rig.Fridge.CanUseItems);
        rig.Stage.Tap(Key.Escape);
        // The shelf is asked again, as taking a coffee may have changed its items.
        rig.PointAt(rig.Shelf(EConsumable.Coffee).Items[0]);
        rig.Click();
        Assert.Equal(1, rig.Consumables.Count(EConsumable.Coffee));
        Assert.True(rig.Fridge.IsEntered);

        // Long enough for the use to end; the energy slot is added and items can be used again.
        rig.Stage.Seconds(3);
        Assert.Equal(["AddEnergySlot"], rig.Day.Calls);
        Assert.True(rig.Fridge.CanUseItems);
        // Points away and back, so the coffee is selected afresh and its description is read after
        // the first use.
        rig.PointAt(rig.Shelf(EConsumable.Bobeer).Items[0]);
        rig.PointAt(rig.Shelf(EConsumable.Coffee).Items[0]);
        Assert.NotEqual(ConsumableCloseUpView.UnknownEffect, rig.Fridge.GameplayDescriptionText.Text);
        rig.Stage.Tap(Key.Escape);
        rig.Stage.Seconds(0.6);
        Assert.False(rig.Fridge.IsEntered);
    }

    [Fact]
    public void A_beer_ends_the_day_and_with_no_day_left_stays_in_the_fridge()
    {
        using var rig = new CloseUpsRig();
        // Used without opening the fridge; the return value tells whether the use was accepted.
        Assert.True(rig.Fridge.OnItemUsed(EConsumable.Bobeer));
        rig.Stage.Seconds(3);
        Assert.Equal(["ActAll"], rig.Day.Calls);
        Assert.Equal([EInfoMessageType.Fridge], rig.Stage.Hud.Dialog.Popups);
        Assert.True(rig.Controller.SaveData.DrunkBeerToday);
        // One of the starting eight is gone, and the refused beer below must leave it at 7.
        Assert.Equal(7, rig.Consumables.Count(EConsumable.Bobeer));

        // A second beer before a new day is turned down with its own message; NewDay then clears
        // the flag.
        Assert.False(rig.Fridge.OnItemUsed(EConsumable.Bobeer));
        Assert.Equal(EInfoMessageType.NoMoreBeer, rig.Stage.Hud.Dialog.Popups[^1]);
        Assert.Equal(7, rig.Consumables.Count(EConsumable.Bobeer));
        rig.Day.NewDay();
        Assert.False(rig.Controller.SaveData.DrunkBeerToday);
    }

    [Theory]
    [InlineData(EConsumable.Coffee)]
    [InlineData(EConsumable.Enerjeka)]
    [InlineData(EConsumable.Mushroom)]
    public void An_item_acts_only_when_one_was_taken_from_the_stock(EConsumable kind)
    {
        using var rig = new CloseUpsRig();
        // With none in stock the use is refused, and even after the wait nothing has acted or
        // blocked the items.
        Assert.False(rig.Fridge.OnItemUsed(kind));
        rig.Stage.Seconds(3);
        Assert.Empty(rig.Day.Calls);
        Assert.Empty(rig.House.WantedDreams);
        Assert.True(rig.Fridge.CanUseItems);

        rig.Consumables.Add(kind, 1, false);
        Assert.True(rig.Fridge.OnItemUsed(kind));
        rig.Stage.Seconds(3);
        Assert.Equal(0, rig.Consumables.Count(kind));
        // A mushroom asks for one dream and makes no call on the day, while coffee and Enerjeka do
        // the reverse.
        Assert.Equal(kind == EConsumable.Mushroom ? 1 : 0, rig.House.WantedDreams.Count(d => d == EDream.Mushroom));
        Assert.Equal(kind switch { EConsumable.Coffee => ["AddEnergySlot"], EConsumable.Enerjeka => ["AddEnergy"], _ => [] }, rig.Day.Calls);
    }

    [Fact]
    public void Swatting_the_cockroach_flattens_it_once_and_leaves_the_stock()
    {
        using var rig = new CloseUpsRig();
        rig.OpenFridge();
        // Opening the fridge takes the click lock.
        Assert.True(rig.Clicks.IsLocked);
        var cockroach = rig.Fridge.Cockroach!;
        rig.PointAt(cockroach.FridgeItemView);
        rig.Click();
        Assert.True(cockroach.IsKilled);
        Assert.False(cockroach.FridgeItemView.Enabled);
        Assert.Contains(Cockroach.Achievement, rig.Achievements.Pending);
        // Points at a beer in between, so the cockroach is pointed at anew before the second
        // click.
        rig.PointAt(rig.Shelf(EConsumable.Bobeer).Items[0]);
        rig.PointAt(cockroach.FridgeItemView);
        rig.Click();
        // Exactly one pending entry is allowed, so the second swat may not add the achievement
        // again.
        Assert.Single(rig.Achievements.Pending, Cockroach.Achievement);
        // The cockroach is killed but not consumed: its count stays at 1, and the beer that was
        // only pointed at is still there.
        Assert.Equal(1, rig.Consumables.Count(EConsumable.Cockroach));
        Assert.Equal(8, rig.Consumables.Count(EConsumable.Bobeer));
    }
}
