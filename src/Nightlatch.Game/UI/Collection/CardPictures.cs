using Nightlatch.Engine.Content;
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.UI;
using Nightlatch.Game.UI.Endings.Film;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;

namespace Nightlatch.Game.UI.Collection;

/// <summary>
/// The picture on an ending's card: its own card picture when it has one, else the first plate of its
/// film; while neither is there yet (which is logged), a night-blue plate framed like the others.
/// </summary>
public static class CardPictures
{
    public static string CardPath(EndingViewSOData film) => $"{FilmPlates.Folder}/card_{film.EndingType}.webp";

    public static Sprite? Load(ContentLibrary content, Log log, EndingViewSOData film)
    {
        var card = CardPath(film);
        if (content.Exists(card))
            return Decode(content, card);
        if (film.VideoClip.Plates.Count > 0 && $"{FilmPlates.Folder}/{film.VideoClip.Plates[0].Picture}.webp" is var plate && content.Exists(plate))
            return Decode(content, plate);
        log.Warning($"The {film.EndingType} card has neither {card} nor its film's first plate");
        return StandIn();
    }

    private static Sprite StandIn()
    {
        const int width = 640, height = 360;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        using var shade = SKShader.CreateRadialGradient(new SKPoint(width / 2f, height * 0.4f), width * 0.6f,
            [UiInks.NightBlue, UiInks.Black], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { Shader = shade };
        canvas.DrawRect(0, 0, width, height, fill);
        using var line = new SKPaint { Color = UiInks.Lichen.WithAlpha(0x90), Style = SKPaintStyle.Stroke, StrokeWidth = 3f, IsAntialias = true };
        canvas.DrawRect(18, 18, width - 36, height - 36, line);
        // A keyhole in the middle: the door this ending is behind.
        using var hole = new SKPaint { Color = UiInks.Black, IsAntialias = true };
        canvas.DrawCircle(width / 2f, height * 0.42f, 26f, hole);
        canvas.DrawRect(width / 2f - 12f, height * 0.42f, 24f, 70f, hole);
        return new Sprite(surface.Snapshot());
    }

    private static Sprite? Decode(ContentLibrary content, string path) =>
        SKImage.FromEncodedData(content.ReadBytes(path)) is { } image ? new Sprite(image) : null;
}
