/*
 * A fixed table of the on-screen controls, from which TouchOverlayBuilder makes one stick or
 * button per entry under the object of its group. An entry names the pad control it writes, and
 * entries of different groups may write the same one.
 */
using System.Numerics;

namespace Nightlatch.Game.Mobile;

/// <summary>The on-screen controls of each group: what they are called, what they press and where they stand.</summary>
public static class TouchControls
{
    public const string World = "World";
    public const string UI = "UI";
    public const string Menu = "Menu";

    /// <summary>
    /// Offsets count from the anchor, so (-150, 210) at BottomRight lies 150 units in from the
    /// right edge and 210 up.
    /// </summary>
    public static readonly Vector2 BottomLeft = Vector2.Zero;
    public static readonly Vector2 BottomRight = Vector2.UnitX;

    /// <summary>In build order; positions in units of the 1920 × 1080 canvas from the anchor.</summary>
    public static readonly IReadOnlyList<TouchControl> All =
    [
        new(World, "Mover", "leftStick", true, BottomLeft, new(210, 210)),
        new(World, "Usar", "buttonSouth", false, BottomRight, new(-150, 210)),
        new(World, "Agachar", "rightStickPress", false, BottomRight, new(-315, 110)),
        new(World, "Correr", "rightTrigger", false, BottomRight, new(-150, 380)),
        new(UI, "Usar / Pular", "buttonSouth", false, BottomRight, new(-150, 210)),
        new(UI, "Diálogo", "buttonWest", false, BottomRight, new(-150, 380)),
        new(UI, "Voltar", "buttonEast", false, BottomRight, new(-315, 110)),
        new(UI, "Ajuda", "buttonNorth", false, BottomRight, new(-315, 380)),
        new(UI, "AM / Aba", "leftShoulder", false, BottomRight, new(-475, 95)),
        new(UI, "FM / Aba", "rightShoulder", false, BottomRight, new(-630, 95)),
        new(UI, "Acelerar", "rightTrigger", false, BottomRight, new(-150, 550)),
        new(UI, "Rádio / rolar", "rightStick", true, BottomLeft, new(210, 210)),
        new(Menu, "Pular", "buttonSouth", false, BottomRight, new(-115, 120)),
    ];

    /// <summary>
    /// TouchOverlay.ApplyVisibility compares the editor's Context with these same numbers, so both
    /// must change together. An unknown name gives -1, the context the pause button is registered
    /// with.
    /// </summary>
    public static int ContextOf(string group) => group switch
    {
        World => 0,
        UI => 1,
        Menu => 2,
        _ => -1,
    };
}

/// <summary>One on-screen stick or button of a group.</summary>
public sealed record TouchControl(string Group, string Label, string Control, bool IsStick, Vector2 Anchor, Vector2 Position)
{
    /// <summary>
    /// The group is part of the id because buttonSouth alone would fit three entries.
    /// </summary>
    public string Id => $"{Group}.{Control}";

    public Vector2 Size => IsStick ? new Vector2(250, 250) : new Vector2(132, 120);
}
