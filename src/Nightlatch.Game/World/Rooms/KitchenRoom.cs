namespace Nightlatch.Game.World.Rooms;

public sealed class KitchenRoom(RoomContext context) : ARoom(context)
{
    public override ERoom RoomType => ERoom.Kitchen;

    /// <summary>The fridge button on or off, as a script asks.</summary>
    public void SetFridgeActivity(bool isActive) => ((IKitchenView)View).SetFridgeActivity(isActive);
}
