using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;

namespace Nightlatch.Game.UI.Widgets;

/// <summary>
/// A dark band behind a right-aligned line of text and what stands at its right, as wide as the text is
/// now: a key hint over a busy room or a lit wall stays readable without a box of fixed size.
/// </summary>
public sealed class TextBacking : Component
{
    public required Label Text { get; init; }

    /// <summary>The band's own rectangle, anchored at the row's right edge.</summary>
    public required RectTransform Band { get; init; }

    /// <summary>How far the band reaches past the text's right end (over the key cap) and around it.</summary>
    public float RightReach { get; init; }

    public float Padding { get; init; } = 24f;

    protected override void LateUpdate()
    {
        var width = string.IsNullOrEmpty(Text.Text) ? 0f : Text.PreferredSize().X;
        var size = Band.SizeDelta;
        Band.SizeDelta = new Vector2(width <= 0f ? 0f : width + RightReach + Padding * 2f, size.Y);
    }
}
