using System.Runtime.ExceptionServices;
using Haulage.Engine.Scenes;

namespace Haulage.Game.Run.Damage;

/// <summary>
/// Runs costly work on a worker and hands its result back to the world's main thread, where
/// scene objects may be touched. A failure is rethrown on the main thread, so it is logged (and
/// fails a test) like any other component error.
/// The work gets a thread of its own rather than a place in the shared pool's queue: when the
/// pool is busy (a map building, other workers waiting on each other) a queued sort could wait
/// for many seconds, and a panel that is not sorted cannot dent. The jobs are few and short.
/// </summary>
public static class MainThreadWork
{
    public static Task Run<T>(World world, Func<T> work, Action<T> publish) => Task.Factory.StartNew(() =>
    {
        try
        {
            var result = work();
            world.Post(() => publish(result));
        }
        catch (Exception error)
        {
            var captured = ExceptionDispatchInfo.Capture(error);
            world.Post(captured.Throw);
        }
    }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
}
