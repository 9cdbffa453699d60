/*
 * Holds what the rooms share: their parts, the day or night look, switching the buttons, the
 * characters' recorded poses and snapshots of the button counters. Init connects a room to the
 * services and may be repeated; Enter then sets the look, shows the room and subscribes to
 * dialogue, and Leave undoes the last two. Derived rooms extend these virtual methods and find
 * their objects by name through Thing. DisableObjects and EnableObjects come in pairs around a
 * dialogue, a narrative line or a close-up.
 */
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;
using SkiaSharp;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;

namespace Nightlatch.Game.World.Rooms.Views;

/// <summary>
/// A room drawn flat as seen from its doorway, shown while the player looks in: the furnished room by day
/// or by night, its guests' figures, its things and the buttons over them.
/// </summary>
public abstract partial class ARoomView : Component, IRoomView
{
    public required RoomViewParts Parts { get; init; }

    public RoomViewServices Services => Parts.Services;

    public IReadOnlyList<CharacterRoomObjectView> Figures => Parts.Figures;

    public IReadOnlyList<RoomThing> Things => Parts.Things;

    public IReadOnlyList<NarrativeRoomObject> NarrativeObjects => Parts.NarrativeObjects;

    public Image? Background => Parts.Background;

    public IReadOnlyList<ICharacterRoomObjectView> CharacterViews => Figures;

    /// <summary>Every button of the room; their counters go up and down together.</summary>
    public IEnumerable<RoomButton> Buttons =>
        Figures.Select(f => f.Button).Concat(Things.Select(t => t.Button)).Concat(NarrativeObjects.Select(n => n.Button)).Distinct();

    /// <summary>
    /// Raised by dialogues, subtitles and blinks, and lowered by OnDialogHidden 0.1 s after the
    /// end; a derived room may also set it itself.
    /// </summary>
    public bool HasDialogNow { get; protected set; }

    /// <summary>
    /// Only OnDead writes it, and just to true, so it stays true for the rest of the view's life.
    /// </summary>
    public bool IsDead { get; private set; }

    public bool IsDoorBroken { get; private set; }

    public Camera? LinkedCamera => null;

    public float CameraDistance { get; init; } = 1f;

    public float DialogCameraDistance { get; init; } = 1f;

    public bool IsShown => GameObject.ActiveSelf;

    protected IDialogManager? DialogManager { get; private set; }

    protected IDayNightController? DayNightController { get; private set; }

    protected IVantreelSoundService? SoundService { get; private set; }

    protected RoomsSaveData Record => Services.Record.Data;

    /// <summary>
    /// Null when the room has no such thing, so callers need a null check; if a name is repeated,
    /// the first one wins.
    /// </summary>
    public RoomThing? Thing(string name) => Things.FirstOrDefault(t => t.Name == name);

    public virtual void Init(IDialogManager dialogManager, IDayNightController dayNightController, IVantreelSoundService soundService,
        IDataModelService dataModelService)
    {
        (DialogManager, DayNightController, SoundService) = (dialogManager, dayNightController, soundService);
        foreach (var figure in Figures)
            figure.Init(dayNightController, dialogManager);
        foreach (var narrative in NarrativeObjects)
        {
            narrative.Init(dialogManager, dataModelService);
            // Removing before adding keeps a single handler when Init runs again; a second one
            // would switch the buttons twice for one line.
            narrative.Started -= DisableObjects;
            narrative.Started += DisableObjects;
            narrative.Ended -= OnNarrativeEnded;
            narrative.Ended += OnNarrativeEnded;
        }
        dayNightController.Changed -= OnTimeOfDayChanged;
        dayNightController.Changed += OnTimeOfDayChanged;
        Services.Record.Loaded -= RestorePoses;
        Services.Record.Loaded += RestorePoses;
    }

    public virtual void Enter()
    {
        // Picture and tint are set before the room is activated, so it does not appear in the look
        // of the other time of day.
        ShowTimeOfDay();
        GameObject.SetActive(true);
        SubscribeDialog();
    }

    /// <summary>
    /// A beat already begun is not stopped here, as it hangs only on DestroyToken: buttons switched
    /// off by a dialogue that ended just before leaving still come back.
    /// </summary>
    public virtual void Leave()
    {
        UnsubscribeDialog();
        GameObject.SetActive(false);
    }

