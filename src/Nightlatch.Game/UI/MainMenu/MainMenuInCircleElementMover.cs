using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.UI.MainMenu;

/// <summary>Drifts its object about its start point, to a new place on a circle each time it arrives.</summary>
public sealed class MainMenuInCircleElementMover : Component
{
    private Vector2 _startPosition;
    private Vector2 _position;
    private float _moveDuration;
    private double _lastMoveTime;

    public float Distance { get; set; } = 10f;

    public float Speed { get; set; } = 10f;

    protected override void Start() => _startPosition = new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y);

    protected override void Update()
    {
        var now = App.Time.Time;
        if (now <= _lastMoveTime + _moveDuration)
            return;
        var random = App.Random();
        var angle = random.Range(0f, MathF.Tau);
        _position = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Distance;
        _lastMoveTime = now;
        var here = new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        _moveDuration = Math.Max(0.1f, Vector2.Distance(here, _startPosition + _position) / Speed);
        var target = new Vector3(_startPosition + _position, 0f);
        Tween.To(() => Transform.LocalPosition, p => Transform.LocalPosition = p, target, _moveDuration)
            .SetEase(Ease.Linear)
            .SetCancellation(DestroyToken);
    }
}
