/*
 * Walks the player through the house by simulated keys and mouse, to show that its places can be
 * reached and its curtains used. Walker does the steering: it holds W, compares the player's
 * heading with the direction to the target each time the condition is polled, and corrects the
 * difference with small mouse moves. It learns once which way the mouse turns the player, and
 * records the deepest drop below the Floor the test has set. A test must therefore update Floor
 * whenever the player changes to a level of another height.
 */
using System.Numerics;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Player.LookAt;
using Nightlatch.Game.Player.Service;
using Nightlatch.Game.Scenes.House;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.World.Locations;
using Nightlatch.Game.World.Windows;
using Nightlatch.Playtest.Route;

namespace Nightlatch.Game.Tests.Scenes.House;

/// <summary>The house walked by the keys and the mouse: every usable thing within reach, and no floor left behind.</summary>
public sealed class HousePlacesTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("house-places").FullName;

    public void Dispose() => Directory.Delete(_data, true);

    /// <summary>Steers the player with the mouse while walking, and keeps how far below the floor they ever were.</summary>
    private sealed class Walker(HouseGame game, PlayerService player)
    {
        /// <summary>
        /// 1 or -1, the mouse direction that increases the heading; 0 until Face has measured it.
        /// </summary>
        private float _sign;

        /// <summary>
        /// The height LowestBelowFloor is measured against; it starts at 0.
        /// </summary>
        public float Floor { get; set; }

        /// <summary>
        /// Starts at 0 and can only grow, so one bad moment on any walk is kept to the end. With
        /// Floor at 0, a player at height -0.03 counts as 0.03.
        /// </summary>
        public float LowestBelowFloor { get; private set; }

        /// <summary>Walks until within reach of the target, or until <paramref name="elsewhere"/> says a portal took the player.</summary>
        public void WalkTo(Vector3 target, string what, float within = 0.3f, double seconds = 20, Func<bool>? elsewhere = null)
        {
            // Turning before W is pressed keeps the player from setting off in the wrong
            // direction, and it also makes sure _sign is set for the steering below.
            Face(target - player.Position);
            game.Hands.Press(Key.W);
            try
            {
                game.Until(() =>
                {
                    // Tested before the depth is taken: once a portal has the player, their height
                    // may belong to another level and would be measured against the wrong floor.
                    if (elsewhere?.Invoke() == true)
                        return true;
                    LowestBelowFloor = MathF.Max(LowestBelowFloor, Floor - player.Position.Y);
                    var to = target - player.Position;
                    // Distance is taken on the ground plane, so a target above or below the
                    // player's height can still be reached.
                    if (new Vector2(to.X, to.Z).Length() < within)
                        return true;
                    // The turn still needed, in degrees. It is worked out anew at each poll,
                    // because the bearing to the target shifts as the player moves or slides along
                    // a wall.
                    var off = Wrap(MathF.Atan2(to.X, to.Z) - Heading()) * 180f / MathF.PI;
                    // Corrections are limited to 6 units of mouse movement, so a large error is
                    // worked off over several polls rather than in one jump.
                    game.Hands.AimMouse(new Vector2(_sign * Math.Clamp(off, -6f, 6f), 0f));
                    return false;
                }, seconds, what);
            }
            catch (TimeoutException stuck)
            {
                // The position is added so that a failed walk shows where the player got stuck.
                throw new TimeoutException($"{stuck.Message}, standing at {player.Position}", stuck);
            }
            finally
            {
                // Released on failure too, since a key left down would carry on into the next
                // walk.
                game.Hands.Release(Key.W);
                game.Frames(2);
            }
        }

        /// <summary>Walks to stand in front of a usable thing, a little more than an arm's length off.</summary>
        public void WalkUpTo(HouseAnchor anchor, string what) => WalkTo(anchor.Position + anchor.Forward * 0.65f, what, 0.35f);

        public void Face(Vector3 direction)
        {
            // Measured on the first turn only; later calls reuse the sign.
            if (_sign == 0f)
                _sign = TurnSign();
            game.Until(() =>
            {
                var off = Wrap(MathF.Atan2(direction.X, direction.Z) - Heading()) * 180f / MathF.PI;
                // Within 2 degrees is close enough, as WalkTo goes on correcting while the player
                // walks.
                if (MathF.Abs(off) < 2f)
                    return true;
                game.Hands.AimMouse(new Vector2(_sign * Math.Clamp(off, -6f, 6f), 0f));
                return false;
            }, 5, "the player turned");
        }

        private float TurnSign()
        {
            // Nudges the mouse to the right and looks which way the heading moved. The difference
            // is wrapped, so a nudge across the half-turn mark isn't read as a turn the other way.
            var before = Heading();
            game.Hands.AimMouse(new Vector2(2f, 0f));
            game.Frames(2);
            return Wrap(Heading() - before) >= 0f ? 1f : -1f;
        }

        /// <summary>
        /// Radians in the ground plane: 0 faces +Z and a quarter turn faces +X.
        /// </summary>
        private float Heading() => MathF.Atan2(player.Forward.X, player.Forward.Z);

        /// <summary>
        /// Brings an angle into the range from -π to π, so the player turns the short way. A
        /// difference of 350 degrees becomes -10.
        /// </summary>
        private static float Wrap(float radians) => MathF.IEEERemainder(radians, 2f * MathF.PI);
    }

    [Fact]
    public void Every_usable_thing_of_the_house_and_the_cellar_is_in_reach_and_the_tunnel_leads_down_to_the_street()
    {
        using var game = new HouseGame(_data, RepositoryContent.Folder);
        var route = new HouseRoute(game);
        route.StartNewGame();
        var places = route.Service<LocationsManager>();
        var walker = new Walker(game, route.Player);

        walker.WalkTo(new Vector3(4.3f, 0f, HallwayLayout.MiddleZ), "through the arch");
        walker.WalkUpTo(HouseAnchors.Radio, "the radio");
        walker.WalkUpTo(HouseAnchors.Kombucha, "the tea fungus");
        walker.WalkUpTo(HouseAnchors.WindowBoards[0], "the curtains");
        // Round the rug's far side, past the armchair, to the table in the corner.
        walker.WalkTo(new Vector3(5.9f, 0f, -11.0f), "the rug's corner");
        walker.WalkTo(new Vector3(5.9f, 0f, -12.0f), "behind the armchair");
        walker.WalkUpTo(HouseAnchors.Cigarettes, "the cigarettes");
        walker.WalkTo(new Vector3(5.2f, 0f, -11.9f), "past the lamp");
        walker.WalkUpTo(HouseAnchors.Calendar, "the calendar");
        walker.WalkUpTo(HouseAnchors.Phone, "the telephone");
        walker.WalkUpTo(HouseAnchors.Dialogs[1], "the photograph");
        walker.WalkUpTo(HouseAnchors.HatchHouse, "the hatch");

        // The change to the cellar is asked of the locations manager directly; the hatch itself
        // was checked by walking up to it.
        game.Host.Run(places.GoToLocation(ELocation.Basement));
        // Without the new floor height, the cellar's depth would count as falling through the
        // house floor.
        walker.Floor = HouseLayout.CellarFloorY;
        Assert.True(Vector3.Distance(route.Player.Position, HouseAnchors.StartBasement.Position) < 0.3f);
        foreach (var (anchor, name) in new[]
        {
            (HouseAnchors.TheHole, "the digging spot"), (HouseAnchors.Mushroom, "the shelves"), (HouseAnchors.Dialogs[2], "the workbench"),
        })
        {
            walker.WalkUpTo(anchor, name);
        }
        walker.WalkTo(new Vector3(7.4f, HouseLayout.CellarFloorY, HouseLayout.TunnelZ), "the tunnel's mouth");
        // On the keyboard crouching is held, as a player crawls through.
        game.Hands.Press(Key.LeftCtrl);
        // Reaching the target isn't required: the walk also ends as soon as the change of location
        // begins.
        walker.WalkTo(new Vector3(HouseLayout.TunnelEndX, HouseLayout.CellarFloorY, HouseLayout.TunnelZ), "the end of the tunnel", seconds: 30,
            elsewhere: () => places.IsGoingThroughLocations);
        game.Hands.Release(Key.LeftCtrl);
        // Both conditions are needed, so that the next walk starts in the new place with the
        // change finished.
        game.Until(() => places.CurrentLocation == ELocation.PreDeath && !places.IsGoingThroughLocations, 5, "the passage below");

        walker.Floor = 0f;
        walker.WalkTo(new Vector3(HouseLayout.DescentX, 0f, HouseLayout.DescentLength), "the end of the passage", seconds: 40,
            elsewhere: () => places.IsGoingThroughLocations);
        game.Until(() => places.CurrentLocation == ELocation.Death && !places.IsGoingThroughLocations, 5, "the street");
        walker.WalkUpTo(HouseAnchors.Dialogs[3], "the man at the end of the street");

        // Covers all the walks above, with 0.05 allowed for small dips.
        Assert.InRange(walker.LowestBelowFloor, 0f, 0.05f);
        Assert.Equal(0, route.Player.ImmovableCount);
    }

    [Fact]
    public void The_curtains_open_onto_the_view_and_close_again()
    {
        using var game = new HouseGame(_data, RepositoryContent.Folder);
        var route = new HouseRoute(game);
        route.StartNewGame();
        var walker = new Walker(game, route.Player);
        var windows = route.Service<WindowsManager>();
        var curtains = game.Find<WindowCurtainsTrigger>();

        walker.WalkTo(new Vector3(4.3f, 0f, HallwayLayout.MiddleZ), "through the arch");
        // Stops closer than WalkUpTo does, with a tighter radius of 0.2, as the curtains must come
        // within the player's aim here.
        walker.WalkTo(HouseAnchors.WindowBoards[0].Position + HouseAnchors.WindowBoards[0].Forward * 0.6f, "before the window", 0.2f);
        walker.Face(Vector3.UnitX);
        game.Until(() => curtains.RaycastTarget.IsTargeted, 3, "the curtains in reach");
        game.Tap(Key.E);
        game.Until(() => curtains.IsLooking && curtains.LinkedWindow.GameObject.ActiveSelf, 5, "the view out");
        Assert.True(windows.IsInWindow);
        game.Until(() =>
        {
            // The condition also acts: at each poll it taps Q if the window can be left and Space
            // otherwise, until the view has closed and its animation has ended.
            game.Tap(curtains.LinkedWindow.CanLeave ? Key.Q : Key.Space);
            return !curtains.IsLooking && !curtains.IsAnimating;
        }, 20, "the window closed");

        Assert.False(windows.IsInWindow);
        Assert.False(curtains.LinkedWindow.GameObject.ActiveSelf);
        Assert.Equal(0, route.Player.ImmovableCount);
    }
}
