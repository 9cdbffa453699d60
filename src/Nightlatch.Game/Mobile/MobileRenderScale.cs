using Nightlatch.Engine;
using Nightlatch.Engine.Graphics.Display;
using Nightlatch.Engine.Storage;

namespace Nightlatch.Game.Mobile;

/// <summary>
/// A phone draws the 3-D world at a fraction of the screen's pixels; the player picks the fraction in
/// the screen settings. The choice is kept in a preference of its own, written at every change.
/// </summary>
public static class MobileRenderScale
{
    public const string PreferenceKey = "MobileRenderScaleIndex";
    public const int DefaultIndex = 2;

    public static readonly float[] Scales = [0.5f, 0.65f, 0.8f, 1f];

    public static readonly string[] Labels = ["50%", "65%", "80%", "100%"];

    public static int Clamp(int index) => Math.Clamp(index, 0, Scales.Length - 1);

    public static int Load(GameApp app) => Clamp(app.Preferences().GetInt(PreferenceKey, DefaultIndex));

    public static void Save(GameApp app, int index)
    {
        app.Preferences().SetInt(PreferenceKey, Clamp(index));
        app.Preferences().Save();
    }

    /// <summary>Sets the display's render scale, on a phone only.</summary>
    public static void Apply(GameApp app, int index)
    {
        if (PhoneTouchLayer.IsPhone(app) && app.Display() is { } display)
            display.RenderScale = Scales[Clamp(index)];
    }
}
