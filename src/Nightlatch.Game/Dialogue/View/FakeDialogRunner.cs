/*
 * Connects input, settings, sound and saved variables to the dialogue views. Init comes first: it
 * stores the services, subscribes to the views and applies the typewriter setting; Update then
 * turns the skip input into SkipLine while a dialogue or subtitle is on screen. Skips, chosen or
 * newly shown answers and device changes lead to CheckButtons, which waits at least a frame and
 * raises one of two events, for a line with answers or one without. Answer views report their tags
 * through methods such as OnEnergyConsumed. _isSubtitleShown decides whether a new line's words
 * are also copied to the subtitle.
 */
using Nightlatch.Engine.Dialogue;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Data.Store;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Signs;
using Nightlatch.Game.Dialogue.Subtitles;
using Nightlatch.Game.Dialogue.Variables;
using Nightlatch.Game.UI.Widgets;
using Nightlatch.Yarn.Compiled;
using Nightlatch.Yarn.Runtime;
using SkiaSharp;

namespace Nightlatch.Game.Dialogue.View;

/// <summary>
/// The game's side of the engine's dialogue runner: the skip input, subtitle mode, the signs, the
/// typewriter setting, the preparation of answer buttons, and the check whether the line on screen has
/// answers (the HUD shows its key hints by it).
/// </summary>
public sealed partial class FakeDialogRunner : Component
{
    public const string FirstCheckAchievement = "FIRST_CHECK";

    private bool _isSubtitleShown;
    /// <summary>
    /// The largest answer count prepared so far. ReinitButtons collects the buttons again only
    /// above it: after 3 answers, a set of 2 changes nothing and a set of 4 prepares them all.
    /// </summary>
    private int _initedButtonsCount;
    private IVantreelSoundService? _soundService;
    private InputHandling? _inputHandler;
    private ITextSettingsSource? _settings;
    private HoverableButton[] _buttons = [];
    /// <summary>
    /// Answers false until Init supplies the real test, so callers need no null check.
    /// </summary>
    private Func<bool> _isDialogOrSubtitleShown = () => false;

    public DialogueRunner Runner { get; set; } = null!;

    public LineView LineView { get; set; } = null!;

    public OptionsListView OptionsListView { get; set; } = null!;

    public FakeVariableStorage VariableStorage { get; set; } = new();

    public DialogSignsView DialogSignsView { get; set; } = null!;

    public SubtitlesView SubtitlesView { get; set; } = null!;

    public Image UsualLineView { get; set; } = null!;

    public RtlText UsualLineViewText { get; set; } = null!;

    public RtlText OptionsLineViewText { get; set; } = null!;

    /// <summary>The speaker's name over the line, or null for a screen without one.</summary>
    public Label? SpeakerText { get; set; }

    public Label? OptionsSpeakerText { get; set; }

    public RectTransform[] LineViewContents { get; set; } = [];

    /// <summary>The colours of the line panel and its text while it is shown.</summary>
    public SKColor LineBoxColor { get; set; } = SKColors.Black;

    public SKColor LineTextColor { get; set; } = SKColors.White;

    public SteamAchievements? Achievements { get; set; }

    public bool IsSubtitleShown => _isSubtitleShown;

    public event Action? EnergyConsumed;

    public event Action? DayDialogSelected;

    public event Action? WereBadBoy;

    /// <summary>
    /// Raised by CheckButtons when no answer button counts as shown. One line can raise it
    /// repeatedly, after a skip and again after a device change.
    /// </summary>
    public event Action? BaseDialogLineShowed;

    /// <summary>Any answer chosen on screen, after the options list has started its fade and the tags have been told.</summary>
    public event Action<DialogueOption>? AnswerChosen;

    public event Action? ButtonsDialogLineShowed;

    /// <summary>
    /// Each handler is removed before it is added, so a second Init with the same objects does not
    /// make it run twice per event.
    /// </summary>
    public void Init(IVantreelSoundService soundService, IInputHandlerProvider? inputHandlerProvider, DialogSaveData saveData,
        ITextSettingsSource? settings, Func<bool> isDialogOrSubtitleShown)
    {
        _inputHandler = inputHandlerProvider?.InputHandler;
        _soundService = soundService;
        _settings = settings;
        VariableStorage.Init(saveData);
        OptionsListView.ShowedOptions -= ReinitButtons;
        OptionsListView.ShowedOptions += ReinitButtons;
        OptionsListView.AnyOptionSelected -= UpdateButtonsActivity;
        OptionsListView.AnyOptionSelected += UpdateButtonsActivity;
        if (_inputHandler is not null)
        {
            _inputHandler.InputDeviceChanged -= OnInputDeviceChanged;
            _inputHandler.InputDeviceChanged += OnInputDeviceChanged;
        }
        if (_settings is not null)
        {
            _settings.Changed -= OnSettingsChanged;
            _settings.Changed += OnSettingsChanged;
        }
        LineView.LineRunned -= OnLineViewTextAppeared;
        LineView.LineRunned += OnLineViewTextAppeared;
        DialogSignsView.InitModules(soundService);
        // Applied once by hand, because Changed tells only of later changes.
        OnSettingsChanged();
        _isDialogOrSubtitleShown = isDialogOrSubtitleShown;
    }

