/*
 * Builds the HUD's smaller widgets under a given canvas, each method returning the view component
 * with its parts already linked. Nothing shows a hint, row, pip or toast yet: they begin inactive,
 * at zero scale or transparent, and their views reveal them later. ControlRow is shared by the
 * hint box, which wants the key alone, and by the key-hint list, which also wants the words.
 * Children draw in creation order, so backings are made before what lies on them. The images are
 * not raycast targets, which leaves the pointer to what is beneath.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Text;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Layout;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.UI.HUD.Actions;
using Nightlatch.Game.UI.HUD.ControlHints;
using Nightlatch.Game.UI.HUD.Hint;
using Nightlatch.Game.UI.HUD.Toasts;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;
using W = Nightlatch.Game.UI.Widgets.Widgets;

namespace Nightlatch.Game.UI.HUD;

/// <summary>The HUD's widgets as laid out: pips top left, hint at the centre, key hints bottom right, toast at the top.</summary>
public static class HudWidgetsLayout
{
    private const float PipSize = 26f;
    private const float RowHeight = 60f;

    public static ActionsView Pips(Scene scene, Transform canvas, int count)
    {
        var row = scene.CreateUiObject("Actions", canvas);
        // Each pip takes 26 plus a gap of 16, so eight make a row 336 wide. Offset and pivot both
        // refer to the top-left corner.
        row.RectTransform.Place(new Vector2(0f, 1f), new Vector2(72f, -72f), new Vector2(count * (PipSize + 16f), PipSize));
        row.RectTransform.Pivot = new Vector2(0f, 1f);
        var view = row.AddComponent(new ActionsView());
        for (var i = 0; i < count; i++)
        {
            var pip = scene.CreateUiObject($"Pip {i + 1}", row.Transform);
            // Places the pip by its centre: the first at 13, the second at 42 + 13 = 55, and so
            // on.
            pip.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(i * (PipSize + 16f) + PipSize / 2f, 0f), new Vector2(PipSize, PipSize));
            pip.AddComponent(new Image { Color = UiInks.Lichen, RaycastTarget = false });
            // Three nested squares make the pip: the 26 wide rim, a black hollow inset by 3 (20
            // wide) and the amber fill inset by 6 (14 wide). Only the fill is switched to mark a
            // pip, so an empty one still shows its rim.
            var hollow = scene.CreateUiObject("Hollow", pip.Transform);
            hollow.RectTransform.Fill(3f, 3f, 3f, 3f);
            hollow.AddComponent(new Image { Color = UiInks.Black, RaycastTarget = false });
            var fill = scene.CreateUiObject("Fill", pip.Transform);
            fill.RectTransform.Fill(6f, 6f, 6f, 6f);
            fill.AddComponent(new Image { Color = UiInks.Amber, RaycastTarget = false });
            fill.SetActive(false);
            pip.SetActive(false);
            // Added from left to right, so an index in the list is also a place in the row.
            view.Pips.Add(pip.AddComponent(new ActionView { Fill = fill }));
        }
        return view;
    }

    public static OpenRoomView HintBox(Scene scene, Transform canvas)
    {
        var crosshair = scene.CreateUiObject("Crosshair", canvas);
        crosshair.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(20f, 20f));
        foreach (var (name, size) in new[] { ("Across", new Vector2(20f, 2f)), ("Down", new Vector2(2f, 20f)) })
        {
            var bar = scene.CreateUiObject(name, crosshair.Transform);
            bar.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
            bar.AddComponent(new Image { Color = UiInks.Bone.WithAlpha(150), RaycastTarget = false });
        }
        // The inner call runs first, so the group exists when the visibility component receives
        // it. The crosshair is a sibling of the hint box, not a child, and so stays when the box
        // is hidden.
        crosshair.AddComponent(new CrosshairVisibility { Group = crosshair.AddComponent(new CanvasGroup { BlocksRaycasts = false }) });

        var box = scene.CreateUiObject("Hint", canvas);
        // Only a starting place: OpenRoomView moves the box once it has a camera and a target in
        // front of it.
        box.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -150f), new Vector2(640f, 150f));
        // Placed on the box itself, so the faded state's alpha of 0.7 applies to the backing,
        // icon, words and key together.
        var group = box.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        // A soft backing keeps the words readable over a lit wall; the faded state darkens it further.
        box.AddComponent(new Image { Color = UiInks.Black.WithAlpha(170), RaycastTarget = false });
        // First child of the box, so it darkens the backing but not the icon, words or key drawn
        // after it.
        var fade = scene.CreateUiObject("Fade", box.Transform);
        fade.RectTransform.Fill();
        var fadeImage = fade.AddComponent(new Image { Color = SKColors.Black.WithAlpha(0), RaycastTarget = false });

        var icon = scene.CreateUiObject("Icon", box.Transform);
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(72f, 72f));
        var iconImage = icon.AddComponent(new Image { RaycastTarget = false, PreserveAspect = true, Enabled = false });
        var animated = icon.AddComponent(new AnimatedImage { Image = iconImage });
        icon.SetActive(false);

        var subject = W.Text(scene, "Subject", box.Transform, "", 30f, HorizontalAlignment.Left, UiInks.Amber);
        // Anchored across the whole width of the box, so the negative size is taken off it: 640 -
        // 200 = 440 wide, starting 36 from the left. The action line below uses the same widths
        // from the bottom edge.
        subject.RectTransform.Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0f, 1f), new Vector2(36f, -18f), new Vector2(-200f, 44f));
        var action = W.Text(scene, "Action", box.Transform, "", UiInks.BodySize, HorizontalAlignment.Left, UiInks.Bone);
        action.RectTransform.Place(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0f, 0f), new Vector2(36f, 22f), new Vector2(-200f, 60f));

        var key = ControlRow(scene, box.Transform, "Key", keyOnly: true);
        key.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-32f, 0f), new Vector2(140f, RowHeight));
        key.RectTransform.Pivot = new Vector2(1f, 0.5f);
        // A first key, kept until a device change makes OpenRoomView.UpdateIcon choose another.
        key.InitKey("Space", Core.Input.EControl.Leave);
        key.SetDescription("");
        // ControlRow leaves its group at zero alpha, and this key belongs to no list that would
        // turn it on.
        key.Enable();
        // The state in which OpenRoomView.Hide also leaves the box. Show scales from the current
        // value, so the first show grows from nothing.
        box.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        box.SetActive(false);

        // Sits on the canvas object rather than on the box, because the box is switched off while
        // hidden and would take its own view with it.
        return canvas.GameObject.AddComponent(new OpenRoomView
        {
            SubjectText = subject.GetComponent<RtlText>()!,
            ActionText = action.GetComponent<RtlText>()!,
            AnimatedImage = animated,
            Crosshair = crosshair.RectTransform,
            Box = box.RectTransform,
            Fade = fadeImage,
            CanvasGroup = group,
            ControlView = key,
        });
    }

    /// <summary>
    /// Shared by the band's offset and its TextBacking, so that the margins at both ends change
    /// together.
    /// </summary>
    private const float BackingPadding = 22f;

    public static ControlsListView ControlRows(Scene scene, Transform canvas, int count)
    {
        var list = scene.CreateUiObject("Key Hints", canvas);
        // Six rows of 60 make the list 360 high. The pivot below is the bottom-right corner, so
        // more rows extend it upwards.
        list.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-72f, 64f), new Vector2(720f, count * RowHeight));
        list.RectTransform.Pivot = new Vector2(1f, 0f);
        var view = list.AddComponent(new ControlsListView());
        for (var i = 0; i < count; i++)
        {
            var row = ControlRow(scene, list.Transform, $"Row {i + 1}", keyOnly: false);
            // Filled from the top down, so the first row sits highest.
            row.RectTransform.Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -i * RowHeight), new Vector2(0f, RowHeight));
            row.GameObject.SetActive(false);
            // List order runs from the top row to the bottom one; with a height of 60 the third
            // row starts 120 below the top.
            view.Controls.Add(row);
        }
        return view;
    }

    public static ItemHintView Toast(Scene scene, Transform canvas)
    {
        var label = W.Text(scene, "Item Toast", canvas, "", 38f, HorizontalAlignment.Center, UiInks.Bone);
        label.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(900f, 64f));
        // The toast is hidden by alpha alone: its object stays active, unlike the pips and rows.
        var group = label.GameObject.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        return label.GameObject.AddComponent(new ItemHintView { CanvasGroup = group, Text = label.GetComponent<RtlText>()! });
    }

    /// <summary>A key cap at the right and, unless only the key is wanted, what it does to its left.</summary>
    public static ControlView ControlRow(Scene scene, Transform parent, string name, bool keyOnly)
    {
        var row = scene.CreateUiObject(name, parent);
        var group = row.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        // Made first so that it draws under the key and the words.
        var band = keyOnly ? null : scene.CreateUiObject("Backing", row.Transform);
        // Starts with no width, which is left to the TextBacking attached further down. The offset
        // pushes its right end 22 past the row's edge, beyond the key.
        band?.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(BackingPadding, 0f), new Vector2(0f, 64f));
        band?.AddComponent(new Image { Color = UiInks.Black.WithAlpha(205), RaycastTarget = false });
        var cap = scene.CreateUiObject("Key Cap", row.Transform);
        // The 140 of a lone key equals the width HintBox gives its row, so the cap fills it.
        cap.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(keyOnly ? 140f : 150f, 48f));
        var capImage = cap.AddComponent(new Image { Color = UiInks.Lichen, RaycastTarget = false });
        var inner = scene.CreateUiObject("Inner", cap.Transform);
        inner.RectTransform.Fill(2f, 2f, 2f, 2f);
        inner.AddComponent(new Image { Color = UiInks.Black, RaycastTarget = false });
        var keyText = W.Text(scene, "Key", cap.Transform, "", 30f, HorizontalAlignment.Center, UiInks.Bone);
        keyText.RectTransform.Fill(6f, 0f, 6f, 0f);
        // Together with the next line this keeps a long key name on one line, sized to the cap
        // instead of wrapped.
        keyText.AutoSize = true;
        keyText.Wrap = false;
        var keyImage = scene.CreateUiObject("Key Picture", row.Transform);
        // Shares the cap's right-hand place and starts disabled, leaving the key's name as the
        // first thing shown.
        keyImage.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(48f, 48f));
        var picture = keyImage.AddComponent(new Image { RaycastTarget = false, Enabled = false });
        var description = W.Text(scene, "Description", row.Transform, "", UiInks.BodySize, HorizontalAlignment.Right, UiInks.Bone);
        // Taking 180 off the width and moving the centre left by 90 keeps the left edge and pulls
        // in the right one. In a 720 wide row the words get 0 to 540, leaving 180 for the 150 wide
        // cap and a gap of 30.
        description.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(-90f, 0f), new Vector2(-180f, 0f));
        // The text is made even for a lone key, since ControlView is given one either way; it is
        // only not drawn.
        description.Enabled = !keyOnly;
        if (band is not null)
            row.AddComponent(new TextBacking { Text = description, Band = band.RectTransform, RightReach = 180f, Padding = BackingPadding });
        return row.AddComponent(new ControlView
        {
            CanvasGroup = group,
            KeyImage = picture,
            KeyCap = capImage,
            KeyText = keyText.GetComponent<RtlText>()!,
            DescriptionText = description.GetComponent<RtlText>()!,
        });
    }
}
