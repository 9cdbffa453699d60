using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Manager;
using Nightlatch.Game.UI.Widgets;
using Nightlatch.Game.World.DayNight;
using IDialogManager = Nightlatch.Game.Dialogue.Manager.IDialogManager;

namespace Nightlatch.Game.World.Windows;

/// <summary>
/// A window's view, on the object of its picture slots: the day's pictures of the outside shown while the player
/// looks out, the light beams dimmed and the glass darkened meanwhile, the window's sound quieted, and the player's
/// monologue the first time after each night's set-up.
/// </summary>
public sealed partial class WindowView : Component, IWindowView
{
    public const string LightIntensityProperty = "_LightIntensity";
    public const string SpecColorProperty = "_SpecColor";

    /// <summary>The one monologue that leads to an achievement a second after it starts.</summary>
    public const string StrangeMonologue = "window_12_2";

    private IDayNightController? _dayNightController;
    private IDialogManager? _dialogManager;
    private IVantreelSoundService? _soundService;
    private IDataModelService? _dataModelService;
    private IReadOnlyList<WindowDayImageData> _imagesByDays = [];
    private int _imagesTonight;
    private float _lightIntensity;

    /// <summary>1 the curtains, 2 the pantry blinds, 3 the bedroom blinds.</summary>
    public required int WindowIndex { get; init; }

    public required IReadOnlyList<AnimatedImage> Images { get; init; }

    public ESoundSource AudioSource { get; init; }

    public IReadOnlyList<MeshRenderer> Beams { get; init; } = [];

    public Material? WindowMaterial { get; init; }

    public Camera? LinkedCamera { get; init; }

    public float CameraDistance { get; init; } = 1f;

    public float DialogCameraDistance { get; init; } = 0.5f;

    /// <summary>The size of the window's picture on the room canvas: every offset and size of the data is in these.</summary>
    public System.Numerics.Vector2 ViewSize { get; init; } = new(1440f, 1080f);

    /// <summary>The window's look-at spot; the spot sets it when it starts.</summary>
    public ILookOutSpot? LinkedActionableObject { get; set; }

    /// <summary>Unlocks an achievement by its identifier.</summary>
    public Action<string>? UnlockAchievement { get; set; }

    public bool HasWatchedMonologueToday { get; private set; }

    public int ImagesTonight => _imagesTonight;

    public bool HasDialogNow => _dialogManager?.IsOpenedSubtitle ?? false;

    public bool CanLeave => !HasDialogNow;

    public float AwaitedPlayerLookAngle => LinkedActionableObject?.AwaitedPlayerLookAngle ?? 0f;

    public event Action<IWindowView>? StartedOpening;

    public event Action<IWindowView>? Opened;

    public event Action<IWindowView>? Closed;

    public void Init(IDayNightController dayNightController, IDialogManager dialogManager, IWindowsSODataProvider dataProvider,
        IVantreelSoundService soundService, IDataModelService dataModelService)
    {
        (_dayNightController, _dialogManager, _soundService, _dataModelService) = (dayNightController, dialogManager, soundService, dataModelService);
        _imagesByDays = dataProvider.GetWindowData.ForWindow(WindowIndex);
        InitImages(dayNightController.Day);
    }

    // A day the data does not reach shows no picture.
    public void InitImages(int day)
    {
        foreach (var slot in Images)
            slot.GameObject.SetActive(false);
        var pictures = day >= 0 && day < _imagesByDays.Count ? _imagesByDays[day].WindowImageData : [];
        _imagesTonight = Math.Min(pictures.Count, Images.Count);
        for (var i = 0; i < _imagesTonight; i++)
            Place(Images[i], pictures[i]);
    }

    public void RenewDialogs() => HasWatchedMonologueToday = false;

    /// <summary>The look-at spot is about to open the window.</summary>
    public void StartOfStartOpening() => StartedOpening?.Invoke(this);

    public void ShowView() => GameObject.SetActive(true);

    public void EnableSound(ESound sound) =>
        _soundService?.FadeIn(AudioSource, sound, 5f, Ease.InSine, new SoundSettingCycling()).Forget("Window noise");

    public void DisableSound() => _soundService?.FadeOut(AudioSource, 5f, Ease.OutSine).Forget("Window noise out");

    private void Place(AnimatedImage slot, WindowImageData picture)
    {
        slot.SetData(picture.Animation);
        var rect = slot.GameObject.RectTransform;
        rect.AnchoredPosition = picture.PositionShift * ViewSize.X;
        rect.SizeDelta = picture.ScaleShift * ViewSize;
    }
}

/// <summary>A window's look-at spot, as the window reads it.</summary>
public interface ILookOutSpot
{
    float AwaitedPlayerLookAngle { get; }
}
