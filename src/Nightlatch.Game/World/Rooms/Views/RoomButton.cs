using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using SkiaSharp;

namespace Nightlatch.Game.World.Rooms.Views;

/// <summary>
/// A clickable picture of a room: usable while its activity counter is above 0, hovered with an
/// outline, and hit only where its picture is opaque.
/// </summary>
public sealed class RoomButton : Component
{
    public const float AlphaThreshold = 0.1f;

    // A pale line around the solid part of the picture: faint pixels, such as a guest's shadow on the
    // floor, are left out of it.
    private static readonly UiMaterial s_outline = new()
    {
        ImageFilter = SKImageFilter.CreateMerge(
            SKImageFilter.CreateColorFilter(SKColorFilter.CreateBlendMode(new SKColor(0xf2, 0xe6, 0xc8), SKBlendMode.SrcIn),
                SKImageFilter.CreateDilate(5, 5, SKImageFilter.CreateColorFilter(SolidOnly()))),
            null),
    };

    private Action? _action;

    public required Image Image { get; init; }

    public int IsActiveCount { get; private set; }

    /// <summary>Setting it true adds one to the counter, false takes one away; counters are not clamped.</summary>
    public bool IsActive
    {
        get => IsActiveCount > 0;
        set => IsActiveCount += value ? 1 : -1;
    }

    public bool IsHovered { get; private set; }

    public void Init(int activeCount) => IsActiveCount = activeCount;

    public void SetAction(Action? action)
    {
        if (action is not null)
            _action = action;
    }

    public void Click()
    {
        _action?.Invoke();
        OnUnhover();
    }

    public void OnHover()
    {
        IsHovered = true;
        Image.Material = s_outline;
    }

    public void OnUnhover()
    {
        IsHovered = false;
        Image.Material = null;
    }

    /// <summary>
    /// The pixel test at a point in canvas units: the counter is above 0 and the picture there is more
    /// opaque than the threshold. The edges of the rectangle read the picture's last texels.
    /// </summary>
    public bool IsMousePosInSpriteArea(Vector2 canvasPoint)
    {
        if (IsActiveCount <= 0 || Image.Sprite is not { } sprite)
            return false;
        var rect = Image.Rect;
        if (rect.Width <= 0 || rect.Height <= 0)
            return false;
        var local = Image.RectTransform.CanvasToLocal(canvasPoint);
        var u = (local.X - rect.X) / rect.Width;
        var v = (local.Y - rect.Y) / rect.Height;
        if (u is < 0f or > 1f || v is < 0f or > 1f)
            return false;
        return sprite.AlphaAt(new Vector2(u, v)) > AlphaThreshold;
    }

    private static SKColorFilter SolidOnly()
    {
        var alpha = new byte[256];
        var same = new byte[256];
        for (var i = 0; i < 256; i++)
            (alpha[i], same[i]) = (i >= 160 ? (byte)255 : (byte)0, (byte)i);
        return SKColorFilter.CreateTable(alpha, same, same, same);
    }
}
