using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.Audio;

/// <summary>The ears of the scene, usually on the camera; placed sounds are heard from here.</summary>
public sealed class AudioListener : Component
{
    protected internal override void OnEnable() => App.Audio().AddListener(this);

    protected internal override void OnDisable() => App.Audio().RemoveListener(this);
}
