/*
 * Pins down how save points, reserve snapshots and restores act on each other through
 * IGameSaveDataHandler. One CounterService is linked to the handler; a test changes its Record,
 * takes a snapshot with SaveAll or SaveAllReserve, changes the Record again and loads, so that the
 * count read afterwards tells which snapshot won. Saves are driven by Game.Run, while loads take
 * effect within the call.
 */
using Nightlatch.Engine.Hosting;
using Nightlatch.Game.Data.GameSave;

namespace Nightlatch.Game.Tests.Data;

public class GameSaveRegistryTests
{
    private readonly SaveFixture _fixture = new();
    private readonly IGameSaveDataHandler _saver;
    private readonly CounterService _counter;

    public GameSaveRegistryTests()
    {
        _saver = _fixture.CreateDataModel().GameSaveDataHandler;
        // The handler must exist first, because the counter links its record to it while being
        // constructed.
        _counter = new CounterService(_saver);
    }

    [Fact]
    public void A_save_point_is_taken_a_frame_after_SavedAll_and_continue_restores_it()
    {
        // The handler raises the count from 4 to 5 during the save. Getting 5 back shows that the
        // snapshot read the record after SavedAll, and the 99 set in between shows that a restore
        // took place.
        _saver.SavedAll += _ => _counter.Record.Count = 5;
        _counter.Record.Count = 4;

        Assert.True(_fixture.Game.Run(_saver.SaveAll()));
        _counter.Record.Count = 99;
        _saver.PrepareToLoadGame();
        _saver.LoadIfNeeded();

        Assert.Equal(5, _counter.Record.Count);
        Assert.False(_saver.NeedToLoadGame());
        Assert.Equal(1, _counter.Loads);
    }

    [Fact]
    public void The_reserve_wins_while_it_holds_anything_and_the_next_save_point_empties_it()
    {
        _counter.Record.Count = 1;
        _fixture.Game.Run(_saver.SaveAll());
        _counter.Record.Count = 2;
        _fixture.Game.Run(_saver.SaveAllReserve());

        _saver.LoadAll();
        Assert.Equal(2, _counter.Record.Count);
        // A second load gives 2 again, so loading does not use the reserve up.
        _saver.LoadAll();
        Assert.Equal(2, _counter.Record.Count);

        // Had the reserve outlived this save point, the last load would give 2 and not 3. The 0
        // only makes sure that the value was really restored.
        _counter.Record.Count = 3;
        _fixture.Game.Run(_saver.SaveAll());
        _counter.Record.Count = 0;
        _saver.LoadAll();
        Assert.Equal(3, _counter.Record.Count);
    }

    [Fact]
    public void A_failed_save_point_says_so_and_leaves_both_earlier_snapshots()
    {
        _counter.Record.Count = 1;
        _fixture.Game.Run(_saver.SaveAll());
        _counter.Record.Count = 2;
        _fixture.Game.Run(_saver.SaveAllReserve());

        // The failing save must not touch what was stored before: the later load still gives 2
        // from the reserve, not 3. The failure shows up as a false result and one logged error.
        _fixture.Preferences.FailSaves = true;
        _counter.Record.Count = 3;
        Assert.False(_fixture.Game.Run(_saver.SaveAll()));
        _fixture.Preferences.FailSaves = false;

        _saver.LoadAll();
        Assert.Equal(2, _counter.Record.Count);
        Assert.Single(_fixture.Errors);
    }

    [Fact]
    public void Saves_survive_a_restart_and_the_registry_keeps_records_of_services_not_built()
    {
        _counter.Record.Count = 7;
        _counter.Record.Notes.Add("cellar");
        _fixture.Game.Run(_saver.SaveAll());

        // Only the preferences pass to the new fixture, so whatever is found here was read back
        // from stored text. The record is looked up before a CounterService exists on this side.
        var restarted = new SaveFixture(_fixture.Preferences).CreateDataModel().GameSaveDataHandler;
        Assert.True(restarted.HasSaveData());
        Assert.Equal(7, ((CounterSaveData)((GameSaveDataHandler)restarted).Data.Values["Test.CounterService"]).Count);

        var counter = new CounterService(restarted);
        restarted.LoadAll();
        Assert.Equal(["cellar"], counter.Record.Notes);
    }

    [Fact]
    public void Linking_twice_keeps_one_entry_and_one_subscription_and_ResetEvents_keeps_the_snapshots()
    {
        _counter.Record.Count = 1;
        _fixture.Game.Run(_saver.SaveAll());
        // The counter links itself again inside each load. If that added a second subscription,
        // the second load would be counted twice and Loads would be 3.
        _saver.LoadAll();
        _saver.LoadAll();
        Assert.Equal(2, _counter.Loads);

        // With its subscription gone the counter is no longer told of loads, so Loads stays at 2
        // while the saved data remains.
        _saver.ResetEvents();
        _saver.LoadAll();

        Assert.Equal(2, _counter.Loads);
        Assert.True(_saver.HasSaveData());
    }

    [Fact]
    public void Without_a_pending_load_nothing_is_raised()
    {
        _saver.LoadIfNeeded();
        Assert.Equal(0, _counter.Loads);
    }

    [Fact]
    public void Clearing_after_an_ending_drops_the_reserve_but_keeps_the_save_point()
    {
        _counter.Record.Count = 1;
        _fixture.Game.Run(_saver.SaveAll());
        _counter.Record.Count = 2;
        _fixture.Game.Run(_saver.SaveAllReserve());

        _saver.ClearSavedData();
        _saver.LoadAll();

        // The reserve held 2, so a 1 can only come from the save point.
        Assert.Equal(1, _counter.Record.Count);
        Assert.True(_saver.HasSaveData());
    }
}
