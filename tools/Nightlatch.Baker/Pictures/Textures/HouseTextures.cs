/*
 * Lists the house's surfaces and turns each into a Recipe: an output path, a fingerprint of what
 * shapes the picture, and an action that prints the swatch and saves it as WebP.
 */
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Textures.Doors;
using Nightlatch.Baker.Pictures.Textures.Floors;
using Nightlatch.Baker.Pictures.Textures.Things;
using Nightlatch.Baker.Pictures.Textures.Walls;
using Nightlatch.Baker.Pictures.Textures.Wood;
using SkiaSharp;

namespace Nightlatch.Baker.Pictures.Textures;

/// <summary>The surfaces of the 3D house: pictures/house/NAME.webp.</summary>
internal static class HouseTextures
{
    /// <summary>
    /// TexturePress calls At on these shared instances from parallel rows, so a swatch must keep no
    /// changing state; names must differ, as they become file names.
    /// </summary>
    public static IReadOnlyList<Swatch> Swatches { get; } =
    [
        new Wallpaper(), new Floorboards(), new Runner(), new Plaster(), new Joinery(), new PanelledDoor(), new FrontDoor(),
        new Brass(), new Cloth(), new Leather(), new Brick(), new Stone(), new Earth(),
    ];

    public static IEnumerable<Recipe> Recipes() => Swatches.Select(RecipeFor);

    /// <summary>
    /// A swatch's drawing code is not fingerprinted, only its Version, so a change in At shows up
    /// here only when Version is raised.
    /// </summary>
    public static Recipe RecipeFor(Swatch swatch) => new(
        $"pictures/house/{swatch.Name}.webp",
        Fingerprint.Of("swatch", swatch.GetType().Name, swatch.Version, swatch.Width, swatch.Height, TexturePress.Version, WebP.Quality),
        path =>
        {
            using SKBitmap picture = TexturePress.Print(swatch);
            WebP.Save(picture, path);
        });
}
