namespace Nightlatch.Baker.Pictures.CloseUps.Radio;

/// <summary>The printing under the band scale's glass: a short-wave row in megacycles over a medium-wave row in
/// kilocycles, each with its ticks, so that the needle can be read against either.</summary>
internal static class DialFace
{
    public static Lettering Print(Canvas layout, (float Left, float Top, float Right, float Bottom) scale)
    {
        var topLeft = layout.At(scale.Left, scale.Top);
        var bottomRight = layout.At(scale.Right, scale.Bottom);
        var face = new Lettering(topLeft.X, topLeft.Y, bottomRight.X - topLeft.X, topLeft.Y - bottomRight.Y, 120);
        Row(face, layout, scale, 345, "FM", "MHz", [88, 90, 92, 94, 96, 98, 100, 102, 104, 106, 108]);
        Row(face, layout, scale, 400, "AM", "kHz", [530, 600, 700, 800, 900, 1000, 1200, 1400, 1600]);
        return face;
    }

    // One row: its band's name at the left, the unit at the right, and numbers over ticks between.
    private static void Row(Lettering face, Canvas layout, (float Left, float Top, float Right, float Bottom) scale, float y, string band, string unit,
        int[] marks)
    {
        float cm = layout.Cm(1), baseline = layout.At(0, y).Y, from = scale.Left + 90, to = scale.Right - 90;
        face.Write(band, layout.At(scale.Left + 40, 0).X, baseline, 26 * cm, Face.Bold);
        face.Write(unit, layout.At(scale.Right - 42, 0).X, baseline, 20 * cm, Face.Italic);
        for (int i = 0; i < marks.Length; i++)
        {
            float x = layout.At(from + (to - from) * i / (marks.Length - 1), 0).X;
            face.Write(marks[i].ToString(), x, baseline, 19 * cm);
            face.Rule(x, baseline + 17 * cm, x, baseline + 25 * cm, 2.2f * cm);
            if (i + 1 < marks.Length)
            {
                float half = layout.At(from + (to - from) * (i + .5f) / (marks.Length - 1), 0).X;
                face.Rule(half, baseline + 17 * cm, half, baseline + 21 * cm, 1.6f * cm);
            }
        }
        face.Rule(layout.At(from - 10, 0).X, baseline + 17 * cm, layout.At(to + 10, 0).X, baseline + 17 * cm, 1.4f * cm);
    }
}
