using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Updates;

namespace Nightlatch.Game.Player.Service;

/// <summary>
/// The only way services reach the player's rig: movement locks (counted), the look-at zoom and turn,
/// the walk to a standing spot, teleports, crouch and run permission, and the player's own signs.
/// </summary>
public interface IPlayerService : UI.Pause.IPlayerService
{
    IUpdateable Updateable { get; }

    bool IsMouseEnabled { get; set; }

    /// <summary>Euler angles in degrees of the body.</summary>
    Vector3 LookDirection { get; }

    PlayerSigns Signs { get; }

    bool IsCrouched { set; }

    Vector3 Position { get; }

    /// <summary>Zooms to <paramref name="fov"/> over the duration and turns the camera to the target over half of it.</summary>
    Task LookAtWithZoom(Transform target, float fov, float duration);

    /// <summary>Walks the player horizontally to the position in the given seconds.</summary>
    Task MoveXZ(Vector3 position, float duration);

    void ResetFov(float duration);

    /// <summary>Moves the player to the start point with its facing, two frames later; returns at once.</summary>
    void TeleportTo(Transform startPoint);

    void SetRunAvailability(bool isAvailable);
}
