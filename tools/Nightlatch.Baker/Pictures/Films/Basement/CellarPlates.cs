using Nightlatch.Baker.Pictures.Films.Folk;
using Nightlatch.Baker.Pictures.Films.Stages;
using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Sets;
using SkiaSharp;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Basement;

/// <summary>The cellar on the night the water comes: the household on crates and sacks round one candle.</summary>
internal static class CellarPlates
{
    static readonly V3 Up = new(0, 420, -60);

    /// <summary>Who sits where: the guests kept to the end, and the householder.</summary>
    static readonly (string? Type, V3 Seat, float Height)[] Seats =
    [
        (null, Cellar.Crates[4], 44), ("Miner", Cellar.Crates[1], 44), ("Teacher", Cellar.Crates[2], 44), ("Sexy", Cellar.Crates[3], 44),
        ("Daughter", new(140, 0, -80), 44),
    ];

    /// <summary>The household by candlelight, faces turned up to the sound of the water; or with one face turned away from the light.</summary>
    public static SKBitmap Gathered(Frame frame, bool oneTurnedAway)
    {
        var people = Seats.Select((seat, i) => Sit(seat.Type, seat.Seat, seat.Height,
            oneTurnedAway && i == 2 ? new(Worry: .3f, Yaw: 1.3f, Nod: .2f) : new Mood(Worry: .6f, Stare: .3f, Nod: -.35f), Up));
        return Shoot(frame, new Group([new Cellar(new()), .. people]), Candlelit(), new(150, 150, 130), new(-40, 60, -60), 230);
    }

    /// <summary>The householder alone on a crate, and the crate opposite empty.</summary>
    public static SKBitmap Alone(Frame frame)
    {
        var him = Sit(null, Cellar.Crates[1], 44, new(Worry: .5f, Nod: .25f), Cellar.Candle);
        return Shoot(frame, new Group(new Cellar(new(Cat: false)), him), Candlelit(), new(170, 120, 110), new(-30, 60, -40), 190);
    }

    /// <summary>The candle just out and smoking; the household's dark shapes closer together, a cold glimmer under the hatch.</summary>
    public static SKBitmap CandleOut(Frame frame)
    {
        var people = Seats.Select((seat, i) => Sit(seat.Type, V3.Lerp(seat.Seat, Cellar.Candle with { Y = 0 }, .25f), seat.Height,
            new(Worry: .2f, Nod: .3f), Cellar.Candle));
        var lights = new Lights(Cellar.Hatch - new V3(0, 8, 0), 260, new(-.5f, .8f, -.3f))
        {
            Power = .55f,
            RimPower = .2f,
            RimReach = 300,
            Fill = .1f,
            Occlusion = 30,
            Air = Smoke,
        };
        return Shoot(frame, new Group([new Cellar(new(Candle: false, LightUnderHatch: true, Cat: false)), .. people]), lights, new(150, 150, 130),
            new(-40, 60, -60), 230);
    }

    /// <summary>Looking up the steps at the shut hatch, a line of light round it, the top step wet.</summary>
    public static SKBitmap Hatch(Frame frame)
    {
        var lights = new Lights(Cellar.Hatch + new V3(0, -10, 30), 200, new(.3f, .6f, .7f))
        {
            Power = .6f,
            RimPower = .2f,
            RimReach = 300,
            Fill = .05f,
            Occlusion = 30,
        };
        return Shoot(frame, new Cellar(new(Candle: false, LightUnderHatch: true, Cat: false, WetStep: true)), lights, new(-205, 55, 120),
            Cellar.Hatch + new V3(0, -20, 0), 190);
    }

    /// <summary>Daylight down through the open hatch onto still, clear water three steps deep.</summary>
    public static SKBitmap Flooded(Frame frame)
    {
        var lights = new Lights(Cellar.Hatch + new V3(10, 160, 0), 400, new(-.4f, .8f, -.3f))
        {
            Power = 1.7f,
            RimPower = .3f,
            RimReach = 300,
            Fill = .16f,
            Occlusion = 30,
        };
        return Shoot(frame, new Cellar(new(Water: Cellar.Rise * 3, HatchOpen: true, Candle: false, Cat: false)), lights, new(150, 175, 130),
            new(-110, 50, -110), 240);
    }

    /// <summary>Close on hands folded on knees in the candlelight; under some of the nails, grey silt.</summary>
    public static SKBitmap Hands(Frame frame)
    {
        var laps = new Laps((-48, Guests.Look("Miner").Skin, true), (0, Guests.Look("Teacher").Skin, false), (48, Guests.Look("Sexy").Skin, true));
        var lights = new Lights(new(-70, 75, 70), 120, new(.5f, .8f, -.3f))
        {
            Power = 1.6f,
            RimPower = .15f,
            RimReach = 100,
            Fill = .04f,
            Bounce = .08f,
            Occlusion = 4,
        };
        return Shoot(frame, laps, lights, new(-10, 112, 100), new(-24, 54, 32), 44);
    }

    static IModel Sit(string? type, V3 seat, float height, Mood mood, V3 lookAt)
    {
        Person who = type is null ? Extras.LockKeeper : Guests.Look(type);
        return Seated.On(who, mood, seat, Seated.Facing(seat, Cellar.Candle), height, lookAt);
    }

    static Lights Candlelit() => new(Cellar.Candle + new V3(0, 4, 0), 140, new(-.5f, .8f, -.3f))
    {
        Power = 1.5f,
        RimPower = .12f,
        RimReach = 300,
        Fill = .04f,
        Bounce = .08f,
        Occlusion = 30,
    };

    static Sample Smoke(V3 from, V3 ray, float t, Sample s)
    {
        V3 wick = Cellar.Candle + new V3(0, 3, 0);
        float off = V3.Cross(wick + new V3(0, 12, 0) - from, ray).Length();
        return s with { Cold = s.Cold + .12f * Clay.Dab(off / 9) };
    }

    static SKBitmap Shoot(Frame frame, IModel model, Lights lights, V3 from, V3 to, float height) => PlatePress.Shoot(frame, model, new Camera(from, to, height), lights);
}
