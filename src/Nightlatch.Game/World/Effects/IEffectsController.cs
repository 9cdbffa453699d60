using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Effects;
using Nightlatch.Engine.Graphics.Materials;

namespace Nightlatch.Game.World.Effects;

/// <summary>The house's scene-wide looks: the post-processing profile, the sky, the fog and the smoke in the hallway.</summary>
public interface IEffectsController
{
    void ChangeVolumeProfile(PostProcessProfile volumeProfile);

    /// <summary>The profile the house knows by that name ("day", "night"); an unknown name is logged and changes nothing.</summary>
    void ChangeVolumeProfile(string profileName);

    void ChangeSkybox(Material skybox);

    void SetVolumeActive(bool isActive);

    /// <summary>Fog on; a 0 distance or an all-zero colour keeps the value in use.</summary>
    void EnableFog(float startDistance, float endDistance, Color color);

    void DisableFog();

    void EnableSmoke3D();

    void DisableSmoke3D();
}
