namespace Nightlatch.Baker.Pictures.Films.Basement;

/// <summary>The three endings in the boarded house's cellar: with the household, alone, and with lodgers among them.</summary>
internal static class BasementPlates
{
    // The three films come to the same boarded house on the same evening, and two of them to the same water at night.
    static readonly SharedPlate Boards = new(() => HousePlates.Boards()), WaterAtBoards = new(HousePlates.WaterAtBoards);

    public static IReadOnlyList<FilmPlate> All { get; } =
    [
        new("film_basement_01_boards", 1, Boards.Copy),
        new("film_basement_02_cellar", 1, () => CellarPlates.Gathered(oneTurnedAway: false)),
        new("film_basement_03_water_at_boards", 1, WaterAtBoards.Copy),
        new("film_basement_04_morning", 1, HousePlates.TideLine),
        new("film_basement_05_barrier_open", 1, RoadPlates.WavedThrough),
        new("film_basement_06_reservoir", 1, Intro.ValleyPlates.Full),
        new("film_basementalone_01_boards", 1, Boards.Copy),
        new("film_basementalone_02_cellar_alone", 1, CellarPlates.Alone),
        new("film_basementalone_03_water_at_boards", 1, WaterAtBoards.Copy),
        new("film_basementalone_04_knocking", 1, CellarPlates.Hatch),
        new("film_basementalone_05_dry_road", 1, RoadPlates.Empty),
        new("film_basementalone_06_register", 1, RegisterPlate.Page),
        new("film_basementwiththem_01_boards", 1, Boards.Copy),
        new("film_basementwiththem_02_cellar", 1, () => CellarPlates.Gathered(oneTurnedAway: true)),
        new("film_basementwiththem_03_hands", 1, CellarPlates.Hands),
        new("film_basementwiththem_04_candle_out", 1, CellarPlates.CandleOut),
        new("film_basementwiththem_05_flooded_cellar", 1, CellarPlates.Flooded),
        new("film_basementwiththem_06_door_latch", 1, Doors.DoorPlates.OnTheLatch),
    ];
}
