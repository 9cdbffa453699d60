/*
 * Cuts a ball out of a bare floor and checks the three kinds of pixel that result: the ball
 * opaque, its shadow black and partly see-through, the lit floor clear. Floor serves as both room
 * and model, and Ball is the thing added to it. Take returns a small picture and its rect on the
 * 1920 by 1080 canvas; Project finds points on that canvas and At turns them into picture pixels.
 */
using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Rooms;
using Nightlatch.Baker.Pictures.Rooms.Figures;
using SkiaSharp;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Tests.Pictures.Figures;

public sealed class GuestCutoutTests
{
    /// <summary>A bare floor under a lamp up on the left.</summary>
    sealed class Floor : RoomSet, IModel
    {
        public override string Name => "floor";
        public override IModel Model => this;
        public override Camera Camera { get; } = new(new(0, 160, 300), new(0, 20, 0), 200);
        public override Lights Day { get; } = new(new(-150, 260, 0), 500, new(0, 1, .2f)) { RimPower = 0, Fill = .2f };
        public override Lights Night => Day;
        public override IReadOnlyDictionary<string, Seat> Seats { get; } = new Dictionary<string, Seat>();
        public override IReadOnlyList<string> Things => [];
        public override string? ThingAt(V3 p, string? hidden = null) => null;
        public float Distance(V3 p) => p.Y;
        public Surface Paint(V3 p) => new(Material.Set, .6f);
    }

    /// <summary>
    /// The ball has radius 25 around a height of 30, so it hangs 5 above the floor.
    /// </summary>
    sealed class Ball : IModel
    {
        public float Distance(V3 p) => (p - new V3(0, 30, 0)).Length() - 25;
        public Surface Paint(V3 p) => new(Material.Prop, .7f);
    }

    [Fact]
    public void The_thing_is_opaque_its_shadow_dark_and_see_through_and_the_rest_clear()
    {
        var room = new Floor();
        var box = new Boxed(System.Numerics.Matrix4x4.Identity, new(0, 32.5f, 0), new(25, 27.5f, 25));

        var (picture, rect) = GuestCutout.Take(room, new Ball(), [box], 192, 108);

        using (picture)
        {
            // The shot is 192 by 108, a tenth of the canvas, so one picture pixel spans 10 canvas
            // pixels.
            Assert.Equal(picture.Width * 10, rect.Width, 1);
            Assert.Equal(picture.Height * 10, rect.Height, 1);
            var centre = Framing.Project(room.Camera, new(0, 30, 0), 1920, 1080)!.Value;
            Assert.True(rect.Contains(centre.X, centre.Y));
            Assert.Equal(255, At(picture, rect, centre.X, centre.Y).Alpha);

            // Away from the lamp, on the floor just past the ball.
            var shade = Framing.Project(room.Camera, new(40, 0, 0), 1920, 1080)!.Value;
            // The light's path from (-150, 260, 0) to this floor point passes about 15 from the
            // ball's centre, inside its radius of 25, so the point is shaded. The path to (-45, 0,
            // 0) below passes about 53 away and stays lit.
            SKColor shadow = At(picture, rect, shade.X, shade.Y);
            Assert.InRange(shadow.Alpha, 40, 250);
            Assert.Equal((byte)0, Math.Max(shadow.Red, Math.Max(shadow.Green, shadow.Blue)));

            var lit = Framing.Project(room.Camera, new(-45, 0, 0), 1920, 1080)!.Value;
            // A lit point outside the cropped rect counts as clear too, and must not reach
            // GetPixel, which needs a pixel inside the picture.
            Assert.Equal(0, rect.Contains(lit.X, lit.Y) ? At(picture, rect, lit.X, lit.Y).Alpha : 0);
            // Something must show in the top row, so the crop may leave no empty row above the
            // ball.
            Assert.Contains(Enumerable.Range(0, picture.Width), x => picture.GetPixel(x, 0).Alpha > 0);
        }
    }

    /// <summary>
    /// Works only for points inside rect: with rect.X at 700, canvas x 734 falls in picture column
    /// 3.
    /// </summary>
    static SKColor At(SKBitmap picture, System.Drawing.RectangleF rect, float x, float y) =>
        picture.GetPixel((int)((x - rect.X) / 10), (int)((y - rect.Y) / 10));
}
