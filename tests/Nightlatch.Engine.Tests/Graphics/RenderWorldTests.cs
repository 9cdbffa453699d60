/*
 * Covers what is worked out on the processor before a frame is drawn: which cameras, renderers and
 * lights take part, how post-processing volumes mix, how thick fog is, and how particles live and
 * die. Scenes come from a headless host, either built through a registered definition or put
 * together in the persistent scene. Results are read straight from the objects, so no graphics
 * device is involved.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Graphics.Effects;
using Nightlatch.Engine.Graphics.Lighting;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.Tests.Graphics;

public class RenderWorldTests
{
    [Fact]
    public void A_frame_gathers_what_is_active_and_orders_cameras_by_depth()
    {
        using var host = new HeadlessHost();
        host.App.Scenes.Register(new BuiltScene(1, scene =>
        {
            // Created before "World" although it is deeper, so creation order alone would give the
            // wrong answer.
            Camera(scene, "Hands", depth: 5f);
            Camera(scene, "World", depth: 0f);
            Camera(scene, "Off", depth: -1f).GameObject.SetActive(false);
            scene.CreateObject("Wall").AddComponent(new MeshRenderer(Mesh.Box(Vector3.One), new Material(Shaders.Lit)));
            // A renderer without a mesh has nothing to draw and must be left out.
            scene.CreateObject("Empty").AddComponent(new MeshRenderer());
            // The light is off through its own Enabled, while the "Off" camera is off through its
            // object; both ways have to keep a component out of the frame.
            scene.CreateObject("Bulb").AddComponent(new Light()).Enabled = false;
            scene.RenderSettings().FogEnabled = true;
        }));
        host.Run(host.App.Scenes.LoadAsync(1));

        var world = RenderWorld.Collect(host.App);

        Assert.Equal(["World", "Hands"], world.Cameras.Select(c => c.GameObject.Name));
        Assert.Equal("Wall", Assert.Single(world.Renderers).GameObject.Name);
        Assert.Empty(world.Lights);
        Assert.True(world.Settings!.FogEnabled);
    }

    [Fact]
    public void Volumes_blend_by_weight_in_priority_order_and_disabled_ones_count_for_nothing()
    {
        using var host = new HeadlessHost();
        var scene = host.App.Scenes.Persistent;
        var night = scene.CreateObject("Night").AddComponent(new PostProcessVolume { Profile = new PostProcessProfile { Vignette = 1f, Grain = 0.2f } });
        var dream = scene.CreateObject("Dream").AddComponent(new PostProcessVolume { Priority = 1f, Weight = 0.5f, Profile = new PostProcessProfile { Vignette = 0f, Grain = 1f } });
        var off = scene.CreateObject("Off").AddComponent(new PostProcessVolume { Priority = 2f, Profile = new PostProcessProfile { Vignette = 9f } });
        off.Enabled = false;

        // Passed in reverse, so the order has to come from Priority. Night sets vignette 1 and
        // grain 0.2; dream, at half weight, then moves them halfway to 0 and 1, giving 0.5 and
        // 0.6. A vignette near 9 would mean the disabled volume had counted.
        var profile = PostProcessVolume.Resolve([off, dream, night]);

        Assert.Equal(0.5f, profile.Vignette, 4);
        Assert.Equal(0.6f, profile.Grain, 4);
    }

    /// <summary>
    /// Linear fog is (distance - 2) / (10 - 2), held between 0 and 1, so 6 gives 0.5. The
    /// exponential modes give 1 - e^-1 = 0.63212, as density times distance is 0.1 × 10 = 1, and
    /// squaring 1 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(FogMode.Linear, 1f, 0f)]
    [InlineData(FogMode.Linear, 6f, 0.5f)]
    [InlineData(FogMode.Linear, 30f, 1f)]
    [InlineData(FogMode.Exponential, 10f, 0.63212f)]
    [InlineData(FogMode.ExponentialSquared, 10f, 0.63212f)]
    public void Fog_thickens_with_distance(FogMode mode, float distance, float expected)
    {
        var settings = new RenderSettings { FogEnabled = true, FogMode = mode, FogStartDistance = 2f, FogEndDistance = 10f, FogDensity = 0.1f };
        Assert.Equal(expected, settings.FogAmount(distance), 4);
        // Fog is off by default, and then the distance makes no difference.
        Assert.Equal(0f, new RenderSettings().FogAmount(distance));
    }

    [Fact]
    public void Particles_keep_to_their_maximum_fade_in_and_out_and_replay_by_seed()
    {
        // Each call has its own host, so the seed is the only thing that differs between runs.
        float[] Run(int seed)
        {
            using var host = new HeadlessHost(seed);
            var dust = host.App.Scenes.Persistent.CreateObject("Dust").AddComponent(new ParticleSystem { MaxParticles = 30, EmissionRate = 100f, Lifetime = 1f });
            // Fifty steps make 2.5 s, well past the 1 s lifetime, so particles die and are
            // replaced. At 100 a second about 100 would be alive without the limit of 30.
            for (var i = 0; i < 50; i++)
                dust.Step(0.05f);
            Assert.InRange(dust.AliveCount, 1, 30);
            foreach (var particle in dust.Particles)
                Assert.InRange(dust.Look(particle).Color.A, 0f, dust.Color.A);
            // The final ToArray takes the positions out before the host is disposed on return.
            return dust.Particles.ToArray().Select(p => p.Position.X).ToArray();
        }

        Assert.Equal(Run(4), Run(4));
        Assert.NotEqual(Run(4), Run(5));
    }

    /// <summary>
    /// Shares its name with the type: a call finds this method, while "new Camera" still finds the
    /// class.
    /// </summary>
    private static Camera Camera(Scene scene, string name, float depth) =>
        scene.CreateObject(name).AddComponent(new Camera { Depth = depth });

    /// <summary>
    /// Lets a test write a scene as a lambda, which runs only when the scene is built and not when
    /// it is registered.
    /// </summary>
    private sealed class BuiltScene(int index, Action<Scene> build) : SceneDefinition
    {
        public override int BuildIndex => index;

        public override string Name => $"Scene {index}";

        public override void Build(Scene scene) => build(scene);
    }
}
