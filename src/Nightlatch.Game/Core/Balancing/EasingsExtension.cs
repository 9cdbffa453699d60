using Nightlatch.Engine;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.Core.Balancing;

public static class EasingsExtension
{
    /// <summary>The curve of the kind at the value, unclamped. A kind without a curve warns and gives the value.</summary>
    public static float Ease(this float value, Ease ease)
    {
        if (Enum.IsDefined(ease))
            return Easing.Evaluate(ease, value);
        GameApp.Current.Log.Warning($"There is no ease function for {ease}");
        return value;
    }
}
