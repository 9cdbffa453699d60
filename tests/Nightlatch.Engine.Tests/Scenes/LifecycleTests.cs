/*
 * Pins the order in which component hooks run, from building a scene to unloading it, and what
 * turning off, throwing or destroying does to that order. Tests attach Journal components that
 * share one list, drive the host by loads and frames, and compare the list. Loading through the
 * host already runs one frame, so the frames a test asks for come on top of that one.
 */
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Tests.Support;

namespace Nightlatch.Engine.Tests.Scenes;

public class LifecycleTests
{
    [Fact]
    public void Hooks_run_in_order_from_a_whole_build_to_the_unload()
    {
        using var host = new HeadlessHost { FrameSeconds = 0.02 };
        var lines = new List<string>();
        var scene = host.Load(s =>
        {
            var door = s.CreateObject("Door");
            door.AddComponent(new Journal(lines, "door", "log Update", "log FixedUpdate", "log LateUpdate"));
            lines.Add("built door");
            s.CreateObject("Hinge", door.Transform).AddComponent(new Journal(lines, "hinge"));
        });
        host.RunFrames(1);
        host.Run(host.App.Scenes.UnloadAsync(scene));
        // "built door" comes before door.Awake because hooks wait until the build callback has
        // returned. At the unload the child hinge ends before its parent door. The hinge has no
        // update lines because its journal was given no "log" entries.
        Assert.Equal([
            "built door", "door.Awake", "door.OnEnable", "hinge.Awake", "hinge.OnEnable",
            // The first frame: fixed steps come before starts, so a new component's first FixedUpdate is next frame's.
            "door.Start", "hinge.Start", "door.Update", "door.LateUpdate",
            "door.FixedUpdate", "door.Update", "door.LateUpdate",
            "hinge.OnDisable", "hinge.OnDestroy", "door.OnDisable", "door.OnDestroy",
        ], lines);
    }

    [Fact]
    public void Inactive_and_disabled_parts_wake_and_start_when_they_are_turned_on()
    {
        using var host = new HeadlessHost();
        var lines = new List<string>();
        Journal lamp = null!;
        GameObject cellar = null!;
        host.Load(s =>
        {
            cellar = s.CreateObject("Cellar");
            cellar.SetActive(false);
            s.CreateObject("Rat", cellar.Transform).AddComponent(new Journal(lines, "rat"));
            lamp = s.CreateObject("Lamp").AddComponent(new Journal(lines, "lamp"));
            lamp.Enabled = false;
        });
        // A disabled component still gets Awake but not OnEnable, while one under an inactive
        // parent gets neither.
        Assert.Equal(["lamp.Awake"], lines);
        lines.Clear();
        cellar.SetActive(true);
        lamp.Enabled = true;
        host.RunFrames(1);
        cellar.SetActive(false);
        // No frame runs after the last SetActive, so rat.OnDisable must come from that call
        // itself.
        Assert.Equal(["rat.Awake", "rat.OnEnable", "lamp.OnEnable", "rat.Start", "lamp.Start", "rat.OnDisable"], lines);
    }

    [Fact]
    public void A_component_added_while_running_wakes_at_once_and_starts_next_frame()
    {
        using var host = new HeadlessHost();
        var lines = new List<string>();
        var scene = host.Load(_ => { });
        scene.CreateObject("Moth").AddComponent(new Journal(lines, "moth"));
        Assert.Equal(["moth.Awake", "moth.OnEnable"], lines);
        host.RunFrames(1);
        // Start is the last line although Update ran after it, since the journal keeps Update
        // quiet.
        Assert.Equal("moth.Start", lines[^1]);
    }

    [Fact]
    public void A_throwing_hook_is_logged_and_the_others_go_on()
    {
        using var host = new HeadlessHost { FailOnError = false };
        var lines = new List<string>();
        host.Load(s =>
        {
            s.CreateObject("Bad").AddComponent(new Journal(lines, "bad", "Awake", "Start", "Update"));
            s.CreateObject("Good").AddComponent(new Journal(lines, "good", "log Update"));
        });
        host.RunFrames(1);
        Assert.Contains("good.Start", lines);
        // One update comes from the frame inside Load and one from RunFrames.
        Assert.Equal(2, lines.Count(l => l == "good.Update"));
        // Awake and Start fail once each and Update fails in both frames: 1 + 1 + 2 = 4. A failed
        // Awake therefore does not keep the component from its later hooks.
        Assert.Equal(4, host.Errors.Count());
        Assert.Contains(host.Errors, e => e.Message.Contains("Journal.Awake on 'Bad': bad fails in Awake"));
    }

    [Fact]
    public void Destroying_an_object_ends_its_components_and_children_and_cancels_their_tokens()
    {
        using var host = new HeadlessHost();
        var lines = new List<string>();
        Journal door = null!;
        GameObject frame = null!;
        host.Load(s =>
        {
            frame = s.CreateObject("Frame");
            door = s.CreateObject("Door", frame.Transform).AddComponent(new Journal(lines, "door"));
        });
        // Taken while the door is alive, so the test can watch the same token across the
        // destruction.
        var token = door.DestroyToken;
        lines.Clear();
        frame.Destroy();
        Assert.Equal(["door.OnDisable", "door.OnDestroy"], lines);
        Assert.True(token.IsCancellationRequested);
        Assert.True(door.IsDestroyed && frame.IsDestroyed);
        Assert.Null(frame.Scene.FindObject("Door"));
        // A further frame shows that the destroyed door gets no late hooks: the count stays at
        // two.
        host.RunFrames(1);
        Assert.Equal(2, lines.Count);
    }
}
