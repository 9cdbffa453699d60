/*
 * Drives the main menu by mouse, keyboard and gamepad and checks what it opens, stores and
 * applies. Each test builds a MenuGame over the class's temporary folder; the tests about stored
 * settings close one game and build a second over the same folder, which stands for a restart.
 * Input goes in through Click, Tap and Hold, and results are read from the views, the event
 * system, the settings data and the audio mixer.
 */
using Nightlatch.Engine.Audio;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Events;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Scenes.House;
using Nightlatch.Game.Scenes.Loading;
using Nightlatch.Game.UI.MainMenu;

namespace Nightlatch.Game.Tests.Scenes;

public sealed class MainMenuTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("nightlatch-menu-").FullName;

    [Fact]
    public void New_game_leads_once_through_the_loading_scene_into_the_house()
    {
        using var game = new MenuGame(_data);
        var loaded = new List<int>();
        // The menu is already loaded when this is attached, so the list holds just the scenes that
        // follow it.
        game.App.Scenes.SceneLoaded += scene => loaded.Add(scene.BuildIndex);

        game.Click(game.View.Buttons.NewGame);
        // A second start straight after the click must not load anything twice; the list of scenes
        // compared below would show it.
        game.View.StartNewGame();
        // The intro comes first, once, and is counted as soon as it starts; the held key skips it.
        var intro = game.View.Collection!.Player;
        game.Host.RunUntil(() => intro.IsShowing, 5, "the intro");
        // Checked while the intro is still showing, before the skip, to prove that it is counted
        // at the start and not at the end.
        Assert.Equal(1, game.Project.DataModel.MetaPrefsDataHandler.Data.EndingsReachedCount[Game.UI.Endings.EEnding.Intro]);
        game.Hold(Key.Space, () => !intro.IsShowing, 5, "the intro to be skipped");
        game.Host.RunUntil(() => game.App.Scenes.LoadedScenes.Any(s => s.BuildIndex == HallwayScene.Index), 10, "the house");

        // Comparing the whole list proves the order as well as the single visit to each scene.
        Assert.Equal([LoadingScene.Index, HallwayScene.Index], loaded);
        Assert.False(game.Project.DataModel.GameSaveDataHandler.NeedToLoadGame());
    }

    [Fact]
    public void Without_a_saved_run_continue_is_dim_and_the_missing_parts_are_hidden()
    {
        using var game = new MenuGame(_data);
        var buttons = game.View.Buttons;

        Assert.False(buttons.Continue.IsInteractable());
        Assert.All(new[] { buttons.NewGame, buttons.Settings, buttons.Quit }, b => Assert.True(b.IsInteractable()));
        // Links without an address are hidden; the collection and the credits are there.
        Assert.All(new[] { buttons.CommunityChat, buttons.StoreCurator }, b => Assert.False(b.GameObject.ActiveInHierarchy));
        Assert.True(buttons.Collection.IsInteractable());
        Assert.True(buttons.Credits!.IsInteractable());
        Assert.Equal(EWatcherState.MainMenu, game.Project.WatcherManager.Top);
        // The italic tags are removed first, so that the pattern counts just the visible
        // characters of the name, four to six without a space.
        Assert.Matches(@"^it says its name is \S{4,6}$", game.View.Title!.TitleText.Text.Replace("<i>", "").Replace("</i>", ""));
        // The credit is looked for among the New game button's direct children, and Assert.Single
        // below fails if it is missing or was added twice.
        var credits = buttons.NewGame.Transform.Children.Where(c => c.GameObject.Name == PortCredit.ObjectName).ToList();
        Assert.Equal(PortCredit.Text, Assert.Single(credits).GameObject.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void Settings_changed_by_keyboard_are_stored_on_closing_and_applied_after_a_restart()
    {
        using (var game = new MenuGame(_data))
        {
            // The first press selects New game, the second moves on to Settings, and Enter opens
            // it.
            game.Tap(Key.DownArrow);
            Assert.Equal(game.View.Buttons.NewGame.GameObject, game.App.GetService<EventSystem>().Selected);
            game.Tap(Key.DownArrow);
            game.Tap(Key.Enter);
            Assert.True(game.Settings.IsShown);
            Assert.Equal(EWatcherState.Settings, game.Project.WatcherManager.Top);
            game.Tap(Key.DownArrow);
            Assert.Equal(game.Settings.TextSettings.Dropdown.GameObject, game.App.GetService<EventSystem>().Selected);

            var music = game.Settings.SoundSettings.VolumeSliders.Single(r => r.MixerGroup!.Name == "Music");
            // The slider is selected directly, so the test doesn't depend on how many rows lie
            // between it and the language list.
            game.App.GetService<EventSystem>().SetSelected(music.Slider.GameObject);
            // Two steps to the left must bring the music volume to 0.3.
            game.Tap(Key.LeftArrow);
            game.Tap(Key.LeftArrow);
            // Escape closes the settings, and closing is what stores them for the second game.
            game.Tap(Key.Escape);

            Assert.False(game.Settings.IsShown);
            Assert.True(game.View.Buttons.Root.ActiveInHierarchy);
            Assert.Equal(0.3f, game.Settings.SoundSettingsData.VolumesByChanel["Music"], 3);
            game.Frames(5);
        }

        using var again = new MenuGame(_data);
        // Read from the new game's mixer without opening the settings, so the stored volume must
        // have been applied at startup.
        var mixer = again.App.GetService<AudioSystem>().Mixer;
        // The natural logarithm: 20 × ln(0.3) is about -24.1 dB.
        Assert.Equal(20f * MathF.Log(again.Settings.SoundSettingsData.VolumesByChanel["Music"]), mixer.Music.VolumeDb, 3);
        Assert.InRange(mixer.Music.VolumeDb, -24.2f, -24f);
        Assert.Equal("en", again.Settings.TextSettingsData.SelectedLanguage);
        var row = again.Settings.SoundSettings.VolumeSliders.Single(r => r.MixerGroup!.Name == "Music");
        // The row shows the volume as a percentage, 0.3 as 30.
        Assert.Equal("30", row.ValueText.Text);
    }

    [Fact]
    public void A_gamepad_finds_the_menu_turns_vibration_off_and_backs_out_with_east()
    {
        using var game = new MenuGame(_data);
        var pad = game.Hands.ConnectGamepad("Xbox Wireless Controller");
        game.Tap(GamepadButton.DpadDown, pad);
        game.Host.RunSeconds(1.2);
        var events = game.App.GetService<EventSystem>();
        Assert.Equal(game.View.Buttons.NewGame.GameObject, events.Selected);

        // One more press down moves from New game to Settings, and South presses it.
        game.Tap(GamepadButton.DpadDown, pad);
        game.Tap(GamepadButton.South, pad);
        Assert.True(game.Settings.IsShown);
        Assert.Equal(game.Settings.TextSettings.Dropdown.GameObject, events.Selected);

        // Selected directly, so that South flips the switch without a walk through the rows.
        events.SetSelected(game.Settings.ControlSettings.GamepadVibrationToggle.GameObject);
        game.Tap(GamepadButton.South, pad);
        Assert.False(game.Project.Vibrator.IsEnabled);

        game.Tap(GamepadButton.East, pad);
        Assert.False(game.Settings.IsShown);
        // Closing hands the selection back to the button that opened the settings, so a gamepad
        // player can carry on from there.
        Assert.Equal(game.View.Buttons.Settings.GameObject, events.Selected);
        Assert.False(game.Project.DataModel.SettingsPrefsDataHandler.ControlSettings!.GamepadVibration);
    }

    [Fact]
    public void Stored_values_are_applied_even_when_the_controls_already_show_them()
    {
        using (var first = new MenuGame(_data))
        {
            // Vibration off is the toggle's own resting look, so only applying it regardless turns rumble off.
            first.Settings.ControlSettingsData.GamepadVibration = false;
            // Set in the data rather than on the controls; opening and closing the settings then
            // stores it.
            first.Settings.ControlSettingsData.MouseSensitivity = 1.25f;
            first.View.ShowSettings();
            first.View.CloseSettings();
            first.Frames(3);
        }

        using var game = new MenuGame(_data);

        // Nothing is opened in this second game, so both values must have been applied while it
        // started.
        Assert.False(game.Project.Vibrator.IsEnabled);
        Assert.Equal("1.25", game.Settings.ControlSettings.MouseSensitivity.ValueText.Text);
    }

    [Fact]
    public void The_mouse_sets_a_volume_on_its_groove_and_flips_a_switch()
    {
        using var game = new MenuGame(_data);
        game.Click(game.View.Buttons.Settings);
        var master = game.Settings.SoundSettings.VolumeSliders.Single(r => r.MixerGroup!.Name == "Master");

        // The click is expected to land near the middle of the slider, hence a value around 0.5
        // below rather than an exact one.
        game.Click(master.Slider);
        game.Click(game.Settings.TextSettings.UseTypewriter);

        Assert.InRange(master.Slider.Value, 0.45f, 0.55f);
        // Compared with the slider's actual value, as the click isn't exact; at 0.5 the result
        // would be about -13.9 dB.
        Assert.Equal(20f * MathF.Log(master.Slider.Value), game.App.GetService<AudioSystem>().Mixer.Master.VolumeDb, 3);
        Assert.True(game.Settings.TextSettingsData.IsUseTypewriter);
    }

    public void Dispose() => Directory.Delete(_data, recursive: true);
}
