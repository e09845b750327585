namespace Haulage.Game.Data.Progress;

/// <summary>The keys, and key prefixes, of the saved progress.</summary>
public static class PlayerPreDataKey
{
    /// <summary>Prefix: + truck index holds that truck's record.</summary>
    public const string Cars = "Car_";
    public const string Coins = "Coins";

    /// <summary>Nothing is stored under it: the level is worked out from the three powers.</summary>
    public const string CompanyLevel = "CompanyLevel";

    /// <summary>Not used.</summary>
    public const string CompanyExp = "CompanyExp";

    /// <summary>Level of the company's driving power, 0 to 99.</summary>
    public const string DriverLevel = "DriverLevel";

    /// <summary>Level of the company's third power, 0 to 99.</summary>
    public const string ChangeLevel = "ChangeLevel";

    /// <summary>Level of the company's repair power, 0 to 99.</summary>
    public const string RepairLevel = "RepairLevel";
    public const string CompanyName = "CompanyName";

    /// <summary>Number of the company's avatar picture.</summary>
    public const string CompanyHead = "CompanyHead";

    /// <summary>The selected truck's record; only its name is read back.</summary>
    public const string CurrUseCar = "CurrUseCar";

    /// <summary>Prefix of float keys nothing reads.</summary>
    public const string CarOil = "CarOil";

    /// <summary>Prefix of float keys nothing reads.</summary>
    public const string CarRepair = "CarRepair";

    /// <summary>The player's own driving strength, 0 to 100.</summary>
    public const string UserStrength = "UserStrength";
    public const string CompanyData = "CompanyData";

    /// <summary>Prefix: + driver index holds that driver's record.</summary>
    public const string Dirver = "Dirver_";

    /// <summary>Prefix: + day-task id holds the delegated job of that task.</summary>
    public const string Map = "Map_";

    /// <summary>Prefix: + paint row + "_" + truck index.</summary>
    public const string CarColor = "CarColor_";

    /// <summary>Prefix: + rim row + "_" + truck index.</summary>
    public const string CarHub = "CarHub_";

    /// <summary>Runs ended.</summary>
    public const string GameCount = "GameCount";

    /// <summary>1 once the guide has ended with the company registered.</summary>
    public const string NewGuide = "NewGuide";
    public const string Sign = "Sign";
    public const string LuckBox = "LuckBox";
}
