/*
 * Runs one opening and closing of the window. StartOpen dims the beams, darkens the glass, quiets
 * the sound and shows the pictures InitImages has placed; FinishOpen then plays the monologue, and
 * Close brings light and sound back and hides the view. StartOpen must come before Close, because
 * it stores in _lightIntensity the brightness Close fades back to. The fades are started but not
 * awaited, so Opened and Closed are raised while they still run.
 */
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Dialogue.Manager;

namespace Nightlatch.Game.World.Windows;

/// <summary>Opening and closing: light, glass, sound and pictures, and the monologue once the blinds or curtains are open.</summary>
public sealed partial class WindowView
{
    private static readonly Color s_darkGlass = new(0f, 0f, 0f, 1f);
    private static readonly Color s_clearGlass = new(0.5f, 0.5f, 0.5f, 1f);

    public void StartOpen()
    {
        // Read before the tweens below begin to change it. The first beam's value serves for all
        // beams in Close, and is 0 without a beam or material.
        _lightIntensity = Beams.Count > 0 ? Beams[0].Material?.GetFloat(LightIntensityProperty) ?? 0f : 0f;
        foreach (var beam in Beams)
            TweenBeam(beam, 0f, 0.2f);
        TweenGlass(s_darkGlass, 0.5f);
        _soundService?.FadeVolume(AudioSource, 0f, 1f, Ease.InSine).Forget("Window quiet");
        for (var i = 0; i < _imagesTonight; i++)
        {
            Images[i].GameObject.SetActive(true);
            Images[i].StartAnimationOrSetFirstFrame();
        }
        Opened?.Invoke(this);
    }

    /// <summary>The blinds or curtains are open: the monologue, once since the last night's set-up.</summary>
    public void FinishOpen()
    {
        if (HasWatchedMonologueToday || _dayNightController is null)
            return;
        HasWatchedMonologueToday = true;
        var day = _dayNightController.Day;
        _dataModelService?.MetaPrefsDataHandler.LookAtWindow(WindowIndex, day);
        // Day 12 at window 2 gives "window_12_2", which equals StrangeMonologue and so also starts
        // the delayed unlock.
        var node = $"window_{day}_{WindowIndex}";
        _dialogManager?.ShowSubtitle(node, LinkedCamera, EDialogOverlayType.None, false);
        if (node == StrangeMonologue)
            UnlockLater("WTF").Forget("Window achievement");
    }

    public void Close()
    {
        foreach (var beam in Beams)
            TweenBeam(beam, _lightIntensity, 1f);
        TweenGlass(s_clearGlass, 0.2f);
        _soundService?.FadeVolume(AudioSource, 1f, 1f, Ease.OutSine).Forget("Window sound back");
        GameObject.SetActive(false);
        _dialogManager?.HideSubtitle();
        Closed?.Invoke(this);
    }

    private async Task UnlockLater(string achievement)
    {
        await Wait.Seconds(1f, DestroyToken);
        UnlockAchievement?.Invoke(achievement);
    }

    private void TweenBeam(MeshRenderer beam, float to, float duration)
    {
        if (beam.Material is not { } material)
            return;
        Tween.To(() => material.GetFloat(LightIntensityProperty), v => material.SetFloat(LightIntensityProperty, v), to, duration).SetCancellation(DestroyToken);
    }

    private void TweenGlass(Color to, float duration)
    {
        if (WindowMaterial is not { } glass)
            return;
        // Read once, so that the tween's 0 to 1 blends from a fixed colour and not from the one it
        // is changing.
        var from = glass.GetColor(SpecColorProperty);
        Tween.To(() => 0f, t => glass.SetColor(SpecColorProperty, Color.Lerp(from, to, t)), 1f, duration).SetCancellation(DestroyToken);
    }
}
