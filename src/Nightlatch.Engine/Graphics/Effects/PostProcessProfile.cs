namespace Nightlatch.Engine.Graphics.Effects;

/// <summary>
/// How the finished 3D picture is printed: pulled into the eight inks, outlined, hatched in its shadows,
/// darkened at the edges, grained and bent a little by the lens. A profile of zeros leaves it as drawn.
/// </summary>
public sealed class PostProcessProfile
{
    public string Name { get; set; } = "";

    /// <summary>0 leaves the colours; 1 prints every pixel in the nearest mix of two inks.</summary>
    public float InkGrade { get; set; }

    /// <summary>Strength of the ink lines drawn along edges of depth and shade, 0 to 1.</summary>
    public float Outlines { get; set; }

    /// <summary>Strength of the cut lines laid into the shadows, 0 to 1.</summary>
    public float Hatching { get; set; }

    /// <summary>Spacing of the hatching lines in pixels at 1080 lines.</summary>
    public float HatchSpacing { get; set; } = 5f;

    public float Vignette { get; set; }

    public float Grain { get; set; }

    /// <summary>Barrel distortion: positive bulges the middle, as a peephole does; 0 for none.</summary>
    public float LensDistortion { get; set; }

    /// <summary>Multiplies the picture's light before grading.</summary>
    public float Exposure { get; set; } = 1f;

    public PostProcessProfile Clone() => (PostProcessProfile)MemberwiseClone();

    /// <summary>The profile a part of the way from one to the other.</summary>
    public static PostProcessProfile Lerp(PostProcessProfile from, PostProcessProfile to, float t) => new()
    {
        Name = t < 0.5f ? from.Name : to.Name,
        InkGrade = Mix(from.InkGrade, to.InkGrade, t),
        Outlines = Mix(from.Outlines, to.Outlines, t),
        Hatching = Mix(from.Hatching, to.Hatching, t),
        HatchSpacing = Mix(from.HatchSpacing, to.HatchSpacing, t),
        Vignette = Mix(from.Vignette, to.Vignette, t),
        Grain = Mix(from.Grain, to.Grain, t),
        LensDistortion = Mix(from.LensDistortion, to.LensDistortion, t),
        Exposure = Mix(from.Exposure, to.Exposure, t),
    };

    /// <summary>The look of the house by lamplight.</summary>
    public static PostProcessProfile Engraving() => new()
    {
        Name = "Engraving",
        InkGrade = 0.75f,
        Outlines = 0.8f,
        Hatching = 0.85f,
        HatchSpacing = 6.5f,
        Vignette = 0.45f,
        Grain = 0.06f,
        LensDistortion = 0.04f,
        Exposure = 1.1f,
    };

    private static float Mix(float a, float b, float t) => a + (b - a) * t;
}
