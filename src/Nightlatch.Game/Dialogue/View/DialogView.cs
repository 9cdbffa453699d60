/*
 * Runs the life of a dialogue or a subtitle on screen, from its start to the engine runner's
 * completion event. Init must come first: it stores the callbacks, hands the runner its services
 * and hooks EndDialog to that event. StartDialog and ShowSubtitle go through PresentDialog and
 * PresentSubtitle, which prepare the screen and start the node through a callback. Both kinds
 * finish in EndDialog. The two activity flags change a frame after the rest of the screen does,
 * and the runner reads them through a delegate.
 */
using System.Numerics;
using Nightlatch.Engine.Dialogue;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Variables;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.Dialogue.View;

/// <summary>
/// The dialogue screen: the speaker's portrait with its emotion, the picture laid over the scene while
/// talking (the peephole, the television, black), people shown behind the speaker, and the blocker that
/// keeps the world from taking clicks. Its runner presents the lines and answers.
/// </summary>
public sealed partial class DialogView : Component, IDialogView
{
    /// <summary>
    /// Counted from the screen's middle, with positive to the right; a negative x in the view data
    /// moves the lens to the right side.
    /// </summary>
    public const float USUAL_DIALOG_X_POSITION = 385f;

    private Action? _onDialogEndActions;
    private Action? _onDialogStarted;
    /// <summary>
    /// Holds one action for the next end, dialogue or subtitle, and is emptied when that end takes
    /// it.
    /// </summary>
    private Action? _temporaryDialogAction;
    /// <summary>
    /// Stays set after a dialogue ends, until the next one replaces it.
    /// </summary>
    private CharacterSOData? _currentCharacter;
    private bool _isActive;
    private bool _isSubtitleActive;

    public FakeDialogRunner FakeDialogRunner { get; set; } = null!;

    public IReadOnlyList<DialogOverlayData> DialogOverlays { get; set; } = [];

    public AnimatedImage Character { get; set; } = null!;

    public IReadOnlyList<AnimatedImage> BackgroundCharacters { get; set; } = [];

    public Image Overlay { get; set; } = null!;

    public GameObject RaycastBlocker { get; set; } = null!;

    public RectTransform DialogPanelBase { get; set; } = null!;

    public RectTransform DialogPanelAnswers { get; set; } = null!;

    public Camera? ReserveCamera { get; set; }

    /// <summary>What sits on the lens: the portrait's frame, the overlay and the signs; they cross the screen together.</summary>
    public IReadOnlyList<RectTransform> LensRects { get; set; } = [];

    /// <summary>How far the lens's centre sits in from the screen's left edge, or from its right when mirrored.</summary>
    public float LensInsetOnLeft { get; set; }

    public float LensInsetOnRight { get; set; }

    public IPortraitArt PortraitArt { get; set; } = null!;

    /// <summary>The portrait's look on a television: a cold, washed screen.</summary>
    public UiMaterial? CrtMaterial { get; set; }

    /// <summary>The camera the dialogue is seen through: the one given, or the reserve.</summary>
    public Camera? LinkedCamera { get; private set; }

    /// <summary>
    /// The last entry SetupOverlay applied, or the first of DialogOverlays after Init; null when
    /// that list is empty.
    /// </summary>
    public DialogOverlayData? CurrentOverlay { get; private set; }

    public CharacterSOData? CurrentCharacter => _currentCharacter;

    public bool IsCrtEnabled { get; private set; }

    public DialogueRunner Runner => FakeDialogRunner.Runner;

    public bool IsActive => _isActive;

    public bool IsSubtitleActive => _isSubtitleActive;

    public event Action? EnergyConsumed;

    public event Action? DayDialogSelected;

    public event Action? BaseDialogLineShowed;

    public event Action? ButtonsDialogLineShowed;

    public event Action? WereBadBoy;

