using Haulage.Engine.Scenes;

namespace Haulage.Game.Data.Tables;

/// <summary>Upgrade prices of the company's repair power, carried by the company page's "Item_WX".</summary>
public sealed class RepairPower : Component
{
    public readonly string[] RepairLevel = PowerCosts.Levels();

    public readonly string[] RepairCost = PowerCosts.Costs();
}
