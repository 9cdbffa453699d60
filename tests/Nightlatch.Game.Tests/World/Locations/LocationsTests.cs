/*
 * Checks travel between the house's places: fades, music, teleport, fog, player locks and which
 * place is active. The nested fixture builds the places in a simulated run and gives the manager
 * fakes that write what they are told into one shared, timed journal. Tests send the player
 * somewhere and compare the journal's order and times with what should have happened. One test
 * saves a run in the cellar and rebuilds the fixture from its preferences to check the way back.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.World.Effects;
using Nightlatch.Game.World.Locations;

namespace Nightlatch.Game.Tests.World.Locations;

public class LocationsTests
{
    /// <summary>A run with the four places of the house on it: the house and the cellar override nothing, the street its fog.</summary>
    private sealed class Places : IDisposable, ILocationsViewProvider
    {
        /// <summary>
        /// With no kinds given, every place in the enum is built, in enum order: house, cellar,
        /// street, pre-death. The active-state lists in the tests rely on that order.
        /// </summary>
        public Places(WorldRun run, params ELocation[] kinds)
        {
            Run = run;
            var app = run.Host.App;
            // Entries are stamped with the app's own clock, so they can be compared with times the
            // tests read from it.
            Journal = new PlacesJournal(() => (float)app.Time.Time);
            Fakes = new PlacesFakes(Journal, app.Frames);
            Locations = [.. (kinds.Length > 0 ? kinds : Enum.GetValues<ELocation>()).Select(kind => Place(app.Scenes.Persistent, kind))];
            // Created after the places, because the manager is handed this object as its view
            // provider.
            Manager = new LocationsManager(this, new LocationsContext(run.Saver, Fakes, Fakes, Fakes, new PlacesLooks(Journal),
                new PlacesSound(Journal), run.DayNight, app.Log));
            // The change event goes into the same journal as the fakes' calls, which fixes its
            // position among the fade, teleport and fog steps.
            Manager.LocationChanged += location => Journal.Add("changed to " + location);
        }

        public WorldRun Run { get; }

        public PlacesJournal Journal { get; }

        public PlacesFakes Fakes { get; }

        public IReadOnlyList<Location> Locations { get; }

        public LocationsManager Manager { get; }

        /// <summary>
        /// Throws if the place was not built, as First does when nothing matches.
        /// </summary>
        public Location this[ELocation kind] => Locations.First(l => l.LocationType == kind);

        public void Dispose()
        {
            // The manager is released before the run whose services it was given.
            Manager.Dispose();
            Run.Dispose();
        }

        private static Location Place(Scene scene, ELocation kind)
        {
            var root = scene.CreateObject(kind.ToString());
            var start = scene.CreateObject($"{kind} start", root.Transform).AddComponent(new StartPoint());
            // Only the street overrides fog and asks for no music, and only the cellar has an
            // ambient loop, so any fog line in the journal points to the street.
            return kind == ELocation.Death
                ? root.AddComponent(new Location { LocationType = kind, StartPoint = start, OverrideFog = true, Fog = new FogData(3f, 27f, default), MusicType = ELocationAudioType.NoMusic })
                : root.AddComponent(new Location { LocationType = kind, StartPoint = start, AmbientLoop = kind == ELocation.Basement ? ESound.Ambience_basement : ESound.None });
        }
    }

    [Fact]
    public void Going_to_the_street_at_night_fades_moves_and_greets_with_its_subtitle_after_the_screen_clears()
    {
        using var places = new Places(new WorldRun());
        var host = places.Run.Host;
        Assert.Equal([true, false, false, false], places.Locations.Select(l => l.GameObject.ActiveSelf));

        var started = (float)host.App.Time.Time;
        host.Run(places.Manager.GoToLocation(ELocation.Death));

        // The order matters: the player is held before the fade, and moved, freed and given the
        // new fog while the screen is black. The subtitle waits until the screen is clear so that
        // it can be seen.
        Assert.Equal(
        [
            "held", $"out {ESoundSource.s1_GameScene_2DMusicSourceNight} 0.5", $"out {ESoundSource.s1_GameScene_2DMusicSourceAmbient} 0.5", "black",
            "teleport to Death start", "freed", "fog 3 27", "changed to Death", "clear", "subtitle " + LocationsManager.DeathAppearance,
        ], places.Journal.Lines);
        // The fade to black takes about half a second, as do the steps from black to clear; the
        // second range is a little wider for the work in between.
        Assert.InRange(places.Journal.TimeOf("black") - started, 0.45f, 0.55f);
        Assert.InRange(places.Journal.TimeOf("clear") - places.Journal.TimeOf("black"), 0.45f, 0.6f);
        // No lock may remain: every hold has been matched by a release.
        Assert.Equal((ELocation.Death, false, 0), (places.Manager.CurrentLocation, places.Manager.IsGoingThroughLocations, places.Fakes.Locks));
        Assert.Equal([false, false, true, false], places.Locations.Select(l => l.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_script_order_moves_the_player_and_a_place_that_overrides_nothing_keeps_the_looks_and_plays_its_ambience()
    {
        using var places = new Places(new WorldRun());
        // The order arrives through the fake rather than by calling the manager, so this also
        // covers the manager listening for it.
        places.Fakes.Order(ELocation.Basement);
        places.Run.Host.RunUntil(() => places.Manager.CurrentLocation == ELocation.Basement, 3, "the cellar");

        Assert.DoesNotContain(places.Journal.Lines, line => line.StartsWith("fog") || line.StartsWith("profile") || line == "skybox");
        Assert.Contains($"in {ESoundSource.s1_GameScene_2DMusicSourceAmbient} {ESound.Ambience_basement}", places.Journal.Lines);
        Assert.Contains($"night theme 0", places.Journal.Lines);
        Assert.True(places[ELocation.Basement].GameObject.ActiveSelf);
    }

    [Fact]
    public void A_place_the_scene_lacks_changes_nothing()
    {
        using var places = new Places(new WorldRun(), ELocation.HouseInterior, ELocation.Basement);
        places.Run.Host.Run(places.Manager.GoToLocation(ELocation.PreDeath));

        // An empty journal means the missing place was noticed before anything was held or faded,
        // so there is nothing to undo.
        Assert.Empty(places.Journal.Entries);
        Assert.Equal((ELocation.HouseInterior, false), (places.Manager.CurrentLocation, places.Manager.IsGoingThroughLocations));
        Assert.True(places[ELocation.HouseInterior].GameObject.ActiveSelf);
    }

    [Fact]
    public void A_run_saved_in_the_cellar_comes_back_there_without_a_fade_and_frees_no_lock_nobody_took()
    {
        MemoryPreferences saved;
        using (var first = new Places(new WorldRun()))
        {
            first.Run.Host.Run(first.Manager.GoToLocation(ELocation.Basement));
            Assert.True(first.Run.Host.Run(first.Run.Saver.SaveAll()));
            // The preferences object outlives the first run and is what the second one continues
            // from.
            saved = first.Run.Preferences;
        }

        // Loading is put off so that the manager exists by the time the saver loads; the saved
        // place then reaches it through LoadIfNeeded.
        using var places = new Places(new WorldRun(continueFrom: saved, loadNow: false));
        places.Run.Saver.LoadIfNeeded();
        places.Run.Host.RunFrames(3);

        Assert.Equal(ELocation.Basement, places.Manager.CurrentLocation);
        Assert.Equal([false, true, false, false], places.Locations.Select(l => l.GameObject.ActiveSelf));
        // The first change announced must already be the cellar, so the house is not entered on
        // the way.
        Assert.Equal("changed to Basement", places.Journal.Lines.First(l => l.StartsWith("changed")));
        // Coming back takes none of the travel steps. As nothing was held, a "freed" line would
        // mean releasing a lock that had never been taken.
        Assert.DoesNotContain(places.Journal.Lines, line => line is "black" or "clear" or "held" or "freed" || line.StartsWith("teleport"));
        Assert.Equal(0, places.Fakes.Locks);
    }
}
