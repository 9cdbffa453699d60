using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Mobile;
using Nightlatch.Playtest.Route;

namespace Nightlatch.Game.Tests.Mobile;

/// <summary>Plays the headless house with fingers only: taps on controls, the on-screen stick, swipes on free screen.</summary>
public sealed class Fingers(HouseGame game)
{
    private const int Tapper = 7;
    private const int Walker = 8;
    private const int Looker = 9;

    /// <summary>A patch of screen with no control on it, above the sticks and buttons.</summary>
    public static readonly Vector2 FreeScreen = new(960f, 760f);

    public TouchOverlay Overlay => PhoneTouchLayer.Of(game.App)!.Overlay!;

    public void Tap(Component control) => Tap(CentreOf(control.GameObject.RectTransform));

    public void Tap(Vector2 at)
    {
        game.App.Ui().Layout();
        game.Hands.FingerDown(Tapper, at);
        game.Frames();
        game.Hands.FingerUp(Tapper);
        game.Frames(2);
    }

    public void TapPause() => Tap(Overlay.PauseButton);

    public void TapUse() => Tap(Overlay.Buttons.Single(b => b.Control == "buttonSouth" && b.IsActiveAndEnabled));

    /// <summary>Holds the move stick pushed in a direction until the condition holds.</summary>
    public void Walk(Vector2 direction, Func<bool> until, double seconds, string what)
    {
        var stick = CentreOf(Overlay.Sticks.Single(s => s.Control == "leftStick").Area);
        game.Hands.FingerDown(Walker, stick);
        game.Frames();
        game.Hands.FingerMove(Walker, stick + direction * 200f);
        try
        {
            game.Until(until, seconds, what);
        }
        finally
        {
            game.Hands.FingerUp(Walker);
            game.Frames(2);
        }
    }

    /// <summary>Drags a finger over free screen a few pixels a frame until the condition holds.</summary>
    public void Swipe(Func<float> pixelsToGo, double seconds, string what)
    {
        var at = FreeScreen;
        game.Hands.FingerDown(Looker, at);
        game.Frames();
        try
        {
            game.Until(() =>
            {
                var left = pixelsToGo();
                if (left == 0f)
                    return true;
                at.X += Math.Clamp(left, -6f, 6f);
                game.Hands.FingerMove(Looker, at);
                return false;
            }, seconds, what);
        }
        finally
        {
            game.Hands.FingerUp(Looker);
            game.Frames(2);
        }
    }

    public Vector2 CentreOf(RectTransform rect)
    {
        game.App.Ui().Layout();
        return Vector2.Transform(rect.Rect.Center, rect.ToCanvas) * (rect.GameObject.GetComponentInParent<Canvas>()?.ScaleFactor ?? 1f);
    }
}
