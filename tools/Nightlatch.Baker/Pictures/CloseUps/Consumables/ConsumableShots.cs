using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Rendering;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps.Consumables;

/// <summary>The two things the player is asked whether to use: the cigarettes and Inger's tea.</summary>
internal static class ConsumableShots
{
    public const int Size = 640;

    public static IEnumerable<Recipe> Recipes()
    {
        yield return Shoot("consumable_cigarettes", 1, new CigarettePack(), 12.6f, 25);
        yield return Shoot("consumable_kombucha", 1, new TeaBottle(), 22.5f, -15);
    }

    // Held up to the eye a little below it and turned a quarter towards the window.
    private static Recipe Shoot(string name, int revision, IModel model, float tall, float turn)
    {
        float angle = turn * MathF.PI / 180;
        var eye = new V3(90 * MathF.Sin(angle), tall / 2 + 22, 90 * MathF.Cos(angle));
        var camera = new Camera(eye, new(0, tall / 2, 0), tall * 1.12f);
        return CloseUpPictures.Picture(name, revision, () => Shot.Cut(model, camera, Daylight.From(new(-60, 60, 90), 220), Size, Size));
    }
}
