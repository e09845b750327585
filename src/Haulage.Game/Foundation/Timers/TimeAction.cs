namespace Haulage.Game.Foundation.Timers;

/// <summary>One timer: a handler called with the same arguments each time its period has passed.</summary>
public sealed class TimeAction(TimeType type, double time, Action<object?[]> handler, object?[] args)
{
    public TimeType Type { get; } = type;

    /// <summary>Period in milliseconds.</summary>
    public double Time { get; } = time;

    /// <summary>Milliseconds counted since the start or the last firing.</summary>
    public double CurTime { get; internal set; }

    public Action<object?[]> Handler { get; } = handler;

    public object?[] Params { get; } = args;

    /// <summary>The object whose method the handler is.</summary>
    public object? Owner => Handler.Target;
}
