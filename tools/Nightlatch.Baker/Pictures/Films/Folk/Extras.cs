using Nightlatch.Baker.Pictures.People;

namespace Nightlatch.Baker.Pictures.Films.Folk;

/// <summary>
/// The people of the films who never knock at the door: the householder himself, and the soldiers, inspectors
/// and clerks seen at a distance. The guests come from their own cast records.
/// </summary>
internal static class Extras
{
    /// <summary>The retired lock-keeper of the toll house: grey horseshoe of hair, moustache, cap, the navy jacket of his old post.</summary>
    public static readonly Person LockKeeper = new()
    {
        Seed = 901,
        Age = 1.02f,
        Male = 1,
        Fat = .1f,
        Tired = .9f,
        Skin = .76f,
        Ruddy = .3f,
        Hunch = .5f,
        Jaw = 1.05f,
        Cheekbone = .6f,
        NoseLength = 1.1f,
        NoseJut = 1.05f,
        NoseHump = .3f,
        Brows = 1.3f,
        EyeOpen = .85f,
        Hair = HairCut.Horseshoe,
        HairTone = .72f,
        Moustache = .7f,
        Stubble = .3f,
        Hat = Hat.FlatCap,
        HatTone = .18f,
        Collar = Collar.Jumper,
        Coat = Coat.Wool,
        CoatTone = .12f,
        CoatChill = 1,
        ShirtTone = .45f,
    };

    public static Person Soldier(int seed) => new()
    {
        Seed = seed,
        Age = .1f + .1f * (seed % 3),
        Male = 1,
        Fat = -.2f,
        Skin = .78f,
        Hair = HairCut.Cropped,
        HairTone = .2f,
        Hat = Hat.Knit,
        HatTone = .22f,
        Collar = Collar.RollNeck,
        Coat = Coat.Quilted,
        CoatTone = .2f,
        CoatChill = 1,
        ShirtTone = .25f,
    };

    public static Person Inspector(int seed, float age) => new()
    {
        Seed = seed,
        Age = age,
        Male = 1,
        Fat = .2f * (seed % 2),
        Skin = .8f,
        Hair = HairCut.Parted,
        HairTone = .3f,
        Hat = Hat.Knit,
        HatTone = .7f,
        Collar = Collar.Lapels,
        Coat = Coat.Oilskin,
        CoatTone = .55f,
        CoatBlush = .3f,
        CoatChill = .2f,
        Glasses = seed % 2,
        ShirtTone = .8f,
    };
}
