using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Signs;
using SkiaSharp;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Hud;

/// <summary>
/// The jump scare's faces: four lodgers right at the player's eyes, jaws dropped over their pebble teeth, pink-rimmed eyes
/// staring, lit from under the chin by a torch. Square, as the scare draws them.
/// </summary>
internal static class Scares
{
    public const int Size = 1080;

    /// <summary>Raised when the faces' shot or their fade changes.</summary>
    const int Revision = 2;

    static readonly string[] Faces = ["Neighbour", "SuperFake", "Teacher", "GraveDigger"];

    public static IEnumerable<Recipe> Recipes() =>
        from entry in Cast.All
        where Faces.Contains(entry.Record.Type)
        select HudPictures.Picture($"scares/{entry.Record.Type}", entry.Text + Revision, () => Take(entry.Record));

    static SKBitmap Take(CastRecord record)
    {
        var mood = new Mood(Worry: 1.4f, Frown: .5f, Stare: 1.5f, Bare: 1.6f, Nod: -.12f) { Lodger = true };
        var eye = new V3(0, -2, 34);
        var face = new Figure(record.Aged(), mood, eye);
        var camera = new Camera(eye, new(0, -1.5f, 0), 27, Bulge: .6f);
        Sample[,] plate = Stage.Shoot(face, camera, SignShots.Torch(new(-8, -38, 38)) with { Occlusion = .7f }, 2 * Size, 2 * Size);
        using SKBitmap print = Press.Print(plate, camera.Height / (2 * Size));
        return Vignette(print);
    }

    /// <summary>The dark round the face thins out to nothing towards the corners, so the face comes out of the room's own dark.</summary>
    static SKBitmap Vignette(SKBitmap print)
    {
        var pixels = print.Pixels;
        for (int i = 0; i < pixels.Length; i++)
        {
            float x = (i % Size + .5f) / Size - .5f, y = (i / Size + .5f) / Size - .45f;
            float fade = Clay.Ramp(.5f, .34f, MathF.Sqrt(x * x + y * y));
            pixels[i] = pixels[i].WithAlpha((byte)(255 * fade));
        }
        return new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul)) { Pixels = pixels };
    }
}
