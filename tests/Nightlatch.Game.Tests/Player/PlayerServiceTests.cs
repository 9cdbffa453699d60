/*
 * Tests the PlayerService that the hallway itself creates: its counted movement locks and the days
 * on which its own signs return. The lock tests use Walks to see whether the player really moves,
 * besides reading the count.
 */
using Nightlatch.Engine.Input.Devices;

namespace Nightlatch.Game.Tests.Player;

public class PlayerServiceTests : IDisposable
{
    private readonly HallwayStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Movement_locks_count_two_locks_need_two_releases()
    {
        var service = _stage.Service;
        service.MakeImmovable();
        service.MakeImmovable();
        service.MakeMovable();
        // One of two locks is still held, so the key must not move the player.
        Assert.False(Walks());
        Assert.False(service.CanMove);

        service.MakeMovable();
        Assert.True(Walks());
        Assert.Equal(0, service.ImmovableCount);
    }

    [Fact]
    public void A_release_without_a_lock_frees_the_player_and_the_next_lock_still_holds()
    {
        var service = _stage.Service;
        service.MakeMovable();
        // The count may fall below zero. The next lock brings it back to 0 by plain addition, yet
        // it must still hold the player, so the count alone does not decide.
        Assert.Equal(-1, service.ImmovableCount);
        Assert.True(Walks());

        service.MakeImmovable();
        Assert.False(Walks());
    }

    [Fact]
    public void The_own_signs_wear_off_by_their_reset_days()
    {
        var signs = _stage.Service.Signs;
        signs.OnDayChanged(1);
        Assert.True(signs.IsTeethFake);
        Assert.False(signs.IsArmpitFake);
        signs.OnDayChanged(2);
        Assert.True(signs.IsArmpitFake);

        // Smoked and washed on day 2: four days of yellow teeth, five of fresh armpits.
        signs.Smoke();
        signs.Wash();
        foreach (var day in new[] { 2, 3, 4, 5 })
        {
            signs.OnDayChanged(day);
            Assert.False(signs.IsTeethFake);
        }
        // Counted from day 2, the teeth turn fake again on 2 + 4 = 6 and the armpits on 2 + 5 = 7.
        signs.OnDayChanged(6);
        Assert.True(signs.IsTeethFake);
        Assert.False(signs.IsArmpitFake);
        signs.OnDayChanged(7);
        Assert.True(signs.IsArmpitFake);
    }

    /// <summary>
    /// Holds W for 0.3 seconds and calls anything over 0.1 a walk, so small settling movements do
    /// not count.
    /// </summary>
    private bool Walks()
    {
        var from = _stage.Position;
        _stage.Hold(Key.W, 0.3);
        return (_stage.Position - from).Length() > 0.1f;
    }
}
