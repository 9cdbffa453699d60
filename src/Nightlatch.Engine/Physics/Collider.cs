using System.Numerics;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.Physics;

/// <summary>
/// A solid (or, as a trigger, a volume) that rays, overlaps and movers meet. It takes part while it is
/// active and enabled, on its object's layer.
/// </summary>
public abstract class Collider : Component
{
    private Physics? _physics;
    private Shape _shape;
    private bool _shapeDirty = true;
    private bool _isTrigger;
    private Vector3 _center;

    /// <summary>A trigger is not solid: it reports bodies that enter and leave it to <see cref="ITriggerListener"/>s.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            _isTrigger = value;
            ShapeChanged();
        }
    }

    /// <summary>
    /// Whether this collider sets off triggers. Walls and furniture don't, so that a trigger laid
    /// against them reports only the things that move: <see cref="CharacterMover"/>s are bodies.
    /// </summary>
    public bool IsBody { get; set; }

    /// <summary>What the surface is made of ("Wood", "Water"...), for footsteps and the like.</summary>
    public string Surface { get; set; } = "";

    /// <summary>The middle of the shape in the object's local space.</summary>
    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            ShapeChanged();
        }
    }

    public int Layer => GameObject.Layer;

    /// <summary>The world-space box around the shape.</summary>
    public Bounds Bounds => WorldShape.Bounds;

    internal ref readonly Shape WorldShape
    {
        get
        {
            if (_shapeDirty)
            {
                _shape = ComputeShape();
                _shapeDirty = false;
            }
            return ref _shape;
        }
    }

    internal bool IsRegistered { get; set; }

    /// <summary>Moved or added since the physics tree was built, so queried one by one.</summary>
    internal bool IsLoose { get; set; }

    /// <summary>The closest point of the solid to a world point; the point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        ref readonly var shape = ref WorldShape;
        if (shape.Kind == ShapeKind.Box)
            return ShapeOverlap.ClosestInBox(shape, point);
        var core = ShapeOverlap.ClosestOnSegment(shape.A, shape.B, point);
        var offset = point - core;
        return offset.Length() <= shape.Radius ? point : core + Vector3.Normalize(offset) * shape.Radius;
    }

    private protected abstract Shape ComputeShape();

    /// <summary>Called by shapes when their size changes.</summary>
    private protected void ShapeChanged()
    {
        _shapeDirty = true;
        if (IsRegistered)
            _physics!.MarkMoved(this);
    }

    protected internal override void OnEnable()
    {
        _physics = App.Physics();
        Transform.Moved += ShapeChanged;
        _shapeDirty = true;
        _physics.Add(this);
    }

    protected internal override void OnDisable()
    {
        Transform.Moved -= ShapeChanged;
        _physics?.Remove(this);
    }

    private protected Vector3 WorldScale => Vector3.Abs(Transform.LossyScale);
}
