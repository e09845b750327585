using System.Numerics;
using Haulage.Content.Models.Trucks;
using Haulage.Content.Scenes;
using Haulage.Content.Traffic;
using Haulage.Content.Trucks;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Sky;

namespace Haulage.Content.Gallery;

/// <summary>
/// The traffic on the yard's country road: each vehicle up close from the front three-quarter
/// and the side (its silhouette), from the truck's chase camera 20 m behind, and by night with its lamps lit; then all of them
/// in a row, so that their shapes and paints can be judged side by side.
/// </summary>
static class TrafficStage
{
    const string CameraName = "GalleryCamera";
    const string SkyName = "Sky";
    const float MorningHour = 9.5f;
    const float NightHour = 22.5f;

    /// <summary>How far behind the truck's chase camera sees traffic ahead of it, metres.</summary>
    const float ChaseDistance = 20;

    /// <summary>About where the chase camera rides over a medium truck, metres.</summary>
    const float ChaseHeight = 4.5f;

    // The right-hand lane, a few tiles in, heading along the road.
    static readonly Vector3 Lane = new(1.8f, 0, 20);

    public static IEnumerable<GalleryEntry> Entries =>
        [.. TrafficModels.All.Select(Entry), Lineup()];

    static GalleryEntry Entry(TrafficVehicle vehicle) => new("traffic-" + vehicle.Name, world => Stage(world, [(vehicle, Lane, Paint: TrafficModels.All.ToList().IndexOf(vehicle))]),
    [
        View("threequarter", night: false, vehicle, new Vector3(-0.75f, 0.3f, 1)),
        View("side", night: false, vehicle, new Vector3(-1, 0.12f, 0.05f)),
        View("rear", night: false, vehicle, new Vector3(0, 0, -1), chase: true),
        View("night", night: true, vehicle, new Vector3(-0.7f, 0.25f, 1)),
        View("nightrear", night: true, vehicle, new Vector3(0.35f, 0.22f, -1), brake: true),
    ]);

    /// <summary>All of them along the lane, each a length and a gap behind the last.</summary>
    static GalleryEntry Lineup()
    {
        var places = new List<(TrafficVehicle, Vector3, int)>();
        var z = Lane.Z + 30;
        foreach (var vehicle in TrafficModels.All)
        {
            // Neighbours in different paints: every third colour of each kind's list.
            places.Add((vehicle, Lane with { Z = z - vehicle.Length / 2, X = places.Count % 2 == 0 ? Lane.X : -Lane.X }, places.Count * 3 + 1));
            z -= vehicle.Length / 2 + 1.5f;
        }
        void Look(World world, bool night)
        {
            SetTime(world, night);
            foreach (var (vehicle, _, _) in places)
                SetLamps(world.Find(vehicle.Name)!, night, brake: false);
            Aim(world, new Vector3(-16, 9, Lane.Z + 40), new Vector3(0, 0.5f, Lane.Z + 4), 45);
        }
        return new("traffic-lineup", world => Stage(world, places), [new("day", w => Look(w, false)), new("night", w => Look(w, true))]);
    }

    static IReadOnlyList<GameObject> Stage(World world, IEnumerable<(TrafficVehicle Vehicle, Vector3 At, int Paint)> vehicles)
    {
        // The yard without its parked show truck, its camera and its welcome dialog.
        var roots = ShowcaseScene.Build(world).ToList();
        foreach (var extra in roots.Where(r => r.Tag is TruckParts.VehicleTag or Tags.MainCamera || r.Name == ShowcaseScene.DialogName).ToList())
        {
            GameObject.DestroyImmediate(extra);
            roots.Remove(extra);
        }
        foreach (var (vehicle, at, paint) in vehicles)
        {
            var car = world.Assets.BuildTemplate(TrafficModels.AddressOf(vehicle.Name))!;
            car.Name = vehicle.Name;
            car.Transform.Position = at;
            car.GetComponent<TrafficPaint>()!.Repaint(paint, seed: paint);
            roots.Add(car);
        }
        // A sky clock that stands still, so that each picture chooses its own hour.
        var sky = new GameObject(SkyName);
        var clock = sky.AddComponent<SkyClock>();
        clock.DayLength = 0;
        clock.StartHour = MorningHour;
        clock.Sun = RenderSettings.Of(world).Sun;
        roots.Add(sky);

        var camera = new GameObject(CameraName) { Tag = Tags.MainCamera };
        camera.AddComponent<Camera>().Far = 600;
        roots.Add(camera);
        return roots;
    }

    /// <summary>The camera put off the vehicle's middle along a direction (scaled to the vehicle's size), or at the chase camera's place behind it.</summary>
    static GalleryView View(string name, bool night, TrafficVehicle vehicle, Vector3 direction, bool chase = false, bool brake = false) => new(name, world =>
    {
        SetTime(world, night);
        SetLamps(world.Find(vehicle.Name)!, night, brake);
        var centre = Lane + new Vector3(0, vehicle.Height * 0.45f, 0);
        if (chase)
            Aim(world, Lane + new Vector3(0, ChaseHeight, -ChaseDistance - vehicle.Length / 2), centre + new Vector3(0, 0, 4), ChaseFraming.FieldOfView);
        else
            Aim(world, centre + Vector3.Normalize(direction) * (2.2f + MathF.Max(vehicle.Length, 3 * vehicle.Height) * 1.15f), centre, 40);
    });

    static void Aim(World world, Vector3 from, Vector3 at, float fieldOfView)
    {
        var camera = world.Find(CameraName)!;
        camera.GetComponent<Camera>()!.FieldOfView = fieldOfView;
        camera.Transform.Position = from;
        camera.Transform.LookAt(at);
    }

    static void SetLamps(GameObject vehicle, bool on, bool brake)
    {
        var body = vehicle.Transform.Find(TrafficParts.Body)!;
        body.Find(TrafficParts.HeadLights)!.GameObject.SetActive(on);
        body.Find(TrafficParts.TailLights)!.GameObject.SetActive(on);
        body.Find(TrafficParts.BrakeLights)!.GameObject.SetActive(brake);
    }

    /// <summary>The yard's morning, or the game's own night sky under the moon: the lamps and beams then carry the picture.</summary>
    static void SetTime(World world, bool night)
    {
        var sky = world.Find(SkyName)!.GetComponent<SkyClock>()!;
        sky.SetHour(night ? NightHour : MorningHour);
        sky.Paint();
    }
}
