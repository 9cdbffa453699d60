/*
 * Shifts a label's glyphs by writing into its offsets on each physics step. Awake cuts the text
 * into words once; FixedUpdate then adds a word's or glyph's index to the game time to get a
 * phase, asks Offset for the shift, and reports the change to the label's effects. The word bounds
 * matter only in the by-word mode.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;

namespace Nightlatch.Game.UI.Widgets;

public enum ETextEffect
{
    None = 0,
    Wobbling = 1,
    Jumping = 2,
    Random = 3,
}

public enum ETextEffectType
{
    ByVertice = 0,
    ByCharacter = 1,
    ByWord = 2,
}

/// <summary>Moves the characters of a label every physics step, so that it wobbles, jumps or shakes.</summary>
public sealed class TextEffect : Component
{
    private readonly List<int> _wordIndexes = [];
    private readonly List<int> _wordLengths = [];

    public Label Text { get; set; } = null!;

    public ETextEffect Effect { get; set; }

    public ETextEffectType EffectType { get; set; }

    public float Force { get; set; } = 4f;

    public float TimeScale { get; set; } = 3f;

    public IReadOnlyList<int> WordIndexes => _wordIndexes;

    public IReadOnlyList<int> WordLengths => _wordLengths;

    /// <summary>Splits a text into words at each space; two spaces in a row make a word of no letters.</summary>
    public static (List<int> Starts, List<int> Lengths) SplitWords(string text)
    {
        // "ab  c", with two spaces, gives starts 0, 3, 4 and lengths 2, 0, 1. The last word has no
        // space to end it, so its length is added after the loop, which keeps both lists equally
        // long; an empty text gives one word of length 0.
        var starts = new List<int> { 0 };
        var lengths = new List<int>();
        for (var p = 0; p < text.Length; p++)
        {
            if (text[p] != ' ')
                continue;
            lengths.Add(p - starts[^1]);
            starts.Add(p + 1);
        }
        lengths.Add(text.Length - starts[^1]);
        return (starts, lengths);
    }

    /// <summary>
    /// Wobbling runs round a circle of radius Force, so phase 0 gives (0, 4) by default. Random
    /// ignores the phase and draws anew at each call.
    /// </summary>
    public Vector2 Offset(float phase) => Effect switch
    {
        ETextEffect.Wobbling => new Vector2(Force * MathF.Sin(TimeScale * phase), Force * MathF.Cos(TimeScale * phase)),
        ETextEffect.Jumping => new Vector2(0f, Force * MathF.Sin(TimeScale * phase)),
        ETextEffect.Random => new Vector2(App.Random().Range(-Force, Force), App.Random().Range(-Force, Force)),
        _ => Vector2.Zero,
    };

    protected override void Awake()
    {
        Text ??= GetComponent<Label>()!;
        var (starts, lengths) = SplitWords(Text.PlainText.Length > 0 ? Text.PlainText : Text.Text);
        _wordIndexes.AddRange(starts);
        _wordLengths.AddRange(lengths);
    }

    protected override void FixedUpdate()
    {
        if (Effect == ETextEffect.None)
            return;
        var effects = Text.Effects;
        var offsets = effects.Offsets;
        var time = (float)App.Time.Time;
        if (EffectType == ETextEffectType.ByWord)
        {
            for (var w = 0; w < _wordIndexes.Count; w++)
            {
                // One call per word keeps its letters together, even under Random. Neighbouring
                // words are 1 apart in phase, 3 radians at the default TimeScale, so they wobble
                // nearly opposite.
                var offset = Offset(time + w);
                for (var c = _wordIndexes[w]; c < _wordIndexes[w] + _wordLengths[w] && c < offsets.Length; c++)
                    offsets[c] = offset;
            }
        }
        else
        {
            // Characters move as whole glyphs here, so "by vertex" moves each glyph by its own phase too.
            for (var k = 0; k < offsets.Length; k++)
                offsets[k] = Offset(time + k);
        }
        effects.Changed();
    }
}
