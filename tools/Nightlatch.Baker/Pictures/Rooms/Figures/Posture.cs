using Nightlatch.Baker.Pictures.People;
using static System.MathF;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Figures;

/// <summary>
/// A body arranged for a seat: the joints, how far it is tipped back from upright (degrees, 90 lying on the back),
/// how high the middle of the hips rides above the seat's point, and where the floor is in the body's own measure.
/// </summary>
internal sealed record Posture(Pose Pose, float Recline, float Lift)
{
    /// <summary>The middle of the hips in the body's measure (from the bridge of the nose), before the spine's stoop.</summary>
    public static readonly V3 Hip = new(0, -75, -2);

    /// <summary>From the middle of the hips down to the seat of the trousers.</summary>
    public const float Seat = 6.5f;

    /// <summary>From the bridge of the nose down to the soles when standing.</summary>
    public const float Soles = 162;

    const float Thigh = 42, Shin = 41;

    static readonly V3 LegPivot = new(8, -73, -2);

    /// <summary>A box in the body's own measure that holds all of it: the head and shoulders, the hips and every joint with its flesh.</summary>
    public (V3 Centre, V3 Half) Bounds()
    {
        Pose p = Pose;
        float stoop = Math.Abs(p.Stoop) + Math.Abs(p.Sway);
        V3 low = new(-30, Math.Min(p.Hem, -90), -20 - stoop), high = new(30, 16, 18 + stoop);
        foreach (V3 joint in new[] { p.Left.Elbow, p.Left.Wrist, p.Right.Elbow, p.Right.Wrist, p.LeftLeg.Knee, p.LeftLeg.Ankle, p.RightLeg.Knee,
            p.RightLeg.Ankle })
        {
            V3 reach = new(Math.Abs(joint.X) + 14, joint.Y, joint.Z);
            low = V3.Min(low, new V3(-reach.X, reach.Y - 14, reach.Z - 14 - stoop));
            high = V3.Max(high, new V3(reach.X, reach.Y + 14, reach.Z + 20 + stoop));
        }
        return ((low + high) / 2, (high - low) / 2);
    }

    static readonly Arm OnThigh = new(new(19, -51, 3), new(12, -63, 24), V3.UnitY);
    static readonly Arm OnBelly = new(new(21, -52, -3), new(9, -58, 13), V3.UnitZ);
    static readonly Arm AtSide = new(new(20.5f, -54, -7), new(21, -79, 3), new(.7f, 0, 1));
    static readonly Arm Flung = new(new(31, -35, -7), new(49, -45, -5), -V3.UnitZ);
    static readonly Arm RoundKnees = new(new(22, -47, 12), new(7, -44, 31), V3.UnitY);

    /// <summary>On a chair, sofa or armchair of this height: feet on the floor, hands in the lap.</summary>
    public static Posture Sitting(SeatKind kind, float height)
    {
        // A sofa gives under the hips and leans the body back; an armchair more so.
        (float sink, float stoop, float reach) = kind switch
        {
            SeatKind.Sofa => (4f, -3f, 46f),
            SeatKind.Armchair => (3f, -6f, 44f),
            SeatKind.Floor => (0f, 6f, 40f),
            _ => (0f, 5f, 36f),
        };
        float floor = -(Seat + 75 + height - sink);
        bool floorSitter = kind == SeatKind.Floor || height < 15;
        var pose = new Pose(floorSitter ? RoundKnees : OnThigh, floorSitter ? RoundKnees : OnThigh with { Wrist = new(13, -63, 26) },
            Folded(10, floor, reach), Folded(11, floor, reach - 5), -78, stoop, 1)
        { Belt = -20 };
        return new(pose, 0, Seat - sink);
    }

    /// <summary>On their feet; at a wall the hips come forward and the shoulders rest back.</summary>
    public static Posture Staying(SeatKind kind) =>
        new(kind == SeatKind.Leaning ? Pose.Standing with { Stoop = -5, Sway = 5 } : Pose.Standing, 0, Soles + Hip.Y);

