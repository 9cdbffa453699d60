using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.World.Dreams;

/// <summary>Where a dream's scene is loaded, on top of the house, and how many scenes stand.</summary>
public interface IDreamScenes
{
    int LoadedCount { get; }

    void LoadOnTop(int sceneIndex);
}

/// <summary>The game's own scenes.</summary>
public sealed class DreamScenes(SceneManager scenes) : IDreamScenes
{
    public int LoadedCount => scenes.SceneCount;

    public void LoadOnTop(int sceneIndex) => scenes.LoadAsync(sceneIndex, LoadSceneMode.Additive).Forget("dream scene");
}
