/*
 * Fill picks the lights that weigh most at the eye and rewrites parallel arrays in place, so slot
 * i describes one light in all three and slots from Count on may hold stale values.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics.Lighting;

namespace Nightlatch.Desktop.Rendering;

/// <summary>The lights a frame shades with, packed as the lit shader reads them, nearest and brightest first.</summary>
internal sealed class LightSet
{
    public readonly Vector4[] Positions = new Vector4[LitShader.MaxLights];
    public readonly Vector4[] Colors = new Vector4[LitShader.MaxLights];
    public readonly Vector4[] Directions = new Vector4[LitShader.MaxLights];

    public int Count { get; private set; }

    /// <summary>The index of the light the shadow map belongs to, or -1.</summary>
    public int ShadowIndex { get; private set; } = -1;

    public Light? ShadowLight { get; private set; }

    public void Fill(IEnumerable<Light> lights, Vector3 eye)
    {
        // Directional lights sort first; the rest rank by intensity × range / (1 + distance), so
        // intensity 2 and range 10 at distance 4 score 20 / 5 = 4.
        var chosen = lights
            .Where(l => l.IsActiveAndEnabled && l.Intensity > 0f)
            .OrderByDescending(l => l.Type == LightType.Directional ? float.MaxValue : l.Intensity * l.Range / (1f + Vector3.Distance(l.Transform.Position, eye)))
            .Take(LitShader.MaxLights)
            .ToList();
        Count = chosen.Count;
        // Searched among the chosen lights only, because ShadowIndex must point into the arrays.
        ShadowLight = chosen.Where(l => l.Shadows && l.Type == LightType.Spot).MaxBy(l => l.Intensity);
        ShadowIndex = ShadowLight is null ? -1 : chosen.IndexOf(ShadowLight);
        for (var i = 0; i < chosen.Count; i++)
        {
            var light = chosen[i];
            var forward = light.Transform.Forward;
            // Degrees × π / 360 is the half angle in radians: a 60° cone gives cos 30° ≈ 0.866.
            var cosHalf = MathF.Cos(Math.Clamp(light.SpotAngle, 1f, 179f) * MathF.PI / 360f);
            Positions[i] = new Vector4(light.Transform.Position, MathF.Max(light.Range, 0.01f));
            Colors[i] = new Vector4(light.Color.ToVector3() * light.Intensity, (int)light.Type);
            Directions[i] = new Vector4(forward, cosHalf);
        }
    }
}
