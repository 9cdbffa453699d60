using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.Sound;

namespace Nightlatch.Game.Player.LookAt;

/// <summary>
/// A curtained window: stepping up to it draws the curtains apart and the window's view takes over; stepping back
/// draws them together and closes the window.
/// </summary>
public sealed class WindowCurtainsTrigger : AWindowTrigger
{
    private Vector3 _leftCurtainStartPos;
    private Vector3 _rightCurtainStartPos;

    public required Transform LeftCurtain { get; init; }

    public required Transform RightCurtain { get; init; }

    /// <summary>The world offset by which the curtains part: the left one moves by its negative, the right one by it.</summary>
    public required Vector3 MoveVector { get; init; }

    public override float Duration { get; init; } = 1.2f;

    protected override Func<Task> ExtraActionIn => Part;

    protected override Func<Task> ExtraActionOut => Draw;

    protected override void Awake() => (_leftCurtainStartPos, _rightCurtainStartPos) = (LeftCurtain.Position, RightCurtain.Position);

    private async Task Part()
    {
        Context?.WatcherManager?.EnterState(EWatcherState.Window);
        LinkedWindow.StartOpen();
        Sounding(ESound.Curtains);
        Slide(LeftCurtain, _leftCurtainStartPos - MoveVector, Ease.InCubic);
        Slide(RightCurtain, _rightCurtainStartPos + MoveVector, Ease.InCubic);
        ClearGlass(Duration * 0.5f, Ease.InCirc);
        await Wait.Seconds(Duration, DestroyToken);
        LinkedWindow.FinishOpen();
    }

    private async Task Draw()
    {
        Context?.WatcherManager?.LeaveState(EWatcherState.Window);
        Sounding(ESound.Curtains);
        Slide(LeftCurtain, _leftCurtainStartPos, Ease.OutQuint);
        Slide(RightCurtain, _rightCurtainStartPos, Ease.OutQuint);
        await Wait.Seconds(Duration * 0.5f, DestroyToken);
        RestoreGlass(Duration * 0.5f);
        await Wait.Seconds(Duration * 0.5f, DestroyToken);
        LinkedWindow.Close();
    }

    private void Slide(Transform curtain, Vector3 to, Ease ease) =>
        Tween.To(() => curtain.Position, p => curtain.Position = p, to, Duration).SetEase(ease).SetCancellation(DestroyToken);
}
