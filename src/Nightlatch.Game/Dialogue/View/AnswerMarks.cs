using Nightlatch.Engine.UI;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;

namespace Nightlatch.Game.Dialogue.View;

/// <summary>
/// The small marks before an answer: a chevron when it is the chosen one, and what it costs or does:
/// a pip for energy, a box with a plus or minus for things taken or given, a sight for the revolver.
/// </summary>
public static class AnswerMarks
{
    public const int Size = 48;

    public static Sprite Draw(EDialogButtonStyle style, bool chosen)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        var ink = chosen ? UiInks.Amber : UiInks.Lichen;
        using var stroke = new SKPaint { Color = ink, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.6f, StrokeCap = SKStrokeCap.Round };
        using var fill = new SKPaint { Color = ink, IsAntialias = true };
        if (chosen)
        {
            canvas.DrawLine(6f, 16f, 13f, 24f, stroke);
            canvas.DrawLine(13f, 24f, 6f, 32f, stroke);
        }
        switch (style)
        {
            case EDialogButtonStyle.Energy:
                fill.Color = chosen ? UiInks.Bone : UiInks.Amber;
                canvas.DrawCircle(30f, 24f, 6f, fill);
                break;
            case EDialogButtonStyle.ConsumablesGet or EDialogButtonStyle.ConsumablesGive:
                canvas.DrawRect(22f, 16f, 16f, 16f, stroke);
                canvas.DrawLine(26f, 24f, 34f, 24f, stroke);
                if (style == EDialogButtonStyle.ConsumablesGet)
                    canvas.DrawLine(30f, 20f, 30f, 28f, stroke);
                break;
            case EDialogButtonStyle.Gun:
                stroke.Color = chosen ? UiInks.Amber : UiInks.Rust.WithAlpha(255);
                canvas.DrawCircle(30f, 24f, 6.5f, stroke);
                canvas.DrawLine(30f, 14f, 30f, 19f, stroke);
                canvas.DrawLine(30f, 29f, 30f, 34f, stroke);
                canvas.DrawLine(20f, 24f, 25f, 24f, stroke);
                canvas.DrawLine(35f, 24f, 40f, 24f, stroke);
                break;
        }
        return new Sprite(surface.Snapshot());
    }
}
