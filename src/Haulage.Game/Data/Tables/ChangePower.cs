using Haulage.Engine.Scenes;

namespace Haulage.Game.Data.Tables;

/// <summary>Upgrade prices of the company's third power, carried by the company page's "Item_GZ".</summary>
public sealed class ChangePower : Component
{
    public readonly string[] changeLevel = PowerCosts.Levels();

    public readonly string[] changeCost = PowerCosts.Costs();
}
