using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.World.Rooms.Display;
using SkiaSharp;

namespace Nightlatch.Game.Scenes.House.Rooms;

/// <summary>
/// The room canvas over the hallway, under the HUD and the dialogue: a black backdrop, the rooms (added
/// by <see cref="RoomViewBuilder"/>), the black inside the room, and the black over the whole screen.
/// </summary>
public static class RoomCanvasBuilder
{
    public const int SortOrder = 5;
    public const int GlobalOverlaySortOrder = 95;

    public static RoomDisplayer Build(Scene scene)
    {
        var root = scene.CreateUiObject("Room canvas");
        var canvas = root.AddComponent(new Canvas { SortOrder = SortOrder });
        root.AddComponent(new CanvasScaler());
        var back = Black(scene, root.Transform, "Room backdrop", 1f);
        back.SetActive(false);
        // The rooms keep their 16:9 picture on screens of other shapes, centred on the black.
        var rooms = scene.CreateUiObject("Rooms", root.Transform);
        rooms.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(RoomPictures.CanvasWidth, RoomPictures.CanvasHeight));
        var local = Black(scene, root.Transform, "Local overlay", 0f);
        local.SetActive(false);

        var top = scene.CreateUiObject("Global overlay canvas");
        top.AddComponent(new Canvas { SortOrder = GlobalOverlaySortOrder });
        top.AddComponent(new CanvasScaler());
        var global = Black(scene, top.Transform, "Global overlay", 0f);

        return root.AddComponent(new RoomDisplayer
        {
            Canvas = canvas,
            LocalOverlay = local.GetComponent<Image>()!,
            GlobalOverlay = global.GetComponent<Image>()!,
            BackImage = back,
        });
    }

    /// <summary>The object the room views are built under, in drawing order.</summary>
    public static Transform RoomsHolder(RoomDisplayer displayer) => displayer.Transform.GetChild(1);

    private static GameObject Black(Scene scene, Transform parent, string name, float alpha)
    {
        var black = scene.CreateUiObject(name, parent);
        black.RectTransform.Fill();
        black.AddComponent(new Image { Color = SKColors.Black.WithAlpha((byte)(alpha * 255)), RaycastTarget = false });
        return black;
    }

    /// <summary>A picture placed at a rectangle of the canvas, from its bottom left.</summary>
    public static Image Picture(Scene scene, Transform parent, string name, Sprite? sprite, RectangleF rect)
    {
        var picture = scene.CreateUiObject(name, parent);
        picture.RectTransform.Place(Vector2.Zero, new Vector2(rect.X, rect.Y), rect.Size);
        return picture.AddComponent(new Image { Sprite = sprite });
    }
}
