/*
 * Runs the consumable prompt on a full close-ups rig, covering its texts, its exit and its yes
 * button. The tests change the stock on the rig, set the prompt up for one kind, show it, and let
 * stage time pass before they judge input. The texts are read after a setup call, which has to be
 * repeated once the stock has changed.
 */
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Player.CloseUps.Consumable;
using Nightlatch.Game.World.Consumables;
using Xunit;

namespace Nightlatch.Game.Tests.Player.CloseUps.Consumable;

public sealed class ConsumableCloseUpTests
{
    private static ConsumableCloseUpView Prompt(CloseUpsRig rig) => rig.Controller.Consumable;

    [Fact]
    public void The_prompt_names_the_stock_and_tells_what_an_item_does_once_it_was_ever_used()
    {
        using var rig = new CloseUpsRig();
        rig.Consumables.Add(EConsumable.Cigarette, 3, false);
        var prompt = Prompt(rig);
        prompt.SetupConsumable(EConsumable.Cigarette);
        Assert.Equal("cigarettes (x3)", prompt.NameText.Text);
        Assert.Equal(ConsumableCloseUpView.UnknownEffect, prompt.GameplayDescriptionText.Text);
        Assert.NotEmpty(prompt.NarrativeDescriptionText.Text);

        // Taking one out counts as a use: the stock drops from 3 to 2 and the next setup tells the
        // effect.
        rig.Consumables.TryRemove(EConsumable.Cigarette, 1, false);
        prompt.SetupConsumable(EConsumable.Cigarette);
        Assert.Equal("cigarettes (x2)", prompt.NameText.Text);
        Assert.NotEqual(ConsumableCloseUpView.UnknownEffect, prompt.GameplayDescriptionText.Text);

        // Kombucha was neither added nor removed here, yet its effect is told from the start.
        prompt.SetupConsumable(EConsumable.Kombucha);
        Assert.NotEqual(ConsumableCloseUpView.UnknownEffect, prompt.GameplayDescriptionText.Text);
    }

    [Fact]
    public void Exit_is_ignored_while_the_prompt_settles_and_then_closes_it_with_the_callers_close_action()
    {
        using var rig = new CloseUpsRig();
        var prompt = Prompt(rig);
        var closed = 0;
        prompt.SetupConsumable(EConsumable.Kombucha);
        prompt.SetOnCloseAction(() => closed++);
        prompt.Show();
        Assert.True(prompt.IsEntered);
        Assert.True(prompt.IsAnimating);
        // This tap falls within the opening animation, so the prompt has to stay entered.
        rig.Stage.Tap(Key.Escape);
        Assert.True(prompt.IsEntered);

        rig.Stage.Seconds(0.4);
        Assert.False(prompt.IsAnimating);
        rig.Stage.Tap(Key.Escape);
        rig.Stage.Seconds(0.4);
        Assert.False(prompt.IsEntered);
        Assert.Equal(1, closed);
        Assert.False(rig.Stage.Hud.InputHandling.IsInUIState);
    }

    [Fact]
    public void Yes_takes_one_before_the_use_action_runs_once_and_with_none_left_only_closes()
    {
        using var rig = new CloseUpsRig();
        var prompt = Prompt(rig);
        var seen = new List<int>();
        rig.Consumables.Add(EConsumable.Cigarette, 1, false);
        prompt.SetupConsumable(EConsumable.Cigarette);
        // Records the count the action sees: 0 instead of 1 proves the item left the stock first.
        prompt.SetOnUseAction(() => seen.Add(rig.Consumables.Count(EConsumable.Cigarette)));
        prompt.Show();
        rig.Stage.Seconds(0.4);
        Assert.True(prompt.YesButton.Interactable);
        // Two presses in a row must still give a single entry in seen.
        prompt.YesButton.Press();
        prompt.YesButton.Press();
        rig.Stage.Seconds(0.5);
        Assert.Equal([0], seen);
        Assert.False(prompt.IsEntered);

        prompt.Show();
        rig.Stage.Seconds(0.4);
        Assert.False(prompt.YesButton.Interactable);
        // Calls the handler directly, as the button is not interactable; with none left it closes
        // without running the action.
        prompt.OnYesClicked();
        rig.Stage.Seconds(0.5);
        Assert.Equal([0], seen);
        Assert.False(prompt.IsEntered);
    }
}
