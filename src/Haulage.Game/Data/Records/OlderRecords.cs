namespace Haulage.Game.Data.Records;

// Records from earlier versions of the save that no rule makes any more; kept so the record set
// stays complete for anyone reading old data.

/// <summary>A truck's name and fuel, from before trucks had full records.</summary>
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
