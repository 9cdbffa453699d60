using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Rooms;
using Nightlatch.Baker.Pictures.Rooms.Figures;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Folk;

/// <summary>People sat on whatever is to hand: a crate, a sack, a step, in centimetres.</summary>
internal static class Seated
{
    /// <summary>Sat on a seat this high at a point of the floor, turned this many degrees from facing +z, looking at a point of the set.</summary>
    public static IModel On(Person who, Mood mood, V3 seat, float facing, float height, V3 lookAt)
    {
        Posture posture = Posture.Sitting(SeatKind.Chair, height);
        var placing = Body.Placing(posture, seat with { Y = height }, facing, 1);
        var figure = new Figure(who, mood, Body.Into(placing, lookAt), posture.Pose);
        return new Body(figure, posture, seat with { Y = height }, facing, 1);
    }

    /// <summary>The turn, in degrees, that faces a seat towards a point.</summary>
    public static float Facing(V3 seat, V3 towards) => MathF.Atan2(towards.X - seat.X, towards.Z - seat.Z) * 180 / MathF.PI;
}
