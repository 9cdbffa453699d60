/*
 * Pairs a mesh with a material for drawing; either may be null, and RenderWorld.Collect leaves the
 * component out of the frame until both are set.
 */
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.Graphics;

/// <summary>Draws a mesh with a material at its object's transform.</summary>
public sealed class MeshRenderer : Component
{
    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh, Material material)
    {
        Mesh = mesh;
        Material = material;
    }

    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    public bool CastShadows { get; set; } = true;
}
