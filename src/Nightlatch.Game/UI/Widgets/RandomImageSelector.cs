using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;

namespace Nightlatch.Game.UI.Widgets;

/// <summary>Shows one picture of a list, drawn at random each time it is asked to.</summary>
public sealed class RandomImageSelector : Component
{
    public Image Image { get; set; } = null!;

    public List<Sprite> Sprites { get; } = [];

    public void Regenerate()
    {
        if (Sprites.Count > 0)
            Image.Sprite = Sprites[App.Random().Range(0, Sprites.Count)];
    }
}
