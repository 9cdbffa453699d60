using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.Graphics.Lighting;

public enum LightType
{
    Point,
    Spot,
    Directional,
}

/// <summary>A lamp. Point and spot lights fade to nothing at <see cref="Range"/>; a spot shines along forward.</summary>
public sealed class Light : Component
{
    public LightType Type { get; set; } = LightType.Point;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    public float Range { get; set; } = 5f;

    /// <summary>The full angle of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60f;

    /// <summary>The renderer gives one spot light a shadow map: the brightest one that asks for it.</summary>
    public bool Shadows { get; set; }
}
