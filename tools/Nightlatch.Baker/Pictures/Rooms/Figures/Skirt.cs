using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Figures;

/// <summary>
/// A wool skirt or dress below the coat, for the guests who wear one: a bell to below the knee on one who stands,
/// drawn over the thighs and hanging from the knees on one who sits, folded either way.
/// </summary>
internal sealed class Skirt(Person who, Posture posture)
{
    /// <summary>The guests who wear a skirt or a dress (their records say how they look above the waist only).</summary>
    public static readonly IReadOnlySet<string> Wearers = new HashSet<string>
    {
        "Alkonost", "Ballerina", "Couple", "CultistOne", "CultistThree", "Fairytaller", "FortuneTeller", "Greatmother", "Nervous", "Nun",
        "Quillem", "Sexy", "Sirin", "Teacher", "Unstable", "Widow", "Wifefema",
    };

    readonly float _build = .9f + .12f * who.Male + .11f * who.Fat;
    readonly bool _standing = posture.Recline < 1 && posture.Pose.LeftLeg.Knee.Y < -100;

    public float Distance(V3 p)
    {
        Pose pose = posture.Pose;
        // The spine's stoop carries the hips back, as it does the body's own.
        float down = Ramp(-4, -62, p.Y);
        p += new V3(pose.Sway * down, 0, pose.Stoop * down);
        float around = Atan2(p.X, p.Z + 2), folds = .7f * Sin(around * 11 + 1.5f * Noise(around * 2, p.Y * .05f, who.Seed));
        if (p.Y > -44) return 99;
        if (_standing)
        {
            float fall = Ramp(-48, -122, p.Y), radius = Mix(15.5f * _build, 23, fall) + folds * fall;
            return Hi(Len(p.X, (p.Z + 2) * 1.25f) - radius, Abs(p.Y + 85) - 37) * .8f;
        }
        // Over the thighs and down the shins a little, webbed between the legs like cloth drawn across them.
        float lap = Blend(Cover(p, pose.LeftLeg, 1), Cover(p, pose.RightLeg, -1), 9);
        return (lap + .35f * folds * Ramp(-60, -75, p.Y)) * .85f;
    }

    float Cover(V3 p, Leg leg, float side)
    {
        V3 hip = new(8 * side, -70, -2), knee = leg.Knee with { X = leg.Knee.X * side }, ankle = leg.Ankle with { X = leg.Ankle.X * side };
        V3 hem = knee + (ankle - knee) * (posture.Recline < 45 ? .4f : .25f);
        return Blend(Limb(p, hip, knee, 10.5f * _build, 9.4f), Limb(p, knee, hem, 9.4f, 9.5f), 3);
    }

    public Surface Paint(V3 p) =>
        new(Material.Coat, (who.ShirtTone * .5f + .08f) * (1 + .25f * Noise(p * 2.5f)), Chill: who.CoatChill, Blush: who.CoatBlush);
}
