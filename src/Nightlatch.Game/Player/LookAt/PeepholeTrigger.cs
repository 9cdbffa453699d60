using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Dialogue.Subtitles;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Game.Player.LookAt;

/// <summary>
/// The front door's peephole, through which the player meets the night's visitors: looking through
/// enters the entrance room and shows the porch through the peephole camera. The player can't step
/// back while a dialogue runs at the door, nor while the entrance room holds them for a visitor due.
/// </summary>
public sealed class PeepholeTrigger : AActionableObjectView
{
    private IRoom? _room;
    private bool _isRoomLooked;

    /// <summary>The peephole camera, on only while the player looks through.</summary>
    public GameObject? PeepholeCam { get; init; }

    public ERoom LinkedRoom { get; init; } = ERoom.Entrance;

    public override bool CanLeave => Room is not { HasDialogNow: true } and not { SuspendedExit: true };

    protected override Func<Task> ExtraActionIn => LookThrough;

    protected override Func<Task> ExtraActionOut => StepBack;

    private WatcherManager? Watcher => Context?.WatcherManager;

    private IRoom? Room
    {
        get
        {
            if (!_isRoomLooked && Context?.RoomsManager is { } rooms)
            {
                _room = rooms.GetRoom(LinkedRoom);
                _isRoomLooked = true;
            }
            return _room;
        }
    }

    public override void Init(ActionableObjectContext context)
    {
        base.Init(context);
        context.RoomsManager?.LinkActionableToRoom(LinkedRoom, this);
    }

    protected override void Awake() => PeepholeCam?.SetActive(false);

    private async Task LookThrough()
    {
        Watcher?.EnterState(EWatcherState.Peephole);
        Room?.Enter();
        await Wait.Seconds(TransitionTime * 0.5f, DestroyToken);
        if (Context is not null)
            Context.PlayerService.IsMouseEnabled = true;
        PeepholeCam?.SetActive(true);
    }

    private async Task StepBack()
    {
        Room?.StartLeavingRoom();
        Watcher?.LeaveState(EWatcherState.Peephole);
        if (Context is not null)
            Context.PlayerService.IsMouseEnabled = false;
        await Wait.Seconds(TransitionTime * 0.5f, DestroyToken);
        PeepholeCam?.SetActive(false);
        Room?.Leave();
        if (Context is { GameEventsManager: { } events, DayNightController: { } dayNight, DialogManager: { } dialogs }
            && events.AreAllDingDongsCompletedThisNight(dayNight.Day))
            dialogs.ShowSubtitlePopup(EInfoMessageType.NightEnd, 2.5f);
        Room?.StopLeavingRoom();
    }
}
