/*
 * Holds the guest list against the two things it must agree with: the character files on disk and
 * the seats of the furnished rooms. A guest's place is looked up among the rooms' seats, the
 * seat's kind decides the poses, and FigurePictures must have one entry for each pose in the same
 * order.
 */
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Rooms;
using Nightlatch.Baker.Pictures.Rooms.Figures;

namespace Nightlatch.Baker.Tests.Pictures.Figures;

public sealed class GuestTests
{
    [Fact]
    public void The_guests_are_the_characters_with_a_room_and_a_place()
    {
        string characters = Path.Combine(ContentRoot.Find(AppContext.BaseDirectory), "data", "characters");
        // Either an Entrance room or a place of None is enough to leave a character out. Both
        // sides are sorted by type, so the order of files does not matter, and the fresh guests
        // built here must equal the listed ones by value.
        var expected = Directory.EnumerateFiles(characters, "*.yaml")
            .Select(file => File.ReadAllLines(file))
            .Select(lines => (Type: Field(lines, "type"), Room: Field(lines, "room"), Place: Field(lines, "place")))
            .Where(c => c.Room != "Entrance" && c.Place != "None")
            .Select(c => new Guest(c.Type, c.Place))
            .OrderBy(guest => guest.Type, StringComparer.Ordinal);
        Assert.Equal(expected, Guest.All.OrderBy(guest => guest.Type, StringComparer.Ordinal));
    }

    [Fact]
    public void Every_guest_has_a_seat_in_one_furnished_room_and_a_figure_in_each_pose()
    {
        foreach (Guest guest in Guest.All)
        {
            var rooms = RoomSets.All.Where(room => room.Seats.ContainsKey(guest.Place)).ToList();
            Assert.True(rooms.Count == 1, $"{guest.Place} is a seat of {rooms.Count} rooms");
            var poses = FigurePictures.Entries(rooms[0]).Where(entry => entry.Guest == guest).Select(entry => entry.Pose);
            Assert.Equal(guest.Poses(rooms[0].Seats[guest.Place].Kind), poses);
        }
    }

    /// <summary>
    /// The order of the poses counts, since they are compared as one joined string: the pose of the
    /// seat comes first, then Corpse and Bags, then any others.
    /// </summary>
    [Theory]
    [InlineData("Anger", "Chair", "Sitting,Corpse,Bags")]
    [InlineData("Cold", "Leaning", "Staying,Corpse,Bags")]
    [InlineData("Firefighter", "Bath", "Lying,Corpse,Bags")]
    [InlineData("Sexy", "Bed", "Lying,Corpse,Bags,Pregnant1,Pregnant2,Pregnant3")]
    public void A_guest_moves_in_in_the_pose_of_their_seat_and_can_die_both_ways(string type, string kind, string poses) =>
        Assert.Equal(poses, string.Join(",", new Guest(type, "Somewhere").Poses(Enum.Parse<SeatKind>(kind))));

    /// <summary>
    /// Takes the first line that starts with the name, so indented keys are passed over; a missing
    /// key throws. From "type: Anger" it returns "Anger".
    /// </summary>
    static string Field(string[] lines, string name) =>
        lines.First(line => line.StartsWith(name + ":", StringComparison.Ordinal))[(name.Length + 1)..].Trim();
}
