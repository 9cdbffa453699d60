/*
 * Turns a room's loaded pictures and its residents into inactive UI objects, and returns them with
 * the parts a room view needs. The order in which children are created is the drawing order, so
 * Build adds the low things, then the figures, then the things that lie on top. Poses are written
 * into the shared character data, and each figure only refers to its character. Things are sorted
 * by name into narrative objects and plain ones.
 */
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Rooms;
using Nightlatch.Game.World.Rooms.Views;

namespace Nightlatch.Game.Scenes.House.Rooms;

/// <summary>
/// Builds one room's pictures on the room canvas, bottom to top: the furnished room, the blood, the
/// things, the guests' figures, then what appears only later (the babies, the sheets, the curtain). Each
/// guest's poses are given to their character's data.
/// </summary>
public sealed class RoomViewBuilder(Scene scene, Transform holder, IReadOnlyList<CharacterSOData> characters)
{
    /// <summary>
    /// Name prefixes of the things drawn over the figures. The order here has no effect: among
    /// themselves these things keep the order of the room's file.
    /// </summary>
    private static readonly string[] s_onTop = ["Baby", "CultistsSheets", "BabyCurtain_"];

    public (GameObject View, RoomViewParts Parts) Build(ERoom room, RoomPictures pictures, RoomViewServices services)
    {
        var view = scene.CreateUiObject(room.ToString(), holder);
        view.RectTransform.Fill();
        var background = RoomCanvasBuilder.Picture(scene, view.Transform, "Background", pictures.Day,
            new RectangleF(0, 0, RoomPictures.CanvasWidth, RoomPictures.CanvasHeight));
        background.RaycastTarget = false;
        // Empty for the entrance, which therefore gets no figures. False sorts before true, so the
        // television comes first.
        var residents = Residents(room);
        GivePoses(residents, pictures);
        var things = new List<RoomThing>();
        var narratives = new List<NarrativeRoomObject>();
        // The TV is left out because GivePoses makes its picture a pose of the television
        // character. The sort is stable: Lamp, Blood, Baby1 becomes Blood, Lamp, Baby1, and Baby1
        // is then held back until the figures are in.
        var thingsInOrder = pictures.Things.Where(t => t.Entry.Name != "TV").OrderBy(t => t.Entry.Name == "Blood" ? 0 : 1).ToList();
        foreach (var (entry, picture) in thingsInOrder.Where(t => !IsOnTop(t.Entry.Name)))
            AddThing(view.Transform, entry, picture, things, narratives);
        // ToList makes the figures at this point. Left lazy, they would be created only when the
        // list is read, above the things meant to cover them.
        var figures = residents.Select(c => Figure(view.Transform, c)).ToList();
        foreach (var (entry, picture) in thingsInOrder.Where(t => IsOnTop(t.Entry.Name)))
            AddThing(view.Transform, entry, picture, things, narratives);
        // Views start hidden, so building all the rooms shows none of them.
        view.SetActive(false);
        return (view, new RoomViewParts(services)
        {
            Figures = figures,
            Things = things,
            NarrativeObjects = narratives,
            Background = background,
            DayPicture = pictures.Day,
            NightPicture = pictures.Night,
            NightTint = pictures.NightTint,
        });
    }

    private static bool IsOnTop(string name) => s_onTop.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal));

    // The bedroom's television is a speaker of its own, drawn first among the figures.
    private List<CharacterSOData> Residents(ERoom room) =>
        [.. characters.Where(c => c.Room == room && room != ERoom.Entrance).OrderBy(c => c.CharacterType != ECharacterType.TV)];

    /// <summary>
    /// Old poses are cleared first, or building the room again would add them twice. Poses keep the
    /// order of the file, which matters because the first is the one a guest moves in with. An
    /// entry whose character doesn't live in this room is skipped.
    /// </summary>
    private static void GivePoses(List<CharacterSOData> residents, RoomPictures pictures)
    {
        foreach (var resident in residents)
            resident.Poses.Clear();
        foreach (var (entry, picture) in pictures.Figures)
        {
            if (residents.FirstOrDefault(c => c.CharacterType == entry.Character) is { } resident)
                resident.Poses.Add(new RoomObjectState<ERoomPeopleState>(entry.Pose, picture, RoomPictures.CanvasRect(entry.Rect), entry.CannotInteract));
        }
        // A failed search over tuples gives a default tuple and not null, so the test on Picture
        // is what tells whether a TV was found.
        if (residents.FirstOrDefault(c => c.CharacterType == ECharacterType.TV) is { } television &&
            pictures.Things.FirstOrDefault(t => t.Entry.Name == "TV") is { Picture: not null } set)
            television.Poses.Add(new RoomObjectState<ERoomPeopleState>(ERoomPeopleState.FullSize, set.Picture, RoomPictures.CanvasRect(set.Entry.Rect)));
    }

    /// <summary>
    /// Starts with no picture, an empty rectangle and inactive, because a resident's picture and
    /// place both come from the poses in Data.
    /// </summary>
    private CharacterRoomObjectView Figure(Transform parent, CharacterSOData character)
    {
        var image = RoomCanvasBuilder.Picture(scene, parent, $"Figure {character.CharacterType}", null, default);
        var button = image.GameObject.AddComponent(new RoomButton { Image = image });
        var figure = image.GameObject.AddComponent(new CharacterRoomObjectView { Button = button, Data = character, NightRoomSound = character.NightRoomSound });
        image.GameObject.SetActive(false);
        return figure;
    }

    /// <summary>
    /// The entry's name decides the kind: one that parses as an ENarrativeObject value becomes a
    /// narrative object, any other a RoomThing that keeps its name. The match is case-sensitive, so
    /// renaming a thing in the room's file can move it from one list to the other.
    /// </summary>
    private void AddThing(Transform parent, ThingEntry entry, Sprite picture, List<RoomThing> things, List<NarrativeRoomObject> narratives)
    {
        var image = RoomCanvasBuilder.Picture(scene, parent, entry.Name, picture, RoomPictures.CanvasRect(entry.Rect));
        var button = image.GameObject.AddComponent(new RoomButton { Image = image });
        if (Enum.TryParse<ENarrativeObject>(entry.Name, out var narrative))
            narratives.Add(image.GameObject.AddComponent(new NarrativeRoomObject { ObjectType = narrative, Button = button }));
        else
            things.Add(image.GameObject.AddComponent(new RoomThing { Name = entry.Name, Button = button }));
    }
}
