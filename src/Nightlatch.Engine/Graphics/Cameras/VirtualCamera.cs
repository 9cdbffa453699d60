using System.Numerics;
using Nightlatch.Engine.Maths;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.Graphics.Cameras;

/// <summary>
/// A place a camera can be: the <see cref="CameraBrain"/> puts the real camera at the enabled virtual
/// camera of highest priority (the latest enabled among equals), blending when that one changes.
/// </summary>
public sealed class VirtualCamera : Component
{
    public int Priority { get; set; } = 10;

    public float FieldOfView { get; set; } = 60f;

    /// <summary>When set, the camera stands at this transform's position plus <see cref="FollowOffset"/>.</summary>
    public Transform? Follow { get; set; }

    public Vector3 FollowOffset { get; set; }

    /// <summary>When set, the camera turns to face this transform.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>Hand-held shake: the greatest turn in degrees (0 for none) and how often it sways.</summary>
    public float NoiseAmplitude { get; set; }

    public float NoiseFrequency { get; set; } = 0.5f;

    /// <summary>Scales the noise, as the player's walking does.</summary>
    public float NoiseGain { get; set; } = 1f;

    /// <summary>The pose this camera asks for at a time (seconds), noise included.</summary>
    public CameraPose PoseAt(double time)
    {
        var position = Follow is null ? Transform.Position : Follow.Position + FollowOffset;
        var rotation = LookAt is null ? Transform.Rotation : Transform.LookRotation(LookAt.Position - position, Vector3.UnitY);
        var amplitude = NoiseAmplitude * NoiseGain;
        if (amplitude > 0f)
        {
            var t = (float)time * NoiseFrequency * MathF.Tau;
            var sway = new Vector3(Noise(t, 0.37f), Noise(t, 1.91f), Noise(t, 3.13f) * 0.3f) * amplitude;
            rotation *= Angles.ToRotation(sway);
        }
        return new CameraPose(position, rotation, FieldOfView);
    }

    protected internal override void OnEnable() => VirtualCameraRegistry.Of(App).Add(this);

    protected internal override void OnDisable() => VirtualCameraRegistry.Of(App).Remove(this);

    // A smooth wobble of three unrelated sines, in -1..1; cheap and without seams.
    private static float Noise(float t, float phase) =>
        (MathF.Sin(t + phase) * 0.5f + MathF.Sin(t * 2.13f + phase * 3f) * 0.3f + MathF.Sin(t * 4.37f + phase * 5f) * 0.2f);
}
