/*
 * Draws one button on a canvas and reads pixels from snapshots to check its hover outline. The
 * picture is a red square from 100 to 200 on both axes, so samples at 98 and 90 lie just outside
 * its left edge.
 */
using System.Numerics;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Tests.UI;
using Nightlatch.Game.World.Rooms.Views;
using SkiaSharp;

namespace Nightlatch.Game.Tests.World.Rooms.Views;

public class RoomButtonTests
{
    [Fact]
    public void A_hovered_button_is_outlined_just_outside_its_picture_until_unhovered()
    {
        using var game = new WidgetGame();
        var room = game.Object("Room");
        room.AddComponent(new Canvas());
        var picture = game.Scene.CreateUiObject("Thing", room.Transform);
        picture.RectTransform.Place(Vector2.Zero, new Vector2(100, 100), new Vector2(100, 100));
        using var surface = SKSurface.Create(new SKImageInfo(10, 10, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Red);
        var button = picture.AddComponent(new RoomButton { Image = picture.AddComponent(new Image { Sprite = new Sprite(surface.Snapshot()) }) });

        // Bitmap rows count from the top while the canvas counts from the bottom, so 150 from the
        // bottom is read at row 930.
        SKColor At(int x, int yFromBottom)
        {
            using var shot = game.Ui.Snapshot(1920, 1080, SKColors.Black);
            using var bitmap = SKBitmap.FromImage(shot);
            return bitmap.GetPixel(x, 1080 - yFromBottom);
        }

        Assert.Equal(SKColors.Black, At(98, 150));
        button.OnHover();
        // Both channels are needed: the red picture has no blue and the black background has
        // neither, so only the outline passes.
        Assert.True(At(98, 150).Red > 200 && At(98, 150).Blue > 150);
        Assert.Equal(SKColors.Red, At(150, 150));
        // Ten pixels out is still black, which bounds the outline's width.
        Assert.Equal(SKColors.Black, At(90, 150));
        // No unhover is called; the click alone takes the outline away.
        button.Click();
        Assert.Equal(SKColors.Black, At(98, 150));
    }
}
