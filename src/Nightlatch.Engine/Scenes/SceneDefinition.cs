namespace Nightlatch.Engine.Scenes;

/// <summary>How to build one scene: its objects, components and their references, in plain code.</summary>
public abstract class SceneDefinition
{
    public abstract int BuildIndex { get; }

    public abstract string Name { get; }

    /// <summary>Makes the scene's objects. Hooks run once the build has returned.</summary>
    public abstract void Build(Scene scene);
}
