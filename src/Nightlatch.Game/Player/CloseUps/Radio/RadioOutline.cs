using Nightlatch.Engine.UI;
using SkiaSharp;

namespace Nightlatch.Game.Player.CloseUps.Radio;

/// <summary>
/// The pale line drawn round the wireless's knob and band buttons while the pointer is over them. Each
/// part keeps its own copy, switched on and off by <see cref="IsActive"/>.
/// </summary>
public sealed class RadioOutline
{
    /// <summary>The line's width, as a fraction of the screen's width.</summary>
    public const float OutlineThickness = 0.002f;

    private static readonly SKColor s_line = new(0xf2, 0xe6, 0xc8);

    public RadioOutline(float thickness = OutlineThickness)
    {
        var radius = Math.Max(1f, thickness * 1920f);
        Material = new UiMaterial
        {
            ImageFilter = SKImageFilter.CreateMerge(
                SKImageFilter.CreateColorFilter(SKColorFilter.CreateBlendMode(s_line, SKBlendMode.SrcIn), SKImageFilter.CreateDilate(radius, radius)),
                null),
        };
    }

    public UiMaterial Material { get; }

    public bool IsActive { get; set; }

    /// <summary>What the part's image wears now: the outline while it is active, its plain look otherwise.</summary>
    public UiMaterial? Current => IsActive ? Material : null;
}
