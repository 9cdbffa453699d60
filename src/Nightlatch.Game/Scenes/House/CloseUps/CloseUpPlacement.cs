using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using SkiaSharp;

namespace Nightlatch.Game.Scenes.House.CloseUps;

/// <summary>
/// Places the parts of the wireless and the telephone on their 1920×1080 pictures: the art measures from
/// the picture's top left, the canvas from its bottom left.
/// </summary>
public static class CloseUpPlacement
{
    /// <summary>An object whose centre stands at a point of the picture, of the given size.</summary>
    public static GameObject Centred(Transform parent, string name, Vector2 pictureCentre, Vector2 size)
    {
        var part = parent.GameObject.Scene.CreateUiObject(name, parent);
        part.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), CloseUpPictures.Canvas(pictureCentre.X, pictureCentre.Y), size);
        return part;
    }

    /// <summary>An object over a rectangle of the picture, given by its left, top, right and bottom edges.</summary>
    public static GameObject Over(Transform parent, string name, float left, float top, float right, float bottom)
    {
        var part = parent.GameObject.Scene.CreateUiObject(name, parent);
        part.RectTransform.Place(Vector2.Zero, CloseUpPictures.Canvas(left, bottom), new Vector2(right - left, bottom - top));
        return part;
    }

    /// <summary>The picture on the part, or a patch of the stand-in colour while it is missing; a hit only where it is opaque.</summary>
    public static Image Picture(GameObject part, Sprite? sprite, SKColor stand, bool isHit = false) =>
        part.AddComponent(new Image
        {
            Sprite = sprite,
            Color = sprite is null ? stand : SKColors.White,
            RaycastTarget = isHit,
            AlphaHitThreshold = isHit && sprite is not null ? 0.1f : 0f,
        });

    /// <summary>A close-up's object on a canvas of its own, for a screen that has no close-ups canvas.</summary>
    public static GameObject OwnCanvas(Scene scene, string name, int sortOrder)
    {
        var root = scene.CreateUiObject(name + " canvas");
        root.AddComponent(new Canvas { SortOrder = sortOrder });
        root.AddComponent(new CanvasScaler());
        var view = scene.CreateUiObject(name, root.Transform);
        view.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(CloseUpPictures.Width, CloseUpPictures.Height));
        return view;
    }
}
