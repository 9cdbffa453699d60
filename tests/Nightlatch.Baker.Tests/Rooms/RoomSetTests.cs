/*
 * Checks each room against the character files and against its own geometry. Place names in the
 * files must match the seats exactly, each seat must have support or free space and lie in view,
 * and each thing must cover enough pixels to be clicked. Geometry is probed through the model's
 * distance function, while visibility is counted by Shares from a small render.
 */
using System.Numerics;
using Nightlatch.Baker.Core;
using Nightlatch.Baker.Pictures.Rendering;
using Nightlatch.Baker.Pictures.Rooms;

namespace Nightlatch.Baker.Tests.Rooms;

/// <summary>What every furnished room owes the game and the figures: its things, its seats, and that both can be seen.</summary>
public sealed class RoomSetTests
{
    // The places of content/data/characters that lie in each room, by the prefix of their names.
    private static readonly Dictionary<string, string> PlacePrefix = new()
    {
        ["kitchen"] = "Kitchen",
        ["bigroom"] = "LivingRoom",
        ["bathroom"] = "Bathroom",
        ["office"] = "Office",
        ["pantry"] = "Pantry",
        ["bedroom"] = "Bedroom",
    };

    /// <summary>
    /// A room added to RoomSets.All joins these tests by itself, but it also needs an entry in
    /// PlacePrefix, or the lookup there throws.
    /// </summary>
    public static TheoryData<string> Rooms => [.. RoomSets.All.Select(set => set.Name)];

    private static RoomSet Set(string name) => RoomSets.All.Single(set => set.Name == name);

    [Theory]
    [InlineData("kitchen", "Fridge,Kitchen_Cupboards", "")]
    [InlineData("bigroom", "BigRoom_Cross,BigRoom_Toy,Apple,Blood", "Apple,Blood")]
    [InlineData("bathroom", "Bathroom_Window,Sink,Baby", "Baby")]
    public void A_room_has_the_things_the_game_names(string room, string things, string hidden)
    {
        // The order of Things is compared too, not just the names.
        Assert.Equal(things.Split(','), Set(room).Things);
        // Splitting an empty string would give one empty name, so empty entries are dropped for
        // rooms that hide nothing.
        Assert.Equal(hidden.Split(',', StringSplitOptions.RemoveEmptyEntries), Set(room).Hidden);
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_place_a_character_takes_in_the_room_is_a_seat(string room)
    {
        string characters = Path.Combine(ContentRoot.Find(AppContext.BaseDirectory), "data", "characters");
        var places = Directory.EnumerateFiles(characters, "*.yaml")
            .SelectMany(File.ReadLines)
            .Where(line => line.StartsWith("place: ", StringComparison.Ordinal))
            .Select(line => line["place: ".Length..].Trim())
            .Where(place => place.StartsWith(PlacePrefix[room], StringComparison.Ordinal))
            .ToHashSet();
        // Without this, a wrong prefix and a room without seats would compare two empty lists and
        // pass.
        Assert.NotEmpty(places);
        // The match runs both ways: a seat that no character takes fails just as a place without a
        // seat does.
        Assert.Equal(places.Order(), Set(room).Seats.Keys.Order());
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_seat_is_on_real_furniture_or_free_floor_and_in_view(string room)
    {
        RoomSet set = Set(room);
        foreach (var (place, seat) in set.Seats)
        {
            Vector3 at = seat.At;
            // A point 6 above the seat must be more than 2 from any surface, and not inside one.
            Assert.True(set.Model.Distance(at + new Vector3(0, 6, 0)) > 2, $"{place} is buried in something");
            if (seat.Kind is SeatKind.Standing or SeatKind.Floor or SeatKind.Leaning)
            {
                Assert.Equal(0, at.Y);
                // At 60 above the floor nothing may come within 18, which leaves a body its width.
                Assert.True(set.Model.Distance(at + new Vector3(0, 60, 0)) > 18, $"{place} has no room to stand or sit");
            }
            else
            {
                Assert.Equal(seat.Height, at.Y);
                // The point 2 below the seat lies inside furniture whose top is at seat height, so
                // its distance is negative; with no surface near, it is 2 or more.
                Assert.True(set.Model.Distance(at - new Vector3(0, 2, 0)) < 2, $"{place} sits on nothing");
            }
            var (x, y) = RoomShot.OnCanvas(set.Camera, at);
            // The margin is 60 pixels at the left, right and top, but only 20 at the bottom.
            Assert.True(x is > 60 and < RoomSet.Width - 60 && y is > 60 and < RoomSet.Height - 20, $"{place} is out of view at {x}, {y}");
        }
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_thing_can_be_seen_and_clicked_and_only_hidden_ones_are_missing_from_the_room(string room)
    {
        RoomSet set = Set(room);
        const int Width = 480, Height = 270;
        // One shot of the bare room serves all the visible things; each hidden one needs its own
        // shot with it put in.
        int[] bare = Shares(set, null, Width, Height);
        for (int i = 0; i < set.Things.Count; i++)
        {
            string thing = set.Things[i];
            bool hidden = set.Hidden.Contains(thing);
            // Slot 0 is for pixels that belong to no thing, so thing i is counted in slot i + 1.
            int pixels = hidden ? Shares(set, thing, Width, Height)[i + 1] : bare[i + 1];
            // A hidden thing that already shows in the bare room would be there before the game
            // reveals it.
            if (hidden) Assert.Equal(0, bare[i + 1]);
            // At a quarter of the canvas, 12 pixels are some 190 at full size: a thing a hand's width across on screen.
            Assert.True(pixels >= 12, $"{thing} shows only {pixels} pixels at {Width}×{Height}");
        }
    }

    /// <summary>
    /// Counts pixels by owner in a small day shot. The same hidden name goes to the model and to
    /// Find, so that the owners are worked out for the very scene that was shot.
    /// </summary>
    private static int[] Shares(RoomSet set, string? hidden, int width, int height)
    {
        Sample[,] plate = Stage.Shoot(hidden is null ? set.Model : set.With(hidden), set.Camera, set.Day, width, height);
        byte[] owners = RoomShot.Find(set, hidden, plate, new(0, 0, width, height), width, height);
        var counts = new int[set.Things.Count + 1];
        foreach (byte owner in owners) counts[owner]++;
        return counts;
    }
}
