using Haulage.Engine.Logging;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Records;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Settings;

namespace Haulage.Game.Run.Vehicle;

/// <summary>The heavy truck, whose goods ride on its trailer and weigh on the trailer's wheels.</summary>
public sealed class TruckHeavyEntity : CarEntity
{
    /// <summary>The trailer, beside the truck body under the truck's root.</summary>
    public const string Trailer = "TrailerCar";

    public TruckHeavyEntity() => CarType = GameEnum.CarType.TruckHeavy;

    /// <summary>Loads the goods onto the trailer; they settle without a sound.</summary>
    public override void AddGoods(GoodsData goodsdata)
    {
        if (Transform.Parent?.Find(Trailer)?.GetComponent<Rigidbody>() is not { } trailer)
        {
            Log.Error($"重卡旁边没有挂车 {Trailer}，货物无法装车");
            return;
        }
        trailer.Mass += goodsdata.Mass;
        var anchor = GameObject.Find(GoodsAnchor)?.Transform;
        LoadGoods(goodsdata, anchor, announce: false).LogFaults();
    }
}
