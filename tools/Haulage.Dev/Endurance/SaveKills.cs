using System.Diagnostics;
using System.Globalization;
using Haulage.Content;
using Haulage.Dev.Headless;
using Haulage.Engine.Scenes;
using Haulage.Engine.Storage;
using Haulage.Game.Data.Progress;

namespace Haulage.Dev.Endurance;

/// <summary>
/// The game killed without warning while it saves, again and again. A child process plays and
/// saves; the parent kills it at a random moment, then opens the save as the game would. The save
/// must load whole, and be no older than the last save the child had confirmed on disk.
/// </summary>
public static class SaveKills
{
    /// <summary>A number the child counts up in the save, with the coins moved by the same amount in the same frame.</summary>
    public const string CountKey = "EnduranceSaves";

    /// <summary>What the child prints once a save is on disk, followed by its count.</summary>
    public const string DurableLine = "durable ";

    /// <summary>Every this many frames the child waits for its save to reach the disk and says so.</summary>
    const int ConfirmEvery = 7;

    static readonly TimeSpan ChildStartLimit = TimeSpan.FromSeconds(60);
    const int LongestKillDelayMs = 1500;

    /// <summary>The child: plays on the save in <paramref name="folder"/> and saves every frame until it is killed.</summary>
    public static void Save(string folder)
    {
        using var game = HeadlessGame.Start(GameContent.FirstScene, saveFolder: folder);
        var count = PlayerPreDataManager.GetIntKeyValue(CountKey, 0);
        for (var frame = 0; ; frame++)
        {
            count++;
            PlayerPreDataManager.SetIntValue(CountKey, count);
            JsonToPrefabs.ChangeCoins(1);
            // A truck record with it, so each save carries a text that grows and shrinks.
            var truck = JsonToPrefabs.GetCarData(0);
            truck.Oill = count % (truck.MaxOill + 1);
            JsonToPrefabs.SetCarData(0, truck);
            game.Frames(1);
            if (frame % ConfirmEvery == 0 && game.Store.SaveNow())
            {
                Console.Out.WriteLine(DurableLine + count.ToString(CultureInfo.InvariantCulture));
                Console.Out.Flush();
            }
        }
    }

    /// <summary>One kill's outcome: the last count the child confirmed, what the save held after, and what was wrong.</summary>
    public readonly record struct Kill(int Confirmed, int Loaded, string? Fault);

    /// <summary>The parent: <paramref name="kills"/> children killed in turn on one save folder.</summary>
    public static IEnumerable<Kill> Run(int kills, int seed, string dll)
    {
        var random = new Random(seed);
        var folder = Path.Combine(Path.GetTempPath(), "haulage-kills-" + Guid.NewGuid().ToString("N"));
        try
        {
            for (var i = 0; i < kills; i++)
                yield return KillOne(folder, dll, random.Next(LongestKillDelayMs));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static Kill KillOne(string folder, string dll, int delayMs)
    {
        var before = Load(folder);
        if (before.Fault is not null)
            return new Kill(0, before.Count, "before the child: " + before.Fault);
        var start = new ProcessStartInfo("dotnet", [dll, "endurance", "saver", "--folder", folder]) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var child = Process.Start(start)!;
        var confirmed = before.Count;
        var firstSave = new ManualResetEventSlim();
        child.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text && text.StartsWith(DurableLine, StringComparison.Ordinal))
            {
                Volatile.Write(ref confirmed, int.Parse(text.AsSpan(DurableLine.Length), CultureInfo.InvariantCulture));
                firstSave.Set();
            }
        };
        child.ErrorDataReceived += (_, _) => { };
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        if (!firstSave.Wait(ChildStartLimit))
        {
            child.Kill();
            return new Kill(confirmed, before.Count, "the child saved nothing within " + ChildStartLimit.TotalSeconds + " s");
        }
        Thread.Sleep(delayMs);
        child.Kill();
        child.WaitForExit();
        var last = Volatile.Read(ref confirmed);
        var after = Load(folder);
        var fault = after.Fault
            ?? (after.Count < last ? $"the save holds count {after.Count}, older than {last}, which was on disk" : null);
        return new Kill(last, after.Count, fault);
    }

    readonly record struct Loaded(int Count, string? Fault);

    /// <summary>Opens the save as the game does at start, and reads what it holds.</summary>
    static Loaded Load(string folder)
    {
        using var world = new World(new Microsoft.Extensions.Time.Testing.FakeTimeProvider());
        using var store = PreferenceStore.Open(world, folder);
        var notices = new List<SaveNotice>();
        store.Notice += notices.Add;
        world.RunFrame();
        var count = store.GetInt(CountKey);
        if (notices.Count > 0)
            return new Loaded(count, "the save did not load cleanly: " + string.Join(", ", notices.Select(n => n.Kind)));
        if (!store.HasKey(CountKey) && store.HasKey(PlayerPreDataKey.Coins))
            return new Loaded(count, "the save holds coins but not its count");
        // Both were written in the same frame, so a whole save holds them in step.
        var coins = store.GetInt(PlayerPreDataKey.Coins);
        return coins == count ? new Loaded(count, null) : new Loaded(count, $"the save holds count {count} but {coins} coins: it is not one moment");
    }
}
