using Haulage.Engine.Interface;
using Haulage.Engine.Logging;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Flows;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Platform.Ads;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Front.Main;

/// <summary>
/// The sign-in week: one day's reward a calendar day, from the first to the seventh, the coin
/// days doubled for a video. Days missed only pause the week; a week done starts again the day after.
/// </summary>
public sealed class SignUICtr : UIPage
{
    public const string SignBox = "sign_Box";
    public const string CloseButton = "sign_CloseBtn";
    public const string TitleName = "title";
    public const string SignedName = "signed";

    /// <summary>Shown on the one day that can be claimed now.</summary>
    public const string TodayName = "today";

    public const string CoinPileSprite = "SignUI/icon_jinbi2";
    public const string CoinHeapSprite = "SignUI/icon_jinbidui";

    /// <summary>Amounts from this up show the big heap of coins.</summary>
    public const int HeapFrom = 10001;

    public const string DoubleTitle = "签到成功";
    public const string DoubleMessage = "是否观看视频领取双倍签到奖励";
    public const string TruckWord = "获得车辆";

    /// <summary>The message type of the dialog box.</summary>
    const int MessageType = 1;

    /// <summary>The last day of the week, 0-based.</summary>
    static int LastDay => SignMessage.Count.Length - 1;

    GameTipUICtr? tip;

    /// <summary>The day whose double is on offer, until its video pays or another claim replaces it; -1 none.</summary>
    int doubleOffered = -1;

    protected override void Init()
    {
        base.Init();
        tip = GetUIComponentByName<GameTipUICtr>(UINameEnum.GameTipUI);
    }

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

    public void sign_CloseBtnClickEvent(PointerEvent pointer)
    {
        GameUICtr.Instance.CloseUI(UINameEnum.Sign);
        ProcessSystem.Instance.NextProcess(ProcessEnumName.DayGift, 0);
    }

    public static DailyReward Day(int k) => new(SignMessage.Id[k], SignMessage.Type[k], SignMessage.Count[k]);

    public static string CoinSprite(int coins) => coins < HeapFrom ? CoinPileSprite : CoinHeapSprite;

    /// <summary>A finished week starts again on the first render of a later day.</summary>
    static void ResetCheck()
    {
        var record = JsonToPrefabs.GetSignData();
        if (record.LastSignIndex >= LastDay && Tool.CheckNextDayTime(record.LastSignTime))
            JsonToPrefabs.SetSignData(new SignData(-1, 0));
    }

    void Render()
    {
        ResetCheck();
        var record = JsonToPrefabs.GetSignData();
        var newDay = Tool.CheckNextDayTime(record.LastSignTime);
        if (GetUIByName(SignBox) is not { } box)
            return;
        for (var k = 0; k < box.Transform.ChildCount; k++)
        {
            var item = box.Transform.GetChild(k).GameObject;
            var claimable = newDay && k == record.LastSignIndex + 1;
            if (Tool.FindGameObjectByName(TitleName, item)?.GetComponent<Text>() is { } title)
                title.Content = "第" + Tool.IntToString(k + 1) + "天";
            if (k < SignMessage.Count.Length)
                Day(k).ShowOn(item, CoinSprite);
            Tool.FindGameObjectByName(SignedName, item)?.SetActive(record.LastSignIndex >= k);
            Tool.FindGameObjectByName(TodayName, item)?.SetActive(claimable);
            if (item.GetComponent<Button>() is not { } button)
                continue;
            button.RemoveAllListeners();
            // Only today's day gives under a finger; the others look as still as they are.
            button.Interactable = claimable;
            var day = k;
            if (claimable)
                button.AddListener(() => Claim(day));
        }
    }

    void Claim(int k)
    {
        Log.Info("签到成功！");
        doubleOffered = -1;
        JsonToPrefabs.SetSignData(new SignData(k, Tool.DateTimeToTimeStamp(Tool.Now().UtcDateTime)));
        var reward = Day(k);
        reward.Grant(TruckWord, ShowTip);
        Render();
        if (reward.IsTruck || tip is null)
            return;
        doubleOffered = k;
        tip.initCompent(MessageType, DoubleTitle, DoubleMessage, () =>
        {
            SDKManager.Instance.ShowVideoOrTip(() => PayDouble(k), ShowTip);
            tip.GameObject.SetActive(false);
        });
    }

    /// <summary>A claim's double is paid once, however many videos end.</summary>
    void PayDouble(int k)
    {
        if (doubleOffered != k)
            return;
        doubleOffered = -1;
        Day(k).Grant(TruckWord, ShowTip);
    }
}
