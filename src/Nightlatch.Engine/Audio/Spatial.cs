using System.Numerics;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.Audio;

/// <summary>How loud a sound is in each ear from where it is relative to the listener.</summary>
public static class Spatial
{
    /// <summary>
    /// Gains for left and right. A blend of 0 is a flat sound (1, 1); 1 is fully placed: quieter as
    /// min/distance between the min and max distances, and panned at constant power by its side.
    /// </summary>
    public static (float Left, float Right) Gains(Vector3 source, Transform? listener, float blend, float minDistance, float maxDistance)
    {
        if (blend <= 0f || listener is null)
            return (1f, 1f);
        var offset = source - listener.Position;
        var distance = offset.Length();
        var min = Math.Max(1e-3f, minDistance);
        var attenuation = min / Math.Clamp(distance, min, Math.Max(min, maxDistance));
        var side = distance > 1e-4f ? Vector3.Transform(offset / distance, Quaternion.Inverse(listener.Rotation)).X : 0f;
        var angle = (Math.Clamp(side, -1f, 1f) + 1f) * MathF.PI / 4f;
        var left = MathF.Cos(angle) * attenuation;
        var right = MathF.Sin(angle) * attenuation;
        blend = Math.Min(blend, 1f);
        return (1f + (left - 1f) * blend, 1f + (right - 1f) * blend);
    }
}
