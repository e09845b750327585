using Haulage.Engine.Scenes;

namespace Haulage.Game.Data.Tables;

/// <summary>Upgrade prices of the company's driving power, carried by the company page's "Item_JS".</summary>
public sealed class DirverPower : Component
{
    public readonly string[] DriveLevel = PowerCosts.Levels();

    public readonly string[] DriveCost = PowerCosts.Costs();
}
