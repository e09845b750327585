/*
 * Sets up a map with a parked truck per place and one camera; the views then move that camera and,
 * for the weather pictures, change the sky. Stage and the views work out a place with the same
 * PoseOf, so trucks and camera agree without sharing any state. The views find map and camera by
 * name, so Stage must have run first. Sky removes the plain sun and does not bring it back, which
 * is why the weather views come last in the list.
 */
using System.Numerics;
using Haulage.Content.Maps;
using Haulage.Content.Maps.Builder;
using Haulage.Content.Models.Trucks;
using Haulage.Content.Sky;
using Haulage.Engine.Graphics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Sky;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Gallery;

/// <summary>
/// A task map under a late-morning sun with a truck at four places (the start, the first
/// signalled junction's approach, the filling station, the destination), each seen from above and from where the
/// chase camera would be, and the whole map from high over its start.
/// </summary>
static class MapStage
{
    const string CameraName = "GalleryCamera";
    const string Truck = "TruckMicro";

    /// <summary>The chase camera's place: metres behind and above the truck, and how far ahead it looks.</summary>
    const float ChaseBack = 9, ChaseUp = 4.2f, ChaseAhead = 14;

    public static IEnumerable<GalleryEntry> Entries() => MapTemplates.Maps.Select(m => Entry("map-" + m.Name.ToLowerInvariant(), m.Address));

    /// <summary>
    /// Makes 28 views: the overview and the cab, two for each of four places, then three skies by
    /// three places by two angles.
    /// </summary>
    static GalleryEntry Entry(string name, string address)
    {
        List<GalleryView> views = [new GalleryView("overview", Overview), new GalleryView("junction-cab", CabAtJunction)];
        foreach (var place in Enum.GetValues<Place>())
        {
            views.Add(new GalleryView($"{place.ToString().ToLowerInvariant()}-chase", world => Chase(world, place)));
            views.Add(new GalleryView($"{place.ToString().ToLowerInvariant()}-above", world => Above(world, place)));
        }
        // The same places under the run's own skies, once the day pictures are taken.
        foreach (var (weather, dome, hour) in Skies)
            foreach (var place in new[] { Place.Start, Place.Junction, Place.Station })
            {
                // Each of these views calls Sky itself, so its hour does not depend on the view
                // taken before it. Names come out as "start-chase-dusk".
                var spot = place.ToString().ToLowerInvariant();
                views.Add(new GalleryView($"{spot}-chase-{weather}", world => { Sky(world, dome, hour); Chase(world, place); }));
                views.Add(new GalleryView($"{spot}-above-{weather}", world => { Sky(world, dome, hour); Above(world, place); }));
            }
        return new GalleryEntry(name, world => Stage(world, address), views) { Settle = TimeSpan.FromSeconds(1) };
    }

    /// <summary>
    /// Hours are decimal, so 18.1 is 18:06. Dusk and night use one dome and differ only in the
    /// hour; rain has a dome of its own.
    /// </summary>
    static readonly (string Name, string Dome, float Hour)[] Skies = [("dusk", SkyDomes.SunnyAddress, 18.1f), ("night", SkyDomes.SunnyAddress, 21f), ("rain", SkyDomes.RainAddress, 10.5f)];

    /// <summary>Puts up a sky dome at an hour in place of the plain sun (or of another dome).</summary>
    static void Sky(World world, string address, float hour)
    {
        var name = address == SkyDomes.SunnyAddress ? SkyDomes.SunnyName : SkyDomes.RainyName;
        // A dome already standing is kept and only its clock is set again; the swap below runs
        // when the wanted dome is absent.
        if (world.Find(name) is not { } dome)
        {
            // Walks a copy, because destroying a dome may change the registry during the loop.
            foreach (var other in world.Registry<SkyClock>().Items.ToList())
                GameObject.DestroyImmediate(other.GameObject);
            // Only a sun at the root is taken away; an object of that name under a parent stays.
            if (world.Find(PlainSun) is { } sun && sun.Transform.Parent is null)
                GameObject.DestroyImmediate(sun);
            // Cleared before the new dome goes up, so a fog setting the dome might make for itself
            // is not overwritten.
            RenderSettings.Of(world).Fog = false;
            dome = world.Instantiate(world.Assets.BuildTemplate(address)!);
        }
        dome.GetComponent<SkyClock>()!.SetHour(hour);
    }

    const string PlainSun = "Gallery Sun";

    /// <summary>
    /// Entry and Stage both walk these values, so a new one gains a truck and two views. It also
    /// needs its own arms in PoseOf, whose default arms treat it as End.
    /// </summary>
    enum Place
    {
        Start,
        Junction,
        Station,
        End,
    }

    /// <summary>
    /// Returns the sun, the map, the trucks and the camera as roots. The map has to be built before
    /// the trucks, since their poses are read from its marks.
    /// </summary>
    static IReadOnlyList<GameObject> Stage(World world, string address)
    {
        var sun = new GameObject(PlainSun);
        var light = sun.AddComponent<Light>();
        light.Color = Color.Html("#FFF1D8");
        light.Intensity = 1.15f;
        sun.Transform.EulerAngles = new Vector3(48, -40, 0);
        var settings = RenderSettings.Of(world);
        settings.Sun = light;
        settings.Fog = false;

        var map = world.Assets.BuildTemplate(address) ?? throw new InvalidOperationException($"No map at {address}.");
        var roots = new List<GameObject> { sun, map };
        foreach (var place in Enum.GetValues<Place>())
        {
            var (at, heading) = PoseOf(map, place);
            var truck = world.Assets.BuildTemplate(TruckModels.AddressOf(Truck))!;
            truck.Transform.Position = at;
            truck.Transform.Rotation = Angles.FromEuler(0, heading, 0);
            // The switch is added only where the truck has front lights, and those lights are its
            // one target.
            if (truck.Transform.SelfAndDescendants().FirstOrDefault(t => t.Name == TruckParts.FrontLights) is { } lights)
                truck.AddComponent<NightSwitch>().Targets.Add(lights.GameObject);
            roots.Add(truck);
        }
        var camera = new GameObject(CameraName) { Tag = Tags.MainCamera };
        var view = camera.AddComponent<Camera>();
        view.FieldOfView = 55;
        view.Far = 900;
        roots.Add(camera);
        return roots;
    }

