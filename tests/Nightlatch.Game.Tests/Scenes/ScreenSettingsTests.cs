/*
 * Drives the screen settings of the real menu through keyboard input and checks what reaches a
 * fake display. A first game picks a mode from the resolution list and is closed, then a second
 * game over the same data folder has to apply that mode by itself. The display's log of set calls
 * is the evidence in both halves.
 */
using Nightlatch.Engine.Graphics.Display;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.UI.Events;

namespace Nightlatch.Game.Tests.Scenes;

public sealed class ScreenSettingsTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("nightlatch-screen-").FullName;

    [Fact]
    public void The_first_start_keeps_the_window_and_a_chosen_mode_is_applied_stored_and_applied_again()
    {
        var display = new FakeDisplay();
        // The block disposes the first game before the second opens the same folder, as a restart
        // would.
        using (var game = new MenuGame(_data, display: display))
        {
            var screen = game.Settings.ScreenSettings;
            // Nothing is set at the start, so Single further down proves that the choice alone
            // made one call.
            Assert.Empty(display.Set);
            Assert.True(display.VSync);
            Assert.Equal(["2560 x 1440 (60 Hz)", "1920 x 1080 (59.94 Hz)", "1280 x 720 (60 Hz)"], screen.ResolutionDropdown.Dropdown.Options.Select(o => o.Text));
            Assert.Equal("In a window", screen.FullScreenDropdown.Dropdown.Caption!.Text);

            game.View.ShowSettings();
            game.App.GetService<EventSystem>().SetSelected(screen.ResolutionDropdown.GameObject);
            game.Tap(Key.Enter);
            Assert.True(screen.ResolutionDropdown.Dropdown.IsExpanded);
            game.Tap(Key.UpArrow);
            game.Tap(Key.Enter);
            Assert.Equal((display.Modes[1], FullScreenMode.Windowed), display.Set.Single());

            // Escape that closes an open list leaves the screen up; the next one closes it.
            game.Tap(Key.Enter);
            game.Tap(Key.Escape);
            Assert.True(game.Settings.IsShown);
            game.Tap(Key.Escape);
            Assert.False(game.Settings.IsShown);
            game.Frames(3);
        }

        var after = new FakeDisplay();
        using var again = new MenuGame(_data, display: after);
        // A fresh display starts with its own log, so this one call comes from the stored choice.
        Assert.Equal((after.Modes[1], FullScreenMode.Windowed), after.Set.Single());
        Assert.Equal("1920 x 1080 (59.94 Hz)", again.Settings.ScreenSettings.ResolutionDropdown.Dropdown.Caption!.Text);
    }

    public void Dispose() => Directory.Delete(_data, recursive: true);
}
