using System.Numerics;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Core.Input;

/// <summary>
/// Moves the pointer with the left stick while a gamepad is in use and a room's buttons are shown. It
/// never clicks: a pad's click is the submit button, read by the room displayer.
/// </summary>
public sealed class GamepadCursor : Component
{
    private float _cursorSpeed = 1000f;
    private Vector2 _cursorPosition;
    private float _accelerationFactor = 1f;
    private bool _isEnabled;
    private bool _isActive;
    private float _extraSensitivity = 1f;

    public float ExtraSensitivity
    {
        get => _extraSensitivity;
        set
        {
            _extraSensitivity = value;
            UpdateSpeed();
        }
    }

    public Vector2 Position => _cursorPosition;

    public void Enable()
    {
        _isEnabled = true;
        Recentre();
    }

    public void Disable() => _isEnabled = false;

    public void SetActiveState(bool state)
    {
        _isActive = state;
        Recentre();
    }

    protected override void Start()
    {
        UpdateSpeed();
        Recentre();
    }

    protected override void Update()
    {
        if (!_isEnabled || !_isActive)
            return;
        var input = App.Input();
        var stick = input.CurrentGamepad?.ReadStick(GamepadStick.Left) ?? Vector2.Zero;
        var mouseDelta = input.Mouse.ReadVector("delta");
        var stickMoved = stick.LengthSquared() >= 1e-10f;
        // The fixed step, not the frame's length: the pace doesn't change with the frame rate.
        var step = App.Time.FixedDeltaTime;
        _accelerationFactor = stickMoved ? Math.Clamp(_accelerationFactor + step * 0.66f, 1f, 3f) : 1f;
        _cursorPosition += stick * (_cursorSpeed * step * _accelerationFactor);
        _cursorPosition = Vector2.Clamp(_cursorPosition, Vector2.Zero, input.ScreenSize);
        if (stickMoved && mouseDelta.LengthSquared() < 1e-10f)
            input.Cursor.Warp(_cursorPosition);
        if (mouseDelta.LengthSquared() >= 1e-10f)
            _cursorPosition = input.Mouse.ReadVector("position");
    }

    private void UpdateSpeed() => _cursorSpeed = _extraSensitivity * App.Input().ScreenSize.X / 10f;

    private void Recentre() => _cursorPosition = App.Input().ScreenSize / 2f;
}
