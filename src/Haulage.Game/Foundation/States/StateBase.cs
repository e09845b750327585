namespace Haulage.Game.Foundation.States;

/// <summary>
/// One state of a <see cref="StateMachineBase"/>. A state owns the bus handlers and the timer it
/// registers; the machine drops them when the state is left.
/// </summary>
public abstract class StateBase(string stateType, object owner)
{
    /// <summary>The state's name, which is also its key in the machine.</summary>
    public string StateType { get; } = stateType;

    /// <summary>What owns the machine (the scene's root).</summary>
    public object Owner { get; } = owner;

    public abstract void OnEnter(object?[] args);

    public abstract void OnLeave(object?[] args);

    /// <summary>Runs each frame while this is the current state.</summary>
    public abstract void OnUpdate();
}
