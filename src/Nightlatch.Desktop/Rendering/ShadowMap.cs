using System.Numerics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Graphics.Lighting;
using Silk.NET.OpenGL;

namespace Nightlatch.Desktop.Rendering;

/// <summary>The depth of the world seen from the one shadowed spot light, compared in the lit shader.</summary>
internal sealed class ShadowMap : IDisposable
{
    // A bulb throws soft shadows; filtered, a small map is enough and costs a software renderer little.
    public const int Size = 512;

    private readonly GL _gl;
    private readonly uint _framebuffer;

    public unsafe ShadowMap(GL gl)
    {
        _gl = gl;
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, Size, Size, 0, PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Texture, 0);
        ReadOnlySpan<GLEnum> none = [GLEnum.None];
        gl.DrawBuffers(none);
        gl.ReadBuffer(GLEnum.None);
    }

    public uint Texture { get; }

    /// <summary>World to the light's clip space, for the light the map was last drawn for.</summary>
    public Matrix4x4 Matrix { get; private set; }

    /// <summary>Binds the map for drawing from the light and returns its view-projection.</summary>
    public Matrix4x4 Begin(Light light)
    {
        var angle = Math.Clamp(light.SpotAngle, 10f, 150f);
        Matrix = Projection.View(light.Transform.Position, light.Transform.Rotation) *
                 Projection.Perspective(angle, 1f, 0.05f, MathF.Max(light.Range, 0.5f));
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, Size, Size);
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        // Offsetting the depth keeps lit walls from shadowing themselves in stripes.
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(2f, 4f);
        return Matrix;
    }

    public void End() => _gl.Disable(EnableCap.PolygonOffsetFill);

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(Texture);
    }
}
