using Nightlatch.Engine.Timing;
using Nightlatch.Game.Dialogue.Subtitles;
using Nightlatch.Game.Data.Sound;

namespace Nightlatch.Game.World.DayNight;

/// <summary>The sleep sequence: from falling asleep, through the new night or day, to waking up.</summary>
public sealed partial class DayNightController
{
    /// <summary>The night whose end writes the reserve snapshot.</summary>
    private const int ReserveNight = 13;

    private bool _wasSomebodyMurdered;

    // A failing step is logged and the rest of the set-up skipped, but the player always wakes: a run
    // must never be left asleep with the rooms locked.
    private async Task ChangeDaytimeVisual()
    {
        CanLeaveRooms = false;
        await Guarded(SleepAsync, "The sleep sequence failed");
        await Guarded(_hud.WakeUp, "The wake-up failed");
        WokeUp?.Invoke();
        CanLeaveRooms = true;
    }

    private async Task Guarded(Func<Task> step, string what)
    {
        try
        {
            await step();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            _log.Exception(exception, what);
        }
    }

    private async Task SleepAsync()
    {
        await FallAsleepAsync();
        await _frames.NextFrame(_lifetime.Token);
        if (_data.TimeOfDay == ETimeOfDay.Night)
            InitNewNight(false);
        else
        {
            if (Day == ReserveNight)
                await SaveReserveOfTheNightAsync();
            InitNewDay(false);
        }
        await _frames.NextFrame(_lifetime.Token);
        Changed?.Invoke(_data.TimeOfDay);
        _events.CheckOtherEvents();
        _cat.ChangePosition(_data.TimeOfDay);
        _effects.DisableSmoke3D();
        await MorningNewsAsync();
        SelectMusic();
        UpdateVisualThingForSelectedTimeOfDay();
        if (_data.TimeOfDay == ETimeOfDay.Day && Day < _tuning.LastDay)
            WatchMorningTV().Forget("Morning TV");
        if (_data.TimeOfDay == ETimeOfDay.Day)
            _stateObjects.CheckChangesForDay(Day);
    }

    private async Task FallAsleepAsync()
    {
        _hud.AnimateFallAsleep(out var times);
        var fallAsleep = times[0] + times[1] + times[2] + 0.5f * times[0] + 0.5f * times[1];
        if (_data.TimeOfDay == ETimeOfDay.Night)
            _sound.DisableDayTheme(fallAsleep);
        else
            _sound.DisableNightTheme(fallAsleep);
        await _frames.Delay(fallAsleep, false, _lifetime.Token);
        if (!_dreams.NeedToShowDream)
            return;
        await _dreams.ShowDream();
        _sound.Stop(ESoundSource.s1_GameScene_2DSFXSourceExtra);
        _sound.Stop(ESoundSource.s1_GameScene_2DSFXSourceExtra2);
    }

    // The reserve stands for the night just ended, not for a day 13 whose actions are all spent: a
    // continued run wakes into that finished night with the bed ready.
    private async Task SaveReserveOfTheNightAsync()
    {
        _data.TimeOfDay = ETimeOfDay.Night;
        try
        {
            await _saver.SaveAllReserve();
        }
        finally
        {
            _data.TimeOfDay = ETimeOfDay.Day;
        }
    }

    /// <summary>The last day's nail-up, a murder among the guests, and the body eater's visit.</summary>
    private async Task MorningNewsAsync()
    {
        if (Day == _tuning.LastDay)
            await PopupAsync(EInfoMessageType.INeedToNailUpWindows, 4f);
        if (_wasSomebodyMurdered && Day != _tuning.LastDay)
            await RevealMurderAsync();
        _wasSomebodyMurdered = false;
        if (_data.TimeOfDay == ETimeOfDay.Day && _data.IsNeedToRepairAfterBodyeater)
        {
            _data.IsNeedToRepairAfterBodyeater = false;
            BodyEaterDisappeared?.Invoke();
            await PopupAsync(EInfoMessageType.BodyEaterVisit, 2.5f);
        }
    }

    private async Task RevealMurderAsync()
    {
        var deaths = _characters.KilledByImpostersCount;
        _characters.KillRandom();
        // Nobody left to kill: no news, and no death to count towards the body eater.
        if (_characters.KilledByImpostersCount == deaths)
            return;
        await PopupAsync(EInfoMessageType.SomebodyWasMurdered, 2.5f);
        if (_characters.KilledByImpostersCount % _endings.BodyEaterCount != 0)
            return;
        _data.IsReadyToRunBodyeater = true;
        _dreams.WantToShowDream(EDream.BodyEater);
    }

    private async Task PopupAsync(EInfoMessageType message, float seconds)
    {
        _dialog.ShowSubtitlePopup(message, seconds);
        await _frames.Delay(seconds, false, _lifetime.Token);
    }

    private async Task WatchMorningTV()
    {
        await _frames.Until(() => !_dialog.IsOpened, _lifetime.Token);
        WatchedTV?.Invoke();
    }
}
