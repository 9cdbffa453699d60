/*
 * Creates the HUD's object tree in code and returns the HUDView wired to it. Siblings draw in the
 * order they are created, so the sequence of calls in Build is also the stacking order. The
 * private helpers each make one layer and return the component that drives it, mostly inactive,
 * disabled or transparent until used. Pictures are loaded last, because HudPictures.Load writes
 * into the finished view's gun, scare and animation lists. The caller still has to run
 * HUDView.Init on the result.
 */
using System.Numerics;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.UI.HUD.Revolver;
using Nightlatch.Game.UI.HUD.Scare;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;

namespace Nightlatch.Game.UI.HUD;

/// <summary>
/// Builds the HUD over a 1920×1080 canvas of its own, bottom to top: the dream, the hands, the revolver,
/// the pips, the hint, the key hints, the toasts and the saved label, the scare, the colour overlay and
/// the bars. Pictures that are not baked are left out rather than stood in for.
/// </summary>
public static class HudLayout
{
    public const int SortOrder = 10;

    /// <summary>
    /// Used by the saved label's own canvas, which is sorted apart from the rest of the HUD.
    /// </summary>
    public const int SavedLabelSortOrder = 100;

    /// <summary>The HUD with its pictures read from <paramref name="content"/>; without content it has none.</summary>
    public static HUDView Build(Scene scene, ContentLibrary? content = null)
    {
        var root = scene.CreateUiObject("HUD Canvas");
        root.AddComponent(new Canvas { SortOrder = SortOrder });
        root.AddComponent(new CanvasScaler());
        var canvas = root.Transform;

        var dream = Full(scene, canvas, "Dream").AddComponent(new RawImage { RaycastTarget = false });
        dream.GameObject.SetActive(false);
        var hands = scene.CreateUiObject("Hands", canvas);
        // HandsPlace turns the top-left pixel box (0, 180, 1920, 1080) into a corner measured from
        // the bottom left: (0, 1080 - 1080) = (0, 0), with size 1920×900.
        hands.RectTransform.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, HudPictures.HandsPlace.Corner, HudPictures.HandsPlace.Size);
        var handsImage = hands.AddComponent(new Image { RaycastTarget = false, Enabled = false });
        var handsLayer = hands.AddComponent(new AnimatedImage { Image = handsImage });
        var gun = Revolver(scene, canvas);

        // Initialisers run in the order written, so these lines also stack the widgets: moving one
        // changes what covers what. Six key rows match the longest list of HUDView.ControlsOf, the
        // radio on a gamepad.
        var view = root.AddComponent(new HUDView
        {
            DreamImage = dream,
            AnimationLayer = handsLayer,
            Gun = gun,
            Actions = HudWidgetsLayout.Pips(scene, canvas, 8),
            OpenRoomView = HudWidgetsLayout.HintBox(scene, canvas),
            ControlsList = HudWidgetsLayout.ControlRows(scene, canvas, 6),
            ItemHintView = HudWidgetsLayout.Toast(scene, canvas),
            GameSaved = Saved(scene, canvas),
            ScreamersView = Scare(scene, canvas),
        });
        // Made after the widgets so that a fade covers them, and before the bars so that those
        // stay on top of the colour. It starts fully transparent and lets the pointer through.
        var overlay = Full(scene, canvas, "Colour Overlay");
        view.ColorOverlay = overlay.AddComponent(new Image { Color = new SKColor(0, 0, 0, 0), RaycastTarget = false });
        view.ScreenResolutionBoxesAdjuster = Bars(scene, canvas);
        // Without content the lists stay empty, and HUDView.PlayAnimation returns at once for
        // every animation.
        if (content is not null)
            HudPictures.Load(view, content);
        // The hint's Camera is still unset here; until it has one, OpenRoomView cannot follow a
        // target and leaves its box in place.
        return view;
    }

    private static GameObject Full(Scene scene, Transform parent, string name)
    {
        var gameObject = scene.CreateUiObject(name, parent);
        gameObject.RectTransform.Fill();
        return gameObject;
    }

    private static Gun Revolver(Scene scene, Transform canvas)
    {
        var holder = scene.CreateUiObject("Revolver", canvas);
        holder.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, HudPictures.RevolverSize);
        var image = holder.AddComponent(new Image { RaycastTarget = false, PreserveAspect = true });
        var gun = holder.AddComponent(new Gun { Image = image });
        // The gun holds its own positions, so it has to exist before its starting place can be
        // read.
        image.RectTransform.AnchoredPosition = new Vector2(gun.HiddenPosition.X, gun.HiddenPosition.Y);
        holder.SetActive(false);
        return gun;
    }

    private static CanvasGroup Saved(Scene scene, Transform canvas)
    {
        var label = Widgets.Widgets.Localized(scene, "Game Saved", canvas, "hud_gameSaved", 40f);
        label.RectTransform.Place(Vector2.Zero, new Vector2(72f, 64f), new Vector2(600f, 60f));
        // With the pivot in the bottom-left corner the offset (72, 64) is that corner, so the
        // label reaches from 72 to 672 across and from 64 to 124 up.
        label.RectTransform.Pivot = Vector2.Zero;
        // Above every other canvas: the quit's black cover must not hide the word that the game was saved.
        label.GameObject.AddComponent(new Canvas { OverrideSorting = true, SortOrder = SavedLabelSortOrder });
        // Hidden twice, by zero alpha and by the inactive object below; showing the label takes
        // both.
        var group = label.GameObject.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        label.GameObject.SetActive(false);
        return group;
    }

    /// <summary>
    /// The background is made first so that the face draws over it, and its alpha of 60 out of 255
    /// lets the scene through. Both images start disabled, and the view sits on the face's object.
    /// </summary>
    private static ScreamersView Scare(Scene scene, Transform canvas)
    {
        var background = Full(scene, canvas, "Scare Background");
        var backgroundImage = background.AddComponent(new Image { Color = SKColors.White.WithAlpha(60), RaycastTarget = false, Enabled = false });
        var backgroundLayer = background.AddComponent(new AnimatedImage { Image = backgroundImage });
        var face = scene.CreateUiObject("Scare Face", canvas);
        face.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1080f, 1080f));
        var picture = face.AddComponent(new RawImage { RaycastTarget = false, Enabled = false });
        return face.AddComponent(new ScreamersView { Screamer = picture, Background = backgroundLayer });
    }

    private static ScreenResolutionBoxesAdjuster Bars(Scene scene, Transform canvas)
    {
        var holder = Full(scene, canvas, "Bars");
        // Each bar starts inactive and gets no size here; HUDView.Init passes the screen size to
        // the adjuster that holds them.
        RectTransform Bar(string name)
        {
            var bar = scene.CreateUiObject(name, holder.Transform);
            bar.AddComponent(new Image { Color = SKColors.Black, RaycastTarget = false });
            bar.SetActive(false);
            return bar.RectTransform;
        }
        return holder.AddComponent(new ScreenResolutionBoxesAdjuster
        {
            TopLetterBox = Bar("Top"),
            BottomLetterBox = Bar("Bottom"),
            LeftPillarBox = Bar("Left"),
            RightPillarBox = Bar("Right"),
        });
    }
}
