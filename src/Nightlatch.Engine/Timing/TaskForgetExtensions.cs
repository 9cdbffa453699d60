using Nightlatch.Engine.Diagnostics;

namespace Nightlatch.Engine.Timing;

public static class TaskForgetExtensions
{
    /// <summary>
    /// Starts a task and leaves it: a failure is written to the game's log rather than lost, and a
    /// cancellation (its scene unloading, say) is the ordinary way for such a task to end, so it is not.
    /// </summary>
    public static void Forget(this Task task, string? context = null)
    {
        var log = GameApp.Current.Log;
        if (task.IsCompleted)
        {
            Report(task, log, context);
            return;
        }
        task.ContinueWith(static (done, state) =>
        {
            var (log, context) = ((Log, string?))state!;
            Report(done, log, context);
        }, (log, context), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    private static void Report(Task task, Log log, string? context)
    {
        if (!task.IsFaulted)
            return;
        var exception = task.Exception!.InnerExceptions.Count == 1 ? task.Exception.InnerException! : task.Exception;
        if (exception is OperationCanceledException)
            return;
        log.Exception(exception, context ?? "Task left to run");
    }
}
