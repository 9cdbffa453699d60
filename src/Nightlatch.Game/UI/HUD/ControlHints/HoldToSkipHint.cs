using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.UI.HUD.ControlHints;

/// <summary>The hold-to-skip hint of the films and the credits: a key hint over a bar that fills while the key is held.</summary>
public sealed record HoldToSkipHint(CanvasGroup Group, Image Bar, ControlView Control)
{
    /// <summary>At the bottom right, hidden until a key is pressed.</summary>
    public static HoldToSkipHint Build(Scene scene, Transform parent)
    {
        var hint = scene.CreateUiObject("Skip Hint", parent);
        hint.RectTransform.Place(new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(-72f, 64f), new Vector2(620f, 90f));
        var group = hint.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        var row = HudWidgetsLayout.ControlRow(scene, hint.Transform, "Skip Key", keyOnly: false);
        row.RectTransform.Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 56f));
        var track = scene.CreateUiObject("Skip Track", hint.Transform);
        track.RectTransform.Place(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 8f), new Vector2(0f, 6f));
        track.AddComponent(new Image { Color = UiInks.Lichen.WithAlpha(0x50), RaycastTarget = false });
        var bar = scene.CreateUiObject("Skip Bar", track.Transform);
        bar.RectTransform.Fill();
        var fill = bar.AddComponent(new Image { Color = UiInks.Amber, Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, FillAmount = 0f, RaycastTarget = false });
        return new HoldToSkipHint(group, fill, row);
    }
}
