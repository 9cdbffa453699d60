/*
 * Builds the house's cat as a picture on an upright quad and returns its interactable together
 * with its spots. Build gathers a picture for each pose, with StandIn drawing those that are
 * missing, then joins sprite, pointer target and components, and switches the cat off as its last
 * step. The spots are kept by a CatViewProvider on the parent's object, so switching the cat off
 * leaves that component alone.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.World.Cat;
using Nightlatch.Game.World.Interactables;
using SkiaSharp;

namespace Nightlatch.Game.Scenes.House.Props;

/// <summary>The cat: a cut-out of its pose standing in the house, away until the player is given it.</summary>
internal static class CatProp
{
    public const float Size = 0.55f;

    private static readonly string[] s_poses = ["sit", "lie", "stand", "play", "walk_0", "walk_1", "walk_2", "walk_3"];

    public static (CatInteractable Interactable, CatViewProvider Spots) Build(Scene scene, Transform parent, Func<string, Texture2D?> closeUpPicture)
    {
        var cat = scene.CreateObject("Cat", parent);
        // The pose names serve both as keys and, after "cat_", as picture names: "walk_2" is asked
        // for as "cat_walk_2". The list has to keep "sit", which the sprite's first material looks
        // up below.
        var poses = s_poses.ToDictionary(p => p, p => closeUpPicture("cat_" + p) ?? StandIn(p));
        // The picture's feet stand on its bottom edge, so the quad's foot is the cat's.
        var quad = new MeshBuilder().AddQuad(Matrix4x4.CreateTranslation(0f, Size / 2f, 0f), new Vector2(Size, Size));
        var sprite = SceneParts.Drawn(scene, "Cat Picture", quad.Build(), PropMaterials.Cutout("Cat", poses["sit"]), cat.Transform);
        // Viewer looks for the camera on its first call and keeps it; a search that finds none is
        // not kept, so the next call searches again.
        Camera? eye = null;
        var instance = cat.AddComponent(new CatInstance
        {
            Sprite = sprite.GetComponent<MeshRenderer>()!,
            Poses = poses,
            Viewer = () => (eye ??= scene.FindComponent<Camera>())?.Transform,
        });
        var target = PropParts.Target(scene, cat.Transform, new Vector3(0f, 0.8f, 0f), new Vector3(0.45f, 1.6f, 0.45f), "hint_cat");
        var interactable = cat.AddComponent(new CatInteractable { RaycastTarget = target, CatObject = cat });
        // The animation goes by an anchor's place in its list: by day the first lies, the second
        // sits and the rest play; by night the second lies, the third walks and the others sit.
        // Reordering the anchors moves the animations too.
        var spots = parent.GameObject.AddComponent(new CatViewProvider
        {
            Cat = instance,
            DayPositions = [.. HouseAnchors.CatDay.Select((a, i) => new CatPosition(a.Position, a.Yaw, i == 0 ? ECatAnimation.Lay : i == 1 ? ECatAnimation.Sit : ECatAnimation.Play))],
            NightPositions = [.. HouseAnchors.CatNight.Select((a, i) => new CatPosition(a.Position, a.Yaw, i == 2 ? ECatAnimation.Walk : i == 1 ? ECatAnimation.Lay : ECatAnimation.Sit))],
        });
        cat.SetActive(false);
        return (interactable, spots);
    }

    // A grey shape of a sitting or lying cat for a house whose cat pictures are not made yet.
    private static Texture2D StandIn(string pose)
    {
        const int size = 128;
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var fur = new SKPaint { Color = new SKColor(92, 96, 100), IsAntialias = true };
            // Just "lie" gets the low shape, a body 40 pixels high (84 to 124) instead of 64 (60
            // to 124), with the head lower and further right.
            var low = pose == "lie";
            canvas.DrawOval(new SKRect(24, low ? 84 : 60, 100, 124), fur);
            canvas.DrawCircle(low ? 100 : 88, low ? 84 : 52, 16, fur);
            canvas.DrawRect(new SKRect(10, 110, 40, 118), fur);
        }
        // ToArray copies the pixels out before the bitmap is disposed at the method's end.
        return new Texture2D(size, size, bitmap.GetPixelSpan().ToArray()) { Name = "cat " + pose };
    }
}

/// <summary>The scene's cat and its spots.</summary>
public sealed class CatViewProvider : Component, ICatViewProvider
{
    public required CatInstance Cat { get; init; }

    public required IReadOnlyList<CatPosition> DayPositions { get; init; }

    public required IReadOnlyList<CatPosition> NightPositions { get; init; }
}
