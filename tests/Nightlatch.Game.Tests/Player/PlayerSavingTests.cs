/*
 * Tests what the player's state looks like after a save and a load, using a PlayerService
 * connected to a MemorySaves. Saving and loading raise events that the service answers, and the
 * frames run after a load let the position settle. Reserve saves keep the place where the player
 * stood, other saves bring back the start point, and the own signs travel with the record.
 */
using System.Numerics;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Player.Rig;
using Nightlatch.Game.Player.Service;

namespace Nightlatch.Game.Tests.Player;

public class PlayerSavingTests : IDisposable
{
    private readonly HallwayStage _stage = new();
    private readonly MemorySaves _saves = new();
    private readonly PlayerService _service;
    private readonly Vector3 _start;

    public PlayerSavingTests()
    {
        // Kept from the scene before any test moves the player, as the place a save point should
        // lead back to.
        _start = _stage.Find<PlayerViewProvider>().AfterSaveStartPoint.Position;
        _service = new PlayerService(_stage.Find<PlayerViewProvider>(), new InputHandlerProvider { InputHandler = _stage.Facade }, _saves);
    }

    public void Dispose()
    {
        _service.Dispose();
        _stage.Dispose();
    }

    [Fact]
    public void A_reserve_save_brings_back_position_and_yaw_and_a_save_point_save_the_start_point()
    {
        var spot = new Vector3(-1f, 0f, -10.2f);
        _stage.Character.Teleport(spot);
        _stage.Character.SetYaw(33f);
        _stage.Host.RunFrames(2);
        // Measured after the frames and not taken from spot, since the character may settle
        // slightly once it is teleported.
        var stood = _stage.Position;
        _saves.Save(isReserve: true);
        // Moved away first, so that the load has a distance to undo.
        _stage.Character.Teleport(_start);
        _stage.Host.RunFrames(2);

        _saves.Load();
        _stage.Host.RunFrames(3);
        Assert.InRange((_stage.Position - stood).Length(), 0f, 0.05f);
        Assert.Equal(33f, _stage.Character.Yaw, 1);

        // The player is still at the reserve spot, so returning to the start point can only come
        // from the kind of save.
        _saves.Save(isReserve: false);
        _saves.Load();
        _stage.Host.RunFrames(3);
        Assert.InRange((_stage.Position - _start).Length(), 0f, 0.05f);
    }

    [Fact]
    public void Loading_takes_and_releases_no_movement_lock()
    {
        _saves.Save(isReserve: false);
        _saves.Load();
        _stage.Host.RunFrames(3);
        Assert.Equal(0, _service.ImmovableCount);

        // A lock held before the load must outlast it: the count stays 1, and the one matching
        // release frees the player.
        _service.MakeImmovable();
        _saves.Load();
        _stage.Host.RunFrames(3);
        Assert.Equal(1, _service.ImmovableCount);
        _service.MakeMovable();
        Assert.True(_service.CanMove);
    }

    [Fact]
    public void Smoking_after_a_load_writes_its_reset_day_into_the_saved_record()
    {
        _saves.Save(isReserve: false);
        _saves.Load();
        // Loading replaces the record with a copy read from JSON. Smoke must change that copy, or
        // the next save would lose it; the second save and load prove that it did, with teeth
        // natural on day 3 and fake again on day 4.
        _service.Signs.Smoke();
        _saves.Save(isReserve: false);
        _saves.Load();
        _service.Signs.OnDayChanged(3);
        Assert.False(_service.Signs.IsTeethFake);
        _service.Signs.OnDayChanged(4);
        Assert.True(_service.Signs.IsTeethFake);
    }

    [Fact]
    public void A_continued_run_shows_the_own_signs_the_saved_one_had()
    {
        _service.Signs.Smoke();
        _service.Signs.DrinkCaffeine();
        _saves.Save(isReserve: true);
        // The first service is ended before a second one takes up the same saves. The test's own
        // Dispose calls it again, so PlayerService has to bear being disposed twice.
        _service.Dispose();

        using var continued = new PlayerService(_stage.Find<PlayerViewProvider>(), new InputHandlerProvider { InputHandler = _stage.Facade }, _saves);
        _saves.Load();
        // Smoking cleared the teeth sign, while caffeine set the eye sign; the hands were left
        // alone and stay as they were.
        Assert.False(continued.Signs.IsTeethFake);
        Assert.True(continued.Signs.IsEyeFake);
        Assert.False(continued.Signs.IsHandsFake);
    }
}
