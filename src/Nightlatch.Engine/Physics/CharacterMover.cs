using System.Numerics;
using Nightlatch.Engine.Maths;

namespace Nightlatch.Engine.Physics;

/// <summary>
/// An upright capsule that walks: it slides along walls, climbs steps up to <see cref="StepOffset"/>,
/// stands on slopes up to <see cref="SlopeLimit"/> and keeps to the ground going down them. Its
/// object's origin (offset by <see cref="Collider.Center"/>) is at its feet. It has no velocity or
/// gravity of its own: the caller passes each frame's displacement, falling included.
/// </summary>
public sealed class CharacterMover : Collider
{
    // Movers keep this far from what they touch, so that resting contact doesn't count as overlap.
    private const float Skin = 0.001f;
    private const float GroundProbe = 0.02f;
    private const int ResolvePasses = 4;

    private float _radius = 0.3f;
    private float _height = 1.8f;

    public CharacterMover() => IsBody = true;

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            ShapeChanged();
        }
    }

    /// <summary>From the feet to the top of the head; never less than twice the radius.</summary>
    public float Height => _height;

    public float StepOffset { get; set; } = 0.3f;

    /// <summary>The steepest slope, in degrees, that counts as ground.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>The layers that block the mover.</summary>
    public int CollisionMask { get; set; } = Physics.AllLayers;

    public bool IsGrounded { get; private set; }

    /// <summary>The outward normal of the ground under the feet, up when not grounded.</summary>
    public Vector3 GroundNormal { get; private set; } = Vector3.UnitY;

    public CollisionFlags CollisionFlags { get; private set; }

    /// <summary>How far the last <see cref="Move"/> actually took the mover.</summary>
    public Vector3 LastMovement { get; private set; }

    /// <summary>The last move's movement over the time it stood for (the frame's, or the fixed step's inside one).</summary>
    public Vector3 Velocity { get; private set; }

    private Vector3 Feet => Transform.TransformPoint(Center);

    private float WalkableCosine => MathF.Cos(SlopeLimit * Angles.DegToRad);

    /// <summary>Moves by the displacement as far as the world lets it, and says what it touched.</summary>
    public CollisionFlags Move(Vector3 displacement)
    {
        var start = Feet;
        var flags = CollisionFlags.None;
        var across = displacement with { Y = 0f };
        // Lifting by the step offset first lets a step that low pass under the capsule.
        var lift = IsGrounded && across.LengthSquared() > 1e-10f ? StepOffset : 0f;
        var feet = Slide(start, new Vector3(0f, MathF.Max(displacement.Y, 0f) + lift, 0f), start.Y, ref flags);
        feet = Slide(feet, across, start.Y + StepOffset, ref flags);
        // Coming down from a step, only what the step could climb is ground; falling, any edge catches the feet.
        var landing = lift > 0f ? start.Y + StepOffset : float.PositiveInfinity;
        feet = Slide(feet, new Vector3(0f, -(MathF.Max(-displacement.Y, 0f) + lift), 0f), landing, ref flags);
        feet = Resolve(feet, landing, ref flags);
        Transform.Position += feet - start;
        LastMovement = feet - start;
        var step = App.Time.StepDeltaTime;
        Velocity = step > 0f ? LastMovement / step : Vector3.Zero;
        ProbeGround(feet);
        if (IsGrounded)
            flags |= CollisionFlags.Below;
        CollisionFlags = flags;
        return flags;
    }

    /// <summary>Puts the mover somewhere at once, through whatever lies between.</summary>
    public void Teleport(Vector3 feet)
    {
        Transform.Position += feet - Feet;
        IsGrounded = false;
        LastMovement = Vector3.Zero;
        Velocity = Vector3.Zero;
    }

    /// <summary>Changes the height keeping the feet in place (a crouch); refuses to grow into a ceiling.</summary>
    public bool TrySetHeight(float height)
    {
        height = MathF.Max(height, 2f * _radius);
        if (height > _height && Blocked(CapsuleAt(Feet, height)))
            return false;
        _height = height;
        ShapeChanged();
        return true;
    }

    private protected override Shape ComputeShape() => CapsuleAt(Feet, _height);

    private Shape CapsuleAt(Vector3 feet, float height) =>
        Shape.Capsule(feet + new Vector3(0f, _radius, 0f), feet + new Vector3(0f, MathF.Max(height - _radius, _radius), 0f), _radius);

    private Vector3 Slide(Vector3 feet, Vector3 motion, float stepTop, ref CollisionFlags flags)
    {
        var distance = motion.Length();
        if (distance < 1e-7f)
            return feet;
        var steps = (int)MathF.Ceiling(distance / (_radius * 0.5f));
        for (var i = 0; i < steps; i++)
            feet = Resolve(feet + motion / steps, stepTop, ref flags);
        return feet;
    }

    /// <summary>
    /// Pushes the capsule out of what it overlaps. Ground it may stand on (a walkable slope touched no
    /// higher than <paramref name="stepTop"/>) pushes it up; anything else pushes it only sideways.
    /// </summary>
    private Vector3 Resolve(Vector3 feet, float stepTop, ref CollisionFlags flags)
    {
        for (var pass = 0; pass < ResolvePasses; pass++)
        {
            var shape = CapsuleAt(feet, _height);
            var push = Vector3.Zero;
            foreach (var other in Solids(shape))
            {
                if (!ShapeOverlap.Penetration(shape, other.WorldShape, out var normal, out var depth, out var contact, out var onEdge))
                    continue;
                if (normal.Y < -0.5f)
                    flags |= CollisionFlags.Above;
                if (contact.Y <= stepTop + Skin && UnderFoot(shape, contact, onEdge) is { } lift)
                {
                    push += new Vector3(0f, lift + Skin, 0f);
                    continue;
                }
                var ground = normal.Y >= WalkableCosine && contact.Y <= stepTop + Skin;
                if (ground || normal.Y < 0f)
                {
                    push += normal * (depth + Skin);
                    continue;
                }
                flags |= CollisionFlags.Sides;
                var sideways = normal with { Y = 0f };
                var length = sideways.Length();
                push += length > 0.1f ? sideways / length * MathF.Min((depth + Skin) / length, 4f * (depth + Skin)) : normal * (depth + Skin);
            }
            if (push == Vector3.Zero)
                break;
            feet += push;
        }
        return feet;
    }

    /// <summary>
    /// How far up the capsule must go to stand on the edge of a step it touches under its lower
    /// rounded end; null when the contact is not such an edge.
    /// </summary>
    private static float? UnderFoot(in Shape capsule, Vector3 contact, bool onEdge)
    {
        var foot = capsule.A;
        if (!onEdge || contact.Y >= foot.Y - Skin)
            return null;
        var across = new Vector2(contact.X - foot.X, contact.Z - foot.Z).Length();
        if (across >= capsule.Radius)
            return null;
        var standing = contact.Y + MathF.Sqrt(capsule.Radius * capsule.Radius - across * across);
        return MathF.Max(0f, standing - foot.Y);
    }

    private void ProbeGround(Vector3 feet)
    {
        var shape = CapsuleAt(feet - new Vector3(0f, GroundProbe, 0f), _height);
        IsGrounded = false;
        GroundNormal = Vector3.UnitY;
        foreach (var other in Solids(shape))
        {
            if (!ShapeOverlap.Penetration(shape, other.WorldShape, out var normal, out _, out var contact, out var onEdge))
                continue;
            if (normal.Y >= WalkableCosine || UnderFoot(shape, contact, onEdge) is not null)
            {
                IsGrounded = true;
                GroundNormal = normal.Y >= WalkableCosine ? normal : Vector3.UnitY;
                return;
            }
        }
    }

    private bool Blocked(in Shape shape)
    {
        foreach (var other in Solids(shape))
        {
            if (ShapeOverlap.Penetration(shape, other.WorldShape, out _, out var depth, out _) && depth > Skin)
                return true;
        }
        return false;
    }

    /// <summary>Colliders on the mover's own object or its children (a held lamp, say) never block it.</summary>
    private bool IsOwn(Collider collider)
    {
        for (var t = collider.Transform; t is not null; t = t.Parent)
        {
            if (t == Transform)
                return true;
        }
        return false;
    }

    private IEnumerable<Collider> Solids(Shape shape)
    {
        var physics = App.Physics();
        foreach (var collider in physics.Candidates(shape.Bounds))
        {
            if (Physics.Accepts(collider, CollisionMask, includeTriggers: false) && !IsOwn(collider))
                yield return collider;
        }
    }
}
