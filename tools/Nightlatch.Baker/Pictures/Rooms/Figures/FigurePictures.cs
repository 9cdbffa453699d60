using System.Collections.Concurrent;
using System.Drawing;
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Door;
using Nightlatch.Baker.Pictures.People;
using SkiaSharp;

namespace Nightlatch.Baker.Pictures.Rooms.Figures;

/// <summary>
/// Every guest drawn in their seat in every furnished room, in each of their poses: pictures/rooms/NAME/figures/TYPE_POSE.webp,
/// and figures.yaml beside them with where each picture lies on the room's canvas.
/// </summary>
internal static class FigurePictures
{
    /// <summary>Bumped whenever the posing, shooting or cutting out of figures changes.</summary>
    public const int Version = 1;

    /// <summary>
    /// Figures are drawn smaller than the room's canvas and the game scales them up to their rect: at full size the
    /// whole cast takes over an hour to shoot through the furnished rooms, at this size about twenty minutes.
    /// </summary>
    public const float Scale = .6f;

    static readonly int Width = (int)MathF.Round(RoomSet.Width * Scale), Height = (int)MathF.Round(RoomSet.Height * Scale);

    // Where each picture made in this run lies; the list of a room is written after its pictures.
    static readonly ConcurrentDictionary<string, RectangleF> Made = new();

    // The blanketed bodies of one seat are all alike; the first made is written again for the others.
    static readonly ConcurrentDictionary<string, (byte[] Bytes, RectangleF Rect)> Alike = new();

    public static IEnumerable<Recipe> Recipes() => RoomSets.All.SelectMany(room => Recipes(room));

    public static IEnumerable<Recipe> Recipes(RoomSet room)
    {
        var entries = Entries(room).ToList();
        var recipes = entries.Select(entry =>
        {
            string print = Fingerprint(room, entry);
            return new Recipe(entry.Output, print, path => Make(room, entry, path, print));
        }).ToList();
        string list = $"pictures/rooms/{room.Name}/figures.yaml";
        string fingerprint = Core.Fingerprint.Of("figures.yaml", Version, string.Join(",", recipes.Select(recipe => recipe.Fingerprint)));
        return recipes.Append(new Recipe(list, fingerprint, path => WriteList(room, entries, path)));
    }

    /// <summary>Each guest of the room with a record, in each pose, their first pose first.</summary>
    public static IEnumerable<FigureEntry> Entries(RoomSet room) =>
        from guest in Guest.All
        where room.Seats.ContainsKey(guest.Place)
        let record = Cast.All.FirstOrDefault(person => person.Record.Type == guest.Type)
        where record.Record is not null
        from pose in guest.Poses(room.Seats[guest.Place].Kind)
        select new FigureEntry(guest, pose, record.Record, record.Text + Partner(guest.Type)?.Text, $"pictures/rooms/{room.Name}/figures/{guest.Type}_{pose}.webp");

    /// <summary>The one who shares a guest's seat: the Holms lie on one bed, and are drawn together as they come to the door.</summary>
    public static (CastRecord Record, string Text)? Partner(string type) =>
        Company.Pairs.TryGetValue(type, out var pair) && pair.Left == type && Cast.All.FirstOrDefault(p => p.Record.Type == pair.Right) is { Record: not null } partner
            ? partner : null;

    static string Fingerprint(RoomSet room, FigureEntry entry) =>
        Core.Fingerprint.Of("figure", Version, Portraits.Version, room.Name, room.Version, room.Camera, room.Day,
            room.Seats[entry.Guest.Place], entry.Pose, entry.Pose == FigurePose.Bags ? entry.Body : entry.Text, Scale, WebP.Quality);

    static RectangleF Make(RoomSet room, FigureEntry entry, string path, string print)
    {
        if (Alike.TryGetValue(print, out var alike))
        {
            File.WriteAllBytes(path, alike.Bytes);
            return Made[entry.Output] = alike.Rect;
        }
        var (model, boxes) = Sitting.Arrange(room, room.Seats[entry.Guest.Place], entry.Record, entry.Pose, Partner(entry.Guest.Type)?.Record);
        (SKBitmap picture, RectangleF rect) = GuestCutout.Take(room, model, boxes, Width, Height);
        using (picture) WebP.Save(picture, path);
        if (entry.Pose == FigurePose.Bags) Alike[print] = (File.ReadAllBytes(path), rect);
        return Made[entry.Output] = rect;
    }

    static void WriteList(RoomSet room, IReadOnlyList<FigureEntry> entries, string path)
    {
        string content = Path.GetDirectoryName(Path.GetDirectoryName(Path.GetDirectoryName(Path.GetDirectoryName(path))))!;
        IReadOnlyDictionary<string, RectangleF> earlier = File.Exists(path) ? FigureList.Read(File.ReadAllText(path)) : new Dictionary<string, RectangleF>();
        var rects = entries.Select(entry => Made.TryGetValue(entry.Output, out RectangleF made) ? made
            : Fits(earlier, entry, content) ?? Make(room, entry, Path.Combine(content, entry.Output), Fingerprint(room, entry))).ToList();
        File.WriteAllText(path, FigureList.Write(entries, rects));
    }

    /// <summary>A rect the last list gave a picture that was not made again, if the picture on disk still has its size.</summary>
    static RectangleF? Fits(IReadOnlyDictionary<string, RectangleF> earlier, FigureEntry entry, string content)
    {
        string file = Path.Combine(content, entry.Output);
        if (!earlier.TryGetValue(entry.Picture, out RectangleF rect) || !File.Exists(file)) return null;
        using var codec = SKCodec.Create(file);
        return codec is not null && Math.Abs(codec.Info.Width / Scale - rect.Width) < 1 && Math.Abs(codec.Info.Height / Scale - rect.Height) < 1 ? rect : null;
    }
}

/// <summary>One picture of a guest: who, in which pose, and the file under content/.</summary>
internal sealed record FigureEntry(Guest Guest, FigurePose Pose, CastRecord Record, string Text, string Output)
{
    /// <summary>The path as figures.yaml names it, from the room's folder.</summary>
    public string Picture => $"figures/{Path.GetFileName(Output)}";

    /// <summary>All a blanket shows of a guest: how tall they are, and whether two lie under it.</summary>
    public string Body => $"{Record.Stature}{(FigurePictures.Partner(Guest.Type) is null ? "" : " and one more")}";

    /// <summary>Dead, a guest can no longer be talked to.</summary>
    public bool CannotInteract => Pose is FigurePose.Corpse or FigurePose.Bags;
}
