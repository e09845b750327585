using Haulage.Content.Kit.Interface;
using Haulage.Dev.Headless;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Reports;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Platform.Ads;
using Haulage.Game.Platform.Ads.House;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.Tests.UI.Pages;

/// <summary>
/// The real game with a "Canvas" for pages and a scene root of the test's own that notes the
/// commands it gets. The bus events named by the test and the reports the pages send are noted in
/// order, in one list. The advertising service has started, as it has in every scene with pages.
/// </summary>
abstract class PagesGame<TRoot> : IDisposable where TRoot : SceneBase, new()
{
    protected PagesGame(IEnumerable<string> heard)
    {
        Game = HeadlessGame.Start();
        GameObject.DestroyImmediate(Game.Find("WelcomeCanvas"));
        _ = Kit.Canvas(GameUICtr.CanvasName, 0);
        Root = new GameObject(SceneBase.ObjectName).AddComponent<TRoot>();
        foreach (var name in heard)
            EventManager.Instance.AddListener(name, args => Journal.Add(args.Length == 0 ? name : $"{name} {string.Join(",", args)}"));
        EventReports.Instance.Reported += (id, parameters) =>
        {
            Journal.Add("report " + id);
            Reports.Add((id, parameters));
        };
        _ = new GameObject("AD").AddComponent<AdNative>();
        Game.Frames(1);
    }

    public HeadlessGame Game { get; }
    public World World => Game.World;
    public TRoot Root { get; }
    public HousePlatform Ads => HousePlatform.Of(World);
    public GameUICtr Pages => GameUICtr.Instance;

    /// <summary>Bus events ("GameOver", "UpdateLayout 1") and reports ("report pay_quantity"), in the order they came.</summary>
    public List<string> Journal { get; } = [];

    public List<(string Id, IReadOnlyDictionary<string, object> Parameters)> Reports { get; } = [];

    public int Coins
    {
        get => JsonToPrefabs.GetCoins();
        set => PlayerPreDataManager.SetIntValue(PlayerPreDataKey.Coins, value);
    }

    /// <summary>Opens a page as its opener would, and lets it arrive and pop in.</summary>
    public T Open<T>(string page, params object?[] args) where T : UIPage
    {
        Pages.OpenUI(page, args);
        Wait(0.5);
        return Page<T>(page);
    }

    public T Page<T>(string page) where T : UIPage => Pages.OpenUIPage[page].GetComponent<T>()!;

    public bool IsOpen(string page) => Pages.OpenUIPage.ContainsKey(page);

    public bool Shows(string name) => World.Find(name) is not null;

    public string TextOf(string name) => Game.Find(name).GetComponent<Text>()!.Content;

    public int Count(string entry) => Journal.Count(e => e == entry);

    public void Wait(double seconds) => Game.Wait(TimeSpan.FromSeconds(seconds));

    /// <summary>Clicks the control several times within one frame, as a hammering finger would.</summary>
    public void ClickInOneFrame(string name, int times)
    {
        var at = Game.PointOf(name);
        for (var i = 0; i < times; i++)
        {
            World.Input.Enqueue(new PointerInput(PointerPhase.Down, 0, at));
            World.Input.Enqueue(new PointerInput(PointerPhase.Up, 0, at));
        }
        Game.Frames(1);
    }

    /// <summary>Clicks a control that has no name of its own, where a finger would; fails if something lies over it.</summary>
    public void ClickOn(RectTransform control)
    {
        var at = control.ScreenCenter;
        Assert.True(Game.Events.Raycast(at)?.Transform.IsChildOf(control) ?? false, $"Nothing to touch at {control.Name}.");
        World.Input.Enqueue(new PointerInput(PointerPhase.Down, 0, at));
        World.Input.Enqueue(new PointerInput(PointerPhase.Up, 0, at));
        Game.Frames(1);
    }

    /// <summary>Watches the rewarded video to its end and closes it.</summary>
    public void WatchVideo() => Wait(HouseVideo.RewardedSeconds + 3);

    /// <summary>Saves a truck's fuel and condition and makes it the current one.</summary>
    public static void SaveTruck(string name, int? oil = null, float? condition = null)
    {
        var row = JsonToPrefabs.GetGoodsIndex(name, CarMessage.Name);
        var record = JsonToPrefabs.GetCarData(row);
        record.Oill = oil ?? record.Oill;
        record.Fatigue = condition ?? record.Fatigue;
        JsonToPrefabs.SetCarData(row, record);
        JsonToPrefabs.SetCurrUserCarName(record);
    }

    public static CarEntityData Truck(string name) => JsonToPrefabs.GetCarData(JsonToPrefabs.GetGoodsIndex(name, CarMessage.Name));

    public void Dispose() => Game.Dispose();
}
