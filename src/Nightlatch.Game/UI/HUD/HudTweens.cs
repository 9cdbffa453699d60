using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using SkiaSharp;

namespace Nightlatch.Game.UI.HUD;

/// <summary>The few tweens the HUD's widgets share: colours, group alphas, scales and the punch of a pip.</summary>
public static class HudTweens
{
    public static Vector4 ToVector(SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f, c.Alpha / 255f);

    public static SKColor ToColor(Vector4 v) => new(Byte(v.X), Byte(v.Y), Byte(v.Z), Byte(v.W));

    public static Tween ColorTo(Graphic graphic, SKColor to, float duration) =>
        Tween.To(() => ToVector(graphic.Color), v => graphic.Color = ToColor(v), ToVector(to), duration);

    public static Tween AlphaTo(CanvasGroup group, float to, float duration) =>
        Tween.To(() => group.Alpha, a => group.Alpha = a, to, duration);

    public static Tween ScaleTo(Transform transform, float to, float duration) =>
        Tween.To(() => transform.LocalScale, s => transform.LocalScale = s, new Vector3(to, to, 1f), duration);

    /// <summary>A push of the scale that springs back to where it was once, over half a second.</summary>
    public static Tween Punch(Transform transform, float strength = 1.05f, float duration = 0.5f)
    {
        var rest = transform.LocalScale;
        var push = new Vector3(strength, strength, 0f);
        return Tween.To(() => 0f, t => transform.LocalScale = rest + push * (MathF.Sin(t * MathF.PI * 2f) * (1f - t) * 0.5f), 1f, duration)
            .SetEase(Ease.Linear)
            .OnComplete(() => transform.LocalScale = rest);
    }

    private static byte Byte(float value) => (byte)Math.Clamp(MathF.Round(value * 255f), 0f, 255f);
}
