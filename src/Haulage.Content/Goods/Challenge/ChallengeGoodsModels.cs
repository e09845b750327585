using Haulage.Content.Kit.Modelling;
using Haulage.Content.Models.Trucks;
using Haulage.Engine.Assets;
using Haulage.Game.Foundation.Assets;

namespace Haulage.Content.Goods.Challenge;

/// <summary>One cargo of the challenges: its name, the class of truck that carries it, and its address, "Goods/" and the name.</summary>
public sealed class ChallengeCargo
{
    readonly Lazy<ModelNode> model;

    internal ChallengeCargo(string name, TruckClass carrier, Func<CargoSpace, ModelNode> make)
    {
        Name = name;
        Carrier = carrier;
        model = new Lazy<ModelNode>(() => make(CargoSpace.Of(carrier)));
    }

    public string Name { get; }
    public TruckClass Carrier { get; }
    /// <summary>The address the rules name it by; the game's resource tool loads it from the prefab folder under that name.</summary>
    public string Address => ChallengeGoodsModels.Prefix + Name;


    /// <summary>The model described as a tree, worked out the first time it is asked for and shared after.</summary>
    internal ModelNode Model => model.Value;
}

/// <summary>
/// The challenge cargoes as templates, row by row. Each template's origin is the middle of the
/// bed floor (or the trailer's deck) with z towards the cab, so the truck's "Goods" anchor
/// takes it as it is.
/// </summary>
public static class ChallengeGoodsModels
{
    public const string Prefix = "Goods/";

    public static readonly IReadOnlyList<ChallengeCargo> All =
    [
        new("BigCattle", TruckClass.Heavy, GiantCattle.Model),
        new("BigSheep", TruckClass.Heavy, GiantSheep.Model),
        new("BigPig", TruckClass.Heavy, Pig.Giant),
        new("Truck", TruckClass.Medium, LittlePickup.Model),
        new("Wood", TruckClass.Medium, Timber.Model),
        new("MiddlePig", TruckClass.Medium, Pig.Middle),
        new("FireDragon", TruckClass.Heavy, FireDragon.Model),
        new("Qinglong", TruckClass.Heavy, Qinglong.Model),
        new("Express", TruckClass.Micro, Parcels.Model),
        new("Apple", TruckClass.Micro, AppleCrates.Model),
        new("Computer", TruckClass.Light, ComputerPallets.Model),
    ];

    public static void Register(AssetLoader assets)
    {
        foreach (var cargo in All)
            assets.AddTemplate(ResourcesTool.PrefabAddress(cargo.Address), () => cargo.Model.Build());
    }
}
