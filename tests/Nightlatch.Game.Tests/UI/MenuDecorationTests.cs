/*
 * Checks the menu's moving parts against the clock and the pointer: the sign reel, the kiosk
 * mode's return to the title, and the parallax backdrop. Each test builds only the piece it needs
 * on a WidgetGame, feeds it time or input, and compares times, loads or positions with worked
 * values.
 */
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Input.Testing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.UI.MainMenu;
using SkiaSharp;

namespace Nightlatch.Game.Tests.UI;

public sealed class MenuDecorationTests : IDisposable
{
    private readonly WidgetGame _game = new();

    [Fact]
    public void A_reel_reports_its_middle_after_each_move_until_it_is_stopped()
    {
        var reel = _game.Object("Reel").AddComponent(new MainMenuSignLine { MoveDuration = 1f, MoveDelay = 0.5f, MoveDirection = EMoveDirection.Downwards });
        for (var i = 0; i < 5; i++)
        {
            var slot = _game.Scene.CreateUiObject($"Slot {i}", reel.Transform);
            // The slots start at 200, 100, 0, -100 and -200 from top to bottom.
            slot.RectTransform.AnchoredPosition = new System.Numerics.Vector2(0f, (2 - i) * 100f);
            reel.Elements.Add(slot.AddComponent(new MainMenuSignLineElement { Image = slot.AddComponent(new Image()) }));
        }
        reel.Sprites.AddRange(Enumerable.Range(0, 6).Select(_ => new Sprite(SKImage.Create(new SKImageInfo(1, 1)))));
        var moves = new List<double>();
        reel.Moved += sprite =>
        {
            Assert.NotNull(sprite);
            moves.Add(_game.App.Time.Time);
        };

        var start = _game.App.Time.Time;
        reel.Init();
        // A move takes 1 second and a pause of 0.5 follows, so moves end at 1.0, 2.5 and 4.0.
        // Stopping at 4.2 leaves three; without the stop, the next 3 seconds would add ends at 5.5
        // and 7.0.
        _game.Host.RunSeconds(4.2);
        reel.Stop();
        _game.Host.RunSeconds(3);

        Assert.Equal([1.0, 2.5, 4.0], moves.Select(t => Math.Round(t - start, 1)));
        // The slot that went round the end now stands at the top.
        Assert.Equal(200f, reel.Elements[2].RectTransform.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void Kiosk_mode_goes_back_to_the_title_on_R_or_after_ten_quiet_minutes()
    {
        var loads = 0;
        _game.App.Scenes.SceneLoaded += scene => loads += scene.BuildIndex == 0 ? 1 : 0;
        var kiosk = new ShowcaseManager(new CursorController(new NoCursors(), _game.Input.Cursor), _game.App);
        var hands = new InputDriver(_game.Input);

        hands.Press(Key.R);
        _game.Host.RunFrames(1);
        // The manager is updated by hand, once for each frame run, and the key must still be down
        // when that happens.
        kiosk.OnUpdateAction();
        hands.Release(Key.R);
        Assert.Equal(1, loads);

        // Frames of a tenth of a second, the longest the clock takes in one step.
        _game.Host.FrameSeconds = 0.1d;
        var frames = 0;
        // Ten minutes are 600 seconds, or 6000 frames of 0.1. The cap of 7000 ends the loop if the
        // title never loads, and the few frames below 6000 leave room for rounding.
        while (loads < 2 && frames < 7000)
        {
            _game.Host.RunFrames(1);
            kiosk.OnUpdateAction();
            frames++;
        }
        Assert.InRange(frames, 5995, 6000);
    }

    /// <summary>
    /// The shift is the pointer's distance from the middle, as a share of the width, times the
    /// strength: (1920 - 960) / 1920 * 40 = 20. At 960 it is 0, and a height of 540 is the middle,
    /// so Y stays.
    /// </summary>
    [Theory]
    [InlineData(960f, 0f)]
    [InlineData(0f, -20f)]
    [InlineData(1920f, 20f)]
    public void A_parallax_layer_shifts_with_the_pointer_from_where_it_started(float pointerX, float shiftX)
    {
        var picture = _game.Object("Backdrop");
        picture.RectTransform.AnchoredPosition = new System.Numerics.Vector2(5f, 7f);
        var parallax = picture.AddComponent(new Nightlatch.Game.UI.Widgets.MouseParallax());
        parallax.Layers.Add(new Nightlatch.Game.UI.Widgets.ParallaxLayer { Transform = picture.Transform, PositionStrength = 40f });
        // The layer was added after the component, so it is switched off and on to be enabled
        // again with the layer in its list.
        parallax.Enabled = false;
        parallax.Enabled = true;

        new InputDriver(_game.Input).MoveMouse(new System.Numerics.Vector2(pointerX, 540f));
        _game.Host.RunFrames(2);

        Assert.Equal(new System.Numerics.Vector2(5f + shiftX, 7f), picture.RectTransform.AnchoredPosition);
    }

    public void Dispose() => _game.Dispose();

    private sealed class NoCursors : ICursorDataProvider
    {
        public CursorSOData CursorData { get; } = new();
    }
}
