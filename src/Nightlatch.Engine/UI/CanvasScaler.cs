using System.Numerics;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.UI;

/// <summary>
/// Scales a canvas laid out at a reference resolution to the screen: by width, by height, or between
/// the two in log space. Nothing is letterboxed; anchors place things on screens of other shapes.
/// </summary>
public sealed class CanvasScaler : Component
{
    internal static readonly CanvasScaler Default = new();

    public Vector2 ReferenceResolution { get; set; } = new(1920f, 1080f);

    /// <summary>0 matches the reference width, 1 its height, values between blend the two.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    public float ScaleFor(Vector2 screenPixels)
    {
        if (screenPixels.X <= 0f || screenPixels.Y <= 0f)
            return 1f;
        var byWidth = MathF.Log2(screenPixels.X / ReferenceResolution.X);
        var byHeight = MathF.Log2(screenPixels.Y / ReferenceResolution.Y);
        return MathF.Pow(2f, byWidth + (byHeight - byWidth) * Math.Clamp(MatchWidthOrHeight, 0f, 1f));
    }
}
