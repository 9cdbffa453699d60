/*
 * Builds a snapshot of one frame's drawable components. Collect walks the scenes, their objects
 * and their components in order, sorts each enabled component into a list by type, then orders the
 * cameras and resolves the gathered volumes into one profile. The lists hold the live components,
 * not copies, so later changes to a component show through.
 */
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Graphics.Effects;
using Nightlatch.Engine.Graphics.Lighting;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.Graphics;

/// <summary>Everything one frame draws, gathered from the persistent scene and every loaded one.</summary>
public sealed class RenderWorld
{
    public List<Camera> Cameras { get; } = [];

    public List<MeshRenderer> Renderers { get; } = [];

    public List<Light> Lights { get; } = [];

    public List<ParticleSystem> Particles { get; } = [];

    public RenderSettings? Settings { get; private set; }

    public PostProcessProfile Profile { get; private set; } = new();

    /// <summary>Collects the frame: cameras by depth (in scene order among equals), the first scene's settings.</summary>
    public static RenderWorld Collect(GameApp app)
    {
        var world = new RenderWorld();
        // The persistent scene goes last, so its render settings count only when no loaded scene
        // has enabled ones.
        var scenes = new List<Scene>(app.Scenes.LoadedScenes) { app.Scenes.Persistent };
        var volumes = new List<PostProcessVolume>();
        foreach (var scene in scenes)
        {
            foreach (var gameObject in scene.AllObjects())
            {
                foreach (var component in gameObject.GetComponents<Component>())
                {
                    if (!component.Enabled)
                        continue;
                    switch (component)
                    {
                        case Camera camera: world.Cameras.Add(camera); break;
                        // Renderers lacking a mesh or material are dropped here, so users of the
                        // list can rely on both having been set at collection.
                        case MeshRenderer { Mesh: not null, Material: not null } renderer: world.Renderers.Add(renderer); break;
                        case Light light: world.Lights.Add(light); break;
                        case ParticleSystem particles: world.Particles.Add(particles); break;
                        case PostProcessVolume volume: volumes.Add(volume); break;
                        // Only the first settings found are kept; later ones are ignored.
                        case RenderSettings settings: world.Settings ??= settings; break;
                    }
                }
            }
        }
        // OrderBy is stable, so cameras of equal depth keep their scene order.
        var sorted = world.Cameras.OrderBy(c => c.Depth).ToList();
        // The list has no setter, so it is refilled in place. ToList has already run the query; a
        // lazy one would read the emptied list.
        world.Cameras.Clear();
        world.Cameras.AddRange(sorted);
        // Resolved after the loops, once the volumes of every scene are known.
        world.Profile = PostProcessVolume.Resolve(volumes);
        return world;
    }
}
