using Nightlatch.Engine.Content;

namespace Nightlatch.Game.World.Interactables;

/// <summary>The wall calendar's pages, one a day of the run, as content/data/calendar.yaml lists them.</summary>
public static class CalendarDays
{
    public const string Path = "data/calendar.yaml";

    public static IReadOnlyList<CalendarListData> Load(ContentLibrary content) => content.Load<CalendarFile>(Path).CalendarDays;

    /// <summary>The file's shape.</summary>
    public sealed class CalendarFile
    {
        public required List<CalendarListData> CalendarDays { get; init; }
    }
}

/// <summary>One page: its day, the date printed on it, the almanac's line under it and the page's picture.</summary>
public sealed class CalendarListData
{
    public required int Day { get; init; }

    public required string Date { get; init; }

    public required CalendarHoliday HolidayName { get; init; }

    /// <summary>The page picture's name in content/pictures/closeups.</summary>
    public required string Page { get; init; }
}

public sealed class CalendarHoliday
{
    /// <summary>The line's key in the string table "UI".</summary>
    public required string Key { get; init; }

    public required string En { get; init; }
}
