/*
 * Stages a stretch of the showcase scene with one truck and a fixed camera, then shows it under
 * different skies. Stage runs without making a sky; Place, called for each view, finds the dome by
 * name or builds it, sets its clock and turns the camera. The views therefore share the road,
 * truck and camera, and a dome stays until a view asks for the other one.
 */
using System.Numerics;
using Haulage.Content.Models.Showcase;
using Haulage.Content.Models.Trucks;
using Haulage.Content.Scenes;
using Haulage.Content.Sky;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Engine.Sky;

namespace Haulage.Content.Gallery;

/// <summary>
/// The country road under the run's two skies at the hours that matter: morning, noon, a sunset,
/// night with the lamps and a truck's headlights on, dawn, and rain. The street lamps and the
/// truck switch their lights by the sky's clock, as they would in a run.
/// </summary>
static class SkyStage
{
    const string TruckName = "TruckMiddle1";
    const float ViewDistance = 650;

    static readonly Vector3 Eye = new(2.6f, 1.9f, -6);

    /// <summary>
    /// Root objects of the showcase scene that survive; Stage destroys the others, and it needs
    /// "Roadside" for the lamps.
    /// </summary>
    static readonly string[] Kept = ["Ground", "Road", "Roadside", "Skyline"];

    /// <summary>
    /// Hour is a decimal, so 18.1 is six minutes past six in the evening; Yaw and Pitch are
    /// degrees.
    /// </summary>
    record SkyView(string Name, string Dome, float Hour, float Yaw, float Pitch = -4);

    /// <summary>
    /// Grouped by dome: taken in this order in one world, the eight views need only two dome
    /// builds.
    /// </summary>
    static readonly SkyView[] Views =
    [
        new("morning", SkyDomes.SunnyAddress, 7.5f, 20),
        new("noon", SkyDomes.SunnyAddress, 12.5f, 0),
        new("dusk", SkyDomes.SunnyAddress, 18.1f, -75),
        new("night", SkyDomes.SunnyAddress, 22.5f, -10),
        new("moonrise", SkyDomes.SunnyAddress, 20.2f, 112, -10),
        new("dawn", SkyDomes.SunnyAddress, 5.8f, 75),
        new("rain", SkyDomes.RainAddress, 10.5f, -5),
        new("rain-dusk", SkyDomes.RainAddress, 18.3f, -10),
    ];

    public static GalleryEntry Entry() =>
        new("sky", Stage, [.. Views.Select(v => new GalleryView(v.Name, world => Place(world, v)))]) { Settle = TimeSpan.FromSeconds(2) };

    static IReadOnlyList<GameObject> Stage(World world)
    {
        var roots = ShowcaseScene.Build(world).ToList();
        // The inner ToList finishes the search before the loop removes from roots, which would
        // otherwise break the enumeration.
        foreach (var extra in roots.Where(r => !Kept.Contains(r.Name)).ToList())
        {
            GameObject.DestroyImmediate(extra);
            roots.Remove(extra);
        }
        var roadside = roots.Single(r => r.Name == "Roadside");
        StreetLamp.Light(roadside);

        var truck = world.Assets.BuildTemplate(TruckModels.AddressOf(TruckName)) ?? throw new InvalidOperationException($"No truck {TruckName}.");
        // The eye stands at z -6, so the truck is 30 m ahead; a turn of 186 degrees points it back
        // towards the camera, 6 degrees off straight.
        truck.Transform.Position = new Vector3(-1.8f, 0, 24);
        truck.Transform.EulerAngles = new Vector3(0, 186, 0);
        if (truck.Transform.SelfAndDescendants().FirstOrDefault(t => t.GameObject.Name == TruckParts.FrontLights) is { } lights)
            truck.AddComponent<NightSwitch>().Targets.Add(lights.GameObject);
        roots.Add(truck);

        var eye = new GameObject("MainCamera") { Tag = Tags.MainCamera };
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = 55;
        camera.Far = ViewDistance;
        eye.Transform.Position = Eye;
        roots.Add(eye);
        return roots;
    }

    static void Place(World world, SkyView view)
    {
        var name = view.Dome == SkyDomes.SunnyAddress ? SkyDomes.SunnyName : SkyDomes.RainyName;
        // Reuse depends on the built dome bearing exactly this name.
        if (world.Find(name) is not { } dome)
        {
            foreach (var other in world.Registry<SkyClock>().Items.ToList())
                GameObject.DestroyImmediate(other.GameObject);
            // Fog belongs to the world's render settings, not to the dome, so destroying the old
            // dome does not reset it.
            RenderSettings.Of(world).Fog = false;
            dome = world.Instantiate(world.Assets.BuildTemplate(view.Dome)!);
        }
        dome.GetComponent<SkyClock>()!.SetHour(view.Hour);
        var eye = world.Find("MainCamera")!.Transform;
        eye.EulerAngles = new Vector3(view.Pitch, view.Yaw, 0);
    }
}
