using System.Numerics;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Figures;

/// <summary>The box something put in a room keeps to: a box in its own measure, and the way from there into the room.</summary>
internal sealed record Boxed(Matrix4x4 IntoRoom, V3 Centre, V3 Half)
{
    readonly Matrix4x4 _intoBox = Matrix4x4.Invert(IntoRoom, out Matrix4x4 into) ? into : Matrix4x4.Identity;

    // Room centimetres per centimetre of the box's own measure.
    readonly float _scale = new V3(IntoRoom.M11, IntoRoom.M12, IntoRoom.M13).Length();

    /// <summary>The eight corners, in the room.</summary>
    public IEnumerable<V3> Corners() =>
        from i in Enumerable.Range(0, 8)
        select V3.Transform(Centre + Half * new V3(i % 2 * 2 - 1, i / 2 % 2 * 2 - 1, i / 4 * 2 - 1), IntoRoom);

    /// <summary>Whether the line from one point of the room to another comes within <paramref name="margin"/> of the box.</summary>
    public bool Meets(V3 from, V3 to, float margin)
    {
        V3 a = V3.Transform(from, _intoBox) - Centre, b = V3.Transform(to, _intoBox) - Centre, d = b - a;
        V3 half = Half + new V3(margin / _scale);
        float enter = 0, leave = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = a[axis], step = d[axis], h = half[axis];
            if (Abs(step) < 1e-6f)
            {
                if (Abs(start) > h) return false;
                continue;
            }
            float t0 = (-h - start) / step, t1 = (h - start) / step;
            (enter, leave) = (Hi(enter, Lo(t0, t1)), Lo(leave, Hi(t0, t1)));
            if (enter > leave) return false;
        }
        return true;
    }
}
