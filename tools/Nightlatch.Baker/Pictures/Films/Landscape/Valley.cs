/*
 * Describes the valley as a distance field: for a point it gives the distance to the nearest
 * surface and the paint of that surface. Distance and Paint both go through Find, which weighs
 * ground, water, dam and village and keeps the nearest part, so shape and colour agree on what was
 * hit. Heights come from ValleyShape, while the ValleyState decides water level, mud, lit windows
 * and summer tones.
 */
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using static Nightlatch.Baker.Pictures.Films.Landscape.ValleyShape;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Films.Landscape;

/// <summary>How the valley stands in a plate: the water's height, whether Underby is under a crust of mud, its windows lit, the fields green.</summary>
internal sealed record ValleyState(float Water, bool Mud = false, bool Lit = false, bool Summer = false);

/// <summary>The Skerrow valley, in decametres: fells, the river, Underby with its church, the ferry landing and the dam.</summary>
internal sealed class Valley(ValleyState state) : IModel
{
    /// <summary>The reservoir's old level, which the dam was built to hold and the tower's tip stands above.</summary>
    public const float FullLevel = 12.4f;

    public static readonly V3 Tower = new(VillageX + 3, 0, VillageZ + 5);
    public static readonly V3 Landing = new(RiverX(VillageZ + 22) + 5, 0, VillageZ + 22);
    const float Cell = 5.5f, VillageReach = 30;

    enum Part { Ground, Water, River, Wall, Roof, Church, Spire, Jetty, Boat, Dam }

    public float Distance(V3 p) => Find(p).Distance;

    (float Distance, Part Part) Find(V3 p)
    {
        // Height above a slope overstates the distance to it, so it is halved to keep a step from
        // passing through the fells.
        float ground = (p.Y - Ground(p.X, p.Z)) * .5f;
        (float Distance, Part Part) best = (ground, Part.Ground);
        void Add(float d, Part part) { if (d < best.Distance) best = (d, part); }

        if (p.Z > DamZ) Add(p.Y - state.Water, Part.Water);
        // The river shows only where the reservoir lies below the floor: with water at
        // FloorY(-390) = 2.32 it runs down to z = -390 and the reservoir takes over beyond.
        if (state.Water < FloorY(p.Z)) Add(Hi(p.Y - FloorY(p.Z) + .6f, Abs(p.X - RiverX(p.Z)) - 3.2f), Part.River);
        Add(Dam(p), Part.Dam);
        float village = Len(p.X - VillageX, p.Z - VillageZ) - VillageReach - 4;
        // Away from the village a plain cylinder replaces the houses to save work. Its distance
        // here is above 1, so it is never itself a surface; anything added to Village must fit
        // inside radius 34 and height 14.
        if (village > 2 || p.Y > FloorY(VillageZ) + 15) Add(Hi(village, p.Y - FloorY(VillageZ) - 14), Part.Wall);
        else Village(p, Add);
        return best;
    }

    float Dam(V3 p)
    {
        // The wall bows towards the reservoir, its ends falling back 11 at 100 from the river, and
        // its half thickness grows from 1.5 at the top to 4.5 at height 0.
        float top = FullLevel + 2.2f, face = DamZ - .0011f * Sq(p.X - RiverX(DamZ));
        return Hi(Abs(p.Z - face) - 1.5f - 3 * Ramp(top, 0, p.Y), p.Y - top);
    }

    void Village(V3 p, Action<float, Part> add)
    {
        float sunk = state.Mud ? 1.1f : 0;
        // A point is tested against the one house of its grid cell; the cell numbers seed the
        // hashes, so every point in a cell finds the same house.
        float ci = Round((p.X - VillageX) / Cell), cj = Round((p.Z - VillageZ) / Cell);
        V3 at = new(VillageX + ci * Cell + 1.2f * Hash((int)ci, (int)cj, 1), 0, VillageZ + cj * Cell + 1.2f * Hash((int)ci, (int)cj, 2));
        bool stands = Len(at.X - VillageX, at.Z - VillageZ) < VillageReach && Hash((int)ci, (int)cj, 3) > -.35f
            && Abs(at.X - RiverX(at.Z)) > 7 && Len(at.X - Tower.X, at.Z - Tower.Z) > 6;
        if (stands)
        {
            at.Y = FloorY(at.Z) + .2f - sunk;
            bool across = Hash((int)ci, (int)cj, 4) > 0;
            V3 q = p - at;
            // Swapping X and Z turns the house a quarter round without altering distances.
            if (across) q = new(q.Z, q.Y, q.X);
            float eaves = 1.5f + .4f * Hash((int)ci, (int)cj, 5);
            add(Box(q, new(0, eaves / 2, 0), new(1.9f, eaves / 2, 1.2f), .05f), Part.Wall);
            // The slopes meet the eaves 1.1 / .85 = 1.29 from the ridge, just past the wall's 1.2,
            // which leaves a small overhang.
            add(Hi(Hi(Abs(q.Z) * .85f + q.Y - eaves - 1.1f, eaves - .05f - q.Y), Abs(q.X) - 2.1f), Part.Roof);
        }
        V3 t = p - Tower with { Y = FloorY(Tower.Z) };
        add(Box(t, new(0, 3.6f, 0), new(1.1f, 3.6f, 1.1f), .05f), Part.Church);
        // The box cuts the spire off at 9 + 2 = 11 above the floor, about 14.2 in all, so it
        // clears FullLevel by 1.8.
        add(Hi(Box(t, new(0, 9, 0), new(1.1f, 2, 1.1f), 0), (Abs(t.X) + Abs(t.Z)) * 3.2f + t.Y - 13.2f), Part.Spire);
        V3 n = t - new V3(0, 0, -4.6f);
        add(Box(n, new(0, 1.3f, 0), new(1.6f, 1.3f, 3.4f), .05f), Part.Church);
        add(Hi(Hi(Abs(n.X) * 1.1f + n.Y - 4.1f, 2.55f - n.Y), Abs(n.Z) - 3.5f), Part.Roof);
        V3 j = p - Landing with { Y = FloorY(Landing.Z) - .3f };
        add(Box(j, V3.Zero, new(3.6f, .2f, .6f), .05f), Part.Jetty);
        if (!state.Mud) add(Box(j - new V3(-4.5f, -.1f, 2.2f), V3.Zero, new(2.2f, .25f, 1), .2f), Part.Boat);
    }

