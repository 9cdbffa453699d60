using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Scenes;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.UI.HUD.ControlHints;

namespace Nightlatch.Game.UI.Credits;

/// <summary>
/// Ends the credits: after their length, or once the skip control has been held for three seconds, it
/// opens the main menu. Any key shows the hold-to-skip hint, which fades 1.5 s after the last press or release.
/// </summary>
public sealed class TitlesControl : Component
{
    public const float SkipDuration = 3f;
    public const float Length = 100f;

    private CancellationTokenSource _cancellationToken = new();
    private HoldToSkip? _skip;
    private InputHandling? _inputHandler;
    private WatcherManager? _watcherManager;

    public CanvasGroup SkipFillHint { get; set; } = null!;

    public Image SkipFillBar { get; set; } = null!;

    /// <summary>The key hint row, set up by the scene.</summary>
    public ControlView ControlView { get; set; } = null!;

    public float SkipProgress => _skip?.Progress ?? 0f;

    public void Init(IInputHandlerProvider inputHandlerProvider, WatcherManager watcherManager)
    {
        _watcherManager = watcherManager;
        _inputHandler = inputHandlerProvider.InputHandler;
        _skip = new HoldToSkip(App, SkipFillHint, SkipFillBar, SkipDuration, DestroyToken);
        _inputHandler.ForceSetUI().Forget("Turning on the credits' keys");
        StartCheckingVideoEnd(Length).Forget("Waiting for the end of the credits");
    }

    protected override void Update()
    {
        if (_inputHandler is not { } input || _skip is null || !_skip.Tick(input, App.Time.DeltaTime))
            return;
        _cancellationToken.Cancel();
        _cancellationToken.Dispose();
        _cancellationToken = new CancellationTokenSource();
        StartCheckingVideoEnd(0f).Forget("Ending the credits");
    }

    public async Task StartCheckingVideoEnd(float length)
    {
        try
        {
            await App.Frames.Delay(length, cancel: _cancellationToken.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        GameObject.SetActive(false);
        _skip?.Hide();
        _watcherManager?.LeaveState(EWatcherState.Credits);
        await ScenesChanger.OpenScene(ScenesChanger.MainMenu);
    }

    protected override void OnDestroy()
    {
        _cancellationToken.Cancel();
        _cancellationToken.Dispose();
    }
}
