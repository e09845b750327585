using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Assets;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Assets;

namespace Haulage.Content.Models.Rims;

/// <summary>
/// The four rims a player can fit, in the order of the rim table, each at the address of its
/// row. Every wheel's rim holder puts the chosen one on in place of its children and scales it
/// to the truck's tyres, so one model fits every truck.
/// </summary>
public static class RimModels
{
    static readonly Lazy<ModelNode>[] Models =
    [
        new(WorksRim.Model),
        new(AlloyRim.Model),
        new(DishRim.Model),
        new(SportRim.Model),
    ];

    public static int Count => Models.Length;

    /// <summary>The rim of a row of the rim table, described as a tree; row 0 is the one trucks leave the works with.</summary>
    public static ModelNode Model(int row) => Models[row].Value;

    /// <summary>The address the game loads the rim of a row from.</summary>
    public static string AddressOf(int row) => ResourcesTool.PrefabAddress(CarHubMessage.Url[row]);

    public static void Register(AssetLoader assets)
    {
        for (var row = 0; row < Models.Length; row++)
        {
            var model = Models[row];
            assets.AddTemplate(AddressOf(row), () => model.Value.Build());
        }
    }
}
