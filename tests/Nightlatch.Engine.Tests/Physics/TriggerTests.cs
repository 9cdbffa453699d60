/*
 * Checks who is told, and when, as a body enters or leaves a collider marked as a trigger. Each
 * test builds a small scene in a headless host, moves or turns off a character mover between runs
 * of frames, then compares the lines gathered by the Journal components on both sides.
 */
using System.Numerics;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Tests.Support;

namespace Nightlatch.Engine.Tests.Physics;

public class TriggerTests
{
    private sealed class Journal : Component, ITriggerListener
    {
        public List<string> Lines { get; } = [];

        /// <summary>
        /// The frame count leads the line, so a test can pin the frame of a callback as well as its
        /// order.
        /// </summary>
        public void OnTriggerEnter(Collider other) => Lines.Add($"{App.Time.FrameCount} enter {other.GameObject.Name}");

        public void OnTriggerExit(Collider other) => Lines.Add($"{App.Time.FrameCount} exit {other.GameObject.Name}");
    }

    [Fact]
    public void Both_sides_hear_a_body_enter_and_leave_a_trigger_on_the_fixed_step()
    {
        using var host = new HeadlessHost { FrameSeconds = 0.02 };
        CharacterMover player = null!;
        Journal zone = null!, body = null!, wall = null!;
        host.Load(scene =>
        {
            var trigger = scene.Box(new Vector3(0, 1, 5), new Vector3(2, 2, 2), name: "Hall");
            trigger.IsTrigger = true;
            zone = trigger.GameObject.AddComponent<Journal>();
            wall = scene.Box(new Vector3(0, 1, 6.5f), new Vector3(2, 2, 1), name: "Wall").GameObject.AddComponent<Journal>();
            player = scene.Mover(Vector3.Zero);
            body = player.GameObject.AddComponent<Journal>();
        });
        var start = host.App.Time.FrameCount;
        host.RunFrames(2);
        player.Teleport(new Vector3(0, 0, 4.5f));
        host.RunFrames(2);
        player.Teleport(new Vector3(0, 0, 10));
        host.RunFrames(1);
        // Two frames run before the first teleport, so the enter falls in frame start + 3. Frame
        // start + 4 adds no line, which shows that staying inside does not repeat the enter.
        Assert.Equal([$"{start + 3} enter Player", $"{start + 5} exit Player"], zone.Lines);
        Assert.Equal([$"{start + 3} enter Hall", $"{start + 5} exit Hall"], body.Lines);
        Assert.Empty(wall.Lines);
    }

    [Fact]
    public void A_body_that_is_turned_off_inside_a_trigger_leaves_it()
    {
        using var host = new HeadlessHost { FrameSeconds = 0.02 };
        CharacterMover player = null!;
        Journal zone = null!;
        host.Load(scene =>
        {
            var trigger = scene.Sphere(new Vector3(0, 1, 0), 1f, name: "Pool");
            trigger.IsTrigger = true;
            zone = trigger.GameObject.AddComponent<Journal>();
            player = scene.Mover(Vector3.Zero);
        });
        host.RunFrames(2);
        player.GameObject.SetActive(false);
        host.RunFrames(2);
        // Cuts the frame number off, so "7 enter Player" is compared as "enter Player".
        Assert.Equal(["enter Player", "exit Player"], zone.Lines.Select(l => l[(l.IndexOf(' ') + 1)..]));
    }
}
