/*
 * Uses the cigarette pack and the kombucha bottles in a real new run and checks stock, visible
 * models, hints and saving. Each test sets the stock, interacts with the thing, answers yes in the
 * close-up prompt and lets the game run until the effect has played out.
 */
using Nightlatch.Engine.Storage;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Player.CloseUps.Consumable;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.World.Consumables;

namespace Nightlatch.Game.Tests.World.Interactables;

public sealed class ConsumableThingsTests : IDisposable
{
    private readonly HouseThings _house = new();

    public void Dispose() => _house.Dispose();

    private ConsumablesController Consumables => _house.Route.Consumables;

    private ConsumableCloseUpView Prompt => _house.Game.Find<ConsumableCloseUpView>();

    private void AnswerYes()
    {
        // The prompt must have finished its entry animation before the button is clicked.
        _house.Game.Until(() => Prompt.IsEntered && !Prompt.IsAnimating, 3, "the prompt");
        _house.Game.Click(Prompt.YesButton);
    }

    /// <summary>
    /// Adds the difference to reach an exact count, which may be negative: going from 3 to 1 adds
    /// -2.
    /// </summary>
    private void SetStock(EConsumable item, int count) => Consumables.Add(item, count - Consumables.Count(item), false);

    [Fact]
    public void The_last_cigarette_takes_the_pack_and_its_hint_away_and_new_cigarettes_bring_both_back()
    {
        var pack = _house.Things.Cigarettes;
        SetStock(EConsumable.Cigarette, 1);

        pack.Interact();
        AnswerYes();
        _house.Game.Seconds(3.5);

        Assert.Equal(0, Consumables.Count(EConsumable.Cigarette));
        Assert.False(pack.Cigarettes!.ActiveSelf);
        Assert.True(pack.RaycastTarget!.IsLocked);
        Assert.Equal(_house.Route.DayNight.MaxDayActions, _house.Route.DayNight.DayActions);

        // Restocking alone must bring the pack back, with no other call to refresh it; the hint
        // then names the new count.
        Consumables.Add(EConsumable.Cigarette, 2, false);

        Assert.True(pack.Cigarettes.ActiveSelf);
        Assert.False(pack.RaycastTarget.IsLocked);
        Assert.Contains("2", pack.RaycastTarget.Subject);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_glass_of_kombucha_saves_the_run_and_only_a_stored_save_shows_the_label_else_the_bottle_comes_back(bool stores)
    {
        // Two glasses in stock leave one after a successful save, so the bottle stands there at
        // the end in both cases and the count tells them apart.
        var bottles = _house.Things.SaveInteractable;
        SetStock(EConsumable.Kombucha, 2);
        if (!stores)
        {
            // The file written beside the preferences can't be made, so storing fails.
            _house.Game.Host.FailOnError = false;
            // A directory already holding the temporary file's name blocks that file from being
            // created.
            Directory.CreateDirectory(Path.Combine(_house.DataDirectory, FilePreferences.FileName + ".tmp"));
        }
        var label = _house.Game.Find<HUDView>().GameSaved.GameObject;
        var told = _house.Game.App.GetLocalization("info_SaveFailed", LocalizationExtension.UiTable);
        var (labelShown, toldShown, bottlesHidden) = (false, false, false);

        bottles.Interact();
        AnswerYes();
        // The label, the message and the hidden bottle may each last only a while, so every poll
        // adds to flags that stay set. Waiting for the bottle to have been hidden first keeps the
        // check from ending before the drinking has begun.
        _house.Game.Until(() =>
        {
            labelShown |= label.ActiveInHierarchy;
            toldShown |= _house.Game.Hallway.FindComponents<Label>().Any(l => l.Text.Contains(told));
            bottlesHidden |= !bottles.SaveObjects3D[0].ActiveSelf;
            return bottlesHidden && !bottles.IsInteracting;
        }, 15, "the glass drunk");

        Assert.Equal(stores, labelShown);
        Assert.Equal(!stores, toldShown);
        Assert.Equal(stores ? 1 : 2, Consumables.Count(EConsumable.Kombucha));
        Assert.True(bottles.SaveObjects3D[0].ActiveSelf);
        Assert.False(bottles.RaycastTarget!.IsLocked);
        Assert.Equal(0, _house.Route.Player.ImmovableCount);
    }
}
