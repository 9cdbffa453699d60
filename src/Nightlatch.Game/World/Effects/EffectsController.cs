using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Graphics.Effects;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Game.Data.GameSave;

namespace Nightlatch.Game.World.Effects;

/// <summary>
/// Applies the looks others decide on: the post-processing profile, the sky, the fog and the hallway's
/// smoke. The smoke is kept with the run, so that a run continued after a cigarette is as smoky as it was left.
/// </summary>
public sealed class EffectsController : ASavableClass<EffectsSaveData>, IEffectsController, IDisposable
{
    private const float NoColour = 1e-10f;

    private readonly IEffectsViewProvider _view;
    private readonly Log _log;
    private EffectsSaveData _saveData = new();

    public EffectsController(IEffectsViewProvider view, IGameSaveDataHandler saver, Log log)
    {
        _view = view;
        _log = log;
        // The house by night is drawn with straight lines; the lens bulge is left to other places.
        _view.NightVolumeProfile.LensDistortion = 0f;
        LinkSaveDataKey(this, _saveData, saver);
    }

    public EffectsSaveData Data => _saveData;

    public void ChangeVolumeProfile(PostProcessProfile volumeProfile) => _view.Volume.Profile = volumeProfile;

    public void ChangeVolumeProfile(string profileName)
    {
        if (ProfileNamed(profileName) is { } profile)
            ChangeVolumeProfile(profile);
        else
            _log.Warning($"No look is called \"{profileName}\"; the house keeps the one it has");
    }

    public void ChangeSkybox(Material skybox)
    {
        _view.RenderSettings.Skybox = skybox;
        _view.Camera.ClearFlags = ClearFlags.Skybox;
    }

    public void SetVolumeActive(bool isActive) => _view.Volume.Enabled = isActive;

    public void EnableFog(float startDistance, float endDistance, Color color)
    {
        var settings = _view.RenderSettings;
        settings.FogEnabled = true;
        if (startDistance != 0f)
            settings.FogStartDistance = startDistance;
        if (endDistance != 0f)
            settings.FogEndDistance = endDistance;
        if (color.R * color.R + color.G * color.G + color.B * color.B + color.A * color.A >= NoColour)
            settings.FogColor = color;
    }

    public void DisableFog() => _view.RenderSettings.FogEnabled = false;

    public void EnableSmoke3D() => SetSmoke(true);

    public void DisableSmoke3D() => SetSmoke(false);

    protected override void OnSaveDataLoad(IGameSaveDataHandler saver)
    {
        _saveData = saver.LoadKey<EffectsSaveData>(this) ?? new EffectsSaveData();
        // The smoke comes back with the run it was left in, rather than staying as the new scene has it.
        _view.RoomSmoke3D.SetActive(_saveData.IsSmokeEnabled);
        LinkSaveDataKey(this, _saveData, saver);
    }

    private void SetSmoke(bool isEnabled)
    {
        _view.RoomSmoke3D.SetActive(isEnabled);
        _saveData.IsSmokeEnabled = isEnabled;
    }

    private PostProcessProfile? ProfileNamed(string name) =>
        string.Equals(name, "night", StringComparison.OrdinalIgnoreCase) ? _view.NightVolumeProfile
        : string.Equals(name, "day", StringComparison.OrdinalIgnoreCase) ? _view.DayVolumeProfile
        : null;
}
