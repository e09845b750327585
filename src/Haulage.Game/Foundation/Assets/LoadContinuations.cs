using System.Runtime.CompilerServices;
using Haulage.Engine.Logging;

namespace Haulage.Game.Foundation.Assets;

/// <summary>
/// Work that goes on when a load completes. Loads complete on the main thread, and awaiting one
/// through <see cref="Inline{T}(Task{T})"/> goes on right there, inside the completion, whatever
/// context the work was started from. A load dropped with its scene never completes, and the work
/// after it simply never runs.
/// </summary>
static class LoadContinuations
{
    /// <summary>Lets the work run on by itself; a failure goes to the log.</summary>
    public static void LogFaults(this Task work) =>
        work.ContinueWith(static failed => Log.Exception(failed.Exception!.GetBaseException(), "加载后的处理失败"),
            CancellationToken.None, TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

    public static InlineAwaitable<T> Inline<T>(this Task<T> load) => new(load);

    public static InlineAwaitable<bool> Inline(this Task load) => new(load.ContinueWith(static _ => true,
        CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default));

    public readonly struct InlineAwaitable<T>(Task<T> load) : INotifyCompletion
    {
        public InlineAwaitable<T> GetAwaiter() => this;

        public bool IsCompleted => load.IsCompleted;

        public T GetResult() => load.GetAwaiter().GetResult();

        public void OnCompleted(Action continuation) =>
            load.ContinueWith(_ => continuation(), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }
}
