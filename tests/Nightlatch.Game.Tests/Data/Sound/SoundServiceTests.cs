/*
 * Checks the sound service against a real AudioSource on a headless host, and the sound enum
 * against the shipped files and the identifier hash. The constructor hangs a source and a
 * SoundServiceInstance on one object and hands the instance to the service through a provider;
 * tests then play, fade or stop by enum value and read the source's state. One test goes through
 * the event bus instead, to show in which scene a VantreelSoundService listens.
 */
using Nightlatch.Engine.Audio;
using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Events;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Tests.Support;

namespace Nightlatch.Game.Tests.Data.Sound;

public class SoundServiceTests
{
    private readonly HeadlessHost _host = new() { FailOnError = false };
    private readonly SoundServiceInstance _instance;
    private readonly AudioSource _sfx;
    private readonly SoundService _service;

    public SoundServiceTests()
    {
        _host.App.AddService(new AudioSystem());
        var root = _host.App.Scenes.Persistent.CreateObject("Sounds");
        _sfx = root.AddComponent<AudioSource>();
        _instance = root.AddComponent(new SoundServiceInstance
        {
            Sounds = new SoundsList(Path.Combine(RepositoryContent.Folder, "sounds"), _host.App.Log),
        });
        // This is the only source registered, which lets another test use the radio as a missing
        // one.
        _instance.AddSource(ESoundSource.s1_GameScene_2DSFXSource, _sfx);
        _service = new SoundService(new SoundServiceInstanceProvider(_instance));
    }

    [Theory]
    [InlineData("day", 696029164)]
    [InlineData("2DSFXSource", -1769271858)]
    [InlineData("", 371857150)]
    public void The_identifier_hash_matches_the_stored_values(string name, int expected) =>
        Assert.Equal(expected, IdentifierHash.Of(name));

    [Fact]
    public void Every_clip_has_its_file_and_hashed_names_match_their_values()
    {
        // Names listed here are hashed with their capitals kept, as are those that start with
        // House_Doors_.
        var caseKept = new HashSet<string> { "LastBreath" };
        foreach (var sound in Enum.GetValues<ESound>().Where(s => s != ESound.None))
        {
            // The file name is the enum member's own name, so renaming either one means renaming
            // the other.
            Assert.True(File.Exists(Path.Combine(RepositoryContent.Folder, "sounds", $"{sound}.ogg")), $"{sound} has no file");
            var name = sound.ToString();
            // Wind_loop, for example, is hashed as "wind_loop", whereas LastBreath is hashed as
            // written.
            var hashed = caseKept.Contains(name) || name.StartsWith("House_Doors_") ? IdentifierHash.Of(name) : IdentifierHash.Of(name.ToLowerInvariant());
            Assert.True(hashed == (int)sound || FixedValues.Contains(sound), $"{sound}");
        }
    }

    [Fact]
    public void A_play_resets_pitch_and_loop_then_applies_its_settings_in_order()
    {
        // A random pitch of 0.1 may land anywhere from 0.9 to 1.1, so the test asserts a range.
        _service.Play(ESoundSource.s1_GameScene_2DSFXSource, ESound.Wind_loop, new SoundSettingCycling(), new SoundSettingRandomPitch(0.1f));
        Assert.True(_sfx.Loop);
        Assert.InRange(_sfx.Pitch, 0.9f, 1.1f);

        // Playing on the same source without settings shows that loop and pitch from the earlier
        // play do not carry over.
        _service.PlayOneShot(ESoundSource.s1_GameScene_2DSFXSource, ESound.ButtonClick);
        Assert.False(_sfx.Loop);
        Assert.Equal(1f, _sfx.Pitch);
    }

    [Fact]
    public void Fades_move_the_volume_and_a_fade_out_stops_the_source()
    {
        // Starting from silence makes the final volume of 1 proof that the fade moved it.
        _sfx.Volume = 0f;
        var fadeIn = _service.FadeIn(ESoundSource.s1_GameScene_2DSFXSource, ESound.Wind_loop, 0.5f, Ease.InQuad, new SoundSettingCycling());
        _host.Run(fadeIn);
        Assert.Equal(1f, _sfx.Volume, 3);
        Assert.True(_sfx.IsPlaying);

        _host.Run(_service.FadeOut(ESoundSource.s1_GameScene_2DSFXSource, 0.3f));
        Assert.False(_sfx.IsPlaying);
    }

