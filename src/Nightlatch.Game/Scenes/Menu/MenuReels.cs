/*
 * Lays out a title screen reel from a list of frames and the face window they belong to. Build
 * sizes the slots to the window's proportions, stacks them in a masked column and registers them
 * with a MainMenuSignLine, which it returns with its direction and timings set. Brackets then
 * marks the middle slot with two rules on the canvas, outside the mask.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.UI.MainMenu;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;

namespace Nightlatch.Game.Scenes.Menu;

/// <summary>Builds one reel of the title screen: a masked column of five slots around its middle.</summary>
public static class MenuReels
{
    public const int Slots = 5;
    private const float Width = 150f;
    private const float Gap = 34f;

    public static MainMenuSignLine Build(Scene scene, Transform canvas, string name, float centreX,
        IReadOnlyList<Sprite> frames, PictureWindow window, EMoveDirection direction)
    {
        // Keeps the window's proportions at the reel's width, so window.Width must not be zero.
        // The default eye window, 440 by 190, gives a height of about 64.8 and a step of about
        // 98.8.
        var height = Width * window.Height / window.Width;
        var step = height + Gap;
        var reel = scene.CreateUiObject(name, canvas);
        // The mask is 3.4 steps tall and reaches 1.7 steps from the middle, so the centres of the
        // outer slots, 2 steps away, lie beyond it.
        reel.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(centreX, 0f), new Vector2(Width, step * (Slots - 1.6f)));
        reel.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        reel.AddComponent(new Image { Color = SKColors.Transparent, RaycastTarget = false });
        reel.AddComponent(new Mask { ShowMaskGraphic = false });
        var line = reel.AddComponent(new MainMenuSignLine { MoveDirection = direction, MoveDelay = 1.6f, MoveDuration = 0.9f });
        line.Sprites.AddRange(frames);
        for (var i = 0; i < Slots; i++)
        {
            var slot = scene.CreateUiObject($"Slot {i}", reel.Transform);
            // Integer division makes Slots / 2 equal 2, so slots 0 to 4 sit at +2, +1, 0, -1 and
            // -2 steps, and Elements keeps that order with the middle slot at index 2.
            slot.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, (Slots / 2 - i) * step), new Vector2(Width, height));
            slot.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
            var image = slot.AddComponent(new Image { Color = new SKColor(0xff, 0xff, 0xff, 0xc8), PreserveAspect = true });
            // No sprite has been given to the slot yet, so its image stays off.
            image.Enabled = false;
            line.Elements.Add(slot.AddComponent(new MainMenuSignLineElement { Image = image }));
        }
        Brackets(scene, canvas, name, centreX, height);
        return line;
    }

    /// <summary>Two amber rules above and below the middle slot: the frame that goes onto the face.</summary>
    private static void Brackets(Scene scene, Transform canvas, string name, float centreX, float height)
    {
        foreach (var side in new[] { 1f, -1f })
        {
            var rule = scene.CreateUiObject($"{name} Rule", canvas);
            // 0.4 of the height is half a slot at its 0.8 scale, and 14 more clears its edge:
            // about 39.9 from the middle for the default eyes.
            rule.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(centreX, side * (height * 0.4f + 14f)), new Vector2(Width * 0.9f, 2f));
            rule.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
            rule.AddComponent(new Image { Color = UiInks.Amber.WithAlpha(0xb0), RaycastTarget = false });
        }
    }
}
