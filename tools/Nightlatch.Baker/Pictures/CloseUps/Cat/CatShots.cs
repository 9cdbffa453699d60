using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Rendering;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps.Cat;

/// <summary>The cat's cut-outs for the house, all at one scale so that it keeps its size from pose to pose.</summary>
internal static class CatShots
{
    public const int Size = 512;

    public static IEnumerable<Recipe> Recipes()
    {
        yield return Take("cat_sit", 3, CatPose.Sit);
        yield return Take("cat_lie", 3, CatPose.Lie);
        yield return Take("cat_stand", 3, CatPose.Stand);
        for (int phase = 0; phase < 4; phase++) yield return Take($"cat_walk_{phase}", 3, CatPose.Walking(phase));
        yield return Take("cat_play", 3, CatPose.Play);
    }

    // Side on from the height of a sitting person, under the house's daylight.
    private static Recipe Take(string name, int revision, CatPose pose)
    {
        var camera = new Camera(new(-6, 30, 300), new(-6, 26, 0), 80);
        return CloseUpPictures.Picture(name, revision, () => Shot.Cut(new Cat(pose), camera, Daylight.From(new(-80, 120, 150), 300, ambient: .25f), Size, Size, settle: true));
    }
}
