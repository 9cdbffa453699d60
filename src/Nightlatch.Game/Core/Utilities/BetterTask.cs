using Nightlatch.Engine;
using Nightlatch.Engine.Timing;

namespace Nightlatch.Game.Core.Utilities;

/// <summary>Calls started and left on the frame loop; a failing call is logged, never thrown to the caller.</summary>
public static class BetterTask
{
    public static void InvokeDelayed(Action action, float delay, CancellationToken cancel = default) =>
        Run(async () =>
        {
            await Wait.Seconds(delay, cancel);
            action();
        });

    /// <summary>Calls the action in the first frame in which the condition holds.</summary>
    public static void InvokeAfter(Action action, Func<bool> condition, CancellationToken cancel = default) =>
        Run(async () =>
        {
            await Wait.Until(condition, cancel);
            action();
        });

    private static void Run(Func<Task> sequence) => sequence().Forget();
}
