using Nightlatch.Engine;
using Nightlatch.Engine.Hosting;

namespace Nightlatch.Game.Tests.Support;

/// <summary>A game with no window, stepped by hand at 60 frames a second.</summary>
public sealed class TestGame
{
    public TestGame(int seed = 1) => App = new GameApp(new Platform(), seed);

    public GameApp App { get; }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            App.RunFrame(1d / 60d);
    }

    /// <summary>Steps frames until the task ends; fails after a simulated minute.</summary>
    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.GetAwaiter().GetResult();
    }

    public void Await(Task task)
    {
        for (var frame = 0; frame < 3600 && !task.IsCompleted; frame++)
            Frames();
        Assert.True(task.IsCompleted, "The task did not finish within a minute of game time");
        task.GetAwaiter().GetResult();
    }

    private sealed class Platform : IPlatform
    {
        public string DataDirectory => Path.GetTempPath();

        public string ContentDirectory => Path.GetTempPath();

        public bool IsHeadless => true;

        public bool OpenUrl(string address) => false;

        public void Quit() { }
    }
}
