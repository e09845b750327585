using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.States;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Run.Scenes;

namespace Haulage.Game.Run.States;

/// <summary>
/// One leg of a delivery: the truck must wait in the leg's trigger until the ring over it has
/// filled. The fill grows by a little each physics step inside and shows on the ring in tenths;
/// leaving the trigger loses it. The minimap points at the leg's trigger.
/// </summary>
public abstract class DeliveryLeg : StateBase
{
    /// <summary>Fill gathered per physics step in the trigger: 200 steps (four seconds) fill the ring.</summary>
    const float FillPerStep = 0.005f;

    /// <summary>The ring moves on in steps of a tenth.</summary>
    const double RingStep = 0.1;

    const float Full = 1;

    readonly string trigger;
    readonly (string Enter, string Stay, string Leave) events;
    readonly TriggerRing ring;

    protected DeliveryLeg(string stateType, GamingManager owner, string trigger, (string Enter, string Stay, string Leave) events)
        : base(stateType, owner)
    {
        this.trigger = trigger;
        this.events = events;
        ring = new TriggerRing(owner, trigger);
    }

    protected GamingManager Run => (GamingManager)Owner;

    /// <summary>A ring was asked for since the truck drove in.</summary>
    public bool IsTrigger { get; private set; }

    /// <summary>The ring has filled during this stay.</summary>
    public bool IsFull { get; private set; }

    /// <summary>The ring of the current stay, once it has loaded.</summary>
    public GameObject? Bar => ring.Bar;

    /// <summary>Fill gathered since the ring last moved on.</summary>
    public float AddAmount { get; private set; }

    /// <summary>The fill the ring shows, 0 to 1.</summary>
    public float GetGoodAmount { get; private set; }

    /// <summary>The leg's trigger on the map, if it is still there.</summary>
    protected GameObject? Trigger => Tool.FindGameObjectByName(trigger, Run.GameObject);

    public override void OnEnter(object?[] args)
    {
        var bus = EventManager.Instance;
        bus.AddListener(events.Enter, EnterTrigger);
        bus.AddListener(events.Stay, StayTrigger);
        bus.AddListener(events.Leave, LeaveTrigger);
        if (Run.MinimapRoutes is { } route)
            route.Destination = Trigger;
        ResetFill();
    }

    public override void OnLeave(object?[] args) => ClearBar();

    public override void OnUpdate() { }

    /// <summary>The ring filled while the truck waited.</summary>
    protected abstract void OnFull();

    void EnterTrigger(object?[] args)
    {
        if (IsTrigger)
            return;
        CreateBar();
        IsTrigger = true;
    }

    void StayTrigger(object?[] args)
    {
        if (IsFull)
            return;
        AddAmount += FillPerStep;
        if ((double)AddAmount >= RingStep)
        {
            GetGoodAmount += AddAmount;
            UpdateBar(GetGoodAmount);
            AddAmount = 0;
        }
        if (GetGoodAmount < Full)
            return;
        OnFull();
        IsFull = true;
    }

    void LeaveTrigger(object?[] args)
    {
        ClearBar();
        ResetFill();
    }

    /// <summary>Pops up this stay's ring over the trigger; it shows once it has loaded.</summary>
    public void CreateBar() => ring.Create();

    /// <summary>Shows the fill on the ring, once it has arrived; the fill is counted either way.</summary>
    public void UpdateBar(float amount) => ring.Fill(amount);

    /// <summary>The stay is over: its ring shrinks away.</summary>
    public void ClearBar() => ring.Clear();

    void ResetFill()
    {
        IsTrigger = false;
        IsFull = false;
        AddAmount = 0;
        GetGoodAmount = 0;
    }
}
