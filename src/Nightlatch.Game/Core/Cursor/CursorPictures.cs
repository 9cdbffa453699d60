using System.Numerics;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Input.Cursors;
using SkiaSharp;

namespace Nightlatch.Game.Core.Cursor;

/// <summary>
/// The pointer's own pictures from content/pictures/hud/cursors: the arrow for the plain pointer, the pointing hand over
/// what can be pressed. A missing picture leaves that kind with the system's pointer.
/// </summary>
public sealed class CursorPictures(CursorSOData data) : ICursorDataProvider
{
    public const string Folder = "pictures/hud/cursors";

    public CursorSOData CursorData { get; } = data;

    public static CursorPictures Load(ContentLibrary content)
    {
        var arrow = Read(content, "arrow", new Vector2(4f, 3f));
        var hand = Read(content, "hand", new Vector2(19f, 3f));
        var entries = new List<CursorTextureByTypeData>();
        if (arrow is not null)
            entries.Add(new(ECursorType.Normal, arrow));
        if (hand is not null)
            entries.AddRange([new(ECursorType.Hover, hand), new(ECursorType.Click, hand)]);
        return new CursorPictures(new CursorSOData { TextureByType = entries });
    }

    private static CursorImage? Read(ContentLibrary content, string name, Vector2 hotSpot)
    {
        var path = $"{Folder}/{name}.webp";
        if (!content.Exists(path))
            return null;
        using var bitmap = SKBitmap.Decode(content.ReadBytes(path));
        return bitmap is null ? null : CursorImage.FromBitmap(bitmap, hotSpot);
    }
}
