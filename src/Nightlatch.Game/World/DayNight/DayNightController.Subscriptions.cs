/*
 * Connects the controller to the events, dialogue, characters and HUD services. Some handlers
 * change the day's state when an outcome is reported, while others return a value that the service
 * asks for. They read the save record through its field at each call, so they keep working after a
 * load replaces it. The constructor subscribes and Dispose unsubscribes, so the two lists must
 * stay matched.
 */
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.Consumables;

namespace Nightlatch.Game.World.DayNight;

/// <summary>The outcomes of other services the controller handles, and the hooks it answers.</summary>
public sealed partial class DayNightController
{
    private void Subscribe()
    {
        // Removing a handler that is not attached does nothing, so this keeps a repeated call from
        // attaching handlers twice.
        Unsubscribe();
        _events.AnyEventCompleted += UpdateTimeOfDayStartedOrDialogEndedTime;
        _dialog.EnergyConsumed += Act;
        _dialog.FedCat += OnFedCat;
        _dialog.CouldOrderCourier += CouldOrderCourier;
        _dialog.OrderedCourier += OnOrderedCourier;
        _dialog.GotEnergy += GotEnergy;
        _dialog.IntroSkipped += OnIntroSkipped;
        _events.GetBaseDayNightData += BaseDayNightData;
        _characters.GetBaseDayNightData += BaseDayNightData;
        _hud.GetDayActions += GotEnergy;
        _hud.GetMaxDayActions += GetMaxDayActions;
    }

    private void Unsubscribe()
    {
        _events.AnyEventCompleted -= UpdateTimeOfDayStartedOrDialogEndedTime;
        _dialog.EnergyConsumed -= Act;
        _dialog.FedCat -= OnFedCat;
        _dialog.CouldOrderCourier -= CouldOrderCourier;
        _dialog.OrderedCourier -= OnOrderedCourier;
        _dialog.GotEnergy -= GotEnergy;
        _dialog.IntroSkipped -= OnIntroSkipped;
        _events.GetBaseDayNightData -= BaseDayNightData;
        _characters.GetBaseDayNightData -= BaseDayNightData;
        _hud.GetDayActions -= GotEnergy;
        _hud.GetMaxDayActions -= GetMaxDayActions;
    }

    private int GotEnergy() => DayActions;

    private int GetMaxDayActions() => MaxDayActions;

    /// <summary>From day 2 on, and again on the third day after the last order.</summary>
    private bool CouldOrderCourier() => _data.LastCourierOrderedDay + 2 < Day;

    private void OnOrderedCourier(EConsumable consumable, int count)
    {
        // Saved as well as compared by CouldOrderCourier: a load during this same day uses it to
        // generate the courier again.
        _data.LastCourierOrderedDay = Day;
        _events.GenerateCharacterDingDongEventsForDay(Day, ECharacterType.Courier);
    }

    private void OnFedCat()
    {
        // Holds until the next morning, when InitNewDay reads it through IsMurderDue and then
        // clears it, so feeding twice in between gains nothing more.
        _data.ImpostersKillingBlocked = true;
        var sound = _random.Range(0, 2) == 0 ? ESound.Characters_cat_feed_01 : ESound.Characters_cat_feed_02;
        _sound.PlayOneShot(ESoundSource.s1_GameScene_2DSFXSource, sound);
    }

    // No sleep runs and the clock keeps its stamp: night 1's delays count from night 0's last one.
    private void OnIntroSkipped()
    {
        _data.Day = 1;
        _data.TimeOfDay = ETimeOfDay.Night;
        // Needs the day set above, since the windows pick their images by it.
        ShowWindowsOfToday();
        _events.GenerateDingDongEventsForSkip();
        DayChanged?.Invoke(1);
    }
}
