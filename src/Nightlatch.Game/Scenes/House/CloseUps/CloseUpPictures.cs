using System.Numerics;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using SkiaSharp;

namespace Nightlatch.Game.Scenes.House.CloseUps;

/// <summary>
/// The pictures of content/pictures/closeups, placed on the close-ups' 1920×1080 canvas by their top-left
/// corners as the pictures are measured. A missing picture shows as a flat patch of its colour, said once.
/// </summary>
public sealed class CloseUpPictures(ContentLibrary content, Log log)
{
    public const string Folder = "pictures/closeups";
    public const float Width = 1920f;
    public const float Height = 1080f;

    private readonly Dictionary<string, Sprite?> _loaded = [];

    /// <summary>The picture of that name, read once.</summary>
    public Sprite? Load(string name)
    {
        if (_loaded.TryGetValue(name, out var loaded))
            return loaded;
        var path = $"{Folder}/{name}.webp";
        Sprite? sprite = null;
        if (content.Exists(path) && SKImage.FromEncodedData(content.ReadBytes(path)) is { } image)
            sprite = new Sprite(image);
        else
            log.Warning($"The close-ups have no picture {path}");
        return _loaded[name] = sprite;
    }

    /// <summary>A picture at a rectangle measured from the top left of the full screen.</summary>
    public Image Place(Transform parent, string name, float left, float top, float width, float height, SKColor fallback) =>
        Place(parent, name, Load(name), left, top, width, height, fallback);

    public static Image Place(Transform parent, string name, Sprite? sprite, float left, float top, float width, float height, SKColor fallback) =>
        CloseUpPlacement.Picture(CloseUpPlacement.Over(parent, name, left, top, left + width, top + height), sprite, fallback);

    /// <summary>The full-screen picture of a close-up.</summary>
    public Image Backdrop(Transform parent, string name, SKColor fallback) => Place(parent, name, 0f, 0f, Width, Height, fallback);

    /// <summary>A point measured from the picture's top left, in canvas units from the bottom left.</summary>
    public static Vector2 Canvas(float x, float y) => new(x, Height - y);
}
