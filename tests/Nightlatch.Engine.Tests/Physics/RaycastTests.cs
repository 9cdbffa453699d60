/*
 * Checks ray and overlap queries against scenes small enough to work out by hand. Each test loads
 * a few colliders, takes the physics service from the host and compares the colliders, distances
 * or normals it returns with values that follow from the shapes' sizes. Together they cover
 * surface hits, filtering by layer, trigger and distance, colliders that change after earlier
 * queries, and overlaps near the edges of turned shapes.
 */
using System.Numerics;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Tests.Support;

namespace Nightlatch.Engine.Tests.Physics;

public class RaycastTests
{
    /// <summary>
    /// A unit vector, since cos² 30° + 0.5² = 1, so multiplying it by 5 puts the origin exactly 5 m
    /// away.
    /// </summary>
    private static readonly Vector3 TurnedRight = new(MathF.Cos(MathF.PI / 6f), 0, -0.5f);

    /// <summary>
    /// The shapes sit at the origin, so the distance is 5 less the extent on that side. The
    /// capsule's height includes its round ends: a height of 4 puts the top at y = 2, 3 m below the
    /// start, while its 0.5 radius leaves 4.5 from the side.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float, Vector3> Shots() => new()
    {
        // shape, origin, direction, expected distance, expected normal
        { "box", new(0, 0, -5), Vector3.UnitZ, 4f, -Vector3.UnitZ },
        { "box", new(5, 0.5f, 0), -Vector3.UnitX, 4f, Vector3.UnitX },
        // Turned 30 degrees about y, the box's right face looks along (cos 30, 0, -sin 30).
        { "turned box", TurnedRight * 5f, -TurnedRight, 4f, TurnedRight },
        { "sphere", new(0, 0, -5), Vector3.UnitZ, 4f, -Vector3.UnitZ },
        { "capsule", new(0, 5, 0), -Vector3.UnitY, 3f, Vector3.UnitY },
        { "capsule", new(-5, 0.5f, 0), Vector3.UnitX, 4.5f, -Vector3.UnitX },
    };

    [Theory]
    [MemberData(nameof(Shots))]
    public void A_ray_meets_each_shape_at_its_surface(string shape, Vector3 origin, Vector3 direction, float distance, Vector3 normal)
    {
        using var host = new HeadlessHost();
        Collider target = null!;
        host.Load(scene => target = shape switch
        {
            "box" => scene.Box(Vector3.Zero, new Vector3(2, 2, 2)),
            "turned box" => scene.Box(Vector3.Zero, new Vector3(2, 2, 2), new Vector3(0, 30, 0)),
            "sphere" => scene.Sphere(Vector3.Zero, 1f),
            _ => scene.Capsule(Vector3.Zero, 0.5f, 4f),
        });
        // The direction is passed three times too long on purpose. The distance must still come
        // out in metres: 4 for the first box, not 4 / 3.
        var hit = host.App.Physics().Raycast(origin, direction * 3f);
        Assert.NotNull(hit);
        Assert.Same(target, hit.Value.Collider);
        Assert.Equal(distance, hit.Value.Distance, 3);
        Assert.True(Vector3.Distance(normal, hit.Value.Normal) < 1e-3f, $"normal {hit.Value.Normal}");
        Assert.True(Vector3.Distance(origin + direction * distance, hit.Value.Point) < 1e-3f);
    }

    [Fact]
    public void Layers_triggers_distance_and_rays_from_inside_decide_what_is_hit()
    {
        using var host = new HeadlessHost();
        BoxCollider near = null!, far = null!, trigger = null!;
        host.Load(scene =>
        {
            trigger = scene.Box(new Vector3(0, 0, 2), Vector3.One);
            trigger.IsTrigger = true;
            near = scene.Box(new Vector3(0, 0, 4), Vector3.One);
            near.GameObject.Layer = 3;
            far = scene.Box(new Vector3(0, 0, 8), Vector3.One);
        });
        var physics = host.App.Physics();
        Assert.Same(near, physics.Raycast(Vector3.Zero, Vector3.UnitZ)?.Collider);
        Assert.Same(trigger, physics.Raycast(Vector3.Zero, Vector3.UnitZ, includeTriggers: true)?.Collider);
        // The mask has every bit set except that of layer 3, so the ray passes the near box and
        // reaches the far one.
        Assert.Same(far, physics.Raycast(Vector3.Zero, Vector3.UnitZ, layerMask: ~(1 << 3))?.Collider);
        // The near box begins at z = 3.5, just out of reach, and the closer trigger is skipped by
        // default.
        Assert.Null(physics.Raycast(Vector3.Zero, Vector3.UnitZ, maxDistance: 3f));
        // This ray starts at the centre of the near box; a collider that contains the origin is
        // not hit.
        Assert.Same(far, physics.Raycast(new Vector3(0, 0, 4), Vector3.UnitZ)?.Collider);
        // Hits come nearest first, again without the trigger.
        Assert.Equal([near, far], physics.RaycastAll(Vector3.Zero, Vector3.UnitZ).Select(h => h.Collider));
    }

