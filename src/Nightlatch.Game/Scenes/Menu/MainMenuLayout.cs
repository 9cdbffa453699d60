/*
 * Creates the title screen's objects on a given canvas and returns the view that ties them
 * together. Build works from back to front, since later children are drawn over earlier ones:
 * backdrop, face, reels, shade, then the words and buttons. The face comes before the reels
 * because its width depends on the picture's layout, and the reels are placed from its two edges.
 * The main view is made last, when the title, face and buttons it refers to exist. Missing
 * backdrop or face pictures are tolerated.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Text;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Engine.UI.Layout;
using Nightlatch.Game.Core.Boot;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.UI.MainMenu;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;
using W = Nightlatch.Game.UI.Widgets.Widgets;

namespace Nightlatch.Game.Scenes.Menu;

/// <summary>
/// Lays the title screen out on a 1920×1080 canvas: the backdrop, the face on the left with a reel on
/// each side of it, and on the right the title, its line and the menu, as the door's screen sets a
/// picture beside its words.
/// </summary>
public static class MainMenuLayout
{
    /// <summary>
    /// The face is scaled to this height whatever the size of its picture; its width follows from
    /// the proportions.
    /// </summary>
    private const float FaceHeight = 900f;
    private const float FaceLeft = 200f;
    /// <summary>
    /// Distance from the face's edges to the positions given to the reels: outwards to the left for
    /// the eyes, to the right for the teeth.
    /// </summary>
    private const float ReelOffset = 100f;
    private const float ColumnX = 1200f;

    public static MainMenuView Build(Scene scene, Transform canvas, MenuPictures pictures, GameLinks links)
    {
        Backdrop(scene, canvas, pictures);
        // With a layout of 600 by 1200 the face is 450 wide and spans 200 to 650, so the reels are
        // given 100 and 750.
        var face = Face(scene, canvas, pictures, out var faceLeft, out var faceRight);
        var eyes = MenuReels.Build(scene, canvas, "Eyes Reel", faceLeft - ReelOffset, pictures.Eyes, pictures.Layout.Eyes, EMoveDirection.Downwards);
        var teeth = MenuReels.Build(scene, canvas, "Teeth Reel", faceRight + ReelOffset, pictures.Teeth, pictures.Layout.Teeth, EMoveDirection.Upwards);

        // The words stand on the dark side of the picture, so they read over the lit house.
        var shade = scene.CreateUiObject("Shade", canvas);
        // Anchored from the middle to the right edge at full height with no added size, so it
        // covers the right half on any canvas width.
        shade.RectTransform.Place(new Vector2(0.5f, 0f), Vector2.One, new Vector2(1f, 0.5f), Vector2.Zero, Vector2.Zero);
        shade.AddComponent(new Image { Sprite = MenuShades.Shade(UiInks.Black.WithAlpha(0xc8)), RaycastTarget = false });

        var title = W.Localized(scene, "Title", canvas, "title_name", 104f, HorizontalAlignment.Left);
        title.Wrap = false;
        // Offsets count from the canvas's top left, and downwards is negative. With the pivot set
        // to the left middle, -250 is the title's centre line, and the line below it is centred 95
        // lower.
        title.RectTransform.Place(new Vector2(0f, 1f), new Vector2(ColumnX - 6f, -250f), new Vector2(740f, 160f));
        title.RectTransform.Pivot = new Vector2(0f, 0.5f);
        var line = W.Text(scene, "Title Line", canvas, "", 40f, HorizontalAlignment.Left, UiInks.Lichen);
        line.RectTransform.Place(new Vector2(0f, 1f), new Vector2(ColumnX + 6f, -345f), new Vector2(640f, 60f));
        line.RectTransform.Pivot = new Vector2(0f, 0.5f);
        // The line is created empty, and its text component is handed to the title view, which
        // holds it from here on.
        var titleView = line.GameObject.AddComponent(new MainMenuTitleView { TitleText = line.GetComponent<RtlText>()!, Italic = true });

        var buttons = Buttons(scene, canvas, links);
        var version = W.Text(scene, "Version", canvas, "", 30f, HorizontalAlignment.Right, UiInks.SlateGreen);
        // Anchor and pivot are both the bottom right corner, so the text keeps 40 from both edges
        // and grows to the left.
        version.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-40f, 40f), new Vector2(400f, 44f));
        version.RectTransform.Pivot = new Vector2(1f, 0f);
        version.GameObject.AddComponent(new VersionText { Text = version.GetComponent<RtlText>()! });

        // Sits on a plain object outside the canvas, as it draws nothing itself and only holds
        // references.
        var view = scene.CreateObject("Main Menu View").AddComponent(new MainMenuView
        {
            Title = titleView,
            FaceController = face,
            Buttons = buttons,
            CommunityChatAddress = links.CommunityChat,
            StoreCuratorAddress = links.StoreCuratorPage,
        });
        // The reels are added after construction, the eyes first and the teeth second.
        view.SignLines.Add(eyes);
        view.SignLines.Add(teeth);
        return view;
    }

    /// <summary>
    /// Without a picture this leaves a plain black backdrop and stops, so there is neither drift
    /// nor ghost. With one, the image colour is white, which leaves the picture's own colours
    /// unchanged.
    /// </summary>
    private static void Backdrop(Scene scene, Transform canvas, MenuPictures pictures)
    {
        var back = scene.CreateUiObject("Backdrop", canvas);
        // A margin beyond the screen, so the picture's edge never shows as it drifts with the pointer.
        back.RectTransform.Fill(-40f, -40f, -40f, -40f);
        back.AddComponent(new Image { Color = pictures.Backdrop is null ? UiInks.Black : SKColors.White, Sprite = pictures.Backdrop, RaycastTarget = false });
        if (pictures.Backdrop is null)
            return;
        var parallax = back.AddComponent(new MouseParallax
        {
            AutoMovingXTimeScale = 0.21f,
            AutoMovingYTimeScale = 0.13f,
            AutoMovingXTimeStrength = 0.08f,
            AutoMovingYTimeStrength = 0.05f,
        });
        // The margin of 40 around the backdrop has to stay larger than the drift. If this strength
        // is raised, widen the margin too, or the picture's edge may come into view.
        parallax.Layers.Add(new ParallaxLayer { Transform = back.Transform, PositionStrength = -36f });
        // The house surfaces faintly now and then, a little off its place, like a second exposure.
        var ghost = scene.CreateUiObject("Ghost House", canvas);
        ghost.RectTransform.Fill(-30f, 10f, 30f, -10f);
        // Alpha 0 keeps the second copy invisible until its controller raises it. It is created
        // before the face and the words, so it shows only behind them.
        var image = ghost.AddComponent(new Image { Color = UiInks.Bone.WithAlpha(0), Sprite = pictures.Backdrop, RaycastTarget = false });
        ghost.AddComponent(new MainMenuHouseController { House = image });
    }

    /// <summary>
    /// Gives back the edges of the still frame, not of the moving face inside it, so the reels have
    /// a fixed place. The layout's height must not be zero, since the scale is divided by it.
    /// </summary>
    private static MainMenuFaceController Face(Scene scene, Transform canvas, MenuPictures pictures, out float left, out float right)
    {
        var layout = pictures.Layout;
        var scale = FaceHeight / layout.Size.Height;
        var size = new Vector2(layout.Size.Width * scale, FaceHeight);
        // The face looks out of a soft oval, as a caller is seen through the door's glass.
        var frame = scene.CreateUiObject("Face Window", canvas);
        // The position is that of the centre, so half the width is added to bring the left edge to
        // FaceLeft.
        frame.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(FaceLeft + size.X / 2f, 0f), size);
        frame.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        // The oval is asked for at half the frame's size in whole numbers, 225 by 450 for a frame
        // of 450 by 900. It only clips the face and isn't drawn.
        frame.AddComponent(new Image { Sprite = MenuShades.Oval((int)size.X / 2, (int)size.Y / 2), RaycastTarget = false });
        frame.AddComponent(new Mask { ByShape = true, ShowMaskGraphic = false });
        var face = scene.CreateUiObject("Face", frame.Transform);
        face.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        // An image without a sprite would show as a plain rectangle of its colour, hence
        // transparent when the face is missing.
        face.AddComponent(new Image { Sprite = pictures.Face, Color = pictures.Face is null ? SKColors.Transparent : SKColors.White, RaycastTarget = false });
        // The mover is on the face and not on the frame, so the eyes and teeth, being its
        // children, move with it while the oval stands still.
        face.AddComponent(new MainMenuInCircleElementMover { Distance = 6f, Speed = 3f });
        left = FaceLeft;
        right = FaceLeft + size.X;
        return face.AddComponent(new MainMenuFaceController
        {
            Eyes = Window(scene, face.Transform, "Eyes", layout.Eyes, layout.Size, scale),
            Teeth = Window(scene, face.Transform, "Teeth", layout.Teeth, layout.Size, scale),
        });
    }

    /// <summary>An image over one window of the face, hidden until a reel brings it a frame.</summary>
    private static Image Window(Scene scene, Transform face, string name, PictureWindow window, PictureSize size, float scale)
    {
        var image = scene.CreateUiObject(name, face);
        // The layout counts from the top left; the canvas from the bottom left.
        var x = window.X * scale;
        // For a 600 by 1200 layout at scale 0.75, a window at 100, 300 sized 200 by 100 gets x 75
        // and y (1200 - 300 - 100) * 0.75 = 600, with a size of 150 by 75.
        var y = (size.Height - window.Y - window.Height) * scale;
        image.RectTransform.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(x, y), new Vector2(window.Width * scale, window.Height * scale));
        var picture = image.AddComponent(new Image { RaycastTarget = false });
        picture.Enabled = false;
        return picture;
    }

    /// <summary>
    /// The layout group stacks the buttons in the order they are created, and that is the order of
    /// the assignments in the initializer, so moving a line there moves the button on screen.
    /// Credits is null when its scene isn't registered. The two link buttons are created even
    /// without an address, with an empty caption.
    /// </summary>
    private static MenuButtons Buttons(Scene scene, Transform canvas, GameLinks links)
    {
        var list = scene.CreateUiObject("Menu", canvas);
        list.RectTransform.Place(new Vector2(0f, 1f), new Vector2(ColumnX, -430f), new Vector2(600f, 560f));
        // The pivot is the top left corner, so the list hangs down from its position.
        list.RectTransform.Pivot = new Vector2(0f, 1f);
        list.AddComponent(new VerticalLayoutGroup { ForceExpandWidth = true, ControlChildHeight = true, Spacing = 4f });
        Button Add(string name, string key) => Menu(scene, list.Transform, name, key);
        return new MenuButtons
        {
            Root = list,
            Continue = Add("Continue", "menu_continue"),
            NewGame = Add("New Game", "menu_newGame"),
            Settings = Add("Settings", "menu_settings"),
            Collection = Add("Collection", "menu_collection"),
            Credits = scene.App.Scenes.IsRegistered(Core.Scenes.ScenesChanger.Credits) ? Add("Credits", "menu_credits") : null,
            Quit = Add("Quit", "menu_quit"),
            // A link's caption is looked up only when it has an address to show.
            CommunityChat = Add("Community Chat", links.CommunityChat.Length > 0 ? "menu_communityChat" : ""),
            StoreCurator = Add("Store Curator", links.StoreCuratorPage.Length > 0 ? "menu_storeCuratorPage" : ""),
        };
    }

    /// <summary>
    /// An empty key makes a plain button with no caption, which keeps the empty key away from the
    /// localized lookup. Either way the button gets the menu marker, and the button component
    /// itself is returned.
    /// </summary>
    private static Button Menu(Scene scene, Transform list, string name, string key)
    {
        var hover = key.Length > 0 ? W.LocalizedButton(scene, name, list, key, 48f) : W.TextButton(scene, name, list, "", 48f);
        hover.GameObject.AddComponent(new MainMenuMarker());
        return hover.GetComponent<Button>()!;
    }

    private static string Text(Scene scene, string key) => scene.App.GetLocalization(key, LocalizationExtension.UiTable);
}
