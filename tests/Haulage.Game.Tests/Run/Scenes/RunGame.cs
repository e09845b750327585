using System.Numerics;
using Haulage.Content.Pages.Shared;
using Haulage.Dev.Headless;
using Haulage.Engine.Logging;
using Haulage.Engine.Minimap;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Sky;
using Haulage.Engine.Traffic;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Run.Scenes;
using Haulage.Game.Run.Vehicle;
using Haulage.Game.UI.Framework;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Game.Tests.Run.Scenes;

/// <summary>
/// A delivery run played in the headless game: from a lobby scene the game scene is loaded with
/// a task on the test yard and the player's light truck, as the main scene would; the driving
/// page, the result page, the cover and the ring are stand-ins, the traffic notes what it is told.
/// </summary>
sealed class RunGame : IDisposable, ILogSink
{
    public const string Lobby = "Scenes/TestLobby";
    public const string Truck = "TruckMicro";
    public const int TaskId = 3;
    public const int TaskCoin = 800;

    /// <summary>Frames allowed for the set-up: map, truck and page each take a few.</summary>
    const int SetUpFrames = 120;

    static readonly TimeSpan MapBuildAllowance = TimeSpan.FromSeconds(30);

    readonly List<string> logged = [];
    readonly IDisposable listening;

    RunGame(GameEnum.TaskMode mode, string truck, Action<CarEntityData>? fit, GoodsData? goods, int seed, int coins, bool minimap, bool realPages, string map = TestYard.Url, bool startsDark = false)
    {
        listening = Log.AddSink(this);
        this.realPages = realPages;
        this.startsDark = startsDark;
        Game = HeadlessGame.Start(Lobby, seed: seed, prepare: Prepare);
        JsonToPrefabs.ChangeCoins(coins);
        var row = JsonToPrefabs.GetGoodsIndex(truck, CarMessage.Name);
        Record = JsonToPrefabs.GetCarData(row);
        fit?.Invoke(Record);
        Goods = goods ?? GoodsData.DayCargo(0);
        Task = mode == GameEnum.TaskMode.Day
            ? new DayTaskItemData(TaskId, 2, 0, 60, TaskCoin, Goods, map, "")
            : new ChallengeItemData(TaskId, 2, 0, TaskCoin, 10, Goods, 60, map, "");
        SceneController.Instance.LoadSceneWait(RunNames.GameScene, LoadSceneMode.Single,
            PlayGameArgs.Of(mode, Task, new GamingData(Record, new OtherGameData(Strength))));
        // A real map is built on a worker, which takes real time however fast the frames go.
        var started = System.Diagnostics.Stopwatch.StartNew();
        for (var i = 0; (i < SetUpFrames || started.Elapsed < MapBuildAllowance) && RunningRoot?.CurrentState is null or ""; i++)
        {
            if (i >= SetUpFrames)
                Thread.Sleep(1);
            Frames(1);
            // The truck is placed frames before the driving page arrives.
            if (!minimap && RunningRoot?.VehicleCtr?.CarObject?.GetComponent<MinimapCamera>() is { } camera)
                GameObject.Destroy(camera);
        }
        Assert.NotEqual("", Root.CurrentState);
        Frames(2);
    }

    public const int Strength = 80;

    readonly bool realPages;
    readonly bool startsDark;

    public static RunGame Day(Action<CarEntityData>? fit = null, GoodsData? goods = null, int seed = 1, int coins = 1000, string truck = Truck,
        bool minimap = true, bool realPages = false, string map = TestYard.Url, bool startsDark = false) =>
        new(GameEnum.TaskMode.Day, truck, fit, goods, seed, coins, minimap, realPages, map, startsDark);

    /// <summary>A challenge run; with <paramref name="realPages"/> the game's own driving and result pages and sky domes in place of the stand-ins.</summary>
    public static RunGame Challenge(GameEnum.TaskMode mode = GameEnum.TaskMode.Challenge, int seed = 1, bool realPages = false) =>
        new(mode, Truck, null, null, seed, 1000, minimap: true, realPages);

    public HeadlessGame Game { get; }
    public World World => Game.World;
    public CarEntityData Record { get; }
    public GoodsData Goods { get; }
    public object Task { get; }
    public StandInTraffic Traffic { get; } = new();
    public SceneVisits Visits { get; } = new();

    public GamingManager Root => RunningRoot!;

    GamingManager? RunningRoot => World.Find(SceneBase.ObjectName)?.GetComponent<GamingManager>();
    public VehicleCtr Vehicle => Root.VehicleCtr!;
    public CarEntity Entity => Vehicle.CarEntity!;
    public Rigidbody Body => Vehicle.CarObject!.GetComponent<Rigidbody>()!;
    public StandInHud? Hud => OpenPage<StandInHud>(UINameEnum.Gaming);
    public StandInResult? Result => OpenPage<StandInResult>(UINameEnum.Result);
    public string State => Root.GameStateMachine!.CurrStateType;

