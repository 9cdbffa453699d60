/*
 * Caches one GL texture per Texture2D and returns its handle. Get uploads only when the texture is
 * new or its Version has changed, using Upload to flip the rows and set wrap and filter. Callers
 * must bind the handle themselves, since a cached one is returned without binding.
 */
using Nightlatch.Engine.Graphics.Materials;
using Silk.NET.OpenGL;

namespace Nightlatch.Desktop.Rendering;

/// <summary>Textures uploaded bottom row first, as GL reads them, with mipmaps where asked.</summary>
internal sealed class GpuTextures(GL gl) : IDisposable
{
    private readonly Dictionary<Texture2D, (uint Handle, int Version)> _entries = [];

    public uint Get(Texture2D texture)
    {
        if (_entries.TryGetValue(texture, out var entry) && entry.Version == texture.Version)
            return entry.Handle;
        // A missing entry comes back with handle 0, which GL never gives to a texture. A changed
        // one keeps its handle and is filled again, so no old texture is left behind.
        var handle = entry.Handle != 0 ? entry.Handle : gl.GenTexture();
        Upload(texture, handle);
        _entries[texture] = (handle, texture.Version);
        return handle;
    }

    public void Dispose()
    {
        foreach (var (handle, _) in _entries.Values)
            gl.DeleteTexture(handle);
        _entries.Clear();
    }

    private unsafe void Upload(Texture2D texture, uint handle)
    {
        var rowBytes = texture.Width * 4;
        var flipped = new byte[texture.Pixels.Length];
        // Row 0 of a 4-row picture lands in row 3. Pixels must hold four bytes each, without
        // padding between rows.
        for (var y = 0; y < texture.Height; y++)
            Array.Copy(texture.Pixels, y * rowBytes, flipped, (texture.Height - 1 - y) * rowBytes, rowBytes);

        gl.BindTexture(TextureTarget.Texture2D, handle);
        // A leftover alignment of 8 would misread odd widths: three pixels take 12 bytes, but GL
        // would step 16.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* pixels = flipped)
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        var wrap = texture.Wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        var (min, mag) = texture.Filter switch
        {
            TextureFilter.Point => (GLEnum.Nearest, GLEnum.Nearest),
            TextureFilter.Bilinear => (GLEnum.Linear, GLEnum.Linear),
            // Nearest mip level, filtered within it: nearly as calm as trilinear at half the cost.
            _ => (GLEnum.LinearMipmapNearest, GLEnum.Linear),
        };
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)min);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)mag);
        // Builds the smaller levels from level 0, so it must follow TexImage2D.
        if (texture.Mipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }
}
