using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Assets;

namespace Haulage.Content.Models.Showcase;

/// <summary>
/// The first models made with the kit: a light cab-over truck, its rim and load, and a handful
/// of props. Each model is described once and its meshes made on first build; every load then
/// gets a fresh object tree sharing them.
/// </summary>
public static class ShowcaseModels
{
    public const string Truck = "Showcase/Truck";
    public const string TruckLoaded = "Showcase/TruckLoaded";
    public const string Rim = "Showcase/Rim";
    public const string CrateLoad = "Showcase/CrateLoad";
    public const string Crate = "Showcase/Crate";
    public const string TreePine = "Showcase/TreePine";
    public const string TreeBroadleaf = "Showcase/TreeBroadleaf";
    public const string StreetLamp = "Showcase/StreetLamp";
    public const string Fence = "Showcase/Fence";
    public const string RoadTile = "Showcase/RoadTile";

    static readonly (string Address, Lazy<ModelNode> Model)[] Models =
    [
        (Truck, new(() => ShowcaseTruck.Model(loaded: false))),
        (TruckLoaded, new(() => ShowcaseTruck.Model(loaded: true))),
        (Rim, new(() => TruckWheels.RimModel())),
        (CrateLoad, new(CrateStack.Model)),
        (Crate, new(Showcase.Crate.Model)),
        (TreePine, new(() => Trees.Pine())),
        (TreeBroadleaf, new(() => Trees.Broadleaf())),
        (StreetLamp, new(Showcase.StreetLamp.Model)),
        (Fence, new(Showcase.Fence.Model)),
        (RoadTile, new(Showcase.RoadTile.Model)),
    ];

    public static IEnumerable<string> Addresses => Models.Select(m => m.Address);

    public static void Register(AssetLoader assets)
    {
        foreach (var (address, model) in Models)
            assets.AddTemplate(address, () => model.Value.Build());
    }
}
