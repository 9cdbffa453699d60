/*
 * Opens the radio close-up and, on days when it has not been used, makes the radio rattle and
 * sound at random intervals. Interact only asks for the close-up; the model is hidden and
 * RadioTaken raised when the close-up reports Entered, and both are reversed on Left. Separately,
 * each change to day starts CallForAttention, which repeats until the day is over or the radio has
 * been used. Init attaches all these events, so nothing happens before it.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.Pause;
using Nightlatch.Game.World.DayNight;
using IHUDPresenter = Nightlatch.Game.UI.HUD.IHUDPresenter;
using ISoundService = Nightlatch.Game.Data.Sound.ISoundService;
using IDayNightController = Nightlatch.Game.World.DayNight.IDayNightController;

namespace Nightlatch.Game.World.Interactables;

/// <summary>The valve radio: opens its close-up by day, and calls for attention until it has been used that day.</summary>
public sealed class RadioInteractable : AInteractableObject
{
    private IObjectCloseUps _closeUpsController = null!;
    private IHUDPresenter _hudPresenter = null!;
    private IDayNightController _dayNightController = null!;
    private ISoundService _soundService = null!;
    private GameRandom _random = null!;
    /// <summary>
    /// Seconds until the next call, drawn by DrawWait and read by CallForAttention; it must be
    /// drawn before each wait.
    /// </summary>
    private float _randomSoundTime;

    /// <summary>The radio in the room: hidden while its close-up is open, shaken to draw attention.</summary>
    public GameObject? Radio3dObject { get; init; }

    /// <summary>
    /// Shortest and longest wait in seconds. Keep the lower end well above the one second a shake
    /// lasts, or a new shake could begin during the old one and take a tilted angle for the rest
    /// position.
    /// </summary>
    public Vector2 RandomSoundTimeRange { get; init; } = new(20f, 45f);

    public IReadOnlyList<ESound> RandomSounds { get; init; } =
        [ESound.Radio_notification_01, ESound.Radio_notification_02, ESound.Radio_notification_03, ESound.Radio_notification_04];

    /// <summary>
    /// Unlike the phone and the hatches, the radio has no last day.
    /// </summary>
    public override bool HardConditions => _dayNightController.CurrentTimeOfDay == ETimeOfDay.Day;

    public override bool SoftConditions => true;

    /// <summary>The radio close-up was entered.</summary>
    public event Action? RadioTaken;

    /// <summary>The radio close-up was left.</summary>
    public event Action? RadioRemoved;

    public void Init(IObjectCloseUps closeUpsController, IHUDPresenter hudPresenter, IPauseController pauseController,
        IDayNightController dayNightController, ISoundService soundService, GameRandom random)
    {
        _closeUpsController = closeUpsController;
        _hudPresenter = hudPresenter;
        _dayNightController = dayNightController;
        _soundService = soundService;
        _random = random;
        InitTarget(hudPresenter, pauseController);
        var radio = _closeUpsController.Radio;
        radio.Left -= OnLeft;
        radio.Left += OnLeft;
        radio.Entered -= OnEntered;
        radio.Entered += OnEntered;
        _dayNightController.Changed -= OnTimeOfDayChanged;
        _dayNightController.Changed += OnTimeOfDayChanged;
    }

    /// <summary>
    /// Neither locks the object nor hides the model, because the close-up may refuse to open; those
    /// effects wait for Entered.
    /// </summary>
    public override void Interact()
    {
        _hudPresenter.HideHint().Forget();
        // The close-up itself refuses a second opening on the same day.
        _closeUpsController.Radio.Show().Forget();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The field is null until Init despite its type, so an object destroyed before Init needs
        // this test.
        if (_dayNightController is not null)
            _dayNightController.Changed -= OnTimeOfDayChanged;
    }

    /// <summary>
    /// The manager answers RadioTaken with DisableAll, so the objects are switched off before the
    /// model disappears.
    /// </summary>
    private void OnEntered()
    {
        RadioTaken?.Invoke();
        Radio3dObject?.SetActive(false);
    }

    private void OnLeft()
    {
        RadioRemoved?.Invoke();
        Radio3dObject?.SetActive(true);
    }

    private void OnTimeOfDayChanged(ETimeOfDay timeOfDay)
    {
        if (timeOfDay != ETimeOfDay.Day)
            return;
        // The wait is drawn before the loop starts, because CallForAttention sleeps first and
        // would otherwise use the value left from earlier.
        DrawWait();
        CallForAttention().Forget("The radio's call for attention");
    }

    private void DrawWait() => _randomSoundTime = _random.Range(RandomSoundTimeRange.X, RandomSoundTimeRange.Y);

    private bool IsWaitingToBeUsed => _dayNightController.CurrentTimeOfDay == ETimeOfDay.Day && !_closeUpsController.Radio.HasUsedToday;

    private async Task CallForAttention()
    {
        while (true)
        {
            await Wait.Seconds(_randomSoundTime, DestroyToken);
            // The wait is not cut short by nightfall or by use of the radio, so both are checked
            // on waking, before any sound is played.
            if (!IsWaitingToBeUsed)
                return;
            _soundService.Play(ESoundSource.s1_GameScene_Radio, _random.Pick(RandomSounds));
            // The shake is not awaited: it runs alongside the next wait, and a radio without a
            // model still plays its sound.
            if (Radio3dObject is { } radio)
                Shake(radio.Transform).Forget();
            DrawWait();
            if (!IsWaitingToBeUsed)
                return;
        }
    }

    // A second of rattling about the radio's rest angles, fading out.
    private async Task Shake(Transform radio)
    {
        var rest = radio.LocalEulerAngles;
        var elapsed = 0f;
        while (elapsed < 1f)
        {
            // The swing shrinks as time passes: up to 10 degrees either way on each axis at the
            // start, 5 at half a second and about 1 on the last of the ten steps.
            var strength = 10f * (1f - elapsed);
            // Each offset is added to the rest angles and not to the current ones, so the steps do
            // not build up into a drift.
            radio.LocalEulerAngles = rest + new Vector3(_random.Range(-1f, 1f), _random.Range(-1f, 1f), _random.Range(-1f, 1f)) * strength;
            await Wait.Seconds(0.1f, DestroyToken);
            elapsed += 0.1f;
        }
        radio.LocalEulerAngles = rest;
    }
}
