using Haulage.Engine.Scenes;
using Haulage.Engine.Storage;
using Microsoft.Extensions.Time.Testing;

namespace Haulage.Engine.Tests.Storage;

/// <summary>A fresh save folder and a world on a settable clock; both go when the test ends.</summary>
sealed class SaveFolder : IDisposable
{
    static readonly TimeSpan BackgroundPatience = TimeSpan.FromSeconds(10);

    public readonly string Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "haulage-save-" + Guid.NewGuid().ToString("N"));
    public readonly FakeTimeProvider Clock = new(new DateTimeOffset(2026, 3, 14, 9, 30, 0, TimeSpan.Zero));
    public readonly World World;

    public SaveFolder()
    {
        Directory.CreateDirectory(Path);
        World = new World(Clock) { FaultPolicy = FaultPolicy.RethrowAfterFrame };
    }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public string Text(string name) => System.IO.File.ReadAllText(File(name));

    public void Write(string name, string text) => System.IO.File.WriteAllText(File(name), text);

    public PreferenceStore Open() => PreferenceStore.Open(World, Path);

    /// <summary>Runs frames, and lets retry pauses elapse, until the writer's worker has done what is awaited.</summary>
    public void FramesUntil(Func<bool> done)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(waited.Elapsed < BackgroundPatience, "the save worker did not get there in time");
            Clock.Advance(TimeSpan.FromSeconds(1));
            World.RunFrame();
            Thread.Sleep(2);
        }
    }

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(Path, recursive: true);
    }
}
