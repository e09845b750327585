using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;

namespace Haulage.Game.Foundation.Settings;

/// <summary>
/// The settings, in memory only: every start of the game begins from these defaults. Also the
/// selected truck and the paint and rim it wears.
/// </summary>
public sealed class LocalStorage : Singleton<LocalStorage>
{
    /// <summary>Index of the display-quality level.</summary>
    public int DisplayMode = 2;

    /// <summary>Steering: 0 on-screen wheel, 1 left and right buttons.</summary>
    public int OperationMode;

    /// <summary>Driving controls: 0 on the left, 1 on the right.</summary>
    public int LayOutMode;

    /// <summary>1 sound on, 0 off.</summary>
    public int Sound = 1;

    /// <summary>1 vibration on, 0 off.</summary>
    public int Vibrate = 1;

    /// <summary>Traffic 0 low, 1 medium, 2 high: an index into <see cref="GameEnum.VehicleDensity.Params"/>.</summary>
    public int VehicleDensity;

    /// <summary>View distance 0 low, 1 medium, 2 high: an index into <see cref="GameEnum.FieldOfVision.Params"/>.</summary>
    public int FieldOfVision;

    /// <summary>The selected truck's asset key.</summary>
    public string CurrCarName => JsonToPrefabs.GetCurrUserCarName();

    /// <summary>The paint the named truck wears.</summary>
    public ColorItemDate CarColor(string carname)
    {
        var truck = JsonToPrefabs.GetGoodsIndex(carname, CarMessage.Name);
        return JsonToPrefabs.GetCarColor(truck, JsonToPrefabs.GetCarData(truck).CurrUseColor);
    }

    /// <summary>The rim the named truck wears.</summary>
    public HubItemData CarHub(string carname)
    {
        var truck = JsonToPrefabs.GetGoodsIndex(carname, CarMessage.Name);
        return JsonToPrefabs.GetCarHub(truck, JsonToPrefabs.GetCarData(truck).CurrUseHub);
    }
}
