using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Rooms.Furniture;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps.Fridge;

/// <summary>
/// The kitchen's old fridge standing open, seen straight on: an enamelled cabinet round a lined cavity, four empty wire
/// shelves whose front rails stand on the picture's plane, a caged bulb under the roof, and the door swung wide at the
/// right with its rack of rails. Centimetres on the <see cref="Layout"/>'s plane.
/// </summary>
internal sealed class FridgeInside : Still
{
    public static readonly Canvas Layout = new(16, 170);

    /// <summary>Where the game stands its items: each shelf's top, in pixels down the picture, and the shelves' span across.</summary>
    public static readonly float[] ShelfTops = [330, 560, 790, 1010];

    public const float ShelfLeft = 560, ShelfRight = 1360;

    private enum Part { Liner, Body, Wire, Gasket, Bulb, Wall, Door, Floor }

    private const float Inner = 27, Outer = 37, Back = -33, Roof = 31.5f, Sill = -33, Face = 2.5f;
    private static readonly float[] Tops = [.. ShelfTops.Select(y => Layout.At(960, y).Y)];
    private static readonly float Reach = Layout.At(ShelfRight, 0).X;
    private static readonly V3 Bulb = new(14, Roof - 3.2f, -14), Hinge = new(Outer, 0, Face);
    private static readonly float Swing = 108 * PI / 180;

    public static V3 BulbAt => Bulb;

    protected override void Build(V3 p, ref Pick pick)
    {
        Cabinet(p, ref pick);
        for (int i = 0; i < Tops.Length; i++) Shelf(p - new V3(0, Tops[i], 0), ref pick);
        Lamp((p - Bulb) / 1.4f, ref pick);
        Door(Swung(p - Hinge), ref pick);
        // The kitchen wall behind, and the floor the fridge stands on.
        pick.Add(-Back + 30 + p.Z, (int)Part.Wall);
        pick.Add(p.Y + 40, (int)Part.Floor);
    }

    private static void Cabinet(V3 p, ref Pick pick)
    {
        if (!pick.Near(p, new(0, 0, Back / 2), new(Outer + 1, 42, -Back / 2 + Face + 1))) return;
        float body = Box(p, new(0, -1, (Back - 3 + Face) / 2), new(Outer, 39, (Face - Back + 3) / 2), 4);
        float cavity = Box(p, new(0, (Roof + Sill) / 2, Back / 2 + 2), new(Inner, (Roof - Sill) / 2, -Back / 2 + 3), 2.5f);
        pick.Add(Trim(body, -cavity, .8f), (int)Part.Body);
        // The liner's floor is a shallow tray, and a rib runs up the back wall.
        pick.Add(Box(p, new(0, Sill + .6f, Back / 2), new(Inner, .6f, -Back / 2 - 1), .4f), (int)Part.Liner);
        pick.Add(Lo(Box(p, new(-20, 0, Back - .6f), new(.5f, Roof - 2, .6f), .4f), Box(p, new(20, 0, Back - .6f), new(.5f, Roof - 2, .6f), .4f)),
            (int)Part.Liner);
        // The rubber seal's channel round the opening.
        float ring = Plate(p.X, p.Y - (Roof + Sill) / 2, Inner + 1.6f, (Roof - Sill) / 2 + 1.6f, 3);
        pick.Add(Hi(Abs(ring) - .55f, Abs(p.Z - Face) - .5f), (int)Part.Gasket);
    }

    // A wire shelf: a flat front rail whose top is the standing surface, rods running back, a back rail and side runners.
    private static void Shelf(V3 q, ref Pick pick)
    {
        if (!pick.Near(q, new(0, -.5f, Back / 2), new(Inner, 1.2f, -Back / 2 + .8f))) return;
        float rail = Box(q, new(0, -.45f, -.15f), new(Reach + .6f, .45f, .15f), .1f);
        float back = Limb(q, new(-Reach, -.35f, Back + 2), new(Reach, -.35f, Back + 2), .3f, .3f);
        float sides = Lo(Limb(q, new(-Reach, -.35f, 0), new(-Reach, -.35f, Back + 2), .3f, .3f), Limb(q, new(Reach, -.35f, 0), new(Reach, -.35f, Back + 2), .3f, .3f));
        float rod = Len(Wrap(q.X, 2.5f), q.Y + .22f) - .22f;
        rod = Hi(Hi(rod, Abs(q.X) - Reach), Hi(q.Z - 0, Back + 2 - q.Z));
        float runners = Lo(Box(q, new(-Inner + .5f, -1, Back / 2), new(.5f, .3f, -Back / 2 - 1), .1f), Box(q, new(Inner - .5f, -1, Back / 2), new(.5f, .3f, -Back / 2 - 1), .1f));
        pick.Add(Lo(Lo(rail, back), Lo(Lo(sides, rod), runners)), (int)Part.Wire);
    }

