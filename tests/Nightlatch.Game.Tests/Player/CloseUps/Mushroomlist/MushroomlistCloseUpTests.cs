/*
 * Checks when the mushroom list reports its close, relative to the fades. The view is placed on a
 * bare CloseUpStage, initialised, registered for ticking, and then driven with the exit key.
 */
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Player.CloseUps.Mushroomlist;
using Nightlatch.Game.Tests.Player.CloseUps.Framework;
using Nightlatch.Game.UI.HUD.ControlHints;
using Xunit;

namespace Nightlatch.Game.Tests.Player.CloseUps.Mushroomlist;

public sealed class MushroomlistCloseUpTests
{
    [Fact]
    public void Exit_once_shown_tells_of_the_close_at_once_and_hides_behind_the_fades()
    {
        MushroomlistCloseUpView list = null!;
        using var stage = new CloseUpStage((scene, _) => list = CloseUpStage.Place(scene, new MushroomlistCloseUpView()));
        list.InitModules(stage.Hud.Presenter, null, stage.Cursor, stage.Input, null);
        stage.Register(list.Updateables);
        var closed = 0;
        list.Closed += () => closed++;

        list.Show();
        Assert.Equal(EControlsList.InUsualCloseUp, stage.Hud.View.GetLastControlsList());
        // Tapped during the opening fades, so it must be ignored and Closed not raised.
        stage.Tap(Key.Escape);
        Assert.Equal(0, closed);
        stage.Seconds(0.6);
        Assert.True(list.IsEntered);

        // Pressed by hand for one frame, as Tap would run a second one: Closed and the room's
        // hints must come at once, while the list is still active.
        stage.Hud.Hands.Press(Key.Escape);
        stage.Frames(1);
        Assert.Equal(1, closed);
        Assert.Equal(EControlsList.InRoom, stage.Hud.View.GetLastControlsList());
        Assert.True(list.GameObject.ActiveSelf);
        stage.Hud.Hands.Release(Key.Escape);
        stage.Seconds(0.6);
        Assert.False(list.GameObject.ActiveSelf);
        // Finishing the hide must not raise Closed a second time.
        Assert.Equal(1, closed);
    }
}
