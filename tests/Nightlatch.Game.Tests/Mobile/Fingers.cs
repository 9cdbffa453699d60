/*
 * Turns intentions such as walking, turning and entering a room into finger touches on the running
 * house, so tests use the same screen controls as a player. The small gestures put a finger down,
 * run frames and lift it again; TurnTo, EnterRoom and TapInRoom are built from them and steer by
 * what the route reports about the player, doors and rooms. Positions are screen pixels, which is
 * why canvas points are multiplied by the canvas scale before a finger goes there. The waits run
 * game frames themselves, so a call returns with the game already moved on.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Mobile;
using Nightlatch.Game.World.Rooms;
using Nightlatch.Game.World.Rooms.Views;
using Nightlatch.Game.World.Rooms.Display;
using Nightlatch.Playtest.Route;

namespace Nightlatch.Game.Tests.Mobile;

/// <summary>Plays the headless house with fingers only: taps on controls, the on-screen stick, swipes on free screen.</summary>
public sealed class Fingers(HouseGame game)
{
    /// <summary>
    /// Each kind of gesture has its own finger id, so touches of different kinds stay apart.
    /// </summary>
    private const int Tapper = 7;
    private const int Walker = 8;
    private const int Looker = 9;

    /// <summary>A patch of screen with no control on it, above the sticks and buttons.</summary>
    public static readonly Vector2 FreeScreen = new(960f, 760f);

    public TouchOverlay Overlay => PhoneTouchLayer.Of(game.App)!.Overlay!;

    public void Tap(Component control) => Tap(CentreOf(control.GameObject.RectTransform));

    /// <summary>
    /// The finger stays down for one frame before it is lifted, so the press and the release fall
    /// in different frames; two more frames let the game react before the caller looks.
    /// </summary>
    public void Tap(Vector2 at)
    {
        game.App.Ui().Layout();
        game.Hands.FingerDown(Tapper, at);
        game.Frames();
        game.Hands.FingerUp(Tapper);
        game.Frames(2);
    }

    public void TapPause() => Tap(Overlay.PauseButton);

    /// <summary>
    /// The active filter picks the use button now on screen; Single throws if there is none or more
    /// than one.
    /// </summary>
    public void TapUse() => Tap(Overlay.Buttons.Single(b => b.Control == "buttonSouth" && b.IsActiveAndEnabled));

    /// <summary>Holds an on-screen button down until the condition holds.</summary>
    public void Hold(MobileButton button, Func<bool> until, double seconds, string what)
    {
        game.Hands.FingerDown(Tapper, CentreOf(button.GameObject.RectTransform));
        // The finger is lifted even when the wait throws, so no touch stays down for the next
        // step.
        try
        {
            game.Until(until, seconds, what);
        }
        finally
        {
            game.Hands.FingerUp(Tapper);
            game.Frames(2);
        }
    }

    /// <summary>Holds the move stick pushed in a direction until the condition holds.</summary>
    public void Walk(Vector2 direction, Func<bool> until, double seconds, string what)
    {
        var stick = CentreOf(Overlay.Sticks.Single(s => s.Control == "leftStick").Area);
        game.Hands.FingerDown(Walker, stick);
        game.Frames();
        // The finger lands on the centre for a frame and is then pushed 200 pixels out, so (0, 1)
        // holds the stick straight up.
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
            // The distance is asked for afresh at each poll and its sign gives the direction: 40
            // moves the finger 6 pixels right, -2.5 moves it 2.5 left, and exactly 0 ends the
            // swipe.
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

    /// <summary>Swipes until the player faces the direction on the floor.</summary>
    public void TurnTo(HouseRoute route, Vector3 direction)
    {
        // Angles are measured from +Z towards +X, as in Heading, so the direction (-1, 0, 0) gives
        // minus a quarter turn.
        var wanted = MathF.Atan2(direction.X, direction.Z);
        var sign = SwipeSign(route);
        Swipe(() =>
        {
            // Within 2 degrees the answer is 0 and the swipe ends. From 2 degrees on the product
            // is at least 8 pixels, which Swipe cuts to 6, so the finger moves at full step until
            // the turn is done.
            var off = Wrap(wanted - Heading(route)) * 180f / MathF.PI;
            return MathF.Abs(off) < 2f ? 0f : sign * off * 4f;
        }, 15, "the player turned");
    }

    /// <summary>Along the hallway on the stick to the room's door, turned to it, and in with the use button.</summary>
    public void EnterRoom(HouseRoute route, ERoom room)
    {
        var door = route.Door(room);
        TurnTo(route, new Vector3(-1f, 0f, 0f));
        var x = door.Transform.Position.X;
        // The player now faces -X, so pushing the stick up lowers X: from a larger X than the
        // door's the way is forward, otherwise backward without turning round.
        Walk(route.Player.Position.X > x ? Vector2.UnitY : -Vector2.UnitY, () => MathF.Abs(route.Player.Position.X - x) < 0.15f, 20, $"the {room}'s door");
        game.Seconds(0.3);
        TurnTo(route, door.Transform.Position - route.Player.Position);
        game.Until(() => door.RaycastTarget.IsTargeted, 3, $"the {room}'s door in reach");
        // A poll that finds the player still outside taps use again, so one missed tap doesn't
        // fail the entry.
        game.Until(() =>
        {
            if (route.Rooms.IsInRoom && door.IsLooking)
                return true;
            TapUse();
            return false;
        }, 5, $"the {room} entered");
    }

    /// <summary>Taps a thing in a room where its picture is the topmost thing of the room.</summary>
    public void TapInRoom(HouseRoute route, RoomButton button, string what)
    {
        game.Until(() => route.Displayer.IsOpened && !route.Displayer.IsBlocked && button.IsActive && button.IsActiveAndEnabled, 10, $"{what} to be tappable");
        game.App.Ui().Layout();
        var root = route.Displayer.Canvas.GameObject.RectTransform;
        var rect = button.Image.GameObject.RectTransform;
        // Tries the 49 inner points at eighths of the picture, leaving out its edges: with a width
        // of 80 the columns lie 10 to 70 from the left.
        for (var i = 1; i < 8; i++)
        {
            for (var j = 1; j < 8; j++)
            {
                var canvas = Vector2.Transform(new Vector2(rect.Rect.X + rect.Rect.Width * i / 8, rect.Rect.Y + rect.Rect.Height * j / 8), rect.ToCanvas);
                // A point counts only if the room's own lookup finds this button there, so spots
                // where another one answers are passed over.
                if (RoomPointer.FindButton(root, canvas) == button)
                {
                    Tap(canvas * route.Displayer.Canvas.ScaleFactor);
                    return;
                }
            }
        }
        throw new InvalidOperationException($"Nothing of {what} can be tapped");
    }

    /// <summary>
    /// Finds out which way a swipe to the right turns the player by making one of 20 pixels and
    /// comparing headings. The probe itself turns the player, so callers must read the heading
    /// again afterwards; no change counts as positive.
    /// </summary>
    private float SwipeSign(HouseRoute route)
    {
        var before = Heading(route);
        game.Hands.FingerDown(Looker, FreeScreen);
        game.Frames();
        game.Hands.FingerMove(Looker, FreeScreen + new Vector2(20f, 0f));
        game.Frames(2);
        game.Hands.FingerUp(Looker);
        game.Frames(2);
        return Wrap(Heading(route) - before) >= 0f ? 1f : -1f;
    }

    private static float Heading(HouseRoute route) => MathF.Atan2(route.Player.Forward.X, route.Player.Forward.Z);

    /// <summary>
    /// Brings a difference of angles to the short way round: from 170 to -170 degrees it is -340,
    /// which becomes 20.
    /// </summary>
    private static float Wrap(float angle)
    {
        while (angle > MathF.PI)
            angle -= MathF.Tau;
        while (angle < -MathF.PI)
            angle += MathF.Tau;
        return angle;
    }

    /// <summary>
    /// Lays the UI out first so that the rectangle is current; a control with no canvas above it is
    /// taken at scale 1.
    /// </summary>
    public Vector2 CentreOf(RectTransform rect)
    {
        game.App.Ui().Layout();
        return Vector2.Transform(rect.Rect.Center, rect.ToCanvas) * (rect.GameObject.GetComponentInParent<Canvas>()?.ScaleFactor ?? 1f);
    }
}
