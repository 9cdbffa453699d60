/*
 * Animates the full-screen colour and the saved label with tweens tied to the view's DestroyToken.
 * Fades, blinks, waking and the shot all recolour the same ColorOverlay, so each starts from the
 * colour the last one left. The shot also raises OnShootAnimationCompleted partway through, which
 * the presenter passes to the dialogue manager.
 */
using Nightlatch.Engine.Timing;
using SkiaSharp;

namespace Nightlatch.Game.UI.HUD;

/// <summary>What the HUD does with its full-screen colour and its saved label.</summary>
public sealed partial class HUDView
{
    private const float SavedFadeTime = 0.66f;
    private static readonly SKColor Black = new(0, 0, 0, 255);
    private static readonly SKColor Clear = new(0, 0, 0, 0);
    private static readonly SKColor White = new(255, 255, 255, 255);

    public async Task FadeOverlay(SKColor color, float time, Ease ease, CancellationToken cancellationToken)
    {
        // The overlay catches raycasts only while it fades; the finally block releases it even if
        // the fade is cancelled or ends on black.
        ColorOverlay.RaycastTarget = true;
        var tween = HudTweens.ColorTo(ColorOverlay, color, time).SetEase(ease).SetCancellation(DestroyToken);
        try
        {
            // Disposing the registration keeps a later cancel from reaching a finished tween.
            using (cancellationToken.Register(() => tween.Kill()))
                await tween;
        }
        catch (OperationCanceledException) when (!DestroyToken.IsCancellationRequested)
        {
            // The caller's cancel stops the fade where it is, and the fade counts as done.
        }
        finally
        {
            ColorOverlay.RaycastTarget = false;
        }
    }

    public async Task AnimateFallAsleep(float[] randomSleepAlphas, float[] randomSleepTimes)
    {
        // Needs two alphas and three times. Each blink darkens to its alpha, then eases to half of
        // it in half the time; the last step goes fully black.
        var (a, t) = (randomSleepAlphas, randomSleepTimes);
        (float Alpha, float Time)[] steps = [(a[0], t[0]), (a[0] * 0.5f, t[0] * 0.5f), (a[1], t[1]), (a[1] * 0.5f, t[1] * 0.5f), (1f, t[2])];
        // The blinks slow down along the whole sequence, as the eyes grow heavy.
        var total = steps.Sum(s => s.Time);
        var elapsed = 0f;
        foreach (var (alpha, time) in steps)
        {
            // Both ends of a step go through the curve, so the lengths shift but their sum stays
            // the total. With times of 0.5, 0.7 and 0.9 s, the first step lasts about 0.77 s and
            // the last about 0.36 s.
            var start = Easing.Evaluate(Ease.OutSine, elapsed / total) * total;
            elapsed += time;
            var end = Easing.Evaluate(Ease.OutSine, elapsed / total) * total;
            await HudTweens.ColorTo(ColorOverlay, Black.WithAlpha((byte)(alpha * 255f)), end - start).SetCancellation(DestroyToken);
        }
    }

    public Task WakeUp() => HudTweens.ColorTo(ColorOverlay, Clear, 1f).SetEase(Ease.InBounce).SetCancellation(DestroyToken).Completion;

    public void AnimateShootOverlay() => ShootOverlay().Forget("The shot overlay");

    public async Task ShowGameSaved()
    {
        GameSaved.GameObject.SetActive(true);
        await HudTweens.AlphaTo(GameSaved, 1f, SavedFadeTime).SetEase(Ease.InCubic).SetCancellation(DestroyToken);
        await Wait.Seconds(SavedFadeTime, DestroyToken);
        await HudTweens.AlphaTo(GameSaved, 0f, SavedFadeTime).SetEase(Ease.OutCubic).SetCancellation(DestroyToken);
        GameSaved.GameObject.SetActive(false);
    }

    /// <summary>
    /// Leaves the label fully visible at the end, with no fade out.
    /// </summary>
    public async Task ShowGameSavedOnClose()
    {
        GameSaved.GameObject.SetActive(true);
        await HudTweens.AlphaTo(GameSaved, 1f, SavedFadeTime).SetEase(Ease.InCubic).SetCancellation(DestroyToken);
        await Wait.Seconds(SavedFadeTime, DestroyToken);
    }

    private async Task ShootOverlay()
    {
        await HudTweens.ColorTo(ColorOverlay, White, 0.2f).SetEase(Ease.InCubic).SetCancellation(DestroyToken);
        await HudTweens.ColorTo(ColorOverlay, Black, 1f).SetEase(Ease.OutSine).SetCancellation(DestroyToken);
        // Raised at full black, 1.2 s in, so listeners act before the picture returns; if the view
        // is destroyed earlier, the cancelled tween keeps it from being raised.
        OnShootAnimationCompleted?.Invoke();
        await HudTweens.ColorTo(ColorOverlay, Clear, 0.5f).SetEase(Ease.OutSine).SetCancellation(DestroyToken);
    }
}
