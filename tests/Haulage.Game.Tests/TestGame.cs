using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Engine.Storage;
using Microsoft.Extensions.Time.Testing;

namespace Haulage.Game.Tests;

/// <summary>A fresh game on a settable clock with an empty save of its own; the log is listened to.</summary>
sealed class TestGame : IDisposable, ILogSink
{
    public static readonly DateTimeOffset Start = new(2026, 5, 20, 10, 0, 0, TimeSpan.Zero);

    readonly string folder = Path.Combine(Path.GetTempPath(), "haulage-game-" + Guid.NewGuid().ToString("N"));
    readonly IDisposable listening;
    readonly List<LogLine> lines = [];

    public TestGame()
    {
        Directory.CreateDirectory(folder);
        World = new World(Clock) { FaultPolicy = FaultPolicy.RethrowAfterFrame };
        Store = PreferenceStore.Open(World, folder);
        listening = Log.AddSink(this);
    }

    public FakeTimeProvider Clock { get; } = new(Start);
    public World World { get; }
    public PreferenceStore Store { get; }

    public IReadOnlyList<string> Logged => [.. lines.Select(l => l.Text)];

    public void Write(in LogLine line)
    {
        lock (lines)
            lines.Add(line);
    }

    /// <summary>Runs frames; each runs the physics steps that its time covers.</summary>
    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            World.RunFrame();
    }

    /// <summary>Runs frames until this many more physics steps have been taken.</summary>
    public void Steps(long count)
    {
        var target = World.Time.StepCount + count;
        while (World.Time.StepCount < target)
            World.RunFrame();
    }

    public void Dispose()
    {
        listening.Dispose();
        World.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
