using System.Numerics;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.UI;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;

namespace Nightlatch.Game.UI.HUD;

/// <summary>
/// The HUD's pictures from content/pictures/hud: the hand animations (hands/NAME/NN.webp, each frame the size of
/// <see cref="HandsBox"/>), the revolver's load and shot frames and the faces of the jump scare. What is missing is left
/// out, and the HUD then shows nothing for it.
/// </summary>
public static class HudPictures
{
    public const string Folder = "pictures/hud";

    public const int FramesPerSecond = 10;

    /// <summary>Where the hand frames lie on the 1920×1080 screen, in pixels from its top left.</summary>
    public static readonly SKRectI HandsBox = new(0, 180, 1920, 1080);

    /// <summary>The revolver's frames, placed by the gun's own positions at their centre.</summary>
    public static readonly Vector2 RevolverSize = new(1300f, 900f);

    /// <summary>The hand frames' box as the HUD canvas places it: bottom-left corner from the bottom left, and size.</summary>
    public static (Vector2 Corner, Vector2 Size) HandsPlace => (new(HandsBox.Left, 1080 - HandsBox.Bottom), new(HandsBox.Width, HandsBox.Height));

    public static void Load(HUDView view, ContentLibrary content)
    {
        foreach (var animation in Enum.GetValues<EHUDAnimation>())
        {
            var frames = Sprites(content, $"{Folder}/hands/{animation}", "*.webp");
            if (frames.Count > 0)
                view.AnimationsData.Add(new HUDAnimationData(animation, new AnimationData(CyclingOf(animation), frames, FramesPerSecond)));
        }
        view.Gun.LoadSprites.AddRange(Sprites(content, $"{Folder}/revolver", "load_*.webp"));
        view.Gun.ShotSprites.AddRange(Sprites(content, $"{Folder}/revolver", "shot_*.webp"));
        view.ScreamersView.ScreamersSprites.AddRange(content.List($"{Folder}/scares", "*.webp").Select(path => Picture(content, path)).OfType<SKImage>());
    }

    /// <summary>
    /// Taking the cat up ends on the cat held, and holding it breathes until it is let go; every other animation plays once
    /// and is gone.
    /// </summary>
    public static EAnimationCyclingType CyclingOf(EHUDAnimation animation) => animation switch
    {
        EHUDAnimation.TakeNaperdysh => EAnimationCyclingType.FixLastFrame,
        EHUDAnimation.HoldNaperdysh => EAnimationCyclingType.Cycle,
        _ => EAnimationCyclingType.PlayOnce,
    };

    private static List<Sprite> Sprites(ContentLibrary content, string folder, string pattern) =>
        [.. content.List(folder, pattern).Select(path => Picture(content, path)).OfType<SKImage>().Select(image => new Sprite(image))];

    // Kept encoded: a decoded hand frame is five megabytes, and the house holds a hundred and seventy of them.
    private static SKImage? Picture(ContentLibrary content, string path) => SKImage.FromEncodedData(content.ReadBytes(path));
}
