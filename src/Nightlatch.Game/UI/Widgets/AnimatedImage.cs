/*
 * Shows a list of sprites on an Image at a fixed rate, as an async loop that one cancellation
 * source controls. Every start first stops the previous play, so at most one loop drives the
 * image. Disabling the component stops the play and hides the image.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;

namespace Nightlatch.Game.UI.Widgets;

/// <summary>Plays a flip-book on a UI image: hand animations, slides, portraits and button backgrounds.</summary>
public sealed class AnimatedImage : Component
{
    private AnimationData _animationData = new(EAnimationCyclingType.PlayOnce, [], 8);
    private CancellationTokenSource _cancellation = new();
    private bool _isBreakingAnimation;

    public Image Image { get; set; } = null!;

    public bool IsPlayFromAwake { get; set; }

    public bool IgnoreTimescale { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Replaces the data; a running play keeps the data it started with.</summary>
    public void SetData(AnimationData data) => _animationData = data;

    /// <summary>
    /// A single picture is shown without a loop and stays, even for PlayOnce, which
    /// StartPlayingAnimation would hide after its frame time. Stopping comes first because it
    /// disables the image.
    /// </summary>
    public void StartAnimationOrSetFirstFrame()
    {
        var frames = _animationData.Frames;
        if (frames.Count == 0)
        {
            StopAnimation();
            return;
        }
        if (frames.Count == 1)
        {
            StopAnimation();
            SetFrame(frames[0]);
            return;
        }
        StartPlayingAnimation().Forget();
    }

    /// <summary>
    /// Runs synchronously up to the first wait, so the first frame is already set when the call
    /// returns.
    /// </summary>
    public async Task StartPlayingAnimation()
    {
        StopAnimation();
        var data = _animationData;
        if (data.Frames.Count == 0)
            return;
        var token = _cancellation.Token;
        _isBreakingAnimation = false;
        var passes = data.CyclingType == EAnimationCyclingType.Cycle ? int.MaxValue : 1;
        // Rates below 2, zero and negatives included, give one second a frame; 8 gives 0.125
        // seconds.
        var frameTime = data.FramesPerSecond < 2 ? 1f : 1f / data.FramesPerSecond;
        IsPlaying = true;
        try
        {
            for (var pass = 0; pass < passes && !_isBreakingAnimation; pass++)
            {
                foreach (var frame in data.Frames)
                {
                    SetFrame(frame);
                    await (IgnoreTimescale ? Wait.SecondsUnscaled(frameTime, token) : Wait.Seconds(frameTime, token));
                }
            }
            if (data.CyclingType == EAnimationCyclingType.PlayOnce)
                Image.Enabled = false;
        }
        catch (OperationCanceledException)
        {
            // A stop ends the play where it was.
        }
        finally
        {
            // A cancelled play leaves the flag alone, since a newer play may already have set it.
            if (!token.IsCancellationRequested)
                IsPlaying = false;
        }
    }

    public void StopAnimation()
    {
        var old = _cancellation;
        // The new source is in place before the old one is cancelled, because cancelling can run
        // the old loop's ending at once.
        _cancellation = new CancellationTokenSource();
        old.Cancel();
        old.Dispose();
        _isBreakingAnimation = true;
        IsPlaying = false;
        // A stop can come before Awake has found the image.
        if (Image is not null)
            Image.Enabled = false;
    }

    public void SetFrame(Sprite? picture)
    {
        Image.Sprite = picture;
        Image.Enabled = picture is not null;
    }

    protected override void Awake() => Image ??= GetComponent<Image>()!;

    protected override void OnEnable()
    {
        if (IsPlayFromAwake)
            StartPlayingAnimation().Forget();
    }

    protected override void OnDisable() => StopAnimation();

    protected override void OnDestroy()
    {
        _cancellation.Cancel();
        _cancellation.Dispose();
    }
}
