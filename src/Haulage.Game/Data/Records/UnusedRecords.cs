namespace Haulage.Game.Data.Records;

// Records of the game's data set that no rule makes today: declared with their fields so the set
// is complete, and nothing more.

/// <summary>A truck's name and fuel.</summary>
public sealed class CarDataManager
{
    public string CarName = "";
    public int CarOil;
}

/// <summary>An empty holder of truck items.</summary>
public sealed class CarItemDataPrefabs;

/// <summary>One named value of a truck, with its display name.</summary>
public sealed class CarItemInfoData(string name, string nickName, float value)
{
    public string Name = name;
    public string NickName = nickName;
    public float Value = value;
}
