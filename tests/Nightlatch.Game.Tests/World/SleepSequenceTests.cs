/*
 * Drives the change between night and day and checks what happens on the way: murders, the body
 * eater, poses, popups, the reserve save and the jumps that bypass sleeping. Tests bring a
 * WorldRun to the wanted point, often by writing the day or the head counts straight into its
 * data, then trigger the change and read what its helpers recorded. Sleeping at night leads to the
 * morning of the next day, sleeping by day to the night of the same day.
 */
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Dialogue.Subtitles;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.UI.Endings;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.Tests.World;

public class SleepSequenceTests
{
    [Fact]
    public void A_failing_step_is_logged_and_the_player_still_wakes()
    {
        using var run = new WorldRun();
        run.PlayNight();
        run.Characters.OnMorningOfSuicides = () => throw new InvalidOperationException("The hanged man's rope broke");
        // The error is expected and looked up below, so the host must not fail the test over it.
        run.Host.FailOnError = false;

        run.Sleep();

        Assert.Contains(run.Host.Errors, e => e.Exception?.Message == "The hanged man's rope broke");
        Assert.True(run.DayNight.CanLeaveRooms);
    }

    /// <summary>
    /// In the first case one earlier death and this morning's murder make two, and the body eater
    /// becomes ready. In the second nobody is left to kill, so the count stays at 0. In the third
    /// there is a victim, but feeding the cat prevents the murder and the count stays at 1.
    /// </summary>
    [Theory]
    [InlineData(1, true, false, true, true)]
    [InlineData(0, false, false, false, false)]
    [InlineData(1, true, true, false, false)]
    public void A_morning_murder_needs_a_victim_and_every_BodyEaterCount_th_brings_the_body_eater(
        int deathsBefore, bool victimLeft, bool catFed, bool murdered, bool bodyEaterReady)
    {
        using var run = new WorldRun();
        run.PlayNight();
        (run.Characters.ImpostersCount, run.Characters.InnocentsCount, run.Characters.Killable) = (2, 1, 1);
        run.Characters.KilledByImpostersCount = deathsBefore;
        if (catFed)
            run.Dialog.FeedCat();
        // Whoever could have died this morning is gone by the time the lodgers look for them.
        run.DayNight.Changed += _ => run.Characters.Killable = victimLeft ? 1 : 0;

        run.Sleep();

        Assert.Equal(murdered, run.Dialog.Popups.Contains(EInfoMessageType.SomebodyWasMurdered));
        Assert.Equal(bodyEaterReady, run.DayNight.Data.IsReadyToRunBodyeater);
        Assert.Equal(bodyEaterReady, run.House.WantedDreams.Contains(EDream.BodyEater));
        // The block set by feeding the cat lasts for one morning; it must be cleared whether or
        // not it was needed.
        Assert.False(run.DayNight.Data.ImpostersKillingBlocked);
    }

    [Fact]
    public void The_body_eater_comes_at_night_and_leaves_in_the_morning()
    {
        using var run = new WorldRun();
        var appeared = 0;
        var gone = 0;
        run.DayNight.BodyEaterAppeared += () => appeared++;
        run.DayNight.BodyEaterDisappeared += () => gone++;
        run.PlayNight();
        run.Sleep();
        // Set by hand, so no murders are needed first; the sleep that ends the day acts on it.
        run.DayNight.Data.IsReadyToRunBodyeater = true;
        run.Characters.InnocentsCount = 3;
        run.DayNight.ActAll();

        run.Sleep();
        // He comes with the change to night 1, and the three innocents are down to zero at once.
        // DayWithoutSuper takes the number of that night.
        Assert.Equal((1, 0, 0), (appeared, gone, run.Characters.InnocentsCount));
        Assert.Equal(1, run.Events.Data.DayWithoutSuper);
        run.PlayNight();
        run.Sleep();

        Assert.Equal((1, 1), (appeared, gone));
        Assert.Contains(EInfoMessageType.BodyEaterVisit, run.Dialog.Popups);
        Assert.False(run.DayNight.Data.IsNeedToRepairAfterBodyeater);
    }

