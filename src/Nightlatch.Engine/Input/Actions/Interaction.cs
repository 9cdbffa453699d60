/*
 * Parses interaction text into the settings by which InputAction decides when a press counts and
 * when a button performs.
 */
namespace Nightlatch.Engine.Input.Actions;

/// <summary>When a button action performs: "press" (behavior 0 on press, 1 on release, 2 on both) or "hold(duration=s)".</summary>
internal sealed record Interaction(string Kind, int Behavior, float Duration, float PressPoint)
{
    public static readonly Interaction Default = new("press", 0, 0f, InputDefaults.PressPoint);

    /// <summary>
    /// Only the first entry counts: "hold(duration=0.5);press" gives a hold of 0.5 seconds. Empty
    /// or null text gives Default, and an unknown name throws.
    /// </summary>
    public static Interaction From(string? text)
    {
        var call = NamedCall.ParseList(text).FirstOrDefault();
        if (call is null)
            return Default;
        var pressPoint = call.Float("pressPoint", InputDefaults.PressPoint);
        return call.Name.ToLowerInvariant() switch
        {
            "press" => new Interaction("press", (int)call.Float("behavior", 0f), 0f, pressPoint),
            "hold" => new Interaction("hold", 0, call.Float("duration", 0.4f), pressPoint),
            _ => throw new FormatException($"Unknown interaction '{call.Name}'"),
        };
    }

    public bool IsHold => Kind == "hold";
}
