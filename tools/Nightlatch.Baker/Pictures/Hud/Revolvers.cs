using System.Numerics;
using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Hud;

/// <summary>
/// The revolver in the player's right fist, aimed at the door: taken out (the load frames, the gun tipping up from the hip)
/// and fired (a flash at the muzzle and the kick of the recoil, coming back to aim).
/// </summary>
internal static class Revolvers
{
    /// <summary>
    /// The gun's own picture, 1300×900, centred 425 px right of and 250 px below the screen's middle when held up: wide
    /// enough on the left for the muzzle's flash and running off the screen on the right, so the sleeve is never cut.
    /// </summary>
    public static readonly SKRectI Box = new(735, 340, 2035, 1240);

    static readonly V3 Wrist = new(13, -15, -27);
    static readonly V3 Muzzle = new(-6.1f, 29.5f, -3.3f);

    static (IModel Model, SKPoint Muzzle) Aimed(SKRectI box, float tip)
    {
        V3 thumbWay = new(-.1f, 1, -tip), backWay = new(1, .05f, -.15f);
        Matrix4x4 hold = HudShot.Hold(Wrist, thumbWay, backWay);
        return (new Posed(new Arm(new(1.25f, .15f, Props.Revolver())), hold), HudShot.OnScreen(V3.Transform(Muzzle, hold), box));
    }

    /// <summary>The load frames: the gun tips up from pointing at the floor to aiming.</summary>
    public static HandBook Load()
    {
        var (low, _) = Aimed(Box, -1.1f);
        var (mid, _) = Aimed(Box, -.45f);
        var (aim, muzzle) = Aimed(Box, 0);
        return new("load", [low, mid, aim], [(0, 120, 0), (1, 40, 0), (2, 0, 0), (2, 0, 0)]) { Muzzle = muzzle };
    }

    /// <summary>A shot seen in <paramref name="box"/>: the flash, the kick and the settle back to aim.</summary>
    public static HandBook Shot(string name, SKRectI box)
    {
        var (aim, muzzle) = Aimed(box, 0);
        var (kick, _) = Aimed(box, -.2f);
        return new(name, [aim, kick], [(0, 0, 1), (0, -24, .55f), (1, -30, 0), (1, -12, 0), (0, 0, 0)]) { Muzzle = muzzle };
    }
}