    /// <summary>
    /// May be called again: the callbacks are replaced, and the event handlers are removed before
    /// they are added. FakeDialogRunner and Character must be assigned beforehand, as both are used
    /// at once.
    /// </summary>
    public void Init(Action onDialogStarted, Action onDialogEndActions, IVantreelSoundService soundService,
        IInputHandlerProvider? inputHandlerProvider, DialogSaveData saveData, ITextSettingsSource? settings,
        ICursorController? cursorController)
    {
        _onDialogStarted = onDialogStarted;
        _onDialogEndActions = onDialogEndActions;
        Character.GameObject.SetActive(false);
        // Passed as a delegate so that the runner sees the flags as they are when it asks, not as
        // they were during Init.
        FakeDialogRunner.Init(soundService, inputHandlerProvider, saveData, settings, () => _isActive || _isSubtitleActive);
        Runner.DialogueCompleted -= EndDialog;
        Runner.DialogueCompleted += EndDialog;
        CurrentOverlay = DialogOverlays.FirstOrDefault();
        Relay();
    }

    public void StartDialog(CharacterSOData character, string nodeName, EDialogOverlayType overlayType, Camera? cam = null,
        DialogViewData? viewData = null, bool hideCharacter = false)
    {
        // The first callback tells the service that the dialogue has started and then sets the
        // column's x; the second starts the node once the portrait is in place.
        PresentDialog(character, overlayType, cam, viewData, hideCharacter, () =>
        {
            _onDialogStarted?.Invoke();
            FakeDialogRunner.SetDialogXPos(viewData?.XPosition ?? USUAL_DIALOG_X_POSITION);
        }, () => Runner.StartDialogue(nodeName));
    }

    /// <summary>
    /// Everything a start does but starting the node: for a service that runs the node on
    /// <see cref="Runner"/> itself. <paramref name="beforePortrait"/> and <paramref name="startNode"/> run
    /// where the start callback and the node's start come in a full start.
    /// </summary>
    public void PresentDialog(CharacterSOData character, EDialogOverlayType overlayType, Camera? cam, DialogViewData? viewData,
        bool hideCharacter, Action? beforePortrait = null, Action? startNode = null)
    {
        StopShowingSign();
        // A destroyed camera counts as none given. The result is still null if there is no
        // reserve.
        LinkedCamera = cam is null || cam.IsDestroyed ? ReserveCamera : cam;
        if (character.CharacterType == ECharacterType.TV)
            EnableCrtShader();
        else
            DisableCrtShader();
        // A caller that passes beforePortrait takes over setting the column's x, as StartDialog's
        // callback does; otherwise it is set here.
        if (beforePortrait is null)
            FakeDialogRunner.SetDialogXPos(viewData?.XPosition ?? USUAL_DIALOG_X_POSITION);
        else
            beforePortrait();
        // The default of 385 keeps the lens on the left, and so does an x of exactly 0; an x of
        // -400 moves it to the right.
        PlaceLens(onRight: (viewData?.XPosition ?? USUAL_DIALOG_X_POSITION) < 0f);
        // Copied after the x is set, so the answers open where the line stood.
        DialogPanelAnswers.AnchoredPosition = DialogPanelBase.AnchoredPosition;
        // PlacePortrait reads this field, so setting it later would place the previous speaker, or
        // nobody the first time.
        _currentCharacter = character;
        Character.GameObject.SetActive(!hideCharacter);
        PlacePortrait(EDialogEmotionState.Base);
        // Started after the base portrait is placed, so an emotion the node sets as it starts is
        // not overwritten by Base.
        startNode?.Invoke();
        FakeDialogRunner.UpdateButtonsActivityDelayed();
        Overlay.GameObject.SetActive(overlayType != EDialogOverlayType.None);
        SetupOverlay(overlayType);
        // The blocker takes effect at once, while the active flag waits a frame.
        RaycastBlocker.SetActive(true);
        AfterFrame(() => _isActive = true).Forget();
    }

