/*
 * Pins the exact text that RoomLayout.Write makes from a night tint and a list of named rects.
 */
using Nightlatch.Baker.Pictures.Rooms;
using SkiaSharp;

namespace Nightlatch.Baker.Tests.Rooms;

public sealed class RoomLayoutTests
{
    [Fact]
    public void The_layout_lists_each_thing_with_its_picture_and_rect()
    {
        string text = RoomLayout.Write((0x6f, 0x7a, 0x8c), [("Fridge", new SKRectI(812, 240, 1112, 760)), ("Kitchen_Cupboards", new SKRectI(0, 0, 10, 20))]);
        // Rects go in as edges and come out as left, top, width, height: 812 to 1112 becomes 300.
        // Replace drops the carriage returns a Windows checkout puts into the literal.
        Assert.Equal("""
            nightTint: '#6f7a8c'
            things:
              - name: Fridge
                picture: things/Fridge.webp
                rect: [812, 240, 300, 520]
              - name: Kitchen_Cupboards
                picture: things/Kitchen_Cupboards.webp
                rect: [0, 0, 10, 20]

            """.Replace("\r", ""), text);
    }

    [Fact]
    public void A_room_without_things_says_so()
    {
        // Small channel values keep two hex digits.
        Assert.Equal("nightTint: '#010203'\nthings: []\n", RoomLayout.Write((1, 2, 3), []));
    }
}