    /// <summary>Where a truck stands at a place, and its heading.</summary>
    static (Vector3 At, float Heading) PoseOf(GameObject map, Place place)
    {
        var all = map.Transform.SelfAndDescendants().ToList();
        // The start uses the last birth point the walk yields, the other places the first object
        // of their name.
        Transform? mark = place switch
        {
            Place.Start => all.LastOrDefault(t => t.Name == MapObjectNames.BirthPoint),
            Place.Junction => all.FirstOrDefault(t => t.Name == MapObjectNames.StopWaypoint),
            Place.Station => all.FirstOrDefault(t => t.Name == MapObjectNames.FillingStation),
            _ => all.FirstOrDefault(t => t.Name == MapObjectNames.EndTrigger),
        };
        // Without a mark, the third birth point serves, and with fewer than three the map's own
        // root, so a pose always comes out.
        mark ??= all.Where(t => t.Name == MapObjectNames.BirthPoint).Skip(2).FirstOrDefault() ?? map.Transform;
        var forward = Vector3.Transform(Vector3.UnitZ, mark.Rotation);
        // Measured from +Z towards +X: a forward of (0, 0, 1) gives 0 and (1, 0, 0) gives 90.
        var heading = MathF.Atan2(forward.X, forward.Z) * Angles.Rad2Deg;
        // Distance from the mark back against its forward. A junction mark at z = 100 facing +Z
        // puts the truck at z = 78.
        var back = place switch { Place.Start => 0, Place.Junction => 22, Place.Station => 6, _ => 34 };
        var at = mark.Position - forward * back;
        // Height comes from the mark alone, so a tilted forward cannot lift or sink the truck. A
        // station mark at height 1.5 puts it at 0.
        at.Y = mark.Position.Y - (place is Place.End or Place.Station ? 1.5f : place == Place.Start ? 0.15f : 0);
        return (at, heading);
    }

    /// <summary>The root of the map on the stage: each map's root carries its plan's name.</summary>
    static GameObject StagedMap(World world) => MapTemplates.Maps.Select(m => world.Find(m.Name)).FirstOrDefault(m => m is not null)!;

    /// <summary>
    /// Stands 40 behind the start and 75 up, aiming 200 ahead: a drop of 75 over 240, about 17
    /// degrees down.
    /// </summary>
    static void Overview(World world)
    {
        var map = StagedMap(world);
        var (at, heading) = PoseOf(map, Place.Start);
        var yaw = heading * Angles.Deg2Rad;
        // Undoes the Atan2 in PoseOf and gives a level unit vector, so the camera offsets stay
        // horizontal whatever the mark's tilt.
        var forward = new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw));
        var camera = world.Find(CameraName)!.Transform;
        camera.Position = at - forward * 40 + new Vector3(0, 75, 0);
        camera.LookAt(at + forward * 200);
    }

    /// <summary>
    /// The aim point is 1.2 up, so the view falls 3 over 23, about 7 degrees, and keeps the road
    /// ahead in the picture.
    /// </summary>
    static void Chase(World world, Place place)
    {
        var map = StagedMap(world);
        var (at, heading) = PoseOf(map, place);
        var yaw = heading * Angles.Deg2Rad;
        var forward = new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw));
        var camera = world.Find(CameraName)!.Transform;
        camera.Position = at - forward * ChaseBack + new Vector3(0, ChaseUp, 0);
        camera.LookAt(at + forward * ChaseAhead + new Vector3(0, 1.2f, 0));
    }

    /// <summary>From the driver's seat of a truck 35 m before the first stop line: the lights must read from here.</summary>
    static void CabAtJunction(World world)
    {
        var map = StagedMap(world);
        var (at, heading) = PoseOf(map, Place.Junction);
        var yaw = heading * Angles.Deg2Rad;
        var forward = new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw));
        var camera = world.Find(CameraName)!.Transform;
        // PoseOf already stands 22 behind the stop mark, and 13 more makes the 35. The target
        // shares the camera's height, so the view is level.
        camera.Position = at - forward * 13 + new Vector3(0, CabEyeHeight, 0);
        camera.LookAt(camera.Position + forward * 20);
    }

    const float CabEyeHeight = 2.3f;

    /// <summary>
    /// Turned 35 degrees off the truck's heading, so the truck is seen at an angle. The drop of 48
    /// over 55 looks down at about 41 degrees.
    /// </summary>
    static void Above(World world, Place place)
    {
        var map = StagedMap(world);
        var (at, heading) = PoseOf(map, place);
        var yaw = (heading + 35) * Angles.Deg2Rad;
        var forward = new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw));
        var camera = world.Find(CameraName)!.Transform;
        camera.Position = at - forward * 45 + new Vector3(0, 48, 0);
        camera.LookAt(at + forward * 10);
    }
}
