/*
 * Brings the scene in line with the stored time of day. One method sets the volume profile,
 * lights, window glass, beams and action counter; the other swaps the day and night themes. Both
 * read the day state without changing it, so the load, the sleep sequence and an ending's jump set
 * it before calling them.
 */
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Materials;

namespace Nightlatch.Game.World.DayNight;

/// <summary>The look and the music of the time of day.</summary>
public sealed partial class DayNightController
{
    private void UpdateVisualThingForSelectedTimeOfDay()
    {
        _log.Info("Current time of day + " + _data.TimeOfDay);
        // First throws when the tuning has no entry for the time of day.
        var visuals = _tuning.VolumeProfiles.First(v => v.TimeOfDay == _data.TimeOfDay);
        _effects.ChangeVolumeProfile(visuals.VolumeProfile);
        foreach (var light in _view.Lights)
            light.SetActive(visuals.HasLight);
        var isNight = _data.TimeOfDay == ETimeOfDay.Night;
        var glass = isNight ? Color.Black : Color.White;
        _view.WindowMaterial.Color = glass;
        _view.WindowMaterial.SetColor(Material.EmissionProperty, glass);
        _hud.SetActionsCountActive(visuals.HasActionsCount);
        if (IsEndingDay)
            _hud.HideAction();
        else
            _hud.InitActionsCount(true);
        foreach (var beam in _view.LightBeamsRenderers)
            beam.Material = isNight ? _view.LightBeamNightMaterial : _view.LightBeamDayMaterial;
    }

    private void SelectMusic()
    {
        if (_data.TimeOfDay == ETimeOfDay.Night)
        {
            _sound.EnableNightTheme(Day, 1f);
            return;
        }
        _sound.DisableNightTheme(0f);
        _sound.EnableDayTheme(Day, 1f);
    }
}
