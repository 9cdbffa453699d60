/*
 * Checks the zones that react when the player's body enters or leaves them: a scene exit, a door,
 * a crouch zone and a run zone. The exit and the door get their enter and exit calls by hand,
 * which gives exact control over a repeated entry. The two movement zones are reached by moving a
 * collider and letting the host run. Results are read from the event bus, the loaded scenes, the
 * door's rotation and a recorder that plays both player and HUD.
 */
using System.Numerics;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Events;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.UI.HUD.ControlHints;
using Nightlatch.Game.World.Triggers;

namespace Nightlatch.Game.Tests.World.Triggers;

public class TriggerTests
{
    /// <summary>A dream scene of nothing but its way out.</summary>
    private sealed class Dream : SceneDefinition
    {
        public const int Index = 42;

        public override int BuildIndex => Index;

        public override string Name => "Dream";

        /// <summary>
        /// The exit closes the scene it stands in, because its SceneIndex is the same number as the
        /// scene's BuildIndex.
        /// </summary>
        public override void Build(Scene scene) => scene.CreateObject("Exit").AddComponent(new TriggerObjectCloseScene { SceneIndex = Index });
    }

    /// <summary>The player and the HUD as the zones see them.</summary>
    private sealed class Zones : ITriggerPlayer, ITriggerHud
    {
        /// <summary>
        /// Player and HUD calls go into one list, so their order relative to each other can be
        /// checked too.
        /// </summary>
        public List<string> Said { get; } = [];

        public bool IsCrouched
        {
            set => Said.Add(value ? "crouch" : "stand");
        }

        public void SetRunAvailability(bool isAvailable) => Said.Add(isAvailable ? "may run" : "may not run");

        public void SetupAndShowControlsView(EControlsList controlsList) => Said.Add("hints " + controlsList);

        public void HideControlsView() => Said.Add("hints off");
    }

    [Fact]
    public void The_dream_exit_fades_and_closes_its_scene_once_however_often_it_is_walked_into()
    {
        using var host = new HeadlessHost();
        var app = host.App;
        app.Scenes.Register(new Dream());
        var bus = new CommonEnumEventus(app.Log);
        var fades = new List<float>();
        bus.SubscribeAction<float>(ECommonEvents.HudFadeIn, fades.Add);
        var unloads = 0;
        app.Scenes.SceneUnloaded += scene => unloads += scene.BuildIndex == Dream.Index ? 1 : 0;
        var dream = host.LoadScene(Dream.Index, LoadSceneMode.Additive);
        var exit = dream.FindComponent<TriggerObjectCloseScene>()!;
        // Build creates the exit without a bus, so it must be given one before the first entry,
        // which sends the fade over it.
        exit.CommonEnumEventBus = bus;
        // The body lives in the persistent scene, so unloading the dream does not take it along.
        var body = app.Scenes.Persistent.CreateObject("Player").AddComponent(new BoxCollider { IsBody = true });

        exit.OnTriggerEnter(body);
        host.RunSeconds(0.5);
        exit.OnTriggerExit(body);
        // This second entry must start nothing new. The two seconds after it give another fade or
        // unload time to show up.
        exit.OnTriggerEnter(body);
        host.RunSeconds(2);

        Assert.Equal([1f], fades);
        Assert.Equal(1, unloads);
        Assert.DoesNotContain(dream, app.Scenes.LoadedScenes);
    }

    [Fact]
    public void A_door_swings_open_with_one_sound_the_first_time_only()
    {
        using var host = new HeadlessHost();
        var app = host.App;
        var bus = new CommonEnumEventus(app.Log);
        var sounds = new List<ESound>();
        bus.SubscribeAction<ESoundSource, ESound>(ECommonEvents.PlaySoundOneShot, (_, sound) => sounds.Add(sound));
        var door = app.Scenes.Persistent.CreateObject("Door").Transform;
        // The door turns 80 degrees about Y in half a second, so a run of 0.6 seconds covers a
        // full swing with a little to spare.
        var trigger = app.Scenes.Persistent.CreateObject("Door Zone").AddComponent(new TriggerObjectOpenDoor
        {
            DoorTransform = door,
            RotateAngle = new Vector3(0f, 80f, 0f),
            Duration = 0.5f,
            Sounds = [ESound.DoorOpen, ESound.DoorClose],
            CommonEventBus = bus,
        });
        var body = app.Scenes.Persistent.CreateObject("Player").AddComponent(new BoxCollider { IsBody = true });

        trigger.OnTriggerEnter(body);
        host.RunSeconds(0.6);
        trigger.OnTriggerExit(body);
        // The first swing is over by now. A door that turned by another 80 degrees would end at
        // 160, outside the tolerance of 1, and a second sound would fail Assert.Single.
        trigger.OnTriggerEnter(body);
        host.RunSeconds(0.6);

        Assert.Single(sounds);
        Assert.Equal(80f, door.EulerAngles.Y, 1f);
    }

    [Fact]
    public void Walking_through_the_crawl_and_run_zones_crouches_and_frees_the_player_and_leaving_hides_the_hints()
    {
        using var host = new HeadlessHost();
        var scene = host.App.Scenes.Persistent;
        var zones = new Zones();
        Zone(scene, new Vector3(0f, 0.5f, 2f), new TriggerObjectCrouchZone { PlayerService = zones });
        Zone(scene, new Vector3(0f, 0.5f, 6f), new TriggerObjectRunZone { PlayerService = zones, HudPresenter = zones });
        var body = scene.CreateObject("Player");
        body.AddComponent(new BoxCollider { IsBody = true, Size = new Vector3(0.4f, 1f, 0.4f) });

        // The zones are 1 deep and centred on 2 and 6, so they cover z from 1.5 to 2.5 and from
        // 5.5 to 6.5. The body is 0.4 deep; at 4 it reaches from 3.8 to 4.2 and touches neither,
        // so it leaves the first zone before it enters the second. The pause after each move lets
        // physics notice the new position.
        foreach (var z in new[] { 0f, 2f, 4f, 6f, 8f })
        {
            body.Transform.Position = new Vector3(0f, 0.5f, z);
            host.RunSeconds(0.1);
        }

        Assert.Equal(["crouch", "stand", "hints RunZone", "may run", "hints off", "may not run"], zones.Said);
    }

    /// <summary>
    /// Puts the trigger collider and the zone on the same object, so that an overlap found by
    /// physics reaches the zone's enter and exit methods.
    /// </summary>
    private static void Zone(Scene scene, Vector3 at, ATriggerObject zone)
    {
        var holder = scene.CreateObject(zone.GetType().Name);
        holder.Transform.Position = at;
        holder.AddComponent(new BoxCollider { Size = new Vector3(1f, 1f, 1f), IsTrigger = true });
        holder.AddComponent(zone);
    }
}
