using Nightlatch.Baker.Pictures.Films.Doors;
using Nightlatch.Baker.Pictures.Films.Folk;
using Nightlatch.Baker.Pictures.Films.Landscape;
using Nightlatch.Baker.Pictures.Films.Stages;
using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Rooms.Kitchen;
using Nightlatch.Baker.Pictures.Sets;
using SkiaSharp;
using static System.MathF;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Enumerator;

/// <summary>The Enumerator enters a household of one: what he leaves about the house, and the house after.</summary>
internal static class EnumeratorPlates
{
    public static IReadOnlyList<FilmPlate> All { get; } =
    [
        new("film_killedbysuper_01_ledger", 1, 1.3f, OpenLedger),
        new("film_killedbysuper_02_hat", 1, 1.2f, Hat),
        new("film_killedbysuper_03_lamp", 1, 1.25f, Lamp),
        new("film_killedbysuper_04_window_lit", 1, 1.3f, AtTheWindow),
        new("film_killedbysuper_05_door_latch", 1, 1.2f, DoorPlates.Chalked),
        new("film_killedbysuper_06_ledger_closed", 1, 1.2f, ShutLedger),
    ];

    static readonly V3 Table = new(-10, 76, -262), KitchenBulb = new(-10, 190, -260);

    /// <summary>His wet ledger open on the kitchen table under the lamp, the column of houses and numbers, the pencil on its string.</summary>
    static SKBitmap OpenLedger(Frame frame)
    {
        var kitchen = new KitchenSet();
        var ledger = new Posed(new Ledger(open: true), Table + new V3(-32, .3f, -16), 0, .35f);
        var lights = Kitchen(1.2f);
        return PlatePress.Shoot(frame, new Group(kitchen.Model, ledger), new Camera(new(5, 140, -205), Table + new V3(-30, 0, -16), 72), lights);
    }

    /// <summary>The lamp over the table turned down to a glow, and the two chairs pulled up to it.</summary>
    static SKBitmap Lamp(Frame frame)
    {
        var kitchen = new KitchenSet();
        return PlatePress.Shoot(frame, kitchen.Model, new Camera(new(70, 150, -80), new(-25, 110, -280), 240), Kitchen(.28f));
    }

    /// <summary>His cap on the peg beside the householder's jacket, water running off the brim onto the boards.</summary>
    static SKBitmap Hat(Frame frame)
    {
        var lights = new Lights(new(-60, 230, 90), 160, new(.6f, .3f, .5f))
        {
            Power = 1.5f,
            RimPower = .25f,
            RimReach = 200,
            Fill = .08f,
            Bounce = .1f,
            Occlusion = 8,
        };
        return PlatePress.Shoot(frame, new PegRail(), new Camera(new(-20, 150, 190), new(0, 110, 0), 190), lights);
    }

    /// <summary>The toll house at night from the road: the lit window, and in it a man with very smooth hair looking out.</summary>
    static SKBitmap AtTheWindow(Frame frame)
    {
        // The road-end window of the kitchen, in the house's decimetres; he stands close in it, at the glass, facing the road.
        V3 window = new(9, 16, -248);
        var watcher = new Scaled(Placed.Person(Guests.Look("SuperFake"), new(Stare: .4f), Pose.Standing, (window + new V3(-1.2f, 1.2f, 0)) * 10,
            -PI / 2, new(-400, 140, -2300)), 10);
        var inWindow = new Clipped(watcher, window + new V3(-1, 0, 0), new(2, 5.8f, 4.3f));
        var lights = new Lights(TollHouse.Bulb + new V3(-6, 2, 4), 90, new(.5f, .4f, .2f))
        {
            Power = 1.1f,
            RimPower = .9f,
            RimReach = 60,
            Fill = .06f,
            Bounce = .06f,
            Occlusion = 4,
            Air = Skies.Haze(Skies.BehindFells(Skies.Night(.06f), .08f), 1400),
        };
        return PlatePress.Shoot(frame, new Group(new TollHouse(), inWindow), new Camera(new(-48, 12, -228), window + new V3(0, 2, -6), 44), lights);
    }

    /// <summary>The ledger shut and tied, the pencil wound round it, on the seat of a car going down the pass road.</summary>
    static SKBitmap ShutLedger(Frame frame)
    {
        var sun = new V3(-.8f, .4f, .3f);
        var lights = new Lights(sun * 3000, 1e6f, new(-.7f, .5f, .4f))
        {
            Power = 1.1f,
            RimPower = .5f,
            RimReach = 100,
            Fill = .25f,
            Bounce = .1f,
            Occlusion = 6,
            Air = Skies.Haze(Skies.BehindFells(Skies.Overcast(sun, .45f), .2f), 5000),
        };
        var seat = new Tabletop(new Posed(new Ledger(open: false), new(-5, 0, 0), 0, -.3f), carSeat: true);
        return PlatePress.Shoot(frame, seat, new Camera(new(40, 52, 48), new(-22, 16, 2), 85), lights);
    }

    static Lights Kitchen(float power) => new(KitchenBulb, 150, new(-.2f, .5f, -1))
    {
        Power = power,
        RimPower = .15f,
        RimReach = 400,
        Fill = .05f,
        Bounce = .1f,
        Occlusion = 5,
        Air = (from, ray, t, s) => s with { Warm = s.Warm + power * .45f / (1 + Pow(V3.Cross(KitchenBulb - from, ray).Length() / 5, 2.4f)) },
    };
}
