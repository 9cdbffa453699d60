using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.UI;

/// <summary>Clips the drawing of its object's children, and the hits on them, to its rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>Whether the object's own graphic is drawn, or only used to clip.</summary>
    public bool ShowMaskGraphic { get; set; } = true;
}
