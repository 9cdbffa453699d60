/*
 * Keeps an object's pose relative to its parent and works out the world pose on request by walking
 * up the parent chain, so no world value is stored that could go stale. World setters convert
 * their value into the parent's space and go through the local setters, which end in Touch. Touch
 * bumps Version and calls Moved here and then through all descendants. SetParent keeps Parent and
 * the parent's child list in step and tells the scene's lifecycle about the change.
 */
using System.Numerics;
using Nightlatch.Engine.Maths;

namespace Nightlatch.Engine.Scenes;

/// <summary>Position, rotation and scale of an object, relative to its parent.</summary>
public class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    public GameObject GameObject { get; internal set; } = null!;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    /// <summary>Raised after this transform or an ancestor moves, so caches (bounds, layout) can refresh.</summary>
    public int Version { get; private set; }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; Touch(); }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set { _localRotation = Quaternion.Normalize(value); Touch(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; Touch(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => Angles.ToEuler(_localRotation);
        set => LocalRotation = Angles.ToRotation(value);
    }

    public Vector3 Position
    {
        // The local position lies in the parent's space, so the parent's matrix applies, not this
        // one's: (1, 0, 0) under an unrotated parent at (10, 0, 0) with scale 2 gives (12, 0, 0).
        get => Parent is null ? _localPosition : Vector3.Transform(_localPosition, Parent.LocalToWorld);
        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        // The right-hand quaternion applies first: the local turn, then the parent's. The setter
        // therefore cancels the parent's turn from the left.
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.ToRotation(value);
    }

    /// <summary>
    /// A product per axis that leaves out rotation, so it can't express the skew a turned child
    /// gets under an unevenly scaled parent.
    /// </summary>
    public Vector3 LossyScale => Parent is null ? _localScale : _localScale * Parent.LossyScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Row-vector matrix: a local point times this gives the world point.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) *
                        Matrix4x4.CreateTranslation(_localPosition);
            return Parent is null ? local : local * Parent.LocalToWorld;
        }
    }

    /// <summary>
    /// A scale of zero on any axis, here or in an ancestor, leaves no inverse; the identity then
    /// returns world points unchanged.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>
    /// Uses rotation only, so position and scale have no effect and the vector keeps its length.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    /// <summary>Turns so that forward points at the target, keeping up as near the world's up as it can.</summary>
    public void LookAt(Vector3 target) => Rotation = LookRotation(target - Position, Vector3.UnitY);

    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < 1e-12f)
            return Quaternion.Identity;
        forward = Vector3.Normalize(forward);
        var right = Vector3.Cross(up, forward);
        // Forward parallel to up gives no cross product, so Z stands in for up: forward (0, 1, 0)
        // gives right (-1, 0, 0).
        if (right.LengthSquared() < 1e-12f)
            right = Vector3.Cross(Vector3.UnitZ, forward);
        right = Vector3.Normalize(right);
        var trueUp = Vector3.Cross(forward, right);
        // Axes go in as rows because vectors multiply from the left: (0, 0, 1) times this gives
        // forward. As columns they would give the inverse turn.
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            trueUp.X, trueUp.Y, trueUp.Z, 0,
            forward.X, forward.Y, forward.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    public void SetParent(Transform? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent)
            return;
        // Runs before anything changes, so a refused parent leaves the hierarchy as it was.
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this)
                throw new InvalidOperationException($"'{GameObject.Name}' can't become its own descendant");
        }

        // Activity and world pose depend on the parent chain, so they must be read before Parent
        // changes.
        var wasActive = GameObject.ActiveInHierarchy;
        var (position, rotation, scale) = (Position, Rotation, LossyScale);
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (parent is not null && parent.GameObject.Scene != GameObject.Scene)
            GameObject.Scene.Lifecycle.MoveToScene(GameObject, parent.GameObject.Scene);
        GameObject.Scene.Lifecycle.OnParentChanged(GameObject);
        if (keepWorldPosition)
        {
            // These setters now resolve against the new parent. A world scale of 6 under a parent
            // scale of 2 becomes a local scale of 3.
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = scale / parentScale;
        }
        // Without keepWorldPosition no setter has run, yet the world pose may have changed.
        Touch();
        if (wasActive != GameObject.ActiveInHierarchy)
            GameObject.Scene.Lifecycle.OnHierarchyActiveChanged(GameObject);
    }

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? GameObject.Scene.RootIndexOf(GameObject);

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            GameObject.Scene.SetRootIndex(GameObject, index);
            return;
        }
        // Removal comes first, so the index counts the remaining siblings: moving A to 1 in A, B,
        // C gives B, A, C. Clamping to the count lets int.MaxValue mean last.
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
        Touch();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A descendant by a slash-separated path of names, e.g. "Door/Handle".</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var name in path.Split('/'))
        {
            // The first child with the name wins and there is no backtracking: a second "Door"
            // holding the "Handle" isn't tried.
            current = current._children.FirstOrDefault(c => c.GameObject.Name == name);
            if (current is null)
                return null;
        }
        return current;
    }

    /// <summary>
    /// Leaves Parent set and doesn't call Touch.
    /// </summary>
    internal void DetachForDestroy() => Parent?._children.Remove(this);

    /// <summary>Called after this transform or an ancestor moves, for engine caches such as collider shapes.</summary>
    internal Action? Moved { get; set; }

    protected void Touch()
    {
        Version++;
        Moved?.Invoke();
        // A child's Moved handler must not add or remove its siblings, as changing the list during
        // this loop makes it throw.
        foreach (var child in _children)
            child.Touch();
    }
}
