/*
 * Tests the house's cat in a running house: where it sits by day and night, when its hint is
 * locked, and what taking it does to the other interactables. Cat is the controller that decides
 * place and activity, while the house's props and things expose the visible cat and its raycast
 * target. The tests change the controller or the thing and compare both sides.
 */
using Nightlatch.Game.Tests.World.Interactables;
using Nightlatch.Game.World.Cat;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.Tests.World.Cat;

public sealed class CatTests : IDisposable
{
    private readonly HouseThings _house = new();

    public void Dispose() => _house.Dispose();

    private CatController Cat => _house.Route.Service<CatController>();

    [Fact]
    public void A_cat_given_by_night_holds_one_night_lock_however_many_nights_begin_and_the_next_day_frees_its_hint()
    {
        var target = _house.Things.Cat.RaycastTarget!;
        var spots = _house.Props.Cat;

        Cat.ActivateCat();
        Assert.True(spots.Cat.GameObject.ActiveSelf);
        Assert.Contains(spots.NightPositions, s => s.Position == spots.Cat.Transform.Position);
        Assert.Equal(1, target.LockedCount);

        // A second night must not add a lock. The count stays at 1, so the single release at
        // daybreak brings it to 0.
        Cat.ChangePosition(ETimeOfDay.Night);
        Assert.Equal(1, target.LockedCount);

        Cat.ChangePosition(ETimeOfDay.Day);
        Assert.Equal(0, target.LockedCount);
        // LastPosIndex points into the list for the current time of day, here the day positions,
        // so position and animation have to come from the same entry.
        var spot = spots.DayPositions[Cat.Data.LastPosIndex];
        Assert.Equal(spot.Position, spots.Cat.Transform.Position);
        Assert.Equal(spot.Animation, spots.Cat.Animation);
        Assert.Equal(ETimeOfDay.Day, Cat.Data.LastTimeOfDay);
    }

    /// <summary>
    /// Without ActivateCat a change of time must neither show the cat nor touch its lock count.
    /// </summary>
    [Fact]
    public void A_cat_not_given_stays_away_whatever_the_time_of_day()
    {
        Cat.ChangePosition(ETimeOfDay.Day);

        Assert.False(Cat.IsCatActive);
        Assert.False(_house.Props.Cat.Cat.GameObject.ActiveSelf);
        Assert.Equal(0, _house.Things.Cat.RaycastTarget!.LockedCount);
    }

    [Fact]
    public void A_taken_cat_switches_the_house_off_until_it_is_put_down_and_plays_its_pose_again()
    {
        Cat.ActivateCat();
        var cat = _house.Things.Cat;
        // Switches everything off before the cat is taken, so the check at the end shows that
        // putting it down is what enables the interactables again.
        _house.Manager.DisableAll();
        cat.Take();

        Assert.False(cat.CatObject.ActiveSelf);
        // The cat must still be held after 3 seconds and be put down within 12 more.
        _house.Game.Seconds(3);
        Assert.True(cat.IsHeld);
        _house.Game.Until(() => !cat.IsHeld, 12, "the cat put down");
        // Gives the cat that has just come back one frame to start its animation before the pose
        // is compared.
        _house.Game.Frames(1);

        Assert.True(cat.CatObject.ActiveSelf);
        Assert.All(_house.Manager.Interactables, t => Assert.True(t.IsEnabled));
        Assert.Equal(_house.Props.Cat.NightPositions[Cat.Data.LastPosIndex].Animation, _house.Props.Cat.Cat.Animation);
    }
}
