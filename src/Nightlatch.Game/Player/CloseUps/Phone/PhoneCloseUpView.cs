/*
 * Turns key presses on the hall telephone into typed digits, sounds and calls, and redraws the
 * little screen after each accepted key. InitModules has to run before Init, because Init hooks
 * the keys and builds the PhoneBook from the record and tuning handed over there. From then on
 * each key's Pressed event reaches OnPhoneButtonPressed, which edits the typed digits or starts
 * TryCall. The state, the typed digits and the last number rung are shared fields that PhoneScreen
 * turns into text. Numbers and notes are left to the book, to which the public phone number
 * methods pass their work.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Localization;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Events;
using Nightlatch.Game.Characters;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Updates;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.World.Tuning;
using IDayNightController = Nightlatch.Game.World.DayNight.IDayNightController;

namespace Nightlatch.Game.Player.CloseUps.Phone;

/// <summary>
/// The hall telephone close up: a pad to type six figures and ring, a little screen, and the board of
/// numbers learned. A known number whose subscriber picks up runs that subscriber's dialogue over it.
/// </summary>
public sealed partial class PhoneCloseUpView : ACloseUpView
{
    /// <summary>The key the pad's selection starts on.</summary>
    public const int FirstSelectedKey = 2;

    /// <summary>
    /// The digits typed so far, without the hyphen: "12" here is drawn as 12_-___ by PhoneScreen.
    /// </summary>
    private string _screenContent = "";
    private EPhoneState _phoneState;
    private PhoneBook? _phoneBook;
    private IDialogManager? _dialogManager;
    private IDayNightController? _dayNightController;
    private ICursorController? _cursorController;
    private CloseUpSaveData _saveData = new();
    private OtherGameSOData? _otherGameSOData;
    /// <summary>
    /// While this is false a call counts as in progress and OnPhoneButtonPressed drops each key,
    /// Clear and Call included.
    /// </summary>
    private bool _canLeave = true;
    private ICharactersManager? _charactersManager;
    /// <summary>
    /// Reaches the screen in the Talking state alone; the other states draw the typed digits or a
    /// fixed word.
    /// </summary>
    private string _lastActualNumber = "";
    private InputHandling? _inputHandling;
    private bool _isActive;
    /// <summary>
    /// The last key to report itself selected; a controller's submit button acts on this one in
    /// OnUpdateAction.
    /// </summary>
    private PhoneButtonView? _selectedButton;
    private IDataModelService? _dataModelService;
    private WatcherManager? _watcherManager;

    /// <summary>The fourteen keys.</summary>
    public required IReadOnlyList<PhoneButtonView> PhoneButtonViews { get; init; }

    public required Label ScreenText { get; init; }

    /// <summary>Whom the telephone's dialogues run as.</summary>
    public required CharacterSOData PhoneCharacter { get; init; }

    public required PhonePinBoard PinBoard { get; init; }

    /// <summary>The string-table key of each subscriber's name on its note.</summary>
    public required IReadOnlyDictionary<EPhoneSubscriber, string> SubscribersNames { get; init; }

    public bool IsAnimating { get; private set; }

    public EPhoneState PhoneState => _phoneState;

    public bool IsCallInProgress => !_canLeave;

    public PhoneBook? Book => _phoneBook;

    public override IUpdateable[] Updateables => [this];

    /// <summary>
    /// Unsubscribing before subscribing keeps a single DayChanged handler when this is called again
    /// with the same controller. A second handler would do the day's clearing twice.
    /// </summary>
    public void InitModules(IDialogManager dialogManager, IDayNightController dayNightController, CloseUpSaveData saveData,
        OtherGameSOData otherGameSOData, ICursorController cursorController, ICharactersManager charactersManager,
        InputHandling? inputHandling, IDataModelService? dataModelService, WatcherManager? watcherManager)
    {
        _dialogManager = dialogManager;
        _dayNightController = dayNightController;
        _saveData = saveData;
        _otherGameSOData = otherGameSOData;
        _cursorController = cursorController;
        _charactersManager = charactersManager;
        _inputHandling = inputHandling;
        _dataModelService = dataModelService;
        _watcherManager = watcherManager;
        _dayNightController.DayChanged -= OnDayChanged;
        _dayNightController.DayChanged += OnDayChanged;
    }

    /// <summary>
    /// Can be repeated without doubling the key handlers, but each run builds a new book over the
    /// current record. Without tuning from InitModules, the tuning library is loaded instead.
    /// </summary>
    public override void Init()
    {
        base.Init();
        foreach (var button in PhoneButtonViews)
        {
            button.Pressed -= OnPhoneButtonPressed;
            button.Pressed += OnPhoneButtonPressed;
            button.PressedUp -= OnPhoneButtonPressedUp;
            button.PressedUp += OnPhoneButtonPressedUp;
            button.Selected -= OnSelected;
            button.Selected += OnSelected;
        }
        var random = App.Random();
        // One random source is shared by the number maker and the pin controller, so both draw
        // from the same sequence and a changed draw in one shifts what the other gets.
        _phoneBook = new PhoneBook(new PhoneNumbersController(random, App.Log), new PhonePinController(PinBoard, SubscribersNames, random));
        _phoneBook.Init(_saveData, _otherGameSOData ?? TuningLibrary.Load(App.Content()).OtherGameData);
        UpdateScreen();
    }

    public void UnlockPhoneSubscriber(EPhoneSubscriber phoneSubscriber) => _phoneBook?.UnlockPhoneSubscriber(phoneSubscriber);

    /// <summary>
    /// Before Init there is no book, and the answer is then NoNumber, "000000", rather than null.
    /// </summary>
    public string GetPhoneNumber(EPhoneSubscriber subscriber) => _phoneBook?.GetPhoneNumber(subscriber) ?? PhoneNumbersController.NoNumber;

    public void RestorePhoneNumbers(IReadOnlyList<EPhoneSubscriber> phoneSubscribers)
    {
        foreach (var subscriber in phoneSubscribers)
            App.Log.Info($"Phone: {subscriber}");
        _phoneBook?.RestorePhoneNumbers(phoneSubscribers);
    }

    /// <summary>
    /// The view and the book each hold a reference to the record, so both are swapped together.
    /// Otherwise a new day would clear TodayCalls in one record while the book worked on another.
    /// </summary>
    public void ReinitSaveData(CloseUpSaveData saveData)
    {
        _saveData = saveData;
        _phoneBook?.ReinitSaveData(saveData);
    }

    /// <summary>
    /// Goes back to typing but keeps the digits already entered: with "552" typed, the screen shows
    /// 552-___ again. Emptying them is the Clear key's work.
    /// </summary>
    public void ResetPhone()
    {
        _phoneState = EPhoneState.EnteringNumber;
        UpdateScreen();
    }

    /// <summary>
    /// Nothing redraws by itself, so this has to follow each change to the state, the typed digits
    /// or the last number.
    /// </summary>
    public void UpdateScreen() => ScreenText.Text = PhoneScreen.Text(_phoneState, _screenContent, _lastActualNumber);

    public override void OnUpdateAction()
    {
        base.OnUpdateAction();
        // Mouse and keyboard are turned away here, as is a missing input handler, so submit
        // presses count for other devices only. Down and up are passed on separately, so the key
        // stays in for as long as the button is held.
        if (!_isActive || _inputHandling is not { CurrentDevice: not EInputDevice.MouseAndKeyboard } input || _selectedButton is null)
            return;
        if (input.UISubmitDown)
            _selectedButton.PressDown();
        if (input.UISubmitUp)
            _selectedButton.PressUp();
    }

    private void OnPhoneButtonPressed(EPhoneKey key)
    {
        if (!_canLeave)
            return;
        switch (key)
        {
            // A digit key's enum value is the digit itself, used both for the text and for the
            // sound's name: value 7 appends "7" and plays Sfx_phone_dial_7. Enum.Parse throws if
            // ESound lacks that name, so the two enums must stay in step.
            case <= EPhoneKey.D9:
                PlayOneShot(Enum.Parse<ESound>($"Sfx_phone_dial_{(int)key}"));
                // A seventh digit still sounds but is not added, which keeps the number at six.
                if (_screenContent.Length < PhoneScreen.NumberLength)
                    _screenContent += (int)key;
                UpdateScreen();
                break;
            case EPhoneKey.Star:
                PlayOneShot(ESound.Sfx_phone_dial_star);
                UpdateScreen();
                break;
            case EPhoneKey.Hash:
                PlayOneShot(ESound.Sfx_phone_dial_sharp);
                UpdateScreen();
                break;
            case EPhoneKey.Call:
                // The call runs on without being awaited, so the redraw below shows whatever
                // TryCall has set by its first real wait; later changes need their own redraw.
                TryCall().Forget("Phone call");
                UpdateScreen();
                break;
            case EPhoneKey.Clear:
                _screenContent = "";
                UpdateScreen();
                break;
        }
    }

    private void OnPhoneButtonPressedUp(EPhoneKey key)
    {
        // An unknown device is treated like the mouse: the selection is dropped on release so no
        // key stays highlighted. Other devices keep it, since they need a selected key to press
        // next.
        if (_inputHandling?.CurrentDevice is null or EInputDevice.MouseAndKeyboard)
            App.TryGetService<EventSystem>()?.SetSelected(null);
    }

    private void OnSelected(PhoneButtonView button) => _selectedButton = button;

    /// <summary>
    /// Reads the field when the day turns, so after ReinitSaveData it is the new record that gets
    /// cleared.
    /// </summary>
    private void OnDayChanged(int day) => _saveData.TodayCalls.Clear();

    private void PlayOneShot(ESound sound) => SoundService?.PlayOneShot(ESoundSource.s1_GameScene_2DSFXSource, sound);
}
