using System.Numerics;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Engine.Physics;
using Nightlatch.Game.Player.Targeting;
using Nightlatch.Game.Scenes.House;
using Nightlatch.Game.Scenes.House.Props;
using Nightlatch.Game.World.Interactables;

namespace Nightlatch.Playtest.Route;

/// <summary>The house's usable things, reached on foot and used with the interact key; the day spent digging in the cellar.</summary>
public sealed partial class HouseRoute
{
    // Where the player stands from a target's edge: clear of it, and well within the pointer's metre.
    private const float StandOff = 0.45f;

    // The hallway's end wall, with the arch into the living end on the hallway's middle line.
    private const float EndWallX = 3.25f;

    private static float MiddleZ => HouseAnchors.PeepholeEnding.Position.Z;

    public InteractablesManager Things => Service<InteractablesManager>();

    public InteractablesViewProvider Props => game.Find<HouseProps>().Interactables;

    public bool IsInCellar => Player.Position.Y < HouseAnchors.HatchBasement.Position.Y;

    /// <summary>
    /// The day's actions spent the way the house spends them: down through the hatch, a dig at the spot in the
    /// cellar's floor, and back up into the living end.
    /// </summary>
    public void SpendTheDay()
    {
        if (Rooms.IsInRoom)
            LeaveRoom();
        GoDown();
        var hole = Props.TheHole;
        UseThing(hole, "the digging spot");
        game.Until(() => !hole.IsInteracting && DayNight.DayActions == 0, 10, "the dig done");
        GoUp();
    }

    /// <summary>From wherever in the house to the hatch, and down it.</summary>
    public void GoDown()
    {
        if (IsInCellar)
            return;
        if (Player.Position.X < EndWallX)
            ThroughTheArch(toLivingEnd: true);
        UseThing(Props.HatchHouse, "the cellar hatch");
        game.Until(() => IsInCellar && !Props.HatchHouse.IsInteracting, 10, "the cellar");
    }

    /// <summary>Up the ladder and back through the arch into the hallway.</summary>
    public void GoUp()
    {
        UseThing(Props.HatchBasement, "the ladder");
        game.Until(() => !IsInCellar && !Props.HatchBasement.IsInteracting, 10, "the living end");
        // Round the hatch's opening by the north side of the room.
        WalkTo(new Vector3(Player.Position.X, 0f, -9.6f), "the north side of the living end");
        ThroughTheArch(toLivingEnd: false);
    }

    /// <summary>Walks to within reach of the thing, turns to it and uses it with the interact key.</summary>
    public void UseThing(AInteractableObject thing, string what)
    {
        var target = thing.RaycastTarget ?? throw new InvalidOperationException($"{what} has no target");
        var at = target.Transform.Position;
        var away = Flat(Player.Position - at);
        var box = target.GetComponent<BoxCollider>()?.Size ?? Vector3.Zero;
        var reach = MathF.Max(box.X, box.Z) / 2f + StandOff;
        var stand = at + (away.LengthSquared() > 1e-4f ? Vector3.Normalize(away) : Vector3.UnitX) * reach;
        WalkTo(stand with { Y = Player.Position.Y }, what);
        TurnTo(at - Player.Position);
        var pointer = game.Find<RaycastSource>();
        try
        {
            game.Until(() => target.IsTargeted, 5, $"{what} in reach");
        }
        catch (TimeoutException exception)
        {
            throw new TimeoutException($"{exception.Message}; standing at {Player.Position} facing {Player.Forward}, aiming at "
                + (pointer.CurrentTarget?.GameObject.Transform.Parent?.GameObject.Name ?? "nothing") + "; along the ray: "
                + string.Join(", ", game.App.Physics().RaycastAll(pointer.Camera.Transform.Position, pointer.Camera.Transform.Forward, 3f)
                    .Select(h => $"{h.Collider.GameObject.Name} at {h.Distance:0.00}")) + $" from {pointer.Camera.Transform.Position}", exception);
        }
        game.Tap(Key.E);
    }

    private void ThroughTheArch(bool toLivingEnd)
    {
        var z = MiddleZ;
        var (first, second) = toLivingEnd ? (EndWallX - 0.8f, EndWallX + 0.7f) : (EndWallX + 0.7f, EndWallX - 0.8f);
        WalkTo(new Vector3(first, 0f, z), "the arch");
        WalkTo(new Vector3(second, 0f, z), toLivingEnd ? "the living end" : "the hallway");
    }

    /// <summary>Forward on the floor to the point, steering with the mouse as it goes.</summary>
    private void WalkTo(Vector3 point, string what)
    {
        TurnTo(point - Player.Position);
        var sign = TurnSign();
        game.Hold(Key.W, () =>
        {
            var to = Flat(point - Player.Position);
            if (to.Length() < 0.15f)
                return true;
            var forward = Player.Forward;
            var off = Wrap(MathF.Atan2(to.X, to.Z) - MathF.Atan2(forward.X, forward.Z)) * 180f / MathF.PI;
            game.Hands.AimMouse(new Vector2(sign * Math.Clamp(off, -TurnStep, TurnStep), 0f));
            return false;
        }, 20, $"{what} (walking from {Player.Position} to {point})");
        game.Seconds(0.3);
    }

    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };
}