    [Theory]
    [InlineData(13, true)]
    [InlineData(5, false)]
    public void Only_the_end_of_night_13_writes_the_reserve_and_it_holds_that_finished_night(int night, bool reserve)
    {
        using var run = new WorldRun();
        // Writing the day leaves the time of day at night, where a new run starts, so the sleep
        // below ends exactly this night.
        run.DayNight.Data.Day = night;

        run.Sleep();

        Assert.Equal((night + 1, ETimeOfDay.Day), (run.DayNight.Day, run.DayNight.CurrentTimeOfDay));
        Assert.Equal(reserve, ((GameSaveDataHandler)run.Saver).Data.ReserveSnapshot.Count > 0);
        if (!reserve)
            return;
        // Nothing is saved by hand here, so the new run begins from what the sleep itself stored.
        // It opens on night 13 with the goal met, not on day 14, so the reserve must be taken
        // before the day moves on.
        using var continued = new WorldRun(continueFrom: run.Preferences);
        Assert.Equal((13, ETimeOfDay.Night), (continued.DayNight.Day, continued.DayNight.CurrentTimeOfDay));
        Assert.True(continued.DayNight.HasCompletedDaytimeGoal());
    }

    [Theory]
    [InlineData(14)]
    [InlineData(15)]
    public void On_the_last_night_and_after_it_the_bed_refuses(int night)
    {
        using var run = new WorldRun();
        run.DayNight.Data.Day = night;

        // No frames are run after this call, so the refusal has to come at once and not from a
        // later step of the sequence.
        run.DayNight.Change();

        Assert.Equal([EInfoMessageType.CantSleepNight], run.Dialog.Popups);
        Assert.Equal(ETimeOfDay.Night, run.DayNight.CurrentTimeOfDay);
    }

    [Fact]
    public void The_last_morning_nails_up_the_windows_without_a_murder_or_the_TV()
    {
        using var run = new WorldRun();
        var tv = 0;
        run.DayNight.WatchedTV += () => tv++;
        // With the head counts set below, this morning has what a murder needs elsewhere:
        // imposters and someone killable. Comparing the whole popup list then shows that the
        // murder was left out, not that it was impossible.
        run.DayNight.Data.Day = 13;
        (run.Characters.ImpostersCount, run.Characters.InnocentsCount, run.Characters.Killable) = (2, 1, 1);

        run.Sleep();
        // Extra frames give a late popup or TV call time to appear and fail the checks.
        run.Host.RunFrames(3);

        Assert.Equal([EInfoMessageType.INeedToNailUpWindows], run.Dialog.Popups);
        Assert.Equal(0, tv);
        Assert.Equal((0, 0), run.Hud.Shown);
    }

    [Fact]
    public void The_jump_to_the_killer_night_sets_up_that_night_with_its_look_and_music()
    {
        using var run = new WorldRun();
        run.PlayNight();
        run.Sleep();

        run.DayNight.SetDayForEnding(EEnding.Killer);
        // The jump may still be under way when the call returns, so the host runs until the day
        // reads 15, and one more frame lets the look and music follow.
        run.Host.RunUntil(() => run.DayNight.Day == 15, 2);
        run.Host.RunFrames(1);

        Assert.Equal(ETimeOfDay.Night, run.DayNight.CurrentTimeOfDay);
        Assert.Equal((15, "night", 15), (run.Sound.NightThemeDay, run.House.Profile, run.Windows.Pictures[^1]));
        Assert.Equal(["entrance.Vigilante.15"], run.Tonight);
    }

    [Fact]
    public void Skipping_the_intro_starts_night_1_without_a_sleep_or_the_daughter()
    {
        using var run = new WorldRun();
        var changed = 0;
        run.DayNight.Changed += _ => changed++;
        run.Host.RunFrames(2);

        run.Dialog.SkipIntro();
        run.Host.RunFrames(2);

        // Changed stays at 0 because no sleep takes place, yet the day listeners and the window
        // pictures must still learn of day 1.
        Assert.Equal((1, ETimeOfDay.Night, 0), (run.DayNight.Day, run.DayNight.CurrentTimeOfDay, changed));
        Assert.Equal([1], run.DaysChanged);
        Assert.Equal([1], run.Windows.Pictures);
        // Without this check an empty schedule would also pass the one for the daughter.
        Assert.NotEmpty(run.Tonight);
        Assert.DoesNotContain("entrance.Daughter.1", run.Tonight);
    }

    [Fact]
    public void Poses_ordered_for_tomorrow_are_handed_over_in_the_morning_once()
    {
        using var run = new WorldRun();
        var handed = new List<List<ChangePoseData>>();
        run.DayNight.PosesChanged += handed.Add;
        run.PlayNight();
        run.DayNight.AddChangePosTomorrow(ECharacterType.Fan, ERoomPeopleState.Vomit);

        run.Sleep();

        // The handler stored the list it was given, not a copy. The pose is still in it although
        // the stored orders are empty by now, so the event must pass a list that the clearing does
        // not touch.
        Assert.Equal([(ECharacterType.Fan, ERoomPeopleState.Vomit)], handed.Single().Select(p => (p.Character, p.State)));
        Assert.Empty(run.DayNight.Data.ChangePosesTomorrow);
    }
}
