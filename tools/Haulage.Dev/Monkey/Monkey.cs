using System.Diagnostics;
using Haulage.Content;
using Haulage.Dev.Headless;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Game.Run.Scenes;

namespace Haulage.Dev.Monkey;

/// <summary>
/// A careless player at the real headless game: from its own seeded generator it touches whatever
/// lies under a finger, drags, presses keys, resizes the window, moves the clock on, drives and now
/// and then quits and starts again on the same save. It stops at the first sign of a fault: an
/// exception, a failed load, a page it cannot leave, a pause that sticks or broken progress.
/// </summary>
public sealed partial class Monkey : IDisposable
{
    /// <summary>Actions remembered for the report of a fault.</summary>
    public const int ActionsRemembered = 30;

    /// <summary>How long a map may take to build on its worker, in real time, before it counts as a failed load.</summary>
    static readonly TimeSpan BuildAllowance = TimeSpan.FromSeconds(120);

    /// <summary>Progress is checked this often as well as after every restart.</summary>
    const int ProgressCheckEvery = 200;

    readonly Random random;
    readonly string saveFolder;
    readonly bool ownsSaveFolder;
    readonly Queue<string> lastActions = new();
    readonly Dictionary<string, int> pagesReached = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> scenesReached = new(StringComparer.Ordinal);
    readonly HashSet<string> openBefore = new(StringComparer.Ordinal);
    readonly MonkeyWatch watch = new();
    readonly int gameThread = Environment.CurrentManagedThreadId;
    readonly IDisposable listening;
    string? sceneBefore;
    string? logFault;
    int step;

    public Monkey(int seed, string? saveFolder = null)
    {
        Seed = seed;
        random = new Random(seed);
        ownsSaveFolder = saveFolder is null;
        this.saveFolder = saveFolder ?? Path.Combine(Path.GetTempPath(), "haulage-monkey-" + Guid.NewGuid().ToString("N"));
        listening = Log.AddSink(new FaultListener(this));
        Game = HeadlessGame.Start(GameContent.FirstScene, seed: seed, saveFolder: this.saveFolder);
    }

    public int Seed { get; }
    public HeadlessGame Game { get; private set; }
    World World => Game.World;

    /// <summary>Plays <paramref name="steps"/> actions, or until the first fault or the end of <paramref name="limit"/> in real time.</summary>
    public MonkeyReport Run(int steps, TimeSpan? limit = null)
    {
        var wall = Stopwatch.StartNew();
        string? fault = null;
        try
        {
            Observe();
            for (step = 0; step < steps && fault is null && !(wall.Elapsed > limit); step++)
            {
                Act();
                fault = Check();
            }
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            fault = "exception: " + error;
        }
        return new MonkeyReport(Seed, step, wall.Elapsed, fault, [.. lastActions],
            new Dictionary<string, int>(pagesReached), new Dictionary<string, int>(scenesReached), Restarts, Runs);
    }

    /// <summary>Times the game was quit and started again on its save.</summary>
    public int Restarts { get; private set; }

    /// <summary>Runs whose driving scene began.</summary>
    public int Runs { get; private set; }

    void Note(string action)
    {
        if (lastActions.Count == ActionsRemembered)
            lastActions.Dequeue();
        lastActions.Enqueue($"{step}: {action}");
    }

    /// <summary>One frame of play once any map being built is ready, so the same seed plays the same game whatever the machine.</summary>
    void Frame()
    {
        try
        {
            Game.FrameOnceBuilt(BuildAllowance);
        }
        catch (TimeoutException slow)
        {
            throw new MonkeyFault("failed load: " + slow.Message);
        }
        Observe();
        if (logFault is not null)
            throw new MonkeyFault(logFault);
    }

    void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    /// <summary>Counts every page and scene as it comes.</summary>
    void Observe()
    {
        var scene = World.ActiveScene.Name;
        if (scene != sceneBefore)
        {
            scenesReached[scene] = scenesReached.GetValueOrDefault(scene) + 1;
            if (scene == RunNames.GameScene)
                Runs++;
            sceneBefore = scene;
        }
        var open = MonkeyWatch.OpenPages();
        foreach (var page in open)
            if (!openBefore.Contains(page))
                pagesReached[page] = pagesReached.GetValueOrDefault(page) + 1;
        openBefore.Clear();
        openBefore.UnionWith(open);
    }

    string? Check()
    {
        if (watch.Look(World, step) is { } stuck)
            return stuck;
        if (step % ProgressCheckEvery == 0)
            return ProgressFault("during play");
        return null;
    }

    string? ProgressFault(string when) =>
        ProgressInvariants.Broken() is { Count: > 0 } broken ? $"broken progress {when}: " + string.Join("; ", broken) : null;

    /// <summary>Quits the game as a player closing the window would, and starts it again on the same save, later on.</summary>
    void Restart()
    {
        var stoppedAt = Game.Clock.GetUtcNow();
        Game.Dispose();
        Game = HeadlessGame.Start(GameContent.FirstScene, seed: random.Next(), saveFolder: saveFolder);
        Game.Clock.Advance(stoppedAt - Game.Clock.GetUtcNow() + TimeSpan.FromSeconds(random.Next(1, 600)));
        Restarts++;
        sceneBefore = null;
        openBefore.Clear();
        watch.Forget();
        if (ProgressFault("after loading the save") is { } fault)
            throw new MonkeyFault(fault);
    }

    /// <summary>Lines of the game's log that mean a load or a saved record went wrong.</summary>
    sealed class FaultListener(Monkey monkey) : ILogSink
    {
        static readonly string[] LoadFailures = ["加载失败", "没有找到资源", "加载后的处理失败"];
        static readonly string[] RecordFailures = ["无法读取，使用默认值", "内容无效，使用默认值"];

        public void Write(in LogLine line)
        {
            // Other games may log from their own threads in the same process.
            if (Environment.CurrentManagedThreadId != monkey.gameThread || monkey.logFault is not null)
                return;
            var text = line.Text;
            if (line.Level == LogLevel.Error && LoadFailures.Any(text.Contains))
                monkey.logFault = "failed load: " + text;
            else if (RecordFailures.Any(text.Contains))
                monkey.logFault = "broken progress: " + text;
        }
    }

    public void Dispose()
    {
        listening.Dispose();
        Game.Dispose();
        if (ownsSaveFolder)
            try
            {
                Directory.Delete(saveFolder, recursive: true);
            }
            catch (IOException)
            {
                // A file still held by the system is left for the temp cleaner.
            }
    }
}
