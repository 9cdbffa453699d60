using System.Numerics;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.Graphics.Cameras;

/// <summary>
/// Draws the world from its object's transform. Cameras draw in order of <see cref="Depth"/>, lowest
/// first, each into <see cref="Rect"/>: a fraction of the screen, from the bottom left.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.05f;

    public float FarClip { get; set; } = 60f;

    public float Depth { get; set; }

    public RectangleF Rect { get; set; } = new(0f, 0f, 1f, 1f);

    public ClearFlags ClearFlags { get; set; } = ClearFlags.Skybox;

    public Color BackgroundColor { get; set; } = Inks.Black;

    /// <summary>Layers this camera draws, one bit a layer.</summary>
    public int CullingMask { get; set; } = -1;

    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Whether the colour grade, outlines and hatching are laid over what this camera draws.</summary>
    public bool PostProcessing { get; set; } = true;

    public bool DrawsLayer(int layer) => (CullingMask & (1 << (layer & 31))) != 0;

    /// <summary>The viewport in pixels of a target this big, from the bottom left.</summary>
    public (int X, int Y, int Width, int Height) PixelRect(int targetWidth, int targetHeight)
    {
        var x0 = (int)MathF.Round(Math.Clamp(Rect.X, 0f, 1f) * targetWidth);
        var y0 = (int)MathF.Round(Math.Clamp(Rect.Y, 0f, 1f) * targetHeight);
        var x1 = (int)MathF.Round(Math.Clamp(Rect.Right, 0f, 1f) * targetWidth);
        var y1 = (int)MathF.Round(Math.Clamp(Rect.Top, 0f, 1f) * targetHeight);
        return (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    public Matrix4x4 ViewMatrix => Projection.View(Transform.Position, Transform.Rotation);

    public Matrix4x4 ProjectionMatrix(float aspect) => Projection.Perspective(FieldOfView, aspect, NearClip, FarClip);

    /// <summary>Where a world point lands in the viewport, 0 to 1 from the bottom left, and its distance ahead.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world, float aspect)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), ViewMatrix * ProjectionMatrix(aspect));
        return new Vector3(clip.X / clip.W * 0.5f + 0.5f, clip.Y / clip.W * 0.5f + 0.5f, clip.W);
    }

    /// <summary>The ray from the eye through a viewport point (0 to 1, from the bottom left).</summary>
    public (Vector3 Origin, Vector3 Direction) ViewportPointToRay(Vector2 viewport, float aspect)
    {
        var tan = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var local = new Vector3((viewport.X * 2f - 1f) * tan * aspect, (viewport.Y * 2f - 1f) * tan, 1f);
        return (Transform.Position, Vector3.Normalize(Vector3.Transform(local, Transform.Rotation)));
    }
}
