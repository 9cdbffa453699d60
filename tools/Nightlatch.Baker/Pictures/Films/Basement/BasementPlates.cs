namespace Nightlatch.Baker.Pictures.Films.Basement;

/// <summary>The three endings in the boarded house's cellar: with the household, alone, and with lodgers among them.</summary>
internal static class BasementPlates
{
    // The three films come to the same boarded house on the same evening, and two of them to the same water at night.
    static readonly SharedPlate Boards = new(1.2f, HousePlates.Boards), WaterAtBoards = new(1.3f, HousePlates.WaterAtBoards);

    public static IReadOnlyList<FilmPlate> Household { get; } =
    [
        Boards.Plate("film_basement_01_boards", 1),
        new("film_basement_02_cellar", 1, 1.1f, frame => CellarPlates.Gathered(frame, oneTurnedAway: false)),
        WaterAtBoards.Plate("film_basement_03_water_at_boards", 1),
        new("film_basement_04_morning", 1, 1.15f, HousePlates.TideLine),
        new("film_basement_05_barrier_open", 1, 1.2f, RoadPlates.WavedThrough),
        new("film_basement_06_reservoir", 1, 1.25f, Intro.ValleyPlates.Full),
    ];

    public static IReadOnlyList<FilmPlate> Alone { get; } =
    [
        Boards.Plate("film_basementalone_01_boards", 1),
        new("film_basementalone_02_cellar_alone", 1, 1.2f, CellarPlates.Alone),
        WaterAtBoards.Plate("film_basementalone_03_water_at_boards", 1),
        new("film_basementalone_04_knocking", 1, 1.3f, CellarPlates.Hatch),
        new("film_basementalone_05_dry_road", 1, 1, RoadPlates.Empty),
        new("film_basementalone_06_register", 1, 1.3f, RegisterPlate.Page),
    ];

    public static IReadOnlyList<FilmPlate> WithThem { get; } =
    [
        Boards.Plate("film_basementwiththem_01_boards", 1),
        new("film_basementwiththem_02_cellar", 1, 1.1f, frame => CellarPlates.Gathered(frame, oneTurnedAway: true)),
        new("film_basementwiththem_03_hands", 1, 1.4f, CellarPlates.Hands),
        new("film_basementwiththem_04_candle_out", 1, 1.3f, CellarPlates.CandleOut),
        new("film_basementwiththem_05_flooded_cellar", 1, 1.2f, CellarPlates.Flooded),
        new("film_basementwiththem_06_door_latch", 1, 1.25f, Doors.DoorPlates.OnTheLatch),
    ];
}
