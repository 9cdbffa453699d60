using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Maths;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.Sound;

namespace Nightlatch.Game.Player.LookAt;

/// <summary>
/// A window with blinds: stepping up to it turns the slats open and hides them, and the window's view takes over;
/// stepping back turns them shut while hidden and shows them again once the window has closed.
/// </summary>
public sealed class WindowBlindsTrigger : AWindowTrigger
{
    private Vector3[] _baseLocalAngles = [];
    private MeshRenderer[] _slatRenderers = [];
    private bool[] _slatVisibility = [];
    private Tween?[] _turns = [];

    public required IReadOnlyList<Transform> Lines { get; init; }

    /// <summary>Euler angles added to each slat's own when the blinds open.</summary>
    public required Vector3 RotateVector { get; init; }

    public override float Duration { get; init; } = 0.8f;

    protected override Func<Task> ExtraActionIn => OpenBlinds;

    protected override Func<Task> ExtraActionOut => CloseBlinds;

    /// <summary>Turns every slat to its own angles plus the offset; a turn still running on a slat is stopped first.</summary>
    public void RotateBlinds(Vector3 offset)
    {
        for (var i = 0; i < Lines.Count; i++)
        {
            var slat = Lines[i];
            _turns[i]?.Kill();
            var to = Angles.ToRotation(_baseLocalAngles[i] + offset);
            _turns[i] = Tween.To(() => slat.LocalRotation, r => slat.LocalRotation = r, to, Duration).SetCancellation(DestroyToken);
        }
    }

    /// <summary>A slat shows only when asked to and when it showed at the start.</summary>
    public void SetSlatsVisible(bool visible)
    {
        for (var i = 0; i < _slatRenderers.Length; i++)
            _slatRenderers[i].Enabled = visible && _slatVisibility[i];
    }

    protected override void Awake()
    {
        _baseLocalAngles = [.. Lines.Select(l => l.LocalEulerAngles)];
        _turns = new Tween?[Lines.Count];
        _slatRenderers = [.. Lines.SelectMany(l => l.GameObject.GetComponentsInChildren<MeshRenderer>(true))];
        _slatVisibility = [.. _slatRenderers.Select(r => r.Enabled)];
    }

    private async Task OpenBlinds()
    {
        Context?.WatcherManager?.EnterState(EWatcherState.Window);
        LinkedWindow.StartOpen();
        Sounding(ESound.Blinds);
        ClearGlass(Duration * 0.5f, Ease.OutQuad);
        SetSlatsVisible(true);
        RotateBlinds(RotateVector);
        await Wait.Seconds(Duration, DestroyToken);
        SetSlatsVisible(false);
        LinkedWindow.FinishOpen();
    }

    private async Task CloseBlinds()
    {
        Context?.WatcherManager?.LeaveState(EWatcherState.Window);
        Sounding(ESound.Blinds);
        RestoreGlass(Duration * 0.5f);
        RotateBlinds(Vector3.Zero);
        await Wait.Seconds(Duration, DestroyToken);
        LinkedWindow.Close();
        SetSlatsVisible(true);
    }
}
