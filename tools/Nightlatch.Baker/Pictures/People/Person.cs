namespace Nightlatch.Baker.Pictures.People;

internal enum HairCut { Horseshoe, Parted, Swept, Bun, Bob, Long, Perm, Plait, Cropped }

internal enum Hat { None, FlatCap, Knit, Headscarf }

internal enum Collar { Lapels, RollNeck, Muffler, Cardigan, Jumper }

/// <summary>What the coat is made of, which shows in its pattern and folds.</summary>
internal enum Coat { Wool, Quilted, Oilskin, Overalls }

/// <summary>The one thing a person carries that tells their trade.</summary>
internal enum Item { None, PencilBehindEar, Satchel, Badge }

/// <summary>
/// How a person looks, read from their record. Lengths are in centimetres; proportions are 1 and
/// amounts 0 on an average face; tones run from 0 (black) to 1 (bone).
/// </summary>
internal sealed record Person
{
    public int Seed { get; init; }

    public float Age { get; init; } = .5f;
    public float Fat { get; init; }
    public float Male { get; init; }
    public float Tired { get; init; } = .6f;
    public float Skin { get; init; } = .8f;
    public float Ruddy { get; init; }
    public float Hunch { get; init; }

    public float Width { get; init; } = 1;
    public float Length { get; init; } = 1;
    public float Jaw { get; init; } = 1;
    public float Chin { get; init; }
    public float Cheekbone { get; init; } = .5f;
    public float Midface { get; init; } = 1;
    public float Forehead { get; init; } = 1;
    public float Ears { get; init; }

    public float EyeGap { get; init; } = 1;
    public float EyeOpen { get; init; } = 1;
    public float EyeTilt { get; init; }
    public float Iris { get; init; } = .18f;
    public float Brows { get; init; } = 1;
    public float BrowLift { get; init; }

    public float NoseLength { get; init; } = 1;
    public float NoseWidth { get; init; } = 1;
    public float NoseJut { get; init; } = 1;
    public float NoseHump { get; init; }
    public float NoseBend { get; init; }
    public float MouthWidth { get; init; } = 1;
    public float Lips { get; init; } = 1;

    public HairCut Hair { get; init; } = HairCut.Parted;
    public float HairTone { get; init; } = .15f;

    /// <summary>How red the hair is, 0 for none.</summary>
    public float HairBlush { get; init; }
    public float Stubble { get; init; }
    public float Beard { get; init; }
    public float Moustache { get; init; }
    public float Glasses { get; init; }

    public Hat Hat { get; init; }
    public float HatTone { get; init; } = .2f;
    public Collar Collar { get; init; }
    public Coat Coat { get; init; }
    public float CoatTone { get; init; } = .14f;

    /// <summary>Pulls the coat towards rust (a red coat) or, with chill, towards slate (0 is warm brown).</summary>
    public float CoatBlush { get; init; }
    public float CoatChill { get; init; } = .75f;
    public float ShirtTone { get; init; } = .6f;
    public Item Item { get; init; }
}
