using Nightlatch.Engine;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Core.Updates;

namespace Nightlatch.Game.UI.MainMenu;

public interface IShowcaseManager
{
    IUpdateable Updateable { get; }

    event Action? Restarted;

    event Action? ChangedLanguage;
}

/// <summary>
/// Kiosk mode for a show floor: back to the title after ten minutes without a key, or at once on R.
/// The main menu carries it, but nothing there drives it; a kiosk build registers its updateable.
/// </summary>
public sealed class ShowcaseManager : IShowcaseManager, IUpdateable
{
    public const float TIME_TO_RESTART = 600f;

    private readonly ICursorController _cursorController;
    private readonly GameApp _app;
    private float _restartTimer;

    public ShowcaseManager(ICursorController cursorController, GameApp app)
    {
        _cursorController = cursorController;
        _app = app;
        Restarted -= Restart;
        Restarted += Restart;
    }

    public event Action? Restarted;

    public event Action? ChangedLanguage;

    public IUpdateable Updateable => this;

    public float RestartTimer => _restartTimer;

    public void OnUpdateAction()
    {
        var keyboard = _app.Input().Keyboard;
        if (keyboard.WasPressedThisFrame(Key.R))
            Restarted?.Invoke();
        if (keyboard.WasPressedThisFrame(Key.Tab))
            ChangedLanguage?.Invoke();
        if (keyboard.WasPressedThisFrame("anyKey"))
            _restartTimer = 0f;
        _restartTimer += _app.Time.DeltaTime;
        if (_restartTimer >= TIME_TO_RESTART)
            Restarted?.Invoke();
    }

    private void Restart()
    {
        _cursorController.Reset();
        _app.Scenes.LoadAsync(0).Forget();
    }
}
