using System.Numerics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Player.Targeting;

/// <summary>Casts the pointer ray from the player's camera each frame and keeps at most one target focused.</summary>
public sealed class RaycastSource : Component
{
    public const int DefaultLayer = 0;

    private ARaycastTarget? _currentTarget;

    public required Camera Camera { get; init; }

    public float MaxRayDistance { get; set; } = 1f;

    public int LayerMask { get; set; } = 1 << DefaultLayer;

    /// <summary>While set, no other target can take the focus.</summary>
    public ARaycastTarget? Target { get; set; }

    public ARaycastTarget? CurrentTarget => _currentTarget;

    /// <summary>Where the ray goes through the view, 0 to 1 from the bottom left; the middle while the pointer is locked.</summary>
    public Vector2 PointerViewport { get; set; } = new(0.5f, 0.5f);

    /// <summary>
    /// The player's eye, when the aim should not follow the rendering camera: a close view such as the
    /// peephole borrows that camera, and the player still aims from where they stand.
    /// </summary>
    public Func<Transform>? Eye { get; init; }

    protected override void Update()
    {
        var (origin, direction) = Eye?.Invoke() is { } eye ? (eye.Position, eye.Forward) : Camera.ViewportPointToRay(PointerViewport, 16f / 9f);
        var hit = App.Physics().Raycast(origin, direction, MaxRayDistance, LayerMask);
        var target = hit?.Collider.GetComponent<ARaycastTarget>();
        if (target is null)
        {
            if (_currentTarget is not null)
                _currentTarget.IsTargeted = false;
            _currentTarget = null;
            return;
        }
        if (target == _currentTarget || (Target is not null && Target != target))
            return;
        if (_currentTarget is not null)
            _currentTarget.IsTargeted = false;
        _currentTarget = target;
        target.IsTargeted = true;
    }
}
