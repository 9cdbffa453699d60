using System.Numerics;
using Nightlatch.Baker.Pictures.Rooms;
using Nightlatch.Baker.Pictures.Rooms.Furnishings;

namespace Nightlatch.Baker.Tests.Rooms;

/// <summary>The office, the pantry and the bedroom, built of furnishings stood in a shell.</summary>
public sealed class FurnishedRoomTests
{
    private static RoomSet Set(string name) => RoomSets.All.Single(set => set.Name == name);

    [Theory]
    [InlineData("office", "Office_Pictures,Office_Magazine,CultistsSheets,Baby", "Baby,CultistsSheets")]
    [InlineData("pantry", "Pantry_Box", "")]
    [InlineData("bedroom",
        "Bed,Bedroom_Nightstand,BabyCurtain_0,BabyCurtain_1,BabyCurtain_2,BabyCurtain_3,TV,Clock,MushroomList,Bedroom_Curtain",
        "BabyCurtain_0,BabyCurtain_1,BabyCurtain_2,BabyCurtain_3")]
    public void A_room_has_the_things_the_game_names(string room, string things, string hidden)
    {
        Assert.Equal(things.Split(',').Order(), Set(room).Things.Order());
        Assert.Equal(hidden.Split(',', StringSplitOptions.RemoveEmptyEntries).Order(), Set(room).Hidden.Order());
    }

    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(90, 1, 0, 0)]
    [InlineData(-90, -1, 0, 0)]
    [InlineData(180, 0, 0, -1)]
    public void A_turned_piece_faces_the_way_its_turn_says(float turn, float x, float y, float z)
    {
        var at = new Vector3(50, 0, -100);
        var spot = new Spot(new Rug(10, 10), at, turn);
        // A point out in front of the piece in the room lies on the piece's own +z.
        Vector3 local = spot.Local(at + new Vector3(x, y, z) * 30);
        Assert.Equal(0, local.X, .001f);
        Assert.Equal(30, local.Z, .001f);
    }

    [Fact]
    public void A_hidden_thing_is_only_in_the_model_made_with_it()
    {
        RoomSet office = Set("office");
        // The baby lies on the dresser, its blanket some 8 cm over the top.
        var onBaby = new Vector3(-204, 96 + 9, -330);
        Assert.True(office.Model.Distance(onBaby) > 5);
        Assert.True(office.With("Baby").Distance(onBaby) < 1);
        Assert.True(office.With("CultistsSheets").Distance(onBaby) > 5);
    }

    [Fact]
    public void The_cradle_curtain_stirs_from_frame_to_frame()
    {
        RoomSet bedroom = Set("bedroom");
        var models = Enumerable.Range(0, CradleCurtain.Frames).Select(frame => bedroom.With($"BabyCurtain_{frame}")).ToList();
        // Somewhere along the curtain's hem the cloth of one frame is where another frame has air.
        var hem = Enumerable.Range(0, 200).Select(i => new Vector3(120 + i * .1f, 50, -250));
        Assert.Contains(hem, p => models.Select(model => model.Distance(p) < .3f).Distinct().Count() > 1);
    }
}
