using System.Numerics;
using SkiaSharp;

namespace Nightlatch.Engine.UI;

/// <summary>
/// Offsets (canvas units, y up) and tints of single characters of a label, indexed by position in its
/// plain text. An effect writes them each frame and then calls <see cref="Changed"/>.
/// </summary>
public sealed class CharacterEffects
{
    private Vector2[] _offsets = [];
    private SKColor[] _tints = [];

    /// <summary>The number of characters of the plain text.</summary>
    public int Count => _offsets.Length;

    public Span<Vector2> Offsets => _offsets;

    public Span<SKColor> Tints => _tints;

    internal bool IsDirty { get; set; }

    internal bool IsUsed { get; private set; }

    public void Changed()
    {
        IsUsed = true;
        IsDirty = true;
    }

    /// <summary>Puts every character back at rest.</summary>
    public void Clear()
    {
        Array.Clear(_offsets);
        Array.Fill(_tints, SKColors.White);
        IsUsed = false;
        IsDirty = true;
    }

    internal void Reset(int count)
    {
        if (_offsets.Length != count)
        {
            _offsets = new Vector2[count];
            _tints = new SKColor[count];
        }
        Clear();
    }
}
