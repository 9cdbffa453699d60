using System.Numerics;
using Nightlatch.Engine.Dialogue;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Dialogue.Signs;
using Nightlatch.Game.Dialogue.Subtitles;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;

namespace Nightlatch.Game.Dialogue.View;

/// <summary>
/// Builds the dialogue screen at 1920×1080: the visitor in the round lens on the left, the inside of the
/// door around it, the line and the answers in a column on the right, the signs over the lens, and the
/// subtitle and popup boxes. Every component gets its references here.
/// </summary>
public static partial class DialogScreenBuilder
{
    public const float LensSize = 1040f;

    /// <summary>The lens's centre from the screen's left middle, in canvas units.</summary>
    public static readonly Vector2 LensCentre = new(690f, 0f);

    /// <summary>The television's screen, in canvas units, and how far its centre sits in from the right edge.</summary>
    public static readonly Vector2 TelevisionScreen = new(860f, 720f);
    public const float TelevisionInset = 560f;

    public static DialogScreen Build(Scene scene, DialogScreenParts parts)
    {
        var root = scene.CreateUiObject("Dialogue screen");
        var canvas = root.AddComponent(new Canvas { SortOrder = parts.SortOrder });
        root.AddComponent(new CanvasScaler());

        var (portrait, backgrounds) = Portrait(scene, root.Transform);
        var overlay = Overlay(scene, root.Transform);
        var blocker = scene.CreateUiObject("Raycast blocker", root.Transform);
        blocker.RectTransform.Fill();
        blocker.AddComponent(new Image { Color = SKColors.Transparent });
        blocker.SetActive(false);
        var signs = SignsPanelBuilder.Build(scene, root.Transform, LensCentre, parts.Signs);
        signs.Vibrator = parts.Vibrator;
        var runner = Panels(scene, root.Transform, parts, signs);
        var popups = SubtitleBoxBuilder.Build(scene, root.Transform, "Popups", new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(0f, -40f));

        var view = root.AddComponent(new DialogView
        {
            FakeDialogRunner = runner,
            DialogOverlays = Overlays(),
            Character = portrait,
            BackgroundCharacters = backgrounds,
            Overlay = overlay,
            RaycastBlocker = blocker,
            DialogPanelBase = runner.LineViewContents[0],
            DialogPanelAnswers = runner.LineViewContents[1],
            PortraitArt = parts.Portraits,
            CrtMaterial = Crt(),
            LensInsetOnLeft = LensCentre.X,
            LensInsetOnRight = TelevisionInset,
            LensRects = [portrait.Transform.Parent!.GameObject.RectTransform, overlay.RectTransform, signs.GameObject.RectTransform],
        });
        var provider = root.AddComponent(new DialogViewProvider { DialogView = view, OverlaySubtitlesView = popups });
        return new DialogScreen(canvas, view, runner, popups, provider);
    }

    private static (AnimatedImage Portrait, AnimatedImage[] Backgrounds) Portrait(Scene scene, Transform parent)
    {
        var holder = scene.CreateUiObject("Lens", parent);
        OnLens(holder.RectTransform, new Vector2(LensSize));
        // People sent away stand behind the speaker, a step back on either side.
        Vector2[] places = [new(-300f, 40f), new(300f, 40f), new(0f, 90f)];
        var backgrounds = places.Select((place, i) => Picture(scene, holder.Transform, $"Behind {i}", place, LensSize * 0.8f)).ToArray();
        foreach (var slot in backgrounds)
            slot.GameObject.SetActive(false);
        return (Picture(scene, holder.Transform, "Portrait", Vector2.Zero, LensSize), backgrounds);
    }

    private static AnimatedImage Picture(Scene scene, Transform parent, string name, Vector2 place, float size)
    {
        var picture = scene.CreateUiObject(name, parent);
        picture.RectTransform.Place(new Vector2(0.5f, 0.5f), place, new Vector2(size));
        var image = picture.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false, Enabled = false });
        return picture.AddComponent(new AnimatedImage { Image = image });
    }

    // Painted at half size and drawn twice as large, wide and tall enough to reach past any screen's edge.
    private static Image Overlay(Scene scene, Transform parent)
    {
        var overlay = scene.CreateUiObject("Overlay", parent);
        OnLens(overlay.RectTransform, new Vector2(4000f, 2400f));
        var image = overlay.AddComponent(new Image { RaycastTarget = false });
        overlay.SetActive(false);
        return image;
    }

    /// <summary>Centres a rectangle on the lens, which keeps to the screen's left middle on any shape of screen.</summary>
    private static void OnLens(RectTransform rect, Vector2 size) =>
        rect.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f), LensCentre, size);

    private static DialogOverlayData[] Overlays()
    {
        var peephole = DoorPaint.Peephole(2000, 1200, new SKPoint(1000f, 600f), LensSize / 4f * 0.985f);
        var half = TelevisionScreen / 2f;
        var screen = DoorPaint.Television(2000, 1200, SKRect.Create(1000f - half.X / 2f, 600f - half.Y / 2f, half.X, half.Y));
        return
        [
            new(EDialogOverlayType.Peephole, peephole, SKColors.White) { ShowBehindTextsContent = true },
            new(EDialogOverlayType.TV, screen, SKColors.White) { ShowBehindTextsContent = true },
            new(EDialogOverlayType.FullBlack, null, UiInks.Black) { ShowBehindTextsContent = true, ShowEvenIfDialogEnded = true },
        ];
    }

    // The television washes a face out to the cold inks and flattens its shadows.
    private static UiMaterial Crt() => new()
    {
        ColorFilter = SKColorFilter.CreateColorMatrix(
        [
            0.25f, 0.45f, 0.10f, 0f, 0.02f,
            0.28f, 0.52f, 0.12f, 0f, 0.05f,
            0.26f, 0.48f, 0.14f, 0f, 0.06f,
            0f, 0f, 0f, 1f, 0f,
        ]),
    };
}
