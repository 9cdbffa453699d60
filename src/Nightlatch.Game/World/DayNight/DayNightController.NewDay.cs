using Nightlatch.Engine.Timing;
using Nightlatch.Game.UI.Endings;

namespace Nightlatch.Game.World.DayNight;

/// <summary>Setting up a new night or a new day, and an ending's jump to its night.</summary>
public sealed partial class DayNightController
{
    public void SetDayForEnding(EEnding ending) => SetDayForEndingAsync(ending).Forget("Ending day jump");

    /// <summary>The load form only shows the windows of the day; the full form also brings the body eater and the visitors.</summary>
    private void InitNewNight(bool isFromSaveData)
    {
        ShowWindowsOfToday();
        if (isFromSaveData)
            return;
        if (_data.IsReadyToRunBodyeater)
        {
            _data.IsReadyToRunBodyeater = false;
            _data.IsNeedToRepairAfterBodyeater = true;
            _characters.KillEveryone();
            BodyEaterAppeared?.Invoke();
            _events.DisableSuperForDay(Day);
        }
        _events.GenerateDingDongEventsForDayAsync(Day).Forget("Night visitors");
    }

    private void InitNewDay(bool isFromSaveData)
    {
        if (isFromSaveData)
            return;
        _data.Day++;
        _data.TimeOfDay = ETimeOfDay.Day;
        _characters.RunMorningOfSuicides();
        PosesChanged?.Invoke([.. _data.ChangePosesTomorrow]);
        _data.ChangePosesTomorrow.Clear();
        _wasSomebodyMurdered = IsMurderDue();
        _data.ImpostersKillingBlocked = false;
        ExpireCoffee();
        _data.DayActions = MaxDayActions;
        DayChanged?.Invoke(Day);
        _events.BeginNewDay();
        _characters.BeginNewDay(Day);
        _dialog.RefreshSignChecks();
        _consumables.BeginNewDay();
    }

    // Counted after the morning's suicides.
    private bool IsMurderDue() =>
        _characters.ImpostersCount >= 2
        && _characters.GetPossibleCharactersToKillCount() >= 1
        && _characters.InnocentsCount >= 1
        && !_data.ImpostersKillingBlocked;

    private void ShowWindowsOfToday()
    {
        foreach (var window in _windows.WindowsViews)
            window.InitImages(Day);
        foreach (var window in _windows.WindowsViews)
            window.RenewDialogs();
    }

    private async Task SetDayForEndingAsync(EEnding ending)
    {
        await _saver.SaveAllReserve();
        switch (ending)
        {
            case EEnding.Baby:
                _data.Day = _tuning.BabyEndingDay;
                break;
            case EEnding.Killer:
                (_data.Day, _data.TimeOfDay) = (_tuning.KillerEndingDay, ETimeOfDay.Night);
                break;
            case EEnding.FEMA:
                (_data.Day, _data.TimeOfDay) = (_tuning.FemaEndingDay, ETimeOfDay.Night);
                break;
            default:
                return;
        }
        InitNewNight(false);
        // The jump can land outside a sleep sequence, which would otherwise leave the old look on.
        SelectMusic();
        UpdateVisualThingForSelectedTimeOfDay();
    }
}
