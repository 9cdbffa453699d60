using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;
using static System.MathF;

namespace Nightlatch.Baker.Pictures.Films;

/// <summary>
/// The size a plate is printed at. The film screen zooms into a plate as its pan says, so a plate is as much
/// wider than a 1920×1080 screen as its deepest zoom, and never magnified there.
/// </summary>
internal readonly record struct Frame(int Width, int Height)
{
    public const int Screen = 1920;

    public static Frame ForZoom(float zoom)
    {
        // A hair under, so that a zoom meant to give a round width is not pushed up a step by rounding.
        int width = (int)Ceiling(Screen * zoom / 32 - .01f) * 32 / PlatePress.Draft;
        return new(width, width * 9 / 16);
    }

    /// <summary>Cut-line spacing on the plate, so that the lines look on screen as the rooms' do.</summary>
    public float Pitch => PlatePress.Pitch * Width * PlatePress.Draft / 2560f;
}

/// <summary>Shoots and prints a plate at its frame's size, with the cut lines spaced for it.</summary>
internal static class PlatePress
{
    /// <summary>Cut-line spacing on a plate 2560 wide.</summary>
    public const float Pitch = 8.6f;

    /// <summary>
    /// NIGHTLATCH_FILM_DRAFT=4 shoots every plate at a quarter of its size, for trying a recipe quickly; it is
    /// part of each plate's fingerprint, so a draft left in content/ shows up as stale.
    /// </summary>
    public static int Draft { get; } = int.TryParse(Environment.GetEnvironmentVariable("NIGHTLATCH_FILM_DRAFT"), out int d) && d > 1 ? d : 1;

    public static SKBitmap Shoot(Frame frame, IModel model, Camera camera, Lights lights)
    {
        Sample[,] plate = Stage.Shoot(model, camera, lights, frame.Width * 2, frame.Height * 2);
        return Press.Print(plate, camera.Height / (2 * frame.Height), Math.Max(frame.Pitch / Draft, 2.2f));
    }
}
