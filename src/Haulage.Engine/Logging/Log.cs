namespace Haulage.Engine.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the engine log.</summary>
public readonly record struct LogLine(DateTimeOffset At, LogLevel Level, string Text);

/// <summary>Where log lines go. Several sinks may listen at once.</summary>
public interface ILogSink
{
    void Write(in LogLine line);
}

/// <summary>
/// The engine log. The game writes some ordinary lines at error level, so a line's level
/// says how it was written, not that something failed.
/// </summary>
public static class Log
{
    static readonly object Gate = new();
    static ILogSink[] sinks = [];
    static readonly TimeProvider Clock = TimeProvider.System;

    public static IDisposable AddSink(ILogSink sink)
    {
        lock (Gate)
            sinks = [.. sinks, sink];
        return new Removal(sink);
    }

    public static void Info(string text) => Write(LogLevel.Info, text);
    public static void Warning(string text) => Write(LogLevel.Warning, text);
    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Exception(Exception error, string? context = null) =>
        Write(LogLevel.Error, context is null ? error.ToString() : $"{context}: {error}");

    public static void Write(LogLevel level, string text)
    {
        var line = new LogLine(Clock.GetUtcNow(), level, text);
        foreach (var sink in sinks)
            sink.Write(line);
    }

    sealed class Removal(ILogSink sink) : IDisposable
    {
        public void Dispose()
        {
            lock (Gate)
                sinks = [.. sinks.Where(s => s != sink)];
        }
    }
}
