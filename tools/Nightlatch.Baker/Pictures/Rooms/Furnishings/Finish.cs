namespace Nightlatch.Baker.Pictures.Rooms.Furnishings;

/// <summary>What a surface of a furnished room is made of; <see cref="Finishes"/> turns it into ink.</summary>
internal enum Finish
{
    Wallpaper, Wainscot, Skirting, Floorboards, Ceiling, Joinery, Wood, DarkWood, Upholstery, Wool, Linen, Curtain, Paper,
    Print, Brass, Iron, Enamel, Glass, Screen, Bulb, Shade, Sacking, Jar, Tin, Skin,
}

/// <summary>The nearest surface found so far while a piece is searched.</summary>
internal struct Hit(float distance, Finish finish)
{
    public float Distance = distance;
    public Finish Finish = finish;

    public void Add(float distance, Finish finish)
    {
        if (distance < Distance) (Distance, Finish) = (distance, finish);
    }
}
