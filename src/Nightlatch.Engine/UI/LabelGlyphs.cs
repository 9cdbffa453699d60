/*
 * Turns a laid-out label into Skia text blobs and keeps them between frames. Draw rebuilds the
 * blobs only when Invalidate or Reset has cleared the valid flag or the effects are dirty, then
 * paints each at the label's origin. Build walks the glyphs in layout order, gathering neighbours
 * of one font into a run and neighbours of one colour key into a blob, so a colour that comes back
 * later gets another blob. The label's own colour is mixed in while painting, so fading it needs
 * no rebuild.
 */
using System.Runtime.InteropServices;
using Nightlatch.Engine.Text;
using SkiaSharp;

namespace Nightlatch.Engine.UI;

/// <summary>A label's glyphs as Skia text blobs, one per colour, kept until the layout or the effects change.</summary>
internal sealed class LabelGlyphs
{
    /// <summary>
    /// Owns its blobs: Build disposes the old ones before it replaces them.
    /// </summary>
    private readonly List<Entry> _entries = [];
    /// <summary>
    /// Scratch for the open run, grown in step with _points and reused between builds; only the
    /// first count items belong to the run.
    /// </summary>
    private ushort[] _ids = new ushort[64];
    private SKPoint[] _points = new SKPoint[64];
    private bool _valid;

    public CharacterEffects Effects { get; } = new();

    public void Reset(int characters)
    {
        Effects.Reset(characters);
        Invalidate();
    }

    public void Invalidate() => _valid = false;

    public void Draw(UiDrawContext context, TextLayout layout, ShapedText shaped, SKPoint origin, SKColor color, int maxVisible)
    {
        // maxVisible is read only while building, so a caller that changes it must also call
        // Invalidate, as Label does.
        if (!_valid || Effects.IsDirty)
            Build(layout, shaped, maxVisible);
        foreach (var entry in _entries)
        {
            var paint = context.Paint(entry.ColorWith(color));
            context.Canvas.DrawText(entry.Blob, origin.X, origin.Y, paint);
        }
    }

    private void Build(TextLayout layout, ShapedText shaped, int maxVisible)
    {
        foreach (var entry in _entries)
            entry.Blob.Dispose();
        _entries.Clear();
        _valid = true;
        Effects.IsDirty = false;
        var glyphs = layout.Glyphs;
        var plain = shaped.Text.Plain;
        using var builder = new SKTextBlobBuilder();
        var count = 0;
        Key? blobKey = null;
        PlacedGlyph runStart = default;
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            // A glyph whose character index lies beyond the plain text skips the white-space
            // lookup and is still drawn.
            if (glyph.Char >= maxVisible || glyph.Char < plain.Length && char.IsWhiteSpace(plain[glyph.Char]))
                continue;
            var key = KeyOf(shaped, glyph);
            var sameRun = count > 0 && glyph.Face == runStart.Face && glyph.Size == runStart.Size &&
                          glyph.FakeBold == runStart.FakeBold && glyph.FakeItalic == runStart.FakeItalic;
            // The run is flushed before its blob is finished, and both before the new glyph
            // replaces runStart and blobKey. A red "ab" followed by a white "c" gives a run of 2
            // in one blob, then a run of 1 in the next.
            if (count > 0 && (!sameRun || key != blobKey))
            {
                AddRun(builder, runStart, count);
                count = 0;
            }
            if (blobKey is { } open && key != open)
                Finish(builder, open);
            if (count == 0)
                runStart = glyph;
            blobKey = key;
            Append(glyph, count++);
        }
        if (count > 0)
            AddRun(builder, runStart, count);
        if (blobKey is { } last)
            Finish(builder, last);
    }

    private Key KeyOf(ShapedText shaped, in PlacedGlyph glyph)
    {
        var style = glyph.Span < shaped.Text.Spans.Count ? shaped.Text.Spans[glyph.Span].Style : TextStyle.Plain;
        var tint = Effects.IsUsed && glyph.Char < Effects.Count ? Effects.Tints[glyph.Char] : SKColors.White;
        return new Key(style.Color, style.Alpha, tint);
    }

    private void Append(in PlacedGlyph glyph, int index)
    {
        if (index >= _ids.Length)
        {
            Array.Resize(ref _ids, _ids.Length * 2);
            Array.Resize(ref _points, _points.Length * 2);
        }
        // Offsets count upwards while glyph positions grow downwards, hence the minus on Y below.
        var offset = Effects.IsUsed && glyph.Char < Effects.Count ? Effects.Offsets[glyph.Char] : default;
        _ids[index] = glyph.Glyph;
        _points[index] = new SKPoint(glyph.X + offset.X, glyph.Y - offset.Y);
    }

    private void AddRun(SKTextBlobBuilder builder, in PlacedGlyph first, int count)
    {
        var font = first.Face.FontAt(first.Size, first.FakeBold, first.FakeItalic);
        builder.AddPositionedRun(_ids.AsSpan(0, count), font, _points.AsSpan(0, count));
    }

    private void Finish(SKTextBlobBuilder builder, Key key)
    {
        // Building empties the builder for the next blob, and gives null when it held no run.
        if (builder.Build() is { } blob)
            _entries.Add(new Entry(blob, key));
    }

    private readonly record struct Key(SKColor? Color, byte? Alpha, SKColor Tint);

    private readonly record struct Entry(SKTextBlob Blob, Key Key)
    {
        /// <summary>A colour tag replaces the label's colour but keeps its fading; tints multiply on top.</summary>
        public SKColor ColorWith(SKColor labelColor)
        {
            var color = Key.Color is { } own ? own.WithAlpha((byte)(own.Alpha * labelColor.Alpha / 255)) : labelColor;
            // The style's alpha replaces the one worked out above but still fades with the label:
            // 128 under a label at 128 gives 64.
            if (Key.Alpha is { } alpha)
                color = color.WithAlpha((byte)(alpha * labelColor.Alpha / 255));
            return Graphic.Multiply(color, Key.Tint);
        }
    }
}
