/*
 * Tests how Framing maps the room onto the canvas. Project must undo Camera.Ray, with a flat lens
 * and a bulging one, and Window must frame a box together with the shadow that a lamp throws from
 * it.
 */
using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Rooms.Figures;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Tests.Pictures.Figures;

public sealed class FramingTests
{
    [Theory]
    [InlineData(0f, 960, 540)]
    [InlineData(0f, 100, 1000)]
    [InlineData(0f, 1900, 30)]
    [InlineData(2.6f, 300, 700)]
    [InlineData(2.6f, 1700, 90)]
    public void A_point_on_a_pixel_s_ray_is_seen_at_that_pixel(float bulge, float x, float y)
    {
        var camera = new Camera(new(30, 135, 350), new(-12, 100, 0), 232, bulge);
        // Ray counts in canvas heights from the middle, with y upwards: pixel (960, 540) gives (0,
        // 0) and (100, 1000) gives about (-0.80, -0.43).
        V3 ray = camera.Ray((x - 960) / 1080, .5f - y / 1080);

        var seen = Framing.Project(camera, camera.From + ray * 280, 1920, 1080);

        Assert.NotNull(seen);
        Assert.Equal(x, seen.Value.X, .05f);
        Assert.Equal(y, seen.Value.Y, .05f);
    }

    [Fact]
    public void The_window_holds_the_box_and_its_shadow_away_from_the_lamp_and_stays_on_the_canvas()
    {
        var camera = new Camera(new(0, 150, 400), new(0, 100, 0), 250);
        V3[] box = [new(-20, 0, -20), new(20, 0, -20), new(-20, 0, 20), new(20, 0, 20), new(-20, 160, -20), new(20, 160, -20), new(-20, 160, 20),
            new(20, 160, 20)];
        var fromLeft = new Lights(new(-300, 200, 0), 400, new(0, 1, 0)) { RimReach = 0 };
        // The lamps mirror each other across x = 0 and share the rest, so only the lamp's side can
        // shift the window.
        var fromRight = fromLeft with { Bulb = new(300, 200, 0) };

        var left = Framing.Window(camera, fromLeft, box, 1920, 1080);
        var right = Framing.Window(camera, fromRight, box, 1920, 1080);

        var bare = Framing.Project(camera, new(-20, 160, 20), 1920, 1080)!.Value;
        Assert.True(left.Left < bare.X && left.Top < bare.Y);
        // Camera and box are symmetric about x = 0, which lands on canvas column 960, so a longer
        // right side can only come from the shadow.
        Assert.True(left.Right - 960 > 960 - left.Left, "the shadow falls right of a lamp on the left");
        Assert.True(960 - right.Left > right.Right - 960, "and left of a lamp on the right");
        Assert.True(left.Bottom <= 1080 && right.Left >= 0);
    }
}
