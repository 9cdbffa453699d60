using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.World.DayNight;

/// <summary>
/// Scaled game time since the house scene was loaded: it stands still while the game is paused. The
/// visitor delays and the play-time clock count on it.
/// </summary>
public sealed class SceneClock(GameTime time)
{
    private readonly double _start = time.Time;

    public float Now => (float)(time.Time - _start);
}
