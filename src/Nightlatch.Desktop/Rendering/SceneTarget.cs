/*
 * Owns a framebuffer with three textures that are rebuilt together whenever the requested size
 * changes. Bind comes first in a frame and opens both colour outputs; ColorOnly may then narrow
 * drawing to the first. PostPass later samples the textures through their handles. Those handles
 * change on a rebuild, so read them after Bind rather than keeping them.
 */
using Silk.NET.OpenGL;

namespace Nightlatch.Desktop.Rendering;

/// <summary>The offscreen picture the cameras draw into: colour, surface normals and depth, all readable.</summary>
internal sealed class SceneTarget(GL gl) : IDisposable
{
    /// <summary>
    /// Zero means nothing is allocated; Bind and Delete both test for it.
    /// </summary>
    private uint _framebuffer;

    public uint Color { get; private set; }

    public uint Normals { get; private set; }

    public uint Depth { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>
    /// Sets neither viewport nor clear, which are left to the caller. It also reopens both outputs
    /// after an earlier ColorOnly.
    /// </summary>
    public unsafe void Bind(int width, int height)
    {
        if (width != Width || height != Height || _framebuffer == 0)
            Create(width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        ReadOnlySpan<GLEnum> both = [GLEnum.ColorAttachment0, GLEnum.ColorAttachment1];
        gl.DrawBuffers(both);
    }

    /// <summary>Draws into the colour only, so blended sprites leave the normals that outline the walls.</summary>
    public void ColorOnly()
    {
        // Acts on whichever framebuffer is bound, so Bind must have run. The None entry drops what
        // a shader writes to location 1.
        ReadOnlySpan<GLEnum> colour = [GLEnum.ColorAttachment0, GLEnum.None];
        gl.DrawBuffers(colour);
    }

    public void Dispose() => Delete();

    private unsafe void Create(int width, int height)
    {
        Delete();
        // Set before the textures are made, because Texture reads the size from these properties.
        Width = width;
        Height = height;
        _framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        // Linear, as the lens bend samples between texels.
        Color = Texture(InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, GLEnum.Linear);
        // Nearest, since blending two normals or depths across an edge would give a value that
        // belongs to neither surface.
        Normals = Texture(InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, GLEnum.Nearest);
        // A texture rather than a renderbuffer, so that the post shader can sample it.
        Depth = Texture(InternalFormat.DepthComponent24, PixelFormat.DepthComponent, PixelType.UnsignedInt, GLEnum.Nearest);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Color, 0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment1, TextureTarget.Texture2D, Normals, 0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Depth, 0);
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"The scene's framebuffer is incomplete ({status})");
    }

    private unsafe uint Texture(InternalFormat internalFormat, PixelFormat format, PixelType type, GLEnum filter)
    {
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexImage2D(TextureTarget.Texture2D, 0, internalFormat, (uint)Width, (uint)Height, 0, format, type, null);
        // Only level 0 exists, and GL's default minifying filter expects mipmaps; without this the
        // texture would be incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        // Clamping stops the neighbour lookups at the right and top borders from wrapping to the
        // opposite side.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return handle;
    }

    private void Delete()
    {
        if (_framebuffer == 0)
            return;
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteTexture(Color);
        gl.DeleteTexture(Normals);
        gl.DeleteTexture(Depth);
        // Makes a second call do nothing and has the next Bind allocate afresh.
        _framebuffer = 0;
    }
}
