using System.Numerics;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.UI;

public enum MotionKind
{
    None,

    /// <summary>Each character bobs up and down, one after another.</summary>
    Wave,

    /// <summary>Each character circles about its place.</summary>
    Wobble,

    /// <summary>Each character jitters to a new place every frame.</summary>
    Shake,
}

/// <summary>Moves the characters of the label on its object every frame: a wave, a wobble or a shake.</summary>
public sealed class LabelMotion : Component
{
    private Label? _label;

    public MotionKind Kind { get; set; } = MotionKind.Wave;

    /// <summary>How far characters move, in canvas units.</summary>
    public float Strength { get; set; } = 4f;

    /// <summary>Radians per second of the wave.</summary>
    public float Speed { get; set; } = 6f;

    /// <summary>Moves whole words together instead of single characters.</summary>
    public bool ByWord { get; set; }

    protected internal override void Awake() => _label = GetComponent<Label>();

    protected internal override void Update()
    {
        if (_label is null)
            return;
        var effects = _label.Effects;
        if (Kind == MotionKind.None)
        {
            if (effects.Count > 0 && effects.Offsets[0] != Vector2.Zero)
                effects.Clear();
            return;
        }
        var plain = _label.PlainText;
        var offsets = effects.Offsets;
        var time = (float)App.Time.Time;
        var frame = App.Time.FrameCount;
        var word = 0;
        for (var i = 0; i < offsets.Length && i < plain.Length; i++)
        {
            if (ByWord && i > 0 && plain[i - 1] == ' ')
                word++;
            var index = ByWord ? word : i;
            offsets[i] = Offset(time * Speed + index, index, frame);
        }
        effects.Changed();
    }

    protected internal override void OnDisable() => _label?.Effects.Clear();

    private Vector2 Offset(float phase, int index, long frame) => Kind switch
    {
        MotionKind.Wave => new Vector2(0f, Strength * MathF.Sin(phase)),
        MotionKind.Wobble => new Vector2(Strength * MathF.Sin(phase), Strength * MathF.Cos(phase)),
        MotionKind.Shake => new Vector2(Strength * Noise(index, frame, 0), Strength * Noise(index, frame, 1)),
        _ => Vector2.Zero,
    };

    // A hash of the character, frame and seed rather than a random source, so that a seed replays a shake.
    private float Noise(int index, long frame, int axis)
    {
        var h = (uint)(index * 73856093) ^ (uint)(frame * 19349663) ^ (uint)(axis * 83492791) ^ (uint)App.Seed;
        h ^= h >> 13;
        h *= 0x5bd1e995;
        h ^= h >> 15;
        return (h & 0xffff) / 32767.5f - 1f;
    }
}
