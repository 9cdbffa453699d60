/*
 * Builds a full HUD and a pause menu on their stages, saves pictures of them, and asserts on label
 * sizes, colours and words. Each test brings the screen into a busy state, lets the animations
 * settle for a moment, takes the snapshot and then inspects the same scene. The pictures are not
 * compared with anything here, so a purely visual change passes unless it touches one of the
 * asserted values.
 */
using Nightlatch.Engine.UI;
using Nightlatch.Game.Tests.UI.Pause;
using Nightlatch.Game.UI.HUD.ControlHints;
using Nightlatch.Game.UI.HUD.Hint;
using Nightlatch.Game.World.Consumables;
using SkiaSharp;

namespace Nightlatch.Game.Tests.UI.HUD;

/// <summary>
/// Draws the HUD and the pause as the player sees them into artifacts/screens, to be looked at beside
/// the game's look, and checks the few things a picture can be wrong about without an eye.
/// </summary>
public sealed class HudScreensTests
{
    [Fact]
    public void The_hud_draws_its_words_at_body_size_in_the_inks()
    {
        using var stage = new HudStage();
        var presenter = stage.Presenter;
        presenter.GetMaxDayActions += () => 6;
        presenter.GetDayActions += () => 4;
        presenter.InitActionsCount(true);
        presenter.SetupAndShowControlsView(EControlsList.InRadio);
        _ = presenter.ShowHint("THE WIRELESS", "Listen to the evening news", null, ERaycastHintIcon.None);
        stage.Consumables.Add(EConsumable.Cigarette, 2, true);
        _ = presenter.ShowGameSaved();
        // The pips, key hints, hint box, toast and saved label were started together; this moment
        // is picked so that they stand in one picture.
        stage.Seconds(1.3);

        stage.Snapshot("hud");
        // The scale of the parents counts as well: a label laid out at 40 under a scale of 0.5 is
        // really 20 and fails. Disabled and empty labels draw no words and are left out.
        foreach (var label in stage.Scene.FindComponents<Label>().Where(l => l.Enabled && l.Text.Length > 0))
            Assert.True(label.LaidOutSize * label.Transform.LossyScale.X >= 30f, $"'{label.Text}' is set at {label.LaidOutSize}");
    }

    [Fact]
    public void The_pause_menu_draws_over_the_hud_with_the_chosen_line_in_amber()
    {
        using var stage = new PauseStage();
        stage.Tap(Engine.Input.Devices.Key.Escape);
        stage.Seconds(0.3);
        // One press down puts the choice on the Continue button, which the colour checks below
        // rely on.
        stage.Tap(Engine.Input.Devices.Key.DownArrow);
        stage.Seconds(0.2);
        stage.Hud.Snapshot("pause");

        var chosen = stage.View.ContinueButton.GameObject.GetComponentInChildren<Label>()!;
        Assert.Equal(Game.UI.Widgets.UiInks.Amber, chosen.Color);
        var other = stage.View.SettingsButton.GameObject.GetComponentInChildren<Label>()!;
        Assert.Equal(Game.UI.Widgets.UiInks.Lichen, other.Color);
        // Each line reads as words, not as its key.
        Assert.Equal(["Go on", "Settings", "Main menu", "Save and quit"], new[] { stage.View.ContinueButton, stage.View.SettingsButton,
            stage.View.MainMenuButton, stage.View.ExitButton }.Select(b => b.GameObject.GetComponentInChildren<Label>()!.Text));

        stage.View.ExitGame();
        // The popup gets two frames to open and lay out its labels, since LaidOutSize is read from
        // it next.
        stage.Hud.Host.RunFrames(2);
        stage.Hud.Snapshot("pause-quit");
        Assert.All(stage.View.PopupWindow.GameObject.GetComponentsInChildren<Label>().Where(l => l.Enabled && l.Text.Length > 0),
            l => Assert.True(l.LaidOutSize >= 30f, l.Text));
    }
}

