using System.Runtime.ExceptionServices;
using Haulage.Engine.Scenes;

namespace Haulage.Game.Run.Damage;

/// <summary>
/// Runs costly work on a worker and hands its result back to the world's main thread, where
/// scene objects may be touched. A failure is rethrown on the main thread, so it is logged (and
/// fails a test) like any other component error.
/// </summary>
public static class MainThreadWork
{
    public static Task Run<T>(World world, Func<T> work, Action<T> publish) => Task.Run(() =>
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
    });
}