    [Fact]
    public void A_missing_source_warns_on_fades_and_stops_and_a_missing_clip_fails_the_awaitable_play()
    {
        // One FadeOut on a source that was not registered must log exactly two warnings and must
        // not throw, unlike Play, which throws at once.
        _host.Run(_service.FadeOut(ESoundSource.s1_GameScene_Radio, 0.1f));
        Assert.Equal(2, _host.App.Log.WarningCount);
        Assert.Throws<KeyNotFoundException>(() => _service.Play(ESoundSource.s1_GameScene_Radio, ESound.Tv));
        // The failure of a missing clip comes out when the returned work is run, so Run belongs
        // inside the lambda.
        Assert.ThrowsAny<InvalidOperationException>(() => _host.Run(_service.PlayOneShotAsync(ESoundSource.s1_GameScene_2DSFXSource, ESound.None)));
    }

    [Fact]
    public void Only_the_house_hears_the_bus()
    {
        var bus = new CommonEnumEventus(_host.App.Log);
        _host.App.Scenes.Register(new Definition(1, "House"));
        _host.App.Scenes.Register(new Definition(0, "Menu"));
        var menu = _host.Run(_host.App.Scenes.LoadAsync(0));
        // The result is discarded because constructing the service is what may attach it to the
        // bus. The menu's service is tried first, while the house's does not exist yet, so silence
        // here can be put down to the menu scene.
        _ = new VantreelSoundService(new SoundServiceInstanceProvider(_instance), new NoMusic(), bus, menu);
        bus.Invoke<ESoundSource, ESound>(ECommonEvents.PlaySoundOneShot, ESoundSource.s1_GameScene_2DSFXSource, ESound.ButtonClick);
        Assert.False(_sfx.IsPlaying);

        var house = _host.Run(_host.App.Scenes.LoadAsync(1));
        _ = new VantreelSoundService(new SoundServiceInstanceProvider(_instance), new NoMusic(), bus, house);
        bus.Invoke<ESoundSource, ESound>(ECommonEvents.PlaySoundOneShot, ESoundSource.s1_GameScene_2DSFXSource, ESound.ButtonClick);
        // The source was silent after the same event a moment ago, so the house's service must
        // have started it.
        Assert.True(_sfx.IsPlaying);
    }

    /// <summary>
    /// Sounds whose numbers need not equal the hash of their name. A new sound with such a number
    /// fails the hash test until it is added here.
    /// </summary>
    private static readonly HashSet<ESound> FixedValues =
    [
        ESound.ButtonClick, ESound.ButtonHover, ESound.DoorClose, ESound.DoorKnock_1, ESound.DoorKnock_2, ESound.DoorKnock_3,
        ESound.DoorKnock_4, ESound.DoorOpen, ESound.Sfx_sirenAlarm_LOOP, ESound.Characters_cat_meow_MAU, ESound.BigLebowski_cry,
        ESound.FemaGuy_noises, ESound.FortuneTeller_hum, ESound.GraveDigger_mumble, ESound.NotTrue_laugh, ESound.TaxiDriver_coughing,
        ESound.WifeFema_mumble, ESound.Sfx_doorRing_3, ESound.Sfx_doorKnock_1, ESound.Sfx_doorKnock_4, ESound.Sfx_doorKnock_heavy_1,
        ESound.Sfx_doorKnock_heavy_2, ESound.Sfx_phone_hangDown, ESound.Sfx_imposterScreamer_2, ESound.Sfx_imposterScreamer_3,
        ESound.Sfx_imposterScreamer_5, ESound.Sfx_getToPeepHole_2, ESound.Sfx_typewriterTest,
    ];

    /// <summary>
    /// An empty map leaves the service without music for any day, so music does not disturb the
    /// check on the bus.
    /// </summary>
    private sealed class NoMusic : IMusicSOData
    {
        public IReadOnlyDictionary<int, MusicDayData> MusicByDay { get; } = new Dictionary<int, MusicDayData>();
    }

    private sealed class Definition(int index, string name) : SceneDefinition
    {
        public override int BuildIndex => index;

        public override string Name => name;

        public override void Build(Scene scene) { }
    }
}
