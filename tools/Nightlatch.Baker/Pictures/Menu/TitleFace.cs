using System.Drawing;
using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Menu;

/// <summary>
/// The face on the title screen, and the frames its reels feed it: everybody's eyes and teeth, shot with
/// the same lens so that a frame laid on the face at its window lines up with it.
/// </summary>
internal static class TitleFace
{
    public const int Width = 800, Height = 1000;

    /// <summary>Where the eyes and the mouth sit on the face, in its pixels from the top left.</summary>
    public static readonly Rectangle Eyes = new(180, 290, 440, 190), Teeth = new(255, 550, 290, 160);

    /// <summary>Nobody in particular: the valley's average face, tired, hair cropped.</summary>
    public static readonly Person Nobody = new()
    {
        Seed = 99,
        Age = .35f,
        Male = .5f,
        Tired = 1,
        Skin = .8f,
        Cheekbone = .6f,
        EyeOpen = 1.05f,
        Brows = .9f,
        Lips = .9f,
        Hair = HairCut.Cropped,
        HairTone = .12f,
        Collar = Collar.RollNeck,
        ShirtTone = .2f,
    };

    // Turned a little: a face seen square on shows its nostrils as two holes.
    private const float Turn = .16f;

    private static readonly Camera Lens = new(new(0, 1, 72), new(0, -3.5f, 0), 36);

    public static SKBitmap Face() => Shoot(Nobody, new Mood(Stare: .2f, Yaw: Turn), new(0, 0, Width * 2, Height * 2));

    public static SKBitmap EyesOf(Person who, bool lodger) =>
        Feathered(Shoot(who, new Mood(Stare: .35f, Worry: .2f, Yaw: Turn) { Lodger = lodger }, Twice(Eyes)));

    public static SKBitmap TeethOf(Person who, bool lodger) =>
        Feathered(Shoot(who, new Mood(Bare: .95f, Smile: .15f, Yaw: Turn) { Lodger = lodger }, Twice(Teeth)));

    /// <summary>Fades a frame out towards its edges, so that it melts into the face it is laid on.</summary>
    private static SKBitmap Feathered(SKBitmap frame)
    {
        const float Reach = 28;
        SKColor[] pixels = frame.Pixels;
        int w = frame.Width, h = frame.Height;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float edge = Math.Min(Math.Min(x + .5f, w - x - .5f), Math.Min(y + .5f, h - y - .5f));
                float alpha = Clay.Ramp(0, Reach, edge);
                SKColor c = pixels[y * w + x];
                pixels[y * w + x] = c.WithAlpha((byte)(255 * alpha));
            }
        frame.Pixels = pixels;
        return frame;
    }

    /// <summary>The windows as the face's layout file gives them to the game.</summary>
    public static string Layout() =>
        "# Where the reels' frames lie on face.webp, in its pixels from the top left.\n"
        + $"size: {{ width: {Width}, height: {Height} }}\n"
        + $"eyes: {{ x: {Eyes.X}, y: {Eyes.Y}, width: {Eyes.Width}, height: {Eyes.Height} }}\n"
        + $"teeth: {{ x: {Teeth.X}, y: {Teeth.Y}, width: {Teeth.Width}, height: {Teeth.Height} }}\n";

    private static Rectangle Twice(Rectangle r) => new(r.X * 2, r.Y * 2, r.Width * 2, r.Height * 2);

    private static SKBitmap Shoot(Person who, Mood mood, Rectangle window)
    {
        var figure = new Figure(who with { Stubble = who.Stubble * .5f, Item = Item.None }, mood, Lens.From);
        var lights = new Lights(new(-24, 26, 85), 95, new(1, .25f, -.5f))
        {
            Power = 1,
            RimPower = .5f,
            Fill = .14f,
            Air = (_, _, t, s) => t < Stage.Far ? s : s with { Cold = .015f },
        };
        Sample[,] plate = Stage.Shoot(figure, Lens, lights, Width * 2, Height * 2, window);
        return Press.Print(plate, Lens.Height / (Height * 2));
    }
}
