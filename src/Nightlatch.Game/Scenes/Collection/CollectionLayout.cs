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
    public const int CardCount = 12;
    private const int Columns = 4;
    private const float Left = 130f, Top = 190f, CardWidth = 390f, CardHeight = 272f, Gap = 24f, PictureHeight = 170f;

    public static CollectionWindow Build(Scene scene, Transform canvas)
    {
        var panel = scene.CreateUiObject("Collection", canvas);
        panel.RectTransform.Fill();
        panel.AddComponent(new Image { Color = UiInks.Black.WithAlpha(0xf0) });
        var title = W.Localized(scene, "Collection Title", panel.Transform, "collection_title", 72f);
        title.RectTransform.Place(new Vector2(0f, 1f), new Vector2(Left, -50f), new Vector2(900f, 100f));
        var endings = W.Localized(scene, "Endings Tab", panel.Transform, "collection_endings", 40f, HorizontalAlignment.Left, UiInks.Lichen);
        endings.RectTransform.Place(new Vector2(0f, 1f), new Vector2(Left + 2f, -135f), new Vector2(600f, 50f));
        var progress = W.Text(scene, "Progress", panel.Transform, "", 40f, HorizontalAlignment.Right, UiInks.Amber);
        progress.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-Left, -70f), new Vector2(400f, 60f));
        var fill = ProgressBar(scene, panel.Transform);
        var cards = Enumerable.Range(0, CardCount).Select(i => Card(scene, panel.Transform, i)).ToList();
        var back = W.LocalizedButton(scene, "Back", panel.Transform, "common_back", 44f);
        back.GameObject.RectTransform.Place(new Vector2(0f, 0f), new Vector2(Left, 40f), new Vector2(300f, 70f));
        var player = EndingViewBuilder.Build(scene);
        var window = scene.CreateObject("Collection Window").AddComponent(new CollectionWindow
        {
            Panel = panel,
            Cards = cards,
            Progress = progress.GetComponent<RtlText>()!,
            ProgressFill = fill,
            Back = back.GetComponent<Button>()!,
            Player = player,
        });
        panel.SetActive(false);
        return window;
    }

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
        var (column, row) = (index % Columns, index / Columns);
        var card = scene.CreateUiObject($"Card {index + 1}", panel);
        card.RectTransform.Place(new Vector2(0f, 1f), new Vector2(Left + column * (CardWidth + Gap), -Top - row * (CardHeight + Gap)),
            new Vector2(CardWidth, CardHeight));
        var frame = scene.CreateUiObject("Frame", card.Transform);
        frame.RectTransform.Place(new Vector2(0f, 1f), Vector2.Zero, new Vector2(CardWidth, PictureHeight));
        frame.AddComponent(new Image { Color = UiInks.NightBlue });
        frame.AddComponent(new Mask { ShowMaskGraphic = true });
        var picture = scene.CreateUiObject("Picture", frame.Transform);
        picture.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(CardWidth, CardWidth * 9f / 16f));
        var image = picture.AddComponent(new Image { RaycastTarget = false });
        var watch = frame.AddComponent(new Button { TargetGraphic = image, Colors = W.TextColors });
        var name = W.Text(scene, "Name", card.Transform, "", 32f, HorizontalAlignment.Left, UiInks.Bone);
        name.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, -PictureHeight - 6f), new Vector2(CardWidth, 42f));
        var line = W.Text(scene, "Line", card.Transform, "", 22f, HorizontalAlignment.Left, UiInks.Lichen);
        line.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, -PictureHeight - 48f), new Vector2(CardWidth, 56f));
        line.VerticalAlignment = VerticalAlignment.Top;
        return card.AddComponent(new EndingCard { Picture = image, Title = name.GetComponent<RtlText>()!, Description = line.GetComponent<RtlText>()!, Watch = watch });
    }
}
