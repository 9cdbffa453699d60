namespace Nightlatch.Baker.Pictures.Textures;

/// <summary>A flat surface of the house described point by point; <see cref="TexturePress"/> prints it.</summary>
internal abstract class Swatch
{
    /// <summary>File name under pictures/house/, without extension.</summary>
    public abstract string Name { get; }

    public virtual int Width => 1024;

    public virtual int Height => 1024;

    /// <summary>Whether opposite edges meet; doors and other whole objects do not repeat.</summary>
    public virtual bool Tiles => true;

    /// <summary>Distance between cut lines in pixels; must divide the size of a tiling swatch.</summary>
    public virtual int Pitch => 8;

    /// <summary>Bumped whenever the swatch's code changes what it draws.</summary>
    public virtual int Version => 1;

    /// <summary>The surface at (u, v), each from 0 to 1 across the picture, v downwards.</summary>
    public abstract Texel At(float u, float v);
}
