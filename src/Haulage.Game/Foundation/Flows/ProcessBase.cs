namespace Haulage.Game.Foundation.Flows;

/// <summary>
/// One step of a flow: entered when the flow reaches it, left when something asks the flow to go
/// on. A step owns the bus handlers and the timer it registers; they go when it is left.
/// </summary>
public abstract class ProcessBase
{
    public abstract void OnEnter(object?[] args);

    public abstract void OnLeave(object?[] args);

    /// <summary>Called every frame while the step is its flow's current one.</summary>
    public abstract void OnUpdate();
}
