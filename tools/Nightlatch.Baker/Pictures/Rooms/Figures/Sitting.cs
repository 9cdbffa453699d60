using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Sets;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Figures;

/// <summary>Puts a guest in their seat in one of their poses: the model to shoot, and the boxes it keeps to.</summary>
internal static class Sitting
{
    /// <summary>How far from the seat towards the door a body falls to the floor, and how far from a bed or bath it is laid out.</summary>
    const float Fall = 45, LaidOut = 95;

    /// <summary>Two who share a seat lie this far apart, either side of its middle.</summary>
    const float Apart = 32;

    public static (IModel Model, IReadOnlyList<Boxed> Boxes) Arrange(RoomSet room, Seat seat, CastRecord record, FigurePose pose, CastRecord? partner = null)
    {
        if (partner is null) return Arrange(room, seat, record, pose);
        V3 side = new V3(Cos(seat.Facing * PI / 180), 0, -Sin(seat.Facing * PI / 180)) * Apart;
        var (one, first) = Arrange(room, seat with { At = seat.At - side }, record, pose);
        var (other, second) = Arrange(room, seat with { At = seat.At + side }, partner, pose);
        return (new Group(one, other), [.. first, .. second]);
    }

    static (IModel Model, IReadOnlyList<Boxed> Boxes) Arrange(RoomSet room, Seat seat, CastRecord record, FigurePose pose)
    {
        float scale = (Posture.Soles + record.Stature) / Posture.Soles, facing = seat.Facing;
        bool raised = seat.Kind is SeatKind.Bed or SeatKind.Bath;
        // Under a blanket nobody is anybody: every guest of a seat is laid out alike, as tall as they were.
        int seed = pose == FigurePose.Bags ? Seed(seat) : record.Look.Seed;
        (V3 floor, float across) = pose is FigurePose.Bags or FigurePose.Corpse ? Clearest(room, seat, seed) : (seat.At, facing);
        if (pose == FigurePose.Bags)
        {
            var bundle = new Bundle(floor, across, 165 * scale, seed);
            return (bundle, [bundle.Box]);
        }
        (Posture posture, V3 at, float turn, Mood mood) = pose switch
        {
            FigurePose.Corpse when raised => (Posture.Lying(seat.Kind, dead: true), seat.At, facing, Dead(record)),
            FigurePose.Corpse => (Posture.Fallen(), floor, across, Dead(record)),
            FigurePose.Sitting => Sat(room, seat, scale, Living(record)),
            FigurePose.Staying => (Posture.Staying(seat.Kind), seat.At, facing, Living(record)),
            _ => (Posture.Lying(seat.Kind), seat.At, facing, Living(record)),
        };
        var placing = Body.Placing(posture, at, turn, scale);
        V3 lookAt = pose == FigurePose.Corpse ? new(0, 0, 150) : Body.Into(placing, room.Camera.From);
        var figure = new Figure(record.Aged(), mood, lookAt, posture.Pose);
        Skirt? skirt = Skirt.Wearers.Contains(record.Type) ? new(record.Aged(), posture) : null;
        var body = new Body(figure, posture, at, turn, scale, dead: pose == FigurePose.Corpse, belly: Belly(pose), skirt: skirt);
        return (body, [body.Box]);
    }

    /// <summary>Sat down with the knees just over the front of the seat, slid forward on a deep one.</summary>
    static (Posture, V3, float, Mood) Sat(RoomSet room, Seat seat, float scale, Mood mood)
    {
        Posture posture = Posture.Sitting(seat.Kind, seat.Height / scale);
        if (seat.Kind is SeatKind.Floor || seat.Height < 15) return (posture, seat.At, seat.Facing, mood);
        V3 forward = new(Sin(seat.Facing * PI / 180), 0, Cos(seat.Facing * PI / 180));
        float knees = (posture.Pose.LeftLeg.Knee.Z - Posture.Hip.Z) * scale, edge = 0;
        // The front of the seat: where a point just under its top is no longer inside it.
        for (bool inside = false; edge < 90; edge += 2)
        {
            float d = room.Model.Distance(seat.At + forward * edge + V3.UnitY * -3);
            if (d < 0) inside = true;
            else if (inside && d > .5f) break;
        }
        float shift = edge < 90 ? Hi(edge + 4 - knees, 0) : 0;
        // Brought forward on a deep sofa, the shoulders stay back against it.
        if (seat.Kind is SeatKind.Sofa or SeatKind.Armchair)
            posture = posture with { Pose = posture.Pose with { Stoop = posture.Pose.Stoop - Lo(shift * .5f, 10) } };
        return (posture, seat.At + forward * shift, seat.Facing, mood);
    }

