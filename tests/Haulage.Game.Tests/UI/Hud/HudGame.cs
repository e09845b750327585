using System.Numerics;
using Haulage.Content.Pages.Shared;
using Haulage.Dev.Headless;
using Haulage.Engine.Audio;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Hud;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Game.Tests.UI.Hud;

/// <summary>
/// The real game on a small scene of its own: a root that notes every command the driving page
/// sends, the canvas, the truck's sound channel and a listener. The pages the driving page opens
/// stand in as plain dialogs that keep what they were opened with.
/// </summary>
sealed class HudGame : IDisposable
{
    public const string Scene = "Scenes/HudTest";

    /// <summary>The micro truck: its steering buttons take 0.03 of the way each frame.</summary>
    public static CarEntityData Micro => new() { Name = "TruckMicro", CarName = "云雀微卡" };

    public static readonly string[] OpenedPages =
    [
        UINameEnum.RoadReset, UINameEnum.GameMenu, UINameEnum.Goods, UINameEnum.GasStation,
        UINameEnum.ServingStation, UINameEnum.ServiceStation,
    ];

    public HudGame(int width = 1334, int height = 750, int steering = 0, int layout = 0)
    {
        Game = HeadlessGame.Start(Scene, width, height, prepare: world =>
        {
            world.Scenes.Add(Scene, BuildScene);
            foreach (var page in OpenedPages)
                world.Assets.AddTemplate(ResourcesTool.UIAddress(page), () => PageTemplate.Of(
                    DialogOf<StandInPage>(page, close: null, 500, Paragraph(page))));
        });
        // The pages it opens would ask for a full-screen video, which would cover the page.
        World.AddService<IFullScreenVideo>(new NoVideos());
        LocalStorage.Instance.OperationMode = steering;
        LocalStorage.Instance.LayOutMode = layout;
    }

    public HeadlessGame Game { get; }
    public World World => Game.World;
    public HudRoot Root => World.Find(SceneBase.ObjectName)!.GetComponent<HudRoot>()!;
    public GamingUICtr Hud => Game.Find(UINameEnum.Gaming).GetComponent<GamingUICtr>()!;
    public AudioSource Channel => World.Find("Sound")!.GetComponent<AudioSource>()!;
    public int ReadyCalls { get; private set; }

    /// <summary>Opens the driving page as the run does, lets it settle, and forgets what it sent so far.</summary>
    public GamingUICtr Open(GameEnum.TaskMode mode = GameEnum.TaskMode.Day, CarEntityData? truck = null, Action? ready = null)
    {
        GameUICtr.Instance.OpenUI(UINameEnum.Gaming, mode, truck ?? Micro, ready ?? (() => ReadyCalls++));
        Game.Frames(3);
        Root.Clear();
        return Hud;
    }

    public void Frames(int count) => Game.Frames(count);

    public void Notify(string notification, params object?[] args) => SceneController.Instance.SendEventToUI(notification, args);

    public bool Shows(string name) => World.Find(name) is not null;

    public string TextOf(string name) => Game.Find(name).GetComponent<Text>()!.Content;

    public float BarOf(string name) => Game.Find(name).GetComponent<Slider>()!.Value;

    public RectTransform RectOf(string name) => (RectTransform)Game.Find(name).Transform;

    public StandInPage? Page(string name) =>
        GameUICtr.Instance.OpenUIPage.TryGetValue(name, out var page) ? page.GetComponent<StandInPage>() : null;

    public void Press(string name, int finger = 1) => Pointer(PointerPhase.Down, Game.PointOf(name), finger);

    public void Release(string name, int finger = 1) => Pointer(PointerPhase.Up, Game.PointOf(name), finger);

    public void Pointer(PointerPhase phase, Vector2 at, int finger = 1)
    {
        World.Input.Enqueue(new PointerInput(phase, finger, at));
        Game.Frames(1);
    }

    public void Dispose() => Game.Dispose();

    static IReadOnlyList<GameObject> BuildScene()
    {
        var root = new GameObject(SceneBase.ObjectName);
        root.AddComponent<HudRoot>();
        var canvas = new GameObject(GameUICtr.CanvasName, new RectTransform());
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        var sound = new GameObject("Sound");
        sound.AddComponent<AudioSource>();
        var listener = new GameObject("MainCamera");
        listener.AddComponent<AudioListener>();
        return [root, canvas, sound, listener];
    }
}

sealed class NoVideos : IFullScreenVideo
{
    public void PlayFullVideo() { }
}

/// <summary>A page the driving page opens, standing in with what it was opened with.</summary>
public sealed class StandInPage : UIPage
{
    public object?[]? OpenedWith { get; private set; }

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        OpenedWith = args;
    }
}
