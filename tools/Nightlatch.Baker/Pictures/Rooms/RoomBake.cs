using System.Drawing;
using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;

namespace Nightlatch.Baker.Pictures.Rooms;

/// <summary>
/// What one room's recipes share: the day shot, from which day.webp and the cut-outs of the things always there are
/// taken, the night picture, and a shot of each hidden thing put into the room. Each is made once, when first asked for;
/// room.yaml needs them all.
/// </summary>
internal sealed class RoomBake(RoomSet set)
{
    // A hidden thing is looked for at a quarter of the picture's size before its part of the plate is shot in full.
    private const int Search = 4, Margin = 12;

    private readonly Lazy<RoomShot> _day = new(() => RoomShot.Take(set, set.Day));
    private readonly Lazy<SKBitmap> _night = new(() =>
        Press.Print(Stage.Shoot(set.Model, set.Camera, set.Night, RoomShot.PlateWidth, RoomShot.PlateHeight), set.Camera.Height / RoomShot.PlateHeight));
    private readonly Dictionary<string, Cutout> _cutouts = [];

    public RoomSet Set => set;

    public RoomShot Day => _day.Value;

    public SKBitmap Night => _night.Value;

    public (byte R, byte G, byte B) Tint => set.NightTint ?? NightTint.Measure(set, Day.Picture, Night);

    public Cutout Cut(string thing)
    {
        lock (_cutouts)
        {
            if (_cutouts.TryGetValue(thing, out Cutout? made)) return made;
            byte owner = (byte)(set.Things.ToList().IndexOf(thing) + 1);
            if (owner == 0) throw new ArgumentException($"{set.Name} has no thing called {thing}");
            RoomShot shot = set.Hidden.Contains(thing) ? HiddenShot(thing, owner) : Day;
            return _cutouts[thing] = Cutout.From(shot, owner, thing);
        }
    }

    private RoomShot HiddenShot(string thing, byte owner)
    {
        int width = RoomShot.PlateWidth / Search, height = RoomShot.PlateHeight / Search;
        Sample[,] rough = Stage.Shoot(set.With(thing), set.Camera, set.Day, width, height);
        byte[] owners = RoomShot.Find(set, thing, rough, new Rectangle(0, 0, width, height), width, height);
        int left = width, top = height, right = -1, bottom = -1;
        for (int i = 0; i < owners.Length; i++)
            if (owners[i] == owner)
                (left, top, right, bottom) = (Math.Min(left, i % width), Math.Min(top, i / width), Math.Max(right, i % width),
                    Math.Max(bottom, i / width));
        if (right < 0) throw new InvalidOperationException($"{thing} cannot be seen from the door of {set.Name}");
        var window = Rectangle.FromLTRB(Math.Max(0, left * Search - Margin), Math.Max(0, top * Search - Margin),
            Math.Min(RoomShot.PlateWidth, (right + 1) * Search + Margin), Math.Min(RoomShot.PlateHeight, (bottom + 1) * Search + Margin));
        return RoomShot.Take(set, thing, set.Day, window);
    }
}
