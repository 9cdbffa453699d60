using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;

namespace Nightlatch.Baker.Pictures.Films;

/// <summary>
/// Shoots and prints a plate at the films' size. The film screen zooms a plate up to about 1.3, so a
/// plate is larger than the screen, and its cut lines are spaced wider so that they look on screen as
/// the rooms' do.
/// </summary>
internal static class PlatePress
{
    public const int Width = 2560, Height = 1440;

    /// <summary>Cut-line spacing on the plate, scaled from the rooms' 1920 pictures.</summary>
    public const float Pitch = 8.6f;

    /// <summary>
    /// NIGHTLATCH_FILM_DRAFT=4 shoots every plate at a quarter of its size, for trying a recipe quickly; it is
    /// part of each plate's fingerprint, so a draft left in content/ shows up as stale.
    /// </summary>
    public static int Draft { get; } = int.TryParse(Environment.GetEnvironmentVariable("NIGHTLATCH_FILM_DRAFT"), out int d) && d > 1 ? d : 1;

    public static SKBitmap Shoot(IModel model, Camera camera, Lights lights, float pitch = Pitch)
    {
        int width = Width / Draft, height = Height / Draft;
        Sample[,] plate = Stage.Shoot(model, camera, lights, width * 2, height * 2);
        return Press.Print(plate, camera.Height / (2 * height), Math.Max(pitch / Draft, 2.2f));
    }
}
