using Haulage.Engine.Interface;
using Haulage.Engine.Logging;
using Haulage.Engine.Tweening;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Boxes;

/// <summary>
/// A truck's name, its performance score and four bars, each measured against the best of the
/// truck's class, so a heavy truck's bars say how it ranks among heavy trucks.
/// </summary>
public sealed class PerformanceBox : UICommonBase
{
    public const string CarNameText = "pf_carName";
    public const string ScoreText = "pf_param";
    public const string ScorePrefix = "性能评分：";

    public const string TorqueBar = "pf_torque";
    public const string BrakeBar = "pf_brakeTorque";

    /// <summary>Named for the anti-roll force, it shows the top speed.</summary>
    public const string SpeedBar = "pf_antiRollForce";
    public const string FuelBar = "pf_truckFuelvolume";

    /// <summary>How long the bars take to reach a new truck's figures, seconds.</summary>
    public const float FillSeconds = 0.5f;

    /// <summary>Each bar: the record's figure and the class maxima column it is measured against.</summary>
    static readonly (string Bar, Func<CarEntityData, float> Value, string[] Maxima)[] Bars =
    [
        (TorqueBar, r => r.MotorPower, CarMaxPower.Maxtorque),
        (BrakeBar, r => r.BrakingTorque, CarMaxPower.MaxbrakeTorque),
        (SpeedBar, r => r.MaxSpeed, CarMaxPower.MaxantiRollForde),
        (FuelBar, r => r.MaxOill, CarMaxPower.MaxTruckfuelvolume),
    ];

    readonly Dictionary<string, Tween> filling = new(StringComparer.Ordinal);

    /// <summary>Shows the truck with that catalogue name; an unknown name changes nothing.</summary>
    public void UpdateUI(string carName)
    {
        var row = JsonToPrefabs.GetGoodsIndex(carName, CarMessage.Name);
        if (row < 0)
        {
            Log.Warning($"没有名为{carName}的车辆，性能面板不变");
            return;
        }
        var record = JsonToPrefabs.GetCarData(row);
        if (GetUIComponentByName<Text>(CarNameText) is { } name)
            name.Content = record.CarName;
        if (GetUIComponentByName<Text>(ScoreText) is { } score)
            score.Content = ScorePrefix + CarMessage.Performancescore[row];
        foreach (var (bar, value, maxima) in Bars)
            Fill(bar, value(record) / Numbers.Int(maxima[record.CarType]));
    }

    /// <summary>Slides the bar to the fraction; the slider stops it at full.</summary>
    void Fill(string bar, float fraction)
    {
        if (GetUIComponentByName<Slider>(bar) is not { } slider)
            return;
        if (filling.TryGetValue(bar, out var running))
            running.Kill();
        filling[bar] = GameObject.World!.Tweens.To(slider.GameObject, () => slider.Value, v => slider.Value = v, fraction, FillSeconds)
            .SetUnscaled();
    }
}
