using Nightlatch.Engine.Hosting;

namespace Nightlatch.Engine.Timing;

/// <summary>Advances the game's tweens once a frame, after the updates and waits.</summary>
public sealed class TweenRunner : IFrameSystem
{
    private readonly List<Tween> _tweens = [];

    public FramePhase Phase => FramePhase.AfterUpdate;

    public int ActiveCount => _tweens.Count;

    internal void Add(Tween tween) => _tweens.Add(tween);

    public void RunFrame(GameApp app)
    {
        // Tweens made by a tween's setter or completion join the list and first move next frame.
        var count = _tweens.Count;
        var kept = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (i < count && !Advance(app, tween))
                continue;
            _tweens[kept++] = tween;
        }
        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }

    private static bool Advance(GameApp app, Tween tween)
    {
        try
        {
            return tween.Advance();
        }
        catch (Exception exception)
        {
            app.Log.Exception(exception, "Tween");
            tween.Fail(exception);
            return false;
        }
    }
}

public static class TweenRunnerExtensions
{
    public static TweenRunner Tweens(this GameApp app)
    {
        if (app.TryGetService<TweenRunner>() is { } runner)
            return runner;
        runner = new TweenRunner();
        app.AddService(runner);
        return runner;
    }
}
