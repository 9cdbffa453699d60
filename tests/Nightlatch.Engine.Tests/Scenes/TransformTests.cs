/*
 * Checks rotation conventions, parenting and aiming of transforms. The expected vectors are worked
 * out by hand and compared within a small tolerance, since the rotations go through floating-point
 * quaternions.
 */
using System.Numerics;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Maths;
using Nightlatch.Engine.Tests.Support;

namespace Nightlatch.Engine.Tests.Scenes;

public class TransformTests
{
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Unturned, forward is +Z. A yaw of 90 about Y takes it to +X, a pitch of 90 about X points it
    /// down to -Y, and a roll about Z leaves it alone.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 180, 0, 0, 0, -1)]
    [InlineData(0, 0, 90, 0, 0, 1)]
    public void Euler_angles_turn_forward_the_left_handed_way(float x, float y, float z, float fx, float fy, float fz)
    {
        using var host = new HeadlessHost();
        var scene = host.Load(_ => { });
        var head = scene.CreateObject("Head").Transform;
        head.EulerAngles = new Vector3(x, y, z);
        Near(new Vector3(fx, fy, fz), head.Forward);
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(-80, 350, 5)]
    [InlineData(45, 135, 270)]
    public void Euler_angles_read_back_as_the_same_rotation(float x, float y, float z)
    {
        var rotation = Angles.ToRotation(new Vector3(x, y, z));
        var again = Angles.ToRotation(Angles.ToEuler(rotation));
        // The angles may come back as other numbers for the same turn, so rotations are compared.
        // A quaternion and its negative are the same rotation, hence the absolute value.
        Assert.True(MathF.Abs(Quaternion.Dot(rotation, again)) > 0.99999f);
    }

    [Fact]
    public void Children_follow_their_parent_and_can_keep_their_place_when_moved()
    {
        using var host = new HeadlessHost();
        var scene = host.Load(_ => { });
        var door = scene.CreateObject("Door").Transform;
        var handle = scene.CreateObject("Handle", door).Transform;
        handle.LocalPosition = new Vector3(0.4f, 1f, 0f);
        door.Position = new Vector3(2, 0, 5);
        door.EulerAngles = new Vector3(0, 90, 0);
        // The yaw of 90 takes the local offset (0.4, 1, 0) to (0, 1, -0.4), and adding the door at
        // (2, 0, 5) gives (2, 1, 4.6).
        Near(new Vector3(2, 1, 4.6f), handle.Position);
        // A transform's own position is zero in its own space, so the sum is just the unchanged
        // LocalPosition.
        Near(new Vector3(0.4f, 1f, 0f), handle.InverseTransformPoint(handle.Position) + handle.LocalPosition);

        var wall = scene.CreateObject("Wall").Transform;
        wall.LocalScale = new Vector3(2, 2, 2);
        handle.SetParent(wall);
        Near(new Vector3(2, 1, 4.6f), handle.Position);
        // World scale stays 1 under a parent scaled by 2, so the local scale becomes 0.5.
        Near(new Vector3(0.5f), handle.LocalScale);
        Assert.Same(handle, wall.Find("Handle"));
        Assert.Null(door.Find("Handle"));
        // The wall is now the handle's parent, so this would close a loop.
        Assert.Throws<InvalidOperationException>(() => wall.SetParent(handle));
    }

    [Fact]
    public void LookAt_points_forward_at_the_target_with_up_kept_up()
    {
        using var host = new HeadlessHost();
        var scene = host.Load(_ => { });
        var eye = scene.CreateObject("Eye").Transform;
        eye.Position = new Vector3(1, 2, 3);
        eye.LookAt(new Vector3(4, 2, 7));
        // The target lies (3, 0, 4) away, a distance of 5, which gives (0.6, 0, 0.8).
        Near(new Vector3(0.6f, 0, 0.8f), eye.Forward);
        Assert.True(eye.Up.Y > 0.999f);
    }
}
