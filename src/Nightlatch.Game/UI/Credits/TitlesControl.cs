using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Scenes;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.UI.HUD;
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
    private const float HintDelay = 1.5f;
    private const float HintFade = 0.3f;

    private CancellationTokenSource _cancellationToken = new();
    private float _skipProgress;
    private InputHandling? _inputHandler;
    private bool _isSkipping;
    private int _resetsHintCount;
    private WatcherManager? _watcherManager;

    public CanvasGroup SkipFillHint { get; set; } = null!;

    public Image SkipFillBar { get; set; } = null!;

    /// <summary>The key hint row, set up by the scene.</summary>
    public ControlView ControlView { get; set; } = null!;

    public float SkipProgress => _skipProgress;

    public void Init(IInputHandlerProvider inputHandlerProvider, WatcherManager watcherManager)
    {
        _watcherManager = watcherManager;
        _inputHandler = inputHandlerProvider.InputHandler;
        _inputHandler.ForceSetUI().Forget("Turning on the credits' keys");
        StartCheckingVideoEnd(Length).Forget("Waiting for the end of the credits");
    }

    protected override void Update()
    {
        if (_inputHandler is not { } input)
            return;
        if (input.AnyKeyClicked)
        {
            FadeHint(0.5f);
            ResetSkipHint().Forget("Hiding the skip hint");
        }
        if (input.SkipVideoPressed && _isSkipping)
        {
            _skipProgress += App.Time.DeltaTime / SkipDuration;
            SkipFillBar.FillAmount = _skipProgress;
        }
        if (input.SkipVideoClicked)
        {
            _isSkipping = true;
            _resetsHintCount++;
        }
        if (input.SkipVideoReleased)
        {
            _skipProgress = 0f;
            _resetsHintCount--;
            SkipFillBar.FillAmount = 0f;
            _isSkipping = false;
            ResetSkipHint().Forget("Hiding the skip hint");
        }
        if (_skipProgress >= 1f)
        {
            _cancellationToken.Cancel();
            _cancellationToken.Dispose();
            _cancellationToken = new CancellationTokenSource();
            // Held on, the bar would fill again; one completed hold ends the credits once.
            _isSkipping = false;
            _skipProgress = 0f;
            StartCheckingVideoEnd(0f).Forget("Ending the credits");
        }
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
        _skipProgress = 0f;
        SkipFillBar.FillAmount = 0f;
        SkipFillHint.Alpha = 0f;
        _watcherManager?.LeaveState(EWatcherState.Credits);
        await ScenesChanger.OpenScene(ScenesChanger.MainMenu);
    }

    public async Task ResetSkipHint()
    {
        _resetsHintCount++;
        await App.Frames.Delay(HintDelay, cancel: DestroyToken);
        _resetsHintCount--;
        if (_resetsHintCount == 0)
            FadeHint(0f);
    }

    protected override void OnDestroy()
    {
        _cancellationToken.Cancel();
        _cancellationToken.Dispose();
    }

    private void FadeHint(float to) => HudTweens.AlphaTo(SkipFillHint, to, HintFade).SetEase(Ease.InCubic).SetCancellation(DestroyToken);
}
