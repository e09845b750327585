using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Run.Scenes;
using Haulage.Game.Run.Vehicle;

namespace Haulage.Game.Run.States;

/// <summary>
/// The delivery leg: the goods go on the truck the first time it starts, and waiting at the end
/// until the ring fills wins the run.
/// </summary>
public sealed class GameGetGood(GamingManager owner) : DeliveryLeg(GamingMachineEnum.GameGetGood, owner, CarEntity.EndTrigger,
    (EventNameEnum.EnterEndTrigger, EventNameEnum.StayEndTrigger, EventNameEnum.LeaveEndTrigger))
{
    /// <summary>The goods are on the truck; once per run, whatever resets follow.</summary>
    public bool IsGetGoods { get; private set; }

    public override void OnEnter(object?[] args)
    {
        base.OnEnter(args);
        if (IsGetGoods || Run.CurrentTask is not { HasGoods: true, Goods: { } goods } || Run.VehicleCtr?.CarEntity is not { } truck)
            return;
        truck.AddGoods(goods);
        IsGetGoods = true;
    }

    protected override void OnFull() => EventManager.Instance.Brocasts(EventNameEnum.GameResult, true);
}
