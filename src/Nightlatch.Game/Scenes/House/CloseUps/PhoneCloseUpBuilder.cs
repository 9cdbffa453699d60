/*
 * Builds the telephone close-up either on a canvas of its own or on an object supplied by the
 * caller; the first form only prepares the canvas and the pictures and passes them to the second.
 * That one puts the set's picture on the root, adds the keys, the screen and the pin board as
 * children, and hands them all to a PhoneCloseUpView. The root is left inactive, so the caller has
 * to activate it to show the telephone.
 */
using System.Numerics;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Text;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;

namespace Nightlatch.Game.Scenes.House.CloseUps;

/// <summary>
/// The hall telephone close up, built hidden: the set with its key bed filled with the fourteen keys,
/// each with its figure written on, the little screen, and the cork board of notes beside it.
/// </summary>
public static class PhoneCloseUpBuilder
{
    /// <summary>
    /// Taken from the shared close-ups canvas, so the telephone keeps the same layer whichever
    /// canvas it is built on.
    /// </summary>
    public const int SortOrder = CloseUpsCanvasBuilder.SortOrder;
    /// <summary>
    /// The font size of the figure on a key, not the size of the key, whose box is 120×100.
    /// </summary>
    public const float KeySize = 52f;
    public const float ScreenSize = 54f;

    /// <summary>
    /// Centres of the key holes, measured from the picture's top left. Both lists step by 140, so
    /// the 120×100 boxes leave gaps of 20 across and 40 down.
    /// </summary>
    private static readonly float[] s_columns = [820f, 960f, 1100f];
    /// <summary>
    /// Place finds 1 to 9 by the key's value less one: D5 gives 4, so column 4 % 3 = 1 and row 4 /
    /// 3 = 1, at 960, 520. Zero would give -1, an index outside the lists, and so has a case of its
    /// own.
    /// </summary>
    private static readonly float[] s_rows = [380f, 520f, 660f, 800f];
    private static readonly SKColor s_screenInk = new(0xb8, 0xd0, 0x9a);

    /// <summary>The close-up on a canvas of its own; its dialogues run as the given character.</summary>
    public static PhoneCloseUpView Build(Scene scene, CharacterSOData phoneCharacter) =>
        Build(CloseUpPlacement.OwnCanvas(scene, "Phone", SortOrder), new CloseUpPictures(scene.App.Content(), scene.App.Log), phoneCharacter);

    /// <summary>The close-up on its object, which covers the close-ups' 1920×1080.</summary>
    public static PhoneCloseUpView Build(GameObject root, CloseUpPictures pictures, CharacterSOData phoneCharacter)
    {
        var scene = root.Scene;
        // The picture goes on the root itself and takes no hits, which leaves the pointer to the
        // keys and whatever else is placed over it.
        CloseUpPlacement.Picture(root, pictures.Load("phone"), new SKColor(0x30, 0x2c, 0x26));
        var keys = Keys(scene, root.Transform, pictures);
        var screen = Screen(scene, root.Transform);
        var board = PhonePinBoardBuilder.Build(scene, root.Transform, pictures);
        var view = root.AddComponent(new PhoneCloseUpView
        {
            PhoneButtonViews = keys,
            ScreenText = screen,
            PhoneCharacter = phoneCharacter,
            PinBoard = board,
            SubscribersNames = PhonePinBoardBuilder.NameKeys(),
        });
        root.SetActive(false);
        return view;
    }

