using Haulage.Engine.Interface;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Tools;

namespace Haulage.Game.UI.Pages.Front.Main;

/// <summary>
/// One row of the sign-in week or of the wheel: coins (type "0"), a truck (type "1") or, for any
/// other type, nothing. Shown on an item's "type" picture and "count" text, and granted.
/// </summary>
public readonly record struct DailyReward(string Id, string Type, string Count)
{
    public const string CoinType = "0";
    public const string TruckType = "1";

    /// <summary>What a truck row's "count" says in place of a number.</summary>
    public const string TruckCount = "汽车";

    public const string TypeName = "type";
    public const string CountName = "count";

    public bool IsCoins => Type == CoinType;
    public bool IsTruck => Type == TruckType;
    public int Coins => Numbers.Int(Count);
    public int Truck => Numbers.Int(Id);

    /// <summary>A truck's picture on the reward cards.</summary>
    public static string TruckSprite(int truck) => "Icon/CarIcon/" + CarMessage.CarHeader[truck];

    /// <summary>Puts the reward on the item: coins by the picture <paramref name="coinSprite"/> gives for the amount.</summary>
    public void ShowOn(GameObject item, Func<int, string> coinSprite)
    {
        var picture = Tool.FindGameObjectByName(TypeName, item)?.GetComponent<Image>();
        var count = Tool.FindGameObjectByName(CountName, item)?.GetComponent<Text>();
        var sprite = IsCoins ? coinSprite(Coins) : IsTruck ? TruckSprite(Truck) : null;
        if (count is not null && (IsCoins || IsTruck))
            count.Content = IsCoins ? Count : TruckCount;
        if (picture is not null && sprite is not null)
            ResourcesTool.Instance.LoadSprite(sprite, picture, setNativeSize: true);
    }

    /// <summary>
    /// Pays the reward. A truck given is owned and free from now on; one that is away on a job
    /// stays on it, so the job keeps its truck. <paramref name="truckWord"/> names the truck in
    /// the toast ("获得车辆" or "获得汽车").
    /// </summary>
    public void Grant(string truckWord, Action<string> tip)
    {
        if (IsCoins)
        {
            JsonToPrefabs.ChangeCoins(Coins);
            Log.Info("获得金币" + Count);
            tip("获得金币" + Count);
        }
        else if (IsTruck)
        {
            var record = JsonToPrefabs.GetCarData(Truck);
            if (record.CarStage != OwnedStage.Away)
                record.CarStage = OwnedStage.Idle;
            JsonToPrefabs.SetCarData(Truck, record);
            Log.Info(truckWord + Id);
            tip(truckWord);
        }
    }
}
