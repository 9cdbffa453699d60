using System.Globalization;
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps.Calendar;

/// <summary>
/// One leaf of the kitchen's tear-off calendar, face on: the month over a big day number and the weekday, Sundays in red,
/// on paper torn ragged from the pad at the top where the punched holes of its binding are. The foot of the leaf is left
/// empty for the almanac's line. Centimetres, the leaf's middle at the origin.
/// </summary>
internal sealed class CalendarPage : Still
{
    public const float Wide = 10.5f, Tall = 14;

    private readonly Lettering _black, _red;

    public CalendarPage(DateTime day)
    {
        bool sunday = day.DayOfWeek == DayOfWeek.Sunday;
        string month = day.ToString("MMMM", CultureInfo.InvariantCulture).ToUpperInvariant();
        string weekday = day.ToString("dddd", CultureInfo.InvariantCulture);
        _black = Sheet().Write(month, 0, Y(98), Px(38), Face.Bold, spacing: Px(6)).Write(day.Year.ToString(CultureInfo.InvariantCulture), 0, Y(130), Px(24),
            spacing: Px(4));
        _black.Rule(Px(-150), Y(148), Px(150), Y(148), Px(1.5f)).Rule(Px(-150), Y(422), Px(150), Y(422), Px(1.5f));
        _red = Sheet();
        (sunday ? _red : _black).Write(day.Day.ToString(CultureInfo.InvariantCulture), 0, Y(335), Px(230), Face.Numerals)
            .Write(weekday, 0, Y(400), Px(46), Face.Italic);
    }

    private static Lettering Sheet() => new(-Wide / 2, Tall / 2, Wide, Tall, 90);

    // The leaf is laid out in the pixels of its 420×560 picture.
    private static float Px(float pixels) => pixels * Tall / 560;

    private static float Y(float pixels) => Tall / 2 - Px(pixels);

    protected override void Build(V3 p, ref Pick pick)
    {
        // Torn along the perforation under the binding: the top edge wanders, and two holes are punched below it.
        float torn = Tall / 2 - .25f - .12f * Abs(Noise(p.X * 3.1f, 0, 41)) - .06f * Noise(p.X * 11, 0, 42);
        float leaf = Hi(Plate(p.X, p.Y, Wide / 2 - .1f, Tall / 2 - .05f, .15f), p.Y - torn);
        float holes = Len(Abs(p.X) - 2.6f, p.Y - Y(48)) - .32f;
        float bend = .15f * Sq(p.Y / Tall) + .05f * Noise(p.X * .4f, p.Y * .4f, 43);
        pick.Add(Hi(Hi(leaf, -holes), Abs(p.Z - bend) - .02f), 0);
    }

    protected override Surface Paint(int part, V3 p)
    {
        float black = _black.Ink(p.X, p.Y), red = _red.Ink(p.X, p.Y);
        float paper = .8f * (1 + .04f * Noise(p * 2)) * (1 - .08f * Ramp(Tall / 2 - 1.2f, Tall / 2, p.Y));
        return new(Material.Prop, paper * (1 - .93f * black) - .68f * red, .05f, .15f + .85f * red);
    }
}
