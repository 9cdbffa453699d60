using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;

namespace Nightlatch.Game.World.Rooms.Views;

/// <summary>One named state of a room picture: what it shows and where on the 1920×1080 room canvas.</summary>
/// <param name="Rect">Canvas units from the bottom left, y up.</param>
/// <param name="CannotInteract">A guest in this pose cannot be talked to.</param>
public sealed record RoomObjectState<T>(T Name, Sprite? Sprite, RectangleF Rect, bool CannotInteract = false)
    where T : struct, Enum;
