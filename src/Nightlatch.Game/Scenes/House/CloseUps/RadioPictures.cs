using System.Numerics;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using SkiaSharp;

namespace Nightlatch.Game.Scenes.House.CloseUps;

/// <summary>
/// The pictures of the wireless and the telephone under pictures/closeups, and their places: the art's
/// rectangles are measured from the picture's top left at 1920×1080, the canvas's from its bottom left.
/// A missing picture leaves a plain patch and a warning, so the house still opens.
/// </summary>
public sealed class RadioPictures(ContentLibrary content, Log log)
{
    public const string Folder = "pictures/closeups";
    public const float Height = 1080f;

    public Sprite? Load(string file)
    {
        var path = $"{Folder}/{file}";
        if (content.Exists(path) && SKImage.FromEncodedData(content.ReadBytes(path)) is { } image)
            return new Sprite(image);
        log.Warning($"The close-ups have no picture {path}");
        return null;
    }

    /// <summary>An object whose centre stands at a point of the picture, of the given size.</summary>
    public static GameObject Centred(Scene scene, Transform parent, string name, Vector2 pictureCentre, Vector2 size)
    {
        var part = scene.CreateUiObject(name, parent);
        part.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), new Vector2(pictureCentre.X, Height - pictureCentre.Y), size);
        return part;
    }

    /// <summary>An object over a rectangle of the picture, given by its left, top, right and bottom edges.</summary>
    public static GameObject Over(Scene scene, Transform parent, string name, float left, float top, float right, float bottom)
    {
        var part = scene.CreateUiObject(name, parent);
        part.RectTransform.Place(Vector2.Zero, new Vector2(left, Height - bottom), new Vector2(right - left, bottom - top));
        return part;
    }

    public static Image Picture(GameObject part, Sprite? sprite, SKColor stand, bool isHit = false) =>
        part.AddComponent(new Image { Sprite = sprite, Color = sprite is null ? stand : SKColors.White, RaycastTarget = isHit, AlphaHitThreshold = isHit ? 0.1f : 0f });
}
