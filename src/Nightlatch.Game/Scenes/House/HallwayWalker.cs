using System.Numerics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Maths;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// Walks the player through the hallway from <see cref="IWalkControls"/>: turns the body with the look
/// delta, pitches the camera target, keeps out of the solid boxes, and swaps to the crouched camera.
/// It stands in for the player rig until the input system and the character mover arrive.
/// </summary>
internal sealed class HallwayWalker : Component
{
    private const float Radius = 0.25f;
    private readonly List<SolidBox> _solids = [];
    private float _pitch;

    public required Transform CameraTarget { get; init; }

    public required VirtualCamera Standing { get; init; }

    public required VirtualCamera Crouched { get; init; }

    public float Speed { get; set; } = 1.5f;

    /// <summary>Degrees turned per mouse pixel, for yaw (x) and pitch (y).</summary>
    public Vector2 Sensitivity { get; set; } = new(0.15f, 0.12f);

    protected override void Start() => _solids.AddRange(Scene.FindComponents<SolidBox>(includeInactive: true));

    protected override void Update()
    {
        if (App.TryGetService<IWalkControls>() is not { } controls)
            return;
        var look = controls.Look * Sensitivity;
        var yaw = Transform.LocalEulerAngles.Y + look.X;
        Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        _pitch = Math.Clamp(_pitch + look.Y, -80f, 80f);
        CameraTarget.LocalEulerAngles = new Vector3(_pitch, 0f, 0f);
        Crouched.Transform.LocalEulerAngles = new Vector3(_pitch, 0f, 0f);

        var move = controls.Move;
        if (move.LengthSquared() > 1f)
            move = Vector2.Normalize(move);
        var speed = controls.Crouch ? Speed * 0.5f : Speed;
        var step = (Transform.Right * move.X + Transform.Forward * move.Y) * speed * App.Time.DeltaTime;
        Transform.Position = Resolve(Transform.Position + new Vector3(step.X, 0f, step.Z));

        (Standing.Priority, Crouched.Priority) = controls.Crouch ? (10, 11) : (11, 10);
        // The hand-held sway grows while walking and settles when still.
        Standing.NoiseGain = Crouched.NoiseGain = 0.4f + move.Length();
    }

    /// <summary>Pushes a standing player out of every solid box it overlaps, in the ground plane.</summary>
    internal Vector3 Resolve(Vector3 position)
    {
        for (var pass = 0; pass < 3; pass++)
        {
            foreach (var solid in _solids)
            {
                var box = solid.Bounds;
                if (box.Max.Y < 0.2f || box.Min.Y > 1.7f)
                    continue;
                var closest = new Vector2(Math.Clamp(position.X, box.Min.X, box.Max.X), Math.Clamp(position.Z, box.Min.Z, box.Max.Z));
                var away = new Vector2(position.X, position.Z) - closest;
                var distance = away.Length();
                if (distance >= Radius)
                    continue;
                if (distance > 1e-5f)
                {
                    var push = away / distance * (Radius - distance);
                    position += new Vector3(push.X, 0f, push.Y);
                }
                else
                {
                    position = PushOutOfInside(position, box);
                }
            }
        }
        return position;
    }

    private static Vector3 PushOutOfInside(Vector3 p, Nightlatch.Engine.Graphics.Meshes.BoundingBox box)
    {
        var exits = new[] { (box.Min.X - Radius - p.X, 0), (box.Max.X + Radius - p.X, 0), (box.Min.Z - Radius - p.Z, 1), (box.Max.Z + Radius - p.Z, 1) };
        var (shift, axis) = exits.MinBy(e => MathF.Abs(e.Item1));
        return axis == 0 ? p + new Vector3(shift, 0f, 0f) : p + new Vector3(0f, 0f, shift);
    }

    internal static float YawTowards(Vector3 from, Vector3 to) => Angles.Wrap(MathF.Atan2(to.X - from.X, to.Z - from.Z) * Angles.RadToDeg);
}
