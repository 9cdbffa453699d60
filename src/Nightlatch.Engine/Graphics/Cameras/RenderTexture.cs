namespace Nightlatch.Engine.Graphics.Cameras;

/// <summary>A picture a camera draws into instead of the screen, which materials can then show.</summary>
public sealed class RenderTexture(int width, int height)
{
    public int Width { get; } = width > 0 ? width : throw new ArgumentOutOfRangeException(nameof(width));

    public int Height { get; } = height > 0 ? height : throw new ArgumentOutOfRangeException(nameof(height));

    public string Name { get; set; } = "";
}
