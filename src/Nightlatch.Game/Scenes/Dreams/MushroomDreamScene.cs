/*
 * Builds the whole dream in code when the scene is loaded: the tunnel, its mushrooms, a camera, a
 * post-process volume, lamps and the component that runs the timeline. The wall material and the
 * profile are single objects held in two places, so what MushroomDream changes on them shows in
 * the renderer, in TunnelScroll and in the volume. Mushrooms hang under the turning tunnel, while
 * the camera and the lamps hang under the still root.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Graphics.Effects;
using Nightlatch.Engine.Graphics.Lighting;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Scenes;

namespace Nightlatch.Game.Scenes.Dreams;

/// <summary>
/// The dream after an eaten mushroom: a tunnel of gills turning round the sleeper, mushrooms swelling out
/// of its walls. It stands far below the house, seen through its own camera over the house's.
/// </summary>
public sealed class MushroomDreamScene : SceneDefinition
{
    public const int Index = ScenesChanger.MushroomDream;
    public const float Radius = 2.2f;
    public const float Length = 36f;
    public const int MushroomCount = 72;

    /// <summary>
    /// Two hundred metres down, far beyond the camera's 60 m clip and the lamps' 8 m range, so the
    /// house and the dream don't show in each other.
    /// </summary>
    public static readonly Vector3 Origin = new(0f, -200f, 0f);

    public override int BuildIndex => Index;

    public override string Name => "Mushroom Dream";

    public override void Build(Scene scene)
    {
        var seed = scene.App.Seed;
        var wall = new Material(Shaders.Lit, "Gills") { MainTexture = DreamTextures.Gills(seed), Tiling = new Vector4(1f, 1f, 0f, 0f) };
        var root = scene.CreateObject("Mushroom Tunnel");
        root.Transform.Position = Origin;
        var tunnel = scene.CreateObject("Tunnel", root.Transform);
        // Half a tile a metre makes one tile 2 m long, so the scroll's top speed of 0.6 tiles a
        // second reads as 1.2 m a second.
        tunnel.AddComponent(new MeshRenderer(TubeMesh.Inside(Radius, Length, 28, 24, 0.5f), wall) { CastShadows = false });
        tunnel.AddComponent(new TunnelScroll { Wall = wall });
        // Parented to the tunnel and not to the root, so that the mushrooms turn with the wall
        // they grow from.
        var mushrooms = Mushrooms(scene, tunnel.Transform, seed);
        var (camera, shake) = Eye(scene, root.Transform);
        var profile = new PostProcessProfile { Name = "Mushroom", InkGrade = 1f, Outlines = 0.6f, Hatching = 0.5f, Grain = 0.12f };
        root.AddComponent(new PostProcessVolume { Profile = profile, Priority = 10f });
        // Pools of light down the tunnel, so that its depth reads, warm near the sleeper and cold beyond.
        for (var z = 1.5f; z < Length; z += 6f)
            Lamp(scene, root.Transform, new Vector3(0f, 0f, z), z < 10f ? Inks.Amber : Inks.Lichen, 4f, 8f);
        // Comes last because its required members are the objects made above. MushroomDream.Grow
        // relies on the order of the list it gets here.
        scene.CreateObject("Mushroom Dream").AddComponent(new MushroomDream
        {
            Mushrooms = mushrooms,
            WallMaterial = wall,
            VolumeProfile = profile,
            Camera = camera,
            Shake = shake,
        });
    }

    private static List<GameObject> Mushrooms(Scene scene, Transform tunnel, int seed)
    {
        var capMaterial = new Material(Shaders.Lit, "Cap") { MainTexture = DreamTextures.Cap(seed) };
        var stemMaterial = new Material(Shaders.Lit, "Stem") { MainTexture = DreamTextures.Stem(seed) };
        // Built a twentieth of their full size: the dream swells them twenty times.
        var stem = new MeshBuilder().AddCylinder(Vector3.Zero, 0.007f, 0.05f, 8, 0.005f).Build();
        // The cap starts at 0.047, just under the stem's top at 0.05, so no gap opens between
        // them. At twenty times the size the stem is 1 m tall and the overlap 6 cm.
        var cap = new MeshBuilder().AddCylinder(new Vector3(0f, 0.047f, 0f), 0.028f, 0.02f, 12, 0.003f).Build();
        var random = new Random(seed);
        var list = new List<GameObject>(MushroomCount);
        // Depths run from 2 m to about 31.6 m in steps of 30 / 72, or 0.42 m, which leaves the
        // tunnel's far end bare. The meshes and materials are shared by the 72 mushrooms.
        for (var i = 0; i < MushroomCount; i++)
        {
            // Nearest first, so the swelling runs away down the tunnel.
            var z = 2f + i * (Length - 6f) / MushroomCount;
            var angle = (float)(random.NextDouble() * MathF.Tau);
            var mushroom = scene.CreateObject($"Mushroom {i + 1}", tunnel);
            // The foot sits at 0.98 of the radius, about 2.156 m. The wall has 28 flat sides whose
            // middles come in to about 2.186 m, so the foot stays just inside them.
            mushroom.Transform.LocalPosition = new Vector3(MathF.Cos(angle) * Radius * 0.98f, MathF.Sin(angle) * Radius * 0.98f, z);
            // The right-hand factor applies first: a random spin about the mushroom's own stem,
            // then a turn about the tunnel's axis that points its top inwards. At angle 0 it
            // stands on the +x side and the quarter turn aims its +y at -x.
            mushroom.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle + MathF.PI / 2f)
                * Quaternion.CreateFromAxisAngle(Vector3.UnitY, (float)random.NextDouble() * MathF.Tau);
            scene.CreateObject("Stem", mushroom.Transform).AddComponent(new MeshRenderer(stem, stemMaterial));
            scene.CreateObject("Cap", mushroom.Transform).AddComponent(new MeshRenderer(cap, capMaterial));
            list.Add(mushroom);
        }
        return list;
    }

    private static (Camera Camera, CameraShake Shake) Eye(Scene scene, Transform root)
    {
        var eye = scene.CreateObject("Dream Camera", root);
        eye.Transform.LocalPosition = new Vector3(0f, 0f, 0.5f);
        // The higher depth draws this camera over the house's, and the solid black clear hides
        // what that one drew. The far clip of 60 m takes in the 36 m tunnel.
        var camera = eye.AddComponent(new Camera { Depth = 10f, ClearFlags = ClearFlags.SolidColor, BackgroundColor = Inks.Black, FarClip = 60f });
        return (camera, eye.AddComponent(new CameraShake()));
    }

    private static void Lamp(Scene scene, Transform root, Vector3 at, Color color, float intensity, float range)
    {
        var lamp = scene.CreateObject("Lamp", root);
        lamp.Transform.LocalPosition = at;
        lamp.AddComponent(new Light { Color = color, Intensity = intensity, Range = range });
    }
}
