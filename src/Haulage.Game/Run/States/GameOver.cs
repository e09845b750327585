using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.States;
using Haulage.Game.Run.Scenes;

namespace Haulage.Game.Run.States;

/// <summary>The run's closing state; leaving a run goes straight to the main scene, so no run enters it.</summary>
public sealed class GameOver(GamingManager owner) : StateBase(GamingMachineEnum.GameOver, owner)
{
    public override void OnEnter(object?[] args) { }

    public override void OnLeave(object?[] args) { }

    public override void OnUpdate() { }
}
