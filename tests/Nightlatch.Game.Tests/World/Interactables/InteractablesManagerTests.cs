/*
 * Checks the manager that switches the house's usable things on and off together. Switching off is
 * counted, so overlapping talks must each give back their own switch-off before things work again.
 * The tests read the state from the things themselves, first after direct calls and then through a
 * whole talk over a photograph.
 */
using Nightlatch.Game.UI.Endings;
using Nightlatch.Game.World.Interactables;

namespace Nightlatch.Game.Tests.World.Interactables;

public sealed class InteractablesManagerTests : IDisposable
{
    private readonly HouseThings _house = new();

    public void Dispose() => _house.Dispose();

    [Fact]
    public void Every_ticked_thing_has_a_target_ready_to_show_its_hint_and_the_peephole_waits_for_the_baby()
    {
        var things = _house.Manager.Interactables;

        // Guards against a thing being added to the house without being ticked, or the reverse.
        Assert.Equal(InteractablesManager.TickedCount, things.Count);
        // An uninitialised target would aim at a HUD it has not got; the cat's and the calendar's included.
        Assert.All(things, t => Assert.NotNull(t.RaycastTarget?.HUDPresenter));
        Assert.Contains(_house.Things.Cat, things);
        Assert.Contains(_house.Things.CalendarInteractable, things);
        Assert.Equal(EEnding.Baby, _house.Things.PeepholeEnding.Ending);
        Assert.Empty(_house.Game.Host.Errors);
    }

    [Fact]
    public void Switching_off_nests_and_an_unmatched_switch_on_changes_nothing()
    {
        var manager = _house.Manager;
        // Nothing is switched off yet, so this call must leave the count at 0. Were it to fall to
        // -1, the two switches off below would make 1 and the single switch on would already free
        // everything.
        manager.EnableAll();
        Assert.All(manager.Interactables, t => Assert.True(t.IsEnabled && t.LockCount == 0));

        // A talk that takes the cat: two switches off, and the talk's end gives back only one.
        manager.DisableAll();
        manager.DisableAll();
        manager.EnableAll();
        Assert.All(manager.Interactables, t => Assert.False(t.IsEnabled));

        manager.EnableAll();
        Assert.All(manager.Interactables, t => Assert.True(t.IsEnabled));
    }

    [Fact]
    public void A_talk_over_a_thing_switches_every_thing_off_and_its_end_gives_the_player_back_the_house()
    {
        var photograph = _house.Things.Dialogs[1];
        var route = _house.Route;

        photograph.Interact();
        _house.Game.Until(() => route.Dialogue.IsOpened, 5, "the talk over the photograph");
        Assert.All(_house.Manager.Interactables, t => Assert.False(t.IsEnabled));
        Assert.True(route.Player.ImmovableCount > 0);

        // Drives the talk until it closes; two more frames then let the locks be released before
        // they are checked.
        route.Talk(() => !route.Dialogue.IsOpened, "the end of the talk");
        _house.Game.Frames(2);

        Assert.All(_house.Manager.Interactables, t => Assert.True(t.IsEnabled));
        Assert.Equal(0, route.Player.ImmovableCount);
        Assert.False(_house.Game.Find<Nightlatch.Game.Core.Input.InputHandling>().IsInUIState);
        Assert.False(photograph.RaycastTarget!.IsLocked);
        // The 1 is the photograph's place in the dialogue list, recorded as talked over today.
        Assert.Contains(1, _house.Manager.Data.TodayDialogInteractables);
    }
}
