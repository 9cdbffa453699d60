using System.Numerics;
using Nightlatch.Engine.Maths;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Scenes.Dreams;

/// <summary>
/// A slow tremor of the object it sits on, around its rest pose: a sum of sines of game time, so it is
/// the same every time the dream is dreamt. The gain scales it, 1 being a couple of degrees.
/// </summary>
public sealed class CameraShake : Component
{
    private Quaternion _rest;

    public float AmplitudeGain { get; set; }

    protected override void Start() => _rest = Transform.LocalRotation;

    protected override void Update()
    {
        var t = (float)App.Time.Time;
        var pitch = MathF.Sin(t * 7.3f) * 0.8f + MathF.Sin(t * 13.1f + 1.7f) * 0.4f;
        var yaw = MathF.Sin(t * 5.9f + 0.6f) * 0.9f + MathF.Sin(t * 11.7f + 2.9f) * 0.3f;
        var roll = MathF.Sin(t * 3.1f + 4.1f) * 1.2f;
        Transform.LocalRotation = _rest * Angles.ToRotation(new Vector3(pitch, yaw, roll) * AmplitudeGain);
    }
}
