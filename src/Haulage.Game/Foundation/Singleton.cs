using Haulage.Engine.Scenes;

namespace Haulage.Game.Foundation;

/// <summary>
/// One instance of a plain class for the whole run of the game, made on first use. It is kept
/// by the running world, so a fresh world (a new game) starts with a fresh instance.
/// </summary>
public abstract class Singleton<T> : IDisposable where T : Singleton<T>, new()
{
    public static T Instance
    {
        get
        {
            var world = World.Current ?? throw new InvalidOperationException($"{typeof(T).Name} needs a running game.");
            if (world.Service<T>() is { } existing)
                return existing;
            var made = new T();
            world.AddService(made);
            return made;
        }
    }

    /// <summary>Nothing to let go of: an instance lives as long as its game.</summary>
    public virtual void Dispose() => GC.SuppressFinalize(this);
}
