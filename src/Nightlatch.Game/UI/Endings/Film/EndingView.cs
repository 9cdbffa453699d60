/*
 * Runs one film at a time, from activation to the callbacks at its end. ShowEnding starts two
 * tasks side by side, the subtitles and a wait as long as the film, each with its own cancellation
 * source. A completed skip swaps the long wait for one of zero length, so a skipped film and a
 * finished one close through the same WaitForEnd. Init has to come first, as skipping, subtitle
 * lines, recording and the watcher state all depend on what it stores.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Dialogue.Reading;
using Nightlatch.Game.UI.HUD.ControlHints;

namespace Nightlatch.Game.UI.Endings.Film;

/// <summary>
/// Shows a film with its subtitles typing themselves in, and a skip that must be held; at the end it
/// records the ending when asked to and tells who waits for it.
/// </summary>
public sealed partial class EndingView : Component
{
    public const float SkipDuration = 1.5f;
    private const float GamepadHintScale = 1.5f, KeyboardHintScale = 0.95f;

    /// <summary>
    /// Covers the wait for the end alone. A skip replaces this source and leaves the subtitles' one
    /// to be cancelled when the film closes.
    /// </summary>
    private CancellationTokenSource _cancellationToken = new();
    private CancellationTokenSource _cancellationTokenSubtitles = new();
    private InputHandling? _inputHandler;
    private CustomYarnReader? _yarnReader;
    private IDataModelService? _dataModelService;
    private WatcherManager? _watcherManager;
    private EndingViewSOData? _currentEnding;
    private HoldToSkip? _skip;
    private bool _isShowing;
    private bool _isUnlock;

    public FilmPlayer VideoPlayer { get; set; } = null!;

    public RtlText SubtitlesText { get; set; } = null!;

    public CanvasGroup SkipFillHint { get; set; } = null!;

    public Image SkipFillBar { get; set; } = null!;

    public ControlView ControlView { get; set; } = null!;

    public bool IsShowing => _isShowing;

    public float SkipProgress => _skip?.Progress ?? 0f;

    public event Action? Ended;

    /// <summary>A recorded film has ended; true when its ending is one that loses the game.</summary>
    public event Action<bool>? EndingUnlocked;

    public void Init(CustomYarnReader yarnReader, InputHandling inputHandling, IDataModelService dataModelService, WatcherManager watcherManager)
    {
        (_yarnReader, _inputHandler, _dataModelService, _watcherManager) = (yarnReader, inputHandling, dataModelService, watcherManager);
        _skip = new HoldToSkip(App, SkipFillHint, SkipFillBar, SkipDuration, DestroyToken);
        // Removing first means a second Init with the same input handler doesn't refresh the hint
        // twice for each change.
        inputHandling.InputDeviceChanged -= OnInputDeviceChanged;
        inputHandling.InputDeviceChanged += OnInputDeviceChanged;
    }

    public void ShowEnding(EndingViewSOData data, bool isUnlock)
    {
        RefreshSkipHint();
        _currentEnding = data;
        _isUnlock = isUnlock;
        GameObject.SetActive(true);
        VideoPlayer.Play(data.VideoClip);
        _isShowing = true;
        // A skipped film can leave a half-typed line behind, because the subtitles clear the text
        // only after a whole block.
        SubtitlesText.Text = "";
        // This runs at once up to its first delay and gives up when _isShowing is false, so the
        // flag must already be set.
        ShowSubtitles(data, _cancellationTokenSubtitles.Token).Forget("Typing the film's subtitles");
        // The end is timed from the record's length, not reported by the player.
        WaitForEnd(data.VideoClip.Length, _cancellationToken.Token).Forget("Waiting for the end of the film");
        _watcherManager?.EnterState(EWatcherState.Movie);
    }

    protected override void Update()
    {
        if (!_isShowing || _inputHandler is not { } input || _skip is null || !_skip.Tick(input, App.Time.DeltaTime))
            return;
        // Cancelling makes the pending wait return without closing the film, so the zero wait
        // below closes it alone. That wait needs a fresh source, since a cancelled token would
        // make it give up too.
        _cancellationToken.Cancel();
        _cancellationToken.Dispose();
        _cancellationToken = new CancellationTokenSource();
        WaitForEnd(0f, _cancellationToken.Token).Forget("Ending the film");
    }

    protected override void OnDestroy()
    {
        if (_inputHandler is not null)
            _inputHandler.InputDeviceChanged -= OnInputDeviceChanged;
        // Both tasks give up here, so a view destroyed in mid-film neither records the ending nor
        // raises Ended.
        _cancellationToken.Cancel();
        _cancellationToken.Dispose();
        _cancellationTokenSubtitles.Cancel();
        _cancellationTokenSubtitles.Dispose();
    }

    private async Task WaitForEnd(float length, CancellationToken cancel)
    {
        try
        {
            await App.Frames.Delay(length, cancel: cancel);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        // The film may already have been closed by another wait; closing it again would repeat the
        // callbacks.
        if (!_isShowing)
            return;
        GameObject.SetActive(false);
        VideoPlayer.Stop();
        _skip?.Hide();
        // Stops lines still being typed or waited for. The new source gives the next film a live
        // token, without which its subtitles would stop at their first delay.
        _cancellationTokenSubtitles.Cancel();
        _cancellationTokenSubtitles.Dispose();
        _cancellationTokenSubtitles = new CancellationTokenSource();
        // The ending is recorded before the event, so listeners find it in the meta prefs. A film
        // shown with isUnlock false skips both and only raises Ended.
        if (_isUnlock && _currentEnding is { } ending && _dataModelService is { } data)
        {
            data.MetaPrefsDataHandler.ReachEnding(ending.EndingType);
            EndingUnlocked?.Invoke(data.MetaPrefsDataHandler.IsGameOverEnding(ending.EndingType));
            _isUnlock = false;
        }
        // Lowered after EndingUnlocked and before Ended, so handlers of the first still see
        // IsShowing true and those of the second see it false.
        _isShowing = false;
        _watcherManager?.LeaveState(EWatcherState.Movie);
        Ended?.Invoke();
    }

    private void OnInputDeviceChanged(EInputDevice device) => RefreshSkipHint();

    private void RefreshSkipHint()
    {
        if (_inputHandler is not { } input)
            return;
        ControlView.InitKeyOf(input, EControl.SkipVideo);
        var onPad = input.CurrentDevice == EInputDevice.Gaypad;
        ControlView.SetDescription(App.GetLocalization("control_key_SkipVideo", LocalizationExtension.UiTable));
        ControlView.Enable();
        // The whole hint group is scaled, bar included: 1.5 on a pad, 0.95 otherwise.
        var scale = onPad ? GamepadHintScale : KeyboardHintScale;
        SkipFillHint.Transform.LocalScale = new System.Numerics.Vector3(scale, scale, 1f);
    }
}
