namespace Nightlatch.Engine.Scenes;

public enum LoadSceneMode
{
    /// <summary>Unloads every loaded scene, then loads the new one.</summary>
    Single,

    /// <summary>Loads the new scene beside those already loaded.</summary>
    Additive,
}
