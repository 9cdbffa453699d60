namespace Nightlatch.Game.World.Rooms;

/// <summary>The office, where the second baby of the baby ending appears.</summary>
public sealed class OfficeRoom(RoomContext context) : ARoom(context)
{
    public override ERoom RoomType => ERoom.Office;

    public void ActivateBaby() => ((IOfficeView)View).ActivateBaby();

    protected override void OnViewBound() => ((IOfficeView)View).SetEndingManager(Context.GameplayEndingManager);
}
