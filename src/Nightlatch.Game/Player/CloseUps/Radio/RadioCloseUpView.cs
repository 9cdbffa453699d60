/*
 * Wires the wireless together and translates between player input, the radio model, the message
 * text and the sound volumes. InitModules stores the services, then Init hooks the knob, the
 * buttons and the close up's own events and builds the model; Show can do nothing until that model
 * exists. Afterwards OnUpdateAction feeds the speed-up control to the model, and the handlers in
 * the class's other half call RefreshMessage and FollowVolume when the tuning changes. The save
 * record carries the days already used.
 */
using System.Numerics;
using Nightlatch.Engine.Localization;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Updates;
using Nightlatch.Game.Core.Utilities;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.Dialogue.Reading;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.Player.Targeting;
using Nightlatch.Engine.Scenes;
using IDayNightController = Nightlatch.Game.World.DayNight.IDayNightController;
using Nightlatch.Game.World.Tuning;
using SkiaSharp;

namespace Nightlatch.Game.Player.CloseUps.Radio;

/// <summary>
/// The wireless taken up by day: the day's broadcast read through the static while the player tunes
/// the knob and picks a band, once a day. It puts itself down when the last line has run out, or when
/// the exit control is held.
/// </summary>
public sealed partial class RadioCloseUpView : ACloseUpView
{
    public const float MONOSPACE_SCALE = 0.75f;
    public const float MONOSPACE_SCALE_HIEROGLYPHS = 1f;
    public const float BackgroundAlpha = 0.25f;
    public const string NodeFormat = "radio_{0}";

    /// <summary>
    /// Compared with the whole locale name, so "zh" does not cover "zh-Hant" and each variant needs
    /// its own entry.
    /// </summary>
    private static readonly string[] s_hieroglyphsLocales = ["ja", "ko", "zh", "zh-Hant"];

    /// <summary>
    /// The panel's resting and fully lowered places, both taken in OnEnable; the held exit moves
    /// the panel between them.
    /// </summary>
    private Vector2 _radioStartPos;
    private Vector2 _radioHidePos;
    private IOtherGameSODataProvider? _otherGameSoDataProvider;
    private CustomYarnReader? _customYarnReader;
    private CloseUpSaveData _saveData = new();
    private IDayNightController? _dayNightController;
    private IDialogManager? _dialogManager;
    private bool _isTutorActive;
    private InputHandling? _inputHandler;
    /// <summary>
    /// Zero until Show picks it for the current language, so it must be chosen before the first
    /// RefreshMessage.
    /// </summary>
    private float _monospaceScale;
    private IDataModelService? _dataModelService;
    /// <summary>
    /// True from the start of Show or Hide until a frame after the base has finished; it keeps the
    /// two from overlapping.
    /// </summary>
    private bool _isAnimating;
    private WatcherManager? _watcherManager;

    public required Image Background { get; init; }

    public required RtlText MessageBox { get; init; }

    public required RadioKnobController Knob { get; init; }

    public required RadioButtonsController Buttons { get; init; }

    public required Image Fill { get; init; }

    public required RadioTutorial Tutorial { get; init; }

    /// <summary>The radio panel, slid down while the exit control is held.</summary>
    public required RectTransform RadioContent { get; init; }

    /// <summary>The voice loops; one is drawn for each use.</summary>
    public required IReadOnlyList<ESound> VoiceSounds { get; init; }

    /// <summary>The radio's pointer target in the room, locked while it is in use; set by the radio itself.</summary>
    public RaycastTargetHint? RaycastTarget { get; set; }

    public RadioModel? Model { get; private set; }

    public bool IsTutorActive => _isTutorActive;

    public bool IsAnimating => _isAnimating;

    /// <summary>
    /// Without a clock the answer is false, so the daily limit does not apply then. Show adds the
    /// day to the list as it opens.
    /// </summary>
    public bool HasUsedToday => _dayNightController is { } clock && _saveData.DaysWhenRadioHasUsed.Contains(clock.Day);

    public override IUpdateable[] Updateables => [this];

    /// <summary>A broadcast ended with the wave found, on this day.</summary>
    public event Action<int>? RadioWaveFound;

    /// <summary>
    /// The reader and the input handler are taken out of their providers here and not asked for
    /// again, so the providers must already hold them. Call this before Init, which reads these
    /// fields.
    /// </summary>
    public void InitModules(IOtherGameSODataProvider otherGameSoDataProvider, ICustomYarnReaderProvider customYarnReaderProvider,
        CloseUpSaveData saveData, IDayNightController dayNightController, IDialogManager dialogManager,
        IInputHandlerProvider inputHandlerProvider, IDataModelService? dataModelService, WatcherManager? watcherManager)
    {
        _otherGameSoDataProvider = otherGameSoDataProvider;
        _customYarnReader = customYarnReaderProvider.CustomYarnReader;
        _saveData = saveData;
        _dayNightController = dayNightController;
        _dialogManager = dialogManager;
        _inputHandler = inputHandlerProvider.InputHandler;
        _dataModelService = dataModelService;
        _watcherManager = watcherManager;
    }

