/*
 * Plays the credits from the real menu to the return to it, once by waiting and once with the skip
 * key. OpenCredits clicks the menu's button and waits for the scene, and IsOpen tells from the
 * loaded scenes' build indexes where the game is. Both tests finish by checking that the host
 * collected no errors.
 */
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Scenes;
using Nightlatch.Game.Scenes.Credits;
using Nightlatch.Game.UI.Credits;

namespace Nightlatch.Game.Tests.Scenes.Credits;

/// <summary>The credits, opened from the menu's button and left by waiting or by holding the skip key.</summary>
public sealed class CreditsTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("credits").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    /// <summary>
    /// Hands the running game over to the caller, who must dispose it. The wait is limited to 10,
    /// and two more frames let the new scene start.
    /// </summary>
    private static MenuGame OpenCredits(string data)
    {
        var game = new MenuGame(data);
        game.Click(game.View.Buttons.Credits!);
        game.Host.RunUntil(() => IsOpen(game, CreditsScene.Index), 10, "the credits");
        game.Frames(2);
        return game;
    }

    private static bool IsOpen(MenuGame game, int index) => game.App.Scenes.LoadedScenes.Any(s => s.BuildIndex == index);

    [Fact]
    public void Without_a_key_the_text_rises_from_the_file_and_the_menu_returns_after_the_credits_length()
    {
        using var game = OpenCredits(_data);
        var titles = game.Find<TitlesLoadText>();
        Assert.StartsWith("NIGHTLATCH\n\nThe Skerrow valley", titles.Text.Text.ReplaceLineEndings("\n"));
        // Stops two seconds before the end, when the text should be gone but the menu not yet
        // back.
        game.Host.RunSeconds(TitlesControl.Length - 2);
        // Every line has been up the screen and out at its top.
        var column = titles.GameObject.RectTransform;
        // The column's foot is its position less its height: at 2000 with a height of 800 it is at
        // 1200, above the 1080 top.
        Assert.True(column.AnchoredPosition.Y - column.SizeDelta.Y > 1080f, $"the column's foot is at {column.AnchoredPosition.Y - column.SizeDelta.Y}");
        Assert.True(column.SizeDelta.Y > 800f);
        Assert.False(IsOpen(game, ScenesChanger.MainMenu));
        // Waits for both halves of the change, the menu loaded and the credits gone.
        game.Host.RunUntil(() => IsOpen(game, ScenesChanger.MainMenu) && !IsOpen(game, CreditsScene.Index), 10, "the menu again");
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void A_key_shows_the_hint_a_short_hold_empties_the_bar_and_a_full_hold_goes_back_to_the_menu()
    {
        using var game = OpenCredits(_data);
        var control = game.Find<TitlesControl>();

        game.Tap(Key.Enter);
        game.Host.RunSeconds(0.5);
        // Half a second after the tap the hint is at half strength; two seconds later it has faded
        // out by itself.
        Assert.Equal(0.5f, control.SkipFillHint.Alpha, 0.01f);
        game.Host.RunSeconds(2);
        Assert.Equal(0f, control.SkipFillHint.Alpha, 0.01f);

        game.Hands.Press(Key.Space);
        game.Host.RunSeconds(1.5);
        // Half full after 1.5 seconds, so a complete hold takes about three.
        Assert.InRange(control.SkipFillBar.FillAmount, 0.4f, 0.6f);
        game.Hands.Release(Key.Space);
        game.Frames(2);
        // Letting go must empty the bar within two frames, and the credits stay open.
        Assert.Equal(0f, control.SkipFillBar.FillAmount);
        Assert.True(IsOpen(game, CreditsScene.Index));

        // Held on past the end, one completed hold ends the credits once.
        var loads = 0;
        // Counts each load of the menu from here on, so the opening one is not included.
        game.App.Scenes.SceneLoaded += scene => loads += scene.BuildIndex == ScenesChanger.MainMenu ? 1 : 0;
        game.Hands.Press(Key.Space);
        game.Host.RunUntil(() => IsOpen(game, ScenesChanger.MainMenu), 10, "the menu after the hold");
        // The key stays down for about another full hold, long enough for a repeated skip to show
        // up as a second load.
        game.Host.RunSeconds(3);
        game.Hands.Release(Key.Space);
        Assert.Equal(1, loads);
        Assert.Empty(game.Host.Errors);
    }
}
