/*
 * Creates the collection's objects in code and returns the window component that holds references
 * to them. Build makes the panel with its header, then two pages that fill the same area, and then
 * one card per requested index on each page. Card and Person work out a place from the index
 * alone, row by row from the top left. Texts and pictures that depend on data are left empty here
 * and reached through the window's properties. The panel is switched off at the end, so the
 * collection starts closed.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Text;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.UI.Collection;
using Nightlatch.Game.UI.Endings.Film;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;
using W = Nightlatch.Game.UI.Widgets.Widgets;

namespace Nightlatch.Game.Scenes.Collection;

/// <summary>
/// Lays the collection out over the menu on its 1920×1080 canvas: the title and the count at the top,
/// the endings' cards in four columns, the way back at the bottom; its film screen over everything.
/// </summary>
public static class CollectionLayout
{
    private const int Columns = 4;
    /// <summary>
    /// A row takes 4 × 390 + 3 × 22 = 1626 and so ends at 1756 of the canvas's 1920. Rows are 258
    /// apart: the third ends at 932 of 1080 and a fourth would end at 1190, so twelve cards fit.
    /// </summary>
    private const float Left = 130f, Top = 180f, CardWidth = 390f, CardHeight = 236f, Gap = 22f, PictureHeight = 150f;

    private const int PeopleColumns = 14;
    /// <summary>
    /// Fourteen faces and thirteen gaps take 1642, so a row ends at 1772. Rows are 156 apart: the
    /// fifth ends at 950 and a sixth would run off the canvas at 1106, so seventy people fit.
    /// </summary>
    private const float FaceSize = 108f, PeopleGap = 10f, PersonHeight = 146f;

    /// <param name="cardCount">One card for each ending that has a film.</param>
    /// <param name="peopleCount">One card for each person who can come to the door.</param>
    public static CollectionWindow Build(Scene scene, Transform canvas, int cardCount, int peopleCount)
    {
        var panel = scene.CreateUiObject("Collection", canvas);
        panel.RectTransform.Fill();
        panel.AddComponent(new Image { Color = UiInks.Black });
        var title = W.Localized(scene, "Collection Title", panel.Transform, "collection_title", 72f);
        title.RectTransform.Place(new Vector2(0f, 1f), new Vector2(Left, -50f), new Vector2(900f, 100f));
        // Created without text, like the next-page button below; the window gets both as TabTitle
        // and NextTabText to fill in.
        var tab = W.Text(scene, "Page Title", panel.Transform, "", 40f, HorizontalAlignment.Left, UiInks.Lichen);
        tab.RectTransform.Place(new Vector2(0f, 1f), new Vector2(Left + 2f, -135f), new Vector2(400f, 50f));
        var next = W.TextButton(scene, "Next Page", panel.Transform, "", 34f);
        next.GameObject.RectTransform.Place(new Vector2(0f, 1f), new Vector2(Left + 560f, -135f), new Vector2(360f, 50f));
        // The pages have to exist before the cards, which are created as their children and so
        // show and hide with them.
        var endingsPanel = Page(scene, panel.Transform, "Endings Page");
        var peoplePanel = Page(scene, panel.Transform, "People Page");
        var progress = W.Text(scene, "Progress", panel.Transform, "", 40f, HorizontalAlignment.Right, UiInks.Amber);
        progress.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-Left, -70f), new Vector2(400f, 60f));
        var fill = ProgressBar(scene, panel.Transform);
        var cards = Enumerable.Range(0, cardCount).Select(i => Card(scene, endingsPanel.Transform, i)).ToList();
        var people = Enumerable.Range(0, peopleCount).Select(i => Person(scene, peoplePanel.Transform, i)).ToList();
        // Both pages cover the same area, so one has to be off; the endings are the page left on.
        peoplePanel.SetActive(false);
        var back = W.LocalizedButton(scene, "Back", panel.Transform, "common_back", 44f);
        back.GameObject.RectTransform.Place(new Vector2(0f, 0f), new Vector2(Left, 40f), new Vector2(300f, 70f));
        var player = EndingViewBuilder.Build(scene);
        // The window sits on an object of its own rather than on the panel, so switching the panel
        // off does not switch the window off with it.
        var window = scene.CreateObject("Collection Window").AddComponent(new CollectionWindow
        {
            Panel = panel,
            Cards = cards,
            Progress = progress.GetComponent<RtlText>()!,
            ProgressFill = fill,
            Back = back.GetComponent<Button>()!,
            Player = player,
            EndingsPanel = endingsPanel,
            CharactersPanel = peoplePanel,
            CharacterCards = people,
            TabTitle = tab.GetComponent<RtlText>()!,
            NextTab = next.GetComponent<Button>()!,
            NextTabText = next.Text!.GetComponent<RtlText>()!,
        });
        panel.SetActive(false);
        return window;
    }

    /// <summary>
    /// The page is stretched over the whole panel, so the cards' offsets count from the panel's own
    /// top left corner.
    /// </summary>
    private static GameObject Page(Scene scene, Transform panel, string name)
    {
        var page = scene.CreateUiObject(name, panel);
        page.RectTransform.Fill();
        return page;
    }

    /// <summary>A person's card: the face over the name, in fourteen columns.</summary>
    private static CharacterCard Person(Scene scene, Transform page, int index)
    {
        // Index 17 gives column 3 and row 1, which puts the card at x = 130 + 3 × 118 = 484 and y
        // = -180 - 156 = -336; y is negative because it runs down from the top edge.
        var (column, row) = (index % PeopleColumns, index / PeopleColumns);
        var card = scene.CreateUiObject($"Person {index + 1}", page);
        card.RectTransform.Place(new Vector2(0f, 1f), new Vector2(Left + column * (FaceSize + PeopleGap), -Top - row * (PersonHeight + PeopleGap)),
            new Vector2(FaceSize, PersonHeight));
        var frame = scene.CreateUiObject("Frame", card.Transform);
        frame.RectTransform.Place(new Vector2(0f, 1f), Vector2.Zero, new Vector2(FaceSize, FaceSize));
        frame.AddComponent(new Image { Color = UiInks.NightBlue, RaycastTarget = false });
        var face = scene.CreateUiObject("Face", frame.Transform);
        face.RectTransform.Fill();
        var picture = face.AddComponent(new Image { RaycastTarget = false });
        var name = W.Text(scene, "Name", card.Transform, "", 17f, HorizontalAlignment.Center, UiInks.Bone);
        // The name starts 2 below the face and is 34 high, so it ends at 144, within the card's
        // 146.
        name.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, -FaceSize - 2f), new Vector2(FaceSize, 34f));
        return card.AddComponent(new CharacterCard { Picture = picture, Name = name.GetComponent<RtlText>()! });
    }

    /// <summary>
    /// The returned fill covers the whole track and is of the filled type, so progress is shown by
    /// how much of it is drawn from one side, with no change to its size.
    /// </summary>
    private static Image ProgressBar(Scene scene, Transform panel)
    {
        var track = scene.CreateUiObject("Progress Track", panel);
        track.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-Left, -135f), new Vector2(400f, 8f));
        track.AddComponent(new Image { Color = UiInks.Lichen.WithAlpha(0x50), RaycastTarget = false });
        var bar = scene.CreateUiObject("Progress Fill", track.Transform);
        bar.RectTransform.Fill();
        return bar.AddComponent(new Image { Color = UiInks.Amber, Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, RaycastTarget = false });
    }

    /// <summary>A card: the picture is its watch button, with the name under it and the line under that.</summary>
    private static EndingCard Card(Scene scene, Transform panel, int index)
    {
        // Index 5 gives column 1 and row 1, which puts the card at x = 130 + 412 = 542 and y =
        // -180 - 258 = -438.
        var (column, row) = (index % Columns, index / Columns);
        var card = scene.CreateUiObject($"Card {index + 1}", panel);
        card.RectTransform.Place(new Vector2(0f, 1f), new Vector2(Left + column * (CardWidth + Gap), -Top - row * (CardHeight + Gap)),
            new Vector2(CardWidth, CardHeight));
        var frame = scene.CreateUiObject("Frame", card.Transform);
        frame.RectTransform.Place(new Vector2(0f, 1f), Vector2.Zero, new Vector2(CardWidth, PictureHeight));
        frame.AddComponent(new Image { Color = UiInks.NightBlue });
        frame.AddComponent(new Mask { ShowMaskGraphic = true });
        var picture = scene.CreateUiObject("Picture", frame.Transform);
        // At 16:9 the picture is about 219 high in a frame of 150, so the mask cuts some 35 off
        // both the top and the bottom instead of squeezing it.
        picture.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(CardWidth, CardWidth * 9f / 16f));
        var image = picture.AddComponent(new Image { RaycastTarget = false });
        // The button sits on the frame but tints the picture, which takes no pointer hits itself
        // and so leaves them to the frame behind it.
        var watch = frame.AddComponent(new Button { TargetGraphic = image, Colors = W.TextColors });
        var name = W.Text(scene, "Name", card.Transform, "", 32f, HorizontalAlignment.Left, UiInks.Bone);
        name.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, -PictureHeight - 6f), new Vector2(CardWidth, 42f));
        var line = W.Text(scene, "Line", card.Transform, "", 22f, HorizontalAlignment.Left, UiInks.Lichen);
        // Starts at 196 and is 40 high, so it ends exactly at the card's 236; a taller line needs
        // a larger CardHeight.
        line.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, -PictureHeight - 46f), new Vector2(CardWidth, 40f));
        line.VerticalAlignment = VerticalAlignment.Top;
        return card.AddComponent(new EndingCard { Picture = image, Title = name.GetComponent<RtlText>()!, Description = line.GetComponent<RtlText>()!, Watch = watch });
    }
}
