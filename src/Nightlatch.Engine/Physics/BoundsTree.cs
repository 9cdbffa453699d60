using System.Numerics;
using System.Runtime.Intrinsics;

namespace Nightlatch.Engine.Physics;

/// <summary>
/// A four-way bounding-volume tree over colliders as they stood when it was built, so that a query
/// visits a few nodes rather than every collider; each node's four child boxes are tested at once.
/// The owner keeps colliders that moved since out of it.
/// </summary>
internal sealed class BoundsTree
{
    private const int LeafSize = 4;
    private const int Lanes = 4;

    // A child lane that holds nothing gets a box far out of the world, so its tests fail on their own.
    private static readonly Bounds s_nowhere = new(new Vector3(1e30f), new Vector3(1e30f));

    private readonly List<Node> _building = [];
    private readonly List<int> _buildingStarts = [];
    private readonly List<int> _buildingCounts = [];
    private Node[] _nodes = [];
    // Per node and lane: a leaf's first item and count, or for an inner child its node and -1.
    private int[] _childStart = [];
    private int[] _childCount = [];
    private Collider[] _items = [];
    private Bounds[] _itemBounds = [];

    public void Build(IReadOnlyList<Collider> colliders)
    {
        _items = [.. colliders];
        _itemBounds = new Bounds[_items.Length];
        for (var i = 0; i < _items.Length; i++)
            _itemBounds[i] = _items[i].WorldShape.Bounds;
        if (_items.Length > 0)
            BuildNode(0, _items.Length);
        (_nodes, _childStart, _childCount) = ([.. _building], [.. _buildingStarts], [.. _buildingCounts]);
        _building.Clear();
        _buildingStarts.Clear();
        _buildingCounts.Clear();
    }

    /// <summary>Adds to the list every collider whose box meets the query box.</summary>
    public void Collect(Bounds query, List<Collider> into)
    {
        if (_nodes.Length == 0)
            return;
        Span<int> stack = stackalloc int[64];
        var top = 0;
        stack[top++] = 0;
        while (top > 0)
        {
            var index = stack[--top];
            var hits = _nodes[index].Overlapping(query);
            for (var lane = 0; lane < Lanes; lane++)
            {
                if ((hits & (1 << lane)) == 0)
                    continue;
                var (start, count) = (_childStart[index * Lanes + lane], _childCount[index * Lanes + lane]);
                if (count < 0)
                {
                    stack[top++] = start;
                    continue;
                }
                for (var i = start; i < start + count; i++)
                {
                    if (_itemBounds[i].Intersects(query))
                        into.Add(_items[i]);
                }
            }
        }
    }

    /// <summary>
    /// Hands the visitor each collider whose box the ray enters, nearer boxes first; the visitor answers
    /// how far the ray still needs to look, so that once something is hit the boxes beyond it are skipped.
    /// </summary>
    public void Raycast<TVisitor>(Vector3 origin, Vector3 inverseDirection, float maxDistance, ref TVisitor visitor)
        where TVisitor : struct, IRayVisitor
    {
        if (_nodes.Length == 0)
            return;
        var ray = new Ray4(origin, inverseDirection);
        Span<int> stack = stackalloc int[64];
        Span<float> entries = stackalloc float[64];
        Span<float> laneEntries = stackalloc float[Lanes];
        var top = 0;
        stack[top] = 0;
        entries[top++] = 0f;
        while (top > 0)
        {
            top--;
            if (entries[top] > maxDistance)
                continue;
            var index = stack[top];
            _nodes[index].Entries(ray, maxDistance, laneEntries);
            // Leaves are visited here, inner children pushed farthest first so the nearest pops next.
            var pushedFrom = top;
            for (var lane = 0; lane < Lanes; lane++)
            {
                var entry = laneEntries[lane];
                if (entry > maxDistance)
                    continue;
                var (start, count) = (_childStart[index * Lanes + lane], _childCount[index * Lanes + lane]);
                if (count >= 0)
                {
                    for (var i = start; i < start + count; i++)
                    {
                        if (_itemBounds[i].RayEntry(origin, inverseDirection, maxDistance) <= maxDistance)
                            maxDistance = visitor.Visit(_items[i], maxDistance);
                    }
                    continue;
                }
                var at = top++;
                while (at > pushedFrom && entries[at - 1] < entry)
                {
                    stack[at] = stack[at - 1];
                    entries[at] = entries[at - 1];
                    at--;
                }
                stack[at] = start;
                entries[at] = entry;
            }
        }
    }

    private int BuildNode(int start, int count)
    {
        var index = _building.Count;
        _building.Add(default);
        Span<(int Start, int Count)> groups = stackalloc (int, int)[Lanes];
        var groupCount = 0;
        foreach (var half in Halve(start, count))
        {
            if (half.Count <= LeafSize)
                groups[groupCount++] = half;
            else
            {
                foreach (var quarter in Halve(half.Start, half.Count))
                    groups[groupCount++] = quarter;
            }
        }
        var boxes = new Bounds[Lanes];
        for (var lane = 0; lane < Lanes; lane++)
        {
            _buildingStarts.Add(0);
            _buildingCounts.Add(0);
            boxes[lane] = s_nowhere;
        }
        for (var lane = 0; lane < groupCount; lane++)
        {
            var (from, size) = groups[lane];
            boxes[lane] = Union(from, size);
            var child = size <= LeafSize ? (from, size) : (BuildNode(from, size), -1);
            _buildingStarts[index * Lanes + lane] = child.Item1;
            _buildingCounts[index * Lanes + lane] = child.Item2;
        }
        _building[index] = new Node(boxes);
        return index;
    }

