using System.Numerics;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Events;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.Mobile;

/// <summary>
/// Which finger owns an on-screen control. A finger claims a control only as it touches down on it with
/// nothing drawn above, and keeps it while it stays down, wherever it slides.
/// </summary>
public static class TouchContact
{
    public const int None = int.MinValue;

    public static bool Read(Touchscreen screen, RectTransform area, ref int finger, out Vector2 position)
    {
        if (finger != None)
        {
            if (Follow(screen, finger, out position))
                return true;
            finger = None;
        }
        position = Vector2.Zero;
        foreach (var touch in screen.Touches)
        {
            if (touch.IsPressed && touch.PressedThisFrame && Contains(area, touch.StartPosition)
                && MobileInput.IsTopControl(area, touch.StartPosition))
            {
                finger = touch.Id;
                position = touch.Position;
                return true;
            }
        }
        return false;
    }

    /// <summary>Where a finger that owns something is now, while it stays down.</summary>
    public static bool Follow(Touchscreen screen, int finger, out Vector2 position)
    {
        foreach (var touch in screen.Touches)
        {
            if (touch.Id == finger && touch.IsPressed)
            {
                position = touch.Position;
                return true;
            }
        }
        position = Vector2.Zero;
        return false;
    }

    /// <summary>The UI event came from a finger, which the touch poll already counts.</summary>
    public static bool IsTouchEvent(PointerEventData data) => data.Kind == PointerKind.Touch;

    private static bool Contains(RectTransform area, Vector2 screen)
    {
        var local = UiSystem.ScreenToRect(area, screen);
        var size = area.Rect.Size;
        var low = -size * area.Pivot;
        var high = size * (Vector2.One - area.Pivot);
        return local.X >= low.X && local.Y >= low.Y && local.X <= high.X && local.Y <= high.Y;
    }
}
