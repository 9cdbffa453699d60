using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.Audio;

/// <summary>The ears of the scene, usually on the camera; placed sounds are heard from here.</summary>
public sealed class AudioListener : Component
{
    protected internal override void OnEnable() => App.TryGetService<AudioSystem>()?.AddListener(this);

    protected internal override void OnDisable() => App.TryGetService<AudioSystem>()?.RemoveListener(this);
}
