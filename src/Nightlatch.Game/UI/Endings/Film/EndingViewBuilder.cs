/*
 * Builds the object tree of the film screen and wires its parts into a FilmPlayer and the
 * EndingView that drives it, both on the root. Children are made from back to front, starting with
 * an opaque black backing, so the order of the calls matters. The result is returned inactive and
 * still needs EndingView.Init before a film is shown.
 */
using System.Numerics;
using Nightlatch.Engine.Audio;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Text;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.UI.HUD.ControlHints;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;
using W = Nightlatch.Game.UI.Widgets.Widgets;

namespace Nightlatch.Game.UI.Endings.Film;

/// <summary>Lays out the film screen over everything else: the plates, the fog, the subtitle line and the hold-to-skip hint.</summary>
public static class EndingViewBuilder
{
    private const int SortOrder = 200;

    public static EndingView Build(Scene scene, Transform? parent = null)
    {
        var root = scene.CreateUiObject("Ending View", parent);
        root.AddComponent(new Canvas { SortOrder = SortOrder });
        root.AddComponent(new CanvasScaler());
        Layer(scene, root.Transform, "Backing", UiInks.Black);
        // The initializers run as written, which places the two plates first, then the fog, then
        // the black fade over them. Subtitles and skip hint come later, so the fade doesn't cover
        // them.
        var player = root.AddComponent(new FilmPlayer
        {
            Current = Plate(scene, root.Transform, "Plate"),
            Next = Plate(scene, root.Transform, "Next Plate"),
            Fog = Fog(scene, root.Transform),
            Black = Layer(scene, root.Transform, "Fade", UiInks.Black.WithAlpha(0)),
            Music = scene.CreateObject("Film Music", root.Transform).AddComponent(new AudioSource { Output = scene.App.Audio().Mixer.Music }),
        });
        var subtitles = W.Text(scene, "Subtitles", root.Transform, "", UiInks.BodySize + 4f, HorizontalAlignment.Center, UiInks.Bone);
        // Anchored to the middle of the bottom edge and raised by 150 units.
        subtitles.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(1500f, 140f));
        var skip = HoldToSkipHint.Build(scene, root.Transform);
        var view = root.AddComponent(new EndingView
        {
            VideoPlayer = player,
            SubtitlesText = subtitles.GetComponent<RtlText>()!,
            SkipFillHint = skip.Group,
            SkipFillBar = skip.Bar,
            ControlView = skip.Control,
        });
        // Hidden last, once all is attached; ShowEnding activates the root and the end of the film
        // hides it again.
        root.SetActive(false);
        return view;
    }

    private static Image Plate(Scene scene, Transform parent, string name)
    {
        var plate = scene.CreateUiObject(name, parent);
        plate.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1920f, 1080f));
        // A plate starts disabled because it has no sprite yet, and it takes no pointer hits.
        return plate.AddComponent(new Image { RaycastTarget = false, Enabled = false });
    }

    private static Image Layer(Scene scene, Transform parent, string name, SKColor color)
    {
        var layer = scene.CreateUiObject(name, parent);
        layer.RectTransform.Fill();
        return layer.AddComponent(new Image { Color = color, RaycastTarget = false });
    }

    /// <summary>A band of soft noise twice the screen's width, in bone, that the player slides and thins.</summary>
    private static Image Fog(Scene scene, Transform parent)
    {
        var fog = scene.CreateUiObject("Fog", parent);
        // The centre sits 960 units from the left edge. With a width of 3840 the band runs from
        // -960 to 2880, so on a 1920-wide screen it overhangs each side by 960, which leaves room
        // to slide.
        fog.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(960f, 0f), new Vector2(3840f, 1080f));
        return fog.AddComponent(new Image { Sprite = FogPicture(), Color = UiInks.Bone.WithAlpha(0), RaycastTarget = false, Type = ImageType.Tiled });
    }

    private static Sprite FogPicture()
    {
        const int width = 512, height = 256;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Giving the noise the picture's own size as its tile makes opposite edges meet, so the
        // tiled image shows no seams. The fixed seed yields the same fog each time.
        using var noise = SKShader.CreatePerlinNoiseTurbulence(0.012f, 0.02f, 3, 11f, new SKSizeI(width, height));
        // The luma filter turns the noise's brightness into alpha: bright spots become dense fog
        // and dark ones let the plate through.
        using var paint = new SKPaint { Shader = noise, ColorFilter = SKColorFilter.CreateLumaColor() };
        surface.Canvas.DrawRect(0, 0, width, height, paint);
        // The snapshot is an image of its own, so it outlives the surface disposed on return.
        return new Sprite(surface.Snapshot());
    }
}
