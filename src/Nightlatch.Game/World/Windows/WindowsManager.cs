using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Rooms;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;

namespace Nightlatch.Game.World.Windows;

/// <summary>
/// The house's windows: sets each up with its day's pictures, shows a window's view behind the rooms' fade while the
/// player looks out, and carries a script's noise outside to every window until the next day. By day the windows
/// show that day's pictures, and their grey daylight is on.
/// </summary>
public sealed class WindowsManager : IWindowsManager, IDisposable
{
    public const float FADE_DURATION = 0.5f;

    private readonly IReadOnlyList<IWindowView> _windows;
    private readonly WindowsContext _context;
    private readonly CancellationTokenSource _lifetime = new();

    public WindowsManager(IWindowsViewProvider windowsViewProvider, WindowsContext context)
    {
        _windows = windowsViewProvider.WindowsViews;
        _context = context;
        foreach (var window in _windows)
        {
            window.Init(context.DayNight, context.Dialog, context.Data, context.Sound, context.DataModel);
            window.Opened -= OnOpened;
            window.Opened += OnOpened;
            window.Closed -= OnClosed;
            window.Closed += OnClosed;
            window.StartedOpening -= OnStartedOpening;
            window.StartedOpening += OnStartedOpening;
        }
        context.Dialog.StartedWindowNoise -= OnStartedWindowNoise;
        context.Dialog.StartedWindowNoise += OnStartedWindowNoise;
        context.DayNight.DayChanged -= OnDayChanged;
        context.DayNight.DayChanged += OnDayChanged;
        context.DayNight.Changed -= OnTimeOfDayChanged;
        context.DayNight.Changed += OnTimeOfDayChanged;
        context.DataModel.GameSaveDataHandler.LoadedAll -= OnLoadedAll;
        context.DataModel.GameSaveDataHandler.LoadedAll += OnLoadedAll;
        SetDaylight(context.DayNight.CurrentTimeOfDay);
    }

    public bool IsInWindow { get; private set; }

    public void Dispose()
    {
        foreach (var window in _windows)
        {
            window.Opened -= OnOpened;
            window.Closed -= OnClosed;
            window.StartedOpening -= OnStartedOpening;
        }
        _context.Dialog.StartedWindowNoise -= OnStartedWindowNoise;
        _context.DayNight.DayChanged -= OnDayChanged;
        _context.DayNight.Changed -= OnTimeOfDayChanged;
        _context.DataModel.GameSaveDataHandler.LoadedAll -= OnLoadedAll;
        _lifetime.Cancel();
    }

    private void OnStartedOpening(IWindowView window)
    {
        _context.Log.Info("OnStartOpen");
        IsInWindow = true;
    }

    private void OnOpened(IWindowView window)
    {
        _context.Log.Info("OnOpened");
        _context.Displayer.SetData(window.LinkedCamera, window.CameraDistance, window.DialogCameraDistance);
        OpenFade(window).Forget("Window fade");
        IsInWindow = true;
    }

    private void OnClosed(IWindowView window)
    {
        _context.Displayer.CloseFade(FADE_DURATION).Forget("Window close fade");
        _context.Log.Info("OnClosed");
        IsInWindow = false;
    }

    // The rooms' rule: looking almost the window's way fades inside the view, otherwise over the whole screen.
    private async Task OpenFade(IWindowView window)
    {
        var awaited = Normalised(window.AwaitedPlayerLookAngle);
        var yaw = Normalised(_context.Player.LookDirection.Y);
        if (MathF.Abs(awaited - yaw) < 40f)
        {
            var fade = _context.Displayer.OpenFadeLocal(FADE_DURATION);
            window.ShowView();
            await fade;
            return;
        }
        var global = _context.Displayer.OpenFadeGlobal(FADE_DURATION);
        await Wait.Seconds(0.1f, _lifetime.Token);
        window.ShowView();
        await global;
    }

    private static float Normalised(float angle) => angle > 320f ? angle - 360f : angle;

    private void OnStartedWindowNoise(ESound sound)
    {
        foreach (var window in _windows)
            window.EnableSound(sound);
    }

    // The noise outside ends with the day; the windows show the new day's pictures.
    private void OnDayChanged(int day)
    {
        foreach (var window in _windows)
        {
            window.DisableSound();
            window.InitImages(day);
        }
    }

    private void OnTimeOfDayChanged(ETimeOfDay timeOfDay) => SetDaylight(timeOfDay);

    // A run continued by day would otherwise keep the pictures of the day the scene was built on, until night.
    private void OnLoadedAll(Data.GameSave.IGameSaveDataHandler saver)
    {
        foreach (var window in _windows)
            window.InitImages(_context.DayNight.Day);
        SetDaylight(_context.DayNight.CurrentTimeOfDay);
    }

    private void SetDaylight(ETimeOfDay timeOfDay)
    {
        foreach (var light in _context.Daylight)
            light.SetActive(timeOfDay == ETimeOfDay.Day);
    }
}

/// <summary>The services the windows work with.</summary>
public sealed record WindowsContext(
    IDayNightController DayNight,
    IDialogManager Dialog,
    IWindowsSODataProvider Data,
    IVantreelSoundService Sound,
    IDataModelService DataModel,
    IRoomDisplayer Displayer,
    Rooms.IPlayerService Player,
    Log Log)
{
    /// <summary>The grey light the windows let in, on by day only.</summary>
    public IReadOnlyList<GameObject> Daylight { get; init; } = [];
}
