/*
 * Checks the touch rows that are put into a settings list: their place above existing rows, and
 * the link of their switches with the overlay and the stored preferences. It uses a real touch
 * game, so the effect is seen on the running controls.
 */
using Nightlatch.Engine.Storage;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Game.Mobile;
using Xunit;

namespace Nightlatch.Game.Tests.Mobile;

public sealed class TouchSettingsRowsTests
{
    [Fact]
    public void A_phone_list_gets_the_three_rows_first_and_once()
    {
        using var game = new TouchGame().Walking();
        var scene = game.App.Scenes.LoadedScenes[0];
        var content = scene.CreateUiObject("Content");
        scene.CreateUiObject("Existing row", content.Transform);
        TouchSettingsRows.Attach(scene, content.Transform);
        // The second call on the same list must add nothing, which the exact list of names below
        // proves.
        TouchSettingsRows.Attach(scene, content.Transform);

        var names = content.Transform.Children.Select(c => c.GameObject.Name).ToArray();
        Assert.Equal([TouchSettingsRows.EditorRow, TouchSettingsRows.ControlsRow, TouchSettingsRows.VibrationRow, "Existing row"], names);

        var controls = content.Transform.Children[1].GameObject.GetComponent<Toggle>()!;
        controls.IsOn = false;
        Assert.False(game.Overlay.ControlsRoot.ActiveSelf);
        // The fallback is 1, so reading 0 shows that the switch really stored its value.
        Assert.Equal(0, game.App.Preferences().GetInt(TouchPreferences.Controls, 1));

        controls.IsOn = true;
        // This is the first real pad of the game, so the overlay turns itself off and the switch
        // has to follow without being touched.
        game.Driver.ConnectGamepad();
        game.Host.RunFrames(2);
        Assert.False(controls.IsOn, "the switch follows the overlay turning the controls off by itself");

        content.Transform.Children[2].GameObject.GetComponent<Toggle>()!.IsOn = true;
        Assert.Equal(1, game.App.Preferences().GetInt(TouchPreferences.Vibration));
        Assert.True(Nightlatch.Game.UI.Widgets.MobileInput.IsOverControls(game.CentreOf("Common.Pause")), "a finger on the pause button is no tap in the game");
    }
}
