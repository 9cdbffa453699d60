/*
 * Stands in for the services around the day cycle, so that WorldRun can build the real controllers
 * without a dialogue, a display or a scene. Calls that tests care about are kept in properties and
 * lists; the others do nothing or give a fixed answer. Some events can be raised by a test through
 * a method of the fake, while those with empty add and remove accessors accept a subscriber and
 * forget it. Tasks are already complete, except waking up, which takes a second of the host's
 * frames.
 */
using Nightlatch.Engine.Graphics;
using Nightlatch.Game.Dialogue.Subtitles;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.World.Consumables;
using EStateObjectType = Nightlatch.Game.Dialogue.Commands.EStateObjectType;
using Nightlatch.Game.World.DayNight;
using IEffectsController = Nightlatch.Game.World.Effects.IEffectsController;
using Nightlatch.Game.World.StateObjects;
using ICatController = Nightlatch.Game.World.Cat.ICatController;
using Nightlatch.Game.World.Windows;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Game.Data.DataModel;

namespace Nightlatch.Game.Tests.World;

/// <summary>A household whose counts the test sets; a murder kills only while someone is killable.</summary>
public sealed class FakeCharacters : ICharactersManager
{
    public event Func<BaseDayNightData>? GetBaseDayNightData;

    public int ImpostersCount { get; set; }

    public int InnocentsCount { get; set; }

    /// <summary>
    /// Set apart from InnocentsCount, so a test should keep it no higher than that count: each
    /// murder lowers both.
    /// </summary>
    public int Killable { get; set; }

    public int KilledByImpostersCount { get; set; }

    public Action? OnMorningOfSuicides { get; set; }

    /// <summary>
    /// Asks the subscriber to GetBaseDayNightData for the day. Without one it gives -1, which
    /// cannot be taken for day 0.
    /// </summary>
    public int DayAsked => GetBaseDayNightData?.Invoke().Day ?? -1;

    public int GetPossibleCharactersToKillCount() => Killable;

    /// <summary>
    /// Empties the household only; Killable and KilledByImpostersCount keep their values.
    /// </summary>
    public void KillEveryone() => (InnocentsCount, ImpostersCount) = (0, 0);

    public void RunMorningOfSuicides() => OnMorningOfSuicides?.Invoke();

    public void BeginNewDay(int day)
    {
    }

    /// <summary>
    /// The victim is counted as an innocent. With Killable 2 and InnocentsCount 3, two calls leave
    /// 0 and 1 with two killed, and a third call changes nothing.
    /// </summary>
    public void KillRandom()
    {
        if (Killable == 0)
            return;
        Killable--;
        InnocentsCount--;
        KilledByImpostersCount++;
    }
}

/// <summary>
/// Lets a test play the part of the dialogue: methods such as ConsumeEnergy, FeedCat and AskCourier
/// raise the events that the real dialogue's commands would, and hand back the subscriber's answer
/// where there is one.
/// </summary>
public sealed class FakeDialog : IDialogManager
{
    public event Action? EnergyConsumed;

    public event Action? FedCat;

    public event Func<bool>? CouldOrderCourier;

    public event Action<EConsumable, int>? OrderedCourier;

    public event Func<int>? GotEnergy;

    public event Action? IntroSkipped;

    public bool IsOpened { get; set; }

    public bool IsOpenedSubtitle { get; set; }

    public List<EInfoMessageType> Popups { get; } = [];

    /// <summary>
    /// Keeps the message type in call order and drops the time.
    /// </summary>
    public void ShowSubtitlePopup(EInfoMessageType messageType, float time) => Popups.Add(messageType);

    public void UpdateTalksCount()
    {
    }

    public void RefreshSignChecks()
    {
    }

    public void InitializeGetDay(Func<int> func)
    {
    }

    public void ConsumeEnergy() => EnergyConsumed?.Invoke();

    public void FeedCat() => FedCat?.Invoke();

    /// <summary>
    /// With no subscriber the courier cannot be ordered.
    /// </summary>
    public bool AskCourier() => CouldOrderCourier?.Invoke() ?? false;

