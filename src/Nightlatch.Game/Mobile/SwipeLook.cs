using System.Numerics;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.Mobile;

/// <summary>
/// Turns a finger dragged over free screen into a look delta, one finger at a time. Only a touch that
/// begins outside the on-screen controls, in a frame when no finger steers, takes the look.
/// </summary>
public sealed class SwipeLook
{
    public const string SensitivityKey = "Nightlatch.CameraSwipeSensitivity";
    public const float MinSensitivity = 0.4f;
    public const float MaxSensitivity = 2.5f;

    private int _finger = TouchContact.None;
    private Vector2 _previous;

    /// <summary>The player's look factor; the layout editor keeps it in [0.4, 2.5], a stored value is used as it is.</summary>
    public float Sensitivity { get; set; } = 1f;

    /// <summary>This frame's look, in reference-canvas units times 0.12 × sensitivity.</summary>
    public Vector2 Delta { get; private set; }

    public bool IsSteering => _finger != TouchContact.None;

    public void Poll(Touchscreen screen, bool enabled, float canvasScale)
    {
        Delta = Vector2.Zero;
        if (!enabled)
        {
            Reset();
            return;
        }
        var scale = MathF.Max(canvasScale, 0.01f);
        var k = Sensitivity * 0.12f;
        if (_finger != TouchContact.None)
        {
            if (TouchContact.Follow(screen, _finger, out var position))
            {
                Delta = (position - _previous) / scale * k;
                _previous = position;
                return;
            }
            Reset();
        }
        foreach (var touch in screen.Touches)
        {
            if (touch.IsPressed && touch.PressedThisFrame && !MobileInput.IsOverControls(touch.StartPosition))
            {
                _finger = touch.Id;
                _previous = touch.Position;
                // What the finger moved before it was taken over is not lost.
                Delta = (touch.Position - touch.StartPosition) / scale * k;
                return;
            }
        }
    }

    public void Reset()
    {
        _finger = TouchContact.None;
        Delta = Vector2.Zero;
    }
}
