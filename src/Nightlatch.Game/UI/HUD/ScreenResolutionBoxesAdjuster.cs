using System.Numerics;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.UI.HUD;

/// <summary>Black bars that keep the picture at 16:9 on a wider or a taller screen.</summary>
public sealed class ScreenResolutionBoxesAdjuster : Component
{
    public const float Target = 16f / 9f;

    public RectTransform TopLetterBox { get; set; } = null!;

    public RectTransform BottomLetterBox { get; set; } = null!;

    public RectTransform LeftPillarBox { get; set; } = null!;

    public RectTransform RightPillarBox { get; set; } = null!;

    /// <summary>Sets the bars for a screen of this size, once: a later change of size leaves them.</summary>
    public void AdjustBars(Vector2 screen)
    {
        var aspect = screen.X / screen.Y;
        if (MathF.Abs(aspect - Target) < 1e-4f)
            return;
        var wider = aspect > Target;
        if (wider)
        {
            var w = (1f - Target / aspect) * 0.5f;
            Span(LeftPillarBox, new(0f, 0f), new(w, 1f));
            Span(RightPillarBox, new(1f - w, 0f), new(1f, 1f));
        }
        else
        {
            var h = (1f - aspect / Target) * 0.5f;
            Span(TopLetterBox, new(0f, 1f - h), new(1f, 1f));
            Span(BottomLetterBox, new(0f, 0f), new(1f, h));
        }
        LeftPillarBox.GameObject.SetActive(wider);
        RightPillarBox.GameObject.SetActive(wider);
        TopLetterBox.GameObject.SetActive(!wider);
        BottomLetterBox.GameObject.SetActive(!wider);
    }

    private static void Span(RectTransform bar, Vector2 min, Vector2 max) =>
        bar.Place(min, max, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
}
