using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.Dialogue.Signs;

/// <summary>One sign's panel: the picture that shows it.</summary>
public abstract class ADialogSignElementView : Component
{
    public Image Content { get; set; } = null!;
}

/// <summary>A plain sign picture (the teeth).</summary>
public sealed class DialogSignElementView : ADialogSignElementView;

/// <summary>A sign picture with a flip-book laid over it, which the screen plays by itself.</summary>
public class DialogSignElementViewFrameAnimatedCover : ADialogSignElementView
{
    public AnimatedImage? AnimatedCover { get; set; }
}

/// <summary>A sign picture that slides in from a start to an end position: the hands and the photograph.</summary>
public sealed class DialogSignElementViewMovingContent : ADialogSignElementView
{
    public Vector2 StartPosition { get; set; }

    public Vector2 EndPosition { get; set; }

    public Ease Ease { get; set; } = Ease.OutCubic;

    public float Duration { get; set; } = 0.8f;

    public float BeforeDelay { get; set; }

    public async Task Move()
    {
        var rect = Content.RectTransform;
        rect.AnchoredPosition = StartPosition;
        await Wait.Seconds(BeforeDelay, DestroyToken);
        await Tween.To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, EndPosition, Duration)
            .SetEase(Ease)
            .SetCancellation(DestroyToken);
    }
}

/// <summary>A sign shown as a flip-book: the ear and the armpit.</summary>
public sealed class DialogSignViewAnimatedContent : ADialogSignElementView
{
    public AnimatedImage AnimatedContent { get; set; } = null!;
}
