using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.World.Windows;

namespace Nightlatch.Game.Player.LookAt;

/// <summary>
/// A curtained window: stepping up to it draws the curtains apart and the window's view takes over; stepping back
/// draws them together and closes the window.
/// </summary>
public sealed class WindowCurtainsTrigger : AActionableObjectView, ILookOutSpot
{
    private Vector3 _leftCurtainStartPos;
    private Vector3 _rightCurtainStartPos;
    private Color _glassColor;

    public required Transform LeftCurtain { get; init; }

    public required Transform RightCurtain { get; init; }

    /// <summary>The world offset by which the curtains part: the left one moves by its negative, the right one by it.</summary>
    public required Vector3 MoveVector { get; init; }

    public float Duration { get; init; } = 1.2f;

    public required Material WindowMaterial { get; init; }

    public required WindowView LinkedWindow { get; init; }

    public ESoundSource SoundSource { get; init; } = ESoundSource.s1_GameScene_2DSFXSource;

    public IVantreelSoundService? Sound { get; set; }

    public override bool CanLeave => LinkedWindow.CanLeave;

    protected override Func<Task> ExtraActionIn => Part;

    protected override Func<Task> ExtraActionOut => Draw;

    public override void Init(ActionableObjectContext context)
    {
        base.Init(context);
        LinkedWindow.LinkedActionableObject = this;
    }

    protected override void Awake() => (_leftCurtainStartPos, _rightCurtainStartPos) = (LeftCurtain.Position, RightCurtain.Position);

    protected override void ExtraActionBeforeIn() => LinkedWindow.StartOfStartOpening();

    private async Task Part()
    {
        Context?.WatcherManager?.EnterState(EWatcherState.Window);
        LinkedWindow.StartOpen();
        Sound?.Play(SoundSource, ESound.Curtains);
        Rumble();
        Slide(LeftCurtain, _leftCurtainStartPos - MoveVector, Ease.InCubic);
        Slide(RightCurtain, _rightCurtainStartPos + MoveVector, Ease.InCubic);
        _glassColor = WindowMaterial.Color;
        TweenGlass(new Color(0f, 0f, 0f, 0f), Duration * 0.5f, Ease.InCirc);
        await Wait.Seconds(Duration, DestroyToken);
        LinkedWindow.FinishOpen();
    }

    // The glass goes back to the colour it had, which the time of day chose.
    private async Task Draw()
    {
        Context?.WatcherManager?.LeaveState(EWatcherState.Window);
        Sound?.Play(SoundSource, ESound.Curtains);
        Rumble();
        Slide(LeftCurtain, _leftCurtainStartPos, Ease.OutQuint);
        Slide(RightCurtain, _rightCurtainStartPos, Ease.OutQuint);
        await Wait.Seconds(Duration * 0.5f, DestroyToken);
        TweenGlass(_glassColor, Duration * 0.5f, Ease.OutQuad);
        await Wait.Seconds(Duration * 0.5f, DestroyToken);
        LinkedWindow.Close();
    }

    private void Rumble() => Context?.Vibrator?.VibrateForTime(Duration * 0.5f, 0f, 0.1f, DestroyToken).Forget("Curtains rumble");

    private void Slide(Transform curtain, Vector3 to, Ease ease) =>
        Tween.To(() => curtain.Position, p => curtain.Position = p, to, Duration).SetEase(ease).SetCancellation(DestroyToken);

    private void TweenGlass(Color to, float duration, Ease ease)
    {
        var from = WindowMaterial.Color;
        Tween.To(() => 0f, t => WindowMaterial.Color = Color.Lerp(from, to, t), 1f, duration).SetEase(ease).SetCancellation(DestroyToken);
    }
}
