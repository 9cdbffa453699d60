using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.Pause;
using Nightlatch.Game.World.DayNight;
using IHUDPresenter = Nightlatch.Game.UI.HUD.IHUDPresenter;
using IDayNightController = Nightlatch.Game.World.DayNight.IDayNightController;

namespace Nightlatch.Game.World.Interactables;

/// <summary>The wall calendar: its page shows the current day, changed at every new day and after a load.</summary>
public sealed class CalendarInteractable : ZoomInteractable
{
    private IDayNightController? _dayNightController;

    /// <summary>The page on the wall.</summary>
    public required MeshRenderer HolidayPaperSheet { get; init; }

    /// <summary>Entry d belongs to day d.</summary>
    public required IReadOnlyList<CalendarListData> CalendarDays { get; init; }

    /// <summary>A page's picture by its name; none leaves the blank paper.</summary>
    public Func<string, Texture2D?> PagePicture { get; init; } = _ => null;

    /// <summary>The almanac's line by its key in the string table.</summary>
    public Func<CalendarHoliday, string> HolidayText { get; init; } = holiday => holiday.En;

    /// <summary>The line of the day shown.</summary>
    public string HolidayName { get; private set; } = "";

    public CalendarListData? Shown { get; private set; }

    public void Init(IHUDPresenter hudPresenter, IPauseController pauseController, IDayNightController dayNightController,
        IInputHandlerProvider inputHandlerProvider)
    {
        // The calendar is aimed at like anything else, so its target is given what it asks.
        Init(hudPresenter, pauseController, inputHandlerProvider);
        _dayNightController = dayNightController;
        _dayNightController.DayChanged -= RefreshPage;
        _dayNightController.DayChanged += RefreshPage;
        RefreshPage(_dayNightController.Day);
    }

    public void RefreshPage(int day)
    {
        // The list ends with the run's last day; a later day keeps that page.
        var entry = CalendarDays[Math.Clamp(day, 0, CalendarDays.Count - 1)];
        Shown = entry;
        if (HolidayPaperSheet.Material is { } material && PagePicture(entry.Page) is { } picture)
            material.MainTexture = picture;
        HolidayName = HolidayText(entry.HolidayName);
        // The almanac's line is printed under the date; the hint reads it out beside the calendar's name.
        if (RaycastTarget is { } target)
            target.Action = HolidayName;
    }

    public override void OnLoad() => RefreshAfterLoad().Forget("The calendar after a load");

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_dayNightController is not null)
            _dayNightController.DayChanged -= RefreshPage;
    }

    private async Task RefreshAfterLoad()
    {
        await Wait.Until(() => _dayNightController is not null, DestroyToken);
        RefreshPage(_dayNightController!.Day);
    }
}
