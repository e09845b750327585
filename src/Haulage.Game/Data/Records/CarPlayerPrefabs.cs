using Haulage.Game.Data.Progress;

namespace Haulage.Game.Data.Records;

/// <summary>A refit sheet for one truck; the truck pickers keep an empty list of them.</summary>
public sealed class CarPlayerPrefabs
{
    public string NickName = "";
    public ColorItemDate ColorItemDate = new();
    public HubItemData HubItemData = new();
    public int Oill;
    public int GameType;
    public float Damage;
    public int ChangePower;
    public int ChangeSpeed;
    public int ChangeOil;
    public int ChangeControl;
    public int CarWorkStage;
}
