using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;

namespace Haulage.Game.Foundation.Timers;

/// <summary>
/// The game's millisecond timers, counted in physics steps so that they stand still while the
/// game is paused. Each owner (the object whose method the handler is) has at most one timer.
/// </summary>
public sealed class TimeManager : Behaviour
{
    public const string ObjectName = "TimeManager";
    const float MillisecondsPerSecond = 1000;

    readonly Dictionary<object, TimeAction> Times = new(ReferenceEqualityComparer.Instance);
    readonly List<TimeAction> ToDeleteTimes = [];
    readonly List<TimeAction> registeredDuringPass = [];
    bool IsClear;
    bool inPass;

    /// <summary>The timer component on the scene-surviving "TimeManager" object, made on first use.</summary>
    public static TimeManager Instance
    {
        get
        {
            if (Existing is { } found)
                return found;
            var world = World.Current ?? throw new InvalidOperationException("Timers need a running game.");
            var holder = new GameObject(ObjectName);
            world.KeepAcrossScenes(holder);
            return holder.AddComponent<TimeManager>();
        }
    }

    /// <summary>The timer component if one is running, without making one.</summary>
    internal static TimeManager? Existing => World.Current?.Find(ObjectName)?.GetComponent<TimeManager>();

    /// <summary>The owner's timer, or null; a cleared timer stays here until the end of the pass.</summary>
    public TimeAction? TimerOf(object owner) => Times.GetValueOrDefault(owner);

    /// <summary>Timers held now, a cleared one until the end of its pass.</summary>
    public int Count => Times.Count;

    public void One(int time, Action<object?[]> handler, params object?[] args) => Register(TimeType.One, time, handler, args);

    public void Loop(int time, Action<object?[]> handler, params object?[] args) => Register(TimeType.Loop, time, handler, args);

    /// <summary>Stops the owner's timer at once; it leaves at the end of the next pass.</summary>
    public void ClearTime(object owner)
    {
        registeredDuringPass.RemoveAll(t => ReferenceEquals(t.Owner, owner));
        if (Times.TryGetValue(owner, out var timer))
            ToDeleteTimes.Add(timer);
    }

    public void ClearTime(Action<object?[]> handler)
    {
        if (handler.Target is { } owner)
            ClearTime(owner);
    }

    /// <summary>Drops every timer at the end of the next pass.</summary>
    public void Clear() => IsClear = true;

    protected override void OnStep() => CheckTime(GameObject.World!.Time.DeltaTime);

    /// <summary>One pass: advances every timer by the step (seconds) and fires those that are due.</summary>
    public void CheckTime(float stepSeconds)
    {
        // Single precision, as the step length comes: a 20 ms step adds exactly 20.
        var stepMilliseconds = (double)(stepSeconds * MillisecondsPerSecond);
        inPass = true;
        try
        {
            foreach (var timer in Times.Values)
                Advance(timer, stepMilliseconds);
        }
        finally
        {
            inPass = false;
            EndPass();
        }
    }

    void Advance(TimeAction timer, double stepMilliseconds)
    {
        timer.CurTime += stepMilliseconds;
        if (timer.CurTime < timer.Time || ToDeleteTimes.Contains(timer))
            return;
        timer.Handler(timer.Params);
        if (timer.Type == TimeType.Loop)
            timer.CurTime = 0; // the overshoot is dropped, so a period the step does not divide drifts later
        else
            ToDeleteTimes.Add(timer);
    }

    void EndPass()
    {
        foreach (var timer in ToDeleteTimes)
            if (timer.Owner is { } owner)
                Times.Remove(owner);
        if (IsClear)
        {
            Times.Clear();
            IsClear = false;
        }
        ToDeleteTimes.Clear();
        // Registrations made by handlers wait until the walk is over, then follow the usual rules.
        var waiting = registeredDuringPass.ToArray();
        registeredDuringPass.Clear();
        foreach (var timer in waiting)
            Store(timer);
    }

    void Register(TimeType type, int time, Action<object?[]> handler, object?[] args)
    {
        var timer = new TimeAction(type, time, handler, args);
        if (inPass)
            registeredDuringPass.Add(timer);
        else
            Store(timer);
    }

    void Store(TimeAction timer)
    {
        if (timer.Owner is not { } owner)
        {
            Log.Warning("计时器必须属于一个对象");
            return;
        }
        if (Times.TryGetValue(owner, out var existing) && existing.Handler.Equals(timer.Handler))
        {
            Log.Warning("请不要重复注册计时器");
            return;
        }
        Times[owner] = timer;
    }
}
