/*
 * Moves the notepad, its first page and the camera by tweens and by direct placement in Update.
 * Open notes the camera's rotation and slides the pad up; while _isOpened holds, Update turns the
 * camera about that rotation, places a held pad by the pointer and reads the fold keys. Close
 * clears the flag, which stops that work, and gives the player movement back.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.UI.Widgets;
using IPlayerService = Nightlatch.Game.Player.Service.IPlayerService;

namespace Nightlatch.Game.Player.CloseUps.Notepad;

/// <summary>
/// A notepad that slides up in front of the camera, which follows the pointer a little while it is up;
/// the pad is pushed closer while the pointer is held, and its first page folds away on 2 and back on 1.
/// </summary>
public sealed class NotepadView : Component
{
    public const float OpenedY = -190f;
    public const float ClosedY = -1000f;
    public const float SlideTime = 0.3f;
    public const float FoldTime = 0.2f;

    /// <summary>
    /// The camera's rotation when the pad was opened. Update adds its offset to this value and not
    /// to the current rotation, so the turn never builds up from frame to frame.
    /// </summary>
    private Vector3 _camStartRotation;
    private Camera? _cam;
    private bool _isMouseDown;
    private bool _isOpened;
    private ICursorController? _cursorController;
    private IPlayerService? _playerService;

    public required RectTransform Page1 { get; init; }

    public required RectTransform Page2 { get; init; }

    public bool IsOpened => _isOpened;

    /// <summary>Nothing calls it yet: until it is, the pad opens without holding the player still.</summary>
    public void Init(ICursorController cursorController, IPlayerService playerService) =>
        (_cursorController, _playerService) = (cursorController, playerService);

    public void Open()
    {
        // The camera is looked up once and kept, but its rotation is read afresh at each opening.
        // Without a camera the pad still works and only the turning is left out.
        _cam ??= Scene.FindComponent<Camera>();
        _camStartRotation = _cam?.Transform.EulerAngles ?? Vector3.Zero;
        GameObject.SetActive(true);
        _playerService?.MakeImmovable();
        _cursorController?.SetType(ECursorType.Normal);
        SlideTo(new Vector3(0f, OpenedY, 0f), SlideTime);
        _isOpened = true;
    }

    public void Close()
    {
        GameObject.SetActive(false);
        _playerService?.MakeMovable();
        SlideTo(new Vector3(0f, ClosedY, 0f), SlideTime);
        _isOpened = false;
    }

    protected override void Update()
    {
        if (!_isOpened)
            return;
        var input = App.Input();
        var pointer = MobileInput.PointerPosition;
        var size = App.Ui().ScreenSize;
        // Pointer position measured from the middle of the screen, as a share of its size: on a
        // width of 1920, x = 960 gives 0 and x = 1920 gives 0.5.
        var p = new Vector2(pointer.X / size.X - 0.5f, pointer.Y / size.Y - 0.5f);
        if (_cam is { } cam)
            cam.Transform.EulerAngles = _camStartRotation + new Vector3(-p.Y, p.X, 0f);
        // The held pad moves against the pointer: at p = (0.5, 0.5) it stands at x = -75 and y =
        // -75 - 190 = -265.
        if (_isMouseDown)
            Transform.LocalPosition = new Vector3(-150f * p.X, -150f * p.Y + OpenedY, -250f);
        if (input.Keyboard.WasPressedThisFrame(Key.Digit2))
            Fold(0f, -740f);
        if (input.Keyboard.WasPressedThisFrame(Key.Digit1))
            Fold(1f, 0f);
        if (MobileInput.PointerPressed)
        {
            // Set after the placement above, so the pad starts to follow the pointer on the next
            // Update.
            _isMouseDown = true;
            SlideTo(Transform.LocalPosition with { Z = -250f }, 0.1f);
        }
        if (input.Mouse.WasReleasedThisFrame(MouseButton.Left))
        {
            _isMouseDown = false;
            SlideTo(new Vector3(0f, OpenedY, 0f), 0.1f);
        }
    }

    /// <summary>
    /// Folding is scale 0 with y at -740, unfolding scale 1 with y at 0. Both tweens share FoldTime
    /// so that shape and place arrive together, and "with" keeps the page's other axes.
    /// </summary>
    private void Fold(float scaleY, float y)
    {
        Tween.To(() => Page1.LocalScale, s => Page1.LocalScale = s, Page1.LocalScale with { Y = scaleY }, FoldTime)
            .SetEase(Ease.InSine).SetCancellation(DestroyToken);
        Tween.To(() => Page1.LocalPosition, v => Page1.LocalPosition = v, Page1.LocalPosition with { Y = y }, FoldTime)
            .SetEase(Ease.InSine).SetCancellation(DestroyToken);
    }

    private void SlideTo(Vector3 position, float duration) =>
        Tween.To(() => Transform.LocalPosition, v => Transform.LocalPosition = v, position, duration).SetEase(Ease.InSine).SetCancellation(DestroyToken);
}