    public IReadOnlyList<string> Logged
    {
        get
        {
            lock (logged)
                return [.. logged];
        }
    }

    public void Write(in LogLine line)
    {
        lock (logged)
            logged.Add(line.Text);
    }

    static T? OpenPage<T>(string name) where T : UIPage =>
        GameUICtr.Instance.OpenUIPage.TryGetValue(name, out var page) ? page.GetComponent<T>() : null;

    /// <summary>The covers of scene switches on the canvas now.</summary>
    public int Covers => World.Find(GameUICtr.CanvasName)?.Transform.Children.Count(c => c.Name == UINameEnum.ChangeScene && !c.GameObject.IsDestroyed) ?? 0;

    public void Frames(int count) => Game.Frames(count);

    /// <summary>Runs frames until this many more physics steps have been taken.</summary>
    public void Steps(long count)
    {
        var target = World.Time.StepCount + count;
        while (World.Time.StepCount < target)
            Game.Frames(1);
    }

    public void Raise(string name, params object?[] args) => EventManager.Instance.Brocasts(name, args);

    /// <summary>Holds the throttle until the truck's body has passed <paramref name="z"/> or the time runs out.</summary>
    public void DriveNorthTo(float z, float seconds = 30)
    {
        Root.VehilceInputCtrEvent(new Vector2(0, 1));
        for (var i = 0; i < seconds * 60 && Vehicle.CarObject!.Transform.Position.Z < z; i++)
            Frames(1);
        Root.VehilceInputCtrEvent(Vector2.Zero);
    }

    /// <summary>Stands the truck still at a place on the yard, facing north.</summary>
    public void PlaceTruck(Vector3 at)
    {
        Body.Teleport(at, Quaternion.Identity);
        Body.Velocity = Vector3.Zero;
        Body.AngularVelocity = Vector3.Zero;
    }

    void Prepare(World world)
    {
        world.AddService(Visits);
        world.AddService<IRoadTraffic>(Traffic);
        world.Scenes.Add(Lobby, () => LobbyScene());
        world.Scenes.Add(RunNames.MainScene, () => LobbyScene());
        var assets = world.Assets;
        assets.AddTemplate(ResourcesTool.PrefabAddress(TestYard.Url), TestYard.Build);
        assets.AddTemplate(ResourcesTool.PrefabAddress(RunNames.ProgressRing), Ring);
        foreach (var weather in realPages ? [] : new[] { Weather.Sunny, Weather.Rain })
            assets.AddTemplate(ResourcesTool.PrefabAddress(RunNames.SkyDome + weather), () => Dome(weather, startsDark));
        assets.Add(RunNames.VehiclePool, () => new VehiclePool([new PooledVehicle("Traffic/Van", VehicleKind.BoxVan, 6, 2.2f, 3.6f, 1)]));
        if (!realPages)
        {
            assets.AddTemplate(ResourcesTool.UIAddress(UINameEnum.Gaming), () => PageTemplate.Of(Page<StandInHud>(UINameEnum.Gaming)));
            assets.AddTemplate(ResourcesTool.UIAddress(UINameEnum.Result), () => PageTemplate.Of(Page<StandInResult>(UINameEnum.Result)));
        }
        assets.AddTemplate(ResourcesTool.UIAddress(UINameEnum.ChangeScene), () => PageTemplate.Of(Page<StandInCover>(UINameEnum.ChangeScene)));
    }

    static IReadOnlyList<GameObject> LobbyScene()
    {
        var root = new GameObject(SceneBase.ObjectName);
        root.AddComponent<LobbyRoot>();
        return [root, Canvas(GameUICtr.CanvasName, 0)];
    }

    static GameObject Dome(Weather weather, bool dark)
    {
        var dome = new GameObject(RunNames.SkyDome + weather);
        dome.AddComponent<StandInSkyTime>().IsDaylight = !dark;
        return dome;
    }

    /// <summary>The weather the run drew, by the dome it put up.</summary>
    public Weather? DrawnWeather => Root.SkyBoxManager?.Name is { } dome ? Enum.Parse<Weather>(dome[RunNames.SkyDome.Length..]) : null;

    public StandInSkyTime Sky => Root.SkyBoxManager!.GetComponent<StandInSkyTime>()!;

    /// <summary>The game's own sky clock, in a run with the game's pages and domes.</summary>
    public SkyClock SkyClock => Root.SkyBoxManager!.GetComponent<SkyClock>()!;

    static GameObject Ring()
    {
        var ring = new GameObject("CircularProgressBar");
        var widget = new GameObject("Ring");
        widget.Transform.SetParent(ring.Transform, keepWorldPose: false);
        widget.AddComponent<StandInRing>();
        return ring;
    }

    public void Dispose()
    {
        listening.Dispose();
        Game.Dispose();
    }
}
