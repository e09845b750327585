using Haulage.Dev.Headless;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Game.Platform.Ads;
using Haulage.Game.Platform.Ads.House;

namespace Haulage.Game.Tests.Platform.Ads;

/// <summary>
/// The real game with its house videos, a page that asks for them and counts what it got, and the
/// log listened to.
/// </summary>
sealed class AdGame : IDisposable, ILogSink
{
    readonly List<string> lines = [];
    readonly IDisposable listening;

    public AdGame()
    {
        listening = Log.AddSink(this);
        Game = HeadlessGame.Start();
    }

    public HeadlessGame Game { get; }
    public World World => Game.World;
    public HousePlatform Platform => HousePlatform.Of(World);
    public HouseVideo? Showing => Platform.Showing;

    /// <summary>How often the page granted its reward.</summary>
    public int Rewards { get; private set; }

    /// <summary>The tips the page showed.</summary>
    public List<string> Tips { get; } = [];

    public IReadOnlyList<string> Logged
    {
        get
        {
            lock (lines)
                return [.. lines];
        }
    }

    public void Write(in LogLine line)
    {
        lock (lines)
            lines.Add(line.Text);
    }

    /// <summary>Puts the main scene's advertising object in and lets it start the service.</summary>
    public AdNative StartService()
    {
        var native = new GameObject("AD").AddComponent<AdNative>();
        Game.Frames(1);
        return native;
    }

    /// <summary>Presses a reward button: a rewarded video for a reward, or the tip.</summary>
    public void AskForReward() =>
        SDKManager.Instance.ShowVideoOrTip(() => Rewards++, Tips.Add);

    public void Wait(double seconds) => Game.Wait(TimeSpan.FromSeconds(seconds));

    /// <summary>Moves the wall clock alone, as time passing in menus would.</summary>
    public void Later(double seconds) => Game.Clock.Advance(TimeSpan.FromSeconds(seconds));

    public long Now => AdPacing.UnixSeconds(World);

    public bool Logs(string text) => Logged.Any(l => l.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        Game.Dispose();
        listening.Dispose();
    }
}
