/*
 * Turns the use of a fridge item into its effects on the stock, the day, dreams and endings.
 * OnItemUsed chooses by kind: a drink or the mushroom must first leave the stock, and nothing more
 * happens if it can't, while the cockroach is killed without touching the stock. A drink's effect
 * and its rumble then carry on as two unawaited tasks after OnItemUsed has returned. Meanwhile
 * _canUseItems holds back the frame's Update, and CanLeave holds back Hide.
 */
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Subtitles;
using Nightlatch.Game.UI.Endings;
using Nightlatch.Game.UI.Endings.Gameplay;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.World.Consumables;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.Player.CloseUps.Fridge;

/// <summary>What taking an item out of the fridge does: the drinks, the mushroom and the cockroach.</summary>
public sealed partial class FridgeCloseUpView
{
    public const float PopupTime = 2.5f;

    private bool _canUseItems = true;

    /// <summary>False while a drink goes down: the items can't be used and the fridge can't be left.</summary>
    public bool CanUseItems => _canUseItems;

    /// <summary>Uses one item of the kind; true when one was taken from the stock.</summary>
    public bool OnItemUsed(EConsumable objectType)
    {
        switch (objectType)
        {
            // Must stand before the general drinks case. With DayActions at 0 a beer only brings
            // up the message and the stock is untouched; at 1 the guard fails and the beer falls
            // to the next case. Coffee and Enerjeka are not held to this limit.
            case EConsumable.Bobeer when Modules.DayNightController.DayActions <= 0:
                Modules.DialogManager.ShowSubtitlePopup(EInfoMessageType.NoMoreBeer, PopupTime);
                return false;
            case EConsumable.Bobeer or EConsumable.Coffee or EConsumable.Enerjeka:
                if (!TakeOne(objectType))
                    return false;
                if (objectType != EConsumable.Bobeer)
                    PlayerService?.Signs.DrinkCaffeine();
                DrinkVibration().Forget("Fridge drink rumble");
                Drink(objectType).Forget("Fridge drink");
                return true;
            case EConsumable.Mushroom:
                if (!TakeOne(objectType))
                    return false;
                EatMushroom();
                return true;
            case EConsumable.Cockroach:
                Cockroach?.Kill();
                // False because nothing was taken from the stock, even when the swat succeeded.
                return false;
            default:
                return false;
        }
    }

    // A drink acts only for an item that really left the stock.
    private bool TakeOne(EConsumable objectType) => Modules.ConsumablesController.TryRemove(objectType, 1, false);

    private void EatMushroom()
    {
        // Not awaited, so the ending, the sound and the dream request below don't wait for the
        // animation to finish.
        Modules.HUDPresenter.PlayAnimation(EHUDAnimation.EatMushroom).Forget("Eating the mushroom");
        (Modules.GameplayEndingManager?.GetEnding(EEnding.Mushroom) as GameplayEndingMushroom)?.EatMushroom();
        SoundService?.PlayOneShot(ESoundSource.s1_GameScene_2DSFXSource, ESound.Consum_mushroom_02);
        Modules.DreamController.WantToShowDream(EDream.Mushroom);
    }

    private async Task Drink(EConsumable drink)
    {
        // Both flags change before the first await, so they already hold when OnItemUsed returns
        // and a second item can't be used in the next frame.
        CanLeave = false;
        _canUseItems = false;
        SoundService?.PlayOneShot(ESoundSource.s1_GameScene_2DSFXSource, ESound.Consum_beer);
        // The drink's effect on the day waits for the animation to end, though the item left the
        // stock beforehand.
        await Modules.HUDPresenter.PlayAnimation(EHUDAnimation.DrinkBeer);
        var day = Modules.DayNightController;
        switch (drink)
        {
            case EConsumable.Bobeer:
                day.ActAll();
                Modules.DialogManager.ShowSubtitlePopup(EInfoMessageType.Fridge, PopupTime);
                SaveData.DrunkBeerToday = true;
                break;
            case EConsumable.Coffee:
                day.AddEnergySlot();
                break;
            case EConsumable.Enerjeka:
                day.AddEnergy();
                break;
        }
        _canUseItems = true;
        CanLeave = true;
    }

    private async Task DrinkVibration()
    {
        if (Modules.Vibrator is not { } vibrator)
            return;
        // The pulses are not awaited, so only these waits set the rhythm: they start about 0.45,
        // 0.75 and 1.10 seconds after the drink begins.
        await Wait.Seconds(0.45f, DestroyToken);
        vibrator.VibrateForTime(0.1f, 0f, 0.3f, DestroyToken).Forget("Fridge drink rumble");
        await Wait.Seconds(0.3f, DestroyToken);
        vibrator.VibrateForTime(0.2f, 0.2f, 0f, DestroyToken).Forget("Fridge drink rumble");
        await Wait.Seconds(0.35f, DestroyToken);
        vibrator.VibrateForTime(0.2f, 0.2f, 0f, DestroyToken).Forget("Fridge drink rumble");
    }
}
