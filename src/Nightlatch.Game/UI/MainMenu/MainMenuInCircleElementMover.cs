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

    protected override void Start() => _startPosition = Here;

    protected override void Update()
    {
        var now = App.Time.Time;
        if (now <= _lastMoveTime + _moveDuration)
            return;
        var random = App.Random();
        var angle = random.Range(0f, MathF.Tau);
        _position = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Distance;
        _lastMoveTime = now;
        var target = _startPosition + _position;
        _moveDuration = Math.Max(0.1f, Vector2.Distance(Here, target) / Speed);
        Tween.To(() => Here, p => Here = p, target, _moveDuration)
            .SetEase(Ease.Linear)
            .SetCancellation(DestroyToken);
    }

    /// <summary>The object's place: anchored for a piece of the interface, local for anything else.</summary>
    private Vector2 Here
    {
        get => Transform is RectTransform rect ? rect.AnchoredPosition : new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set
        {
            if (Transform is RectTransform rect)
                rect.AnchoredPosition = value;
            else
                Transform.LocalPosition = new Vector3(value, 0f);
        }
    }
}
