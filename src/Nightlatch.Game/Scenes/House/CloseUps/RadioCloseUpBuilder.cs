/*
 * Builds the radio close-up as a tree of UI objects and wires its controllers to one
 * RadioCloseUpView. The root carries the view and a transparent background; under it stand the
 * content object, with the radio's parts, and the tutorial panel. The knob is made before the
 * needle, whose controller reads from it, and the view is added once the parts it refers to exist.
 * The root is switched off at the end, so whoever opens the close-up must activate it.
 */
using System.Numerics;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Text;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Player.CloseUps.Radio;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;

namespace Nightlatch.Game.Scenes.House.CloseUps;

/// <summary>
/// The wireless close up, built hidden: the set on its table with the message over the dark strip at
/// the top, the needle behind the band scale's glass, the knob in its socket, the two band buttons,
/// the line timer, and the tutorial panel waiting below the screen.
/// </summary>
public static class RadioCloseUpBuilder
{
    /// <summary>
    /// Shared with the main close-ups canvas, so a radio built on its own canvas sorts at the same
    /// level.
    /// </summary>
    public const int SortOrder = CloseUpsCanvasBuilder.SortOrder;
    public const float MessageSize = 46f;

    private static readonly ESound[] s_voices =
        [ESound.Radio_voice_loop_01, ESound.Radio_voice_loop_02, ESound.Radio_voice_loop_03, ESound.Radio_voice_loop_04];

    /// <summary>The close-up on a canvas of its own.</summary>
    public static RadioCloseUpView Build(Scene scene) =>
        Build(CloseUpPlacement.OwnCanvas(scene, "Radio", SortOrder), new CloseUpPictures(scene.App.Content(), scene.App.Log));

    /// <summary>The close-up on its object, which covers the close-ups' 1920×1080.</summary>
    public static RadioCloseUpView Build(GameObject root, CloseUpPictures pictures)
    {
        var scene = root.Scene;
        // Starts fully transparent and takes no pointer hits; the view holds it as Background and
        // can change its colour.
        var background = root.AddComponent(new Image { Color = SKColors.Black.WithAlpha(0), RaycastTarget = false });
        var content = scene.CreateUiObject("Radio", root.Transform);
        content.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(CloseUpPictures.Width, CloseUpPictures.Height));
        CloseUpPlacement.Picture(content, pictures.Load("radio"), new SKColor(0x3a, 0x30, 0x28));

        var message = Message(scene, content.Transform);
        // A bar 1680 wide and 8 high just under the message box. It is a horizontal fill that
        // starts at 0, so nothing shows until the view raises the amount.
        var fill = CloseUpPlacement.Over(content.Transform, "Line timer", 120f, 266f, 1800f, 274f)
            .AddComponent(new Image { Color = SKColors.Black, Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, FillAmount = 0f, RaycastTarget = false });
        // Has no image of its own: its 720 by 120 rectangle is handed to the needle's controller
        // as the scale to work along.
        var scale = CloseUpPlacement.Over(content.Transform, "Band scale", 980f, 300f, 1700f, 420f);
        var knob = Knob(scene, content.Transform, pictures);
        Needle(scene, content.Transform, pictures, knob, scale.RectTransform);
        // The centres are 180 apart and each button is 150 wide, which leaves a gap of 30 between
        // them.
        var buttons = content.AddComponent(new RadioButtonsController
        {
            AmButton = Button(scene, content.Transform, pictures, ERadioState.AM, 1060f),
            FmButton = Button(scene, content.Transform, pictures, ERadioState.FM, 1240f),
        });
        // Hangs from the root and not from the content, so moving RadioContent leaves the panel
        // where it is.
        var tutorial = Tutorial(scene, root.Transform);

