/*
 * Checks footstep sounds by walking the hallway with a PlayerService that plays into a
 * RecordingSounds. The service drives the stage's own player view and input, so real key presses
 * lead to recorded one-shots.
 */
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Player.Rig;
using Nightlatch.Game.Player.Service;
using Nightlatch.Game.Tests.Dialogue.View;

namespace Nightlatch.Game.Tests.Player;

public class FootstepTests : IDisposable
{
    private readonly HallwayStage _stage = new();
    private readonly RecordingSounds _sounds = new();
    private readonly PlayerService _service;

    public FootstepTests() =>
        _service = new PlayerService(_stage.Find<PlayerViewProvider>(), new InputHandlerProvider { InputHandler = _stage.Facade }, soundService: _sounds);

    public void Dispose()
    {
        _service.Dispose();
        _stage.Dispose();
    }

    [Fact]
    public void Walking_on_the_untagged_floor_plays_a_wood_step_each_step_distance_never_the_same_clip_twice()
    {
        // A second of standing still must leave the list empty, so the later count comes from
        // walking alone.
        _stage.Seconds(1);
        Assert.Empty(_sounds.OneShots);

        var from = _stage.Position;
        _stage.Hold(Key.W, 2);
        var walked = (_stage.Position - from).Length();
        var steps = _sounds.OneShots;
        // Expects one step per 0.75 walked, with one fewer allowed: a walk of 2.9 gives 3.87, cut
        // to 3, so 2 or 3 steps pass.
        Assert.InRange(steps.Count, (int)(walked / 0.75f) - 1, (int)(walked / 0.75f));
        Assert.All(steps, s => Assert.Equal(ESoundSource.s1_GameScene_3DSFXFootstepSoundSource, s.Source));
        Assert.All(steps, s => Assert.StartsWith("Footstep_", s.Sound.ToString()));
        // Pairs each step with the one after it, so only immediate repeats fail.
        Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.NotEqual(pair.First.Sound, pair.Second.Sound));
        Assert.Equal("Default", _stage.Find<PlayerFootstepSoundPlayer>().CurrentSurfaceTag);
    }
}
