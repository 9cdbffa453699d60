using System.Numerics;
using Nightlatch.Engine.Text;
using Nightlatch.Engine.UI.Layout;
using SkiaSharp;
using HorizontalAlignment = Nightlatch.Engine.Text.HorizontalAlignment;

namespace Nightlatch.Engine.UI;

/// <summary>
/// Text in the rectangle, shaped and wrapped by the font library, with rich tags. Shaping is kept until
/// the text, font or locale changes and lines until the box or size does, so an unchanged label
/// allocates nothing per frame. Effects move and colour single characters through <see cref="Effects"/>.
/// </summary>
public sealed class Label : Graphic, ILayoutContent
{
    private readonly TextLayout _layout = new();
    private readonly TextLayout _measure = new();
    private readonly LabelGlyphs _glyphs = new();
    private string _text = "";
    private ShapedText? _shaped;
    private (string Text, bool Rich, FontLibrary? Fonts, string? Family, string? Locale, bool? Rtl) _shapedFor;
    private TextLayoutSettings? _laidFor;
    private TextLayoutSettings? _measuredFor;
    private int _maxVisible = int.MaxValue;

    public string Text { get => _text; set => _text = value ?? ""; }

    /// <summary>A family of the font library; null takes the locale's primary family.</summary>
    public string? FontFamily { get; set; }

    /// <summary>The font library to use instead of the UI's.</summary>
    public FontLibrary? Fonts { get; set; }

    public float FontSize { get; set; } = 36f;

    public bool RichText { get; set; } = true;

    public bool Wrap { get; set; } = true;

    public TextOverflow Overflow { get; set; }

    public HorizontalAlignment Alignment { get; set; }

    public VerticalAlignment VerticalAlignment { get; set; }

    public float LineSpacing { get; set; } = 1f;

    /// <summary>Shrinks the size from <see cref="FontSize"/> down to <see cref="MinFontSize"/> until the text fits.</summary>
    public bool AutoSize { get; set; }

    public float MinFontSize { get; set; } = 18f;

    /// <summary>Space kept clear inside the rectangle.</summary>
    public Padding Margins { get; set; }

    /// <summary>Whether a right-to-left paragraph aligned left is set against the right edge, where its lines start.</summary>
    public bool MirrorForRightToLeft { get; set; } = true;

    /// <summary>Forces the paragraph direction; null takes it from the first strong character.</summary>
    public bool? RightToLeft { get; set; }

    /// <summary>Characters (by index in the plain text) from this one on are not drawn: the typewriter reveal.</summary>
    public int MaxVisibleCharacters
    {
        get => _maxVisible;
        set
        {
            if (_maxVisible == value)
                return;
            _maxVisible = Math.Max(0, value);
            _glyphs.Invalidate();
        }
    }

    /// <summary>The size the text was last laid out at, smaller than <see cref="FontSize"/> when auto-sized.</summary>
    public float LaidOutSize { get; private set; }

    /// <summary>The text without its tags, as effects index it.</summary>
    public string PlainText => EnsureShaped()?.Text.Plain ?? "";

    /// <summary>The last layout, for callers that need line or glyph positions.</summary>
    public TextLayout TextLayout => _layout;

    /// <summary>Per-character offsets and tints that effects set; call <see cref="CharacterEffects.Changed"/> after.</summary>
    public CharacterEffects Effects => _glyphs.Effects;

    /// <summary>The size the text wants at its font size: its widest line, and its height when wrapped to a width.</summary>
    public Vector2 PreferredSize(float wrapWidth = float.PositiveInfinity)
    {
        LayoutSize width = default, height = default;
        AddLayoutSize(0, wrapWidth, ref width);
        AddLayoutSize(1, wrapWidth, ref height);
        return new Vector2(Math.Min(width.Preferred, wrapWidth), height.Preferred);
    }

    public void AddLayoutSize(int axis, float widthHint, ref LayoutSize size)
    {
        if (EnsureShaped() is not { } shaped)
            return;
        var width = axis == 0 || !Wrap ? float.PositiveInfinity : Math.Max(1f, widthHint - Margins.Horizontal);
        var settings = Settings(FontSize, width, float.PositiveInfinity) with { Overflow = TextOverflow.Overflow };
        if (_measuredFor != settings)
        {
            _measure.Lay(shaped, settings);
            _measuredFor = settings;
        }
        size.Include(0f, axis == 0 ? _measure.Width + Margins.Horizontal : _measure.Height + Margins.Vertical);
    }