    /// <summary>
    /// Each handler is removed before it is added, so a repeated call does not make one knob turn
    /// or button press count twice.
    /// </summary>
    public override void Init()
    {
        base.Init();
        Knob.ValueChanged -= OnKnobValueChanged;
        Knob.ValueChanged += OnKnobValueChanged;
        Knob.PointerPressedStateChanged -= OnKnobPointerPressedStateChanged;
        Knob.PointerPressedStateChanged += OnKnobPointerPressedStateChanged;
        // Sets the buttons' look to AM before the view listens to them; no band change is reported
        // from this.
        Buttons.Init(ERadioState.AM);
        Buttons.Pressed -= OnRadioButtonPressed;
        Buttons.Pressed += OnRadioButtonPressed;
        // Without an input handler the knob, the shoulder buttons and the tutorial are left
        // unwired, though the model is still built.
        if (_inputHandler is { } input)
        {
            Knob.Init(input);
            Buttons.SetInput(input);
            Tutorial.Init(input);
        }
        HoldProgressChanged -= OnHoldProgressChanged;
        HoldProgressChanged += OnHoldProgressChanged;
        TutorSwitched -= SwitchTutorActiveState;
        TutorSwitched += SwitchTutorActiveState;
        TutorLeft -= LeaveTutor;
        TutorLeft += LeaveTutor;
        InitRadioModel();
    }

    /// <summary>
    /// Needs the fields from InitModules, but has a stand-by for each: without tuning it uses 0.02,
    /// 0.15 and 0.5, and without a reader it makes one with no source of its own.
    /// </summary>
    public void InitRadioModel()
    {
        var tuning = _otherGameSoDataProvider?.OtherGameData;
        // The device is passed as a function rather than a value, so the model sees a switch from
        // mouse to controller in the middle of a broadcast.
        Model = new RadioModel(tuning?.RadioDelta ?? 0.02f, tuning?.RadioThresholdStart ?? 0.15f, tuning?.WrongStateMultiplier ?? 0.5f,
            _customYarnReader ?? new CustomYarnReader(null, App.Strings(), App.Log), _saveData,
            () => _inputHandler?.CurrentDevice ?? EInputDevice.MouseAndKeyboard, App.Strings(), App.Random());
        Model.MessageFinished += OnMessageFinished;
        Model.MessageLineFinished += OnMessageLineFinished;
        Model.TimeLeftChanged += OnTimeLeftChanged;
    }

    /// <summary>
    /// From here on HasUsedToday and Show look at the new record, so the days used in a loaded run
    /// count at once.
    /// </summary>
    public void ReinitSaveData(CloseUpSaveData saveData) => _saveData = saveData;

    /// <summary>
    /// Show uses this after refusing a second use, to keep the radio from being clicked again while
    /// the popup is up. The wait is tied to the view's destruction.
    /// </summary>
    public async Task UnlockRaycast(float delay)
    {
        await Wait.Seconds(delay, DestroyToken);
        RaycastTarget?.SetLockedState(false);
    }

    public override void OnUpdateAction()
    {
        base.OnUpdateAction();
        // Input is followed during the opening as well as once entered, so a key pressed or
        // released while the wireless is being taken up is not missed.
        if (IsEntered || _isAnimating)
            ApplySpeedUp();
    }

    /// <summary>
    /// A controller's value is passed on each frame, so strength follows it by degrees. The
    /// keyboard reports only the press and the release, and the strength holds at 1 in between;
    /// this is why Show and Hide both set it back to 0.
    /// </summary>
    private void ApplySpeedUp()
    {
        if (_inputHandler is not { } input || Model is not { } model)
            return;
        if (input.CurrentDevice != EInputDevice.MouseAndKeyboard)
            model.SetSpeedUpStrength(input.SpeedUpValue);
        else if (input.SpeedUpPerformedThisFrame)
            model.SetSpeedUpStrength(1f);
        else if (input.SpeedUpReleasedThisFrame)
            model.SetSpeedUpStrength(0f);
    }

    private void RefreshMessage()
    {
        if (Model is null)
            return;
        var text = Model.GetDisplayedMessage();
        // Arabic letters join, so that text is shown as it comes; other languages get fixed-width
        // letters, which keeps the line steady as characters change.
        MessageBox.Text = App.Strings().Locale == "ar" ? text : text.ToMonospace(_monospaceScale);
    }

    /// <summary>
    /// Crossfades static and voice so that their volumes add up to 1: a NormalisedDistance of 0.8
    /// leaves the noise at 0.2 and lifts the voice to 0.8. The greater the value, the clearer the
    /// voice.
    /// </summary>
    private void FollowVolume()
    {
        if (Model is null || SoundService is not { } sound)
            return;
        sound.FadeVolume(ESoundSource.s1_GameScene_2DSFXSourceExtra, 1f - Model.NormalisedDistance, 0.2f).Forget("Radio noise");
        sound.FadeVolume(ESoundSource.s1_GameScene_2DSFXSourceExtra2, Model.NormalisedDistance, 0.2f).Forget("Radio voice");
    }

    private float ChooseMonospaceScale() =>
        s_hieroglyphsLocales.Contains(App.Strings().Locale) ? MONOSPACE_SCALE_HIEROGLYPHS : MONOSPACE_SCALE;

    /// <summary>
    /// The clamp keeps the cast within a byte, and the cast drops the fraction: 0.5 gives 127.
    /// </summary>
    private static SKColor Grey(float g)
    {
        var level = (byte)(Math.Clamp(g, 0f, 1f) * 255f);
        return new SKColor(level, level, level, 255);
    }
}
