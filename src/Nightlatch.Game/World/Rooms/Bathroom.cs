namespace Nightlatch.Game.World.Rooms;

/// <summary>The bathroom, with the mirror's self-check and the third baby of the baby ending.</summary>
public sealed class Bathroom(RoomContext context) : ARoom(context)
{
    public override ERoom RoomType => ERoom.Bathroom;

    public void ActivateBaby() => ((IBathroomView)View).ActivateBaby();

    protected override void OnViewBound() =>
        ((IBathroomView)View).Init(Context.GameplayEndingManager, Context.DialogManager, Context.DayNightController);
}
