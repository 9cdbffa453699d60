namespace Nightlatch.Baker.Pictures.Rooms.Furniture;

/// <summary>How a surface of a room is finished; <see cref="Finishes"/> paints each.</summary>
internal enum Finish
{
    Wallpaper, Paint, Boards, Tiles, Ceiling, Floor, Linoleum, Rug, Joinery, Wood, Oak, Oilcloth, Cloth, Velvet, Curtain, Linen,
    Enamel, Chrome, Iron, Brass, Glass, Frosted, Mirror, China, Picture, Bulb, Shade, Blood, Apple, Wicker, Skin,
}