        var view = root.AddComponent(new RadioCloseUpView
        {
            IsHoldToClose = true,
            HasTutor = true,
            Background = background,
            MessageBox = message,
            Knob = knob,
            Buttons = buttons,
            Fill = fill,
            Tutorial = tutorial,
            RadioContent = content.RectTransform,
            VoiceSounds = s_voices,
        });
        // Comes last, after the components are attached and the view has its references.
        root.SetActive(false);
        return view;
    }

    private static RtlText Message(Scene scene, Transform parent)
    {
        // Ends at 256, ten above the line timer's top edge at 266, so long text and the bar stay
        // apart.
        var box = CloseUpPlacement.Over(parent, "Message", 120f, 50f, 1800f, 256f);
        var label = box.AddComponent(new Label
        {
            FontSize = MessageSize,
            Color = UiInks.Bone,
            Alignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Middle,
            RaycastTarget = false,
        });
        // The view gets the RtlText and not the bare label, so message text goes through the
        // right-to-left handling.
        return box.AddComponent(new RtlText { Label = label });
    }

    private static RadioKnobController Knob(Scene scene, Transform parent, CloseUpPictures pictures)
    {
        var part = CloseUpPlacement.Centred(parent, "Knob", new Vector2(1340f, 700f), new Vector2(260f, 260f));
        // The knob and the band buttons are the pictures made with isHit, as they are what the
        // player handles; the set and the needle are left without it.
        var image = CloseUpPlacement.Picture(part, pictures.Load("radio_knob"), new SKColor(0x24, 0x1e, 0x1a), isHit: true);
        return part.AddComponent(new RadioKnobController { Image = image });
    }

    private static void Needle(Scene scene, Transform parent, CloseUpPictures pictures, RadioKnobController knob, RectTransform scale)
    {
        // Half the needle's width, 8, is added to the scale's left edge, 980, so the needle's own
        // left edge starts on it. The height 360 is the middle of the scale's 300 to 420.
        var part = CloseUpPlacement.Centred(parent, "Needle", new Vector2(980f + 8f, 360f), new Vector2(16f, 130f));
        CloseUpPlacement.Picture(part, pictures.Load("radio_needle"), new SKColor(0x9a, 0x2e, 0x1c));
        part.AddComponent(new RadioCursorController { Knob = knob, Scale = scale });
    }

    private static RadioButtonView Button(Scene scene, Transform parent, CloseUpPictures pictures, ERadioState band, float x)
    {
        // Picture names follow the enum member: AM gives radio_button_am_up and
        // radio_button_am_down. Renaming a member therefore means renaming its pictures.
        var name = band.ToString().ToLowerInvariant();
        var part = CloseUpPlacement.Centred(parent, $"{band} button", new Vector2(x, 900f), new Vector2(150f, 90f));
        // Loaded once and used twice, as the picture first shown and as the sprite to return to
        // after a press.
        var up = pictures.Load($"radio_button_{name}_up");
        var image = CloseUpPlacement.Picture(part, up, new SKColor(0x6a, 0x5e, 0x50), isHit: true);
        return part.AddComponent(new RadioButtonView { Image = image, UsualSprite = up, PressedSprite = pictures.Load($"radio_button_{name}_down"), RadioState = band });
    }

    private static RadioTutorial Tutorial(Scene scene, Transform parent)
    {
        var panel = scene.CreateUiObject("Tutorial", parent);
        // Starts off the screen at the view's TutorialHiddenY; that constant is shared so that the
        // view and this layout agree on the resting place.
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, RadioCloseUpView.TutorialHiddenY), new Vector2(1920f, 1080f));
        // Alpha 225 of 255 lets a little of the radio show through, and taking pointer hits keeps
        // them from the knob and buttons beneath while the panel is over them.
        panel.AddComponent(new Image { Color = UiInks.Black.WithAlpha(225), RaycastTarget = true });
        // Both dictionaries get an entry for each input device, so a lookup by device finds one.
        // The devices share the same two keys for now; separate wording needs only a different
        // value per device.
        var keys = Enum.GetValues<EInputDevice>();
        return panel.AddComponent(new RadioTutorial
        {
            FirstText = TutorialText(scene, panel.Transform, "First", 700f),
            SecondText = TutorialText(scene, panel.Transform, "Second", 480f),
            FirstString = keys.ToDictionary(device => device, _ => "radio_tutorial_first"),
            SecondString = keys.ToDictionary(device => device, _ => "radio_tutorial_second"),
        });
    }

    private static Label TutorialText(Scene scene, Transform parent, string name, float y)
    {
        var text = scene.CreateUiObject(name, parent);
        // Placed from the panel's bottom left corner: 410 plus a width of 1100 leaves 410 on the
        // right of 1920. The second text, at 480 and 200 high, ends 20 below the first at 700.
        text.RectTransform.Place(Vector2.Zero, new Vector2(410f, y), new Vector2(1100f, 200f));
        return text.AddComponent(new Label
        {
            FontSize = UiInks.BodySize * 1.3f,
            Color = UiInks.Bone,
            Alignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Middle,
            RaycastTarget = false,
        });
    }
}
