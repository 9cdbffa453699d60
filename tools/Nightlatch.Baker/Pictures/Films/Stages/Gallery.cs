using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Stages;

/// <summary>
/// The dam's lower inspection gallery in centimetres: a vaulted concrete passage running along -z, a pipe
/// and a cable tray on its right wall, drain channel in the floor, and a hairline crack on the left wall
/// chalked round by the inspectors.
/// </summary>
internal sealed class Gallery : IModel
{
    public static readonly V3 Crack = new(-130, 150, -380);

    public float Distance(V3 p)
    {
        float inside = -Section(p.X, p.Y);
        float pipe = Len(p.X - 112, p.Y - 215) - 9;
        float tray = Box(p with { Z = 0 }, new(118, 250, 0), new(10, 1.5f, 1e4f), .3f);
        float end = p.Z + 1350;
        return Lo(Lo(inside, end), Lo(pipe, tray));
    }

    /// <summary>The passage's cross-section: negative inside.</summary>
    static float Section(float x, float y) => Lo(Plate(x, y - 85, 130, 85, 0), Len(x, y - 170) - 130);

    public Surface Paint(V3 p)
    {
        float grit = 1 + .25f * Noise(p * .05f) + .2f * Noise(p * .4f);
        if (Len(p.X - 112, p.Y - 215) < 11) return new(Material.Prop, .3f, .5f, Blush: .4f);
        if (p.Y > 240 && p.X > 100) return new(Material.Prop, .25f, Chill: .6f);
        // Shuttering marks: the concrete was poured in lifts a metre and a half apart.
        float lifts = Abs(Wrap(p.Z, 150)) < 1.2f ? .7f : 1;
        float damp = 1 - .3f * Ramp(30, 0, p.Y) * (1 + Noise(p.Z * .02f, 0, 32));
        float tone = .5f * grit * lifts * damp;
        if (p.X < -120 && p.Y < 260) tone = CrackAndChalk(p, tone);
        return new(Material.Set, tone, .1f, Chill: .55f);
    }

    static float CrackAndChalk(V3 p, float tone)
    {
        float dz = p.Z - Crack.Z, dy = p.Y - Crack.Y;
        float line = dy + .35f * dz + 9 * Noise(dz * .06f, 0, 33) + 3 * Noise(dz * .3f, 0, 34);
        if (Abs(dz) < 48 && Abs(line) < .9f + .5f * Noise(dz * .5f, 0, 35)) return .05f;
        float ring = Abs(Len(dz / 1.45f, dy * 1.1f) - 40 + 2 * Noise(dz * .1f, dy * .1f, 36));
        return ring < 1.3f + .6f * Noise(dz * .8f, dy * .8f, 37) ? 1.3f : tone;
    }
}
