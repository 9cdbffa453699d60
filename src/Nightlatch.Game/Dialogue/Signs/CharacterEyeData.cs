using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;

namespace Nightlatch.Game.Dialogue.Signs;

/// <summary>The eye sign's art: the eye, the iris laid over it, and how the iris wanders.</summary>
public sealed record CharacterEyeData(Sprite? White, Sprite? Iris)
{
    public Ease Easing { get; init; } = Ease.Linear;

    public float DistanceMultiplier { get; init; } = 0.5f;

    public float MinMoveDuration { get; init; } = 0.5f;

    public float MaxMoveDuration { get; init; } = 1f;
}
