using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Timers;

namespace Haulage.Game.Foundation.States;

/// <summary>
/// States kept by name, one of them current and updated every frame. Changing state leaves the
/// old one and drops its bus handlers and timer before the new one is entered.
/// </summary>
public sealed class StateMachineBase : Behaviour
{
    readonly Dictionary<string, StateBase> stateMap = new(StringComparer.Ordinal);

    public StateBase? CurrState { get; private set; }

    /// <summary>The current state's name; the empty text before the first change.</summary>
    public string CurrStateType => CurrState?.StateType ?? "";

    public IReadOnlyDictionary<string, StateBase> StateMap => stateMap;

    public void AddState(StateBase state)
    {
        if (!stateMap.TryAdd(state.StateType, state))
            Log.Warning("状态机已经存在" + state.StateType + "类型的状态，无法添加。");
    }

    public void UpdateState(StateBase state)
    {
        if (!stateMap.ContainsKey(state.StateType))
        {
            Log.Warning("状态机不存在" + state.StateType + "状态，无法更新。");
            return;
        }
        stateMap[state.StateType] = state;
    }

    /// <summary>Forgets the state; if it is current it stays current until the next change.</summary>
    public void RemoveState(string name)
    {
        if (!stateMap.Remove(name))
            Log.Warning("状态机不存在" + name + "状态，无法删除。");
    }

    /// <summary>
    /// Leaves the current state and enters the named one, both with the same arguments. Changing
    /// to the current state leaves and enters it again.
    /// </summary>
    public void ChangeState(string name, params object?[] args)
    {
        if (!stateMap.TryGetValue(name, out var next))
        {
            Log.Warning("状态机不存在" + name + "状态，无法更换。");
            return;
        }
        var old = CurrState;
        // Already current while the old state leaves: its leave call sees the new name.
        CurrState = next;
        if (old is not null)
        {
            old.OnLeave(args);
            EventManager.Instance.RemoveCallAllListener(old);
            TimeManager.Instance.ClearTime(old);
        }
        next.OnEnter(args);
    }

    protected override void OnFrame() => CurrState?.OnUpdate();

    /// <summary>Gone with its scene: no state is left, but none keeps a handler or a timer.</summary>
    protected override void OnDestroyed()
    {
        var timers = TimeManager.Existing;
        foreach (var state in stateMap.Values)
        {
            EventManager.Instance.RemoveCallAllListener(state);
            timers?.ClearTime(state);
        }
    }
}
