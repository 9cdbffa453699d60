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
    [Fact]
    public void A_thousand_rays_through_a_furnished_house_take_well_under_a_millisecond()
    {
        using var host = new HeadlessHost();
        var random = new GameRandom(9);
        host.Load(scene =>
        {
            for (var i = 0; i < 300; i++)
            {
                var at = new Vector3(random.Range(-15f, 15f), random.Range(0f, 5f), random.Range(-15f, 15f));
                if (i % 3 == 0)
                    scene.Sphere(at, random.Range(0.1f, 0.6f));
                else if (i % 3 == 1)
                    scene.Capsule(at, 0.2f, random.Range(0.5f, 2f));
                else
                    scene.Box(at, new Vector3(random.Range(0.2f, 3f), random.Range(0.2f, 3f), random.Range(0.2f, 3f)),
                        new Vector3(0, random.Range(0f, 90f), 0));
            }
        });
        host.RunFrames(1);
        var physics = host.App.Physics();
        var rays = Enumerable.Range(0, 1000).Select(_ => (
            Origin: new Vector3(random.Range(-15f, 15f), 1.6f, random.Range(-15f, 15f)),
            Direction: Vector3.Normalize(new Vector3(random.Range(-1f, 1f), random.Range(-0.3f, 0.3f), random.Range(-1f, 1f))))).ToArray();
        // Warm up long enough for the runtime to compile the queries fully, as it will have in play.
        var warm = Stopwatch.StartNew();
        while (warm.ElapsedMilliseconds < 400)
            Shoot(physics, rays, 3f);
        var pointer = Enumerable.Range(0, 10).Min(_ => Shoot(physics, rays, 3f).Milliseconds);
        var (across, hits) = Enumerable.Range(0, 10).Select(_ => Shoot(physics, rays, 10f)).MinBy(r => r.Milliseconds);
        output.WriteLine($"1000 rays, 300 colliders: {pointer:0.000} ms at 3 m, {across:0.000} ms at 10 m ({hits} hits)");
        Assert.InRange(hits, 100, 999);
        // Timing means nothing in a build without optimization. The bound leaves room for a machine busy
        // with other work; a quiet one takes well under a millisecond.
        var unoptimized = typeof(Collider).Assembly.GetCustomAttribute<DebuggableAttribute>()?.IsJITOptimizerDisabled ?? false;
        Assert.True(unoptimized || pointer < 2.0, $"{pointer:0.000} ms");
    }

    private static (double Milliseconds, int Hits) Shoot(Nightlatch.Engine.Physics.Physics physics, (Vector3 Origin, Vector3 Direction)[] rays, float length)
    {
        var hits = 0;
        var clock = Stopwatch.StartNew();
        foreach (var (origin, direction) in rays)
            hits += physics.Raycast(origin, direction, length) is null ? 0 : 1;
        return (clock.Elapsed.TotalMilliseconds, hits);
    }
}