    /// <summary>The keys in the order of their enumeration: the ten figures, star, hash, call and clear.</summary>
    private static List<PhoneButtonView> Keys(Scene scene, Transform parent, CloseUpPictures pictures)
    {
        var blank = pictures.Load("phone_key");
        var blankDown = pictures.Load("phone_key_down");
        var keys = new List<PhoneButtonView>();
        foreach (var key in Enum.GetValues<EPhoneKey>())
        {
            // The figures, star and hash share one blank key and its pressed picture. Call and
            // clear have their own pictures and no pressed one, so their ClickedSprite is null.
            var (sprite, down) = key switch
            {
                EPhoneKey.Call => (pictures.Load("phone_key_call"), (Sprite?)null),
                EPhoneKey.Clear => (pictures.Load("phone_key_clear"), null),
                _ => (blank, blankDown),
            };
            keys.Add(Key(scene, parent, key, sprite, down));
        }
        // FirstSelectedKey is used as a position in this list, so the list must keep one entry per
        // key in the enumeration's order.
        keys[PhoneCloseUpView.FirstSelectedKey].GameObject.AddComponent(new FirstMarker());
        return keys;
    }

    private static PhoneButtonView Key(Scene scene, Transform parent, EPhoneKey key, Sprite? sprite, Sprite? down)
    {
        var part = CloseUpPlacement.Centred(parent, $"Key {key}", Place(key), new Vector2(120f, 100f));
        var image = CloseUpPlacement.Picture(part, sprite, new SKColor(0xc8, 0xbc, 0xa4), isHit: true);
        // Transition.None keeps the selectable from changing the key's look; the usual and pressed
        // sprites are given to the PhoneButtonView instead.
        var selectable = part.AddComponent(new Selectable { Transition = Transition.None, TargetGraphic = image });
        part.AddComponent(new PhoneMarker());
        // Call and clear have no figure and get no label. On the others the label ignores the
        // pointer, so a press on the figure still reaches the key's image.
        if (Figure(key) is { } figure)
        {
            var text = scene.CreateUiObject("Figure", part.Transform);
            text.RectTransform.Fill(0f, 6f, 0f, 0f);
            text.AddComponent(new Label
            {
                Text = figure,
                FontSize = KeySize,
                Color = UiInks.Black,
                Alignment = HorizontalAlignment.Center,
                VerticalAlignment = VerticalAlignment.Middle,
                RaycastTarget = false,
                Wrap = false,
            });
        }
        return part.AddComponent(new PhoneButtonView { Image = image, UsualSprite = sprite, ClickedSprite = down, PhoneKey = key, Selectable = selectable });
    }

    /// <summary>Where a key's hole is in the key bed: 1 2 3, 4 5 6, 7 8 9, * 0 #, and call and clear below.</summary>
    public static Vector2 Place(EPhoneKey key) => key switch
    {
        EPhoneKey.D0 => new Vector2(s_columns[1], s_rows[3]),
        EPhoneKey.Star => new Vector2(s_columns[0], s_rows[3]),
        EPhoneKey.Hash => new Vector2(s_columns[2], s_rows[3]),
        EPhoneKey.Call => new Vector2(s_columns[0], 940f),
        EPhoneKey.Clear => new Vector2(s_columns[2], 940f),
        _ => new Vector2(s_columns[((int)key - 1) % 3], s_rows[((int)key - 1) / 3]),
    };

    /// <summary>
    /// The figure written is the key's numeric value, so D0 to D9 must keep the values 0 to 9 and
    /// come before the other keys in the enumeration.
    /// </summary>
    private static string? Figure(EPhoneKey key) => key switch
    {
        <= EPhoneKey.D9 => ((int)key).ToString(System.Globalization.CultureInfo.InvariantCulture),
        EPhoneKey.Star => "*",
        EPhoneKey.Hash => "#",
        _ => null,
    };

    /// <summary>
    /// The box is 360×90 and centred at 960, in line with the middle column of keys. The label
    /// starts without text and is passed to the view as ScreenText; with wrapping and rich text
    /// off, what is put there stays on one line and is shown literally.
    /// </summary>
    private static Label Screen(Scene scene, Transform parent)
    {
        var screen = CloseUpPlacement.Over(parent, "Screen", 780f, 200f, 1140f, 290f);
        return screen.AddComponent(new Label
        {
            FontFamily = "NotoSansMono",
            FontSize = ScreenSize,
            Color = s_screenInk,
            Alignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Middle,
            RaycastTarget = false,
            Wrap = false,
            RichText = false,
        });
    }
}
