using Nightlatch.Engine.Scenes;
using SkiaSharp;

namespace Nightlatch.Engine.UI.Controls;

public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}

public enum Transition
{
    None,

    /// <summary>The target graphic is tinted by the state's colour.</summary>
    ColorTint,

    /// <summary>The target image shows the state's sprite.</summary>
    SpriteSwap,
}

/// <summary>The tint of each state, and how long a change of tint takes.</summary>
public sealed record ColorBlock(SKColor Normal, SKColor Highlighted, SKColor Pressed, SKColor Selected, SKColor Disabled, float FadeSeconds = 0.1f)
{
    public static ColorBlock Default { get; } = new(
        SKColors.White, new SKColor(0xF5, 0xF5, 0xF5), new SKColor(0xC8, 0xC8, 0xC8), new SKColor(0xF5, 0xF5, 0xF5),
        new SKColor(0xC8, 0xC8, 0xC8, 0x80));

    public SKColor For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Selected => Selected,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    };
}

/// <summary>The sprite of each state for sprite swaps; null keeps the normal one.</summary>
public sealed record SpriteState(Sprite? Highlighted = null, Sprite? Pressed = null, Sprite? Selected = null, Sprite? Disabled = null)
{
    public Sprite? For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Selected => Selected,
        SelectionState.Disabled => Disabled,
        _ => null,
    };
}

public enum NavigationMode
{
    None,

    /// <summary>To the nearest selectable in the direction pressed, by the rectangles on screen.</summary>
    Automatic,
    Horizontal,
    Vertical,

    /// <summary>Only to the neighbours given.</summary>
    Explicit,
}

/// <summary>Where navigation goes from a selectable.</summary>
public sealed record Navigation(NavigationMode Mode = NavigationMode.Automatic)
{
    public static Navigation Automatic { get; } = new();

    public Selectable? Up { get; init; }

    public Selectable? Down { get; init; }

    public Selectable? Left { get; init; }

    public Selectable? Right { get; init; }
}
