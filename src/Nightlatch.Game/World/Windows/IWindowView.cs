using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.World.DayNight;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;

namespace Nightlatch.Game.World.Windows;

/// <summary>A window of the house: its view of the outside for the day, its light and glass, its sound and monologue.</summary>
public interface IWindowView
{
    /// <summary>No subtitle shows: the look-at spot may close the window.</summary>
    bool CanLeave { get; }

    event Action<IWindowView>? StartedOpening;

    event Action<IWindowView>? Opened;

    event Action<IWindowView>? Closed;

    /// <summary>Picks the day's pictures; they stay hidden until the window opens.</summary>
    void InitImages(int day);

    void StartOpen();

    void Close();

    /// <summary>The next opening shows the monologue again.</summary>
    void RenewDialogs();

    void Init(IDayNightController dayNightController, IDialogManager dialogManager, IWindowsSODataProvider dataProvider,
        IVantreelSoundService soundService, IDataModelService dataModelService);

    /// <summary>Fades a noise in on the window's source, looping.</summary>
    void EnableSound(ESound sound);

    void DisableSound();

    int WindowIndex { get; }

    Camera? LinkedCamera { get; }

    float CameraDistance { get; }

    float DialogCameraDistance { get; }

    /// <summary>The yaw in degrees at which the player looks out, from the window's look-at spot.</summary>
    float AwaitedPlayerLookAngle { get; }

    /// <summary>Shows the window's view.</summary>
    void ShowView();
}

public interface IWindowsViewProvider
{
    IReadOnlyList<IWindowView> WindowsViews { get; }
}

/// <summary>The windows, as far as the pause goes.</summary>
public interface IWindowsManager
{
    /// <summary>The player stands at a window.</summary>
    bool IsInWindow { get; }
}
