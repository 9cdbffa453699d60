/*
 * Checks that the figure list survives a round trip: Write turns entries and their rects into
 * text, and Read turns that text back into rects keyed by picture path. Entries and rects are
 * matched by position, so each rect must stand at its entry's index.
 */
using System.Drawing;
using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rooms.Figures;

namespace Nightlatch.Baker.Tests.Pictures.Figures;

public sealed class FigureListTests
{
    [Fact]
    public void The_list_reads_back_the_rects_it_wrote_and_says_who_can_be_talked_to()
    {
        var record = new CastRecord { Type = "Anger" };
        FigureEntry[] entries =
        [
            new(new("Anger", "KitchenLeftChair"), FigurePose.Sitting, record, "", "pictures/rooms/kitchen/figures/Anger_Sitting.webp"),
            new(new("Anger", "KitchenLeftChair"), FigurePose.Bags, record, "", "pictures/rooms/kitchen/figures/Anger_Bags.webp"),
        ];
        // The fractions 300.5 and 812.3 would expose a writer that rounds to whole pixels.
        RectangleF[] rects = [new(640, 300.5f, 380, 620), new(0, 812.3f, 1003, 268)];

        string text = FigureList.Write(entries, rects);

        var read = FigureList.Read(text);
        Assert.Equal(rects[0], read["figures/Anger_Sitting.webp"]);
        Assert.Equal(rects[1], read["figures/Anger_Bags.webp"]);
        Assert.Contains("  - character: Anger\n    pose: Sitting\n    picture: figures/Anger_Sitting.webp\n", text);
        Assert.Contains("pose: Sitting\n    picture: figures/Anger_Sitting.webp\n    rect: [640, 300.5, 380, 620]\n    cannotInteract: false", text);
        // Both entries share guest and record, so neither of those can decide this flag.
        Assert.Contains("rect: [0, 812.3, 1003, 268]\n    cannotInteract: true", text);
    }
}
