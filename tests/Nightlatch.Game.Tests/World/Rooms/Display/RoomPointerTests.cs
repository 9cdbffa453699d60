/*
 * Checks which room button lies under a point when pictures overlap and are partly clear. Stage
 * builds a fresh room for each case: two half-opaque buttons and a black picture set apart from
 * them. RoomPointer.FindButton is then asked about points in the room, and IsMousePosInSpriteArea
 * about the pixels of a single button. Each test owns the game it gets from Stage and disposes it.
 */
using System.Numerics;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Tests.UI;
using Nightlatch.Game.World.Rooms.Display;
using Nightlatch.Game.World.Rooms.Views;
using SkiaSharp;

namespace Nightlatch.Game.Tests.World.Rooms.Display;

/// <summary>Two buttons of a room, 100 units square, the upper one 25 to the right; each opaque on its left half only.</summary>
public class RoomPointerTests
{
    private static (WidgetGame Game, RoomButton Lower, RoomButton Upper, Image Cover) Stage()
    {
        var game = new WidgetGame();
        var root = game.Object("Room");
        root.AddComponent(new Canvas());
        // Creation order is stacking order: Upper is added later and so lies over Lower where they
        // overlap.
        var lower = Button(game, root, "Lower", 0);
        var upper = Button(game, root, "Upper", 25);
        var cover = game.Scene.CreateUiObject("Cover", root.Transform);
        // Covers y 200 to 300, clear of the buttons, until a test moves it over them.
        cover.RectTransform.Place(Vector2.Zero, new Vector2(0, 200), new Vector2(300, 100));
        var image = cover.AddComponent(new Image { Color = SKColors.Black });
        game.Ui.Layout();
        return (game, lower, upper, image);
    }

    private static RoomButton Button(WidgetGame game, Engine.Scenes.GameObject root, string name, float x)
    {
        var picture = game.Scene.CreateUiObject(name, root.Transform);
        picture.RectTransform.Place(Vector2.Zero, new Vector2(x, 0), new Vector2(100, 100));
        // Ten pixels are stretched over 100 units, so the five white columns make units 0 to 50
        // opaque and leave the rest clear.
        using var surface = SKSurface.Create(new SKImageInfo(10, 10, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawRect(0, 0, 5, 10, new SKPaint { Color = SKColors.White });
        var image = picture.AddComponent(new Image { Sprite = new Sprite(surface.Snapshot()) });
        var button = picture.AddComponent(new RoomButton { Image = image });
        button.Init(1);
        return button;
    }

    /// <summary>
    /// Lower is opaque from x 0 to 50 and Upper from 25 to 75. At 30 both are opaque and Upper
    /// wins, at 10 only Lower is there, and at 80 both squares are clear. The point at y 250 hits
    /// the cover, which is no button, and x 200 hits nothing.
    /// </summary>
    [Theory]
    [InlineData(30, 50, "Upper")]
    [InlineData(10, 50, "Lower")]
    [InlineData(80, 50, null)]
    [InlineData(20, 250, null)]
    [InlineData(200, 50, null)]
    public void The_upper_button_wins_where_it_is_opaque_and_lets_the_pointer_through_where_it_is_clear(float x, float y, string? expected)
    {
        var (game, lower, _, _) = Stage();
        using (game)
        {
            var found = RoomPointer.FindButton(lower.Transform.Parent!.GameObject.RectTransform, new Vector2(x, y));
            Assert.Equal(expected, found?.GameObject.Name);
        }
    }

    [Fact]
    public void An_opaque_picture_over_the_buttons_hides_them_and_a_button_at_rest_is_never_found()
    {
        var (game, lower, upper, cover) = Stage();
        using (game)
        {
            var room = lower.Transform.Parent!.GameObject.RectTransform;
            cover.RectTransform.AnchoredPosition = new Vector2(0, 0);
            // The cover has moved, so the layout is run again before the pointer is asked.
            game.Ui.Layout();
            Assert.Null(RoomPointer.FindButton(room, new Vector2(30, 50)));
            // The cover still lies on top, but the pointer now passes through it.
            cover.RaycastTarget = false;
            Assert.Same(upper, RoomPointer.FindButton(room, new Vector2(30, 50)));
            upper.IsActive = false;
            Assert.Same(lower, RoomPointer.FindButton(room, new Vector2(30, 50)));
            lower.IsActive = false;
            Assert.Null(RoomPointer.FindButton(room, new Vector2(30, 50)));
        }
    }

    /// <summary>
    /// 49.9 falls in pixel column 4, the last opaque one, and 50 in column 5, which is clear. The y
    /// of 100 in the second case shows that the far edge still counts as inside.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(49.9f, 100, true)]
    [InlineData(50, 50, false)]
    [InlineData(100, 100, false)]
    [InlineData(100.5f, 50, false)]
    [InlineData(-0.5f, 50, false)]
    public void The_pixel_test_reads_the_pictures_edges_and_nothing_past_them(float x, float y, bool expected)
    {
        var (game, lower, _, _) = Stage();
        using (game)
            Assert.Equal(expected, lower.IsMousePosInSpriteArea(new Vector2(x, y)));
    }
}
