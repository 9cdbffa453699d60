/*
 * Builds the yes/no prompt for a consumable: a dimming image on the view itself, an empty item
 * picture, and a column of three texts and two buttons. Build makes these objects first and then
 * hands their components to a ConsumableCloseUpView on the same view. The texts start empty and
 * the picture starts without a sprite, while the sprites to choose from go along in a dictionary
 * keyed by kind.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Text;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Player.CloseUps.Consumable;
using Nightlatch.Game.UI.Widgets;
using Nightlatch.Game.World.Consumables;
using SkiaSharp;

namespace Nightlatch.Game.Scenes.House.CloseUps;

/// <summary>The yes/no prompt over the dimmed house: the item's picture on the left, its texts and the answers on the right.</summary>
public static class ConsumableCloseUpBuilder
{
    public static ConsumableCloseUpView Build(GameObject view, CloseUpPictures pictures)
    {
        var scene = view.Scene;
        // The dimming takes the pointer, so nothing behind the prompt is clicked through it.
        view.AddComponent(new Image { Color = UiInks.Black.WithAlpha(0xc8) });
        // The picture is the offered item's, put in by the prompt as it is set up.
        var item = CloseUpPictures.Place(view.Transform, "Item", null, 200f, 220f, 640f, 640f, SKColors.White);
        // Without a sprite the image would be a plain white square, so it starts switched off.
        // White also leaves a sprite put in later untinted.
        item.Enabled = false;
        var column = scene.CreateUiObject("Texts", view.Transform);
        // From the top the column runs from 860 - 640 = 220 down to 860, level with the item's
        // picture. Its children measure from its own bottom left: buttons 0 to 80, story from 130,
        // effect from 380, name from 520 up to 630.
        column.RectTransform.Place(Vector2.Zero, CloseUpPictures.Canvas(920f, 860f), new Vector2(800f, 640f));
        var yes = Widgets.LocalizedButton(scene, "Yes", column.Transform, "common_yes", 48f);
        yes.GameObject.RectTransform.Place(Vector2.Zero, new Vector2(40f, 0f), new Vector2(300f, 80f));
        yes.GameObject.AddComponent(new ConsumableControllerMarker());
        yes.GameObject.AddComponent(new FirstMarker());
        var no = Widgets.LocalizedButton(scene, "No", column.Transform, "common_no", 48f);
        no.GameObject.RectTransform.Place(Vector2.Zero, new Vector2(420f, 0f), new Vector2(300f, 80f));
        no.GameObject.AddComponent(new ConsumableControllerMarker());
        return view.AddComponent(new ConsumableCloseUpView
        {
            NameText = Text(column.Transform, "Name", 56f, UiInks.Bone, 520f, 110f),
            GameplayDescriptionText = Text(column.Transform, "Effect", 34f, UiInks.Amber, 380f, 130f),
            NarrativeDescriptionText = Text(column.Transform, "Story", 32f, UiInks.Bone, 130f, 240f),
            YesButton = yes.GetComponent<Engine.UI.Controls.Button>()!,
            NoButton = no.GetComponent<Engine.UI.Controls.Button>()!,
            ItemImage = item,
            Pictures = Pictures(pictures),
        });
    }

    /// <summary>
    /// A kind whose picture is missing gets no entry rather than a null one, so a reader of the
    /// dictionary must allow for an absent key. Load has already logged the missing picture.
    /// </summary>
    private static Dictionary<EConsumable, Sprite> Pictures(CloseUpPictures pictures)
    {
        var found = new Dictionary<EConsumable, Sprite>();
        foreach (var (kind, name) in new[] { (EConsumable.Cigarette, "consumable_cigarettes"), (EConsumable.Kombucha, "consumable_kombucha") })
        {
            if (pictures.Load(name) is { } sprite)
                found[kind] = sprite;
        }
        return found;
    }

    private static RtlText Text(Transform parent, string name, float size, SKColor color, float bottom, float height)
    {
        var label = Widgets.Text(parent.GameObject.Scene, name, parent, "", size, HorizontalAlignment.Left, color);
        label.RectTransform.Place(Vector2.Zero, new Vector2(40f, bottom), new Vector2(720f, height));
        label.VerticalAlignment = VerticalAlignment.Top;
        return label.GetComponent<RtlText>()!;
    }
}
