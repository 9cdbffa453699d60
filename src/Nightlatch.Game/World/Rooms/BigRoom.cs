namespace Nightlatch.Game.World.Rooms;

/// <summary>The big room, with the apple and the blood of a killed room.</summary>
public sealed class BigRoom(RoomContext context) : ARoom(context)
{
    public override ERoom RoomType => ERoom.BigRoom;

    protected override void OnViewBound() =>
        ((IBigRoomView)View).Init(Context.DialogManager, Context.GameplayEndingManager, Context.StateObjectController);
}
