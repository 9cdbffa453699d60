namespace Nightlatch.Baker.Pictures.CloseUps.Mushrooms;

internal enum Cap { Dome, Funnel, Bell, Bun }

/// <summary>
/// One kind of mushroom as the valley's list draws it: how its cap is shaped and coloured, its stem, and the marks it
/// is known by (a ring on the stem, a cup at its foot, flecks or shaggy scales on the cap). Centimetres.
/// </summary>
internal sealed record Species(string Name, bool Good, Cap Cap, float Radius, float Tall, float Stem, float Girth)
{
    public bool Ring { get; init; }
    public bool Cup { get; init; }
    public bool Flecks { get; init; }
    public bool Shaggy { get; init; }
    public float CapTone { get; init; } = .5f;
    public float CapBlush { get; init; } = .5f;
    public float StemTone { get; init; } = .75f;

    /// <summary>The six on the sheet, left column first, top to bottom.</summary>
    public static readonly Species[] List =
    [
        new("Chanterelle", true, Cap.Funnel, 3.2f, 1.6f, 4.6f, .75f) { CapTone = .62f, CapBlush = .3f, StemTone = .62f },
        new("Death cap", false, Cap.Dome, 4.2f, 2.4f, 7.5f, .6f) { Ring = true, Cup = true, CapTone = .5f, CapBlush = 0, StemTone = .8f },
        new("Shaggy ink cap", true, Cap.Bell, 2.6f, 6.5f, 8.5f, .6f) { Shaggy = true, CapTone = .8f, CapBlush = .2f, StemTone = .85f },
        new("Fly agaric", false, Cap.Dome, 4.6f, 2.2f, 7.8f, .75f) { Ring = true, Flecks = true, CapTone = .24f, CapBlush = 1, StemTone = .85f },
        new("Penny bun", true, Cap.Bun, 4.3f, 3.0f, 5.5f, 1.6f) { CapTone = .32f, CapBlush = .7f, StemTone = .72f },
        new("Destroying angel", false, Cap.Dome, 3.2f, 2.6f, 8.8f, .45f) { Ring = true, Cup = true, CapTone = .86f, CapBlush = .1f, StemTone = .88f },
    ];
}
