using Haulage.Content.Goods;
using Haulage.Content.Models.Trucks;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Gallery;

/// <summary>
/// A day cargo loaded as the game loads it, under the "Goods" anchor of the truck of its class
/// with the smallest bed, keeping the cargo's own pose.
/// </summary>
static class LoadedTruckStage
{
    public static GalleryEntry Entry(DayCargo cargo) =>
        ModelStage.Entry("goods-" + cargo.Address[(cargo.Address.IndexOf('/') + 1)..].ToLowerInvariant(), world => Loaded(world, cargo));

    static GameObject Loaded(World world, DayCargo cargo)
    {
        var truck = TruckCatalogue.All.Where(d => d.Class == cargo.Class).MinBy(d => CargoHold.Of(d).Length)!;
        var root = world.Assets.BuildTemplate(TruckModels.AddressOf(truck.Name))!;
        var anchor = root.Transform.SelfAndDescendants().First(t => t.GameObject.Name == TruckParts.Goods);
        var load = world.Assets.BuildTemplate(cargo.Address)!;
        var (position, rotation, scale) = (load.Transform.LocalPosition, load.Transform.LocalRotation, load.Transform.LocalScale);
        load.Transform.SetParent(anchor, keepWorldPose: false);
        (load.Transform.LocalPosition, load.Transform.LocalRotation, load.Transform.LocalScale) = (position, rotation, scale);
        return root;
    }
}
