namespace Haulage.Game.Foundation.Names;

/// <summary>
/// Notifications the scene sends to its open pages: each page's public method named after the
/// notification plus "UIEvent" is called with the arguments in order.
/// </summary>
public static class UIEventEnum
{
    /// <summary>Run time in whole seconds.</summary>
    public const string UpdateTime = nameof(UpdateTime);

    /// <summary>Task mode, task record.</summary>
    public const string GetGoods = nameof(GetGoods);
    public const string LeaveGoods = nameof(LeaveGoods);

    /// <summary>Truck name, the truck entity.</summary>
    public const string ServingStation = nameof(ServingStation);

    /// <summary>Truck name, the truck entity.</summary>
    public const string GasStation = nameof(GasStation);

    /// <summary>The truck entity.</summary>
    public const string ServiceStation = nameof(ServiceStation);

    /// <summary>Fuel, tank size.</summary>
    public const string OillUpdate = nameof(OillUpdate);
    public const string FatigueUpdate = nameof(FatigueUpdate);
    public const string StrengthUpdate = nameof(StrengthUpdate);
    public const string MPHUpdate = nameof(MPHUpdate);

    /// <summary>The minimap camera.</summary>
    public const string InitMiniMap = nameof(InitMiniMap);

    /// <summary>The rear-view picture.</summary>
    public const string InitRearView = nameof(InitRearView);

    /// <summary>Headlights on (flag).</summary>
    public const string ForwardLightIcon = nameof(ForwardLightIcon);

    /// <summary>Tip text.</summary>
    public const string ShowTip = nameof(ShowTip);
}
