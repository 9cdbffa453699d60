using Nightlatch.Engine.UI;

namespace Nightlatch.Game.UI.Widgets;

public enum EAnimationCyclingType
{
    /// <summary>The frames once, then the image hides.</summary>
    PlayOnce = 0,

    /// <summary>Round and round until stopped.</summary>
    Cycle = 1,

    /// <summary>The frames once, keeping the last one shown.</summary>
    FixLastFrame = 2,
}

/// <summary>A flip-book: pictures in play order at a frame rate.</summary>
public sealed class AnimationData(EAnimationCyclingType cyclingType, IReadOnlyList<Sprite?>? frames, int framesPerSecond)
{
    public EAnimationCyclingType CyclingType { get; } = cyclingType;

    /// <summary>An empty picture among them hides the image for its frame.</summary>
    public IReadOnlyList<Sprite?> Frames { get; } = frames ?? [];

    public int FramesPerSecond { get; } = framesPerSecond;

    /// <summary>Seconds of one pass; data without a frame rate counts a second a frame, as it plays.</summary>
    public float Duration => Frames.Count / (float)Math.Max(1, FramesPerSecond);

    public static AnimationData Still(Sprite? picture) => new(EAnimationCyclingType.FixLastFrame, [picture], 1);
}
