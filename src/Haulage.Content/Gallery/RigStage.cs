using System.Numerics;
using Haulage.Content.Models.Trucks;
using Haulage.Content.Scenes;
using Haulage.Content.Trucks;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Run.Cameras;
using Haulage.Game.Run.Vehicle;

namespace Haulage.Content.Gallery;

/// <summary>
/// A truck with its camera rig on the yard's country road, drawn from each of its driving
/// cameras in turn, the mirror included: what the player sees when pressing the camera button.
/// </summary>
static class RigStage
{
    const string TruckName = "Driven";

    // The right-hand lane, a few tiles in, heading along the road.
    static readonly Vector3 Lane = new(1.8f, 0, 20);

    static readonly string[] Views =
    [
        nameof(FollowCamera), nameof(CoverCamera), nameof(InputCamera), nameof(ForwardCamera), nameof(TopCamera),
        nameof(RightBottomCamera), nameof(RightTopCamera), nameof(CarTopCamera), nameof(RearViewCamera),
    ];

    public static GalleryEntry Entry(string truck) =>
        new("rig-" + truck, world => Stage(world, truck, null), [.. Views.Select(View)]);

    /// <summary>The rig of a truck carrying a load, to see that the load leaves the road in view.</summary>
    public static GalleryEntry Loaded(string truck, string cargo) =>
        new("rig-" + truck + "-" + cargo.ToLowerInvariant(), world => Stage(world, truck, cargo), [View("FollowCamera"), View("CoverCamera")]);

    static IReadOnlyList<GameObject> Stage(World world, string name, string? cargo)
    {
        // The yard without its parked show truck, its camera and its welcome dialog.
        var roots = ShowcaseScene.Build(world).ToList();
        foreach (var extra in roots.Where(r => r.Tag is TruckParts.VehicleTag or Tags.MainCamera || r.Name == ShowcaseScene.DialogName).ToList())
        {
            GameObject.DestroyImmediate(extra);
            roots.Remove(extra);
        }

        var design = TruckCatalogue.Find(name);
        var truck = world.Instantiate(Template.Build(() =>
        {
            var root = TruckModels.Model(name).Build();
            root.Name = TruckName;
            CameraRig.AddTo(root, root.Transform.Find(TruckParts.Body)!.GameObject, design);
            root.AddComponent<VehicleCtr>();
            if (cargo is not null && world.Assets.BuildTemplate(ResourcesTool.PrefabAddress("Goods/" + cargo)) is { } load
                && root.Transform.SelfAndDescendants().FirstOrDefault(t => t.Name == TruckParts.Goods) is { } anchor)
                load.Transform.SetParent(anchor, keepWorldPose: false);
            return root;
        }));
        truck.Transform.Position = Lane;
        roots.Add(truck);
        return roots;
    }

    static GalleryView View(string camera) => new(camera, world =>
    {
        var rig = world.Find(TruckName)!.GetComponent<VehicleCameras>()!;
        foreach (var other in rig.Cameras.Values)
            other.GameObject.SetActive(false);
        rig.Cameras[camera].GameObject.SetActive(true);
    });
}
