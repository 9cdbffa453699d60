/*
 * Turns input into requests on the PlayerCharacter found in Awake and into camera angles, while
 * the character does the moving itself. Init has to supply the input handler before the frame
 * methods do anything. Update hands over direction, crouch and run; LateUpdate applies the look
 * input and sets the shake from the speed of the character's last step. The camera choice runs
 * apart from the frame methods: the character's crouch events and SetIsLookingAtState both
 * recompute the priorities from the one rule in CurrentCamera. The crouch events are heard only
 * while the component is enabled.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Cursors;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Input;

namespace Nightlatch.Game.Player.Rig;

/// <summary>
/// Feeds the player's input to the body: walking, crouching and the run key each frame, then yaw, the
/// camera target's pitch and the walking shake after the frame. Picks which of its cameras is live.
/// </summary>
public sealed class PlayerController : Component
{
    private const int LivePriority = 11;
    private const int IdlePriority = 10;

    private PlayerCharacter? _character;
    private float _cameraTargetPitch;
    private InputHandling? _inputHandler;
    private bool _isLookingAt;

    public float MaxPitch { get; set; } = 80f;

    public float MinPitch { get; set; } = -80f;

    public Vector2 MouseSensitivity { get; set; } = new(1.5f, 1.25f);

    public required Transform CameraTarget { get; init; }

    public required VirtualCamera CrouchedCamera { get; init; }

    public required VirtualCamera NormalCamera { get; init; }

    public required VirtualCamera LookedAtCamera { get; init; }

    public float CameraNoiseAmplitudeMultiplier { get; set; } = 1f;

    /// <summary>The camera that renders what the live virtual camera sees.</summary>
    public Camera? RealCamera { get; set; }

    public float CameraTargetPitch => _cameraTargetPitch;

    /// <summary>The look-at camera while looking at a spot, crouched or not; else the crouched or the standing one.</summary>
    public VirtualCamera CurrentCamera =>
        _isLookingAt ? LookedAtCamera : _character is { IsCrouched: true } ? CrouchedCamera : NormalCamera;

    public void Init(InputHandling inputHandler) => _inputHandler = inputHandler;

    public void SetIsLookingAtState(bool isLookingAt)
    {
        // The flag has to be set first, because SetPriorities reads it through CurrentCamera. When
        // it clears, a player who is still crouched gets the crouched camera, not the standing
        // one.
        _isLookingAt = isLookingAt;
        SetPriorities();
    }

    // Exactly one camera is live: the one CurrentCamera names.
    private void SetPriorities()
    {
        var live = CurrentCamera;
        LookedAtCamera.Priority = live == LookedAtCamera ? LivePriority : IdlePriority;
        CrouchedCamera.Priority = live == CrouchedCamera ? LivePriority : IdlePriority;
        NormalCamera.Priority = live == NormalCamera ? LivePriority : IdlePriority;
    }

    public void ResetNoiseAmplitude() => CrouchedCamera.NoiseAmplitude = NormalCamera.NoiseAmplitude = 0f;

    /// <summary>
    /// The value isn't clamped, so one above 1 overshoots the end; Shake relies on that for
    /// running.
    /// </summary>
    public static float EaseInCubic(float start, float end, float value) => (end - start) * value * value * value + start;

    protected override void Awake()
    {
        _character = GetComponent<PlayerCharacter>();
        if (_character is null)
            App.Log.Error("Character component is missing on PlayerController.");
    }

    protected override void Start()
    {
        if (App.TryGetService<InputSystem>() is { } input)
            input.Cursor.Mode = CursorMode.Locked;
        if (_inputHandler is null)
            App.Log.Error("PlayerInputHandler instance is not found.");
    }

    protected override void OnEnable()
    {
        if (_character is null)
            return;
        // A run key let go while the player was held was never seen released.
        if (_inputHandler is { RunTriggered: false })
            _character.StopRunning();
        // OnDisable removes the same two handlers, so switching the component off and on doesn't
        // stack subscriptions.
        _character.Crouched += OnCrouched;
        _character.UnCrouched += OnUnCrouched;
    }

    protected override void OnDisable()
    {
        if (_character is null)
            return;
        _character.Crouched -= OnCrouched;
        _character.UnCrouched -= OnUnCrouched;
    }

    protected override void Update()
    {
        if (_character is null || _inputHandler is null)
            return;
        var move = _inputHandler.MoveInput;
        // Input Y becomes local Z, and the transform turns the result into world space. Only a
        // direction longer than 1 is normalised: (1, 1) shrinks to about (0.71, 0.71), while a
        // half-pushed stick keeps its half speed.
        var direction = Transform.TransformDirection(new Vector3(move.X, 0f, move.Y));
        _character.MovementDirection = direction.LengthSquared() > 1f ? Vector3.Normalize(direction) : direction;
        Crouching(_inputHandler, _character);
        if (_inputHandler.RunPerformedThisFrame)
            _character.StartRunning();
        // Checked after the press, so a tap that does both within one frame ends with the run key
        // up.
        if (_inputHandler.RunReleasedThisFrame)
            _character.StopRunning();
    }

    protected override void LateUpdate()
    {
        if (_character is null || _inputHandler is null)
            return;
        var look = _inputHandler.LookInput;
        _character.AddYawInput(look.X * MouseSensitivity.X);
        var pitch = look.Y * MouseSensitivity.Y;
        if (pitch != 0f)
        {
            // The stored pitch itself is clamped, so pushing past a limit builds up nothing: at 75
            // an input of 10 stops at 80, and the next opposite input moves the view at once. The
            // crouched camera takes the same angle as the target, keeping both at one pitch.
            _cameraTargetPitch = Math.Clamp(_cameraTargetPitch + pitch, MinPitch, MaxPitch);
            CameraTarget.LocalEulerAngles = new Vector3(-_cameraTargetPitch, 0f, 0f);
            CrouchedCamera.Transform.LocalEulerAngles = new Vector3(-_cameraTargetPitch, 0f, 0f);
        }
        Shake(_character);
    }

    /// <summary>
    /// With mouse and keyboard the wish follows CrouchTriggered every frame; on another device a
    /// press flips it. Either way only a wish is recorded: the character changes height in its own
    /// Update once the mover accepts it, and raises its crouch events only then.
    /// </summary>
    private static void Crouching(InputHandling input, PlayerCharacter character)
    {
        if (!character.CanEverCrouch)
            return;
        if (input.CurrentDevice == EInputDevice.MouseAndKeyboard)
        {
            if (input.CrouchTriggered)
                character.Crouch();
            else
                character.UnCrouch();
        }
        else if (input.CrouchPressed)
        {
            character.ChangeCrouchState();
        }
    }

    // The crouched maximum is the end value standing too, so running shakes eight times as hard.
    private void Shake(PlayerCharacter character)
    {
        // With the default speeds, walking at 1.5 gives a ratio of 1 and an amplitude of 0.75, and
        // running at 3 a ratio of 2 and an amplitude of 6, before the multiplier.
        var end = character.MaxWalkSpeedCrouched;
        if (character.IsCrouched)
            CrouchedCamera.NoiseAmplitude = CameraNoiseAmplitudeMultiplier * EaseInCubic(0f, end, character.Speed / end);
        else
            NormalCamera.NoiseAmplitude = CameraNoiseAmplitudeMultiplier * EaseInCubic(0f, end, character.Speed / character.MaxWalkSpeed);
        // Has to come last, to override the amplitude just set while the body is in the air.
        if (!character.IsGrounded)
            ResetNoiseAmplitude();
    }

    private void OnCrouched() => SetPriorities();

    private void OnUnCrouched() => SetPriorities();
}
