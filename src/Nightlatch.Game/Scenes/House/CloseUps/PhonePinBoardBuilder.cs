/*
 * Lays out the telephone's cork board as a tree of UI objects. Build loads the paper, draws one
 * pin head, then calls Note for each index and gathers the returned views into a PhonePinBoard
 * component. The notes share both sprites and the Heads list, and start inactive with no
 * subscriber set on them here. NameKeys stands apart from that path and gives the string key for
 * each subscriber.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Text;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;

namespace Nightlatch.Game.Scenes.House.CloseUps;

/// <summary>
/// The cork board left of the telephone: a note for every subscriber there is, in three columns of five,
/// each slightly askew, hidden until its number is learned.
/// </summary>
public static class PhonePinBoardBuilder
{
    /// <summary>
    /// Joined to the enum member's own name to make the key, so renaming a member of
    /// EPhoneSubscriber changes the key looked up in the string table.
    /// </summary>
    public const string NameKeyPrefix = "phone_subscriber_";
    public const float NoteScale = 0.66f;

    /// <summary>
    /// Unscaled size; NoteScale brings it to 184.8 by 112.2, which just fits the 190 by 168 steps
    /// of the grid.
    /// </summary>
    private static readonly Vector2 s_noteSize = new(280f, 170f);
    /// <summary>
    /// Degrees of tilt by note index. The list wraps, so a sixteenth note would take the first
    /// tilt, -3, again.
    /// </summary>
    private static readonly float[] s_tilts = [-3f, 2f, -1.5f, 3.5f, -2.5f, 1f, 2.5f, -3.5f, 1.5f, -1f, 3f, -2f, 0.5f, -0.5f, 2f];

    /// <summary>The pin heads' inks.</summary>
    public static IReadOnlyList<SKColor> Heads { get; } = [UiInks.Rust, UiInks.Amber, UiInks.SlateGreen, UiInks.NightBlue, UiInks.Lichen];

    /// <summary>The string-table key of each subscriber's name on its note.</summary>
    public static Dictionary<EPhoneSubscriber, string> NameKeys() =>
        Enum.GetValues<EPhoneSubscriber>().ToDictionary(subscriber => subscriber, subscriber => NameKeyPrefix + subscriber);

    public static PhonePinBoard Build(Scene scene, Transform parent, CloseUpPictures pictures)
    {
        var board = CloseUpPlacement.Over(parent, "Pin board", 60f, 120f, 640f, 980f);
        var paper = pictures.Load("pin_note");
        var head = HeadSprite();
        // One fewer than the enum's values, so one value gets no note. Sixteen values would give
        // fifteen notes, filling the five rows of three.
        var count = Enum.GetValues<EPhoneSubscriber>().Length - 1;
        var notes = Enumerable.Range(0, count).Select(i => Note(scene, board.Transform, i, paper, head)).ToList();
        // MaterialsCount comes from the same Heads list each note receives as Materials, so the
        // count and the list stay in step when an ink is added.
        return board.AddComponent(new PhonePinBoard { Notes = notes, MaterialsCount = Heads.Count });
    }

    private static PhonePinView Note(Scene scene, Transform board, int index, Sprite? paper, Sprite head)
    {
        var size = s_noteSize * NoteScale;
        // Fills row by row: index 14 gives column 2, row 4, and so a centre at (480, -767) from
        // the board's top left corner.
        var (column, row) = (index % 3, index / 3);
        var note = scene.CreateUiObject($"Note {index + 1}", board);
        // Asleep until pinned: its name has no key to look up before then.
        note.SetActive(false);
        note.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0.5f, 0.5f),
            new Vector2(100f + column * 190f, -95f - row * 168f), size);
        note.Transform.LocalEulerAngles = new Vector3(0f, 0f, s_tilts[index % s_tilts.Length]);
        note.AddComponent(new Image { Sprite = paper, Color = paper is null ? UiInks.Bone : SKColors.White, RaycastTarget = false });
        var name = Text(scene, note.Transform, "Name", new Vector2(0.5f, 0.62f), 20f, UiInks.Umber);
        var number = Text(scene, note.Transform, "Number", new Vector2(0.5f, 0.2f), 30f, UiInks.Black);
        var pin = scene.CreateUiObject("Pin head", note.Transform);
        pin.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f), new Vector2(0f, -12f), new Vector2(20f, 20f));
        var headImage = pin.AddComponent(new Image { Sprite = head, RaycastTarget = false });
        // The name passes through a chain, LocalizedLabel to RtlText to Label, while the number is
        // written on its Label directly.
        var nameText = name.GameObject.AddComponent(new RtlText { Label = name });
        var view = note.AddComponent(new PhonePinView
        {
            NumberText = number,
            NameText = name.GameObject.AddComponent(new LocalizedLabel { Text = nameText }),
            PinHead = headImage,
            Materials = Heads,
        });
        return view;
    }

    private static Label Text(Scene scene, Transform note, string name, Vector2 anchor, float size, SKColor ink)
    {
        var text = scene.CreateUiObject(name, note);
        // One point serves as both anchors, so the box is centred at a fraction of the note and
        // keeps its place if NoteScale changes.
        text.RectTransform.Place(anchor, anchor, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(170f, 52f));
        return text.AddComponent(new Label
        {
            FontSize = size,
            Color = ink,
            Alignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Middle,
            RaycastTarget = false,
            AutoSize = true,
            MinFontSize = 14f,
        });
    }

    /// <summary>A round head, white so that the note's ink tints it.</summary>
    private static Sprite HeadSprite()
    {
        using var surface = SKSurface.Create(new SKImageInfo(40, 40));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(SKColors.Transparent);
        // Radius 18 in a 40 pixel square leaves two clear pixels around the disc for its smoothed
        // edge.
        surface.Canvas.DrawCircle(20f, 20f, 18f, paint);
        return new Sprite(surface.Snapshot());
    }
}
