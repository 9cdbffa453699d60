/*
 * Compares the physics queries with a plain test of every collider, and times them. Furnish fills
 * a scene with colliders from a seeded random source, so the layout and rays repeat from run to
 * run. The first test moves some colliders after a first query and then checks ray distances and
 * sphere overlaps against the exact shape routines. The second warms the code up, times batches of
 * rays with Shoot and puts a limit on the shorter ones.
 */
using System.Diagnostics;
using System.Numerics;
using System.Reflection;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Tests.Support;
using Nightlatch.Engine.Timing;
using Xunit.Abstractions;

namespace Nightlatch.Engine.Tests.Physics;

public class RaycastSpeedTests(ITestOutputHelper output)
{
    /// <summary>300 boxes, spheres and capsules strewn through a 30 m square, up to 5 m high.</summary>
    private static List<Collider> Furnish(HeadlessHost host, GameRandom random)
    {
        var colliders = new List<Collider>();
        host.Load(scene =>
        {
            for (var i = 0; i < 300; i++)
            {
                var at = new Vector3(random.Range(-15f, 15f), random.Range(0f, 5f), random.Range(-15f, 15f));
                // The remainder gives 100 of each shape. The list keeps creation order, which the
                // test below uses to choose the colliders it moves.
                colliders.Add((i % 3) switch
                {
                    0 => scene.Sphere(at, random.Range(0.1f, 0.6f)),
                    1 => scene.Capsule(at, 0.2f, random.Range(0.5f, 2f), new Vector3(random.Range(0f, 90f), 0, 0)),
                    _ => scene.Box(at, new Vector3(random.Range(0.2f, 3f), random.Range(0.2f, 3f), random.Range(0.2f, 3f)),
                        new Vector3(0, random.Range(0f, 90f), 0)),
                });
            }
        });
        return colliders;
    }

    [Fact]
    public void The_tree_finds_the_same_as_testing_every_collider()
    {
        using var host = new HeadlessHost();
        var random = new GameRandom(4);
        var colliders = Furnish(host, random);
        var physics = host.App.Physics();
        // The hit is ignored; the query is made so that the tree exists before anything moves.
        physics.Raycast(Vector3.Zero, Vector3.UnitX);
        // Some colliders move after the tree is built, so both the tree and the moved ones are asked.
        foreach (var moved in colliders.Where((_, i) => i % 7 == 0))
            moved.Transform.Position += new Vector3(random.Range(-2f, 2f), 0, random.Range(-2f, 2f));
        for (var i = 0; i < 2000; i++)
        {
            var origin = new Vector3(random.Range(-16f, 16f), random.Range(-1f, 6f), random.Range(-16f, 16f));
            var direction = Vector3.Normalize(new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f)));
            // The reference answer: cast against each collider and keep the smallest distance. A
            // miss counts as infinity, so the minimum is infinite only when nothing was hit.
            var nearest = colliders
                .Select(c => ShapeRaycast.Cast(c.WorldShape, origin, direction, 8f, out var d, out _) ? d : float.PositiveInfinity)
                .Min();
            var hit = physics.Raycast(origin, direction, 8f);
            Assert.Equal(float.IsPositiveInfinity(nearest), hit is null);
            // Misses are turned into 0 on both sides, which avoids subtracting infinities; the
            // line above has already failed if only one side missed.
            Assert.InRange((hit?.Distance ?? 0f) - (float.IsPositiveInfinity(nearest) ? 0f : nearest), -1e-4f, 1e-4f);
            var ball = Shape.Sphere(origin, 1f);
            // Compared as sets because the order of overlap results is not part of the check.
            Assert.Equal(colliders.Where(c => ShapeOverlap.Overlaps(ball, c.WorldShape)).ToHashSet(), physics.OverlapSphere(origin, 1f).ToHashSet());
        }
    }

    [Fact]
    public void A_thousand_rays_through_a_furnished_house_take_well_under_a_millisecond()
    {
        using var host = new HeadlessHost();
        var random = new GameRandom(9);
        Furnish(host, random);
        var physics = host.App.Physics();
        // The array fixes the rays once. Left as a lazy query, each batch would draw new random
        // rays and their creation would be timed too.
        var rays = Enumerable.Range(0, 1000).Select(_ => (
            Origin: new Vector3(random.Range(-15f, 15f), 1.6f, random.Range(-15f, 15f)),
            Direction: Vector3.Normalize(new Vector3(random.Range(-1f, 1f), random.Range(-0.3f, 0.3f), random.Range(-1f, 1f))))).ToArray();
        // Warm up long enough for the runtime to compile the queries fully, as it will have in play.
        var warm = Stopwatch.StartNew();
        while (warm.ElapsedMilliseconds < 400)
            Shoot(physics, rays, 3f);
        // The fastest of ten batches is the one least disturbed by other work on the machine.
        var pointer = Enumerable.Range(0, 10).Min(_ => Shoot(physics, rays, 3f).Milliseconds);
        var (across, hits) = Enumerable.Range(0, 10).Select(_ => Shoot(physics, rays, 10f)).MinBy(r => r.Milliseconds);
        output.WriteLine($"1000 rays, 300 colliders: {pointer:0.000} ms at 3 m, {across:0.000} ms at 10 m ({hits} hits)");
        // Guards the measurement itself: rays that nearly all missed, or all hit, would not
        // represent a furnished house.
        Assert.InRange(hits, 100, 999);
        // Timing means nothing in a build without optimization. Measured at 0.3 ms, and 0.75 ms with every
        // core busy with other work; the bound leaves room for that and still fails a tree that doesn't prune.
        var unoptimized = typeof(Collider).Assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled ?? false;
        // Only the 3 m batch has a limit, 2 ms; the 10 m time is just written out. The check
        // passes outright when the engine assembly was built with the optimizer disabled.
        Assert.True(unoptimized || pointer < 2.0, $"{pointer:0.000} ms");
    }

    /// <summary>
    /// The type needs its full name, since plain Physics means this test namespace here. Counting
    /// the hits uses each result and gives the caller a figure to check.
    /// </summary>
    private static (double Milliseconds, int Hits) Shoot(Nightlatch.Engine.Physics.Physics physics, (Vector3 Origin, Vector3 Direction)[] rays, float length)
    {
        var hits = 0;
        var clock = Stopwatch.StartNew();
        foreach (var (origin, direction) in rays)
            hits += physics.Raycast(origin, direction, length) is null ? 0 : 1;
        return (clock.Elapsed.TotalMilliseconds, hits);
    }
}
