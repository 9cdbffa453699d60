/*
 * Turns and zooms the camera onto a target, and walks the body to a spot. LookAtWithZoom stores
 * the starting rotation, the target's point and half the duration, then raises a flag under which
 * OnUpdateAction turns the camera a step per call. Its task ends after that half, while the tween
 * carries the zoom on for the full duration. ResetFov clears the looking state and tweens back to
 * the stored field of view.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.Player.Service;

public sealed partial class PlayerService
{
    private float _lookAtTime;
    private float _lookAtDuration;
    private Vector3 _lookPoint;
    private Quaternion _lookAtStartRotation;
    private bool _isLookingAt;
    private float? _baseFov;

    public async Task LookAtWithZoom(Transform target, float fov, float duration)
    {
        // Kept from the first zoom on, so a look begun while already zoomed in does not become the
        // view ResetFov returns to.
        _baseFov ??= Controller.CurrentCamera.FieldOfView;
        IsInRoom = true;
        Controller.SetIsLookingAtState(true);
        Controller.CurrentCamera.LookAt = target;
        var half = duration * 0.5f;
        (_lookAtTime, _lookAtDuration) = (half, half);
        _lookPoint = target.Position;
        _lookAtStartRotation = Controller.CurrentCamera.Transform.Rotation;
        _isLookingAt = true;
        TweenCurrentFov(fov, duration);
        await Wait.Seconds(half);
        _isLookingAt = false;
    }

    public void ResetFov(float duration)
    {
        IsInRoom = false;
        TweenCurrentFov(_baseFov ?? Controller.CurrentCamera.FieldOfView, duration);
        Controller.SetIsLookingAtState(false);
        Controller.CurrentCamera.LookAt = null;
    }

    public Task MoveXZ(Vector3 position, float duration)
    {
        var body = Character.Transform;
        // The goal takes the body's height at the call, so the Y passed in is ignored.
        return Tween.To(() => body.Position, p => body.Position = p, position with { Y = body.Position.Y }, duration).Completion;
    }

    /// <summary>Turns the camera towards the look point over the first half of a zoom.</summary>
    public void OnUpdateAction()
    {
        if (!_isLookingAt)
            return;
        var camera = Controller.CurrentCamera.Transform;
        var toward = Transform.LookRotation(_lookPoint - camera.Position, Vector3.UnitY);
        // With a half of 1 s and 0.25 s left, t is 0.75; a duration of zero or less gives 1, which
        // avoids dividing by zero.
        var t = _lookAtDuration <= 0f ? 1f : Math.Clamp(1f - _lookAtTime / _lookAtDuration, 0f, 1f);
        camera.Rotation = Quaternion.Normalize(Quaternion.Lerp(_lookAtStartRotation, toward, t));
        _lookAtTime -= Controller.App.Time.DeltaTime;
    }

    // The tween reads and writes whichever virtual camera is live at each of its steps.
    private void TweenCurrentFov(float fov, float duration) =>
        Tween.To(() => Controller.CurrentCamera.FieldOfView, v => Controller.CurrentCamera.FieldOfView = v, fov, duration).SetEase(Ease.OutCubic);
}
