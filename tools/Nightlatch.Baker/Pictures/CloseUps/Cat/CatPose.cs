using static System.MathF;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps.Cat;

/// <summary>One leg as three points: where it leaves the body, its middle joint, and the paw on the ground or in the air.</summary>
internal readonly record struct Leg(V3 Root, V3 Joint, V3 Paw)
{
    public Leg Mirror(float side) => new(Root with { Z = Root.Z * side }, Joint with { Z = Joint.Z * side }, Paw with { Z = Paw.Z * side });
}

/// <summary>
/// How the cat holds itself, side on and facing +x: hips and shoulders, the head and which way it looks, four legs (far side
/// at -z) and the tail as a chain of points. Centimetres, the floor at y = 0.
/// </summary>
internal sealed record CatPose(V3 Hips, V3 Shoulders, V3 Head, V3 Gaze, Leg NearFore, Leg FarFore, Leg NearHind, Leg FarHind, V3[] Tail)
{
    /// <summary>A haunch folded under the hips, as in sitting and lying.</summary>
    public bool Folded { get; init; }

    public const float Paw = 1.3f;

    public static CatPose Stand => Walking(-1);

    /// <summary>Walking, one of four phases (0 to 3); any other phase stands square.</summary>
    public static CatPose Walking(int phase)
    {
        // A walk moves the legs one after another: near hind, near fore, far hind, far fore.
        Leg Fore(float at, float z) => Stride(new(11, 20, z), at, true);
        Leg Hind(float at, float z) => Stride(new(-12, 19, z), at, false);
        float t = phase < 0 ? -1 : phase / 4f;
        return new(new(-12, 22, 0), new(11, 23, 0), new(25, 29, 0), new(1, -.15f, 0),
            Fore(Offset(t, .25f), 3.5f), Fore(Offset(t, .75f), -3.5f), Hind(Offset(t, 0), 3.8f), Hind(Offset(t, .5f), -3.8f),
            [new(-19, 23, 0), new(-26, 25, 0), new(-31, 31, .5f), new(-32, 38, 1), new(-29.5f, 42, 1)]);
    }

    // Where a leg is in its step: -1 (back) to 1 (forward), standing square when not walking.
    private static float Offset(float t, float lead) => t < 0 ? 0 : Cos((t + lead) * 2 * PI);

    private static Leg Stride(V3 root, float at, bool fore)
    {
        // A paw swings forward lifted and pushes back on the ground; the fore elbow bends back, the hind knee forward.
        float reach = 6 * at, lifted = at > 0 ? 2.6f * Sin(Acos(Math.Clamp(at, -1, 1))) : 0;
        var paw = new V3(root.X + reach + (fore ? 1 : 2), Paw + lifted, root.Z);
        var joint = fore ? new V3(root.X + .3f * reach - 1, root.Y * .48f + lifted * .5f, root.Z) : new V3(root.X + .4f * reach - 3.5f, root.Y * .38f + lifted * .6f, root.Z);
        return new(root, joint, paw);
    }

    public static CatPose Sit => new(new(-7, 10, 0), new(5, 22, 0), new(10, 35, 0), new(1, 0, 0),
        new(new(6, 20, 3.2f), new(8, 10, 3.2f), new(8.5f, Paw, 3.2f)), new(new(6, 20, -3.2f), new(8, 10, -3.2f), new(8.5f, Paw, -3.2f)),
        new(new(-6, 9, 5), new(-1, 6, 5.5f), new(2, Paw, 4.8f)), new(new(-6, 9, -5), new(-1, 6, -5.5f), new(2, Paw, -4.8f)),
        [new(-13, 4, 0), new(-14, 1.6f, 3), new(-8, 1.5f, 7), new(2, 1.5f, 7.5f), new(8, 1.6f, 6)])
    { Folded = true };

    public static CatPose Lie => new(new(-13, 8.5f, 0), new(9, 9, 0), new(20, 16, 0), new(1, -.05f, 0),
        new(new(11, 6, 3), new(17, 2.5f, 3.5f), new(24, Paw, 3.5f)), new(new(11, 6, -3), new(17, 2.5f, -3.5f), new(23, Paw, -3.5f)),
        new(new(-12, 7, 5), new(-6, 4, 6), new(-9, Paw, 5.5f)), new(new(-12, 7, -5), new(-6, 4, -6), new(-9, Paw, -5.5f)),
        [new(-21, 6, 0), new(-27, 3, 1), new(-33, 1.6f, 3), new(-39, 1.6f, 5), new(-43, 2.5f, 6)])
    { Folded = true };

    /// <summary>Crouched low in front with its hind end up, one fore paw raised to bat at something, the tail up and lashing.</summary>
    public static CatPose Play => new(new(-12, 19, 0), new(9, 12, 0), new(20, 15, 0), new(1, .1f, 0),
        new(new(10, 10, 3.5f), new(17, 7.5f, 4.5f), new(26, 7, 5)), new(new(10, 10, -3.5f), new(14, 5, -3.5f), new(19, Paw, -3.5f)),
        new(new(-12, 16, 3.8f), new(-6, 8, 3.8f), new(-9, Paw, 3.8f)), new(new(-12, 16, -3.8f), new(-6, 8, -3.8f), new(-10, Paw, -3.8f)),
        [new(-19, 21, 0), new(-24, 28, 0), new(-22, 35, 1), new(-26, 41, 1), new(-30, 43, 1)]);
}
