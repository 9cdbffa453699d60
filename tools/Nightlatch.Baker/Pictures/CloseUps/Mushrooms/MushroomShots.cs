using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps.Mushrooms;

/// <summary>
/// The mushroom list: the sheet on its table, with each kind's plate shot on its own and printed into the paper, so that
/// the drawings take the paper's tone as ink does.
/// </summary>
internal static class MushroomShots
{
    private const int PlateWidth = 300, PlateHeight = 150;

    public static IEnumerable<Recipe> Recipes()
    {
        yield return CloseUpPictures.Picture("mushroom_list", 1, Take);
    }

    private static SKBitmap Take()
    {
        SKBitmap sheet = Shot.Frame(new MushroomSheet(), MushroomSheet.Layout.Camera, Daylight.From(new(-90, 120, 160), 320, ambient: .22f), Canvas.Width,
            Canvas.Height);
        for (int i = 0; i < Species.List.Length; i++)
        {
            Species kind = Species.List[i];
            float tall = kind.Stem + kind.Tall * (kind.Cap == Cap.Bell ? 1.1f : .8f);
            float height = MathF.Max(tall * 1.04f, 2.15f * kind.Radius * PlateHeight / PlateWidth);
            var camera = new Camera(new(0, tall * .5f + 14, 70), new(0, tall * .5f, 0), height);
            using SKBitmap plate = Shot.Cut(new Mushroom(kind), camera, Daylight.From(new(-50, 60, 50), 200, ambient: .1f), PlateWidth, PlateHeight, settle: true);
            var (x, y) = MushroomSheet.Plates[i];
            Imprint(sheet, plate, (int)x - PlateWidth / 2, (int)y + 58 - PlateHeight);
        }
        return sheet;
    }

    // Printed as ink prints: the plate darkens the paper by its own shade and lets its lights be the paper's.
    private static void Imprint(SKBitmap paper, SKBitmap plate, int left, int top)
    {
        for (int y = 0; y < plate.Height; y++)
            for (int x = 0; x < plate.Width; x++)
            {
                SKColor ink = plate.GetPixel(x, y), under = paper.GetPixel(left + x, top + y);
                float cover = ink.Alpha / 255f;
                float Channel(byte i, byte u) => u * (1 - cover + cover * MathF.Pow(i / 255f, 1.5f));
                paper.SetPixel(left + x, top + y, new SKColor((byte)Channel(ink.Red, under.Red), (byte)Channel(ink.Green, under.Green), (byte)Channel(ink.Blue, under.Blue)));
            }
    }
}
