using System.Diagnostics;
using System.Numerics;
using Haulage.Content.Maps.Day;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Engine.Minimap;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Storage;
using Haulage.Engine.Traffic;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Platform.Ads;
using Haulage.Game.Run.Scenes;
using Haulage.Game.UI.Framework;

namespace Haulage.Content.Gallery;

/// <summary>
/// A real day run on the first map, started as the task pages start one, with the goods on and
/// the truck set on the way before the first junction: the driving page over it, and the
/// minimap's picture drawn large on its own.
/// </summary>
static class RunStage
{
    const string Truck = "TruckMicro";

    /// <summary>Where on the way the truck stands, (x, z) in metres, and the way it faces there.</summary>
    static readonly (Vector2 At, Vector2 Facing) BeforeJunction = (new(-250, -18), Vector2.UnitX), NearTheEnd = (new(404, 250), Vector2.Normalize(new(0.4f, 1)));

    /// <summary>Real seconds the run may take to build its map on a worker.</summary>
    static readonly TimeSpan SetUpAllowance = TimeSpan.FromSeconds(60);

    /// <summary>Side of the enlarged minimap picture, pixels.</summary>
    const int LargeMap = 640;

    public static GalleryEntry Entry() => new("run-lv1", Stage,
        [
            new GalleryView("hud", world => Ready(world, BeforeJunction)),
            new GalleryView("minimap", world => Enlarged(world, BeforeJunction)),
            new GalleryView("minimap-arrival", world => Enlarged(world, NearTheEnd)),
        ])
    { Settle = TimeSpan.FromSeconds(3) };

    static IReadOnlyList<GameObject> Stage(World world)
    {
        PreferenceStore.Open(world, Path.Combine(Path.GetTempPath(), "haulage-gallery", Guid.NewGuid().ToString("N")));
        AdPacing.Of(world).InitSdkTime = AdPacing.UnixSeconds(world);
        var starter = new GameObject("RunStarter");
        return [starter, Kit.Interface.Kit.Canvas(GameUICtr.CanvasName, 0)];
    }

    /// <summary>Starts the run the first time, waits for it to stand ready, and puts the truck on the way in the delivery leg.</summary>
    static GamingManager Ready(World world, (Vector2 At, Vector2 Facing) stand)
    {
        if (Root(world) is { CurrentState: GamingMachineEnum.GameGetGood } running)
        {
            if (standing != stand)
                StandOnTheWay(running, stand);
            return running;
        }
        var record = JsonToPrefabs.GetCarData(Array.IndexOf(CarMessage.Name, Truck));
        var task = new DayTaskItemData(1, 2, 0, 60, 4000, GoodsData.DayCargo(0), "Map/DayTaskMapPrefabs/lv1", "");
        SceneController.Instance.LoadSceneWait(RunNames.GameScene, default, PlayGameArgs.Of(GameEnum.TaskMode.Day, task, new GamingData(record, new OtherGameData(80))));
        var clock = Stopwatch.StartNew();
        while (Root(world)?.CurrentState is null or "" && clock.Elapsed < SetUpAllowance)
        {
            world.RunFrame();
            Thread.Sleep(1);
        }
        var root = Root(world) ?? throw new InvalidOperationException("The run did not start.");
        EventManager.Instance.Brocasts(EventNameEnum.GameStateResetGetGood);
        world.RunFrame();
        StandOnTheWay(root, stand);
        return root;
    }

    static (Vector2 At, Vector2 Facing)? standing;

    static GamingManager? Root(World world) => world.Find(SceneBase.ObjectName)?.GetComponent<GamingManager>();

    /// <summary>On the eastbound lane of the way, a little above the road so that it settles onto its wheels.</summary>
    static void StandOnTheWay(GamingManager root, (Vector2 At, Vector2 Facing) stand)
    {
        standing = stand;
        var graph = root.GameObject.GetComponentInChildren<LaneNetwork>()!.Graph!;
        var (at, ahead) = graph.Lanes.Where(l => l.Road == Lv1.Way)
            .SelectMany(l => l.Points.Zip(l.Points.Skip(1), (a, b) => (At: a, Ahead: Vector3.Normalize(b - a))))
            .Where(p => p.Ahead.X * stand.Facing.X + p.Ahead.Z * stand.Facing.Y > 0.7f)
            .MinBy(p => Vector2.Distance(new Vector2(p.At.X, p.At.Z), stand.At));
        var body = root.VehicleCtr!.CarObject!.GetComponent<Rigidbody>()!;
        body.Teleport(at + Vector3.UnitY * 0.6f, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(ahead.X, ahead.Z)));
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }

    /// <summary>The minimap's own picture, drawn four times as large in the middle of the screen.</summary>
    static void Enlarged(World world, (Vector2 At, Vector2 Facing) stand)
    {
        var root = Ready(world, stand);
        var camera = root.VehicleCtr!.CarObject!.GetComponent<MinimapCamera>()!.Camera!;
        if (camera.Target is { Width: LargeMap })
            return;
        camera.Target = new RenderTexture(LargeMap, LargeMap, depth: false);
        var page = GameUICtr.Instance.OpenUIPage[UINameEnum.Gaming];
        foreach (var child in page.Transform.Children)
            child.GameObject.SetActive(false);
        var show = new GameObject("LargeMinimap", new RectTransform());
        var rect = (RectTransform)show.Transform;
        rect.SetParent(page.Transform, keepWorldPose: false);
        rect.Anchor = new Vector2(0.5f, 0.5f);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(700, 700);
        show.AddComponent<RawImage>().Texture = camera.Target;
    }
}
