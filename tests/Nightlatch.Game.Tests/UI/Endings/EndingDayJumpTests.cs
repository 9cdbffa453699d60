/*
 * Runs the ending manager against the real day-night controller of a world run, with the rest of
 * the house faked. Enough innocents count as killed from the start, so the time change after
 * sleeping makes the Killer ending due. The manager then asks the clock for that ending's day
 * through RunClock, and the test waits for the real clock to arrive there.
 */
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Tests.World;
using Nightlatch.Game.UI.Endings;
using Nightlatch.Game.UI.Endings.Gameplay;
using WorldClock = Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.Tests.UI.Endings;

public class EndingDayJumpTests
{
    [Fact]
    public void Waking_up_with_enough_innocents_killed_jumps_the_real_clock_to_the_killer_night()
    {
        // Declared before the manager, so it is disposed after it and the clock still exists when
        // the manager lets go.
        using var world = new WorldRun();
        var journal = new EndingsJournal();
        var house = new FakeEndingHouse(journal);
        var characters = new FakeEndingCharacters { InnocentsKilledCount = house.EndingSOData.KillsCount };
        using var manager = new GameplayEndingManager(new GameplayEndingManagerContext(house, new RunClock(world.DayNight),
            characters, new FakeEndingDialog(journal), new FakeEndingStateObjects(journal), house, house, house, house,
            world.DataModel, world.Host.App.Frames, new GameRandom(3)));
        var triggered = new List<EEnding>();
        manager.EndingTriggered += triggered.Add;
        world.PlayNight();

        world.Sleep();
        world.Host.RunUntil(() => world.DayNight.Day == world.Tuning.DayNightControllerData.KillerEndingDay, 5, "the killer's day");

        Assert.Equal(WorldClock.ETimeOfDay.Night, world.DayNight.CurrentTimeOfDay);
        Assert.Contains(EEnding.Killer, triggered);
    }

    /// <summary>The run's real day-night controller, as the ending rules see it.</summary>
    private sealed class RunClock(WorldClock.IDayNightController clock) : IDayNightController
    {
        public bool IsEndingDay => clock.IsEndingDay;

        public int Day => clock.Day;

        public WorldClock.ETimeOfDay CurrentTimeOfDay => clock.CurrentTimeOfDay;

        public event Action<WorldClock.ETimeOfDay>? Changed
        {
            // Handlers go straight to the real clock, which keeps the only list, so unsubscribing
            // through this adapter works as well.
            add => clock.Changed += value;
            remove => clock.Changed -= value;
        }

        public void SetDayForEnding(EEnding ending) => clock.SetDayForEnding(ending);
    }
}