    /// <summary>
    /// Where the dead lie on the floor: between the seat and the door, across the player's view so that all of them is
    /// seen, on the clearest stretch of boards near it (the feet point the way returned).
    /// </summary>
    static (V3 At, float Feet) Clearest(RoomSet room, Seat seat, int seed)
    {
        V3 door = Unit((room.Camera.From - seat.At) with { Y = 0 });
        float towards = Atan2(door.X, door.Z) * 180 / PI, side = Side(seed), tilt = 15 * Hash(seed, 42);
        float first = seat.Kind is SeatKind.Bed or SeatKind.Bath ? LaidOut : Fall;
        var best = (At: seat.At with { Y = 0 } + door * first, Feet: towards + side * (90 - tilt), Blocked: int.MaxValue);
        V3 aside = new(door.Z, 0, -door.X);
        V3[] places = [door * first, door * (first + 30), door * (first + 60), door * (first - 25), door * first + aside * 70, door * first - aside * 70];
        foreach (V3 place in places)
        {
            foreach (float turn in new[] { 90 - tilt, -90 + tilt, 65, -65, 115, -115 })
            {
                V3 at = seat.At with { Y = 0 } + place;
                float feet = towards + side * turn;
                int blocked = Blocked(room, at, feet);
                if (blocked < best.Blocked) best = (at, feet, blocked);
            }
        }
        return (best.At, best.Feet);
    }

    /// <summary>How much of a body laid here would lie in or under the furniture or out of the picture; the head counts double.</summary>
    static int Blocked(RoomSet room, V3 at, float feet)
    {
        V3 along = new(Sin(feet * PI / 180), 0, Cos(feet * PI / 180)), across = new(along.Z, 0, -along.X);
        int blocked = 0;
        for (float t = -85; t <= 95; t += 10)
        {
            foreach (float side in new[] { -18f, 0, 18 })
            {
                V3 p = at + along * t + across * side;
                // Furniture over the body hides it as much as furniture through it.
                if (new[] { 7f, 22, 45, 65 }.Any(y => room.Model.Distance(p with { Y = y }) < 2)) blocked += t < -55 ? 2 : 1;
                else if (Hidden(room, p with { Y = 15 })) blocked += 2;
                if (Framing.Project(room.Camera, p, RoomSet.Width, RoomSet.Height) is not var (x, y) || x < 10 || x > RoomSet.Width - 10
                    || y > RoomSet.Height - 10)
                    blocked += 3;
            }
        }
        return blocked;
    }

    /// <summary>Whether something of the room stands between the door and a point.</summary>
    static bool Hidden(RoomSet room, V3 p)
    {
        V3 from = room.Camera.From, along = Unit(p - from);
        float end = (p - from).Length() - 8;
        for (float t = 1; t < end;)
        {
            float d = room.Model.Distance(from + along * t);
            if (d < .5f) return true;
            t += Hi(d, 1);
        }
        return false;
    }

    static Mood Living(CastRecord record) => Emotions.Face(Emotion.Base, record.Turn);

    // The head has rolled to one side, the lids are half down and the jaw has dropped.
    static Mood Dead(CastRecord record) =>
        new(Worry: .2f, Smile: -.45f, Stare: -.6f, Bare: .4f, Yaw: .5f * Side(record.Look.Seed), Tilt: .22f * Side(record.Look.Seed)) { Lodger = true };

    static float Side(int seed) => Hash(seed, 41) < 0 ? -1 : 1;

    static int Seed(Seat seat) => (int)(seat.At.X * 7 + seat.At.Z * 13 + seat.Facing);

    static float Belly(FigurePose pose) => pose switch
    {
        FigurePose.Pregnant1 => 1,
        FigurePose.Pregnant2 => 2,
        FigurePose.Pregnant3 => 3,
        _ => 0,
    };
}
