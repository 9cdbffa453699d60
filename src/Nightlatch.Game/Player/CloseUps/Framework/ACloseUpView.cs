using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Updates;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Player.Service;
using Nightlatch.Game.UI.HUD;

namespace Nightlatch.Game.Player.CloseUps.Framework;

/// <summary>
/// A close-up's showing and hiding behind short fades, the switch to the UI map, closing on UI Exit (at
/// once or by holding it) and the tutorial keys. The view's object is shown only while the close-up is.
/// </summary>
public abstract partial class ACloseUpView : Component, ICloseUpView, IUpdateable
{
    public const float APPEARING_TIME = 0.25f;

    private bool _isChangingState;

    protected IHUDPresenter? HUDPresenter { get; set; }

    protected ICursorController? CursorController { get; set; }

    protected IPlayerService? PlayerService { get; set; }

    protected IVantreelSoundService? SoundService { get; set; }

    protected InputHandling? InputHandler { get; set; }

    /// <summary>UI Exit must be held to close.</summary>
    public bool IsHoldToClose { get; init; }

    /// <summary>The view has a tutorial panel driven by UI Tutor and UI Exit.</summary>
    public bool HasTutor { get; init; }

    /// <summary>The view is fully shown.</summary>
    public bool IsEntered { get; private set; }

    /// <summary>A show or a hide is running.</summary>
    public bool IsChangingState => _isChangingState;

    public bool CanLeave { get; protected set; } = true;

    /// <summary>Show has started.</summary>
    public event Action? Entered;

    /// <summary>Hide has finished.</summary>
    public event Action? Left;

    protected virtual bool IsUseFade => true;

    public abstract IUpdateable[] Updateables { get; }

    public void InitModules(IHUDPresenter hudPresenter, IPlayerService? playerService, ICursorController cursorController,
        IInputHandlerProvider inputHandlerProvider, IVantreelSoundService? soundService)
    {
        HUDPresenter = hudPresenter;
        PlayerService = playerService;
        CursorController = cursorController;
        InputHandler = inputHandlerProvider.InputHandler;
        SoundService = soundService;
    }

    public virtual void Init()
    {
    }

    public virtual async Task Show()
    {
        if (_isChangingState)
            return;
        OnStartShow();
        Entered?.Invoke();
        _isChangingState = true;
        HUDPresenter?.SetHintAvailability(false);
        InputHandler?.SetIsInUIState(true);
        await FadeToBlack();
        GameObject.SetActive(true);
        await FadeBack();
        _isChangingState = false;
        IsEntered = true;
        OnShown();
    }

    // The guard goes up before the frame's wait, so that a second request in that frame is dropped,
    // and a hide only ever follows a finished show.
    public virtual async Task Hide()
    {
        if (_isChangingState || !CanLeave || !IsEntered)
            return;
        _isChangingState = true;
        StopHolding(reportProgress: true);
        await App.Frames.NextFrame(DestroyToken);
        OnStartHide();
        InputHandler?.SetIsInUIState(false);
        await FadeToBlack();
        GameObject.SetActive(false);
        await FadeBack();
        IsEntered = false;
        HUDPresenter?.SetHintAvailability(true);
        _isChangingState = false;
        Left?.Invoke();
        OnHidden();
    }

    protected virtual void OnStartShow()
    {
    }

    protected virtual void OnShown()
    {
    }

    protected virtual void OnStartHide()
    {
    }

    protected virtual void OnHidden()
    {
    }

    private Task FadeToBlack() =>
        IsUseFade && HUDPresenter is { } hud ? hud.FadeIn(APPEARING_TIME, DestroyToken) : Task.CompletedTask;

    private Task FadeBack() =>
        IsUseFade && HUDPresenter is { } hud ? hud.FadeOut(APPEARING_TIME, DestroyToken) : Task.CompletedTask;
}
