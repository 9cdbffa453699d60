/*
 * Turns four root transforms into Location components and hangs trigger volumes on them. Build
 * runs each root through Place, which takes the start point from HouseAnchors, while the zone
 * methods work out a box from the HouseLayout measurements and hand it to Zone. Centres and start
 * points are set through Position, on the same axes as those measurements, so a change to the
 * tunnel or the descent carries its zones along. A portal knows its destination only by its
 * ELocation value.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.World.Effects;
using Nightlatch.Game.World.Locations;
using Nightlatch.Game.World.Triggers;
using static Nightlatch.Game.Scenes.House.HouseLayout;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// Makes the four places of the scene out of their roots, each with its start point, fog, music and ambience, and
/// the zones between them: the crouch in the crawl tunnel, the portal at its end, the run and the following lamp
/// in the passage below, and the portal onto the street.
/// </summary>
internal static class HousePlaces
{
    public static IReadOnlyList<Location> Build(Scene scene, Transform house, Transform basement, Transform descent, Transform street)
    {
        // The house overrides its own fog, so that coming back up restores it after the cellar's.
        return
        [
            Place(scene, house, ELocation.HouseInterior, new FogData(4f, 16f, Inks.Black), ESound.Ambience_house),
            Place(scene, basement, ELocation.Basement, new FogData(2.5f, 11f, new Color(0.03f, 0.028f, 0.025f)), ESound.Ambience_basement),
            Place(scene, descent, ELocation.PreDeath, new FogData(1.5f, 13f, Inks.Black), ESound.Ambience_death),
            Place(scene, street, ELocation.Death, new FogData(3f, 27f, new Color(0.16f, 0.2f, 0.21f)), ESound.Ambience_death),
        ];
    }

    /// <summary>
    /// The box begins 0.7 m inside the cellar, so the crouch zone is entered before the tunnel's
    /// mouth: x runs from 8.4 - 0.7 = 7.7 to 14.6, which gives the middle 11.15 and the length 6.9.
    /// The 0.7 has to stay equal in centre and size.
    /// </summary>
    public static TriggerObjectCrouchZone CrawlZone(Scene scene, Transform basement) =>
        Zone(scene, basement, "Crawl Zone", new Vector3((CellarEastX - 0.7f + TunnelEndX) / 2f, CellarFloorY + 0.6f, TunnelZ),
            new Vector3(TunnelEndX - CellarEastX + 0.7f, 1.2f, TunnelWidth), new TriggerObjectCrouchZone());

    public static TriggerObjectGoToLocation TunnelEnd(Scene scene, Transform basement) =>
        Zone(scene, basement, "Tunnel End Portal", new Vector3(TunnelEndX - 0.35f, CellarFloorY + 0.6f, TunnelZ), new Vector3(0.6f, 1.2f, TunnelWidth),
            new TriggerObjectGoToLocation { Location = ELocation.PreDeath });

    /// <summary>
    /// Spans the passage's full width from z 22.9 to 23.9, just short of its end at 24, so nobody
    /// gets past beside it.
    /// </summary>
    public static TriggerObjectGoToLocation StreetPortal(Scene scene, Transform descent) =>
        Zone(scene, descent, "Street Portal", new Vector3(DescentX, 1f, DescentLength - 0.6f), new Vector3(DescentWidth, 2f, 1f),
            new TriggerObjectGoToLocation { Location = ELocation.Death });

    /// <summary>
    /// Leaves 0.8 m out at either end: z 0.8 to 23.2. It begins level with StartPreDeath and
    /// overlaps the street portal by 0.3 m.
    /// </summary>
    public static TriggerObjectRunZone RunZone(Scene scene, Transform descent) =>
        Zone(scene, descent, "Run Zone", new Vector3(DescentX, 1f, DescentLength / 2f), new Vector3(DescentWidth, 2f, DescentLength - 1.6f), new TriggerObjectRunZone());

    public static TriggerObjectFollowLight FollowLight(Scene scene, Transform descent)
    {
        // The lights come first because the trigger takes both as its targets.
        var (lamp, glow) = DescentPlace.FollowLights(scene, descent);
        return Zone(scene, descent, "Follow Light Zone", new Vector3(DescentX, 1f, DescentLength / 2f), new Vector3(DescentWidth, 2f, DescentLength),
            new TriggerObjectFollowLight { LightTarget = lamp, LightTarget2 = glow, TargetIntensity = 1.6f });
    }

    private static Location Place(Scene scene, Transform root, ELocation type, FogData fog, ESound ambience)
    {
        // StartOf throws for a location it does not list, so a new place needs its anchor there
        // before it can be built here.
        var anchor = HouseAnchors.StartOf(type);
        var start = scene.CreateObject($"{type} Start Point", root);
        start.Transform.Position = anchor.Position;
        start.Transform.EulerAngles = new Vector3(0f, anchor.Yaw, 0f);
        var music = type == ELocation.HouseInterior ? ELocationAudioType.UsualDayNightMusic : ELocationAudioType.NoMusic;
        return root.GameObject.AddComponent(new Location
        {
            LocationType = type,
            StartPoint = start.AddComponent(new StartPoint()),
            OverrideFog = true,
            Fog = fog,
            MusicType = music,
            AmbientLoop = ambience,
        });
    }

    private static T Zone<T>(Scene scene, Transform parent, string name, Vector3 centre, Vector3 size, T zone) where T : ATriggerObject
    {
        var holder = scene.CreateObject(name, parent);
        holder.Transform.Position = centre;
        holder.AddComponent(new BoxCollider { Size = size, IsTrigger = true });
        return holder.AddComponent(zone);
    }
}
