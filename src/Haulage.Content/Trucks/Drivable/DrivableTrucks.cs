using Haulage.Content.Models.Trucks;
using Haulage.Content.Scenes;
using Haulage.Engine.Assets;
using Haulage.Game.Foundation.Assets;

namespace Haulage.Content.Trucks.Drivable;

/// <summary>
/// The twelve trucks as the game loads them: the drivable one for runs, at the game-car
/// address, and the showroom one, the bare model, at the show-car address. Both are built
/// fresh from the truck's model for each instance; the showroom one carries its orbit camera.
/// </summary>
public static class DrivableTrucks
{
    public static void Register(AssetLoader assets)
    {
        foreach (var design in TruckCatalogue.All)
        {
            var name = design.Name;
            assets.AddTemplate(ResourcesTool.CarAddress(name), () => DrivableTruck.Build(design));
            assets.AddTemplate(ResourcesTool.ShowCarAddress(name), () => ShowTruckModel.Build(design));
        }
    }
}
