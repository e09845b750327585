using Haulage.Engine.Interface;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Platform.Ads;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Run.Stations;

/// <summary>
/// What the refuel, rest, repair and one-click repair pages share: a price shown on opening,
/// paid with coins or a rewarded video, and a close that leaves a run when the page came from one.
/// A page pays at most once: the restoring closes it, and a late video reward finds it paid.
/// </summary>
public abstract class StationUICtr : UIPage
{
    /// <summary>The price until one is worked out.</summary>
    public const int StartPrice = 3000;

    public const string CoinsShortTitle = "金币不足";
    public const string CoinsShortContent = "+10000";

    bool paid;

    /// <summary>The page's own name, under which it closes itself.</summary>
    protected abstract string PageName { get; }

    /// <summary>The price in coins, as worked out on opening.</summary>
    protected abstract int Price { get; }

    /// <summary>True when the page was opened from a delivery run: closing it without paying ends the run.</summary>
    protected virtual bool LeavesRunOnClose => false;

    /// <summary>Puts the saved progress right (tank, condition or stamina).</summary>
    protected abstract void RestoreProgress();

    /// <summary>Tells a running delivery to restore its truck; the main scene has no such command.</summary>
    protected virtual void TellRun() { }

    /// <summary>What a watched video does, in the page's own order of telling the run and restoring.</summary>
    protected abstract void PaidByVideo();

    protected override void InitView()
    {
        base.InitView();
        ScaleAnimi();
    }

    /// <summary>Pays with coins when the balance covers the price; otherwise the coins-short panel.</summary>
    protected void Confirm()
    {
        if (paid)
            return;
        var price = Price;
        if (JsonToPrefabs.GetCoins() < price)
        {
            GetUIComponentByName<GameTipUICtr>(UINameEnum.GameTipUI)?.initCompent(GameTipUICtr.CoinsShortType, CoinsShortTitle, CoinsShortContent, null);
            return;
        }
        paid = true;
        Restore();
        TellRun();
        PlayerPreDataManager.SetIntKeyValue(PlayerPreDataKey.Coins, -price);
    }

    protected void Video() => SDKManager.Instance.ShowVideoOrTip(() =>
    {
        if (paid || IsDestroyed)
            return;
        paid = true;
        PaidByVideo();
    }, ShowTip);

    protected void Close()
    {
        GameUICtr.Instance.CloseUI(PageName);
        if (LeavesRunOnClose)
            EventManager.Instance.Brocasts(EventNameEnum.GameOver);
    }

    /// <summary>The restoring: the saved progress, then the page closes and the top bars refresh.</summary>
    protected void Restore()
    {
        RestoreProgress();
        GameUICtr.Instance.CloseUI(PageName);
        EventManager.Instance.Brocasts(EventNameEnum.UpdateMainTopBoxInfor);
    }

    protected static void Report(string eventId) => SDKManager.Instance.EventReporting(eventId, 0);

    /// <summary>Writes the price into the prompt and into the confirm button's label.</summary>
    protected void ShowPrice(string content, string prompt, string confirm, int price)
    {
        if (GetUIComponentByName<Text>(content) is { } text)
            text.Content = prompt;
        if (GetUIByName(confirm)?.GetComponentInChildren<Text>() is { } label)
            label.Content = Foundation.Tools.Numbers.Text(price);
    }

    /// <summary>The catalogue row of a truck by its asset key, or -1.</summary>
    protected static int Row(string carName) => JsonToPrefabs.GetGoodsIndex(carName, CarMessage.Name);

    /// <summary>A truck's saved record by its asset key; the first truck's for an unknown key.</summary>
    protected static CarEntityData Record(string carName) => JsonToPrefabs.GetCarData(Math.Max(0, Row(carName)));

    protected static void SaveRecord(string carName, CarEntityData record) => JsonToPrefabs.SetCarData(Math.Max(0, Row(carName)), record);
}
