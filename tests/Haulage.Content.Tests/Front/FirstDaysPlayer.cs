using System.Diagnostics;
using Haulage.Dev.Drive;
using Haulage.Dev.Headless;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Platform.Ads.House;
using Haulage.Game.Run.Scenes;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Pages.Run.Overlays;
using Haulage.Game.UI.Widgets;

namespace Haulage.Content.Tests.Front;

/// <summary>
/// A new player at the headless game from its first screen: waits as a player would for pages and
/// scenes to come, drives runs with the autopilot and clicks list rows where they lie on screen.
/// </summary>
sealed class FirstDaysPlayer : IDisposable
{
    /// <summary>
    /// A map is built on a worker in real time however fast frames go; no frame runs meanwhile,
    /// so the same frames follow whatever the machine.
    /// </summary>
    static readonly TimeSpan BuildAllowance = TimeSpan.FromSeconds(60);

    static readonly TimeSpan RunLimit = TimeSpan.FromMinutes(8);

    const int Mouse = 0;

    readonly string saveFolder = Path.Combine(Path.GetTempPath(), "haulage-first-days-" + Guid.NewGuid().ToString("N"));

    public FirstDaysPlayer() => Game = HeadlessGame.Start(GameContent.FirstScene, saveFolder: saveFolder);

    public HeadlessGame Game { get; private set; }

    /// <summary>Quits the game and starts it again on the same save, its clock moved on by <paramref name="later"/> before the title passes.</summary>
    public void Restart(TimeSpan later)
    {
        var stoppedAt = Game.Clock.GetUtcNow();
        Game.Dispose();
        Game = HeadlessGame.Start(GameContent.FirstScene, saveFolder: saveFolder);
        Game.Clock.Advance(stoppedAt - Game.Clock.GetUtcNow() + later);
    }

    /// <summary>Full-screen adverts that came over the pages and were closed.</summary>
    public int AdvertsClosed { get; private set; }

    public World World => Game.World;

    public SceneBase? Scene => SceneController.Instance.FindActiveSceneBase();

    public bool IsOpen(string page) => GameUICtr.Instance.OpenUIPage.ContainsKey(page);

    /// <summary>The page's controller once the page has loaded.</summary>
    public T Page<T>(string page) where T : Component
    {
        T? found = null;
        WaitFor(() => (found = GameUICtr.Instance.OpenUIPage.GetValueOrDefault(page)?.GetComponent<T>()) is not null, page + " loading");
        return found!;
    }

    /// <summary>One frame, unless a map is being built: then the worker is waited for in real time.</summary>
    void Step()
    {
        if (World.Assets.Building)
            Thread.Sleep(1);
        else
            Game.Frames(1);
    }

    /// <summary>Plays on until <paramref name="until"/> holds; fails with <paramref name="what"/> when game time (or a build) runs out.</summary>
    public void WaitFor(Func<bool> until, string what, double seconds = 5)
    {
        var frames = (int)(seconds / Clock.FrameSeconds);
        var building = Stopwatch.StartNew();
        for (var i = 0; !until();)
        {
            if (World.Assets.Building)
            {
                if (building.Elapsed > BuildAllowance)
                    throw new TimeoutException($"a map took over {BuildAllowance.TotalSeconds} s to build while waiting for {what}");
                Thread.Sleep(1);
                continue;
            }
            building.Restart();
            CloseAdvert();
            if (i++ > frames)
                Assert.Fail($"{what} did not come within {seconds} s of play; open pages: {string.Join(", ", GameUICtr.Instance.OpenUIPage.Keys)}");
            Game.Frames(1);
        }
    }

    /// <summary>The object once it is on screen (pages load before they show).</summary>
    public GameObject Find(string name)
    {
        WaitFor(() => World.Find(name) is not null, name + " on screen", 3);
        return Game.Find(name);
    }

    public string TextOf(string name) => Find(name).GetComponent<Text>()?.Content ?? throw new InvalidOperationException($"{name} has no text.");

    /// <summary>The first text on or under the control, as a label on a key.</summary>
    public string TextUnder(string name) => Find(name).GetComponentInChildren<Text>()?.Content ?? "";

    public void Tap(Key key) => Game.Tap(key);

    public void WaitForPage(string page, double seconds = 5) => WaitFor(() => IsOpen(page), page + " opening", seconds);

