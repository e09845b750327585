namespace Haulage.Game.Foundation.Events;

/// <summary>
/// The named-event bus. A handler is a method of its owner (the delegate's target); the same
/// method of the same owner is held once per name, and an owner drops all its handlers at once
/// when it ends.
/// </summary>
public sealed class EventManager : Singleton<EventManager>
{
    readonly Dictionary<string, List<Action<object?[]>>> EventList = new(StringComparer.Ordinal);

    /// <summary>Whether the name has an entry, even an empty one.</summary>
    public bool Knows(string eventName) => EventList.ContainsKey(eventName);

    public int ListenerCount(string eventName) => EventList.TryGetValue(eventName, out var handlers) ? handlers.Count : 0;

    /// <summary>Handlers held under every name together: what would keep their owners alive.</summary>
    public int HandlerCount => EventList.Values.Sum(handlers => handlers.Count);

    public void AddListener(string eventName, Action<object?[]> handler)
    {
        if (!EventList.TryGetValue(eventName, out var handlers))
            EventList[eventName] = handlers = [];
        if (!handlers.Contains(handler))
            handlers.Add(handler);
    }

    /// <summary>
    /// Calls every handler of the name with the same array. The handlers are copied first, so one
    /// added now is first called next time, and one removed now is still called if not yet reached.
    /// A handler that throws ends the broadcast and the exception reaches the caller.
    /// </summary>
    public void Brocasts(string eventName, params object?[] args)
    {
        if (!EventList.TryGetValue(eventName, out var handlers))
            return;
        foreach (var handler in handlers.ToArray())
            handler(args);
    }

    public void RemoveListener(string eventName, object owner)
    {
        if (EventList.TryGetValue(eventName, out var handlers))
            handlers.RemoveAll(h => ReferenceEquals(h.Target, owner));
    }

    /// <summary>Drops the owner's handlers under every name; names left empty stay known.</summary>
    public void RemoveCallAllListener(object owner)
    {
        foreach (var handlers in EventList.Values)
            handlers.RemoveAll(h => ReferenceEquals(h.Target, owner));
    }

    public void RemoveListeners(string eventName) => EventList.Remove(eventName);

    public void Clear() => EventList.Clear();
}
