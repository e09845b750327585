using System.Diagnostics;
using Haulage.Dev.Headless;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Run.Scenes;
using Haulage.Game.UI.Framework;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Dev.Drive;

/// <summary>What came of one run: delivered or not, the run clock's seconds, resets and knocks.</summary>
public sealed record DriveOutcome(string Map, bool Delivered, int Seconds, int Resets, int Hits)
{
    public override string ToString() => $"{Map} {(Delivered ? "delivered" : "failed")} seconds={Seconds} resets={Resets} hits={Hits}";
}

/// <summary>
/// One run of a map played by the autopilot in the headless game: started from a bare lobby as
/// the main scene would start it, with the map's task and a truck of the task's class.
/// </summary>
public sealed class DriveRun : IDisposable
{
    public const string Lobby = "Scenes/DriveLobby";

    /// <summary>
    /// A real map is built on a worker, which takes real time however fast the frames go. No frame
    /// runs while it is built, so the run starts after the same frames, and rolls the same traffic, however long that takes.
    /// </summary>
    static readonly TimeSpan MapBuildAllowance = TimeSpan.FromSeconds(60);

    DriveRun(DriveMap map, string truck, Action<CarEntityData>? fit, int strength, int coins, Func<World, Autopilot>? pilot, HeadlessGame game)
    {
        Map = map;
        Game = game;
        JsonToPrefabs.ChangeCoins(coins);
        Record = JsonToPrefabs.GetCarData(JsonToPrefabs.GetGoodsIndex(truck, CarMessage.Name));
        fit?.Invoke(Record);
        Task = map.Task();
        SceneController.Instance.LoadSceneWait(RunNames.GameScene, LoadSceneMode.Single,
            PlayGameArgs.Of(map.Mode, Task, new GamingData(Record, new OtherGameData(strength))));
        var started = Stopwatch.StartNew();
        while (Root?.CurrentState is null or "")
        {
            if (started.Elapsed > MapBuildAllowance)
                throw new TimeoutException($"{map.Name}: the run did not start within {MapBuildAllowance.TotalSeconds} s.");
            if (World.Assets.Building)
            {
                Thread.Sleep(1);
                continue;
            }
            Game.Frames(1);
        }
        Pilot = pilot?.Invoke(Game.World) ?? new Autopilot(Game.World);
    }

    /// <summary>Starts a run of the map; <paramref name="fit"/> may change the truck's record before the run takes it.</summary>
    /// <remarks><paramref name="seed"/> seeds the world's random source, which rolls the traffic.</remarks>
    public static DriveRun Start(DriveMap map, string? truck = null, Action<CarEntityData>? fit = null, int strength = 100, int coins = 0,
        Func<World, Autopilot>? pilot = null, int seed = 1)
        => new(map, truck ?? map.Truck(), fit, strength, coins, pilot, HeadlessGame.Start(Lobby, seed: seed, prepare: AddLobby));

    public DriveMap Map { get; }
    public HeadlessGame Game { get; }
    public Autopilot Pilot { get; }
    public CarEntityData Record { get; }
    public object Task { get; }
    public World World => Game.World;

    public GamingManager? Root => World.Find(SceneBase.ObjectName)?.GetComponent<GamingManager>();

    /// <summary>One frame, then the driver's look and answer.</summary>
    public void Frame()
    {
        Game.Frames(1);
        Pilot.Tick();
    }

    /// <summary>Plays frames until <paramref name="until"/> holds or the game time runs out; true if it held.</summary>
    public bool PlayUntil(Func<bool> until, TimeSpan limit)
    {
        var frames = (int)(limit.TotalSeconds / Clock.FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (until())
                return true;
            Frame();
        }
        return until();
    }

    /// <summary>Plays until the result page has opened or the game time runs out.</summary>
    public DriveOutcome PlayToEnd(TimeSpan limit)
    {
        PlayUntil(() => Pilot.Delivered is not null, limit);
        return Outcome();
    }

    /// <summary>How the run stands: failed while it has no result yet.</summary>
    public DriveOutcome Outcome()
    {
        return new DriveOutcome(Map.Name, Pilot.Delivered == true, Pilot.Delivered is null ? Root?.GameTime ?? 0 : Pilot.Seconds, Pilot.Resets, Pilot.Hits);
    }

    static void AddLobby(World world) => world.Scenes.Add(Lobby, () =>
    {
        var root = new GameObject(SceneBase.ObjectName);
        root.AddComponent<DriveLobby>();
        return [root, Canvas(GameUICtr.CanvasName, 0)];
    });

    public void Dispose() => Game.Dispose();
}

/// <summary>The bare scene a run is started from.</summary>
sealed class DriveLobby : SceneBase;