    /// <summary>
    /// Clicks a control once it is on screen and can take a finger. Several pages may hold a control
    /// of the name (each top bar has its keys): the one a finger can reach is meant.
    /// </summary>
    public void Click(string control, double seconds = 3)
    {
        GameObject? reachable = null;
        WaitFor(() => (reachable = World.AllObjects().FirstOrDefault(o => o.Name == control && Touchable(o))) is not null, control + " on screen", seconds);
        Click(reachable!);
    }

    /// <summary>Clicks the centre of a control found under a list row or any other object.</summary>
    public void Click(GameObject control, double seconds = 3)
    {
        WaitFor(() => Touchable(control), control.Name + " on screen", seconds);
        var at = ((RectTransform)control.Transform).ScreenCenter;
        World.Input.Enqueue(new PointerInput(PointerPhase.Down, Mouse, at));
        World.Input.Enqueue(new PointerInput(PointerPhase.Up, Mouse, at));
        Game.Frames(1);
    }

    /// <summary>The row a recycling list shows for the first of its entries that <paramref name="shows"/> picks, with the entry.</summary>
    public (GameObject Row, T Entry) Row<T>(string list, Func<T, bool> shows) where T : class
    {
        var view = Find(list).GetComponent<SuperScaleView>() ?? throw new InvalidOperationException(list + " is not a list.");
        GameObject? row = null;
        T? entry = null;
        WaitFor(() =>
        {
            var index = view.Datas.ToList().FindIndex(d => d is T e && shows(e));
            entry = index >= 0 ? (T)view.Datas[index]! : null;
            return index >= 0 && view.UseItemList.TryGetValue(index, out row);
        }, "a row of " + list);
        return (row!, entry!);
    }

    /// <summary>The named object under <paramref name="under"/>, at any depth.</summary>
    public static GameObject Under(GameObject under, string name) =>
        under.Transform.SelfAndDescendants().FirstOrDefault(t => t.Name == name)?.GameObject
        ?? throw new InvalidOperationException($"\"{under.Name}\" holds no \"{name}\".");

    /// <summary>A full-screen advert that pops over a page (some pages ask for one as they open) is closed as soon as it lets a player.</summary>
    void CloseAdvert()
    {
        if (HousePlatform.Of(World).Showing is not { Kind: HouseVideoKind.FullScreen, Ended: false } || World.Find(HouseVideo.CloseButton) is not { } close || !Touchable(close))
            return;
        AdvertsClosed++;
        Click(close);
    }

    bool Touchable(GameObject? control)
    {
        if (control is null || !control.ActiveInHierarchy || control.Transform is not RectTransform rect)
            return false;
        var hit = Game.Events.Raycast(rect.ScreenCenter);
        return hit is not null && hit.Transform.IsChildOf(control.Transform);
    }

    /// <summary>The run scene's root once its run has begun.</summary>
    public GamingManager StartedRun()
    {
        GamingManager? root = null;
        WaitFor(() => (root = Scene as GamingManager)?.CurrentState is not (null or ""), "the run starting", 20);
        return root!;
    }

    /// <summary>Drives the started run to its result page with the autopilot; the run's outcome.</summary>
    public bool DriveToResult()
    {
        var pilot = new Autopilot(World);
        var frames = (int)(RunLimit.TotalSeconds / Clock.FrameSeconds);
        for (var i = 0; i < frames && pilot.Delivered is null; i++)
        {
            Step();
            pilot.Tick();
        }
        Assert.True(pilot.Delivered is not null, "the run did not end: " + pilot.Doing);
        return pilot.Delivered.Value;
    }

    /// <summary>Takes the result page's reward, past the advert the page may bring.</summary>
    public void TakeReward() => Click(ResultUICtr.GetButton, HouseVideo.FullScreenSeconds + 3);

    /// <summary>Watches a rewarded video to its end, when it pays and goes by itself.</summary>
    public void WatchVideo()
    {
        WaitFor(() => HousePlatform.Of(World).Showing is not null, "a video", 2);
        WaitFor(() => HousePlatform.Of(World).Showing is null, "the video to end", HouseVideo.RewardedSeconds + 1);
    }

    public void Dispose()
    {
        Game.Dispose();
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
