/*
 * Tests three parts of the game's wiring on a headless host: a service scope that lives with its
 * scene, an update loop, and scene changes by way of a loading scene. Recorder and Counter leave a
 * trace of the calls they get, Provider hands the loop its component, and Definition wraps a
 * delegate as a scene. Scenes are registered first and loaded by build index afterwards, and the
 * tests compare the trace with the expected order.
 */
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Composition;
using Nightlatch.Game.Core.Scenes;
using Nightlatch.Game.Core.Updates;
using Nightlatch.Game.Tests.Support;

namespace Nightlatch.Game.Tests.Core;

public class CompositionTests
{
    /// <summary>
    /// The first test makes a hook throw, which is logged as an error, so the host must not fail on
    /// errors.
    /// </summary>
    private readonly HeadlessHost _game = new() { FailOnError = false };
    private readonly List<string> _calls = [];

    [Fact]
    public void Hooks_run_initialize_and_tick_in_binding_order_and_dispose_in_reverse_with_the_scene()
    {
        _game.App.Scenes.Register(new Definition(1, "House", scene =>
        {
            var scope = new ServiceScope("House", _game.App.Log);
            scope.Bind(new Recorder("a", _calls));
            // Its Initialize throws, so "init b" never appears, yet c is still initialized and b
            // is still ticked and disposed.
            scope.Bind(new Recorder("b", _calls, failInitialize: true));
            scope.Bind(new Recorder("c", _calls));
            scene.CreateObject("Root").AddComponent(new ScopeRunner { Scope = scope });
        }));
        _game.App.Scenes.Register(new Definition(0, "Menu", _ => { }));

        _game.Run(_game.App.Scenes.LoadAsync(1));
        // Loading the menu takes the house away, and that ends its scope: the dispose entries come
        // from this step.
        _game.Run(_game.App.Scenes.LoadAsync(0));

        Assert.Equal(["init a", "init c", "tick a", "tick b", "tick c", "dispose c", "dispose b", "dispose a"], _calls);
        Assert.Equal(1, _game.App.Log.ErrorCount);
    }

    [Fact]
    public void The_loop_calls_each_participant_once_a_frame_including_those_added_while_it_runs()
    {
        var updater = _game.App.Scenes.Persistent.CreateObject("Loop").AddComponent<UpdaterInstance>();
        var service = new UpdaterService(new Provider(updater));
        var late = new Counter();
        var first = new Counter();
        // The callback clears itself after adding late, so late is added just once however often
        // first is called.
        first.OnCall = () =>
        {
            service.AddUpdatable(late);
            first.OnCall = null;
        };
        service.AddUpdatable(first);
        service.AddUpdatable(first);

        _game.RunFrames(1);
        // Adding participants does not start the loop; a frame before Run calls nobody.
        Assert.Equal(0, first.Calls);
        service.Run();
        _game.RunFrames(1);

        // One frame after Run, first, which was added twice, stands at two calls, and late, added
        // from inside first's own call, already has one.
        Assert.Equal(2, first.Calls);
        Assert.Equal(1, late.Calls);
    }

    [Fact]
    public void A_scene_opens_through_the_loading_scene()
    {
        var loaded = new List<string>();
        foreach (var (index, name) in new[] { (0, "Menu"), (1, "House"), (2, "Loading") })
            _game.App.Scenes.Register(new Definition(index, name, _ => { }));
        // Subscribed before the change starts, because the loading scene is no longer among the
        // loaded scenes once it is over.
        _game.App.Scenes.SceneLoaded += scene => loaded.Add(scene.Name);

        _game.Run(ScenesChanger.OpenScene(ScenesChanger.House));

        Assert.Equal(["Loading", "House"], loaded);
        Assert.Equal("House", Assert.Single(_game.App.Scenes.LoadedScenes).Name);
    }

    private sealed class Recorder(string name, List<string> calls, bool failInitialize = false)
        : IInitializable, ITickable, IDisposable
    {
        public void Initialize()
        {
            // Throws before writing to the list, so a failed start leaves no entry.
            if (failInitialize)
                throw new InvalidOperationException("broken");
            calls.Add($"init {name}");
        }

        public void Tick() => calls.Add($"tick {name}");

        public void Dispose() => calls.Add($"dispose {name}");
    }

    private sealed class Counter : IUpdateable
    {
        public int Calls { get; private set; }

        public Action? OnCall { get; set; }

        public void OnUpdateAction()
        {
            Calls++;
            OnCall?.Invoke();
        }
    }

    private sealed class Provider(IUpdaterInstance instance) : IUpdaterInstanceProvider
    {
        public IUpdaterInstance UpdaterInstance => instance;
    }

    /// <summary>
    /// Lets a test state a scene's index, name and content in one expression.
    /// </summary>
    private sealed class Definition(int index, string name, Action<Scene> build) : SceneDefinition
    {
        public override int BuildIndex => index;

        public override string Name => name;

        public override void Build(Scene scene) => build(scene);
    }
}
