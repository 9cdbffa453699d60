/*
 * Joins the recipes of each group of pictures into one sequence and checks the baked results. Both
 * methods are lazy, so nothing is built or read until a caller enumerates them.
 */
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Door;
using Nightlatch.Baker.Pictures.Menu;
using Nightlatch.Baker.Pictures.Rooms.Figures;
using Nightlatch.Baker.Pictures.Signs;
using Nightlatch.Baker.Pictures.Textures;

namespace Nightlatch.Baker.Pictures;

/// <summary>Every picture the game loads from content/pictures.</summary>
public sealed class PictureBook : IRecipeBook
{
    public string Folder => "pictures";

    public IEnumerable<Recipe> Recipes() => HouseTextures.Recipes().Concat(MenuPictures.Recipes()).Concat(SignPictures.Recipes()).Concat(Portraits.Recipes())
        .Concat(Rooms.RoomPictures.Recipes()).Concat(Rooms.Entrance.PorchPictures.Recipes())
        .Concat(FigurePictures.Recipes()).Concat(Films.FilmPictures.Recipes()).Concat(CloseUps.CloseUpPictures.Recipes())
        .Concat(Windows.WindowPictures.Recipes()).Concat(Hidden.HiddenPictures.Recipes()).Concat(Hud.HudPictures.Recipes());

    public IEnumerable<string> Check(string contentDir)
    {
        foreach (Recipe recipe in Recipes())
        {
            string path = Path.Combine(contentDir, recipe.Output);
            // Only a .webp that exists and fails to decode is reported; a missing file or another
            // extension passes in silence. The ending is matched by exact case.
            if (path.EndsWith(".webp", StringComparison.Ordinal) && File.Exists(path) && !WebP.Decodes(path)) yield return $"{recipe.Output}: does not decode";
        }
    }
}
