using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.States;
using Haulage.Game.Run.Scenes;

namespace Haulage.Game.Run.States;

/// <summary>The run has its result: nothing happens here until the result page sends it back to the road.</summary>
public sealed class GameResult(GamingManager owner) : StateBase(GamingMachineEnum.GameResult, owner)
{
    public override void OnEnter(object?[] args) { }

    public override void OnLeave(object?[] args) { }

    public override void OnUpdate() { }
}
