namespace Nightlatch.Engine.Timing;

/// <summary>The clock of one running game. Scaled time stops at a time scale of 0; unscaled time never does.</summary>
public sealed class GameTime
{
    /// <summary>Catching up after a long frame runs at most this many fixed steps.</summary>
    public const int MaxFixedStepsPerFrame = 5;

    /// <summary>A frame longer than this counts as this long, so a stall doesn't fling things about.</summary>
    public const float MaxDeltaTime = 0.1f;

    private float _timeScale = 1f;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f ? throw new ArgumentOutOfRangeException(nameof(value)) : value;
    }

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Seconds of scaled time since the game started.</summary>
    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public float FixedDeltaTime { get; set; } = 0.02f;

    public long FrameCount { get; private set; }

    /// <summary>True while the fixed steps run (FixedUpdate and the fixed-step systems).</summary>
    public bool InFixedStep { get; internal set; }

    /// <summary>The time the code running now moves things by: the fixed step's inside one, else the frame's.</summary>
    public float StepDeltaTime => InFixedStep ? FixedDeltaTime : DeltaTime;

    internal double FixedAccumulator { get; set; }

    internal void Advance(double realDeltaSeconds)
    {
        FrameCount++;
        UnscaledDeltaTime = (float)Math.Clamp(realDeltaSeconds, 0d, MaxDeltaTime);
        DeltaTime = UnscaledDeltaTime * _timeScale;
        Time += DeltaTime;
        UnscaledTime += UnscaledDeltaTime;
    }
}