    public void EnableObjects()
    {
        foreach (var button in Buttons)
            button.IsActive = true;
    }

    public void DisableObjects()
    {
        foreach (var button in Buttons)
            button.IsActive = false;
    }

    /// <summary>A script's pose, kept in the record so that a continued run shows it again.</summary>
    public void ChangeCharacterPose(ECharacterType character, ERoomPeopleState pose)
    {
        // An unknown character, or a pose its figure lacks, leaves both figure and record
        // untouched, so this method records only poses the figure has.
        if (Figures.FirstOrDefault(f => f.Data.CharacterType == character) is not { } figure)
            return;
        if (!figure.States.Any(s => s.Name == pose))
            return;
        figure.SelectState(pose);
        Record.Poses[character] = pose;
    }

    public void StartWhispering(ESound sound, float time)
    {
        if (Parts.WhispersSource is { } source && SoundService is { } service)
            service.FadeIn(source, sound, time, Ease.Linear, new SoundSettingCycling()).Forget("Night whisper");
    }

    public void StopWhispering(float time)
    {
        if (Parts.WhispersSource is { } source && SoundService is { } service)
            service.FadeOut(source, time, Ease.Linear).Forget("Night whisper");
    }

    public void BreakDoor() => IsDoorBroken = true;

    public void RepairDoor() => IsDoorBroken = false;

    /// <summary>A snapshot of every button's counter by its object's name.</summary>
    public Dictionary<string, int> GetUIButtonsStates() => Buttons.ToDictionary(b => b.GameObject.Name, b => b.IsActiveCount);

    /// <summary>
    /// Matches by object name, the key GetUIButtonsStates uses; a button absent from the snapshot
    /// keeps its present counter.
    /// </summary>
    public void SetUIButtonState(IReadOnlyDictionary<string, int> buttonStates)
    {
        foreach (var button in Buttons)
        {
            if (buttonStates.TryGetValue(button.GameObject.Name, out var count))
                button.Init(count);
        }
    }

    protected override void OnDestroy()
    {
        CancelBlink();
        if (DayNightController is { } dayNight)
            dayNight.Changed -= OnTimeOfDayChanged;
        Services.Record.Loaded -= RestorePoses;
        // Needed when the room is destroyed while shown, with no Leave before it.
        UnsubscribeDialog();
    }

    protected virtual void OnTimeOfDayChanged(ETimeOfDay timeOfDay) => ShowTimeOfDay();

    /// <summary>The day or the night picture, and the night's tint on everything drawn over it.</summary>
    protected void ShowTimeOfDay()
    {
        // Before Init the controller is null, the comparison is false and the room counts as being
        // in daylight.
        var isNight = DayNightController?.CurrentTimeOfDay == ETimeOfDay.Night;
        // At least one picture must exist, so the sprite is not set to null: a night without
        // NightPicture falls back to DayPicture, and a day without DayPicture to NightPicture.
        // With neither, Background keeps the sprite it has.
        if (Background is { } background && (Parts.DayPicture ?? Parts.NightPicture) is not null)
            background.Sprite = (isNight ? Parts.NightPicture : Parts.DayPicture) ?? Parts.DayPicture ?? Parts.NightPicture;
        var tint = isNight ? Parts.NightTint : SKColors.White;
        foreach (var button in Buttons)
            button.Image.Color = tint;
    }

    // Bodies brought back by the household keep their look; the living take the pose a script gave them.
    private void RestorePoses()
    {
        foreach (var figure in Figures)
        {
            if (figure.SelectedState is ERoomPeopleState.Corpse or ERoomPeopleState.Bags)
                continue;
            if (Record.Poses.TryGetValue(figure.Data.CharacterType, out var pose))
                figure.SelectState(pose);
        }
    }

    /// <summary>
    /// Gives back what DisableObjects took when the same narrative raised Started.
    /// </summary>
    private void OnNarrativeEnded() => AfterBeat(EnableObjects);

    /// <summary>Runs an action 0.1 s from now, unless the room is gone by then.</summary>
    protected void AfterBeat(Action action) => AfterBeatAsync(action).Forget("Room beat");

    private async Task AfterBeatAsync(Action action)
    {
        await App.Frames.Delay(0.1f, cancel: DestroyToken);
        action();
    }
}
