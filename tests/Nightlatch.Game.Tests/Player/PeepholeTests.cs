/*
 * Tests the front door's peephole: going in, coming out, the hint's locks, and the reasons that
 * keep the player there. Each test starts from the constructor, which stands the player before the
 * door and lets the raycast settle on it. Key taps then go through the real input, and the results
 * are read from the trigger, the service, the watcher and the fake entrance.
 */
using System.Numerics;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Player.Targeting;
using Nightlatch.Game.Scenes.House;

namespace Nightlatch.Game.Tests.Player;

public class PeepholeTests : IDisposable
{
    private readonly HallwayStage _stage = new();

    public PeepholeTests()
    {
        // Up to the front door, facing it.
        var door = new Vector3(HallwayLayout.FrontX, 0f, HallwayLayout.MiddleZ);
        // The player stands 0.7 from the door; the first test expects looking through to bring
        // that down to between 0.4 and 0.5.
        _stage.Character.Teleport(door + new Vector3(0.7f, 0f, 0f));
        _stage.Character.SetYaw(-90f);
        // The aim is worked out as frames run, so without these CurrentTarget could still be what
        // it was before the teleport.
        _stage.Host.RunFrames(3);
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Aiming_at_the_door_focuses_the_peephole_and_Interact_looks_through_until_UI_Exit()
    {
        Assert.Same(_stage.Peephole.RaycastTarget, _stage.Pointer.CurrentTarget);

        _stage.Tap(Key.E);
        // Time for the move to the peephole to finish before its end state is checked.
        _stage.Seconds(1.5);
        Assert.True(_stage.Peephole.IsLooking);
        Assert.True(_stage.Facade.IsInUIState);
        Assert.Equal(EWatcherState.Peephole, _stage.Watcher.Top);
        Assert.True(_stage.Entrance.IsEntered);
        Assert.True(_stage.Service.IsInRoom);
        Assert.InRange(_stage.Position.X, HallwayLayout.FrontX + 0.4f, HallwayLayout.FrontX + 0.5f);

        // The peephole has to stay targeted while in use, before the exit key is tried.
        Assert.True(_stage.Peephole.RaycastTarget.IsTargeted);
        _stage.Tap(Key.Q);
        _stage.Seconds(1.5);
        Assert.False(_stage.Peephole.IsLooking);
        Assert.False(_stage.Facade.IsInUIState);
        Assert.Null(_stage.Watcher.Top);
        Assert.False(_stage.Entrance.IsEntered);
        Assert.False(_stage.Service.IsInRoom);
        // A count of 0 shows that the locks taken on the way in were all given back.
        Assert.Equal(0, _stage.Service.ImmovableCount);
    }

    [Fact]
    public void Locks_nest_the_second_hides_the_hint_and_only_the_last_release_shows_it_again()
    {
        // The count runs 1, 2, 1, 0 and the hint is shown, hidden, hidden, shown. At a count of 1
        // it therefore depends on the direction: the first lock leaves it visible, but a partial
        // release does not bring it back. One release too many leaves the count at 0.
        var hint = (RaycastTargetHint)_stage.Peephole.RaycastTarget;
        Assert.True(hint.IsHintShown);
        hint.SetLockedState(true);
        Assert.True(hint.IsHintShown);
        hint.SetLockedState(true);
        Assert.False(hint.IsHintShown);
        hint.SetLockedState(false);
        Assert.False(hint.IsHintShown);
        hint.SetLockedState(false);
        Assert.True(hint.IsHintShown);
        hint.SetLockedState(false);
        Assert.Equal(0, hint.LockedCount);

        // Turned half round from -90 to 90, the player no longer faces the door, so target and
        // hint both go.
        _stage.Character.SetYaw(90f);
        _stage.Host.RunFrames(2);
        Assert.False(hint.IsHintShown);
        Assert.Null(_stage.Pointer.CurrentTarget);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_dialogue_at_the_door_or_a_visitor_due_keeps_the_player_at_the_peephole(bool dialogue, bool visitorDue)
    {
        _stage.Tap(Key.E);
        _stage.Seconds(1.5);
        // Set only once the player is inside, so each case tests the way out and not the way in.
        _stage.Entrance.HasDialogNow = dialogue;
        _stage.Entrance.SuspendedExit = visitorDue;

        _stage.Tap(Key.Q);
        _stage.Seconds(1.5);
        Assert.True(_stage.Peephole.IsLooking);

        // With both reasons cleared the same key works, so the refusal above came from the flag
        // and left nothing stuck.
        _stage.Entrance.HasDialogNow = _stage.Entrance.SuspendedExit = false;
        _stage.Tap(Key.Q);
        _stage.Seconds(1.5);
        Assert.False(_stage.Peephole.IsLooking);
    }
}
