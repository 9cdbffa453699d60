/*
 * Checks how the effects controller drives fog, the post-processing volume and the room smoke. The
 * nested fixture builds a headless scene, passes itself to the controller as the provider of its
 * scene objects, and the tests call the controller and read the results back from those objects.
 * Smoke is also checked across a save: two fixtures, one after the other, share a single in-memory
 * preferences object, which carries the stored run from the first to the second.
 */
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Graphics.Effects;
using Nightlatch.Engine.Graphics.Lighting;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Data.Storage;
using Nightlatch.Game.Data.Store;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.World.Effects;

namespace Nightlatch.Game.Tests.World.Effects;

public class EffectsTests
{
    /// <summary>The looks of a bare scene over stored preferences: a volume, fog settings, a camera and a smoke object.</summary>
    private sealed class Looks : IDisposable, IEffectsViewProvider
    {
        /// <summary>
        /// Host and both profiles come from property initialisers, which run before this body, so
        /// the app and its scene exist here. The controller is built last because it receives this
        /// object as its view provider, when the volume, fog settings, camera and smoke have all
        /// been set.
        /// </summary>
        public Looks(MemoryPreferences preferences)
        {
            var app = Host.App;
            var scene = app.Scenes.Persistent;
            var achievements = new SteamAchievements(new OfflineStoreClient(), preferences, app.Log);
            // Each fixture builds its data model with the same key and the same preferences type,
            // so a second one given the first one's preferences can read back what was saved.
            DataModel = new DataModelService(new DataModelContext(preferences, new AesCrypter("0123456789abcdef0123456789abcdef", app.Log),
                new OfflineStoreClient(), achievements, GameStoredTypes.Create(), app.Frames, app.Log, "/data"));
            var root = scene.CreateObject("Looks");
            Volume = root.AddComponent(new PostProcessVolume());
            RenderSettings = root.AddComponent(new RenderSettings { FogStartDistance = 4f, FogEndDistance = 16f, FogColor = Inks.Black });
            Camera = root.AddComponent(new Camera { ClearFlags = ClearFlags.SolidColor });
            RoomSmoke3D = scene.CreateObject("Smoke");
            // Smoke starts hidden, so finding it active later proves that the controller or a load
            // switched it on.
            RoomSmoke3D.SetActive(false);
            Controller = new EffectsController(this, DataModel.GameSaveDataHandler, app.Log);
        }

        public HeadlessHost Host { get; } = new();

        public DataModelService DataModel { get; }

        public EffectsController Controller { get; }

        public PostProcessVolume Volume { get; }

        public RenderSettings RenderSettings { get; }

        public Camera Camera { get; }

        public PostProcessProfile NightVolumeProfile { get; } = PostProcessProfile.Engraving();

        public PostProcessProfile DayVolumeProfile { get; } = new() { Name = "Daylight" };

        public GameObject RoomSmoke3D { get; }

        public void Dispose()
        {
            // The controller goes first, while the host that owns its scene is still alive.
            Controller.Dispose();
            Host.Dispose();
        }
    }

    [Theory]
    // A want of -1 for the grey is the colour the scene had.
    [InlineData(0f, 0f, 0f, 4f, 16f, -1f)]
    [InlineData(1.5f, 9f, 0.6f, 1.5f, 9f, 0.6f)]
    [InlineData(0f, 9f, 0f, 4f, 9f, -1f)]
    public void Fog_takes_what_it_is_given_and_keeps_what_is_zero(float start, float end, float grey, float wantStart, float wantEnd, float wantGrey)
    {
        using var looks = new Looks(new MemoryPreferences());
        // A grey of 0 is passed as a fully transparent black, the form of "no colour given"; any
        // other grey becomes a real colour. In the third row start 0 keeps the scene's 4, end 9
        // replaces 16, and the colour stays as it was.
        looks.Controller.EnableFog(start, end, grey == 0f ? new Color(0f, 0f, 0f, 0f) : new Color(grey, grey, grey));
        Assert.True(looks.RenderSettings.FogEnabled);
        wantGrey = wantGrey < 0f ? Inks.Black.R : wantGrey;
        Assert.Equal((wantStart, wantEnd, wantGrey), (looks.RenderSettings.FogStartDistance, looks.RenderSettings.FogEndDistance, looks.RenderSettings.FogColor.R));
        looks.Controller.DisableFog();
        Assert.False(looks.RenderSettings.FogEnabled);
    }

    [Fact]
    public void Profiles_are_found_by_the_names_the_day_cycle_uses_and_the_night_has_no_lens_bulge()
    {
        using var looks = new Looks(new MemoryPreferences());
        Assert.Equal(0f, looks.NightVolumeProfile.LensDistortion);
        // Lower-case "day" and capitalised "Night" are both accepted.
        looks.Controller.ChangeVolumeProfile("day");
        Assert.Same(looks.DayVolumeProfile, looks.Volume.Profile);
        looks.Controller.ChangeVolumeProfile("Night");
        Assert.Same(looks.NightVolumeProfile, looks.Volume.Profile);
        // The host must stop failing on errors before the unknown name is tried. "dusk" matches no
        // profile, so the night profile set just before has to stay on the volume.
        looks.Host.FailOnError = false;
        looks.Controller.ChangeVolumeProfile("dusk");
        Assert.Same(looks.NightVolumeProfile, looks.Volume.Profile);
        looks.Controller.SetVolumeActive(false);
        Assert.False(looks.Volume.Enabled);
    }

    [Fact]
    public void Smoke_lit_before_a_save_fills_the_hallway_again_on_continue_and_the_next_sleep_clears_it()
    {
        var preferences = new MemoryPreferences();
        // The inner block disposes the first fixture before the second one is built, leaving only
        // the preferences to carry the smoke over.
        using (var looks = new Looks(preferences))
        {
            looks.Controller.EnableSmoke3D();
            Assert.True(looks.RoomSmoke3D.ActiveSelf);
            Assert.True(looks.Host.Run(looks.DataModel.GameSaveDataHandler.SaveAll()));
        }

        using var continued = new Looks(preferences);
        // Loading takes two steps: the handler is first prepared, then asked to load. The smoke
        // object of this new scene was created inactive, so only the loaded data can have lit it.
        continued.DataModel.GameSaveDataHandler.PrepareToLoadGame();
        continued.DataModel.GameSaveDataHandler.LoadIfNeeded();
        Assert.True(continued.RoomSmoke3D.ActiveSelf);
        Assert.True(continued.Controller.Data.IsSmokeEnabled);
        continued.Controller.DisableSmoke3D();
        Assert.False(continued.RoomSmoke3D.ActiveSelf);
        Assert.False(continued.Controller.Data.IsSmokeEnabled);
    }
}
