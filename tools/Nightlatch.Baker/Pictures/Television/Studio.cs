using Nightlatch.Baker.Pictures.Door;
using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Television;

/// <summary>The valley news's studio in Skerrow: the reader at the desk, the station's emblem on the wall behind.</summary>
internal static class Studio
{
    /// <summary>Hallvard Ness, who has read the news for twenty years: grey, spectacles, collar and tie.</summary>
    public static readonly Person Ness = new()
    {
        Seed = 501,
        Age = .8f,
        Male = 1,
        Tired = .4f,
        Skin = .8f,
        Jaw = 1.05f,
        NoseLength = 1.05f,
        Hair = HairCut.Parted,
        HairTone = .6f,
        Glasses = .9f,
        Collar = Collar.Lapels,
        CoatTone = .16f,
        ShirtTone = .75f,
    };

    /// <summary>Oddvar Lien, from the sports desk: younger, a moustache, a brown jacket, never quite ready.</summary>
    public static readonly Person Lien = new()
    {
        Seed = 502,
        Age = .5f,
        Male = 1,
        Fat = .5f,
        Tired = .7f,
        Skin = .8f,
        Ruddy = .4f,
        Width = 1.04f,
        Hair = HairCut.Swept,
        HairTone = .2f,
        Moustache = 1,
        Collar = Collar.Lapels,
        CoatTone = .26f,
        CoatChill = .1f,
        CoatBlush = .3f,
        ShirtTone = .6f,
    };

    /// <summary>Solveig Rand, from the regional office: a dark bob, a roll-neck, steady.</summary>
    public static readonly Person Rand = new()
    {
        Seed = 503,
        Age = .4f,
        Tired = .9f,
        Skin = .82f,
        Cheekbone = .8f,
        EyeOpen = 1.05f,
        Lips = 1.05f,
        Hair = HairCut.Bob,
        HairTone = .12f,
        Collar = Collar.RollNeck,
        CoatTone = .12f,
        ShirtTone = .3f,
    };

    static readonly Camera Front = new(new(0, -4, 150), new(0, -10, 0), 60);

    public static Broadcast Reader(Person who, Mood mood) =>
        Broadcast.Shoot(new Set(new Figure(who, mood, Front.From, Pose.AtTable), true), Front, Lamps());

    /// <summary>The Relief officer, standing in front of the same wall to say his piece.</summary>
    public static Broadcast Officer(CastRecord officer)
    {
        var camera = new Camera(new(0, -3, 150), new(0, -10, 0), 56);
        return Broadcast.Shoot(new Set(new GasMask(officer.Aged(), new Mood(Yaw: .08f, Nod: .06f), camera.From), false), camera, Lamps());
    }

    static Lights Lamps() => new(new(-60, 70, 130), 240, new(1, .5f, -.7f)) { Power = 1.2f, RimPower = .9f, Fill = .26f, Bounce = .12f };

    /// <summary>Who sits or stands in the studio, the desk if there is one, and the wall.</summary>
    sealed class Set(IModel who, bool desk) : IModel
    {
        public float Distance(V3 p) => Lo(Lo(who.Distance(p), desk ? Desk(p) : Stage.Far), p.Z + 70);

        static float Desk(V3 p) => Box(p, new(0, -60, 28), new(75, 16, 22), 1.5f);

        public Surface Paint(V3 p)
        {
            if (p.Z + 70 < .5f) return Wall(p);
            if (desk && Desk(p) < who.Distance(p)) return new(Material.Prop, .2f * (1 + .3f * Noise(p.X * .05f, p.Z * .8f)), .35f, Blush: .4f);
            return who.Paint(p);
        }

        /// The station's emblem: a disc with the valley's three waves across it, over the reader's left shoulder.
        static Surface Wall(V3 p)
        {
            float disc = Len(p.X - 52, p.Y - 8) - 24, wave = Abs(Wrap(p.Y - 8 + 2.5f * Sin(p.X * .25f), 9)) - 1.6f;
            float emblem = disc < 0 ? (wave < 0 ? .2f : .6f) : Ramp(.4f, 0, Abs(disc + .8f)) * .7f + .2f;
            return new(Material.Set, emblem * (1 + .08f * Noise(p.X * .2f, p.Y * .2f)), Chill: .85f);
        }
    }
}
