using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.World.GameEvents;

/// <summary>Something that happens once its day, time of day, delay and earlier events allow.</summary>
public abstract class AGameEvent
{
    public GameEventConditions Condition { get; set; } = new();

    public bool IsTriggered { get; set; }

    public bool IsCompleted { get; set; }

    public string Name => Condition.ConditionName;

    /// <summary>
    /// Whether the event is due now. A real test marks it triggered; a fake one only looks. An event
    /// whose name is already completed counts as triggered and never answers true.
    /// </summary>
    public bool CheckConditions(int day, ETimeOfDay timeOfDay, float lastDaytimeChange, float sceneTime,
        List<string> completedEvents, bool isFake)
    {
        if (completedEvents.Contains(Name))
        {
            IsTriggered = true;
            return false;
        }
        if ((IsTriggered && !Condition.CanRepeat) || IsCompleted || !Condition.Day.Contains(day) || Condition.TimeOfDay != timeOfDay)
            return false;
        if (Condition.TimeElapsedFromStartOfTimeOfDay > sceneTime - lastDaytimeChange)
            return false;
        if (!Condition.NecessaryEvents.All(completedEvents.Contains))
            return false;
        if (!isFake)
            IsTriggered = true;
        return true;
    }

    public void Reset() => IsTriggered = false;

    public void Complete() => IsCompleted = true;
}
