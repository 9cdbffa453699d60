/*
 * Hangs a small text label on the New game button, and finds it again by its object name so that
 * later calls add nothing.
 */
using System.Numerics;
using SkiaSharp;
using Nightlatch.Engine.Text;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Engine.UI.Layout;

namespace Nightlatch.Game.UI.MainMenu;

/// <summary>The small credit line above the New game button, made once however often the menu wakes.</summary>
public static class PortCredit
{
    public const string ObjectName = "PortCredit";
    public const string Text = "Port by Vorlin";

    public static void Ensure(Button? newGame)
    {
        if (newGame is null || newGame.Transform.Find(ObjectName) is not null)
            return;
        var credit = newGame.Scene.CreateUiObject(ObjectName, newGame.Transform);
        // Keeps a layout group on the button from moving or sizing the line.
        credit.AddComponent(new LayoutElement { IgnoreLayout = true });
        var rect = credit.RectTransform;
        // The anchors span the button's top edge and the pivot is the line's bottom centre, so it
        // sits 10 units above the button; with stretched anchors the width is the button's plus
        // 100.
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(1f, 1f);
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.AnchoredPosition = new Vector2(0f, 10f);
        rect.SizeDelta = new Vector2(100f, 38f);
        var font = newGame.GameObject.GetComponentInChildren<Label>(includeInactive: true)?.FontFamily;
        credit.AddComponent(new Label
        {
            Text = Text,
            FontFamily = font,
            FontSize = 24f,
            Alignment = HorizontalAlignment.Center,
            Color = new SKColor(224, 224, 207),
            RaycastTarget = false,
            Wrap = false,
        });
    }
}
