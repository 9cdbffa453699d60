using static System.MathF;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Furniture;

/// <summary>Puts a piece in the room: a point of the room in the frame of a piece stood at <c>at</c> and turned to face
/// <c>facing</c> degrees about y (0 faces +z, 90 faces +x), the way <see cref="Seat.Facing"/> turns.</summary>
internal static class Place
{
    public static V3 Into(V3 p, V3 at, float facing)
    {
        V3 d = p - at;
        float turn = facing * PI / 180, c = Cos(turn), s = Sin(turn);
        return new(d.X * c - d.Z * s, d.Y, d.X * s + d.Z * c);
    }
}