    [Fact]
    public void Rays_follow_colliders_that_move_turn_off_or_go()
    {
        using var host = new HeadlessHost();
        var boxes = new List<BoxCollider>();
        host.Load(scene =>
        {
            for (var i = 0; i < 40; i++)
                boxes.Add(scene.Box(new Vector3(i * 3, 0, 5), Vector3.One));
        });
        var physics = host.App.Physics();
        host.RunFrames(2);
        Assert.Same(boxes[0], physics.Raycast(Vector3.Zero, Vector3.UnitZ)?.Collider);

        boxes[0].Transform.Position = new Vector3(0, 0, 20);
        boxes[0].Transform.SetParent(boxes[1].Transform);
        // Looks back through the box's old place at z = 5, which must now be empty.
        Assert.Null(physics.Raycast(new Vector3(0, 0, 10), -Vector3.UnitZ));
        // Only the parent is moved, by -10 in z. The child keeps its world position when attached,
        // so it goes from z = 20 to 10 and stays at x = 0, where the next ray must find it.
        boxes[1].Transform.Position = new Vector3(3, 0, -5);
        Assert.Same(boxes[0], physics.Raycast(new Vector3(0, 0, -30), Vector3.UnitZ)?.Collider);
        for (var i = 2; i < 40; i++)
            boxes[i].Transform.Position += Vector3.UnitY * 10;
        // Box 7 stands at x = 7 × 3 = 21 and has been raised to y = 10 with the 37 others.
        Assert.Same(boxes[7], physics.Raycast(new Vector3(21, 10, 0), Vector3.UnitZ)?.Collider);

        boxes[7].Enabled = false;
        Assert.Null(physics.Raycast(new Vector3(21, 10, 0), Vector3.UnitZ));
        boxes[8].GameObject.Destroy();
        // A frame runs between Destroy and the query, so this checks that the collider is gone by
        // the next frame, not at once.
        host.RunFrames(1);
        Assert.Null(physics.Raycast(new Vector3(24, 10, 0), Vector3.UnitZ));
        boxes[7].Enabled = true;
        Assert.Same(boxes[7], physics.Raycast(new Vector3(21, 10, 0), Vector3.UnitZ)?.Collider);
    }

    [Fact]
    public void Overlaps_find_what_the_exact_shapes_touch()
    {
        using var host = new HeadlessHost();
        BoxCollider turned = null!, trigger = null!;
        SphereCollider ball = null!;
        CapsuleCollider lying = null!;
        host.Load(scene =>
        {
            // Turned 45°, the box has corners at 1.41 on the x and z axes, but its faces are still
            // 1 from the centre along the diagonals.
            turned = scene.Box(Vector3.Zero, new Vector3(2, 2, 2), new Vector3(0, 45, 0));
            ball = scene.Sphere(new Vector3(5, 0, 0), 0.5f);
            lying = scene.Capsule(new Vector3(0, 0, 10), 0.25f, 4f, new Vector3(0, 0, 90));
            trigger = scene.Box(new Vector3(-5, 0, 0), Vector3.One);
            trigger.IsTrigger = true;
        });
        var physics = host.App.Physics();
        // Inside the turned box's bounds but outside the box itself.
        Assert.Empty(physics.OverlapSphere(new Vector3(1.3f, 0, 1.3f), 0.3f));
        // The centre is 1.27 out along the diagonal, 0.27 from the face and within the 0.3 radius.
        // At (1.3, 1.3) above, the gap is 0.84.
        Assert.Equal([turned], physics.OverlapSphere(new Vector3(0.9f, 0, 0.9f), 0.3f));
        Assert.Equal([ball], physics.OverlapSphere(new Vector3(5.8f, 0, 0), 0.35f));
        // The capsule lies along x, its core line ending at 1.75. The sphere's centre is 0.43 from
        // that end, less than the radii's sum of 0.45.
        Assert.Equal([lying], physics.OverlapSphere(new Vector3(1.9f, 0.4f, 10), 0.2f));
        // The second argument is half extents: the query reaches in to x = 1.3, past the corner at
        // 1.41. As a full size it would stop at 1.45 and miss.
        Assert.Equal([turned], physics.OverlapBox(new Vector3(1.6f, 0, 0), new Vector3(0.3f, 0.3f, 0.3f), Quaternion.Identity));
        Assert.Empty(physics.OverlapBox(new Vector3(1.4f, 0, 1.4f), new Vector3(0.3f, 0.3f, 0.3f), Quaternion.Identity));
        Assert.Empty(physics.OverlapBox(new Vector3(-5, 0, 0), Vector3.One, Quaternion.Identity));
        Assert.Equal([trigger], physics.OverlapBox(new Vector3(-5, 0, 0), Vector3.One, Quaternion.Identity, includeTriggers: true));
    }
}
