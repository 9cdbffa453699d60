using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.Player.CloseUps.Fridge;

/// <summary>A second cockroach that now and then runs across the fridge, its legs flicking as it goes.</summary>
public sealed class WalkingCockroach : Component
{
    private Tween? _run;

    public required AnimatedImage Image { get; init; }

    public Vector2 From { get; init; }

    public Vector2 To { get; init; }

    public float Duration { get; init; } = 2.5f;

    public bool IsRunning => _run is { IsActive: true };

    /// <summary>Starts the run from its beginning.</summary>
    public void StartAnimationOrSetFirstFrame()
    {
        _run?.Kill();
        var rect = GameObject.RectTransform;
        rect.AnchoredPosition = From;
        Image.StartAnimationOrSetFirstFrame();
        _run = Tween.To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, To, Duration)
            .SetEase(Ease.Linear).SetCancellation(DestroyToken).OnComplete(Image.StopAnimation);
    }
}
