using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;

namespace Nightlatch.Game.World.Rooms.Views;

/// <summary>A clickable thing of a room, by its name in the room's pictures (Fridge, Bed, Apple, ...).</summary>
public sealed class RoomThing : Component
{
    public required string Name { get; init; }

    public required RoomButton Button { get; init; }

    public Image Image => Button.Image;

    public bool IsShown => GameObject.ActiveSelf;

    public void Show(bool isShown) => GameObject.SetActive(isShown);
}
