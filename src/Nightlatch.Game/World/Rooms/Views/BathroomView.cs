/*
 * Adds the mirror talk and a hidden baby to the common room. Init hides the baby and switches the
 * sink off; the change to day 2, or LoadSink after a load, switches it on. A click on the sink
 * runs SelfCheck, which handles its dialogue itself: while _isTalkingWithMirror is set, the
 * overrides hold back the common handling, and OnSelfCheckEnded restores the buttons. RoomBaby
 * decides whether the baby is due after a load and is told when it is found.
 */
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.World.DayNight;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;

namespace Nightlatch.Game.World.Rooms.Views;

/// <summary>The bathroom: the mirror over the sink, where the player checks themself from day 2 on, and the third baby.</summary>
public sealed class BathroomView : ARoomView, IBathroomView
{
    private RoomBaby? _baby;
    private IDialogManager? _dialogs;
    private IDayNightController? _dayNight;
    private bool _isTalkingWithMirror;

    /// <summary>Whose data the self-check's dialogue runs with.</summary>
    public CharacterSOData? DonorForPlayerSigns { get; init; }

    public RoomButton? Sink => Thing("Sink")?.Button;

    public RoomThing? Baby => Thing("Baby");

    /// <summary>
    /// Made on first use, because a field initializer cannot read the instance's Services.
    /// </summary>
    private RoomBaby BabyRule => _baby ??= new RoomBaby(ERoom.Bathroom, Services);

    public void Init(IGameplayEndingManager gameplayEndingManager, IDialogManager dialogManager, IDayNightController dayNightController)
    {
        (_dialogs, _dayNight) = (dialogManager, dayNightController);
        dayNightController.DayChanged -= OnDayChanged;
        dayNightController.DayChanged += OnDayChanged;
        if (Sink is { } sink)
        {
            sink.IsActive = false;
            sink.SetAction(SelfCheck);
        }
        Baby?.Button.SetAction(FindBaby);
        Baby?.Show(false);
    }

    /// <summary>After a load, once the day is known: the sink is usable from day 2 on.</summary>
    public void LoadSink() => LoadSinkAsync().Forget("Bathroom sink after a load");

    public void ActivateBaby() => Baby?.Show(true);

    public void OnLoad(RoomsSaveData saveData)
    {
        // Has to come after Init, which hides the baby.
        if (BabyRule.IsDueAfterLoad)
            ActivateBaby();
    }

    public void SelfCheck()
    {
        if (_dialogs is null || DonorForPlayerSigns is null)
            return;
        // Set before RunDialog, so that a DialogStarted raised during the call does not also pass
        // through the common handling and switch the buttons off a second time.
        _isTalkingWithMirror = true;
        // The sink is switched off here and again in DisableObjects; OnSelfCheckEnded makes the
        // two matching switches back on.
        if (Sink is { } sink)
            sink.IsActive = false;
        _dialogs.RunDialog(DonorForPlayerSigns, "selfcheck", EDialogOverlayType.None, LinkedCamera);
        _dialogs.DialogEnded -= OnSelfCheckEnded;
        _dialogs.DialogEnded += OnSelfCheckEnded;
        HasDialogNow = true;
        DisableObjects();
    }

    protected override void OnDialogShowed()
    {
        if (!_isTalkingWithMirror)
            base.OnDialogShowed();
    }

    protected override void OnDialogHidden(bool endedDialog)
    {
        if (!_isTalkingWithMirror)
            base.OnDialogHidden(endedDialog);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_dayNight is not null)
            _dayNight.DayChanged -= OnDayChanged;
        if (_dialogs is not null)
            _dialogs.DialogEnded -= OnSelfCheckEnded;
    }

    private async Task LoadSinkAsync()
    {
        await App.Frames.NextFrame(DestroyToken);
        if (_dayNight is { Day: > 1 } && Sink is { } sink)
            sink.IsActive = true;
    }

    private void OnDayChanged(int day)
    {
        // Only the change to day 2 switches the sink on; later days add nothing to its button's
        // counter.
        if (day == 2 && Sink is { } sink)
            sink.IsActive = true;
    }

    private void OnSelfCheckEnded(bool endedDialog, bool endedSubtitle)
    {
        HasDialogNow = false;
        // Serves one talk: SelfCheck subscribes anew each time, so the end of another dialogue
        // does not land here.
        _dialogs!.DialogEnded -= OnSelfCheckEnded;
        if (Sink is { } sink)
            sink.IsActive = true;
        _isTalkingWithMirror = false;
        EnableObjects();
    }

    private void FindBaby()
    {
        Baby?.Show(false);
        BabyRule.Find();
    }
}
