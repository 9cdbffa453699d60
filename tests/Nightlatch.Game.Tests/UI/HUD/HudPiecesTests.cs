/*
 * Drives single parts of the HUD through a HudStage and reads back the object state a player would
 * see. A test acts on the fake dialogue, the view or the presenter, lets a set stretch of time or
 * some frames pass on the headless host, and then asserts. xUnit creates a new instance of the
 * class for each test case, so the stages are not shared, and Dispose ends the one in use.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Scenes;

namespace Nightlatch.Game.Tests.UI.HUD;

public sealed class HudPiecesTests : IDisposable
{
    private readonly HudStage _stage = new();

    [Fact]
    public void A_death_goes_black_runs_its_subtitle_on_the_players_camera_and_its_end_opens_the_main_menu()
    {
        // Ending the dialogue after a death loads the scene with this index, so one must be
        // registered beforehand; an empty scene is enough.
        _stage.App.Scenes.Register(new MainMenuStandIn());
        _stage.Dialog.Die("Death_SuperImposter");
        _stage.Seconds(0.9);
        // The checks stand at 0.9 and 1.1 seconds after the death, so the subtitle must start
        // between them.
        Assert.Empty(_stage.Dialog.Subtitles);
        _stage.Seconds(0.2);
        Assert.Equal([("Death_SuperImposter", _stage.View.PlayerCamera)], _stage.Dialog.Subtitles);

        _stage.Dialog.EndDialog();
        _stage.Host.RunFrames(2);
        // The list holds the menu's index alone, so the stage's own scene must be gone too.
        Assert.Equal([ScenesChanger.MainMenu], _stage.App.Scenes.LoadedScenes.Select(s => s.BuildIndex));
    }

    [Fact]
    public void A_real_shot_puts_the_gun_away_and_a_shot_for_show_leaves_it_up_and_swaying()
    {
        var gun = _stage.View.Gun;
        _stage.Presenter.GunShow();
        _stage.Seconds(0.3);
        Assert.True(gun.IsTargeting);
        gun.FakeShot();
        _stage.Seconds(0.5);
        Assert.True(gun.GameObject.ActiveSelf);
        Assert.True(gun.IsTargeting);

        // The wait is the same half second as after FakeShot, so only the kind of shot can explain
        // the different outcome.
        gun.Shot();
        _stage.Seconds(0.5);
        Assert.False(gun.GameObject.ActiveSelf);
        Assert.False(gun.IsTargeting);
    }

    [Fact]
    public void A_gun_put_away_unshot_stops_swaying_and_ends_where_it_hides()
    {
        var gun = _stage.View.Gun;
        _stage.Presenter.GunShow();
        _stage.Seconds(0.3);
        gun.HideGun();
        Assert.False(gun.IsTargeting);
        _stage.Seconds(0.5);
        Assert.False(gun.Image.GameObject.ActiveSelf);
        Assert.Equal(gun.HiddenPosition.Y, gun.Image.RectTransform.AnchoredPosition.Y, 1);
    }

    /// <summary>
    /// Bars are fractions of the screen. At 2400x1080 a 16:9 picture is 1920 wide, leaving 480, or
    /// 240 a side: 240 / 2400 = 0.1. At 1440x1080 it is 810 high, leaving 135 above and below: 135
    /// / 1080 = 0.125.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 0.1f, 0f)]
    [InlineData(1440, 1080, 0f, 0.125f)]
    [InlineData(1280, 720, 0f, 0f)]
    public void The_bars_follow_the_screen_and_keep_the_picture_at_sixteen_to_nine(float width, float height, float pillar, float letterbox)
    {
        var bars = _stage.View.ScreenResolutionBoxesAdjuster;
        var ui = _stage.App.GetService<UiSystem>();
        // From a screen with bars of the other kind, so that each bar must go as well as come.
        ui.ScreenSize = pillar > 0f ? new Vector2(1440, 1080) : new Vector2(2400, 1080);
        _stage.Host.RunFrames(2);
        ui.ScreenSize = new Vector2(width, height);
        _stage.Host.RunFrames(2);

        Assert.All([bars.LeftPillarBox, bars.RightPillarBox], b => Assert.Equal(pillar > 0f, b.GameObject.ActiveSelf));
        Assert.All([bars.TopLetterBox, bars.BottomLetterBox], b => Assert.Equal(letterbox > 0f, b.GameObject.ActiveSelf));
        if (pillar > 0f)
            Assert.Equal(pillar, bars.LeftPillarBox.AnchorMax.X, 4);
        if (letterbox > 0f)
            Assert.Equal(letterbox, bars.BottomLetterBox.AnchorMax.Y, 4);
    }

    public void Dispose() => _stage.Dispose();

    private sealed class MainMenuStandIn : SceneDefinition
    {
        public override int BuildIndex => ScenesChanger.MainMenu;

        public override string Name => "Main menu stand-in";

        public override void Build(Scene scene)
        {
        }
    }
}
