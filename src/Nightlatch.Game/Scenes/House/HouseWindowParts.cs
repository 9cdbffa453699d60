using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// What the house built of one window for its look-at spot and its view: where it stands, which way one looks out,
/// the glass, and the slats of blinds or the two curtains.
/// </summary>
internal sealed record HouseWindowParts(int Index, Transform Root, float OutYaw, MeshRenderer Glass)
{
    /// <summary>The slats, bottom to top; empty at the curtained window.</summary>
    public IReadOnlyList<Transform> Slats { get; init; } = [];

    public Transform? LeftCurtain { get; init; }

    public Transform? RightCurtain { get; init; }

    /// <summary>The offset by which the curtains part: the left one moves by its negative, the right one by it.</summary>
    public Vector3 CurtainsMove { get; init; }

    /// <summary>The middle of the glass, where the camera turns to.</summary>
    public required Vector3 LookPoint { get; init; }

    /// <summary>Where the player stands to look out.</summary>
    public required Vector3 StandPoint { get; init; }

    public required Vector2 Size { get; init; }
}
