using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Maths;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.World.Windows;

namespace Nightlatch.Game.Player.LookAt;

/// <summary>
/// A window with blinds: stepping up to it turns the slats open and hides them, and the window's view takes over;
/// stepping back turns them shut while hidden and shows them again once the window has closed.
/// </summary>
public sealed class WindowBlindsTrigger : AActionableObjectView, ILookOutSpot
{
    private Vector3[] _baseLocalAngles = [];
    private MeshRenderer[] _slatRenderers = [];
    private bool[] _slatVisibility = [];
    private Tween?[] _turns = [];
    private Color _glassColor;

    public required IReadOnlyList<Transform> Lines { get; init; }

    /// <summary>Euler angles added to each slat's own when the blinds open.</summary>
    public required Vector3 RotateVector { get; init; }

    public float Duration { get; init; } = 0.8f;

    public required Material WindowMaterial { get; init; }

    public required WindowView LinkedWindow { get; init; }

    public ESoundSource SoundSource { get; init; } = ESoundSource.s1_GameScene_2DSFXSource;

    public IVantreelSoundService? Sound { get; set; }

    public override bool CanLeave => LinkedWindow.CanLeave;

    protected override Func<Task> ExtraActionIn => OpenBlinds;

    protected override Func<Task> ExtraActionOut => CloseBlinds;

    public override void Init(ActionableObjectContext context)
    {
        base.Init(context);
        LinkedWindow.LinkedActionableObject = this;
    }

    protected override void Awake()
    {
        _baseLocalAngles = [.. Lines.Select(l => l.LocalEulerAngles)];
        _turns = new Tween?[Lines.Count];
        _slatRenderers = [.. Lines.SelectMany(l => l.GameObject.GetComponentsInChildren<MeshRenderer>(true))];
        _slatVisibility = [.. _slatRenderers.Select(r => r.Enabled)];
    }

    protected override void ExtraActionBeforeIn() => LinkedWindow.StartOfStartOpening();

    private async Task OpenBlinds()
    {
        Context?.WatcherManager?.EnterState(EWatcherState.Window);
        LinkedWindow.StartOpen();
        Sound?.Play(SoundSource, ESound.Blinds);
        _glassColor = WindowMaterial.Color;
        TweenGlass(new Color(0f, 0f, 0f, 0f), Duration * 0.5f);
        SetSlatsVisible(true);
        RotateBlinds(RotateVector);
        Context?.Vibrator?.VibrateForTime(Duration * 0.5f, 0f, 0.1f, DestroyToken).Forget("Blinds rumble");
        await Wait.Seconds(Duration, DestroyToken);
        SetSlatsVisible(false);
        LinkedWindow.FinishOpen();
    }

    // The glass goes back to the colour it had, which the time of day chose.
    private async Task CloseBlinds()
    {
        Context?.WatcherManager?.LeaveState(EWatcherState.Window);
        Sound?.Play(SoundSource, ESound.Blinds);
        TweenGlass(_glassColor, Duration * 0.5f);
        RotateBlinds(Vector3.Zero);
        Context?.Vibrator?.VibrateForTime(Duration * 0.5f, 0f, 0.1f, DestroyToken).Forget("Blinds rumble");
        await Wait.Seconds(Duration, DestroyToken);
        LinkedWindow.Close();
        SetSlatsVisible(true);
    }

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

    private void TweenGlass(Color to, float duration)
    {
        var from = WindowMaterial.Color;
        Tween.To(() => 0f, t => WindowMaterial.Color = Color.Lerp(from, to, t), 1f, duration).SetCancellation(DestroyToken);
    }
}
