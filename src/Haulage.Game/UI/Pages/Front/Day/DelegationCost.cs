using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Tools;

namespace Haulage.Game.UI.Pages.Front.Day;

/// <summary>What a delegated job takes, from the driver's columns for the truck's class.</summary>
/// <param name="Minutes">How long the job runs.</param>
/// <param name="Fuel">Fuel units the job burns.</param>
/// <param name="Wear">Condition the job takes (condition runs from 0 to 1).</param>
public readonly record struct DelegationCost(int Minutes, int Fuel, float Wear)
{
    /// <summary>The driver's figures for a truck class, 0 micro to 3 heavy; a class outside that gets the heavy figures.</summary>
    public static DelegationCost Of(int driver, int carType) => Math.Clamp(carType, 0, 3) switch
    {
        0 => new(Numbers.Int(DirverMessage.Entrustedtime_1[driver]), Numbers.Int(DirverMessage.Oilloss_1[driver]), DirverMessage.Carwear_1[driver]),
        1 => new(Numbers.Int(DirverMessage.Entrustedtime_2[driver]), Numbers.Int(DirverMessage.Oilloss_2[driver]), DirverMessage.Carwear_2[driver]),
        2 => new(Numbers.Int(DirverMessage.Entrustedtime_3[driver]), Numbers.Int(DirverMessage.Oilloss_3[driver]), DirverMessage.Carwear_3[driver]),
        _ => new(Numbers.Int(DirverMessage.Entrustedtime_4[driver]), Numbers.Int(DirverMessage.Oilloss_4[driver]), DirverMessage.Carwear_4[driver]),
    };
}
