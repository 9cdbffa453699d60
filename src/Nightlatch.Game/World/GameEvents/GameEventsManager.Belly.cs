/*
 * Queues a pregnancy's dated steps, then completes and announces those whose morning has come when
 * CheckOtherEvents runs.
 */
namespace Nightlatch.Game.World.GameEvents;

/// <summary>The four belly events of a pregnancy, one a morning.</summary>
public sealed partial class GameEventsManager
{
    private const int BellySteps = 4;

    public void GenerateBabyEvents(int day)
    {
        for (var i = 0; i < BellySteps; i++)
        {
            // Called with day 3, this queues belly.0 for day 4 through belly.3 for day 7.
            _data.OtherEvents.Add(new GrowingBellyEvent
            {
                Condition = new GameEventConditions
                {
                    ConditionName = GameEventNames.Belly(i),
                    Day = [day + i + 1],
                    TimeOfDay = DayNight.ETimeOfDay.Day,
                },
            });
        }
    }

    public void CheckOtherEvents()
    {
        if (GetBaseDayNightData?.Invoke() is not { } now)
            return;
        // Iterates over a copy, so a SpecifiedEventCompleted handler may add events without
        // breaking the loop.
        foreach (var belly in _data.OtherEvents.ToArray())
        {
            if (!belly.CheckConditions(now.Day, now.TimeOfDay, now.Stamp, _clock.Now, _data.CompletedEvents, false))
                continue;
            CompleteEvent(belly.Name);
            SpecifiedEventCompleted?.Invoke(belly.Name);
        }
    }
}
