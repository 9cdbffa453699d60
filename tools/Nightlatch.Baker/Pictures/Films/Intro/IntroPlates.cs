namespace Nightlatch.Baker.Pictures.Films.Intro;

/// <summary>The valley, 1956 and 1986: how the toll house came to be the only door on the road.</summary>
internal static class IntroPlates
{
    // The intro was first cut 2560 wide for every plate, deeper than its pans go.
    const float Zoom = 4 / 3f;

    public static IReadOnlyList<FilmPlate> All { get; } =
    [
        new("film_intro_01_valley_1956", 1, Zoom, ValleyPlates.Flooding),
        new("film_intro_02_bell", 1, Zoom, TowerPlates.Bell),
        new("film_intro_03_inspection", 1, Zoom, DamPlates.Inspection),
        new("film_intro_04_sluices", 2, Zoom, DamPlates.Sluices),
        new("film_intro_05_mud", 1, Zoom, ValleyPlates.Mud),
        new("film_intro_06_barrier", 1, Zoom, BarrierPlates.Queue),
        new("film_intro_07_tollhouse", 1, Zoom, TollHousePlates.Title),
    ];
}