    /// <summary>On a bed with the head on a pillow, or in a bath sat back with the knees up.</summary>
    public static Posture Lying(SeatKind kind, bool dead = false)
    {
        if (kind == SeatKind.Bath)
        {
            // Sat back against the end of the bath with the feet on its bottom, so the legs are bent for the tip of the body.
            float recline = dead ? 50 : 40, lift = 13.5f;
            V3 Floor(float x, float reach) => Tipped(new(x, 8.5f - lift - 2, reach), recline);
            var pose = Sitting(SeatKind.Floor, 0).Pose with
            {
                Left = OnBelly,
                Right = dead ? AtSide : OnBelly,
                Stoop = 0,
                LeftLeg = Folded(10, Floor(10, 50), Tipped(V3.UnitY, recline)),
                RightLeg = Folded(11, Floor(12, dead ? 58 : 46), Tipped(V3.UnitY, recline)),
            };
            return new(pose, recline, lift);
        }
        float bend = dead ? 8 : 28;
        var legs = Pose.Standing with { Left = dead ? Flung : OnBelly, Right = dead ? AtSide : OnBelly, Hem = -82, Stoop = 0, Sway = 0 };
        legs = legs with { LeftLeg = Bent(legs.LeftLeg, bend), RightLeg = Bent(legs.RightLeg, bend + (dead ? -6 : 4)) };
        return new(legs, 90 - bend, dead ? 17.5f : 18);
    }

    /// <summary>Dead on the floor, on the back, one arm thrown out.</summary>
    public static Posture Fallen() =>
        new(Pose.Standing with
        {
            Left = Flung,
            Right = AtSide,
            Hem = -84,
            Stoop = 0,
            Sway = 2,
            LeftLeg = Bent(Pose.Standing.LeftLeg, 3),
            RightLeg = Bent(Pose.Standing.RightLeg, -6) with { Ankle = new(19, -153, 4) },
        }, 92, 16.5f);

    /// <summary>A leg with its hip at x, its ankle this far forward just off a floor at <paramref name="floor"/>, the knee bent up between.</summary>
    static Leg Folded(float x, float floor, float reach) => Folded(x, new V3(x, floor + 8.5f, reach) - LegPivot, V3.UnitY);

    /// <summary>A leg reaching from the hip to an ankle this far from it, the knee bent out towards <paramref name="above"/>.</summary>
    static Leg Folded(float x, V3 reach, V3 above)
    {
        V3 hip = LegPivot, ankle = hip + reach, d = ankle - hip;
        float length = d.Length(), most = Thigh + Shin - 1;
        if (length >= most)
        {
            ankle = hip + d * (most / length);
            return new((hip + d * (Thigh / length)) with { X = x }, ankle);
        }
        V3 u = d / length, up = new(0, u.Z, -u.Y);
        if (V3.Dot(up, above) < 0) up = -up;
        float along = (Thigh * Thigh - Shin * Shin + length * length) / (2 * length), rise = Sqrt(Thigh * Thigh - along * along);
        return new((hip + u * along + up * rise) with { X = x }, ankle);
    }

    /// <summary>A direction of the seat's frame in the body's own, for a body tipped back by some degrees.</summary>
    static V3 Tipped(V3 v, float degrees)
    {
        float a = degrees * PI / 180;
        return new(v.X, v.Y * Cos(a) - v.Z * Sin(a), v.Y * Sin(a) + v.Z * Cos(a));
    }

    /// <summary>A straight leg swung forward at the hip by some degrees.</summary>
    static Leg Bent(Leg leg, float degrees)
    {
        V3 hip = new(8, -73, -2);
        V3 Swing(V3 p)
        {
            float a = degrees * PI / 180, y = p.Y - hip.Y, z = p.Z - hip.Z;
            return new(p.X, hip.Y + y * Cos(a) + z * Sin(a), hip.Z - y * Sin(a) + z * Cos(a));
        }
        return new(Swing(leg.Knee), Swing(leg.Ankle));
    }
}
