using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;

namespace Nightlatch.Game.UI.MainMenu;

/// <summary>The face on the title screen, whose eyes and teeth are whatever the reels last brought.</summary>
public sealed class MainMenuFaceController : Component
{
    public Image Eyes { get; set; } = null!;

    public Image Teeth { get; set; } = null!;

    public void SetEyes(Sprite? sprite) => Show(Eyes, sprite);

    public void SetTeeth(Sprite? sprite) => Show(Teeth, sprite);

    private static void Show(Image image, Sprite? sprite)
    {
        // With no frame yet the face's own eyes and mouth show through.
        if (sprite is null)
            return;
        image.Sprite = sprite;
        image.Enabled = true;
    }
}
