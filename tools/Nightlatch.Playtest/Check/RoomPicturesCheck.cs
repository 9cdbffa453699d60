/*
 * Gathers one Problem per fault instead of stopping at the first, with a single list passed
 * through the helpers and filled in place. Run first sends the baked rooms of the table through
 * CheckRoom, which returns the figures it read. Those figures, kept by room, are then what
 * CheckGuest compares the loaded characters against, so the rooms must be read before the guests.
 * CheckScriptedPoses gets the same map last.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Scenes.House.Rooms;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Rooms;

namespace Nightlatch.Playtest.Check;

/// <summary>
/// Every room baked under pictures/rooms has its pictures and its things, and every guest of a room whose
/// figures are baked has theirs: the seat's pose first, then the bodies. A room not baked yet is not
/// checked; the game opens without it and says so in its log.
/// </summary>
internal static partial class RoomPicturesCheck
{
    /// <summary>
    /// Names are compared exactly, case included, with those in the room's file. A room without an
    /// entry here never reaches CheckRoom, so its guests are skipped too; extra things in a file
    /// are not reported.
    /// </summary>
    private static readonly Dictionary<ERoom, string[]> s_things = new()
    {
        [ERoom.Kitchen] = ["Fridge", "Kitchen_Cupboards"],
        [ERoom.Office] = ["Office_Pictures", "Office_Magazine", "Baby", "CultistsSheets"],
        [ERoom.BigRoom] = ["BigRoom_Cross", "BigRoom_Toy", "Apple", "Blood"],
        [ERoom.Bathroom] = ["Bathroom_Window", "Sink", "Baby"],
        [ERoom.Pantry] = ["Pantry_Box"],
        [ERoom.Bedroom] = ["Bed", "TV", "Clock", "MushroomList", "Bedroom_Curtain", "Bedroom_Nightstand",
            "BabyCurtain_0", "BabyCurtain_1", "BabyCurtain_2", "BabyCurtain_3"],
    };

    public static IEnumerable<Problem> Run(string contentFolder)
    {
        if (!Directory.Exists(Path.Combine(contentFolder, RoomPictures.Folder)))
            return [];
        var content = new ContentLibrary(contentFolder);
        var problems = new List<Problem>();
        // A missing key is a room that was not checked, and null is a baked room without a figures
        // file; guests are skipped for both. An empty list still counts as baked, so its guests
        // are reported.
        var figures = new Dictionary<ERoom, List<FigureEntry>?>();
        foreach (var (room, things) in s_things.Where(r => IsBaked(contentFolder, r.Key)))
            figures[room] = CheckRoom(content, room, things, problems);
        // The entrance is not in the table: it needs only its three porch pictures, with no day,
        // night or room file.
        if (IsBaked(contentFolder, ERoom.Entrance))
        {
            foreach (var porch in new[] { "porch", "porch_burning", "porch_destroyed" })
                Require(content, $"{RoomPictures.FolderOf(ERoom.Entrance)}/{porch}.webp", problems);
        }
        CharactersLibrary characters;
        try
        {
            characters = CharactersLibrary.Load(content);
        }
        catch (ContentException)
        {
            // Guests can't be checked without characters, but the room problems already found are
            // still returned. The load failure itself is not added here.
            return problems;
        }
        foreach (var guest in characters.CharactersData.Where(c => c.Room != ERoom.Entrance && c.Place != ECharacterPlace.None))
        {
            if (figures.GetValueOrDefault(guest.Room) is { } baked)
                CheckGuest(guest, baked, problems);
        }
        CheckScriptedPoses(contentFolder, characters, figures, problems);
        return problems;
    }

    /// <summary>The pose of a guest in their seat: sitting, standing or lying.</summary>
    public static ERoomPeopleState SeatPose(ECharacterPlace place) => place switch
    {
        ECharacterPlace.KitchenStanding or ECharacterPlace.OfficeStanding or ECharacterPlace.OfficeDresser or ECharacterPlace.LivingRoomStanding
            or ECharacterPlace.PantryLeftWall => ERoomPeopleState.Staying,
        ECharacterPlace.BathroomFloorOrBath or ECharacterPlace.BedroomBed => ERoomPeopleState.Lying,
        _ => ERoomPeopleState.Sitting,
    };

    private static List<FigureEntry>? CheckRoom(ContentLibrary content, ERoom room, string[] things, List<Problem> problems)
    {
        var folder = RoomPictures.FolderOf(room);
        Require(content, $"{folder}/day.webp", problems);
        Require(content, $"{folder}/night.webp", problems);
        if (Read<RoomFile>(content, $"{folder}/{RoomFile.FileName}", problems) is { } file)
        {
            // A file without a things list counts as an empty one, so a pantry like that gets one
            // problem, for Pantry_Box.
            foreach (var missing in things.Where(name => (file.Things ?? []).All(t => t.Name != name)))
                problems.Add(new Problem($"{folder}/{RoomFile.FileName}", 0, 0, $"the {room} has no thing '{missing}'"));
            foreach (var thing in file.Things ?? [])
                Require(content, $"{folder}/{thing.Picture}", problems);
        }
        // The figures are baked after the rooms.
        if (!content.Exists($"{folder}/{FiguresFile.FileName}"))
            return null;
        // An unreadable figures file becomes an empty list, not null, so its own problem is
        // followed by one for each pose its guests need.
        var figures = Read<FiguresFile>(content, $"{folder}/{FiguresFile.FileName}", problems)?.Figures ?? [];
        foreach (var figure in figures)
            Require(content, $"{folder}/{figure.Picture}", problems);
        return figures;
    }

    private static void CheckGuest(CharacterSOData guest, List<FigureEntry> figures, List<Problem> problems)
    {
        var file = $"{RoomPictures.FolderOf(guest.Room)}/{FiguresFile.FileName}";
        // File order is kept, because the first entry is compared with the seat's pose.
        var poses = figures.Where(f => f.Character == guest.CharacterType).Select(f => f.Pose).ToList();
        var seat = SeatPose(guest.Place);
        // A guest with no figures skips this test and is reported pose by pose below. Someone at
        // KitchenStanding listed as Corpse, Staying, Bags gets this one problem and no missing
        // pose.
        if (poses.Count > 0 && poses[0] != seat)
            problems.Add(new Problem(file, 0, 0, $"{guest.CharacterType} should first be {seat} in their seat {guest.Place}, not {poses[0]}"));
        ERoomPeopleState[] needed = guest.CharacterType == ECharacterType.Sexy
            ? [seat, ERoomPeopleState.Corpse, ERoomPeopleState.Bags, ERoomPeopleState.Pregnant1, ERoomPeopleState.Pregnant2, ERoomPeopleState.Pregnant3]
            : [seat, ERoomPeopleState.Corpse, ERoomPeopleState.Bags];
        foreach (var pose in needed.Where(p => !poses.Contains(p)))
            problems.Add(new Problem(file, 0, 0, $"{guest.CharacterType} has no figure {pose}"));
    }

    private static bool IsBaked(string contentFolder, ERoom room) =>
        Directory.Exists(Path.Combine(contentFolder, RoomPictures.FolderOf(room)));

    /// <summary>
    /// Tests only that the file exists; the picture is not opened.
    /// </summary>
    private static void Require(ContentLibrary content, string path, List<Problem> problems)
    {
        if (!content.Exists(path))
            problems.Add(new Problem(path, 0, 0, "the picture is missing"));
    }

    /// <summary>
    /// On null the problem has already been added, so callers only choose how to go on.
    /// </summary>
    private static T? Read<T>(ContentLibrary content, string path, List<Problem> problems)
        where T : class
    {
        if (!content.Exists(path))
        {
            problems.Add(new Problem(path, 0, 0, "the file is missing"));
            return null;
        }
        try
        {
            return content.Load<T>(path);
        }
        catch (ContentException exception)
        {
            // The place comes from the loader's exception, with column 0 because only a line is
            // taken from it.
            problems.Add(new Problem(exception.Path, exception.Line, 0, exception.Problem));
            return null;
        }
    }
}
