using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;

namespace Nightlatch.Game.UI.HUD;

/// <summary>Black bars that keep the picture at 16:9 on a wider or a taller screen.</summary>
public sealed class ScreenResolutionBoxesAdjuster : Component
{
    public const float Target = 16f / 9f;

    public RectTransform TopLetterBox { get; set; } = null!;

    public RectTransform BottomLetterBox { get; set; } = null!;

    public RectTransform LeftPillarBox { get; set; } = null!;

    public RectTransform RightPillarBox { get; set; } = null!;

    private Vector2 _screen;

    /// <summary>Sets the bars for a screen of this size; at 16:9 there are none.</summary>
    public void AdjustBars(Vector2 screen)
    {
        _screen = screen;
        var aspect = screen.X / screen.Y;
        var wider = aspect > Target + 1e-4f;
        var taller = aspect < Target - 1e-4f;
        if (wider)
        {
            var w = (1f - Target / aspect) * 0.5f;
            Span(LeftPillarBox, new(0f, 0f), new(w, 1f));
            Span(RightPillarBox, new(1f - w, 0f), new(1f, 1f));
        }
        if (taller)
        {
            var h = (1f - aspect / Target) * 0.5f;
            Span(TopLetterBox, new(0f, 1f - h), new(1f, 1f));
            Span(BottomLetterBox, new(0f, 0f), new(1f, h));
        }
        LeftPillarBox.GameObject.SetActive(wider);
        RightPillarBox.GameObject.SetActive(wider);
        TopLetterBox.GameObject.SetActive(taller);
        BottomLetterBox.GameObject.SetActive(taller);
    }

    // The window can be resized, or the screen settings changed, at any time.
    protected override void Update()
    {
        if (App.TryGetService<UiSystem>()?.ScreenSize is { } screen && screen != _screen && screen.Y > 0f)
            AdjustBars(screen);
    }

    private static void Span(RectTransform bar, Vector2 min, Vector2 max) =>
        bar.Place(min, max, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
}
