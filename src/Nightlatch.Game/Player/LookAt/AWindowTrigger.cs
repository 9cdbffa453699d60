using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.World.Windows;

namespace Nightlatch.Game.Player.LookAt;

/// <summary>
/// A window's look-at spot, with blinds or curtains: it holds the player while the window's monologue shows, tells
/// the window when its opening starts, and darkens the glass while the player looks out.
/// </summary>
public abstract class AWindowTrigger : AActionableObjectView, ILookOutSpot
{
    private Color _glassColor;

    public required Material WindowMaterial { get; init; }

    public required WindowView LinkedWindow { get; init; }

    public ESoundSource SoundSource { get; init; } = ESoundSource.s1_GameScene_2DSFXSource;

    public IVantreelSoundService? Sound { get; set; }

    /// <summary>Seconds of the opening and of the closing.</summary>
    public abstract float Duration { get; init; }

    public override bool CanLeave => LinkedWindow.CanLeave;

    public override void Init(ActionableObjectContext context)
    {
        base.Init(context);
        LinkedWindow.LinkedActionableObject = this;
    }

    protected override void ExtraActionBeforeIn() => LinkedWindow.StartOfStartOpening();

    /// <summary>The window's sound and a light rumble, as the blinds turn or the curtains slide.</summary>
    protected void Sounding(ESound sound)
    {
        Sound?.Play(SoundSource, sound);
        Context?.Vibrator?.VibrateForTime(Duration * 0.5f, 0f, 0.1f, DestroyToken).Forget("Window rumble");
    }

    protected void ClearGlass(float duration, Ease ease)
    {
        _glassColor = WindowMaterial.Color;
        TweenGlass(new Color(0f, 0f, 0f, 0f), duration, ease);
    }

    // The glass goes back to the colour it had, which the time of day chose.
    protected void RestoreGlass(float duration) => TweenGlass(_glassColor, duration, Ease.OutQuad);

    private void TweenGlass(Color to, float duration, Ease ease)
    {
        var from = WindowMaterial.Color;
        Tween.To(() => 0f, t => WindowMaterial.Color = Color.Lerp(from, to, t), 1f, duration).SetEase(ease).SetCancellation(DestroyToken);
    }
}