    /// <summary>
    /// The order is fixed at one Photo, so a test has to expect that item and amount.
    /// </summary>
    public void OrderCourier() => OrderedCourier?.Invoke(EConsumable.Photo, 1);

    public int AskEnergy() => GotEnergy?.Invoke() ?? 0;

    public void SkipIntro() => IntroSkipped?.Invoke();
}

/// <summary>Falls asleep in 0.5 + 0.7 + 0.9 + 0.25 + 0.35 = 2.7 s and wakes in 1 s.</summary>
public sealed class FakeHud(FrameScheduler frames) : IHUDPresenter
{
    public event Func<int>? GetDayActions;

    public event Func<int>? GetMaxDayActions;

    public (int Filled, int Pips) Shown { get; private set; }

    /// <summary>
    /// Pulls both counts from the subscribers at the moment of the call, 0 for a missing one. Shown
    /// does not follow later changes until this is called again.
    /// </summary>
    public void InitActionsCount(bool isSkipAnim) => Shown = (GetDayActions?.Invoke() ?? 0, GetMaxDayActions?.Invoke() ?? 0);

    public void SetActionsCountActive(bool hasActionsCount)
    {
    }

    public void HideAction() => Shown = (0, 0);

    /// <summary>
    /// Fixed times in place of random ones, 2.1 s together, so that a test can work out when the
    /// player wakes.
    /// </summary>
    public void AnimateFallAsleep(out float[] randomSleepTimes) => randomSleepTimes = [0.5f, 0.7f, 0.9f];

    /// <summary>
    /// Waits on the host's frames and not on the wall clock, so it completes only while the host is
    /// being run.
    /// </summary>
    public Task WakeUp() => frames.Delay(1f);
}

/// <summary>
/// Both the provider and its only view, so whatever is done to every window lands on this one
/// object.
/// </summary>
public sealed class FakeWindows : IWindowsViewProvider, IWindowView
{
    public IReadOnlyList<IWindowView> WindowsViews => [this];

    public List<int> Pictures { get; } = [];

    public bool CanLeave => true;

    public int WindowIndex => 1;

    public Camera? LinkedCamera => null;

    public float CameraDistance => 1f;

    public float DialogCameraDistance => 1f;

    public float AwaitedPlayerLookAngle => 0f;

    /// <summary>
    /// The interface asks for the event, but nothing here opens; empty accessors drop the
    /// subscriber and need no backing field.
    /// </summary>
    public event Action<IWindowView>? StartedOpening { add { } remove { } }

    public event Action<IWindowView>? Opened { add { } remove { } }

    public event Action<IWindowView>? Closed { add { } remove { } }

    /// <summary>
    /// Appends the day on each call, so a repeated set-up for the same day shows as a second entry.
    /// </summary>
    public void InitImages(int day) => Pictures.Add(day);

    public void RenewDialogs()
    {
    }

    public void StartOpen()
    {
    }

    public void Close()
    {
    }

    public void ShowView()
    {
    }

    public void Init(IDayNightController dayNightController, Nightlatch.Game.Dialogue.Manager.IDialogManager dialogManager,
        IWindowsSODataProvider dataProvider, IVantreelSoundService soundService, IDataModelService dataModelService)
    {
    }

    public void EnableSound(ESound sound)
    {
    }

    public void DisableSound()
    {
    }
}

/// <summary>The dreams, effects, cat, state objects and the scene's lights, all in one.</summary>
public sealed class FakeHouse : Nightlatch.Game.World.Dreams.IDreamController, IEffectsController, ICatController, IStateObjectController, IDayNightControllerViewProvider
{
    /// <summary>
    /// Wishes are only noted: NeedToShowDream and HasSeen stay false whatever is added here.
    /// </summary>
    public List<EDream> WantedDreams { get; } = [];

    public string Profile { get; private set; } = "";

    public bool NeedToShowDream => false;

    /// <summary>
    /// No lights and no beams, so loops over them have nothing to do, while the materials below are
    /// real objects.
    /// </summary>
    public IReadOnlyList<GameObject> Lights => [];

    public IReadOnlyList<MeshRenderer> LightBeamsRenderers => [];

    public Material WindowMaterial { get; } = new(Shaders.Window);

