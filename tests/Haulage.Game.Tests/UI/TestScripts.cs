using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.Tests.UI;

/// <summary>A scene root that writes its hooks and the commands it receives to the journal.</summary>
abstract class RecordingRoot : SceneBase
{
    Journal Journal => Journal.Of(this);

    protected override void Init()
    {
        base.Init();
        Journal.Add($"{GetType().Name} Init");
    }

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        Journal.Add($"{GetType().Name} OnOpend");
        Journal.Arrays.Add(args);
    }

    public override void OnClose(object?[] args)
    {
        base.OnClose(args);
        Journal.Add($"{GetType().Name} OnClose");
        Journal.Arrays.Add(args);
    }

    /// <summary>A loop timer owned by the root, counted in the journal.</summary>
    public void StartTicking() => Haulage.Game.Foundation.Timers.TimeManager.Instance.Loop(20, Tick);

    void Tick(object?[] args) => Journal.Ticks++;

    public void UpdateShowCarCtrEvent(string carName, Vector3 cameraOffsetRota) => Journal.Add($"show {carName} {cameraOffsetRota}");

    public void VehicleChangeGearsCtrEvent(int gears) => Journal.Add($"gears {gears}");

    public void VehicleBrakeCtrEvent(bool brake) => Journal.Add($"brake {brake}");
}

sealed class FirstRoot : RecordingRoot;

sealed class SecondRoot : RecordingRoot;

/// <summary>A page that writes its hooks to the journal, with the first argument when there is one.</summary>
class RecordingPage : UIPage
{
    protected Journal Journal => Journal.Of(this);

    protected override void Init()
    {
        base.Init();
        Journal.Add($"{Name} Init");
    }

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        Record(nameof(OnOpend), args);
    }

    public override void OnBeHide(object?[] args)
    {
        base.OnBeHide(args);
        Record(nameof(OnBeHide), args);
    }

    public override void OnReShow(object?[] args)
    {
        base.OnReShow(args);
        Record(nameof(OnReShow), args);
    }

    public override void OnClose(object?[] args)
    {
        base.OnClose(args);
        Record(nameof(OnClose), args);
        Journal.Arrays.Add(args);
    }

    void Record(string hook, object?[] args) => Journal.Add(args.Length > 0 ? $"{Name} {hook} {args[0]}" : $"{Name} {hook}");

    public void UpdateTimeUIEvent(int seconds) => Journal.Add($"{Name} time {seconds}");

    /// <summary>A notification whose handler closes its own page.</summary>
    public void LeaveUIEvent()
    {
        Journal.Add($"{Name} leaves");
        GameUICtr.Instance.CloseUI(Name);
    }

    public void TipUIEvent(string content) => ShowTip(content);

    public void CommandUIEvent(string cmd, object? first, object? second) => SendEventToSceneManager(cmd, first, second);
}

/// <summary>The page of controls: handlers for some of them, none for others.</summary>
sealed class ControlsPage : RecordingPage
{
    public void t_OkBtnClickEvent(PointerEvent pointer) => Journal.Add("ok click");

    public void t_OkBtnDownEvent(PointerEvent pointer) => Journal.Add("ok down");

    public void t_OkBtnUpEvent(PointerEvent pointer) => Journal.Add("ok up");

    public void t_TwinBtnClickEvent(PointerEvent pointer) => Journal.Add("twin click");

    public void t_BoxClickEvent(PointerEvent pointer) => Journal.Add("page: box click");

    public void box_InnerBtnClickEvent(PointerEvent pointer) => Journal.Add("page: inner click");

    public void t_OddBtnClickEvent(int times) => Journal.Add("odd click");

    public void t_PadTouchMoveEvent(Vector2 delta, PointerEvent pointer) => Journal.Add($"pad {delta.X:0} {delta.Y:0}");

    // Private methods named like handlers are callbacks, never bound.
#pragma warning disable IDE0051
    void t_SecretBtnClickEvent(PointerEvent pointer) => Journal.Add("secret click");
#pragma warning restore IDE0051

    public void Listen() => Haulage.Game.Foundation.Events.EventManager.Instance.AddListener("Ping", Ping);

    void Ping(object?[] args) => Journal.Add("page ping");
}

/// <summary>A box inside the controls page, with a handler for its own button.</summary>
sealed class TestBox : UICommonBase
{
    public void box_InnerBtnClickEvent(PointerEvent pointer) => Journal.Of(this).Add("box: inner click");

    public void Listen() => Haulage.Game.Foundation.Events.EventManager.Instance.AddListener("Ping", Ping);

    void Ping(object?[] args) => Journal.Of(this).Add("box ping");
}
