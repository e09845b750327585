namespace Haulage.Game.Foundation.Names;

/// <summary>
/// Commands a page sends to the active scene's root: its public method named after the command
/// plus "CtrEvent" is called with the arguments in order.
/// </summary>
public static class CtrEventEnum
{
    /// <summary>The loading scene hears it and does nothing.</summary>
    public const string LoadingHideOver = nameof(LoadingHideOver);
    public const string GetGoods = nameof(GetGoods);
    public const string ServingStation = nameof(ServingStation);
    public const string GasStation = nameof(GasStation);
    public const string ServiceStation = nameof(ServiceStation);

    /// <summary>Steering input, a 2-vector.</summary>
    public const string VehilceInput = nameof(VehilceInput);
    public const string VehilceThrottle = nameof(VehilceThrottle);

    /// <summary>Brake pressed (flag).</summary>
    public const string VehicleBrake = nameof(VehicleBrake);

    /// <summary>Gear, a whole number.</summary>
    public const string VehicleChangeGears = nameof(VehicleChangeGears);

    /// <summary>Camera move, a 3-vector.</summary>
    public const string CameraMove = nameof(CameraMove);
    public const string ForwardLight = nameof(ForwardLight);
    public const string NextCamera = nameof(NextCamera);

    /// <summary>Page to open (text).</summary>
    public const string OpenShowScene = nameof(OpenShowScene);

    /// <summary>Page to open (text).</summary>
    public const string OpenMainScene = nameof(OpenMainScene);

    /// <summary>Truck name, camera offset rotation (3-vector).</summary>
    public const string UpdateShowCar = nameof(UpdateShowCar);

    /// <summary>Camera move, a 3-vector.</summary>
    public const string ShowCarCameraMove = nameof(ShowCarCameraMove);

    /// <summary>Rear view shown (flag).</summary>
    public const string ChangeShowHideRearView = nameof(ChangeShowHideRearView);
}
