namespace Haulage.Game.Foundation.Flows;

/// <summary>The place-holder at the head of a flow that has not been started yet; it does nothing.</summary>
public sealed class FirstProcess : ProcessBase
{
    public override void OnEnter(object?[] args) { }

    public override void OnLeave(object?[] args) { }

    public override void OnUpdate() { }
}
