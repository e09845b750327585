using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Engine.Tweening;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Flows;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Platform.Ads;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Front.Main;

/// <summary>
/// The lucky wheel: a free turn each calendar day, more for a video each. A turn's prize is
/// decided as the wheel starts and paid once: when it stops, or at once if the page closes or
/// the game quits while it turns.
/// </summary>
public sealed class LuckBoxUICtr : UIPage
{
    public const string TurnButton = "luck_TurnBtn";
    public const string CloseButton = "luckbox_CloseBtn";
    public const string Wheel = "luckbox_Box";
    public const string Slots = "luckbox_BoxContent";
    public const string VideoMark = "video";

    public const string FreeLabel = "免费抽奖";
    public const string VideoLabel = "视频抽奖";
    public const string TruckWord = "获得汽车";

    public const string CoinSprite = "SignUI/icon_jinbi2";

    static int SlotCount => LuckBoxMessage.Count.Length;

    /// <summary>The slot the turning wheel will pay; none while it stands.</summary>
    int? pending;
    int target;
    Tween? turning;

    /// <summary>The wheel's angle, degrees counter-clockwise, as far as it has turned.</summary>
    public float Angle { get; private set; }

    public bool IsSpinning => pending is not null;

    protected override void InitView()
    {
        base.InitView();
        ScaleAnimi();
    }

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        Render();
    }

    /// <summary>A page closed while its wheel turns pays the turn now.</summary>
    public override void OnClose(object?[] args)
    {
        base.OnClose(args);
        Settle();
    }

    public static DailyReward Slot(int k) => new(LuckBoxMessage.Id[k], LuckBoxMessage.Type[k], LuckBoxMessage.Count[k]);

    public static bool TurnIsFree() => Tool.CheckNextDayTime(JsonToPrefabs.GetLuckBoxData().LastTurnTime);

    /// <summary>A press while the wheel turns does nothing: one turn, one prize.</summary>
    public void luck_TurnBtnClickEvent(PointerEvent pointer)
    {
        if (IsSpinning)
            return;
        if (TurnIsFree())
        {
            // The free turn is spent before the wheel moves, so no restart can give it again.
            JsonToPrefabs.SetLuckBoxData(new LuckBoxData(Tool.DateTimeToTimeStamp(Tool.Now().UtcDateTime)));
            Spin();
            return;
        }
        SDKManager.Instance.ShowVideoOrTip(Spin, ShowTip);
    }

    public void luckbox_CloseBtnClickEvent(PointerEvent pointer)
    {
        GameUICtr.Instance.CloseUI(UINameEnum.LuckBox);
        ProcessSystem.Instance.NextProcess(ProcessEnumName.DayGift, 0);
    }

    /// <summary>The game is quitting: the turn under way is paid before the progress is written.</summary>
    protected override void OnLateFrame()
    {
        if (IsSpinning && GameObject.World is { QuitRequested: true })
            Settle();
    }

    protected override void OnDestroyed()
    {
        Settle();
        base.OnDestroyed();
    }

    void Render()
    {
        var free = TurnIsFree();
        if (GetUIByName(TurnButton) is { } button)
        {
            if (button.GetComponentInChildren<Text>() is { } label)
                label.Content = free ? FreeLabel : VideoLabel;
            Tool.FindGameObjectByName(VideoMark, button)?.SetActive(!free);
        }
        if (GetUIByName(Slots) is not { } slots)
            return;
        for (var k = 0; k < slots.Transform.ChildCount && k < SlotCount; k++)
            Slot(k).ShowOn(slots.Transform.GetChild(k).GameObject, _ => CoinSprite);
    }

    void Spin()
    {
        // Two videos that both paid: the first turn is settled before the second starts.
        Settle();
        if (GameObject.World is not { } world || IsDestroyed)
            return;
        var (index, turns) = WheelSpin.Draw(world.Random, SlotCount);
        pending = index;
        target = WheelSpin.Target(turns, index, SlotCount);
        SetAngle(0);
        var wheel = GetUIByName(Wheel);
        var progress = 0f;
        turning = world.Tweens.To(wheel ?? GameObject, () => progress, t =>
        {
            progress = t;
            SetAngle(target * WheelSpin.CircularInOut(t));
        }, 1, WheelSpin.Seconds).SetEase(Ease.Linear).SetUnscaled().OnComplete(Settle);
    }

    void SetAngle(float degrees)
    {
        Angle = degrees;
        if (GetUIByName(Wheel) is { } wheel)
            wheel.Transform.LocalEulerAngles = new System.Numerics.Vector3(0, 0, degrees);
    }

    /// <summary>Pays the pending slot, if any, and stands the wheel on it.</summary>
    void Settle()
    {
        if (pending is not { } index)
            return;
        pending = null;
        turning?.Kill();
        turning = null;
        SetAngle(target);
        Slot(index).Grant(TruckWord, ShowTip);
        if (!IsDestroyed)
            Render();
    }
}
