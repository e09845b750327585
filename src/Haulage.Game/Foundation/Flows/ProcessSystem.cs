using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Timers;

namespace Haulage.Game.Foundation.Flows;

/// <summary>
/// The game's step flows by name: queues of one-shot steps that run one at a time across pages
/// and scenes. A flow begins with a place-holder, is started (the place-holder goes and the first
/// step is entered), moves on step by step when asked, and is removed when its last step is left.
/// The flows live on a scene-surviving object and are not saved.
/// </summary>
public sealed class ProcessSystem : Behaviour
{
    public const string ObjectName = "ProcessSystem";

    const string NoSuchFlow = "没有该流程！或者该流程已经执行完毕!";
    const string AlreadyStarted = "该流程已经开始!";
    const string NotStarted = "请先开始流程!";
    const string SkipTooFar = "跳过超过流程数量";
    const string AllDone = "已经完成全部流程!";

    /// <summary>Flow name to its steps; the head is the current step.</summary>
    public Dictionary<string, Queue<ProcessBase>> ProcessMap { get; } = new(StringComparer.Ordinal);

    /// <summary>The flow component on the scene-surviving "ProcessSystem" object, made on first use.</summary>
    public static ProcessSystem Instance
    {
        get
        {
            var world = World.Current ?? throw new InvalidOperationException("Flows need a running game.");
            if (world.Find(ObjectName)?.GetComponent<ProcessSystem>() is { } found)
                return found;
            var holder = new GameObject(ObjectName);
            world.KeepAcrossScenes(holder);
            return holder.AddComponent<ProcessSystem>();
        }
    }

    public bool IsHasProcess(string processName) => ProcessMap.ContainsKey(processName);

    /// <summary>Whether the flow's head is a real step; false, with a log line, when there is no such flow.</summary>
    public bool IsStartProcess(string processName)
    {
        if (!ProcessMap.TryGetValue(processName, out var steps))
        {
            Log.Info(NoSuchFlow);
            return false;
        }
        return steps.Count > 0 && !IsPlaceholder(steps.Peek());
    }

    /// <summary>Appends a step; a new or emptied flow first gets its place-holder.</summary>
    public void AddProcess(string processName, ProcessBase process)
    {
        if (!ProcessMap.TryGetValue(processName, out var steps))
            ProcessMap[processName] = steps = new Queue<ProcessBase>();
        if (steps.Count == 0)
            steps.Enqueue(new FirstProcess());
        steps.Enqueue(process);
    }

    /// <summary>Starts the flow, passing over <paramref name="offset"/> steps without their hooks.</summary>
    public void StartProcess(string processName, int offset, params object?[] args)
    {
        if (!ProcessMap.TryGetValue(processName, out var steps))
        {
            Log.Info(NoSuchFlow);
            return;
        }
        if (steps.Count > 0 && !IsPlaceholder(steps.Peek()))
        {
            Log.Info(AlreadyStarted);
            return;
        }
        if (steps.Count > 0)
            steps.Dequeue();
        EnterAfter(processName, steps, offset, args);
    }

    /// <summary>Leaves the current step and enters the next, passing over <paramref name="offset"/> more.</summary>
    public void NextProcess(string processName, int offset, params object?[] args)
    {
        if (!ProcessMap.TryGetValue(processName, out var steps))
        {
            Log.Info(NoSuchFlow);
            return;
        }
        if (steps.Count == 0 || IsPlaceholder(steps.Peek()))
        {
            Log.Info(NotStarted);
            return;
        }
        var leaving = steps.Peek();
        leaving.OnLeave(args);
        TimeManager.Instance.ClearTime(leaving);
        EventManager.Instance.RemoveCallAllListener(leaving);
        // A flow the leaving step started has run its first step by now, before this one goes.
        steps.Dequeue();
        EnterAfter(processName, steps, offset, args);
    }

    void EnterAfter(string processName, Queue<ProcessBase> steps, int offset, object?[] args)
    {
        if (steps.Count < offset)
        {
            Log.Info(SkipTooFar);
            return;
        }
        for (var i = 0; i < offset; i++)
            steps.Dequeue();
        if (steps.Count > 0)
        {
            steps.Peek().OnEnter(args);
            return;
        }
        Log.Info(AllDone);
        ProcessMap.Remove(processName);
    }

    protected override void OnFrame()
    {
        foreach (var steps in ProcessMap.Values.ToArray())
        {
            if (steps.Count > 0)
                steps.Peek().OnUpdate();
        }
    }

    static bool IsPlaceholder(ProcessBase step) => step is FirstProcess;
}
