/*
 * Drives a CharacterMover through small rooms and checks where it ends up. Room loads a scene with
 * a floor, the test's own furniture and a mover; Walk then feeds it one displacement per simulated
 * frame, with gravity added by the test. Walk calls Move directly and runs no host frames, so only
 * the velocity test, which moves from component callbacks, depends on the engine's clock. Expected
 * positions follow from the box sizes and from speed times time.
 */
using System.Numerics;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Tests.Support;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Engine.Tests.Physics;

public class CharacterMoverTests
{
    private const float Gravity = -9.81f;
    private const float Frame = 1f / 60f;

    /// <summary>Walks like the player does: a steady pace across, and falling speed that grows until grounded.</summary>
    private static void Walk(CharacterMover mover, Vector3 velocity, float seconds)
    {
        // Falling speed starts from zero in each call and is not carried over. A caller that walks
        // one frame at a time therefore moves down by the same small amount each time instead of
        // speeding up.
        var fall = 0f;
        for (var t = 0f; t < seconds; t += Frame)
        {
            // On the ground the speed is held at 9.81 / 60, about 0.16 m/s, so each move still
            // presses down by some 3 mm. In the air it grows by that much per frame.
            fall = mover.IsGrounded ? Gravity * Frame : fall + Gravity * Frame;
            mover.Move((velocity + new Vector3(0, fall, 0)) * Frame);
        }
    }

    /// <summary>
    /// The furniture is in place before the mover is created, and loading has run the callback by
    /// the time it returns, so the mover is set. The caller owns the host and must keep it alive
    /// while using the mover.
    /// </summary>
    private static CharacterMover Room(HeadlessHost host, Action<Scene> furnish, Vector3? start = null)
    {
        CharacterMover mover = null!;
        host.Load(scene =>
        {
            scene.Floor();
            furnish(scene);
            mover = scene.Mover(start ?? Vector3.Zero);
        });
        return mover;
    }

    [Fact]
    public void It_falls_to_the_floor_and_stands_on_it()
    {
        using var host = new HeadlessHost();
        var mover = Room(host, _ => { }, new Vector3(0, 2, 0));
        // A 2 m fall takes about 0.64 s, so 1.5 s leaves time to land and settle.
        Walk(mover, Vector3.Zero, 1.5f);
        Assert.True(mover.IsGrounded);
        Assert.Equal(0f, mover.Transform.Position.Y, 2);
        Assert.True(mover.CollisionFlags.HasFlag(CollisionFlags.Below));
    }

