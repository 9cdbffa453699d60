/*
 * Runs the real WindowsManager and three WindowView objects inside a WorldRun, with dialogue,
 * display and sound replaced by recorders. The nested House wires them together and is itself the
 * provider of both the views and their day data. A test opens a window through House.Open, moves
 * time or the day on through the run, then reads the subtitles, fades, journal lines and active
 * picture slots.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.Tests.World.Locations;
using Nightlatch.Game.Tests.World.Rooms;
using Nightlatch.Game.UI.Widgets;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Windows;

namespace Nightlatch.Game.Tests.World.Windows;

public class WindowsTests
{
    /// <summary>The three windows of the house on a run, with a day of one picture, a day of two and a day of none, then one again.</summary>
    private sealed class House : IDisposable, IWindowsViewProvider, IWindowsSODataProvider
    {
        /// <summary>
        /// The position is the day: day 0 has one picture, day 1 two, day 2 none and day 12 three,
        /// over fourteen days in all.
        /// </summary>
        private static readonly int[] s_picturesByDay = [1, 2, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 3, 1];

        public House(WorldRun run)
        {
            Run = run;
            var app = run.Host.App;
            Journal = new PlacesJournal(() => (float)app.Time.Time);
            Views = [.. Enumerable.Range(1, 3).Select(i => View(app.Scenes.Persistent, i))];
            Daylight = app.Scenes.Persistent.CreateObject("Daylight");
            // The manager is handed this object while its constructor still runs, so Journal,
            // Views and Daylight have to be set by now. Dialog, Displayer and GetWindowData come
            // from initialisers, which run before the constructor's body.
            Manager = new WindowsManager(this, new WindowsContext(run.DayNight, Dialog, this, new PlacesSound(Journal), run.DataModel, Displayer,
                Displayer, app.Log)
            { Daylight = [Daylight] });
            foreach (var view in Views)
                view.UnlockAchievement = run.Achievements.Unlock;
        }

        public WorldRun Run { get; }

        public PlacesJournal Journal { get; }

        public FakeDialogManager Dialog { get; } = new();

        public FakeDisplayer Displayer { get; } = new();

        public IReadOnlyList<WindowView> Views { get; }

        public GameObject Daylight { get; }

        public WindowsManager Manager { get; }

        public IReadOnlyList<IWindowView> WindowsViews => Views;

        public WindowsSOData GetWindowData { get; } = new(Days(), Days(), Days());

        /// <summary>Opens the window as its spot does, up to the end of the opening.</summary>
        public void Open(WindowView view)
        {
            // The three steps must come in this order, with 0.6 s of host time before the last so
            // that timed parts of the opening can advance.
            view.StartOfStartOpening();
            view.StartOpen();
            Run.Host.RunSeconds(0.6);
            view.FinishOpen();
        }

        /// <summary>
        /// Each view has four slots and a day fills at most three, so the count shows that unused
        /// slots are switched off.
        /// </summary>
        public int ShownPictures(WindowView view) => view.Images.Count(i => i.GameObject.ActiveSelf);

        public void Dispose()
        {
            // The manager goes first because it works with services that belong to the run.
            Manager.Dispose();
            Run.Dispose();
        }

        private static List<WindowDayImageData> Days() =>
            [.. s_picturesByDay.Select(count => new WindowDayImageData([.. Enumerable.Range(0, count).Select(_ => new WindowImageData(
                AnimationData.Still(null), Vector2.Zero, Vector2.One))]))];

        private static WindowView View(Scene scene, int index)
        {
            var root = scene.CreateUiObject($"Window {index}");
            var slots = Enumerable.Range(0, 4).Select(i =>
            {
                var slot = scene.CreateUiObject($"Slot {i}", root.Transform);
                return slot.AddComponent(new AnimatedImage { Image = slot.AddComponent(new Image()) });
            }).ToList();
            // Window 1 takes the named source and windows 2 and 3 the next enum values, so those
            // three sources must stay consecutive.
            var view = root.AddComponent(new WindowView { WindowIndex = index, Images = slots, AudioSource = ESoundSource.s1_GameScene_3DWindow1SoundSource + index - 1 });
            // Windows start hidden; being active after Open then shows that the opening turned
            // them on.
            root.SetActive(false);
            return view;
        }
    }

    [Fact]
    public void The_monologue_plays_once_between_night_set_ups_and_holds_the_player_at_the_window_while_it_shows()
    {
        using var house = new House(new WorldRun());
        var curtains = house.Views[0];
        house.Displayer.LookDirection = new Vector3(0f, 90f, 0f);
        house.Open(curtains);
        Assert.True(house.Manager.IsInWindow);
        Assert.True(curtains.GameObject.ActiveSelf);
        Assert.False(curtains.CanLeave);
        Assert.Equal(1, house.ShownPictures(curtains));
        curtains.Close();
        Assert.False(house.Manager.IsInWindow);
        Assert.True(curtains.CanLeave);

        // Just short of a full turn reads as facing the window: the fade stays inside the view.
        house.Displayer.LookDirection = new Vector3(0f, 350f, 0f);
        house.Open(curtains);
        curtains.Close();
        // The subtitle key is the day and then the window. Opening the same window again on day 0
        // adds no second entry.
        Assert.Equal(["window_0_1"], house.Dialog.Subtitles);

        // Stands in for the next night's set-up: it makes the monologue available again, and the
        // day set below goes into its key.
        curtains.RenewDialogs();
        house.Run.DayNight.Data.Day = 1;
        house.Open(curtains);
        Assert.Equal(["window_0_1", "window_1_1"], house.Dialog.Subtitles);
        // The first opening looks 90 degrees away and fades globally; the two at 350 degrees, only
        // 10 from facing, fade locally. The third window is left open, so there are just two
        // closes.
        Assert.Equal(["global", "close", "local", "close", "local"], house.Displayer.Fades);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void On_day_12_only_the_pantry_window_leads_to_its_achievement_a_second_later(int window, bool unlocks)
    {
        using var house = new House(new WorldRun());
        house.Run.DayNight.Data.Day = 12;
        // The window number counts from 1 and the list from 0.
        house.Open(house.Views[window - 1]);
        Assert.DoesNotContain("WTF", house.Run.Achievements.Pending);
        // The achievement is not yet pending when Open returns; 1.1 s more carries the run past
        // the one-second delay.
        house.Run.Host.RunSeconds(1.1);

        Assert.Equal($"window_12_{window}", Assert.Single(house.Dialog.Subtitles));
        Assert.Equal(unlocks, house.Run.Achievements.Pending.Contains("WTF"));
    }

    [Fact]
    public void A_run_continued_by_day_shows_that_days_pictures_and_its_daylight()
    {
        MemoryPreferences saved;
        {
            // No using here, because SaveAndQuit disposes the run itself.
            var run = new WorldRun();
            run.PlayNight();
            run.Sleep();
            Assert.Equal((1, ETimeOfDay.Day), (run.DayNight.Day, run.DayNight.CurrentTimeOfDay));
            saved = run.SaveAndQuit();
        }

        // Loading is held back until the house has been built around the run, so its manager hears
        // of the loaded day.
        using var house = new House(new WorldRun(continueFrom: saved, loadNow: false));
        // Before the load the views are set up for day 0, with its one picture; after it, day 1
        // gives two.
        Assert.Equal(1, house.Views[0].ImagesTonight);
        house.Run.Saver.LoadIfNeeded();

        Assert.All(house.Views, view => Assert.Equal(2, view.ImagesTonight));
        Assert.True(house.Daylight.ActiveSelf);
        house.Open(house.Views[1]);
        Assert.Equal(2, house.ShownPictures(house.Views[1]));
    }

    [Fact]
    public void A_noise_outside_reaches_every_window_quiets_at_an_open_one_and_fades_out_with_the_next_day()
    {
        using var house = new House(new WorldRun());
        house.Dialog.StartWindowNoise(ESound.Wind_loop);
        var sources = house.Views.Select(v => v.AudioSource).ToList();
        // Compares the whole journal, so one fade-in per window, in window order, must be the only
        // sound so far.
        Assert.Equal(sources.Select(s => $"in {s} {ESound.Wind_loop}"), house.Journal.Lines);

        house.Open(house.Views[2]);
        house.Views[2].Close();
        // Opening takes the third window's source to 0 and closing brings it back to 1; the other
        // two sources are left alone.
        Assert.Equal([$"volume {sources[2]} 0", $"volume {sources[2]} 1"], house.Journal.Lines.Where(l => l.StartsWith("volume")));

        house.Run.PlayNight();
        house.Run.Sleep();
        // Each source is faded out once, including the one whose volume was changed by the visit
        // to its window.
        Assert.Equal(sources.Select(s => $"out {s} 5"), house.Journal.Lines.Where(l => l.StartsWith("out")));
        Assert.True(house.Daylight.ActiveSelf);
    }
}
