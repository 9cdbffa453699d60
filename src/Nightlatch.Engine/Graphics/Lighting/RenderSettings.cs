using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.Graphics.Lighting;

public enum FogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}

/// <summary>
/// A scene's air and background: ambient light, distance fog and the sky. One per scene; the renderer
/// uses the first loaded scene's. Reach it with <see cref="RenderSettingsExtensions.RenderSettings"/>.
/// </summary>
public sealed class RenderSettings : Component
{
    public Color AmbientColor { get; set; } = Inks.NightBlue;

    public bool FogEnabled { get; set; }

    public FogMode FogMode { get; set; } = FogMode.Linear;

    public Color FogColor { get; set; } = Inks.Black;

    public float FogDensity { get; set; } = 0.05f;

    public float FogStartDistance { get; set; } = 2f;

    public float FogEndDistance { get; set; } = 20f;

    /// <summary>A material with the Sky shader; null clears cameras that ask for a sky to the fog colour.</summary>
    public Material? Skybox { get; set; }

    /// <summary>How much of the fog colour reaches a point this far from the eye, 0 to 1.</summary>
    public float FogAmount(float distance)
    {
        if (!FogEnabled)
            return 0f;
        var amount = FogMode switch
        {
            FogMode.Linear => (distance - FogStartDistance) / MathF.Max(FogEndDistance - FogStartDistance, 1e-4f),
            FogMode.Exponential => 1f - MathF.Exp(-FogDensity * distance),
            _ => 1f - MathF.Exp(-MathF.Pow(FogDensity * distance, 2f)),
        };
        return Math.Clamp(amount, 0f, 1f);
    }
}

public static class RenderSettingsExtensions
{
    /// <summary>The scene's render settings, made on a "Render Settings" object the first time they are asked for.</summary>
    public static RenderSettings RenderSettings(this Scene scene) =>
        scene.FindComponent<RenderSettings>(includeInactive: true)
        ?? scene.CreateObject("Render Settings").AddComponent<RenderSettings>();
}