    [Fact]
    public void Walking_into_a_wall_at_an_angle_slides_along_it()
    {
        using var host = new HeadlessHost();
        var mover = Room(host, scene => scene.Box(new Vector3(0, 1, 2), new Vector3(10, 2, 0.2f)));
        Walk(mover, Vector3.Normalize(new Vector3(1, 0, 1)) * 2f, 2f);
        var position = mover.Transform.Position;
        // The wall is 0.2 thick around z = 2, so its near face is at 1.9 and the mover's centre
        // stops one radius short. Sideways it keeps 2 m/s × 2 s × cos 45°, about 2.83 m.
        Assert.Equal(2f - 0.1f - mover.Radius, position.Z, 2);
        Assert.InRange(position.X, 2.7f, 2.9f);
        Assert.True(mover.IsGrounded);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.29f, true)]
    [InlineData(0.35f, false)]
    [InlineData(0.6f, false)]
    public void It_climbs_steps_no_higher_than_its_step_offset(float height, bool climbs)
    {
        using var host = new HeadlessHost();
        // The block's front face is at z = 2 and its top at the given height. Four metres of
        // walking ends well past 2.5 if the step is climbed, or one radius short of 2 if it is
        // not.
        var mover = Room(host, scene => scene.Box(new Vector3(0, height / 2f, 5), new Vector3(4, height, 6)));
        Walk(mover, new Vector3(0, 0, 2), 2f);
        var position = mover.Transform.Position;
        Assert.Equal(climbs ? height : 0f, position.Y, 2);
        Assert.True(climbs ? position.Z > 2.5f : position.Z < 2f - mover.Radius + 0.01f, $"stopped at {position}");
    }

    [Fact]
    public void It_climbs_a_flight_of_stairs_and_walks_off_the_landing_s_far_edge()
    {
        using var host = new HeadlessHost();
        var mover = Room(host, scene =>
        {
            // Each step rises 0.18 and starts 0.28 further on, but all are 2 m deep and overlap.
            // The sixth has its top at 1.08 and runs from z = 2.68 to 4.68, so 3.3 m of walking
            // ends on it and 3 m more goes over its far edge.
            for (var i = 1; i <= 6; i++)
                scene.Box(new Vector3(0, i * 0.09f, 1 + i * 0.28f + 1f), new Vector3(2, i * 0.18f, 2));
        });
        Walk(mover, new Vector3(0, 0, 1.5f), 2.2f);
        Assert.Equal(1.08f, mover.Transform.Position.Y, 2);
        Walk(mover, new Vector3(0, 0, 1.5f), 2f);
        Assert.True(mover.Transform.Position.Z > 4.7f);
        Assert.Equal(0f, mover.Transform.Position.Y, 2);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(60f, false)]
    public void It_walks_up_slopes_within_its_limit(float slope, bool climbs)
    {
        using var host = new HeadlessHost();
        var mover = Room(host, scene =>
        {
            // A ramp rising towards +z from z = 1: a box tilted about x, its top face through (0, 0, 1).
            var tilt = slope * MathF.PI / 180f;
            var up = new Vector3(0, MathF.Cos(tilt), -MathF.Sin(tilt));
            var along = new Vector3(0, MathF.Sin(tilt), MathF.Cos(tilt));
            // From the low edge of the top face, go half the length up the slope and half the
            // thickness into the box to reach its centre.
            var center = new Vector3(0, 0, 1) + along * 5f - up * 0.5f;
            scene.Box(center, new Vector3(4, 1, 10), new Vector3(-slope, 0, 0));
        });
        // About 3 of the 4 m walked are on the ramp. At 30° that gains 1.5 m if measured along the
        // slope or 1.73 m if measured across the ground, and the range accepts both.
        Walk(mover, new Vector3(0, 0, 2), 2f);
        var height = mover.Transform.Position.Y;
        if (climbs)
            Assert.InRange(height, 1f, 3f);
        else
            Assert.InRange(height, -0.01f, 0.5f);
    }

    [Fact]
    public void It_keeps_to_the_ground_walking_down_a_slope()
    {
        using var host = new HeadlessHost();
        var mover = Room(host, scene => scene.Box(new Vector3(0, 0, 0), new Vector3(4, 1, 40), new Vector3(-20, 0, 0)), new Vector3(0, 3, -5));
        Walk(mover, Vector3.Zero, 1f);
        var grounded = 0;
        for (var i = 0; i < 60; i++)
        {
            // A walk of exactly one frame makes a single move, 0.05 m across, so grounding is
            // sampled after every move.
            Walk(mover, new Vector3(0, 0, -3), Frame);
            grounded += mover.IsGrounded ? 1 : 0;
        }
        Assert.True(grounded >= 58, $"grounded {grounded} of 60 frames");
    }

    [Fact]
    public void It_stands_up_from_a_crouch_only_where_there_is_room()
    {
        using var host = new HeadlessHost();
        // The shelf's underside is at 1.4 and it covers z = 2 to 4: room for a height of 1.0 but
        // not 1.8. The first walk ends near z = 3, below it, and the second near 6, clear of it.
        var mover = Room(host, scene => scene.Box(new Vector3(0, 1.5f, 3), new Vector3(4, 0.2f, 2)));
        Walk(mover, Vector3.Zero, 0.2f);
        Assert.True(mover.TrySetHeight(1.0f));
        Walk(mover, new Vector3(0, 0, 2), 1.5f);
        Assert.True(mover.Transform.Position.Z > 2.5f, "walked under the shelf crouched");
        Assert.False(mover.TrySetHeight(1.8f));
        // A refused height change must leave the old height in place.
        Assert.Equal(1.0f, mover.Height);
        Walk(mover, new Vector3(0, 0, 2), 1.5f);
        Assert.True(mover.TrySetHeight(1.8f));
        Assert.Equal(1.8f, mover.Height);
    }

    [Fact]
    public void Wandering_a_furnished_room_it_never_ends_up_inside_anything()
    {
        using var host = new HeadlessHost();
        var random = new GameRandom(21);
        var solids = new List<Collider>();
        var mover = Room(host, scene =>
        {
            solids.Add(scene.Box(new Vector3(0, 1.5f, 5), new Vector3(10, 3, 0.2f)));
            solids.Add(scene.Box(new Vector3(0, 1.5f, -5), new Vector3(10, 3, 0.2f)));
            solids.Add(scene.Box(new Vector3(5, 1.5f, 0), new Vector3(0.2f, 3, 10)));
            solids.Add(scene.Box(new Vector3(-5, 1.5f, 0), new Vector3(0.2f, 3, 10)));
            for (var i = 0; i < 12; i++)
            {
                var at = new Vector3(random.Range(-4f, 4f), 0, random.Range(-4f, 4f));
                // The spot is on the floor, so each solid is lifted by half its height: 0.4 for
                // the 0.8 m boxes, 1 for the 2 m capsules.
                solids.Add(i % 2 == 0
                    ? scene.Box(at + new Vector3(0, 0.4f, 0), new Vector3(random.Range(0.3f, 1.5f), 0.8f, random.Range(0.3f, 1.5f)), new Vector3(0, random.Range(0f, 90f), 0))
                    : scene.Capsule(at + new Vector3(0, 1, 0), 0.15f, 2f));
            }
        }, new Vector3(0, 3, 0));
        var heading = Vector3.UnitZ;
        for (var i = 0; i < 600; i++)
        {
            if (i % 20 == 0)
                heading = Vector3.Normalize(new Vector3(random.Range(-1f, 1f), 0, random.Range(-1f, 1f)));
            Walk(mover, heading * random.Range(1f, 6f), Frame);
            foreach (var solid in solids)
            {
                // Touching is allowed, and so is up to 2 cm of overlap; the check runs after every
                // move, so a brief dip into a solid is caught as well.
                Assert.False(ShapeOverlap.Penetration(mover.WorldShape, solid.WorldShape, out _, out var depth, out _) && depth > 0.02f,
                    $"step {i}: {depth:0.000} m into {solid.GameObject.Name} at {mover.Transform.Position}");
            }
        }
        Assert.InRange(mover.Transform.Position.X, -4.9f, 4.9f);
        Assert.InRange(mover.Transform.Position.Z, -4.9f, 4.9f);
    }

    /// <summary>
    /// Moves along x in Update and along z in FixedUpdate, each scaled by its own delta time, so a
    /// recorded velocity shows which callback made it. Dividing by the wrong delta would give
    /// neither 1.5 nor 3 when the two steps differ.
    /// </summary>
    private sealed class Walker : Component
    {
        public List<Vector3> Velocities { get; } = [];

        protected internal override void Update() => Step(new Vector3(1.5f, 0, 0) * App.Time.DeltaTime);

        protected internal override void FixedUpdate() => Step(new Vector3(0, 0, 3f) * App.Time.FixedDeltaTime);

        private void Step(Vector3 by)
        {
            var mover = GetComponent<CharacterMover>()!;
            mover.Move(by);
            Velocities.Add(mover.Velocity);
        }
    }

    [Fact]
    public void Its_velocity_is_its_movement_over_the_step_it_moved_in()
    {
        using var host = new HeadlessHost { FrameSeconds = 0.025 };
        var mover = Room(host, _ => { });
        var walker = mover.GameObject.AddComponent<Walker>();
        host.RunFrames(4);
        Assert.Contains(walker.Velocities, v => Vector3.Distance(v, new Vector3(1.5f, 0, 0)) < 1e-3f);
        Assert.Contains(walker.Velocities, v => Vector3.Distance(v, new Vector3(0, 0, 3f)) < 1e-3f);
        Assert.All(walker.Velocities, v => Assert.InRange(v.Length(), 1.499f, 3.001f));
    }

    [Fact]
    public void What_it_carries_does_not_block_it()
    {
        using var host = new HeadlessHost();
        var mover = Room(host, _ => { });
        var lamp = mover.Scene.CreateObject("Lamp", mover.Transform);
        // The lamp is a child placed ahead in the walking direction, where it would obstruct the
        // mover if its collider counted.
        lamp.Transform.LocalPosition = new Vector3(0.3f, 1.2f, 0.3f);
        lamp.AddComponent<SphereCollider>().Radius = 0.2f;
        Walk(mover, new Vector3(0, 0, 2), 1f);
        Assert.Equal(2f, mover.Transform.Position.Z, 1);
    }

    [Fact]
    public void Teleport_goes_through_walls_and_forgets_the_ground()
    {
        using var host = new HeadlessHost();
        var mover = Room(host, scene => scene.Box(new Vector3(0, 1, 2), new Vector3(10, 2, 0.2f)));
        Walk(mover, Vector3.Zero, 0.2f);
        mover.Teleport(new Vector3(0, 0, 5));
        // Grounding is cleared at once, although the new spot is also on the floor; it takes a
        // move to find the ground again.
        Assert.False(mover.IsGrounded);
        Assert.Equal(new Vector3(0, 0, 5), mover.Transform.Position);
        Walk(mover, Vector3.Zero, 0.1f);
        Assert.True(mover.IsGrounded);
    }
}
