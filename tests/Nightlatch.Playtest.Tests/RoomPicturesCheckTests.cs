/*
 * Builds a small but complete set of room pictures in a temporary folder and checks which problems
 * RoomPicturesCheck.Run lists for it. The constructor copies the shipped characters, then uses
 * their rooms and places to write each room's pictures, room.yaml and figures.yaml. As the
 * complete set gives no problems, a test can remove or change one piece and put whatever is
 * reported down to that.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Rooms;
using Nightlatch.Playtest.Check;

namespace Nightlatch.Playtest.Tests;

/// <summary>The rooms' pictures check over the shipped characters and a complete set of stand-in pictures, broken one way at a time.</summary>
public sealed class RoomPicturesCheckTests : IDisposable
{
    /// <summary>
    /// Keys are the folder names and match the ERoom names when case is ignored. The lists have to
    /// cover the things the check looks for in each room, or the test of complete pictures fails;
    /// Baby is listed in two rooms because each needs its own picture.
    /// </summary>
    private static readonly Dictionary<string, string[]> s_things = new()
    {
        ["kitchen"] = ["Fridge", "Kitchen_Cupboards"],
        ["office"] = ["Office_Pictures", "Office_Magazine", "Baby", "CultistsSheets"],
        ["bigroom"] = ["BigRoom_Cross", "BigRoom_Toy", "Apple", "Blood"],
        ["bathroom"] = ["Bathroom_Window", "Sink", "Baby"],
        ["pantry"] = ["Pantry_Box"],
        ["bedroom"] = ["Bed", "TV", "Clock", "MushroomList", "Bedroom_Curtain", "Bedroom_Nightstand", "BabyCurtain_0", "BabyCurtain_1",
            "BabyCurtain_2", "BabyCurtain_3"],
    };

    private readonly DirectoryInfo _content = Directory.CreateTempSubdirectory("nightlatch-rooms-check-");

    public RoomPicturesCheckTests()
    {
        var data = Path.Combine(_content.FullName, "data", "characters");
        Directory.CreateDirectory(data);
        // The characters must be in place before the library is loaded from this same folder.
        foreach (var file in Directory.EnumerateFiles(Path.Combine(ShippedContent(), "data", "characters"), "*.yaml"))
            File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
        // Guests at the entrance or without a place are left out, as they get no figures in a
        // room.
        var guests = CharactersLibrary.Load(new ContentLibrary(_content.FullName)).CharactersData
            .Where(c => c.Room != ERoom.Entrance && c.Place != ECharacterPlace.None).ToList();
        // A guest belongs to the folder named like their room, so ERoom.BigRoom matches bigroom.
        foreach (var (room, things) in s_things)
            WriteRoom(room, things, guests.Where(g => g.Room.ToString().Equals(room, StringComparison.OrdinalIgnoreCase)));
        // The entrance has no things or figures here, only its three porch pictures, so it is
        // written apart from the rooms.
        foreach (var porch in new[] { "porch", "porch_burning", "porch_destroyed" })
            Touch($"pictures/rooms/entrance/{porch}.webp");
    }

    [Fact]
    public void Complete_pictures_have_no_problems_nor_have_rooms_and_figures_not_baked_yet()
    {
        // The deletions below add up: first one room's folder, then another room's figure list,
        // then all the rooms. Each counts as not baked yet, unlike a single picture missing from a
        // room that is there.
        Assert.Empty(RoomPicturesCheck.Run(_content.FullName));
        Directory.Delete(Path.Combine(_content.FullName, "pictures", "rooms", "pantry"), recursive: true);
        File.Delete(Path.Combine(_content.FullName, "pictures", "rooms", "kitchen", "figures.yaml"));
        Assert.Empty(RoomPicturesCheck.Run(_content.FullName));
        Directory.Delete(Path.Combine(_content.FullName, "pictures", "rooms"), recursive: true);
        Assert.Empty(RoomPicturesCheck.Run(_content.FullName));
    }

    /// <summary>
    /// A null find deletes the file; otherwise its first match is replaced. The search texts are
    /// lines that WriteRoom produces, so changing its format means changing these rows too.
    /// </summary>
    [Theory]
    [InlineData("pictures/rooms/kitchen/things/Fridge.webp", null, null, "pictures/rooms/kitchen/things/Fridge.webp:0:0: the picture is missing")]
    [InlineData("pictures/rooms/bigroom/night.webp", null, null, "pictures/rooms/bigroom/night.webp:0:0: the picture is missing")]
    [InlineData("pictures/rooms/pantry/room.yaml", "name: Pantry_Box", "name: Pantry_Crate", "the Pantry has no thing 'Pantry_Box'")]
    [InlineData("pictures/rooms/bedroom/figures.yaml", "pose: Pregnant2", "pose: Twisted", "Sexy has no figure Pregnant2")]
    [InlineData("pictures/rooms/kitchen/figures.yaml", "pose: Sitting", "pose: Lying", "should first be Sitting")]
    public void A_missing_picture_thing_or_pose_is_reported(string file, string? find, string? replace, string expected)
    {
        var path = Path.Combine(_content.FullName, file);
        if (find is null)
        {
            File.Delete(path);
        }
        else
        {
            var text = File.ReadAllText(path);
            var index = text.IndexOf(find, StringComparison.Ordinal);
            // Stops the test if the text to break is not there, before an unchanged file could be
            // mistaken for a missed problem.
            Assert.True(index >= 0);
            File.WriteAllText(path, text[..index] + replace + text[(index + find.Length)..]);
        }
        // One break may lead to several problems, so it is enough that one of them has the
        // expected text.
        Assert.Contains(RoomPicturesCheck.Run(_content.FullName), p => p.ToString().Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void A_pose_a_script_asks_for_needs_the_guests_figure_in_it()
    {
        var scripts = Path.Combine(_content.FullName, "dialogue");
        Directory.CreateDirectory(scripts);
        File.WriteAllLines(Path.Combine(scripts, "poses.yarn"),
            ["title: poses", "---", "<<ChangePose Sexy Pregnant1>>", "<<ChangePoseTomorrow Daughter Pregnant1>>", "==="]);

        var problem = Assert.Single(RoomPicturesCheck.Run(_content.FullName));

        Assert.Equal("dialogue/poses.yarn:4:1: Daughter is put into the pose Pregnant1, but their room has no such figure of them", problem.ToString());
    }

    public void Dispose() => _content.Delete(recursive: true);

    private void WriteRoom(string room, string[] things, IEnumerable<CharacterSOData> guests)
    {
        var folder = $"pictures/rooms/{room}";
        Touch($"{folder}/day.webp");
        Touch($"{folder}/night.webp");
        // The colour is quoted because YAML would read an unquoted # after a space as the start of
        // a comment.
        var lines = new List<string> { "nightTint: '#6f7a8c'", "things:" };
        foreach (var thing in things)
        {
            Touch($"{folder}/things/{thing}.webp");
            lines.AddRange([$"  - name: {thing}", $"    picture: things/{thing}.webp", "    rect: [0, 0, 10, 10]"]);
        }
        // The folder exists by now because Touch made it for day.webp; WriteAllLines would not
        // create it.
        File.WriteAllLines(Path.Combine(_content.FullName, folder, "room.yaml"), lines);
        var figures = new List<string> { "figures:" };
        foreach (var guest in guests)
        {
            // The seat pose comes first because the check wants a guest's first figure to be the
            // one for their place. Corpse and Bags follow for everyone, and Sexy has three more,
            // six in all.
            ERoomPeopleState[] poses = [RoomPicturesCheck.SeatPose(guest.Place), ERoomPeopleState.Corpse, ERoomPeopleState.Bags,
                .. guest.CharacterType == ECharacterType.Sexy ? new[] { ERoomPeopleState.Pregnant1, ERoomPeopleState.Pregnant2, ERoomPeopleState.Pregnant3 } : []];
            foreach (var pose in poses)
            {
                var picture = $"figures/{guest.CharacterType}_{pose}.webp";
                Touch($"{folder}/{picture}");
                figures.AddRange([$"  - character: {guest.CharacterType}", $"    pose: {pose}", $"    picture: {picture}", "    rect: [0, 0, 10, 10]"]);
            }
        }
        // Written even for a room without guests, where it holds just the bare figures key.
        File.WriteAllLines(Path.Combine(_content.FullName, folder, "figures.yaml"), figures);
    }

    private void Touch(string file)
    {
        var path = Path.Combine(_content.FullName, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // One byte is not a picture, but it is enough here: the complete set passes with such
        // files.
        File.WriteAllBytes(path, [0]);
    }

    private static string ShippedContent()
    {
        // Looks in each parent folder in turn for the solution file, so the tests find the content
        // from any build output folder inside the repository.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Nightlatch.sln")))
                return Path.Combine(folder.FullName, "content");
        }
        throw new DirectoryNotFoundException("The tests run outside the repository");
    }
}
