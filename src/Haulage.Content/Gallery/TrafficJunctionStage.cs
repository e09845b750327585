using System.Numerics;
using Haulage.Content.Kit.Lighting;
using Haulage.Content.Maps;
using Haulage.Content.Maps.Builder;
using Haulage.Content.Traffic;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Sky;
using Haulage.Engine.Traffic;
using Haulage.Engine.Traffic.Driving;

namespace Haulage.Content.Gallery;

/// <summary>
/// The first map's traffic after it has run a while around the first junction: the camera
/// stands over an approach showing red, behind the queue waiting at its line, by day and by
/// night with the lamps lit.
/// </summary>
static class TrafficJunctionStage
{
    const string CameraName = "GalleryCamera", SkyName = "Sky";
    const float DayHour = 10.5f, NightHour = 22.5f;

    /// <summary>Where the camera stands from the stop line: metres back along the queue, up, and out to the right (negative: over the lane coming the other way, clear of the roadside trees).</summary>
    static readonly (float Back, float Up, float Aside) Above = (42, 10, -5);

    /// <summary>Where a truck's chase camera would be, a little way back from the queue.</summary>
    static readonly (float Back, float Up, float Aside) Chase = (36, 4.5f, 0);

    public static GalleryEntry Entry() => new("traffic-lv1-junction", Stage,
        [View("day", night: false, Above), View("night", night: true, Above), View("chase", night: false, Chase)])
    {
        Settle = TimeSpan.FromSeconds(40),
    };

    static IReadOnlyList<GameObject> Stage(World world)
    {
        var sun = Sunlight.Add(world, new Vector3(48, -40, 0), 1.15f);
        RenderSettings.Of(world).Fog = false;

        var map = world.Assets.BuildTemplate(MapTemplates.Lv1Address)!;
        var sky = new GameObject(SkyName);
        var clock = sky.AddComponent<SkyClock>();
        clock.DayLength = 0;
        clock.StartHour = DayHour;
        clock.Sun = sun.GetComponent<Light>();

        var traffic = TrafficSetup.NewObject();
        traffic.AddComponent<Starter>();
        var camera = new GameObject(CameraName) { Tag = Tags.MainCamera };
        var view = camera.AddComponent<Camera>();
        view.FieldOfView = 50;
        view.Far = 700;
        return [sun, map, sky, traffic, camera];
    }

    /// <summary>Starts the traffic around the first stop line once the map is in the world.</summary>
    sealed class Starter : Behaviour
    {
        protected override void OnFirstFrame()
        {
            var world = GameObject.World!;
            var stop = world.Find(MapObjectNames.StopWaypoint)!;
            var pool = world.Assets.LoadNow<VehiclePool>(TrafficModels.PoolAddress)!;
            GetComponent<RoadTraffic>()!.Init(stop, 13, pool, 90, 120, -1, -1);
        }
    }

    static GalleryView View(string name, bool night, (float Back, float Up, float Aside) from) => new(name, world =>
    {
        var sky = world.Find(SkyName)!.GetComponent<SkyClock>()!;
        sky.SetHour(night ? NightHour : DayHour);
        sky.Paint();
        world.Service<IRoadTraffic>()?.SetVehicleLights(night);
        // The approach showing red, where the queue stands; the first one before the traffic has run.
        var groups = world.AllObjects().Select(o => o.GetComponent<Intersection>()).OfType<Intersection>().SelectMany(i => i.StopGroups).ToList();
        var group = groups.FirstOrDefault(g => g.State == LightState.Red && g.Waypoints.Count > 0) ?? groups[0];
        var stop = group.Waypoints[0].Transform;
        var forward = stop.Forward with { Y = 0 };
        forward = Vector3.Normalize(forward);
        var right = new Vector3(forward.Z, 0, -forward.X);
        var camera = world.Find(CameraName)!.Transform;
        camera.Position = stop.Position - forward * from.Back + right * from.Aside + new Vector3(0, from.Up, 0);
        camera.LookAt(stop.Position - forward * 8 + new Vector3(0, 1, 0));
    });
}
