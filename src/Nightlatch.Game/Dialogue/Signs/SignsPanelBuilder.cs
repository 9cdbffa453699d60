/*
 * Assembles the object tree on which DialogSignsView shows the signs. Build makes a root, has a
 * helper make each container, and switches the containers off last. The helpers keep one order:
 * Frame first, since it makes the "Clip" child that Picture looks up as its parent, then the view
 * component that ties the parts together. Pictures get no sprite here; the art goes to the view.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Dialogue.View;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.Dialogue.Signs;

/// <summary>Builds the signs panel: one container a sign, each a framed close picture, all hidden.</summary>
public static class SignsPanelBuilder
{
    /// <summary>The baked pictures' size; they are shown a little larger, as close looks.</summary>
    public static readonly Vector2 PictureSize = new(960f, 720f);

    public static DialogSignsView Build(Scene scene, Transform parent, Vector2 centre, ISignArt art)
    {
        var root = scene.CreateUiObject("Signs", parent);
        // Both anchors sit at the middle of the parent's left edge, so centre is an offset from
        // that point.
        root.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f), centre, PictureSize);
        var view = root.AddComponent(new DialogSignsView
        {
            Art = art,
            EyesContainer = Eye(scene, root.Transform),
            HandsContainer = Moving(scene, root.Transform, "Hands", new Vector2(-260f, -60f)),
            TeethContainer = Plain<DialogSignElementView>(scene, root.Transform, "Teeth"),
            EarContainer = Animated(scene, root.Transform, "Ear"),
            ArmpitContainer = Animated(scene, root.Transform, "Armpit"),
            PhotoContainer = Moving(scene, root.Transform, "Photo", new Vector2(0f, -820f)),
        });
        // The helpers leave their objects active, so a container missing from AllContainers would
        // stay visible.
        foreach (var container in view.AllContainers)
            container.GameObject.SetActive(false);
        return view;
    }

    private static T Plain<T>(Scene scene, Transform parent, string name) where T : ADialogSignElementView, new()
    {
        var box = Frame(scene, parent, name);
        var content = Picture(scene, box.Transform, "Content");
        return box.AddComponent(new T { Content = content });
    }

    // The frame is a thin bone rule on black: the torch's light on the print, cut clean at its edge. Its
    // shadow falls down and right, away from the lamp, so the picture is held up in front of the door.
    private static GameObject Frame(Scene scene, Transform parent, string name)
    {
        var box = scene.CreateUiObject(name, parent);
        // Each box fills the root, so the frames lie over one another in the same 960 by 720
        // rectangle.
        box.RectTransform.Fill();
        var shadow = scene.CreateUiObject("Shadow", box.Transform);
        // Opposite signs on facing sides move the shadow and keep its size: 18 in on one side, 18
        // out on the other.
        shadow.RectTransform.Fill(18f, -22f, -18f, 22f);
        shadow.AddComponent(new Image { Color = UiInks.Black.WithAlpha(170), RaycastTarget = false });
        var rule = scene.CreateUiObject("Rule", box.Transform);
        rule.RectTransform.Fill();
        rule.AddComponent(new Image { Color = UiInks.Bone.WithAlpha(150), RaycastTarget = false });
        var clip = scene.CreateUiObject("Clip", box.Transform);
        // Three units in on each side, so the black leaves just a thin border of the rule
        // uncovered.
        clip.RectTransform.Fill(3f, 3f, 3f, 3f);
        clip.AddComponent(new Image { Color = UiInks.Black, RaycastTarget = false });
        clip.AddComponent(new Mask());
        return box;
    }

    private static Image Picture(Scene scene, Transform box, string name)
    {
        var clip = box.Find("Clip") ?? box;
        var picture = scene.CreateUiObject(name, clip);
        picture.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, PictureSize);
        return picture.AddComponent(new Image { RaycastTarget = false });
    }

    /// <summary>
    /// The picture travels from this offset to the frame's centre. The photo's 820 exceeds the 720
    /// height of frame and picture, so it starts wholly outside the mask; the hands, off by 260 and
    /// 60, start partly in view.
    /// </summary>
    private static DialogSignElementViewMovingContent Moving(Scene scene, Transform parent, string name, Vector2 from)
    {
        var box = Frame(scene, parent, name);
        return box.AddComponent(new DialogSignElementViewMovingContent
        {
            Content = Picture(scene, box.Transform, "Content"),
            StartPosition = from,
            EndPosition = Vector2.Zero,
            Duration = 0.9f,
            BeforeDelay = 0.1f,
        });
    }

    private static DialogSignViewAnimatedContent Animated(Scene scene, Transform parent, string name)
    {
        var box = Frame(scene, parent, name);
        var content = Picture(scene, box.Transform, "Content");
        var animated = content.GameObject.AddComponent(new AnimatedImage { Image = content });
        return box.AddComponent(new DialogSignViewAnimatedContent { Content = content, AnimatedContent = animated });
    }

    private static DialogSignElementViewEye Eye(Scene scene, Transform parent)
    {
        var box = Frame(scene, parent, "Eyes");
        var white = Picture(scene, box.Transform, "White");
        // The radius is a share of the picture's height: 0.25 would give 720 * 0.25 * 2 = 360.
        var irisSize = PictureSize.Y * SignPictures.IrisRadius * 2f;
        var holder = scene.CreateUiObject("Iris holder", white.Transform);
        // IrisCentre counts y down from the top, anchors count it up from the bottom: 0.4 becomes
        // 0.6.
        var centre = new Vector2(SignPictures.IrisCentre.X, 1f - SignPictures.IrisCentre.Y);
        holder.RectTransform.Place(centre, centre, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(irisSize));
        holder.AddComponent(new Image { Sprite = DoorPaint.SoftDisc(256), RaycastTarget = false });
        // The disc's shape cuts the iris round, while the disc itself isn't drawn.
        holder.AddComponent(new Mask { ByShape = true, ShowMaskGraphic = false });
        var iris = scene.CreateUiObject("Iris", holder.Transform);
        iris.RectTransform.Fill();
        var irisImage = iris.AddComponent(new Image { RaycastTarget = false });
        return box.AddComponent(new DialogSignElementViewEye
        {
            Content = white,
            White = white,
            Iris = irisImage,
            IrisHolder = holder.RectTransform,
        });
    }
}
