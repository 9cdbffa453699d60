using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Sets;
using SkiaSharp;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Hud;

/// <summary>
/// A hand animation: a few poses shot once each, and its frames, each one pose dropped by some pixels, so that the hands
/// come up from below the screen, do their thing and go back down.
/// </summary>
internal sealed record HandBook(string Name, IModel[] Poses, (int Pose, int Drop, float Flash)[] Frames)
{
    /// <summary>Where a shot's flash bursts, in pixels of the book's box.</summary>
    public SKPoint Muzzle { get; init; }
}

/// <summary>The thirteen hand animations, named as the game names them, all shot into the same box of the screen.</summary>
internal static class HandBooks
{
    /// <summary>The part of the 1920×1080 screen the hands reach: all of it below the top sixth, so no sleeve is cut short.</summary>
    public static readonly SKRectI Box = new(0, 180, 1920, 1080);

    static readonly V3 Up = new(-.1f, 1, .15f), Out = new(1, 0, .9f);

    static IModel Right(Grip grip, V3 wrist, V3 thumbWay, V3 backWay) => new Posed(new Arm(grip), HudShot.Hold(wrist, thumbWay, backWay));

    static IModel Raised(IModel held) => Right(new(1.3f, .2f, held), new(12, -11, -25), Up, Out);

    static IModel ToMouth(IModel held) => Right(new(1.3f, .2f, held), new(7, -19, -24), new(-.35f, -.2f, .9f), new(1, .3f, 0));

    /// <summary>Both hands held up before the eyes, palms towards them.</summary>
    static IModel Both(Grip grip) => Pair(Right(grip, new(10, -16, -25), new(1, .2f, 0), new(.2f, -.6f, -.8f)));

    /// <summary>Both hands palms up under a load.</summary>
    static IModel Cradle(Grip grip) => Pair(Right(grip, new(15, -27, -30), new(1, .25f, 0), new(.2f, -1, .35f)));

    static IModel Pair(IModel right) => new Group(right, new Mirrored(right));

    public static IEnumerable<HandBook> All()
    {
        yield return Drink("DrinkBeer", Props.Bottle(.3f, .5f, 0, 1));
        yield return Drink("DrinkKombucha", Props.Bottle(.55f, .25f, .35f, 1.15f));
        yield return new("SmokeCigarette",
            [Right(new(.45f, .5f, Props.Cigarette(.6f)), new(14, -14, -26), Up, Out), Right(new(.45f, .5f, Props.Cigarette(2.2f)), new(4, -16, -20), new(-.6f, -.1f, .8f), new(.6f, .2f, .8f))],
            [.. Rise(0), .. Hold(1, 4), .. Hold(0, 1), .. Lower(0)]);
        yield return Photo();
        yield return new("OpenTin",
            [Raised(Props.Tin(false)), Right(new(1.3f, .2f, Props.Tin(true)), new(10, -20, -30), new(-.2f, .6f, .75f), Out)],
            [.. Rise(0), .. Hold(0, 1), .. Hold(1, 4), .. Lower(1)]);
        yield return new("EatMushroom",
            [Right(new(.7f, .1f, Props.Mushroom()), new(13, -13, -25), Up, Out), Right(new(.7f, .1f, Props.Mushroom()), new(5, -20, -22), new(-.4f, -.1f, .9f), new(1, .2f, .1f))],
            [.. Rise(0), .. Hold(0, 1), .. Hold(1, 3), .. Lower(0)]);
        yield return new("ThrowPovistka",
            [Right(new(1.3f, .2f, Props.Paper()), new(13, -12, -25), Up, Out), Right(new(.15f, .9f), new(10, -12, -44), new(-.3f, .5f, .3f), new(.3f, .4f, 1))],
            [.. Rise(0), .. Hold(0, 2), .. Hold(1, 3), .. Lower(1)]);
        IModel cat = new Group(new Cat(new(0, -16, -38)), Cradle(new(.9f, .3f)));
        yield return new("TakeNaperdysh", [cat], [.. Rise(0)]);
        yield return new("HoldNaperdysh", [cat], [(0, 0, 0), (0, 6, 0), (0, 12, 0), (0, 6, 0)]);
        yield return new("ReleaseNaperdysh", [cat], [(0, 0, 0), .. Lower(0)]);
        yield return new("WatchCleanHands", [Both(new(.2f, .6f))], [.. Rise(0), .. Hold(0, 8), .. Lower(0)]);
        HandBook shot = Revolvers.Shot("GunShot", Box);
        yield return shot with { Frames = [.. Rise(0), .. shot.Frames, .. Hold(0, 2), .. Lower(0)] };
        yield return new("WatchDirtyHands", [Both(new(.2f, .6f, Dirt: 1))], [.. Rise(0), .. Hold(0, 8), .. Lower(0)]);
    }

    /// <summary>The camera held from above, its lens towards the door, and its bulb's flash.</summary>
    static HandBook Photo()
    {
        var hold = HudShot.Hold(new(9, -15, -22), new(-1, 0, 0), new(0, 1, .35f));
        var camera = new Posed(new Arm(new(1.1f, .2f, Props.Camera())), hold);
        return new("CapturePhoto", [camera], [.. Rise(0), .. Hold(0, 2), (0, 0, 1), (0, -6, .5f), .. Hold(0, 3), .. Lower(0)])
        {
            Muzzle = HudShot.OnScreen(System.Numerics.Vector3.Transform(Props.CameraBulb, hold), Box),
        };
    }

    static HandBook Drink(string name, IModel bottle) => new(name, [Raised(bottle), ToMouth(bottle)], [.. Rise(0), .. Hold(0, 1), .. Hold(1, 5), .. Hold(0, 1), .. Lower(0)]);

    public static IEnumerable<(int, int, float)> Rise(int pose) => [(pose, 760, 0), (pose, 460, 0), (pose, 220, 0), (pose, 70, 0), (pose, 0, 0)];

    public static IEnumerable<(int, int, float)> Hold(int pose, int frames) => Enumerable.Repeat((pose, 0, 0f), frames);

    public static IEnumerable<(int, int, float)> Lower(int pose) => [(pose, 160, 0), (pose, 440, 0), (pose, 800, 0)];
}
