using Nightlatch.Engine;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Input;

namespace Nightlatch.Game.UI.HUD.ControlHints;

/// <summary>
/// The hold that skips a film or the credits: any key shows the hint at half strength, holding the skip
/// control fills the bar over its duration, letting go empties it, and the hint fades 1.5 s after the last
/// press or release. A completed hold is reported once, however long the control stays down.
/// </summary>
public sealed class HoldToSkip(GameApp app, CanvasGroup hint, Image bar, float duration, CancellationToken lifetime)
{
    private const float HintDelay = 1.5f;
    private const float HintFade = 0.3f;

    private float _progress;
    private int _resetsHintCount;
    private bool _isSkipping;

    public float Progress => _progress;

    /// <summary>Reads this frame's keys; true in the frame the hold completes.</summary>
    public bool Tick(InputHandling input, float deltaTime)
    {
        if (input.AnyKeyClicked)
        {
            FadeHint(0.5f);
            ResetSkipHint().Forget("Hiding the skip hint");
        }
        if (input.SkipVideoPressed && _isSkipping)
        {
            _progress += deltaTime / duration;
            bar.FillAmount = _progress;
        }
        if (input.SkipVideoClicked)
        {
            _isSkipping = true;
            _resetsHintCount++;
        }
        if (input.SkipVideoReleased)
        {
            _isSkipping = false;
            _resetsHintCount--;
            ResetSkipHint().Forget("Hiding the skip hint");
            Clear();
        }
        if (_progress < 1f)
            return false;
        _isSkipping = false;
        Clear();
        return true;
    }

    /// <summary>The bar emptied and the hint hidden at once, as the film or the credits end.</summary>
    public void Hide()
    {
        Clear();
        hint.Alpha = 0f;
    }

    private void Clear()
    {
        _progress = 0f;
        bar.FillAmount = 0f;
    }

    private async Task ResetSkipHint()
    {
        _resetsHintCount++;
        await app.Frames.Delay(HintDelay, cancel: lifetime);
        _resetsHintCount--;
        if (_resetsHintCount == 0)
            FadeHint(0f);
    }

    private void FadeHint(float to) => HudTweens.AlphaTo(hint, to, HintFade).SetEase(Ease.InCubic).SetCancellation(lifetime);
}
