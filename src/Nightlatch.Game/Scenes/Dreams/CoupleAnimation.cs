/*
 * Moves one couple through stages that must be started in order: fade, walk, dance. The first two
 * are tweens, while the dance sets position and rotation afresh in each Update, so the walk has to
 * be over before it starts. The timeline allows for this: the walk runs from 22 for 10 seconds and
 * the dance begins at 34.5.
 */
using System.Numerics;
using Nightlatch.Engine.Maths;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.Scenes.Dreams;

/// <summary>One dancing couple of the ball dream: fades in, walks to its place on the floor, then sways there.</summary>
public sealed class CoupleAnimation : Component
{
    private Vector3 _startRotation;

    public required CutoutPicture Image { get; init; }

    public required Transform DancePosition { get; init; }

    public bool IsDancing { get; private set; }

    public float DanceSpeed { get; set; } = 2f;

    public void Create(float time) =>
        _ = Tween.To(() => Image.Alpha, a => Image.Alpha = a, 1f, time).SetEase(Ease.InSine).SetCancellation(DestroyToken);

    public void GoToDancePosition(float time)
    {
        _ = Tween.To(() => Transform.Position, p => Transform.Position = p, DancePosition.Position, time)
            .SetEase(Ease.InSine).SetCancellation(DestroyToken);
        var turned = Angles.ToRotation(new Vector3(0f, Transform.EulerAngles.Y + 90f, 0f));
        _ = Tween.To(() => Transform.Rotation, r => Transform.Rotation = r, turned, time).SetEase(Ease.InSine).SetCancellation(DestroyToken);
    }

    public void StartDance() => IsDancing = true;

    public void SetDanceSpeed(float speed) => DanceSpeed = speed;

    /// <summary>
    /// Taken before the walk begins, this adds the same quarter turn the walk makes, so the sway
    /// goes on from the heading the walk ends on.
    /// </summary>
    protected override void Start() => _startRotation = Transform.EulerAngles + new Vector3(0f, 90f, 0f);

    protected override void Update()
    {
        if (!IsDancing)
            return;
        // The phase comes from game time, so couples with equal DanceSpeed sway in step.
        var phase = (float)App.Time.Time * DanceSpeed;
        var (sin, cos) = MathF.SinCos(phase);
        Transform.Position = DancePosition.Position + new Vector3(sin * 0.1f, 0f, cos * 0.1f);
        Transform.EulerAngles = _startRotation + new Vector3(0f, cos * 10f, sin * 5f);
    }
}