    public Surface Paint(V3 p)
    {
        float grit = 1 + .2f * Noise(p * .6f) + .15f * Noise(p * 3);
        Part part = Find(p).Part;
        // The "or" patterns all belong to "part is", so mud and height are required for each of
        // the four parts; church, spire and dam stay bare.
        if (state.Mud && p.Y < FullLevel + .5f && part is Part.Ground or Part.Roof or Part.Wall or Part.Jetty)
            return new(Material.Set, Crust(p) * grit, Chill: .9f);
        // Water's .9 gloss has to stay above the .85 at which Skies.Haze mirrors the sky.
        return part switch
        {
            Part.Ground => GroundPaint(p, grit),
            Part.Water or Part.River => new(Material.Set, .16f, .9f, Chill: .9f),
            Part.Wall => Windows(p) ? new(Material.Prop, .1f, Glow: state.Lit ? 1.2f : 0) : new(Material.Set, .62f * grit, Chill: .4f),
            Part.Roof => new(Material.Set, .3f * grit, .2f, Blush: state.Summer ? .5f : 0, Chill: .7f),
            Part.Church => new(Material.Set, .55f * grit, Chill: .5f),
            Part.Spire => new(Material.Set, .28f * grit, .3f, Chill: .8f),
            Part.Dam => new(Material.Set, (.55f - .1f * Ramp(FullLevel, FullLevel - 2, p.Y)) * grit * (Abs(Wrap(p.Y, 2.5f)) < .06f ? .6f : 1), Chill: .6f),
            _ => new(Material.Prop, .35f * grit, Chill: .5f),
        };
    }

    Surface GroundPaint(V3 p, float grit)
    {
        float height = p.Y - FloorY(p.Z);
        // Stone walls and strips divide the floor into fields; bare rock and heather on the fells.
        float strips = Abs(Wrap(p.X * .7f + p.Z * .3f + 3 * Noise(p.X * .05f, p.Z * .05f, 15), 9)) < .25f ? .6f : 1;
        // Field gives way to fell between 6 and 30 above the floor; the strips stop halfway, at
        // 18.
        float fell = Ramp(6, 30, height);
        float tone = Mix(state.Summer ? .55f : .36f, .3f + .15f * Noise(p.X * .2f, p.Z * .2f, 16), fell) * grit * (fell < .5f ? strips : 1);
        float snow = Ramp(48, 62, p.Y) * (state.Summer ? 0 : .5f);
        return new(Material.Set, Mix(tone, .9f, snow), Chill: state.Summer ? .35f : .8f);
    }

    /// <summary>
    /// Measuring along X + Z spaces windows on walls facing either way. Mud lowers the band by 1.1,
    /// as Village sinks the houses.
    /// </summary>
    bool Windows(V3 p) => Abs(Wrap(p.X + p.Z, 1.1f)) < .17f && Abs(p.Y - FloorY(p.Z) - .75f + (state.Mud ? 1.1f : 0)) < .2f
        && Hash((int)Round((p.X + p.Z) / 1.1f), (int)Round(p.Z), 9) > (state.Lit ? -.4f : 2);

    /// <summary>Dried silt: a grey crust broken into plates by dark cracks.</summary>
    static float Crust(V3 p)
    {
        // Cracks follow the lines where each noise passes through zero; where a coarse and a fine
        // one cross, .5 darkens to .5 * .35 * .6 = .105.
        float a = Abs(Noise(p.X * 1.3f, p.Z * 1.3f, 17)), b = Abs(Noise(p.X * 4, p.Z * 4, 18));
        return .5f * (a < .06f ? .35f : 1) * (b < .05f ? .6f : 1) + .06f * Noise(p.X * .2f, p.Z * .2f, 19);
    }
}
