using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Television;

/// <summary>
/// Skerrow's lower town burning, seen from the bridge, in decimetres: gables and the church tower black
/// against the fire, windows lit from inside, the river taking the glow.
/// </summary>
internal sealed class Fire : IModel
{
    const float Bank = -300, Spacing = 42;

    public static Broadcast Film()
    {
        var camera = new Camera(new(0, 35, 160), new(0, 48, -300), 160);
        var lights = new Lights(new(0, 40, -480), 420, new(0, .3f, -1)) { Power = 1.2f, RimPower = 0, Fill = .04f, Air = Glare };
        return Broadcast.Shoot(new Fire(), camera, lights);
    }

    public float Distance(V3 p)
    {
        float d = p.Y;
        int near = (int)Round(p.X / Spacing);
        for (int i = near - 1; i <= near + 1; i++) d = Lo(d, House(p, i));
        return Lo(d, Tower(p));
    }

    static float House(V3 p, int i)
    {
        float centre = i * Spacing + 5 * Hash(i, 1), wall = 34 + 14 * Hash(i, 2), half = 18 + 3 * Hash(i, 3), z = Bank - 15 * Hash(i, 4);
        float body = Box(p, new(centre, (wall + half) / 2, z), new(half, (wall + half) / 2, 18), .5f);
        return Hi(body, (Abs(p.X - centre) + p.Y - wall - half) * .7f);
    }

    static float Tower(V3 p)
    {
        V3 at = new(70, 0, Bank - 40);
        float tower = Box(p, at + new V3(0, 65, 0), new(9, 65, 9), .4f);
        float spire = Hi(Box(p, at + new V3(0, 160, 0), new(9, 32, 9), .2f), (Abs(p.X - at.X) + Abs(p.Z - at.Z)) * 2.2f + p.Y - 190);
        return Lo(tower, spire);
    }

    public Surface Paint(V3 p)
    {
        if (p.Y < .1f) return new(Material.Set, .1f, .9f, Chill: .9f);
        int i = (int)Round(p.X / Spacing);
        // Some windows are lit from inside, where the fire has got in.
        bool window = Abs(Wrap(p.X - i * Spacing, 11)) < 2.6f && Abs(Wrap(p.Y, 16)) < 3.5f && p.Y < 44 && p.Y > 8
            && Hash((int)Round(p.X / 11), (int)Round(p.Y / 16), 5) > .1f;
        return window ? new(Material.Prop, .1f, Blush: .8f, Glow: 1.1f) : new(Material.Prop, .09f, Chill: .7f);
    }

    /// The sky over the fire, tongues of it above the roofs and smoke rolling higher; the river mirrors it.
    static Sample Glare(V3 from, V3 ray, float t, Sample s)
    {
        if (t < Stage.Far && (from + ray * t).Y > .2f) return s;
        V3 look = ray with { Y = Abs(ray.Y) };
        float rise = look.Y * 12, across = look.X * 6;
        float tongues = Ramp(.1f, .9f, Noise(across * 9, rise * 3 - 2 * Noise(across * 3, rise * 1.5f, 2), 1) + .9f - rise * .9f);
        float smoke = .6f * Ramp(.2f, .8f, Noise(across * 2.5f + rise, rise * 2.2f, 3)) * Ramp(.4f, 1.2f, rise);
        float glow = (1.6f * Exp(-rise * 1.3f) + 1.2f * tongues) * (1 - smoke);
        float mirrored = ray.Y < 0 ? .4f * (.6f + .4f * Noise((from + ray * t).X * .04f, (from + ray * t).Z * .25f, 4)) : 1;
        return new(glow * mirrored, .04f + .05f * smoke, t, new(Material.Set, 0, Blush: .85f));
    }
}
