using SkiaSharp;

namespace Nightlatch.Engine.UI;

/// <summary>
/// How a graphic is painted beyond its colour: a shader (an SKRuntimeEffect's for screen effects), a
/// colour filter and a blend mode. A material may be shared; change its members between frames only.
/// </summary>
public sealed class UiMaterial
{
    /// <summary>Painted in place of the graphic's picture, clipped to its shape; null keeps the picture.</summary>
    public SKShader? Shader { get; set; }

    public SKColorFilter? ColorFilter { get; set; }

    public SKImageFilter? ImageFilter { get; set; }

    public SKBlendMode BlendMode { get; set; } = SKBlendMode.SrcOver;

    internal void ApplyTo(SKPaint paint)
    {
        if (Shader is not null)
            paint.Shader = Shader;
        if (ColorFilter is not null)
            paint.ColorFilter = ColorFilter;
        paint.ImageFilter = ImageFilter;
        paint.BlendMode = BlendMode;
    }
}
