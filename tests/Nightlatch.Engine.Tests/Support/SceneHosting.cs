using Nightlatch.Engine.Hosting;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.Tests.Support;

/// <summary>Loads a scene built by a lambda, so that a test can lay out just what it needs.</summary>
public static class SceneHosting
{
    public static Scene Load(this HeadlessHost host, Action<Scene> build, LoadSceneMode mode = LoadSceneMode.Single, string name = "Test")
    {
        var index = 100;
        while (host.App.Scenes.IsRegistered(index))
            index++;
        host.App.Scenes.Register(new LambdaScene(index, name, build));
        return host.LoadScene(index, mode);
    }

    private sealed class LambdaScene(int buildIndex, string name, Action<Scene> build) : SceneDefinition
    {
        public override int BuildIndex => buildIndex;

        public override string Name => name;

        public override void Build(Scene scene) => build(scene);
    }
}
