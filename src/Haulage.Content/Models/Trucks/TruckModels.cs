using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Assets;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Models.Trucks;

/// <summary>
/// The twelve trucks as templates, one address each: "Trucks/" and the truck's name. A model
/// is worked out from its design the first time it is built; later builds share its meshes,
/// and each build gets its own headlight beams and trailer lamp follower.
/// </summary>
public static class TruckModels
{
    public const string Prefix = "Trucks/";

    static readonly Dictionary<string, Lazy<ModelNode>> Models = TruckCatalogue.All.ToDictionary(
        design => design.Name, design => new Lazy<ModelNode>(() => TruckAssembly.Model(design)));

    public static string AddressOf(string name) => Prefix + name;

    public static IEnumerable<string> Addresses => TruckCatalogue.All.Select(d => AddressOf(d.Name));

    /// <summary>The truck's model described as a tree, before any object is made of it.</summary>
    public static ModelNode Model(string name) => Models[name].Value;

    public static void Register(AssetLoader assets)
    {
        foreach (var design in TruckCatalogue.All)
        {
            var model = Models[design.Name];
            assets.AddTemplate(AddressOf(design.Name), () => Fit(model.Value.Build()));
        }
    }

    // What a model tree cannot describe: the headlight beams, and the trailer's lamps following the tractor's.
    static GameObject Fit(GameObject truck)
    {
        HeadlightBeams.Fit(truck);
        truck.Transform.Find(TruckParts.Trailer)?.GameObject.AddComponent<TrailerLamps>();
        return truck;
    }
}
