using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.World.Cat;

/// <summary>The cat: whether the player has it, and its spot of the house for the day or the night.</summary>
public interface ICatController
{
    /// <summary>The active cat takes its day spot (raised before it moves).</summary>
    event Action? DayStarted;

    /// <summary>The active cat takes its night spot (raised before it moves).</summary>
    event Action? NightStarted;

    bool IsCatActive { get; }

    /// <summary>A dialogue gave the player the cat: it shows at a night spot.</summary>
    void ActivateCat();

    /// <summary>At every change of the time of day: a new random spot of that time, when the cat is active.</summary>
    void ChangePosition(ETimeOfDay timeOfDay);

    /// <summary>Plays the current spot's pose again.</summary>
    void PlayAnimation();
}
