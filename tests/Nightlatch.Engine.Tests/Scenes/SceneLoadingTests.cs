/*
 * Covers loading, replacing and unloading scenes, and what happens to the objects, tasks and
 * tweens that belong to them. Scenes come from build lambdas or from the Changer definition, and
 * the host runs frames until the loads are done. Journals, scene events and the scene's Lifetime
 * token show what was torn down.
 */
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Tests.Support;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Engine.Tests.Scenes;

public class SceneLoadingTests
{
    [Fact]
    public void A_single_load_replaces_every_scene_and_an_additive_one_joins_them()
    {
        using var host = new HeadlessHost();
        var events = new List<string>();
        host.App.Scenes.SceneLoaded += s => events.Add("loaded " + s.Name);
        host.App.Scenes.SceneUnloaded += s => events.Add("unloaded " + s.Name);
        var house = host.Load(s => s.CreateObject("Kitchen"), name: "House");
        var dream = host.Load(s => s.CreateObject("Fog"), LoadSceneMode.Additive, "Dream");
        Assert.Equal([house, dream], host.App.Scenes.LoadedScenes);
        Assert.Same(house, host.App.Scenes.ActiveScene);
        var menu = host.Load(s => s.CreateObject("Title"), name: "Menu");
        Assert.Equal([menu], host.App.Scenes.LoadedScenes);
        Assert.False(house.IsLoaded || dream.IsLoaded);
        Assert.Empty(house.RootObjects);
        // Old scenes are unloaded in the order they were loaded, and before the new scene is
        // announced.
        Assert.Equal(["loaded House", "loaded Dream", "unloaded House", "unloaded Dream", "loaded Menu"], events);
    }

    [Fact]
    public void Objects_kept_across_loads_outlive_their_scene_and_keep_running()
    {
        using var host = new HeadlessHost();
        var lines = new List<string>();
        GameObject music = null!;
        host.Load(s =>
        {
            music = s.CreateObject("Music");
            music.AddComponent(new Journal(lines, "music", "log Update"));
            // Called during the build, before the object has woken, so its hooks run with it
            // already marked to be kept.
            s.App.Scenes.DontDestroyOnLoad(music);
        });
        host.Load(_ => { });
        host.RunFrames(1);
        Assert.Same(host.App.Scenes.Persistent, music.Scene);
        Assert.False(music.IsDestroyed);
        // Update repeats each frame, so duplicates are dropped and just the order of first
        // appearance is compared.
        Assert.Equal(["music.Awake", "music.OnEnable", "music.Start", "music.Update"], lines.Distinct());
        Assert.DoesNotContain("music.OnDestroy", lines);
    }

    [Fact]
    public void Unloading_a_scene_ends_the_waits_and_tweens_it_started()
    {
        using var host = new HeadlessHost();
        var light = 0f;
        var reached = false;
        Task sequence = Task.CompletedTask;
        // Runs up to its first wait inside the build. Both awaits carry the scene's Lifetime, so
        // an unload ends whichever one is pending.
        async Task Flicker(Scene scene)
        {
            await Wait.Seconds(0.5f, scene.Lifetime);
            await Tween.To(() => light, v => light = v, 1f, 10f).SetCancellation(scene.Lifetime);
            reached = true;
        }
        var house = host.Load(s => sequence = Flicker(s));
        host.RunSeconds(1);
        // After one second the wait has used 0.5 s and the tween has had about 0.5 s of its 10, so
        // the light has moved but is far from 1.
        Assert.InRange(light, 0.01f, 0.5f);
        host.Load(_ => { });
        host.RunFrames(2);
        // The cancelled await leaves Flicker by an exception, which marks its task as cancelled
        // and skips the line that sets reached. The zero counts below show that neither the tween
        // nor a wait is left behind.
        Assert.True(sequence.IsCanceled);
        Assert.False(reached);
        Assert.Equal(0, host.App.Tweens().ActiveCount);
        Assert.Equal(0, host.App.Frames.PendingCount);
    }

    [Fact]
    public void A_build_that_throws_is_logged_torn_down_and_fails_the_load()
    {
        using var host = new HeadlessHost { FailOnError = false };
        var lines = new List<string>();
        Scene? built = null;
        // Kept as a delegate so that Assert.Throws makes the call and catches what the build
        // throws.
        var load = () => host.Load(s =>
        {
            built = s;
            s.CreateObject("Half").AddComponent(new Journal(lines, "half"));
            throw new InvalidOperationException("no floor");
        });
        var failure = Assert.Throws<InvalidOperationException>(load);
        Assert.Equal("no floor", failure.Message);
        Assert.Contains(host.Errors, e => e.Message.Contains("Building scene 'Test': no floor"));
        Assert.Empty(host.App.Scenes.LoadedScenes);
        Assert.True(built!.Lifetime.IsCancellationRequested);
        Assert.Empty(built.RootObjects);
        // The build never finished, so Half was not woken, and its teardown writes no OnDisable or
        // OnDestroy either.
        Assert.Empty(lines);
        host.Load(s => s.CreateObject("Next"));
        Assert.Single(host.App.Scenes.LoadedScenes);
    }

    [Fact]
    public void An_unknown_scene_fails_the_load_task_rather_than_the_caller()
    {
        using var host = new HeadlessHost();
        var load = host.App.Scenes.LoadAsync(404);
        // LoadAsync returns normally and puts the error in the task, so a caller that does not
        // await or inspect the task will not see it. Task.Exception wraps the error, hence
        // InnerException below.
        Assert.True(load.IsFaulted);
        Assert.IsType<ArgumentException>(load.Exception!.InnerException);
    }

    [Fact]
    public void A_scene_can_load_the_next_from_its_own_update()
    {
        using var host = new HeadlessHost();
        // The first scene asks for the second in the middle of an update, while its own component
        // is still running.
        host.App.Scenes.Register(new Changer(1, () => host.App.Scenes.LoadAsync(2).Forget()));
        host.App.Scenes.Register(new Changer(2, null));
        host.Run(host.App.Scenes.LoadAsync(1));
        host.RunUntil(() => host.App.Scenes.ActiveScene?.BuildIndex == 2, 1, "the second scene");
        host.RunFrames(2);
        Assert.Single(host.App.Scenes.LoadedScenes);
    }

    private sealed class Changer(int index, Action? onFirstUpdate) : SceneDefinition
    {
        public override int BuildIndex => index;

        public override string Name => $"Scene {index}";

        public override void Build(Scene scene) => scene.CreateObject("Changer").AddComponent(new Trigger(onFirstUpdate));

        private sealed class Trigger(Action? action) : Component
        {
            protected internal override void Update()
            {
                action?.Invoke();
                // Clearing the captured parameter makes the action run once. Otherwise each
                // further Update before the scene is replaced would ask for another load.
                action = null;
            }
        }
    }
}
