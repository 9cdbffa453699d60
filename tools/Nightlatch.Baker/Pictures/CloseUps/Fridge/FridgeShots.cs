using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Rendering;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps.Fridge;

/// <summary>The fridge standing open, the four things kept in it, and the cockroach that lives there.</summary>
internal static class FridgeShots
{
    public static IEnumerable<Recipe> Recipes()
    {
        yield return CloseUpPictures.Picture("fridge", 1, () =>
            Shot.Frame(new FridgeInside(), FridgeInside.Layout.Camera, Inside(), Canvas.Width, Canvas.Height));
        yield return Item("fridge_beer", 2, new Bottle(), 24);
        yield return Item("fridge_coffee", 2, new CoffeeTin(), 12);
        yield return Item("fridge_energy", 2, new DrinkCan(), 17.3f);
        yield return Item("fridge_mushroom", 2, new MushroomBag(), 13.5f);
        foreach (int step in new[] { 0, 1 }) yield return Roach($"cockroach_{step}", 2, new Cockroach(step, swatted: false));
        yield return Roach("cockroach_dead", 2, new Cockroach(0, swatted: true));
    }

    // Seen a little from above, as on a shelf below the eye, filling the 120×200 frame as far as its width lets it.
    private static Recipe Item(string name, int revision, IModel model, float tall)
    {
        float height = Math.Max(tall * 1.06f, 18.5f);
        var camera = new Camera(new(0, tall / 2 + 25, 240), new(0, tall / 2, 0), height);
        return CloseUpPictures.Picture(name, revision, () => Shot.Cut(model, camera, Daylight.From(new(-70, 70, 130), 260), 120, 200, settle: true));
    }

    private static Recipe Roach(string name, int revision, IModel model)
    {
        var camera = new Camera(new(0, 80, 0), V3.Zero, 4.8f) { Up = -V3.UnitZ };
        return CloseUpPictures.Picture(name, revision, () => Shot.Cut(model, camera, Daylight.From(new(-30, 70, -25), 200), 96, 96));
    }

    // Daylight from the kitchen window over the player's shoulder, and the little bulb's glow hanging in the cold air.
    private static Lights Inside()
    {
        Lights day = Daylight.From(new(-90, 70, 150), 260);
        V3 bulb = FridgeInside.BulbAt;
        return day with
        {
            Air = (from, ray, t, s) =>
            {
                Sample lit = day.Air(from, ray, t, s);
                float near = V3.Cross(bulb - from, ray).Length();
                return lit with { Warm = lit.Warm + .5f / (1 + MathF.Pow(near / 4.5f, 2.2f)) * Ramp(0, 1, t - (bulb - from).Length() + 3) };
            },
        };
    }
}
