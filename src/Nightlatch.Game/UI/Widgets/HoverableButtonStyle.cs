/*
 * Describes button looks as pairs of rest and hover values, which HoverableButton looks up by
 * Style, taking the first match.
 */
using Nightlatch.Engine.UI.Layout;
using SkiaSharp;

namespace Nightlatch.Game.UI.Widgets;

public enum EDialogButtonStyle
{
    Default = 0,
    Default_UI = 1,
    Energy = 2,
    ConsumablesGet = 3,
    ConsumablesGive = 4,
    Gun = 5,
    Pause_UI = 6,
    Skip = 7,
}

/// <summary>One look of a hover button: its background, text colour and text margins at rest and hovered.</summary>
public sealed class HoverableButtonStyle
{
    public EDialogButtonStyle Style { get; init; }

    /// <summary>
    /// With no frames, applying the style hides the background image.
    /// </summary>
    public AnimationData BaseImage { get; init; } = new(EAnimationCyclingType.FixLastFrame, [], 8);

    public AnimationData HoveredImage { get; init; } = new(EAnimationCyclingType.FixLastFrame, [], 8);

    public SKColor BaseColor { get; init; } = UiInks.Lichen;

    public SKColor HoveredColor { get; init; } = UiInks.Amber;

    public Padding BasePaddings { get; init; } = Padding.All(20f);

    /// <summary>
    /// Equals the rest margins by default, so the text does not shift on hover.
    /// </summary>
    public Padding HoveredPaddings { get; init; } = Padding.All(20f);
}
