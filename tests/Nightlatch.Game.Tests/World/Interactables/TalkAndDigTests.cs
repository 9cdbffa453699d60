/*
 * Checks two kinds of interactable in a new run that starts at night: things that speak only once,
 * and the digging spot. The first test builds its own dialogue things in the hallway and watches
 * whether a talk opens; the second digs at the house's hole and follows the ground's state up to
 * the ready event.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Dialogue.Reading;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Interactables;
using Nightlatch.Game.World.StateObjects;

namespace Nightlatch.Game.Tests.World.Interactables;

public sealed class TalkAndDigTests : IDisposable
{
    private readonly HouseThings _house = new();

    public void Dispose() => _house.Dispose();

    [Fact]
    public void A_one_time_thing_used_when_it_may_not_speak_stays_unspent_and_one_that_spoke_speaks_no_more()
    {
        var route = _house.Route;
        // The first thing is silent only because night is on its prohibited list, so the run must
        // really be at night.
        Assert.Equal(ETimeOfDay.Night, route.DayNight.CurrentTimeOfDay);
        var quietByNight = OneTimeThing([ETimeOfDay.Night]);
        var speaking = OneTimeThing([]);

        quietByNight.Interact();
        _house.Game.Frames(3);
        Assert.False(route.Dialogue.IsOpened);
        // A refused use may not count as the one talk, or the thing would be lost without having
        // spoken.
        Assert.False(quietByNight.EverTalked);

        speaking.Interact();
        _house.Game.Until(() => route.Dialogue.IsOpened, 5, "the talk");
        route.Talk(() => !route.Dialogue.IsOpened, "the end of the talk");
        // Used again after its talk, the thing must stay shut; three frames give a wrongly started
        // talk time to open.
        speaking.Interact();
        _house.Game.Frames(3);
        Assert.True(speaking.EverTalked);
        Assert.False(route.Dialogue.IsOpened);
    }

    [Fact]
    public void Each_dig_darkens_and_spends_the_day_and_the_dig_to_the_last_ground_readies_the_hole()
    {
        var hole = _house.Things.TheHole;
        var states = _house.Route.Service<StateObjectController>();
        var readied = 0;
        hole.HoleReady += () => readied++;

        hole.Interact();
        _house.Game.Until(() => !hole.IsInteracting, 5, "the first dig");
        Assert.Equal(1, states.GetState(EStateObjectType.Ground));
        Assert.Equal(0, _house.Route.DayNight.DayActions);
        Assert.Equal(0, readied);
        Assert.Equal(0, _house.Route.Player.ImmovableCount);
        // With the day spent the spot offers itself but can't be used.
        Assert.False(hole.SoftConditions);

        // Sets the ground directly to the stage before the last instead of playing the digs
        // between. SoftConditions was false just above, yet Interact still digs when called
        // directly, so that condition does not guard the call itself.
        states.SetState(EStateObjectType.Ground, 2);
        hole.Interact();
        _house.Game.Until(() => !hole.IsInteracting, 5, "the last dig");
        Assert.Equal(TheHoleInteractable.ReadyState, states.GetState(EStateObjectType.Ground));
        Assert.Equal(0, states.GetState(EStateObjectType.HoleInteract));
        // Two digs but a single event: only reaching the ready state raises it.
        Assert.Equal(1, readied);
    }

    /// <summary>
    /// Makes a one-time thing barred at the given times of day; an empty list bars none. Its only
    /// node is set to repeat, so silence after the first talk comes from the one-time rule and not
    /// from a list run out.
    /// </summary>
    private DialogInteractable OneTimeThing(ETimeOfDay[] prohibited)
    {
        var route = _house.Route;
        var thing = _house.Game.Hallway.CreateObject("One-time Thing").AddComponent(new DialogInteractable
        {
            CharacterType = ECharacterType.Player,
            NodeNames = new NodeNameGetter(["object_photo_1"], ENodeGetType.ByOrder_RepeatLast, ENodeNextType.AfterTalk),
            ProhibitedTimeOfDay = prohibited,
            IsOneTime = true,
        });
        // The input handler is given before Init. Fresh save data and the house's real player,
        // dialogue and day cycle mean the thing talks for real without touching the house's own
        // record of talks.
        thing.PreInit(new InputHandlerProvider { InputHandler = _house.Game.Find<InputHandling>() });
        thing.Init(9, route.Service<HUDPresenter>(), route.Pause, route.Dialogue, new InteractablesSaveData(), route.Player, route.DayNight,
            CharactersLibrary.Load(_house.Game.App.Content()).Get);
        return thing;
    }
}
