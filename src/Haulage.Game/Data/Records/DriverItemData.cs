using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Tools;

namespace Haulage.Game.Data.Records;

/// <summary>One row of the drivers page.</summary>
public sealed class DriverItemData(string wokerName, string itemHead, string skillType, float skillValue, float costValue, string workLevel, string working, int driverIndex)
{
    static readonly Dictionary<string, string> SkillNames = new(StringComparer.Ordinal)
    {
        ["0"] = "无",
        ["1"] = "减少车辆损耗",
        ["2"] = "减少委托时间",
    };

    public int DriverIndex = driverIndex;
    public string WokerName = wokerName;

    /// <summary>The portrait's name.</summary>
    public string ItemHead = itemHead;
    public float SkillValue = skillValue;
    public string SkillType = skillType;

    /// <summary>Hiring price in coins.</summary>
    public float CostValue = costValue;

    /// <summary>Grade followed by "司机".</summary>
    public string WorkLevel = workLevel;

    /// <summary>"工作中" while away on a job, else "等待工作".</summary>
    public string Working = working;

    /// <summary>The skill's name for a skill code; the empty text for an unknown one.</summary>
    public static string SkillName(string code) => SkillNames.GetValueOrDefault(code, "");

    /// <summary>The row for a driver, showing the given stage.</summary>
    public static DriverItemData For(int driver, int driverStage) => new(
        DirverMessage.drivername[driver],
        DirverMessage.HeadIcon[driver],
        SkillName(DirverMessage.Specialabilitytype[driver]),
        DirverMessage.Specialabilities[driver],
        Numbers.Int(DirverMessage.Remuneration[driver]),
        DirverMessage.Drivertype[driver] + "司机",
        driverStage == OwnedStage.Away ? "工作中" : "等待工作",
        driver);
}