    /// <summary>
    /// An event can be raised only by its own class, so FakeOptionView calls this when an answer
    /// tagged "energy" is chosen.
    /// </summary>
    public void OnEnergyConsumed() => EnergyConsumed?.Invoke();

    public void OnDayDialogSelected() => DayDialogSelected?.Invoke();

    public void OnWereBadBoy() => WereBadBoy?.Invoke();

    public void OnAnswerChosen(DialogueOption option) => AnswerChosen?.Invoke(option);

    /// <summary>
    /// The check waits a frame, so it looks at the screen after the advance has been asked for, not
    /// before.
    /// </summary>
    public void SkipLine()
    {
        LineView.UserRequestedViewAdvancement();
        UpdateButtonsActivity();
    }

    /// <summary>
    /// Only X is replaced; each content keeps its own Y.
    /// </summary>
    public void SetDialogXPos(float xPos)
    {
        foreach (var content in LineViewContents)
            content.AnchoredPosition = content.AnchoredPosition with { X = xPos };
    }

    // The views' panel goes up with them, since what they must be drawn over sits beside the panel.
    public void MoveDialogContentsToTopLayer()
    {
        // Each call puts its transform last among its siblings, so where these share a parent the
        // later one is drawn on top.
        Transform.SetAsLastSibling();
        LineView.Transform.SetAsLastSibling();
        OptionsListView.Transform.SetAsLastSibling();
    }

    public void ShowSign(CharacterSOData character, ECharacterSign sign)
    {
        DialogSignsView.ShowSign(character, sign);
        if (character.CharacterType == ECharacterType.Player)
            Achievements?.Unlock(FirstCheckAchievement);
    }

    public void StopShowingSign() => DialogSignsView.StopShowingSign();

    /// <summary>
    /// The line panel turns transparent but stays active, and OnLineViewTextAppeared copies each
    /// line's words to the subtitle while the flag is set.
    /// </summary>
    public void ShowSubtitle()
    {
        UsualLineView.Color = SKColors.Transparent;
        UsualLineViewText.Label.Color = SKColors.Transparent;
        SubtitlesView.Show();
        _isSubtitleShown = true;
    }

    public void HideSubtitle()
    {
        UsualLineView.Color = LineBoxColor;
        UsualLineViewText.Label.Color = LineTextColor;
        // Not awaited, so the flag below is cleared without waiting for the hide to finish.
        SubtitlesView.AsyncHide().Forget();
        _isSubtitleShown = false;
    }

    /// <summary>
    /// Visits are stored as a float count; a node with no stored count is unvisited.
    /// </summary>
    public bool IsNodeVisited(string nodeName) =>
        VariableStorage.TryGetValue<float>(YarnProgram.VisitCountVariable(nodeName), out var count) && count >= 1f;

    public void OnLoad(DialogSaveData saveData) => VariableStorage.Init(saveData);

    /// <summary>
    /// Returns before the result is known: the event comes on a later frame.
    /// </summary>
    public void UpdateButtonsActivity() => CheckButtons(0f).Forget();

    public void UpdateButtonsActivityDelayed() => CheckButtons(0.2f).Forget();

    protected override void Update()
    {
        // A missing input handler fails the pattern too, and the screen test runs only on a skip
        // click.
        if (_inputHandler is { UIDialogSkipClicked: true } && _isDialogOrSubtitleShown())
            SkipLine();
    }

    /// <summary>
    /// The input handler and settings come from outside and may outlive this component; left
    /// subscribed, they would keep calling it.
    /// </summary>
    protected override void OnDestroy()
    {
        if (_inputHandler is not null)
            _inputHandler.InputDeviceChanged -= OnInputDeviceChanged;
        if (_settings is not null)
            _settings.Changed -= OnSettingsChanged;
    }

    /// <summary>
    /// Repeats the check so that listeners hear the line event again under the new device.
    /// </summary>
    private void OnInputDeviceChanged(EInputDevice device)
    {
        if (_isDialogOrSubtitleShown())
            UpdateButtonsActivity();
    }

    /// <summary>
    /// Without settings, or before their data is there, the typewriter is off.
    /// </summary>
    private void OnSettingsChanged() => LineView.UseTypewriter = _settings?.TextSettingsData?.IsUseTypewriter ?? false;
}
