using System.Numerics;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Maths;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Scenes.Dreams;

/// <summary>
/// The ball dream's eye: the player looks about with the mouse or the right stick, the pitch held between
/// 30 degrees up and 50 down, and once the dance starts the view sways with it. There is no touch layer
/// on the desktop, so touch adds nothing here.
/// </summary>
public sealed class CameraRotate : Component
{
    public const float MinPitch = -30f;
    public const float MaxPitch = 50f;

    // A pixel of mouse travel as one step of the mouse axes.
    public const float MouseAxisPerPixel = 0.05f;

    private Vector3 _startPos;

    public float MouseSensitivity { get; set; } = 5f;

    public float Pitch { get; private set; }

    public float Yaw { get; private set; }

    public bool IsDancing { get; private set; }

    public float DanceSpeed { get; set; } = 2f;

    public void StartDance() => IsDancing = true;

    public void SetDanceSpeed(float speed) => DanceSpeed = speed;

    protected override void Start() => _startPos = Transform.LocalPosition;

    protected override void Update()
    {
        var input = App.Input();
        var stick = input.CurrentGamepad?.ReadStick(GamepadStick.Right) ?? Vector2.Zero;
        // Screen y runs down; the mouse axis runs up.
        var mouse = input.Mouse.Delta * new Vector2(MouseAxisPerPixel, -MouseAxisPerPixel);
        var dt = App.Time.DeltaTime;
        Yaw = Transform.LocalEulerAngles.Y + mouse.X * MouseSensitivity + stick.X * 90f * dt;
        Pitch = Math.Clamp(Pitch - (mouse.Y * MouseSensitivity + stick.Y * 75f * dt), MinPitch, MaxPitch);
        Transform.LocalRotation = Angles.ToRotation(new Vector3(Pitch, Yaw, 0f));
        if (!IsDancing)
            return;
        var phase = (float)App.Time.Time * DanceSpeed;
        var (sin, cos) = MathF.SinCos(phase);
        // The sway of the yaw carries into the next frame's, so the view drifts with the dance.
        Transform.LocalRotation = Angles.ToRotation(new Vector3(Pitch, Yaw + cos * 0.1f, sin));
        Transform.LocalPosition = _startPos + new Vector3(sin * 0.1f, 0f, cos * 0.1f);
    }
}
