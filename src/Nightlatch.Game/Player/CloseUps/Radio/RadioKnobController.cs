using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Events;
using Nightlatch.Game.Core.Input;

namespace Nightlatch.Game.Player.CloseUps.Radio;

/// <summary>
/// The wireless's tuning knob, turned by dragging the pointer over it or by circling the right stick.
/// Its angle runs between two stops; <see cref="Value"/> is 0 at the anticlockwise stop and 1 at the clockwise one.
/// </summary>
public sealed class RadioKnobController : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
    IPointerUpHandler, IDragHandler
{
    /// <summary>Below this the stick counts as let go.</summary>
    public const float StickDeadZone = 0.4f;

    private static readonly float s_cos45 = MathF.Cos(MathF.PI / 4f);

    private float _currentAngle;
    private Vector2 _lastMousePosition;
    private float _previousValue = -1f;
    private bool _isActive;
    private bool _isRotating;
    private float _previousAngle;
    private InputHandling? _inputHandler;
    private RadioOutline? _outline;
    private bool _isClicked;

    public Image? Image { get; init; }

    public float Sensitivity { get; init; } = 0.5f;

    public float MinAngle { get; init; } = -135f;

    public float MaxAngle { get; init; } = 135f;

    public float CurrentAngle => _currentAngle;

    public float Value { get; private set; }

    public bool IsClicked => _isClicked;

    public bool IsActive => _isActive;

    public bool IsOutlined => _outline?.IsActive == true;

    public event Action<float>? ValueChanged;

    public event Action<bool>? PointerPressedStateChanged;

    public void Init(InputHandling inputHandler) => _inputHandler = inputHandler;

    /// <summary>Whether the knob turns; off while the tutorial is up.</summary>
    public void SetActive(bool isActive) => _isActive = isActive;

    public void OnPointerEnter(PointerEventData data) => SetOutline(true);

    public void OnPointerExit(PointerEventData data)
    {
        if (!_isClicked)
            SetOutline(false);
    }

    public void OnPointerDown(PointerEventData data)
    {
        _isClicked = true;
        _lastMousePosition = data.Position;
        PointerPressedStateChanged?.Invoke(true);
    }

    public void OnPointerUp(PointerEventData data)
    {
        _isClicked = false;
        if (data.Hit is null || data.Hit != Image)
            OnPointerExit(data);
        PointerPressedStateChanged?.Invoke(false);
    }

    public void OnDrag(PointerEventData data)
    {
        if (!_isActive)
            return;
        var moved = data.Position - _lastMousePosition;
        _lastMousePosition = data.Position;
        // Right or up turns it clockwise, as a hand on its rim would.
        Rotate(-(moved.X + moved.Y) * s_cos45);
    }

    /// <summary>Turns the knob by degrees at its sensitivity; positive is anticlockwise.</summary>
    public void Rotate(float delta)
    {
        _currentAngle = Math.Clamp(_currentAngle + Sensitivity * delta, MinAngle, MaxAngle);
        Transform.LocalEulerAngles = new Vector3(0f, 0f, _currentAngle);
        Value = MinAngle == MaxAngle ? 0f : Math.Clamp((_currentAngle - MaxAngle) / (MinAngle - MaxAngle), 0f, 1f);
        if (Value == _previousValue)
            return;
        _previousValue = Value;
        ValueChanged?.Invoke(Value);
    }

    protected override void Awake()
    {
        if (Image is not null)
            _outline = new RadioOutline();
    }

    protected override void Update()
    {
        if (!_isActive || _inputHandler is null)
            return;
        TrackStick(_inputHandler.UIRadioKnob);
    }

    /// <summary>The stick's turn since the last frame, as the knob's: anticlockwise turns it anticlockwise.</summary>
    public void TrackStick(Vector2 stick)
    {
        if (stick.Length() < StickDeadZone)
        {
            _isRotating = false;
            return;
        }
        var angle = (MathF.Atan2(stick.Y, stick.X) * 180f / MathF.PI + 360f) % 360f;
        if (!_isRotating)
        {
            _previousAngle = angle;
            _isRotating = true;
            return;
        }
        var change = ((angle - _previousAngle) % 360f + 360f) % 360f;
        if (change > 180f)
            change -= 360f;
        _previousAngle = angle;
        Rotate(change);
    }

    private void SetOutline(bool isActive)
    {
        if (_outline is null || Image is null)
            return;
        _outline.IsActive = isActive;
        Image.Material = _outline.Current;
    }
}