    /// <summary>Splits a run of items in two at the median of their centres along the run's longest side.</summary>
    private (int Start, int Count)[] Halve(int start, int count)
    {
        if (count <= LeafSize)
            return [(start, count)];
        var size = Union(start, count).Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var keys = new float[count];
        for (var i = 0; i < count; i++)
            keys[i] = _itemBounds[start + i].Center[axis];
        var order = Enumerable.Range(start, count).ToArray();
        Array.Sort(keys, order);
        var items = order.Select(i => _items[i]).ToArray();
        var bounds = order.Select(i => _itemBounds[i]).ToArray();
        items.CopyTo(_items, start);
        bounds.CopyTo(_itemBounds, start);
        var half = count / 2;
        return [(start, half), (start + half, count - half)];
    }

    private Bounds Union(int start, int count)
    {
        var box = _itemBounds[start];
        for (var i = start + 1; i < start + count; i++)
            box = box.Union(_itemBounds[i]);
        return box;
    }

    /// <summary>A ray's origin and reciprocal direction spread over four lanes.</summary>
    private readonly struct Ray4(Vector3 origin, Vector3 inverse)
    {
        public readonly Vector128<float> X = Vector128.Create(origin.X), Y = Vector128.Create(origin.Y), Z = Vector128.Create(origin.Z);
        public readonly Vector128<float> InverseX = Vector128.Create(inverse.X);
        public readonly Vector128<float> InverseY = Vector128.Create(inverse.Y);
        public readonly Vector128<float> InverseZ = Vector128.Create(inverse.Z);
    }

    /// <summary>Four child boxes, one per lane, as six vectors of their sides.</summary>
    private readonly struct Node
    {
        private readonly Vector128<float> _minX, _minY, _minZ, _maxX, _maxY, _maxZ;

        public Node(Bounds[] boxes)
        {
            _minX = Vector128.Create(boxes[0].Min.X, boxes[1].Min.X, boxes[2].Min.X, boxes[3].Min.X);
            _minY = Vector128.Create(boxes[0].Min.Y, boxes[1].Min.Y, boxes[2].Min.Y, boxes[3].Min.Y);
            _minZ = Vector128.Create(boxes[0].Min.Z, boxes[1].Min.Z, boxes[2].Min.Z, boxes[3].Min.Z);
            _maxX = Vector128.Create(boxes[0].Max.X, boxes[1].Max.X, boxes[2].Max.X, boxes[3].Max.X);
            _maxY = Vector128.Create(boxes[0].Max.Y, boxes[1].Max.Y, boxes[2].Max.Y, boxes[3].Max.Y);
            _maxZ = Vector128.Create(boxes[0].Max.Z, boxes[1].Max.Z, boxes[2].Max.Z, boxes[3].Max.Z);
        }

        /// <summary>How far along the ray it enters each box; past the distance for boxes it misses.</summary>
        public void Entries(in Ray4 ray, float maxDistance, Span<float> entries)
        {
            var (x1, x2) = ((_minX - ray.X) * ray.InverseX, (_maxX - ray.X) * ray.InverseX);
            var (y1, y2) = ((_minY - ray.Y) * ray.InverseY, (_maxY - ray.Y) * ray.InverseY);
            var (z1, z2) = ((_minZ - ray.Z) * ray.InverseZ, (_maxZ - ray.Z) * ray.InverseZ);
            var enter = Vector128.MaxNative(Vector128.MaxNative(Vector128.MinNative(x1, x2), Vector128.MinNative(y1, y2)),
                Vector128.MaxNative(Vector128.MinNative(z1, z2), Vector128<float>.Zero));
            var exit = Vector128.MinNative(Vector128.MinNative(Vector128.MaxNative(x1, x2), Vector128.MaxNative(y1, y2)),
                Vector128.MinNative(Vector128.MaxNative(z1, z2), Vector128.Create(maxDistance)));
            var missed = Vector128.GreaterThan(enter, exit);
            Vector128.ConditionalSelect(missed, Vector128.Create(float.PositiveInfinity), enter).CopyTo(entries);
        }

        /// <summary>A bit per lane whose box meets the query box.</summary>
        public int Overlapping(Bounds query)
        {
            var apart = Vector128.GreaterThan(_minX, Vector128.Create(query.Max.X)) | Vector128.LessThan(_maxX, Vector128.Create(query.Min.X)) |
                        Vector128.GreaterThan(_minY, Vector128.Create(query.Max.Y)) | Vector128.LessThan(_maxY, Vector128.Create(query.Min.Y)) |
                        Vector128.GreaterThan(_minZ, Vector128.Create(query.Max.Z)) | Vector128.LessThan(_maxZ, Vector128.Create(query.Min.Z));
            return (int)(~apart.ExtractMostSignificantBits() & 0xF);
        }
    }
}

internal interface IRayVisitor
{
    /// <summary>Tests one collider; returns how far the ray must still look.</summary>
    float Visit(Collider collider, float maxDistance);
}
