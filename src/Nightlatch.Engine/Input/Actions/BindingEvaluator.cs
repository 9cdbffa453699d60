/*
 * Works out the current value of one action from its bindings, polled anew at each call. Evaluate
 * walks the list, hands a composite and its parts to Composite and a single control to Plain, and
 * keeps the value of greatest magnitude. Composite reads its parts through Plain too, so each
 * part's own processors run before the parts are combined.
 */
using System.Numerics;
using Nightlatch.Engine.Input.Devices;

namespace Nightlatch.Engine.Input.Actions;

/// <summary>
/// Reads an action's bindings. Of several bindings (and of several devices behind one binding) the one
/// actuated furthest wins, as when mouse and stick both look.
/// </summary>
internal static class BindingEvaluator
{
    /// <summary>
    /// Relies on parts directly following their composite. On a tie the earlier binding stays, as
    /// only a strictly greater magnitude replaces it. With nothing to read the result is a scalar
    /// zero, even for an action that otherwise yields vectors.
    /// </summary>
    public static ActionValue Evaluate(IReadOnlyList<InputBinding> bindings, InputSystem input, string? mask)
    {
        ActionValue? best = null;
        for (var i = 0; i < bindings.Count; i++)
        {
            var binding = bindings[i];
            ActionValue? value;
            if (binding.IsComposite)
            {
                var end = i + 1;
                while (end < bindings.Count && bindings[end].IsPartOfComposite)
                    end++;
                value = Composite(binding, bindings.Skip(i + 1).Take(end - i - 1).ToList(), input, mask);
                // The loop's own increment then lands on the first binding after the parts.
                i = end - 1;
            }
            else if (binding.IsPartOfComposite || (mask is not null && !binding.InGroup(mask)))
                continue;
            else
                value = Plain(binding, input);
            if (value is { } found && (best is null || found.Magnitude > best.Value.Magnitude))
                best = found;
        }
        return best ?? default;
    }

    /// <summary>A plain binding's value; none when no device has its control.</summary>
    public static ActionValue? Plain(InputBinding binding, InputSystem input)
    {
        ActionValue? best = null;
        foreach (var (device, control) in binding.Resolve(input))
        {
            var raw = device.Read(control);
            var value = device.KindOf(control) is ControlKind.Button or ControlKind.Axis ? ActionValue.Scalar(raw.X) : ActionValue.Vector(raw);
            // Processors run before the comparison, so a scaled-down device competes with its
            // scaled value.
            value = Processors.Apply(binding.ParsedProcessors, value);
            if (best is null || value.Magnitude > best.Value.Magnitude)
                best = value;
        }
        return best;
    }

    /// <summary>
    /// The mask is tested on the parts, not on the composite's own groups. With no part left the
    /// result is null, so the composite doesn't compete at all.
    /// </summary>
    private static ActionValue? Composite(InputBinding composite, List<InputBinding> parts, InputSystem input, string? mask)
    {
        var active = parts.Where(p => mask is null || p.InGroup(mask)).ToList();
        if (active.Count == 0)
            return null;
        // Several parts may share a name, such as W and the up arrow for "up"; the one actuated
        // furthest counts, and a missing part reads as 0.
        float Part(string name) => active
            .Where(p => string.Equals(p.Name, name, StringComparison.OrdinalIgnoreCase))
            .Select(p => Plain(p, input)?.Magnitude ?? 0f)
            .DefaultIfEmpty(0f)
            .Max();

        var call = NamedCall.Parse(composite.EffectivePath);
        ActionValue value = call.Name.ToLowerInvariant() switch
        {
            "2dvector" or "dpad" => ActionValue.Vector(TwoD(Part("up"), Part("down"), Part("left"), Part("right"), (int)call.Float("mode", 0f))),
            "1daxis" or "axis" => ActionValue.Scalar(OneD(Part("negative"), Part("positive"), call.Float("minValue", -1f), call.Float("maxValue", 1f))),
            _ => throw new FormatException($"Unknown composite '{call.Name}'"),
        };
        return Processors.Apply(composite.ParsedProcessors, value);
    }

    /// <summary>Mode 0 counts each key as on or off and keeps diagonals at length 1; 1 leaves them long; 2 is analog.</summary>
    private static Vector2 TwoD(float up, float down, float left, float right, int mode)
    {
        if (mode != 2)
            (up, down, left, right) = (Digital(up), Digital(down), Digital(left), Digital(right));
        // Up and right together give (1, 1) with squared length 2, which mode 0 shortens to about
        // (0.71, 0.71).
        var vector = new Vector2(right - left, up - down);
        return mode == 0 && vector.LengthSquared() > 1f ? Vector2.Normalize(vector) : vector;
    }

    private static float OneD(float negative, float positive, float min, float max)
    {
        // Both sides at once cancel out.
        if (negative > 0f && positive > 0f)
            return 0f;
        // With the default limits, a negative side at 0.5 gives 0.5 * -1 = -0.5.
        return positive > 0f ? positive * max : negative * min;
    }

    private static float Digital(float value) => value >= InputDefaults.PressPoint ? 1f : 0f;
}
