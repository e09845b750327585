using Haulage.Content.Kit.Modelling;
using Haulage.Content.Models.Trucks;
using Haulage.Engine.Assets;
using Haulage.Game.Foundation.Assets;

namespace Haulage.Content.Goods;

/// <summary>One cargo of the day's jobs: its address, the class of truck that carries it and its model.</summary>
public sealed record DayCargo(string Address, TruckClass Class, Func<CargoHold, ModelNode> Build)
{
    /// <summary>How high the load may stand above the floor; cars and diggers are the point of their loads, so they may stand taller.</summary>
    public float? Height { get; init; }

    /// <summary>The room it is made to fill: the smallest bed of its class.</summary>
    public CargoHold Hold => CargoHold.Smallest(Class);
}

/// <summary>
/// The sixteen cargoes of the day's jobs as templates, each laid out so that its origin is the
/// middle of the bed floor: put under a truck's "Goods" anchor as they are, they sit in the bed.
/// A model is worked out the first time it is built; later builds share its meshes.
/// </summary>
public static class DayGoodsModels
{
    public static readonly IReadOnlyList<DayCargo> All =
    [
        new("Goods/Corn", TruckClass.Micro, Produce.Corn),
        new("Goods/Tomatoes", TruckClass.Micro, Produce.Tomatoes),
        new("Goods/Rice", TruckClass.Micro, RiceSacks.Model),
        new("Goods/Eggplant", TruckClass.Micro, Produce.Eggplants),
        new("Goods/Door", TruckClass.Light, SecurityDoors.Model),
        new("Goods/Bicycle", TruckClass.Light, Bicycles.Model),
        new("Goods/AppleTree", TruckClass.Light, AppleTrees.Model),
        new("Goods/Goat", TruckClass.Light, Goats.Model),
        new("Goods/Car", TruckClass.Medium, SaloonCar.Model) { Height = 1.6f },
        new("Goods/Excavator", TruckClass.Medium, Excavator.Model) { Height = 2.4f },
        new("Goods/Icebox", TruckClass.Medium, Refrigerators.Model),
        new("Goods/FrozenFish", TruckClass.Medium, FrozenFish.Model),
        new("Goods/Mineral", TruckClass.Heavy, Ore.Model),
        new("Goods/Mahogany", TruckClass.Heavy, MahoganyLogs.Model),
        new("Goods/Cementpipe", TruckClass.Heavy, ConcretePipes.Model),
        new("Goods/Sandbag", TruckClass.Heavy, Sandbags.Model),
    ];

    static readonly Dictionary<string, Lazy<ModelNode>> Models = All.ToDictionary(
        cargo => cargo.Address, cargo => new Lazy<ModelNode>(() => cargo.Build(cargo.Hold)));

    public static IEnumerable<string> Addresses => All.Select(c => c.Address);

    /// <summary>The cargo's model described as a tree, before any object is made of it.</summary>
    public static ModelNode Model(string address) => Models[address].Value;

    public static void Register(AssetLoader assets)
    {
        foreach (var (address, model) in Models)
            assets.AddTemplate(ResourcesTool.PrefabAddress(address), () => model.Value.Build());
    }
}
