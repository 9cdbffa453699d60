using System.Numerics;
using Nightlatch.Engine.Graphics.Lighting;
using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Player.Rig;

namespace Nightlatch.Game.World.Triggers;

/// <summary>
/// A lamp that goes with the player while they are inside the zone: it brightens on the way in, keeps at the
/// player's shoulder looking where they look, and fades out on the way out.
/// </summary>
public sealed class TriggerObjectFollowLight : ATriggerObject
{
    private bool _isEntered;
    private PlayerController? _playerTarget;

    public required Light LightTarget { get; init; }

    public required Light LightTarget2 { get; init; }

    public float TargetIntensity { get; init; } = 2f;

    /// <summary>The lamp's place from the player's feet.</summary>
    public Vector3 Bias { get; init; } = new(0.25f, 1.45f, 0f);

    public bool IsEntered => _isEntered;

    protected override void OnEnterInner(Collider other)
    {
        if (other.GameObject.GetComponent<PlayerController>() is not { } player)
            return;
        _isEntered = true;
        _playerTarget = player;
        TweenIntensity(LightTarget, TargetIntensity, 1f);
        TweenIntensity(LightTarget2, TargetIntensity * 2.5f, 1f);
    }

    protected override void OnExitInner(Collider other)
    {
        if (other.GameObject.GetComponent<PlayerController>() is null)
            return;
        TweenIntensity(LightTarget, 0f, 0.2f);
        TweenIntensity(LightTarget2, 0f, 0.2f);
        StopFollowingLater().Forget("Follow light out");
    }

    protected override void Update()
    {
        if (!_isEntered || _playerTarget is null)
            return;
        LightTarget.Transform.Position = _playerTarget.Transform.Position + Bias;
        if (_playerTarget.RealCamera is { } camera)
            LightTarget.Transform.Rotation = camera.Transform.Rotation;
    }

    // The lamp keeps following while it fades. A return within the fade is cleared with it, and the lamp then
    // waits for the next entry.
    private async Task StopFollowingLater()
    {
        await Wait.Seconds(0.2f, DestroyToken);
        _isEntered = false;
    }

    private void TweenIntensity(Light light, float to, float duration) =>
        Tween.To(() => light.Intensity, v => light.Intensity = v, to, duration).SetCancellation(DestroyToken);
}
