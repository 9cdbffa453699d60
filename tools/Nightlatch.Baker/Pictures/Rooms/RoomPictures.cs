using Nightlatch.Baker.Core;

namespace Nightlatch.Baker.Pictures.Rooms;

/// <summary>
/// The rooms as pictures, for every furnished room in <see cref="RoomSets.All"/>: under pictures/rooms/NAME/, day.webp and
/// night.webp (the empty room from its door), things/THING.webp (each clickable thing cut out in place under the day
/// light) and room.yaml (the night tint and where the things lie). The guests' figures are another book's.
/// </summary>
internal static class RoomPictures
{
    public const int Version = 1;

    public static IEnumerable<Recipe> Recipes() => RoomSets.All.SelectMany(Recipes);

    public static IEnumerable<Recipe> Recipes(RoomSet set)
    {
        var bake = new RoomBake(set);
        string folder = $"pictures/rooms/{set.Name}";
        string room = Fingerprint.Of("room", Version, set.Name, set.Version, WebP.Quality);
        yield return new($"{folder}/day.webp", Fingerprint.Of(room, "day"), path => WebP.Save(bake.Day.Picture, path));
        yield return new($"{folder}/night.webp", Fingerprint.Of(room, "night"), path => WebP.Save(bake.Night, path));
        foreach (string thing in set.Things)
            yield return new($"{folder}/things/{thing}.webp", Fingerprint.Of(room, "thing", thing), path => WebP.Save(bake.Cut(thing).Picture, path));
        yield return new($"{folder}/room.yaml", Fingerprint.Of(room, "layout", set.NightTint, string.Join(",", set.Things)),
            path => File.WriteAllText(path, Layout(bake)));
    }

    public static string Layout(RoomBake bake) => RoomLayout.Write(bake.Tint, bake.Set.Things.Select(thing => (thing, bake.Cut(thing).Rect)));
}