    protected internal override void Draw(UiDrawContext context)
    {
        if (EnsureLaidOut() is null)
            return;
        var rect = Rect;
        var origin = new SKPoint(rect.X + Margins.Left, context.Height - rect.Top + Margins.Top);
        var canvas = context.Canvas;
        var clip = Overflow != TextOverflow.Overflow;
        if (clip)
        {
            canvas.Save();
            canvas.ClipRect(context.ToSkia(rect));
        }
        _glyphs.Draw(context, _layout, _shaped!, origin, DrawColor(), _maxVisible);
        if (clip)
            canvas.Restore();
    }

    /// <summary>Lays the text out for the rectangle it has now; drawing does this itself.</summary>
    public TextLayout? EnsureLaidOut()
    {
        if (EnsureShaped() is not { } shaped)
            return null;
        var width = Math.Max(1f, Rect.Width - Margins.Horizontal);
        var height = Math.Max(1f, Rect.Height - Margins.Vertical);
        var settings = Settings(FontSize, Wrap ? width : float.PositiveInfinity, height) with { Width = width };
        if (settings == _laidFor)
            return _layout;
        _laidFor = settings;
        LaidOutSize = AutoSize ? FitSize(shaped, settings) : FontSize;
        _layout.Lay(shaped, settings with { Size = LaidOutSize });
        _glyphs.Invalidate();
        return _layout;
    }

    private float FitSize(ShapedText shaped, TextLayoutSettings settings)
    {
        var fits = (float size) =>
        {
            _measure.Lay(shaped, settings with { Size = size, Overflow = TextOverflow.Overflow });
            _measuredFor = null;
            return !_measure.Overflows;
        };
        if (fits(FontSize))
            return FontSize;
        float low = MinFontSize, high = FontSize;
        for (var step = 0; step < 10 && high - low > 0.5f; step++)
        {
            var middle = (low + high) / 2f;
            if (fits(middle))
                low = middle;
            else
                high = middle;
        }
        return MathF.Floor(low * 2f) / 2f;
    }

    private TextLayoutSettings Settings(float size, float width, float height) =>
        new(size, width, height, Wrap, Overflow, AlignmentFor(_shaped), VerticalAlignment, LineSpacing);

    // Left and right name the start and end of a line, so a right-to-left paragraph mirrors them.
    private HorizontalAlignment AlignmentFor(ShapedText? shaped) =>
        shaped is not { IsRightToLeftParagraph: true } || !MirrorForRightToLeft ? Alignment
        : Alignment switch
        {
            HorizontalAlignment.Left => HorizontalAlignment.Right,
            HorizontalAlignment.Right => HorizontalAlignment.Left,
            _ => Alignment,
        };

    private ShapedText? EnsureShaped()
    {
        var ui = GameObject is null ? null : App.TryGetService<UiSystem>();
        var fonts = Fonts ?? ui?.Fonts;
        var locale = ui?.Locale;
        var key = (_text, RichText, fonts, FontFamily, locale, RightToLeft);
        if (_shaped is not null && key == _shapedFor)
            return _shaped;
        if (fonts is null)
        {
            ui?.WarnNoFonts();
            return null;
        }
        _shaped = fonts.Shapes.Shape(_text, RichText, fonts.PrimaryFor(locale, FontFamily), LanguageOf(locale), RightToLeft);
        _shapedFor = key;
        _laidFor = _measuredFor = null;
        _glyphs.Reset(_shaped.Text.Plain.Length);
        return _shaped;
    }

    private static string? LanguageOf(string? locale) => locale is null ? null : locale.Split('-', '_')[0];

    /// <summary>Where a character is drawn, in canvas units at its baseline, or null if it is not shown.</summary>
    public Vector2? CharacterPosition(int charIndex)
    {
        if (EnsureLaidOut() is null)
            return null;
        foreach (var glyph in _layout.Glyphs)
        {
            if (glyph.Char == charIndex)
                return new Vector2(Rect.X + Margins.Left + glyph.X, Rect.Top - Margins.Top - glyph.Y);
        }
        return null;
    }
}
