using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Run.Scenes;
using Haulage.Game.Run.Vehicle;

namespace Haulage.Game.Run.States;

/// <summary>The pick-up leg of a day task: wait at the start until the ring fills, then the goods page opens.</summary>
public sealed class GameStart(GamingManager owner) : DeliveryLeg(GamingMachineEnum.GameStart, owner, CarEntity.StartTrigger,
    (EventNameEnum.EnterStartTrigger, EventNameEnum.StayStartTrigger, EventNameEnum.LeaveStartTrigger))
{
    protected override void OnFull() => Run.GetGoods();

    /// <summary>The goods are on board: the start trigger is gone for the rest of the run.</summary>
    public override void OnLeave(object?[] args)
    {
        GameObject.Destroy(Trigger);
        base.OnLeave(args);
    }
}
