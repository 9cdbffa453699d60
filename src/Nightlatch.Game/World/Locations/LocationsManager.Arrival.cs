using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.World.Locations;

/// <summary>A place's looks and music on arrival, and the place brought back with a saved run.</summary>
public sealed partial class LocationsManager
{
    // A place that overrides nothing keeps the looks of the place before it.
    private async Task SetLooksAndMusic(ETimeOfDay timeOfDay, CancellationToken token)
    {
        var place = _current;
        if (place is { OverrideVolumeProfile: true, VolumeProfile: { } profile })
            _context.Effects.ChangeVolumeProfile(profile);
        if (place is { OverrideSkybox: true, Skybox: { } skybox })
            _context.Effects.ChangeSkybox(skybox);
        if (place is { OverrideFog: true, Fog: { } fog })
            _context.Effects.EnableFog(fog.StartDistance, fog.EndDistance, fog.Color);
        await Wait.NextFrame(token);
        PlayAmbience(place);
        switch (place.MusicType)
        {
            case ELocationAudioType.UsualDayNightMusic when timeOfDay == ETimeOfDay.Night:
                _context.Sound.EnableNightTheme(_context.DayNight.Day, FADE_DURATION);
                break;
            case ELocationAudioType.UsualDayNightMusic:
                _context.Sound.EnableDayTheme(_context.DayNight.Day, FADE_DURATION);
                break;
            case ELocationAudioType.CustomMusic:
                _context.Sound.FadeIn(MusicSource(timeOfDay), place.CustomMusic, FADE_DURATION, Ease.InQuad, new SoundSettingCycling()).Forget("Place music");
                break;
        }
    }

    private void PlayAmbience(Location place)
    {
        if (place.AmbientLoop != ESound.None)
            _context.Sound.FadeIn(ESoundSource.s1_GameScene_2DMusicSourceAmbient, place.AmbientLoop, FADE_DURATION, Ease.InQuad, new SoundSettingCycling()).Forget("Ambience in");
    }

    // The player service puts the player back where they stood, and nobody holds the player while a run loads, so
    // the place is switched with no fade, no teleport and no change to the player's movement locks.
    protected override void OnSaveDataLoad(IGameSaveDataHandler saver)
    {
        _saveData = saver.LoadKey<LocationSaveData>(this) ?? new LocationSaveData();
        var stored = _locations.FirstOrDefault(l => l.LocationType == _saveData.CurrentLocation) ?? _locations[0];
        RestoreMusic(stored).Forget("Place music on load");
        Switch(stored);
        LocationChanged?.Invoke(_saveData.CurrentLocation);
        LinkSaveDataKey(this, _saveData, saver);
    }

    private async Task RestoreMusic(Location place)
    {
        var token = _lifetime.Token;
        var timeOfDay = _context.DayNight.CurrentTimeOfDay;
        _context.Sound.FadeOut(MusicSource(timeOfDay), 0f).Forget("Music stop");
        _context.Sound.FadeOut(ESoundSource.s1_GameScene_2DMusicSourceAmbient, 0f).Forget("Ambience stop");
        await Wait.NextFrame(token);
        if (_current == place)
            await SetLooksAndMusic(timeOfDay, token);
    }
}
