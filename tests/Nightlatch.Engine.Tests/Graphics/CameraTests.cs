/*
 * Checks the camera mathematics without drawing anything: the projection matrix, the way between
 * viewport points and world rays, the letterbox and the pixel rectangle. Expected values are
 * worked out by hand, except for the ray test, which goes out and back and compares the ends.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.Tests.Graphics;

public class CameraTests
{
    [Fact]
    public void The_projection_puts_the_near_plane_at_minus_one_the_far_at_one_and_right_to_the_right()
    {
        var projection = Projection.Perspective(90f, 2f, 0.5f, 20f);

        // Takes a point in eye space, with +Z ahead, to normalized device coordinates; the
        // division by W is what makes far things small.
        static Vector3 Ndc(Vector3 eye, Matrix4x4 m)
        {
            var clip = Vector4.Transform(new Vector4(eye, 1f), m);
            return new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
        }

        Assert.Equal(-1f, Ndc(new Vector3(0f, 0f, 0.5f), projection).Z, 4);
        Assert.Equal(1f, Ndc(new Vector3(0f, 0f, 20f), projection).Z, 4);
        // At 90° and twice as wide as high, a point 2 right at 1 ahead is the right edge; 1 up is the top.
        Assert.Equal(1f, Ndc(new Vector3(2f, 0f, 1f), projection).X, 4);
        Assert.Equal(1f, Ndc(new Vector3(0f, 1f, 1f), projection).Y, 4);
    }

    [Fact]
    public void A_ray_through_a_viewport_point_lands_back_on_that_point()
    {
        using var host = new HeadlessHost();
        var scene = host.App.Scenes.Persistent;
        var camera = scene.CreateObject("Camera").AddComponent(new Camera { FieldOfView = 70f });
        camera.Transform.Position = new Vector3(1f, 1.6f, -3f);
        // Turned and moved off the origin, so a mistake in either the rotation or the translation
        // would miss the point.
        camera.Transform.EulerAngles = new Vector3(20f, 135f, 0f);

        var (origin, direction) = camera.ViewportPointToRay(new Vector2(0.8f, 0.3f), 16f / 9f);
        // Any distance ahead along the ray should give the same viewport point; the aspect must
        // match the one used to cast it.
        var back = camera.WorldToViewportPoint(origin + direction * 4f, 16f / 9f);

        Assert.Equal(0.8f, back.X, 3);
        Assert.Equal(0.3f, back.Y, 3);
        Assert.True(back.Z > 0f);
    }

    /// <summary>
    /// At 1024 by 768 a 16:9 picture is 576 high, 576 / 768 = 0.75, leaving bars of 0.125 above and
    /// below. At 2560 by 1080 it is 1920 wide, again 0.75, with the bars at the sides.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0f, 0f, 1f, 1f)]
    [InlineData(1024, 768, 0f, 0.125f, 1f, 0.75f)]
    [InlineData(2560, 1080, 0.125f, 0f, 0.75f, 1f)]
    public void The_letterbox_keeps_sixteen_by_nine(int width, int height, float x, float y, float w, float h)
    {
        var rect = Projection.LetterboxViewport(width, height);
        Assert.Equal(x, rect.X, 4);
        Assert.Equal(y, rect.Y, 4);
        Assert.Equal(w, rect.Width, 4);
        Assert.Equal(h, rect.Height, 4);
    }

    [Fact]
    public void A_viewport_rect_becomes_whole_pixels_inside_the_target()
    {
        // Across, 0.125 and 0.75 of 1280 give 160 and 960. Down, the rect runs from -0.1 to 1.9
        // and is cut to the target, giving 0 and 720.
        var camera = new Camera { Rect = new RectangleF(0.125f, -0.1f, 0.75f, 2f) };
        Assert.Equal((160, 0, 960, 720), camera.PixelRect(1280, 720));
    }
}
