/*
 * Carries the company's name and power levels to and from saved JSON by field name, so a renamed
 * field loses its stored value.
 */
namespace Haulage.Game.Data.Progress;

/// <summary>The company as its page last showed it.</summary>
public sealed class CompanyPlayerPrefabs
{
    public string CompanyName = "";
    /// <summary>
    /// GetCurrCanUserDirver compares this with each driver's required level: at 2, a driver needing
    /// 3 is passed over.
    /// </summary>
    public int DirverPowerLevel;
    public int ChangePowerLevel;
    public int RepairPowerLevel;

    public CompanyPlayerPrefabs() { }

    public CompanyPlayerPrefabs(int dirverPowerLevel, int changePowerLevel, int repairPowerLevel, string companyName)
    {
        DirverPowerLevel = dirverPowerLevel;
        ChangePowerLevel = changePowerLevel;
        RepairPowerLevel = repairPowerLevel;
        CompanyName = companyName;
    }
}
