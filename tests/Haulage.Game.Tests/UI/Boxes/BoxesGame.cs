using System.Numerics;
using Haulage.Content.Pages.Shared;
using Haulage.Dev.Headless;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Platform.Ads;
using Haulage.Game.Platform.Ads.House;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Framework;
using static Haulage.Content.Kit.Interface.Kit;
using static Haulage.Content.Pages.Shared.SharedBoxes;

namespace Haulage.Game.Tests.UI.Boxes;

/// <summary>
/// The real game on a canvas of its own, with a menu page that holds all three shared boxes and
/// is opened through the page manager; the settings and coin pages stand in as empty pages, and a
/// scene root notes the commands it gets. The advertising service has started, as in the main scene.
/// </summary>
sealed class BoxesGame : IDisposable, ILogSink
{
    public const string MenuPage = "Box_BoxesMenuUI";

    readonly List<string> lines = [];
    readonly IDisposable listening;

    public BoxesGame(bool startAds = true)
    {
        listening = Log.AddSink(this);
        Game = HeadlessGame.Start();
        GameObject.DestroyImmediate(Game.Find("WelcomeCanvas"));
        _ = Canvas(GameUICtr.CanvasName, 0);
        Root = new GameObject(SceneBase.ObjectName).AddComponent<CommandRoot>();
        var assets = World.Assets;
        assets.AddTemplate(ResourcesTool.UIAddress(MenuPage), () => PageTemplate.Of(
            Page<MenuPage>(MenuPage,
                TopBox("仓库"),
                PerformancePanel().At(new Vector2(0, 1), new Vector2(28, -112)),
                GameTip())));
        foreach (var page in new[] { UINameEnum.Setting, UINameEnum.GetCoin })
            assets.AddTemplate(ResourcesTool.UIAddress(page), () => PageTemplate.Of(Page<EmptyPage>(page)));
        if (startAds)
        {
            _ = new GameObject("AD").AddComponent<AdNative>();
            Game.Frames(1);
        }
    }

    public HeadlessGame Game { get; }
    public World World => Game.World;
    public CommandRoot Root { get; }
    public HousePlatform Ads => HousePlatform.Of(World);
    public GameUICtr Pages => GameUICtr.Instance;

    public MenuPage Menu => Game.Find(MenuPage).GetComponent<MenuPage>()!;
    public MainTopBox TopBox => Menu.GameObject.GetComponentInChildren<MainTopBox>()!;
    public PerformanceBox Performance => Menu.GameObject.GetComponentInChildren<PerformanceBox>()!;
    public GameTipUICtr Tip => Menu.GameObject.GetComponentInChildren<GameTipUICtr>(includeInactive: true)!;

    /// <summary>Opens the menu page with its top bar's title and back action, and lets it arrive and settle.</summary>
    public MenuPage OpenMenu(string title = "仓库", Action? back = null)
    {
        Pages.OpenUI(MenuPage, title, back);
        Game.Wait(TimeSpan.FromSeconds(1));
        return Menu;
    }

    public void Wait(double seconds) => Game.Wait(TimeSpan.FromSeconds(seconds));

    /// <summary>The text of a readout of the top bar: its first child's.</summary>
    public Text Readout(string name) => Game.Find(name).Transform.GetChild(0).GameObject.GetComponent<Text>()!;

    public string TextOf(string name) => Game.Find(name).GetComponent<Text>()!.Content;

    public bool Shows(string name) => World.Find(name) is not null;

    public int Coins => PlayerPreDataManager.GetIntKeyValue(PlayerPreDataKey.Coins, 0);

    /// <summary>Makes the truck of that row the current one, with that fuel and condition saved.</summary>
    public static void SaveTruck(int row, int oil, float condition)
    {
        var record = JsonToPrefabs.GetCarData(row);
        record.Oill = oil;
        record.Fatigue = condition;
        JsonToPrefabs.SetCarData(row, record);
        JsonToPrefabs.SetCurrUserCarName(record);
    }

    public int Logs(string text)
    {
        lock (lines)
            return lines.Count(l => l == text);
    }

    public void Write(in LogLine line)
    {
        lock (lines)
            lines.Add(line.Text);
    }

    public void Dispose()
    {
        Game.Dispose();
        listening.Dispose();
    }

    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Cyan = new(0, 1, 1);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Red = new(1, 0, 0);
}

/// <summary>A menu page as the game's own ones are: it sets up its top bar when it opens, with [title, back].</summary>
public sealed class MenuPage : UIPage
{
    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        GameObject.GetComponentInChildren<MainTopBox>()!.Init(args[0] as string ?? "", args.Length > 1 ? args[1] as Action : null);
    }
}

public sealed class EmptyPage : UIPage;

/// <summary>A scene root that keeps the pages it was asked to open the showroom with.</summary>
public sealed class CommandRoot : SceneBase
{
    public List<string> ShowSceneOpens { get; } = [];

    public void OpenShowSceneCtrEvent(string openUI) => ShowSceneOpens.Add(openUI);
}