    /// <summary>
    /// Bound to the runner's completion event, and public so that it can also be called directly.
    /// The end callback runs while the portrait and overlay are still as the dialogue left them.
    /// </summary>
    public void EndDialog()
    {
        StopShowingSign();
        _onDialogEndActions?.Invoke();
        Character.GameObject.SetActive(false);
        DisableCrtShader();
        // Of the entries the builder makes, the peephole and the television are hidden here and
        // full black stays. With no current overlay the picture is left as it is.
        if (CurrentOverlay is { ShowEvenIfDialogEnded: false })
            Overlay.GameObject.SetActive(false);
        // Emptied before the call, so the action runs once, and an action it registers in turn is
        // kept for the following end.
        var action = _temporaryDialogAction;
        _temporaryDialogAction = null;
        action?.Invoke();
        foreach (var slot in BackgroundCharacters)
            slot.GameObject.SetActive(false);
        // Both flags are cleared together, because a dialogue and a subtitle end through this same
        // method.
        AfterFrame(() => (_isActive, _isSubtitleActive) = (false, false)).Forget();
        RaycastBlocker.SetActive(false);
    }

    public void ShowSubtitle(string dialogName, Camera? linkedCamera, EDialogOverlayType overlay) =>
        PresentSubtitle(linkedCamera, overlay, () => Runner.StartDialogue(dialogName));

    /// <summary>A subtitle's start without starting its node, unless <paramref name="startNode"/> does.</summary>
    public void PresentSubtitle(Camera? linkedCamera, EDialogOverlayType overlay, Action? startNode = null)
    {
        // Marks the subtitle active a frame later. Unlike a dialogue, a subtitle leaves the
        // portrait, the lens and the raycast blocker alone.
        AfterFrame(() => _isSubtitleActive = true).Forget();
        // Taken as given, null included; the reserve camera stands in only for PresentDialog.
        LinkedCamera = linkedCamera;
        FakeDialogRunner.ShowSubtitle();
        startNode?.Invoke();
        FakeDialogRunner.UpdateButtonsActivityDelayed();
        SetupOverlay(overlay);
    }

    public void HideSubtitle() => FakeDialogRunner.HideSubtitle();

    public void SetCharacterEmotion(EDialogEmotionState emotionState) => PlacePortrait(emotionState);

    /// <summary>
    /// Characters fill the slots in list order. With three slots, two characters show in the first
    /// two and hide the third, while of five characters the last two are not shown; an empty list
    /// hides every slot.
    /// </summary>
    public void SetBackgroundCharacters(EDialogEmotionState emotion, IReadOnlyList<CharacterSOData> exiledCharacters)
    {
        for (var i = 0; i < BackgroundCharacters.Count; i++)
        {
            var slot = BackgroundCharacters[i];
            slot.GameObject.SetActive(i < exiledCharacters.Count);
            if (i >= exiledCharacters.Count)
                continue;
            var scale = PortraitArt.DialogScale(exiledCharacters[i]);
            // Only the character's own scale is used, without the emotion's shift, and the slot
            // keeps the position it was built with.
            slot.Transform.LocalScale = new Vector3(scale);
            slot.SetData(PortraitArt.GetEmotion(exiledCharacters[i], emotion));
            slot.StartAnimationOrSetFirstFrame();
        }
    }

    public void ShowSign(CharacterSOData character, ECharacterSign sign) => FakeDialogRunner.ShowSign(character, sign);

    public void StopShowingSign() => FakeDialogRunner.StopShowingSign();

    /// <summary>
    /// A second call before the end replaces the first action instead of joining it.
    /// </summary>
    public void AddActionForNextDialogEnded(Action action) => _temporaryDialogAction = action;

    public void SkipLine() => FakeDialogRunner.SkipLine();

    public bool IsNodeVisited(string nodeName) => FakeDialogRunner.IsNodeVisited(nodeName);

    public void OnLoad(DialogSaveData saveData) => FakeDialogRunner.OnLoad(saveData);

    /// <summary>
    /// Changes the speaker's portrait alone; the people behind keep their own material.
    /// </summary>
    public void EnableCrtShader()
    {
        IsCrtEnabled = true;
        Character.Image.Material = CrtMaterial;
    }

    /// <summary>
    /// A null material takes the television look off. PresentDialog calls this for every character
    /// not of the TV type, so the look does not carry over from an earlier dialogue.
    /// </summary>
    public void DisableCrtShader()
    {
        IsCrtEnabled = false;
        Character.Image.Material = null;
    }
}
