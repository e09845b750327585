using System.Numerics;
using Haulage.Content.Goods;
using Haulage.Content.Models.Trucks;
using Haulage.Engine.Graphics;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;

namespace Haulage.Content.Gallery;

/// <summary>
/// A cargo loaded as the game loads it, under the "Goods" anchor of the truck of its class
/// with the smallest bed, keeping the cargo's own pose. Besides the standard views, one looks
/// down into the bed from behind and one sits where the chase camera does.
/// </summary>
static class LoadedTruckStage
{
    const string LoadName = "Load";

    public static GalleryEntry Entry(DayCargo cargo) => Entry(cargo.Address, cargo.Class);

    /// <summary>The cargo at this address ("Goods/" and its name) on a truck of the class that carries it.</summary>
    public static GalleryEntry Entry(string address, TruckClass carrier)
    {
        var entry = ModelStage.Entry("goods-" + address[(address.IndexOf('/') + 1)..].ToLowerInvariant(), world => Loaded(world, address, carrier));
        return entry with { Views = [.. entry.Views, new GalleryView("load", LoadView), new GalleryView("chase", ChaseView)] };
    }

    static GameObject Loaded(World world, string address, TruckClass carrier)
    {
        var truck = TruckCatalogue.All.Where(d => d.Class == carrier).MinBy(d => CargoHold.Of(d).Length)!;
        var root = world.Assets.BuildTemplate(TruckModels.AddressOf(truck.Name))!;
        var anchor = root.Transform.SelfAndDescendants().First(t => t.GameObject.Name == TruckParts.Goods);
        var load = world.Assets.BuildTemplate(ResourcesTool.PrefabAddress(address))!;
        load.Name = LoadName;
        var (position, rotation, scale) = (load.Transform.LocalPosition, load.Transform.LocalRotation, load.Transform.LocalScale);
        load.Transform.SetParent(anchor, keepWorldPose: false);
        (load.Transform.LocalPosition, load.Transform.LocalRotation, load.Transform.LocalScale) = (position, rotation, scale);
        return root;
    }

    // From behind on the left and above, the load filling the picture.
    static void LoadView(World world)
    {
        var bounds = BoundsOf(world.Find(LoadName)!);
        var distance = MathF.Max(bounds.Extents.Length(), 0.8f) / MathF.Sin(ModelStage.FieldOfView * 0.5f * Angles.Deg2Rad) * 0.9f;
        Place(world, bounds.Center - Vector3.Transform(Vector3.UnitZ, Angles.FromEuler(28, 30, 0)) * distance, bounds.Center);
    }

    // Behind the truck and above its roof, looking along the road the way the driver goes.
    static void ChaseView(World world)
    {
        var truck = BoundsOf(world.Find("Subject")!);
        var eye = new Vector3(0, truck.Max.Y + 1.6f, truck.Min.Z - truck.Size.Z * 0.9f);
        Place(world, eye, new Vector3(0, truck.Max.Y * 0.6f, truck.Center.Z + truck.Size.Z));
    }

    static void Place(World world, Vector3 eye, Vector3 target)
    {
        var camera = world.Find(ModelStage.CameraName)!.Transform;
        camera.Position = eye;
        camera.LookAt(target);
    }

    static Bounds BoundsOf(GameObject root) =>
        root.GetComponentsInChildren<MeshRenderer>().Aggregate(Bounds.Empty, (b, r) => b.Encapsulate(r.WorldBounds));
}
