using System.Numerics;
using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Player.Rig;

public enum EMovementMode
{
    Walking,
    Falling,
    Flying,
    Swimming,
}

/// <summary>
/// The player's body: walks the character mover along <see cref="MovementDirection"/> at the speed the
/// run rule allows, falls, crouches when there is room to and turns by yaw input.
/// </summary>
public sealed class PlayerCharacter : Component
{
    private const float Gravity = 9.81f;
    private bool _wantsToCrouch;
    private float _fallSpeed;

    public required CharacterMover Mover { get; init; }

    public float MaxWalkSpeed { get; set; } = 1.5f;

    public float MaxWalkSpeedCrouched { get; set; } = 0.75f;

    public float MaxFlySpeed { get; set; } = 3f;

    public float MaxSwimSpeed { get; set; } = 1f;

    public float StandingHeight { get; set; } = 1.8f;

    public float CrouchedHeight { get; set; } = 1.1f;

    public bool CanEverCrouch { get; set; } = true;

    /// <summary>Where to walk this frame, in world space, no longer than 1.</summary>
    public Vector3 MovementDirection { get; set; }

    public bool IsRunningAvailable { get; set; }

    public bool IsRunKeyPressed { get; private set; }

    public bool IsCrouched { get; private set; }

    public bool IsGrounded => Mover.IsGrounded;

    public EMovementMode MovementMode => Mover.IsGrounded ? EMovementMode.Walking : EMovementMode.Falling;

    /// <summary>Horizontal speed of the last step.</summary>
    public float Speed => (Mover.Velocity with { Y = 0f }).Length();

    public float Yaw => Transform.EulerAngles.Y;

    public event Action? Crouched;

    public event Action? UnCrouched;

    public float MaxSpeed => MovementMode switch
    {
        EMovementMode.Walking when IsCrouched => MaxWalkSpeedCrouched,
        EMovementMode.Walking when IsRunningAvailable && IsRunKeyPressed => MaxWalkSpeed * 2f,
        EMovementMode.Walking or EMovementMode.Falling => MaxWalkSpeed,
        EMovementMode.Flying => MaxFlySpeed,
        EMovementMode.Swimming => MaxSwimSpeed,
        _ => 0f,
    };

    public void StartRunning() => IsRunKeyPressed = true;

    public void StopRunning() => IsRunKeyPressed = false;

    public void Crouch() => _wantsToCrouch = true;

    public void UnCrouch() => _wantsToCrouch = false;

    public void ChangeCrouchState() => _wantsToCrouch = !_wantsToCrouch;

    public void AddYawInput(float degrees)
    {
        if (degrees != 0f)
            Transform.LocalEulerAngles = new Vector3(0f, Transform.LocalEulerAngles.Y + degrees, 0f);
    }

    public void SetYaw(float degrees) => Transform.LocalEulerAngles = new Vector3(0f, degrees, 0f);

    /// <summary>Puts the feet somewhere at once; the mover finds the ground again on its next step.</summary>
    public void Teleport(Vector3 feet)
    {
        Mover.Teleport(feet);
        _fallSpeed = 0f;
    }

    protected override void Update()
    {
        ApplyCrouchRequest();
        var dt = App.Time.DeltaTime;
        _fallSpeed = Mover.IsGrounded ? 0f : _fallSpeed + Gravity * dt;
        var across = MovementDirection with { Y = 0f };
        if (across.LengthSquared() > 1f)
            across = Vector3.Normalize(across);
        across *= MaxSpeed * dt;
        // A small push down keeps the feet on the ground going down slopes and steps.
        Mover.Move(new Vector3(across.X, -(_fallSpeed + 0.5f) * dt, across.Z));
    }

    private void ApplyCrouchRequest()
    {
        if (_wantsToCrouch == IsCrouched || (_wantsToCrouch && !CanEverCrouch))
            return;
        if (!Mover.TrySetHeight(_wantsToCrouch ? CrouchedHeight : StandingHeight))
            return;
        IsCrouched = _wantsToCrouch;
        if (IsCrouched)
            Crouched?.Invoke();
        else
            UnCrouched?.Invoke();
    }
}
