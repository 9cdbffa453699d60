using System.Numerics;

namespace Nightlatch.Engine.Physics;

/// <summary>
/// A bounding-volume tree over colliders as they stood when it was built, so that a query visits a
/// few boxes rather than every collider. The owner keeps colliders that moved since out of it.
/// </summary>
internal sealed class BoundsTree
{
    private const int LeafSize = 4;

    private Node[] _nodes = [];
    private Collider[] _items = [];
    private Bounds[] _itemBounds = [];
    private int _nodeCount;

    public void Build(IReadOnlyList<Collider> colliders)
    {
        _items = [.. colliders];
        _itemBounds = new Bounds[_items.Length];
        for (var i = 0; i < _items.Length; i++)
            _itemBounds[i] = _items[i].WorldShape.Bounds;
        _nodes = new Node[Math.Max(1, 2 * _items.Length)];
        _nodeCount = 0;
        if (_items.Length > 0)
            BuildNode(0, _items.Length);
    }

    /// <summary>Adds to the list every collider whose box meets the query box.</summary>
    public void Collect(Bounds query, List<Collider> into)
    {
        if (_nodeCount == 0)
            return;
        Span<int> stack = stackalloc int[64];
        var top = 0;
        stack[top++] = 0;
        while (top > 0)
        {
            ref readonly var node = ref _nodes[stack[--top]];
            if (!node.Box.Intersects(query))
                continue;
            if (node.Count > 0)
            {
                for (var i = node.Start; i < node.Start + node.Count; i++)
                {
                    if (_itemBounds[i].Intersects(query))
                        into.Add(_items[i]);
                }
                continue;
            }
            stack[top++] = node.Start;
            stack[top++] = node.Right;
        }
    }

    /// <summary>
    /// Hands the visitor each collider whose box the ray enters, nearer boxes first; the visitor answers
    /// how far the ray still needs to look, so that once something is hit the boxes beyond it are skipped.
    /// </summary>
    public void Raycast<TVisitor>(Vector3 origin, Vector3 inverseDirection, float maxDistance, ref TVisitor visitor)
        where TVisitor : struct, IRayVisitor
    {
        if (_nodeCount == 0 || _nodes[0].Box.RayEntry(origin, inverseDirection, maxDistance) > maxDistance)
            return;
        Span<int> stack = stackalloc int[64];
        Span<float> entries = stackalloc float[64];
        var top = 0;
        stack[top] = 0;
        entries[top++] = 0f;
        while (top > 0)
        {
            top--;
            if (entries[top] > maxDistance)
                continue;
            ref readonly var node = ref _nodes[stack[top]];
            if (node.Count > 0)
            {
                for (var i = node.Start; i < node.Start + node.Count; i++)
                {
                    if (_itemBounds[i].RayEntry(origin, inverseDirection, maxDistance) <= maxDistance)
                        maxDistance = visitor.Visit(_items[i], maxDistance);
                }
                continue;
            }
            var left = _nodes[node.Start].Box.RayEntry(origin, inverseDirection, maxDistance);
            var right = _nodes[node.Right].Box.RayEntry(origin, inverseDirection, maxDistance);
            // Push the farther child first so the nearer one is looked at first.
            if (left > right)
            {
                Push(ref top, stack, entries, node.Start, left, maxDistance);
                Push(ref top, stack, entries, node.Right, right, maxDistance);
            }
            else
            {
                Push(ref top, stack, entries, node.Right, right, maxDistance);
                Push(ref top, stack, entries, node.Start, left, maxDistance);
            }
        }
    }

    private static void Push(ref int top, Span<int> stack, Span<float> entries, int node, float entry, float maxDistance)
    {
        if (entry > maxDistance)
            return;
        stack[top] = node;
        entries[top++] = entry;
    }

    private int BuildNode(int start, int count)
    {
        var index = _nodeCount++;
        var box = _itemBounds[start];
        for (var i = start + 1; i < start + count; i++)
            box = box.Union(_itemBounds[i]);
        if (count <= LeafSize)
        {
            _nodes[index] = new Node(box, start, count, 0);
            return index;
        }
        // Split at the median of the longest side, so the tree stays balanced whatever the layout.
        var size = box.Size;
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
        var left = BuildNode(start, half);
        var right = BuildNode(start + half, count - half);
        _nodes[index] = new Node(box, left, 0, right);
        return index;
    }

    /// <summary>A leaf holds Count items from Start; an inner node has children Start and Right.</summary>
    private readonly record struct Node(Bounds Box, int Start, int Count, int Right);
}

internal interface IRayVisitor
{
    /// <summary>Tests one collider; returns how far the ray must still look.</summary>
    float Visit(Collider collider, float maxDistance);
}