    // A bulb in a wire cage hung from the roof.
    private static void Lamp(V3 b, ref Pick pick)
    {
        // Built at 1 / 1.4 of its size, so every distance is grown back.
        var inLamp = new Pick(pick.Distance / 1.4f);
        Caged(b, ref inLamp);
        pick.Add(inLamp.Distance * 1.4f, inLamp.Part);
    }

    private static void Caged(V3 b, ref Pick pick)
    {
        if (!pick.Near(b, new(0, 1, 0), new(3.5f, 4, 3.5f))) return;
        pick.Add(Blend(Ball(b, V3.Zero, 1.6f), Limb(b, V3.Zero, new(0, 1.8f, 0), .8f, .8f), .5f), (int)Part.Bulb);
        float socket = Drum(b, new(0, 2.6f, 0), 1.4f, .9f, .3f);
        // Six wires bowed round the bulb, meeting a ring below it.
        float sector = PI / 3, turn = Atan2(b.Z, b.X), local = turn - sector * Round(turn / sector), r = Len(b.X, b.Z);
        var wire = new V3(r * Cos(local), b.Y, r * Sin(local));
        float wires = Limb(wire, new(1.3f, 2.2f, 0), new(2.5f, 0, 0), .14f, .14f);
        wires = Lo(wires, Limb(wire, new(2.5f, 0, 0), new(1.2f, -2.2f, 0), .14f, .14f));
        float ring = Len(r - 1.2f, b.Y + 2.2f) - .18f;
        pick.Add(Lo(socket, Lo(wires, ring)), (int)Part.Wire);
    }

    /// <summary>A point in the frame of the door as it hangs open: x from the hinge across the door, z out of its inner face.</summary>
    private static V3 Swung(V3 p)
    {
        float c = Cos(Swing), s = Sin(Swing);
        return new(-(p.X * c - p.Z * s), p.Y, -(p.X * s + p.Z * c));
    }

    // The door: a thick enamelled slab with its seal, a moulded liner and three rails of the rack with trays under them.
    private static void Door(V3 d, ref Pick pick)
    {
        if (!pick.Near(d, new(36, 0, 0), new(38, 42, 14))) return;
        float slab = Box(d, new(36, -1, -4), new(36, 39, 4), 4);
        pick.Add(slab, (int)Part.Body);
        pick.Add(Box(d, new(36, -1, .4f), new(31, 34, .8f), 2.5f), (int)Part.Door);
        pick.Add(Hi(Abs(Plate(d.X - 36, d.Y + 1, 32.5f, 35.5f, 3)) - .6f, Abs(d.Z - .2f) - .9f), (int)Part.Gasket);
        foreach (float y in new[] { 20f, -2, -24 })
        {
            V3 r = d - new V3(36, y, 0);
            float tray = Carve(Box(r, new(0, -6, 4), new(28, 1.2f, 4), .6f), Box(r, new(0, -5, 4), new(27, 1.2f, 3.2f), .4f), .3f);
            float rail = Limb(r, new(-28, 0, 7.5f), new(28, 0, 7.5f), .35f, .35f);
            float posts = Lo(Limb(r, new(-28, 0, 7.5f), new(-28, -5, 7.5f), .3f, .3f), Limb(r, new(28, 0, 7.5f), new(28, -5, 7.5f), .3f, .3f));
            pick.Add(tray, (int)Part.Door);
            pick.Add(Lo(rail, posts), (int)Part.Wire);
        }
    }

    protected override Surface Paint(int part, V3 p)
    {
        float wear = 1 + .08f * Noise(p * .3f) + .05f * Noise(p * 1.3f);
        return (Part)part switch
        {
            Part.Liner => new(Material.Prop, .78f * wear * (1 - .25f * Ramp(-5, Back, p.Z)), .35f, Chill: .75f),
            Part.Body => Finishes.Paint(Finish.Enamel, p) with { Tone = .72f * wear },
            Part.Door => new(Material.Prop, .7f * wear, .3f, Chill: .7f),
            Part.Wire => Finishes.Paint(Finish.Chrome, p),
            Part.Gasket => new(Material.Prop, .16f, .2f, Chill: .8f),
            Part.Bulb => new(Material.Prop, .3f, .6f, .2f, Glow: 1.6f),
            Part.Floor => Finishes.Paint(Finish.Floor, p),
            _ => Finishes.Paint(Finish.Wallpaper, p * 1.6f) is var paper ? paper with { Tone = paper.Tone * .6f } : default,
        };
    }
}
