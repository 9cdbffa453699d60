/*
 * Makes the objects a SubtitlesView drives: a holder filling the parent, a box in it with the band
 * and fade group, and the text inside the box. The box starts inactive, transparent and at its
 * hidden point, the state from which the view's Show and ShowDialogForTime begin.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Text;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.Dialogue.Subtitles;

/// <summary>Builds a subtitle box: bone text on a black band, hidden, that slides from one point to another.</summary>
public static class SubtitleBoxBuilder
{
    public static SubtitlesView Build(Scene scene, Transform parent, string name, Vector2 anchor, Vector2 shown, Vector2 hidden)
    {
        var holder = scene.CreateUiObject(name, parent);
        holder.RectTransform.Fill();
        var box = scene.CreateUiObject("Box", holder.Transform);
        box.RectTransform.Place(anchor, hidden, new Vector2(1180f, 128f));
        var group = box.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        box.AddComponent(new Image { Color = UiInks.Black.WithAlpha(225), RaycastTarget = false });
        var text = scene.CreateUiObject("Text", box.Transform);
        text.RectTransform.Fill(40f, 14f, 40f, 14f);
        // Long text shrinks from 36 down to 30 at the least to fit the band.
        var label = text.AddComponent(new Label
        {
            FontSize = 36f,
            Color = UiInks.Bone,
            Alignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Middle,
            AutoSize = true,
            MinFontSize = 30f,
            RaycastTarget = false,
        });
        var rtl = text.AddComponent(new RtlText { Label = label });
        box.SetActive(false);
        // The view sits on the holder, not on the box, because it switches the box off after each
        // hide.
        return holder.AddComponent(new SubtitlesView
        {
            CanvasGroup = group,
            Box = box,
            Text = rtl,
            ShowedPosition = shown,
            HiddenPosition = hidden,
        });
    }
}
