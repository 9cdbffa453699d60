/*
 * Assembles the house scene: one set of materials is made, then the hallway, living end, basement,
 * descent and street are built under four root objects. The order of calls matters, because later
 * steps take what earlier ones return: the windows feed the living lights and the window views,
 * and the lamps, daylight and views feed the HouseViews component. The look-at spots of the doors,
 * peephole and windows are gathered on the way and handed to the player, which is therefore made
 * near the end.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Lighting;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Player.LookAt;
using ERoom = Nightlatch.Game.World.Rooms.ERoom;
using static Nightlatch.Game.Scenes.House.HallwayLayout;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// The house at night: the hallway and its living end, the cellar under the hatch with its crawl tunnel, and the two
/// places at the foot of the hole, with the player standing at the hallway's far end looking at the front door.
/// </summary>
public sealed class HallwayScene : SceneDefinition
{
    public const int Index = 1;

    public override int BuildIndex => Index;

    public override string Name => "House";

    public override void Build(Scene scene)
    {
        // Made first and passed to the builders, so that surfaces share material instances. The
        // constructor reads its pictures from disk, and a missing one throws here before the scene
        // has any objects.
        var materials = new HallwayMaterials(scene.App);
        var house = scene.CreateObject("Hallway").Transform;
        HallwayShell.Build(scene, materials, house);
        var doors = Doors(scene, materials, house);
        HallwayFurniture.Build(scene, materials, house);
        HallwayPictures.Build(scene, materials, house);
        var lamps = HallwayLights.Build(scene, materials, house);
        LivingShell.Build(scene, materials, house);
        LivingFurniture.Build(scene, materials, house);
        var windows = HouseWindowsBuilder.Build(scene, materials, house);
        var living = LivingLights.Build(scene, materials, house, windows);
        var basement = scene.CreateObject("Basement").Transform;
        BasementShell.Build(scene, materials, basement);
        BasementFurniture.Build(scene, materials, basement);
        var descent = scene.CreateObject("Descent").Transform;
        DescentPlace.Build(scene, materials, descent);
        var street = scene.CreateObject("Drowned Street").Transform;
        DrownedStreet.Build(scene, materials, street);
        // The same WindowGlass instance goes to the views here and to HouseViews below; a copy in
        // either place would not follow a colour change made to the other.
        var (views, windowSpots) = HouseWindowViews.Build(scene, windows, materials.WindowGlass);
        scene.CreateObject("House Views").AddComponent(new HouseViews
        {
            Lights = [.. lamps, .. living.Lamps],
            Daylight = living.Daylight,
            WindowMaterial = materials.WindowGlass,
            Windows = views,
            WindowSpots = windowSpots,
            Locations = HousePlaces.Build(scene, house, basement, descent, street),
            PreDeathPortal = HousePlaces.TunnelEnd(scene, basement),
            Portals = [HousePlaces.StreetPortal(scene, descent)],
            RunZones = [HousePlaces.RunZone(scene, descent)],
            CrouchZones = [HousePlaces.CrawlZone(scene, basement)],
            FollowLight = HousePlaces.FollowLight(scene, descent),
        });
        Atmosphere(scene);
        HallwayEffects.Build(scene, house);
        Props.HouseProps.Build(scene, materials, house, basement);
        var peephole = HallwayLookAtSpots.Peephole(scene, house);
        var start = HouseAnchors.PlayerStart;
        Player(scene, start, [.. doors, peephole, .. windowSpots]);
        new Composition.GameplaySceneInstaller().Attach(scene);
    }

    // The rooms behind the doors, north side from the front door on, then the south side.
    private static readonly ERoom[] DoorRooms = [ERoom.Kitchen, ERoom.BigRoom, ERoom.Bathroom, ERoom.Office, ERoom.Bedroom, ERoom.Pantry];

    /// <summary>
    /// Builds the six room doors and returns their spots, then adds the front door and its
    /// fanlight, which are left out of the list because the front door is reached through the
    /// peephole's spot.
    /// </summary>
    private static List<DoorTrigger> Doors(Scene scene, HallwayMaterials materials, Transform house)
    {
        // North doors come first, turned 180, then south doors at 0, and the position in this
        // sequence picks the room from DoorRooms. Index 3, for example, is the south door at x =
        // -3.55 and leads to the Office. Reordering the layout's arrays or adding a door means
        // changing DoorRooms to match.
        var places = NorthDoors.Select(x => (new Vector3(x, 0f, NorthZ), 180f)).Concat(SouthDoors.Select(x => (new Vector3(x, 0f, SouthZ), 0f)));
        // ToList runs the query here, once; left lazy, it would create the doors again on each
        // pass over the result.
        var doors = places.Select((place, i) =>
            HallwayLookAtSpots.RoomDoor(scene, DoorBuilder.Room(scene, materials, house, $"Room Door {i + 1}", place.Item1, place.Item2), DoorRooms[i])).ToList();
        DoorBuilder.Front(scene, materials, house, new Vector3(FrontX, 0f, MiddleZ), 90f);
        DoorBuilder.Fanlight(scene, materials, house, new Vector3(FrontX, FrontDoorHeight + FanlightHeight / 2f, MiddleZ), 90f,
            new Vector2(FrontDoorWidth, FanlightHeight - 0.04f));
        return doors;
    }

    private static void Atmosphere(Scene scene)
    {
        // Linear fog starts at 4 m and is complete at 16 m. Across the hallway's 8.05 m length it
        // reaches (8.05 - 4) / 12, about a third, so the front door darkens but still shows from
        // the far end.
        var settings = scene.RenderSettings();
        settings.AmbientColor = Inks.NightBlue * 1.4f;
        settings.FogEnabled = true;
        settings.FogMode = FogMode.Linear;
        settings.FogColor = Inks.Black;
        settings.FogStartDistance = 4f;
        settings.FogEndDistance = 16f;
    }

    /// <summary>The player's rig, standing at the far end facing the front door, and the services it walks by.</summary>
    private static void Player(Scene scene, HouseAnchor at, AActionableObjectView[] spots)
    {
        var input = PlayerRigBuilder.Input(scene);
        var view = PlayerRigBuilder.Build(scene, at.Position, at.Yaw, EyeHeight, out _);
        // The root's Awake builds the player service and the spots manager from these three
        // values, so the input, the rig and the full array of spots must exist before the
        // component is added.
        scene.CreateObject("Player Root").AddComponent(new HallwayPlayerRoot { ViewProvider = view, Input = input, SpotViews = spots });
    }
}
