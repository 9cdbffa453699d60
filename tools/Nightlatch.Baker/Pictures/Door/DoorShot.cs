using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Sets;
using SkiaSharp;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Door;

/// <summary>
/// A visitor seen through the peephole: the fish-eye lens on the porch under its bulb, the drained valley
/// behind. The picture is the round lens and its brass ring; outside the ring it is clear.
/// </summary>
internal static class DoorShot
{
    public const int Size = 900;

    public static SKBitmap Take(CastRecord record, Emotion emotion, int size = Size)
    {
        Camera camera = Aim(record.Stature);
        var visitor = new Figure(record.Aged(), Emotions.Face(emotion, record.Turn), camera.From);
        return Through(visitor, camera, size);
    }

    /// <summary>Whatever stands on the porch, printed through the lens.</summary>
    public static SKBitmap Through(IModel visitors, Camera camera, int size = Size)
    {
        Sample[,] plate = Stage.Shoot(new Group(visitors, new Porch()), camera, PorchLight(), 2 * size, 2 * size);
        Lens.Dim(plate);
        SKBitmap print = Press.Print(plate, camera.Height / (2 * size));
        Lens.Cut(print);
        return print;
    }

    /// <summary>Where the lens looks from for a visitor of this stature (eye height above an average adult's).</summary>
    public static Camera Aim(float stature)
    {
        // The lens sits at an average adult's eye height: a shorter visitor stands lower in it, and the
        // player stoops to the glass for a child or a chair, so the face never leaves the lens.
        float lift = Math.Clamp(stature, -12, 8);
        return new Camera(new(0, 1 - lift, 43), new(-.5f, -.4f * lift, 6), 41, Bulge: 2.6f);
    }

    private static Lights PorchLight() =>
        // The light is cheated towards the door so that it reaches the visitor's eyes.
        new(Porch.Bulb + new V3(-9, 4, 31), 42, new(1, .15f, -.7f))
        {
            Power = .85f,
            RimPower = .7f,
            Fill = .13f,
            Bounce = .1f,
            Air = (from, ray, t, s) =>
            {
                float halo = V3.Cross(Porch.Bulb - from, ray).Length();
                float cold = t < Stage.Far ? s.Cold + .0001f * Hi(t - 60, 0) : .85f * Porch.Valley(ray);
                return s with { Cold = cold, Warm = s.Warm + (t > 44 ? 1.1f : 0) / (1 + Pow(halo / 2.6f, 2.7f)) };
            },
        };
}
