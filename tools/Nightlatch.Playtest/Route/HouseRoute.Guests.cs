using System.Numerics;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Signs;
using Nightlatch.Game.World.Rooms;
using Nightlatch.Game.World.Rooms.Display;
using Nightlatch.Game.World.Rooms.Views;

namespace Nightlatch.Playtest.Route;

/// <summary>Clicking what a drawn room shows, where the mouse would find it, and talking to a guest there.</summary>
public sealed partial class HouseRoute
{
    private const int ProbeSteps = 12;

    // The answers that look the guest over and draw the revolver on them, then put it away.
    private static readonly string[] Inspection = ["Take a proper look.", "Look at the teeth.", "Fetch the revolver from the drawer.", "Put it away."];

    public RoomDisplayer Displayer => game.Find<RoomDisplayer>();

    /// <summary>The guest's figure in their room, as drawn.</summary>
    public CharacterRoomObjectView Figure(ECharacterType guest) =>
        game.Hallway.FindComponents<CharacterRoomObjectView>(includeInactive: true).First(f => f.Data.CharacterType == guest);

    /// <summary>Moves the mouse onto the button where its picture shows and nothing lies over it, and clicks.</summary>
    public void ClickInRoom(RoomButton button, string what)
    {
        game.Until(() => Displayer.IsOpened && !Displayer.IsBlocked && button.IsActive && button.IsActiveAndEnabled, 10, $"{what} to be clickable");
        var point = PointOn(button) ?? throw new InvalidOperationException($"Nothing of {what} can be pointed at");
        game.Hands.MoveMouse(point);
        game.Until(() => button.IsHovered, 2, $"the pointer on {what}");
        game.Hands.PressMouse();
        game.Frames();
        game.Hands.ReleaseMouse();
        game.Frames();
    }

    /// <summary>
    /// In the guest's room, clicks them, looks at their teeth and holds the revolver on them, then puts it
    /// away. Says whether their teeth were shown and the gun came up.
    /// </summary>
    public (bool TeethShown, bool GunDrawn) CheckGuest(ECharacterType guest)
    {
        var room = Figure(guest).Data.Room;
        if (!IsIn(room))
        {
            if (Rooms.IsInRoom)
                LeaveRoom();
            EnterRoom(room);
        }
        var signs = game.Find<DialogSignsView>();
        var (teeth, gun) = (false, false);
        void OnGun() => gun = true;
        Dialogue.GunShowed += OnGun;
        ClickInRoom(Figure(guest).Button, $"{guest} in the {room}");
        game.Until(() => Dialogue.IsOpened, 5, $"a talk with {guest}");
        Talk(() =>
        {
            teeth |= signs.TeethContainer.GameObject.ActiveInHierarchy;
            return !Dialogue.IsOpened;
        }, $"the end of the talk with {guest}", answer => Inspection.Contains(answer));
        Dialogue.GunShowed -= OnGun;
        return (teeth, gun);
    }

    // A grid over the button's picture, in canvas units, tried until one point finds the button itself.
    private Vector2? PointOn(RoomButton button)
    {
        game.App.Ui().Layout();
        var root = Displayer.Canvas.GameObject.RectTransform;
        var rect = button.Image.GameObject.RectTransform;
        var scale = Displayer.Canvas.ScaleFactor;
        for (var i = 1; i < ProbeSteps; i++)
        {
            for (var j = 1; j < ProbeSteps; j++)
            {
                var local = new Vector2(rect.Rect.X + rect.Rect.Width * i / ProbeSteps, rect.Rect.Y + rect.Rect.Height * j / ProbeSteps);
                var canvas = Vector2.Transform(local, rect.ToCanvas);
                if (RoomPointer.FindButton(root, canvas) == button)
                    return canvas * scale;
            }
        }
        return null;
    }
}