    public Material LightBeamNightMaterial { get; } = new(Shaders.Unlit);

    public Material LightBeamDayMaterial { get; } = new(Shaders.Unlit);

    public Task ShowDream() => Task.CompletedTask;

    public void WantToShowDream(EDream dream) => WantedDreams.Add(dream);

    public bool HasSeen(EDream dream) => false;

    /// <summary>
    /// Only this overload, which takes the name, is remembered; the one that takes a profile object
    /// leaves Profile as it was.
    /// </summary>
    public void ChangeVolumeProfile(string profile) => Profile = profile;

    public void DisableSmoke3D()
    {
    }

    public void ChangeVolumeProfile(Engine.Graphics.Effects.PostProcessProfile volumeProfile) { }

    public void ChangeSkybox(Material skybox) { }

    public void SetVolumeActive(bool isActive) { }

    public void EnableFog(float startDistance, float endDistance, Engine.Graphics.Color color) { }

    public void DisableFog() { }

    public void EnableSmoke3D() { }

    public event Action? DayStarted { add { } remove { } }

    public event Action? NightStarted { add { } remove { } }

    public bool IsCatActive => false;

    public void ActivateCat()
    {
    }

    public void ChangePosition(ETimeOfDay timeOfDay)
    {
    }

    public void PlayAnimation()
    {
    }

    public event Action<EStateObjectType>? ReachedLastState { add { } remove { } }

    public event Action<EStateObjectType, int>? StateChanged { add { } remove { } }

    public void CheckChangesForDay(int day)
    {
    }

    public void SetState(EStateObjectType stateObjectType, int index)
    {
    }

    public void IncrementState(EStateObjectType stateObjectType)
    {
    }

    /// <summary>
    /// Gives 0 even after SetState or IncrementState, since no state is kept.
    /// </summary>
    public int GetState(EStateObjectType stateObjectType) => 0;

    public void SetStateDelayed(EStateObjectType state, int index, int day)
    {
    }
}

/// <summary>Remembers the night theme it was last asked for.</summary>
public sealed class FakeSound : IVantreelSoundService
{
    /// <summary>
    /// -1 means that no night theme is wanted: it is the value at the start and again after
    /// DisableNightTheme.
    /// </summary>
    public int NightThemeDay { get; private set; } = -1;

    public void DisableDayTheme(float time)
    {
    }

    public void DisableNightTheme(float time) => NightThemeDay = -1;

    public void EnableNightTheme(int day, float time) => NightThemeDay = day;

    public void EnableDayTheme(int day, float time)
    {
    }

    public void Init()
    {
    }

    public void SetEnabled(ESoundSource source, bool isEnabled)
    {
    }

    /// <summary>
    /// Like the other sound tasks it is complete at once, so awaiting a fade takes no scene time.
    /// </summary>
    public Task FadeVolume(ESoundSource source, float targetVolume, float duration, Ease ease = Ease.OutQuad) => Task.CompletedTask;

    public Task FadeIn(ESoundSource source, ESound sound, float duration, Ease ease, params ASoundSetting[] settings) => Task.CompletedTask;

    public Task FadeOut(ESoundSource source, float duration, Ease ease = Ease.OutQuad) => Task.CompletedTask;

    public Task PlayOneShotAsync(ESoundSource source, ESound sound, params ASoundSetting[] settings) => Task.CompletedTask;

    public Task PlayAsync(ESoundSource source, ESound sound, params ASoundSetting[] settings) => Task.CompletedTask;

    public void PlayOneShot(ESoundSource source, ESound sound, params ASoundSetting[] settings)
    {
    }

    public void Play(ESoundSource source, ESound sound, params ASoundSetting[] settings)
    {
    }

    public void Stop(ESoundSource source)
    {
    }

    public void Pause(ESoundSource source)
    {
    }

    public void Start(ESoundSource source)
    {
    }

    /// <summary>
    /// There is no object to give, so a caller that needs one fails its test at once.
    /// </summary>
    public GameObject GetSourceObject(ESoundSource source) => throw new NotSupportedException();

    public float GetVolume(ESoundSource source) => 1f;
}
