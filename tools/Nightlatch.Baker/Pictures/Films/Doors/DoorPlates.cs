using Nightlatch.Baker.Pictures.Films.Landscape;
using Nightlatch.Baker.Pictures.Films.Stages;
using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Doors;

/// <summary>The toll house's front door in the mornings the endings leave behind them.</summary>
internal static class DoorPlates
{
    static readonly V3 Sun = new(.6f, .3f, .7f);

    /// <summary>The door on the latch and a hand's width open, the road dry, nobody about.</summary>
    public static SKBitmap OnTheLatch(Frame frame) => Shoot(frame, new(Open: .2f), new(-110, 140, 420));

    /// <summary>On the latch, a new name chalked on it in a neat hand.</summary>
    public static SKBitmap Chalked(Frame frame) => Shoot(frame, new(Open: .1f, Chalk: true), new(-50, 150, 330));

    /// <summary>Shut, a notice nailed to it.</summary>
    public static SKBitmap Notice(Frame frame) => Shoot(frame, new(Notice: true), new(40, 150, 380));

    static SKBitmap Shoot(Frame frame, DoorState state, V3 from)
    {
        var lights = new Lights(Sun * 8000, 1e6f, new(-.6f, .5f, -.6f))
        {
            Power = .42f,
            RimPower = .4f,
            RimReach = 400,
            Fill = .24f,
            Bounce = .06f,
            Occlusion = 40,
            Air = Skies.Haze(Skies.Overcast(Sun, .35f), 6000),
        };
        return PlatePress.Shoot(frame, new FrontDoor(state), new Camera(from, new(0, 128, 0), 320), lights);
    }
}
