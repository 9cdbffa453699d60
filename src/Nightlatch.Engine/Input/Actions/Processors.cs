/*
 * Checks and runs the named steps that reshape an input value. Validate looks only at names,
 * throwing on an unknown one; arguments are first read when a step runs. The public Apply feeds
 * each step's result into the next, so list order matters: scale then clamp can differ from clamp
 * then scale.
 */
using System.Numerics;
using Nightlatch.Engine.Input.Devices;

namespace Nightlatch.Engine.Input.Actions;

/// <summary>The value processors a binding or action may list (names are not case sensitive).</summary>
public static class Processors
{
    /// <summary>
    /// Must list the same names as the switch in Apply: a name found only here passes Validate and
    /// then throws when the value is processed.
    /// </summary>
    private static readonly HashSet<string> s_known = new(StringComparer.OrdinalIgnoreCase)
    {
        "normalize", "normalizeVector2", "invert", "invertVector2", "scale", "scaleVector2",
        "stickDeadzone", "axisDeadzone", "clamp",
    };

    /// <summary>Throws on a processor this engine doesn't know, so that a typo in a map fails when it loads.</summary>
    public static void Validate(string? text)
    {
        foreach (var call in NamedCall.ParseList(text))
        {
            if (!s_known.Contains(call.Name))
                throw new FormatException($"Unknown processor '{call.Name}'");
        }
    }

    public static ActionValue Apply(IReadOnlyList<NamedCall> processors, ActionValue value)
    {
        // An empty list hands the value back unchanged.
        foreach (var processor in processors)
            value = Apply(processor, value);
        return value;
    }

    /// <summary>
    /// The name is lowered first, so each arm must be spelled in lower case to match. An omitted
    /// argument takes the default given in its arm. "normalizeVector2" turns near-zero vectors into
    /// zero, since dividing by a zero length would give NaN.
    /// </summary>
    private static ActionValue Apply(NamedCall p, ActionValue v) => p.Name.ToLowerInvariant() switch
    {
        "normalize" => Map(v, x => Normalize(x, p.Float("min", 0f), p.Float("max", 1f), p.Float("zero", p.Float("min", 0f)))),
        "normalizevector2" => v with { Value = v.Value.LengthSquared() > 1e-12f ? Vector2.Normalize(v.Value) : Vector2.Zero },
        "invert" => Map(v, x => -x),
        "invertvector2" => v with { Value = v.Value * new Vector2(p.Bool("invertX", true) ? -1 : 1, p.Bool("invertY", true) ? -1 : 1) },
        "scale" => Map(v, x => x * p.Float("factor", 1f)),
        "scalevector2" => v with { Value = v.Value * new Vector2(p.Float("x", 1f), p.Float("y", 1f)) },
        "stickdeadzone" => v with { Value = Gamepad.ApplyDeadzone(v.Value, p.Float("min", 0.125f), p.Float("max", 0.925f)) },
        "axisdeadzone" => Map(v, x => AxisDeadzone(x, p.Float("min", 0.125f), p.Float("max", 0.925f))),
        "clamp" => Map(v, x => Math.Clamp(x, p.Float("min", 0f), p.Float("max", 0f))),
        _ => throw new FormatException($"Unknown processor '{p.Name}'"),
    };

    /// <summary>
    /// Runs a vector's X and Y through the function separately, which can change its direction; a
    /// scalar uses X alone.
    /// </summary>
    private static ActionValue Map(ActionValue v, Func<float, float> f) =>
        v.IsVector ? v with { Value = new Vector2(f(v.Value.X), f(v.Value.Y)) } : ActionValue.Scalar(f(v.Value.X));

    /// <summary>
    /// With min -1, max 1 and zero 0, an x of 0.5 gives unit 0.75 and returns 0.5. Nothing is
    /// clamped, so x outside the range gives a result outside it.
    /// </summary>
    private static float Normalize(float x, float min, float max, float zero)
    {
        var unit = (x - min) / (max - min);
        // A zero point above the minimum maps the range to -1..1 instead of 0..1.
        return zero > min ? unit * 2f - 1f : unit;
    }

    /// <summary>
    /// Works on the size and puts the sign back: with 0.125 and 0.925, -0.525 becomes -(0.4 / 0.8)
    /// = -0.5.
    /// </summary>
    private static float AxisDeadzone(float x, float min, float max)
    {
        var size = Math.Abs(x);
        if (size < min)
            return 0f;
        return Math.Sign(x) * Math.Min(1f, (size - min) / (max - min));
    }
}
