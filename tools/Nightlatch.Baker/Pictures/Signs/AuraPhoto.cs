/*
 * Makes a photograph of a person as a tilted card on a dark ground. Take shoots the figure at
 * twice the final size, and the lights' Air hook passes samples to Develop, which adds the glow
 * and, for a lodger, the water. Press then prints the plate and Mount draws the print on its card.
 * The effects must come before printing, since they work on the Warm and Cold light of a sample.
 */
using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Signs;

/// <summary>
/// The instant photograph the player takes: a face in a glow on a white border. In a lodger's the
/// picture holds a water level straight across it, clear above and drowned below.
/// </summary>
internal static class AuraPhoto
{
    private const int Border = 34;

    public static SKBitmap Take(Person who, bool lodger)
    {
        // Both sides come from the height, so the print is square.
        int width = SignShots.Height - 2 * Border, height = SignShots.Height - 2 * Border;
        var camera = new Camera(new(0, 1, 105), new(0, -4.5f, 3), 40);
        var figure = new Figure(who, new Mood(Stare: .3f), camera.From);
        var lights = SignShots.Torch(new(-10, 12, 90)) with
        {
            Power = 1.1f,
            Air = (from, ray, t, s) => Develop(figure, from, ray, t, s, lodger),
        };
        using SKBitmap picture = Press.Print(Stage.Shoot(figure, camera, lights, width * 2, height * 2), camera.Height / (height * 2));
        // Mount draws the print into a new bitmap, so this one can be disposed on return; the
        // caller owns the result.
        return Mount(picture, lodger);
    }

    /// <summary>The glow about the sitter and, for a lodger, the water standing in the print.</summary>
    private static Sample Develop(Figure figure, V3 from, V3 ray, float t, Sample s, bool lodger)
    {
        // Only rays that hit nothing get the glow; the sitter keeps the torch's light.
        if (t >= Stage.Far)
        {
            // Where the ray crosses the plane z = -4, just behind the sitter; the distance from
            // there to the figure shapes the glow.
            V3 behind = from + ray * ((-from.Z - 4) / ray.Z);
            float reach = Hi(figure.Distance(behind), 0);
            // A tight glow over a wide one: 1.15 at the outline, about .14 at a distance of 20.
            s = s with { Warm = .9f * Exp(-reach / 7) + .25f * Exp(-reach / 20), Cold = .04f };
        }
        if (!lodger) return s;
        // Measured on the ray's slope, not in the scene, so the line crosses face and background
        // alike. It comes after the glow so that the glow drowns too.
        float level = ray.Y / -ray.Z + .06f + .004f * Sin(ray.X / -ray.Z * 60);
        float drowned = Ramp(.002f, -.004f, level), line = Dab(level / .0035f);
        // Both values read the old sample: fully drowned and off the line, Warm 1 and Cold 0
        // become .25 and .3.
        return s with
        {
            Warm = s.Warm * (1 - .75f * drowned) * (1 - .9f * line),
            Cold = (s.Cold + .25f * drowned * (s.Warm + .2f))
            * (1 - .9f * line)
        };
    }

    private static SKBitmap Mount(SKBitmap picture, bool lodger)
    {
        var photo = new SKBitmap(SignShots.Width, SignShots.Height);
        using var canvas = new SKCanvas(photo);
        canvas.Clear(new SKColor(0x09, 0x0c, 0x12));
        float left = (SignShots.Width - picture.Width) / 2f - Border;
        using var paper = new SKPaint { Color = new SKColor(0xe6, 0xda, 0xbc), IsAntialias = true };
        // The card overlaps the print by 34 at the sides but 28 above and below, since it starts
        // at 6 and the print at 34.
        var card = SKRect.Create(left, 6, picture.Width + 2 * Border, SignShots.Height - 12);
        canvas.Save();
        // Turned about the canvas's middle, so card and print tilt as one.
        canvas.RotateDegrees(lodger ? -1.2f : 1.4f, SignShots.Width / 2f, SignShots.Height / 2f);
        canvas.DrawRoundRect(card, 6, 6, paper);
        canvas.DrawBitmap(picture, SKRect.Create(left + Border, Border, picture.Width, picture.Height), SKSamplingOptions.Default);
        canvas.Restore();
        return photo;
    }
}
