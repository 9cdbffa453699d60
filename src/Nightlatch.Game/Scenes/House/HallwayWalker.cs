using System.Numerics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Maths;
using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// Walks the player through the hallway from <see cref="IWalkControls"/>: turns the body with the look
/// delta, pitches the camera target, moves the character mover (falling included) and swaps to the
/// crouched camera. The player rig proper takes over from it.
/// </summary>
internal sealed class HallwayWalker : Component
{
    private const float StandingHeight = 1.8f;
    private const float CrouchedHeight = 1.1f;
    private const float Gravity = 9.81f;
    private float _pitch;
    private float _fallSpeed;

    public required CharacterMover Mover { get; init; }

    public required Transform CameraTarget { get; init; }

    public required VirtualCamera Standing { get; init; }

    public required VirtualCamera Crouched { get; init; }

    public float Speed { get; set; } = 1.5f;

    /// <summary>Degrees turned per unit of look input (the action set scales mouse pixels by 0.1), yaw and pitch.</summary>
    public Vector2 Sensitivity { get; set; } = new(1.5f, 1.25f);

    public bool IsCrouched { get; private set; }

    protected override void Update()
    {
        if (App.TryGetService<IWalkControls>() is not { } controls)
            return;
        var look = controls.Look * Sensitivity;
        Transform.LocalEulerAngles = new Vector3(0f, Transform.LocalEulerAngles.Y + look.X, 0f);
        _pitch = Math.Clamp(_pitch + look.Y, -80f, 80f);
        CameraTarget.LocalEulerAngles = new Vector3(_pitch, 0f, 0f);
        Crouched.Transform.LocalEulerAngles = new Vector3(_pitch, 0f, 0f);

        if (controls.Crouch != IsCrouched && Mover.TrySetHeight(controls.Crouch ? CrouchedHeight : StandingHeight))
            IsCrouched = controls.Crouch;
        (Standing.Priority, Crouched.Priority) = IsCrouched ? (10, 11) : (11, 10);

        var move = controls.Move;
        if (move.LengthSquared() > 1f)
            move = Vector2.Normalize(move);
        var speed = IsCrouched ? Speed * 0.5f : Speed;
        var dt = App.Time.DeltaTime;
        _fallSpeed = Mover.IsGrounded ? 0f : _fallSpeed + Gravity * dt;
        var across = (Transform.Right * move.X + Transform.Forward * move.Y) * speed * dt;
        Mover.Move(new Vector3(across.X, -(_fallSpeed + 0.5f) * dt, across.Z));

        // The hand-held sway grows while walking and settles when still.
        Standing.NoiseGain = Crouched.NoiseGain = 0.4f + move.Length();
    }

    internal static float YawTowards(Vector3 from, Vector3 to) => Angles.Wrap(MathF.Atan2(to.X - from.X, to.Z - from.Z) * Angles.RadToDeg);
}
