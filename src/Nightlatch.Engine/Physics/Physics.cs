using System.Numerics;
using Nightlatch.Engine.Hosting;

namespace Nightlatch.Engine.Physics;

/// <summary>
/// The colliders of the running game and the questions asked of them: rays and overlaps. On each fixed
/// step it reports bodies entering and leaving triggers. There are no forces; movers move themselves.
/// </summary>
public sealed class Physics : IFrameSystem
{
    /// <summary>A layer mask with every layer in it.</summary>
    public const int AllLayers = ~0;

    // Moved colliders are tested one by one until there are enough of them to rebuild the tree for, so
    // that the few things that move every frame (the player) never cost a rebuild.
    private const int LooseLimit = 16;

    private readonly List<Collider> _colliders = [];
    private readonly List<Collider> _loose = [];
    private readonly BoundsTree _tree = new();
    private readonly TriggerTracker _triggers = new();
    private int _removedSinceBuild;

    public FramePhase Phase => FramePhase.FixedStep;

    public int ColliderCount => _colliders.Count;

    /// <summary>The nearest collider along the ray, if any within the distance.</summary>
    public RaycastHit? Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, bool includeTriggers = false)
    {
        RaycastHit? best = null;
        Cast(origin, direction, maxDistance, layerMask, includeTriggers, null, ref best);
        return best;
    }

    /// <summary>Every collider along the ray within the distance, nearest first.</summary>
    public List<RaycastHit> RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, bool includeTriggers = false)
    {
        var hits = new List<RaycastHit>();
        RaycastHit? best = null;
        Cast(origin, direction, maxDistance, layerMask, includeTriggers, hits, ref best);
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    public List<Collider> OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers, bool includeTriggers = false) =>
        Overlap(Shape.Sphere(center, radius), layerMask, includeTriggers, null);

    public List<Collider> OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int layerMask = AllLayers,
        bool includeTriggers = false) =>
        Overlap(Shape.Box(center, rotation, halfExtents), layerMask, includeTriggers, null);

    public void RunFrame(GameApp app)
    {
        RefreshTree();
        _triggers.Step(_colliders, this);
    }

    internal List<Collider> Overlap(in Shape shape, int layerMask, bool includeTriggers, Collider? except)
    {
        var found = new List<Collider>();
        foreach (var collider in Candidates(shape.Bounds))
        {
            if (collider != except && Accepts(collider, layerMask, includeTriggers) && ShapeOverlap.Overlaps(shape, collider.WorldShape))
                found.Add(collider);
        }
        return found;
    }

    internal void Add(Collider collider)
    {
        collider.IsRegistered = true;
        _colliders.Add(collider);
        MarkMoved(collider);
    }

    internal void Remove(Collider collider)
    {
        if (!collider.IsRegistered)
            return;
        collider.IsRegistered = false;
        _colliders.Remove(collider);
        if (collider.IsLoose)
        {
            collider.IsLoose = false;
            _loose.Remove(collider);
        }
        _removedSinceBuild++;
    }

    internal void MarkMoved(Collider collider)
    {
        if (collider.IsLoose || !collider.IsRegistered)
            return;
        collider.IsLoose = true;
        _loose.Add(collider);
    }

    /// <summary>Tests the ray against the colliders it may meet, keeping the nearest hit and, when given a list, all of them.</summary>
    private void Cast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool includeTriggers,
        List<RaycastHit>? all, ref RaycastHit? best)
    {
        if (direction.LengthSquared() < 1e-12f)
            return;
        direction = Vector3.Normalize(direction);
        // Along an axis the reciprocal would be infinite, and zero times infinity poisons the box tests.
        var inverse = Vector3.One / new Vector3(NonZero(direction.X), NonZero(direction.Y), NonZero(direction.Z));
        RefreshTree();
        var cast = new RayCast(origin, direction, layerMask, includeTriggers, all, fromTree: false);
        foreach (var loose in _loose)
        {
            if (loose.Bounds.HitByRay(origin, inverse, maxDistance))
                maxDistance = cast.Visit(loose, maxDistance);
        }
        cast.FromTree = true;
        _tree.Raycast(origin, inverse, maxDistance, ref cast);
        best = cast.Best;
    }

    private struct RayCast(Vector3 origin, Vector3 direction, int layerMask, bool includeTriggers, List<RaycastHit>? all, bool fromTree)
        : IRayVisitor
    {
        public RaycastHit? Best;
        public bool FromTree = fromTree;

        public float Visit(Collider collider, float maxDistance)
        {
            // The tree still holds colliders that have since moved or gone; the loose list answers for those.
            if (FromTree && (collider.IsLoose || !collider.IsRegistered))
                return maxDistance;
            if (!Accepts(collider, layerMask, includeTriggers) ||
                !ShapeRaycast.Cast(collider.WorldShape, origin, direction, maxDistance, out var distance, out var normal))
                return maxDistance;
            var hit = new RaycastHit(origin + direction * distance, normal, distance, collider);
            all?.Add(hit);
            if (Best is null || distance < Best.Value.Distance)
                Best = hit;
            return all is null ? distance : maxDistance;
        }
    }

    internal List<Collider> Candidates(Bounds bounds)
    {
        RefreshTree();
        var found = new List<Collider>();
        _tree.Collect(bounds, found);
        found.RemoveAll(c => c.IsLoose || !c.IsRegistered);
        foreach (var loose in _loose)
        {
            if (loose.Bounds.Intersects(bounds))
                found.Add(loose);
        }
        return found;
    }

    private static float NonZero(float component) => MathF.Abs(component) < 1e-9f ? (component < 0f ? -1e-9f : 1e-9f) : component;

    internal static bool Accepts(Collider collider, int layerMask, bool includeTriggers) =>
        (includeTriggers || !collider.IsTrigger) && (layerMask & (1 << collider.Layer)) != 0;

    private void RefreshTree()
    {
        if (_loose.Count > LooseLimit || _removedSinceBuild > LooseLimit)
            Rebuild();
    }

    private void Rebuild()
    {
        foreach (var collider in _loose)
            collider.IsLoose = false;
        _loose.Clear();
        _removedSinceBuild = 0;
        _tree.Build(_colliders);
    }
}

public static class PhysicsExtensions
{
    public static Physics Physics(this GameApp app)
    {
        if (app.TryGetService<Physics>() is { } physics)
            return physics;
        physics = new Physics();
        app.AddService(physics);
        return physics;
    }
}
