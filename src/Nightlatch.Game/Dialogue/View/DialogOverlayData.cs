using Nightlatch.Engine.UI;
using SkiaSharp;

namespace Nightlatch.Game.Dialogue.View;

/// <summary>What is laid over the scene while talking. Values are stored in data, so they never change.</summary>
public enum EDialogOverlayType
{
    None = 0,
    Peephole = 1,
    TV = 2,
    FullBlack = 3,
}

/// <summary>
/// One overlay's look: its picture and colour, whether it stays up after the dialogue has ended, and
/// whether the text panels are drawn above it instead of under it.
/// </summary>
public sealed record DialogOverlayData(EDialogOverlayType OverlayType, Sprite? Sprite, SKColor Color)
{
    public bool ShowEvenIfDialogEnded { get; init; }

    public bool ShowBehindTextsContent { get; init; }
}

/// <summary>The layout of one dialogue's line panel: the x of the line view's contents.</summary>
public sealed record DialogViewData(float XPosition);
