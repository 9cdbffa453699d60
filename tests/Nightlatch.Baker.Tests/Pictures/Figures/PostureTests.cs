/*
 * Sets a body in each posture on its seat and probes it with level grids of sample points.
 * Body.Distance is below zero inside the body, so a negative lowest value means that the body
 * reaches that height, and a positive one that no sample touches it. Seats supplies the cases and
 * Lowest does the probing.
 */
using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rooms;
using Nightlatch.Baker.Pictures.Rooms.Figures;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Tests.Pictures.Figures;

public sealed class PostureTests
{
    /// <summary>
    /// Each row gives posture, seat, seat height and how far the hips may sink: on the Sofa at 40
    /// with 5 allowed, they must stay clear of height 35.
    /// </summary>
    public static TheoryData<string, string, float, float> Seats => new()
    {
        { "Sitting", "Chair", 45, 1 },
        { "Sitting", "Sofa", 40, 5 },
        { "Sitting", "Armchair", 42, 4 },
        { "Sitting", "Floor", 0, 1 },
        { "Staying", "Standing", 0, 1 },
        { "Staying", "Leaning", 0, 1 },
        { "Lying", "Bed", 55, 2 },
        { "Lying", "Bath", 22, 2 },
        { "Fallen", "Floor", 0, 2 },
    };

    [Theory]
    [MemberData(nameof(Seats))]
    public void A_body_rests_on_its_seat_and_sinks_no_deeper_than_a_cushion(string how, string seat, float height, float sink)
    {
        var kind = Enum.Parse<SeatKind>(seat);
        // Any word not listed falls through to Fallen, which takes no seat kind.
        Posture posture = how switch
        {
            "Sitting" => Posture.Sitting(kind, height),
            "Staying" => Posture.Staying(kind),
            "Lying" => Posture.Lying(kind),
            _ => Posture.Fallen(),
        };
        var record = Cast.All.First(person => person.Record.Type == "Anger").Record;
        var body = new Body(new Figure(record.Aged(), new Mood(), new(0, 0, 150), posture.Pose), posture, new(0, height, 0), 30, 1);

        Assert.True(Lowest(body, height + 2.5f) < 0, "it touches the seat");
        // The square reaches only 14 from the middle because legs and feet may hang lower than the
        // seat further out.
        Assert.True(Lowest(body, height - sink, 14) > 0, "the hips do not sink through it");
        Assert.True(Lowest(body, -1) > 0, "nothing goes through the floor");
        if (how == "Sitting") Assert.True(Lowest(body, 2) < 0, "the feet are on the floor");
    }

    // The nearest the body comes to a level square, as wide as the room or just under the hips, at a height.
    static float Lowest(Body body, float y, float reach = 110)
    {
        // The first sample replaces the starting maximum. At the full reach of 110 the grid has
        // 147 points a side.
        float lowest = float.MaxValue;
        for (float x = -reach; x <= reach; x += 1.5f)
        {
            for (float z = -reach; z <= reach; z += 1.5f) lowest = Math.Min(lowest, body.Distance(new V3(x, y, z)));
        }
        return lowest;
    }
}
