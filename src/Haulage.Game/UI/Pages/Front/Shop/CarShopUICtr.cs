/*
 * Sells the catalogue's trucks from a strip of cards. Init builds one entry per catalogue row and
 * selects the first; after that, cards and arrows both go through SelectCar, which stores the
 * choice in SelectCarData and lets UpdateUI redraw the buy buttons, the showroom truck and the
 * strip. Both ways of buying read the truck's stored record, change it, write it back and then
 * redraw. Records are found by nickname through GetCarIndex, while the arrows find their place by
 * name through Showroom.Row.
 */
using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Platform.Ads;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Widgets;

namespace Haulage.Game.UI.Pages.Front.Shop;

/// <summary>
/// The truck shop "Box_CarShopUI": the whole catalogue as a strip of cards under the showroom's
/// truck, each truck bought with coins or, where the catalogue allows, by watching videos. It
/// always opens on the catalogue's first truck.
/// </summary>
public sealed class CarShopUICtr : MainTopBoxPage
{
    public const string Title = "商店";
    public const string BuyButton = "carshop_BuyBtn";
    public const string VideoButton = "carshop_VideoBuyBtn";
    public const string LeftButton = "carshop_LeftCarBtn";
    public const string RightButton = "carshop_RightCarBtn";
    public const string RotateArea = "carshop_Rota";
    public const string List = "carshop_CarList";
    public const string PriceText = "value";
    public const string CountText = "count";

    public const string SelectedSprite = "CarShopUI/shop_car_di";
    public const string UnselectedSprite = "CarShopUI/shop_car_di_off";

    public const string CoinsShortTitle = "金币不足";
    public const string CoinsShortContent = "+10000";

    /// <summary>The catalogue's mark of a truck that can also be had by watching videos.</summary>
    public const string VideoBuyType = "1";

    public const string BuyReport = "BuyCar";
    public const string VideoBuyReport = "VideoBuyCar";

    /// <summary>
    /// Null until InitCarList selects the first entry, and still null if the catalogue is empty, so
    /// the methods that use it check first.
    /// </summary>
    public CarInfoItemData? SelectCarData;
    protected override string BarTitle => Title;
    protected override Action? BarBack => BackClickEvent;

    public GameObject? CarBuyButton;
    public GameObject? VideoBuyButton;
    public SuperScaleView? CarList;

    /// <summary>
    /// Holds one entry per catalogue row in table order, which lets Step use a row number as an
    /// index here.
    /// </summary>
    readonly List<CarInfoItemData> entries = [];

    protected override void Init()
    {
        base.Init();
        CarList = GetUIComponentByName<SuperScaleView>(List);
        CarBuyButton = GetUIByName(BuyButton);
        VideoBuyButton = GetUIByName(VideoButton);
        // The handler is attached before InitCarList hands over the data, so that rows drawn by
        // SetDatas already have their renderer.
        if (CarList is not null)
            CarList.RenderHandler += CarListHandler;
        InitCarList();
    }

    public void InitCarList()
    {
        entries.Clear();
        for (var row = 0; row < CarMessage.Name.Length; row++)
            entries.Add(TruckRow.Entry(row, CarMessage.carname[row]));
        if (entries.Count > 0)
            SelectCar(entries[0]);
        CarList?.SetDatas(entries);
    }

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        ShowPerformance();
        // Sent directly because SelectCar returns early for the truck already selected in Init and
        // would send nothing.
        if (SelectCarData is { } selected)
            SendEventToSceneManager(CtrEventEnum.UpdateShowCar, selected.Name);
    }

    public void SelectCar(CarInfoItemData entry)
    {
        // Entries count as the same truck when their names match; choosing it again skips the
        // redraw.
        if (SelectCarData is { } selected && selected.Name == entry.Name)
            return;
        SelectCarData = entry;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (SelectCarData is not { } selected)
            return;
        // A negative row stops the update before it could index the catalogue arrays below.
        var row = JsonToPrefabs.GetCarIndex(selected.NickName);
        if (row < 0)
            return;
        var record = JsonToPrefabs.GetCarData(row);
        var forSale = record.CarStage == OwnedStage.None;
        CarBuyButton?.SetActive(forSale);
        // An owned truck hides both buttons. One for sale shows the coin button, and this one as
        // well only if its BuyType is "1".
        VideoBuyButton?.SetActive(forSale && CarMessage.BuyType[row] == VideoBuyType);
        if (ChildText(CarBuyButton, PriceText) is { } price)
            price.Content = Numbers.Text(selected.Spend);
        // With 2 videos watched and a table value of 5 this reads "(2/5)". The table value is
        // already text, which is why VideoWatched has to parse it before comparing.
        if (ChildText(VideoBuyButton, CountText) is { } count)
            count.Content = "(" + Numbers.Text(record.VideoCount) + "/" + CarMessage.VideoCount[row] + ")";
        SendEventToSceneManager(CtrEventEnum.UpdateShowCar, selected.Name);
        CarList?.Refresh();
    }

    public void CarListHandler(GameObject row, int index, object? data)
    {
        if (data is not CarInfoItemData entry)
            return;
        // The strip is given the very objects held in entries, so comparing references is enough
        // to find the selected card.
        var selected = ReferenceEquals(entry, SelectCarData);
        TruckRow.Render(row, entry, selected, selected ? SelectedSprite : UnselectedSprite, JsonToPrefabs.GetCarStr(entry.CarType), () =>
        {
            SelectCar(entry);
            // SelectCar leaves the performance box alone, so its callers refresh the box
            // themselves, here and in Step.
            ShowPerformance();
        });
    }

    public void carshop_BuyBtnClickEvent(PointerEvent pointer)
    {
        if (SelectCarData is not { } selected || ChildText(CarBuyButton, PriceText) is not { } shown)
            return;
        // The charge is parsed back from the button's label, so it is the amount UpdateUI last
        // wrote there. Any change to the label's format must remain readable by Numbers.Int.
        var price = Numbers.Int(shown.Content);
        // Having exactly the price is enough: 500 coins buy a truck at 500, while 499 bring up the
        // coins-short box and leave the record untouched.
        if (JsonToPrefabs.GetCoins() < price)
        {
            GetUIComponentByName<GameTipUICtr>(UINameEnum.GameTipUI)?.initCompent(GameTipUICtr.CoinsShortType, CoinsShortTitle, CoinsShortContent, null);
            return;
        }
        var row = JsonToPrefabs.GetCarIndex(selected.NickName);
        var record = JsonToPrefabs.GetCarData(row);
        // Leaving OwnedStage.None is what makes the truck owned; once this is saved, UpdateUI
        // hides both buy buttons.
        record.CarStage = OwnedStage.Idle;
        JsonToPrefabs.SetCarData(row, record);
        JsonToPrefabs.ChangeCoins(-price);
        UpdateUI();
        SDKManager.Instance.EventReporting(BuyReport, row);
    }

    public void carshop_VideoBuyBtnClickEvent(PointerEvent pointer) =>
        SDKManager.Instance.ShowVideo(VideoWatched, null, () => ShowTip(SDKManager.NoVideoTip));

    /// <summary>One more video towards the truck selected now; the last one needed makes it owned.</summary>
    void VideoWatched()
    {
        if (SelectCarData is not { } selected)
            return;
        var row = JsonToPrefabs.GetCarIndex(selected.NickName);
        var record = JsonToPrefabs.GetCarData(row);
        record.VideoCount++;
        // If 3 videos are needed, the first two only raise the stored count and the third also
        // sets the stage to Idle.
        if (record.VideoCount >= Numbers.Int(CarMessage.VideoCount[row]))
            record.CarStage = OwnedStage.Idle;
        JsonToPrefabs.SetCarData(row, record);
        // The page may be destroyed by the time the video ends. The record is saved and the report
        // sent either way; only the redraw is skipped.
        if (!IsDestroyed)
            UpdateUI();
        SDKManager.Instance.EventReporting(VideoBuyReport, row);
    }

    public void carshop_LeftCarBtnClickEvent(PointerEvent pointer) => Step(-1);

    public void carshop_RightCarBtnClickEvent(PointerEvent pointer) => Step(1);

    /// <summary>The neighbouring truck of the catalogue; at either end the selection stays, yet the panels refresh.</summary>
    void Step(int step)
    {
        if (SelectCarData is not { } selected || entries.Count == 0)
            return;
        var row = Showroom.Row(selected.Name);
        // From row 0 a step of -1 gives -1, which is clamped back to 0, so SelectCar meets the
        // same truck and returns early.
        SelectCar(entries[Math.Clamp(row + step, 0, entries.Count - 1)]);
        ShowPerformance();
        EventManager.Instance.Brocasts(EventNameEnum.UpdateMainTopBoxInfor);
    }

    public void carshop_RotaTouchMoveEvent(Vector2 delta, PointerEvent pointer) => Showroom.Turn(delta);

    void BackClickEvent()
    {
        GameUICtr.Instance.CloseUI(UINameEnum.CarShop);
        GameUICtr.Instance.OpenUI(UINameEnum.Shop);
    }

    void ShowPerformance()
    {
        if (SelectCarData is { } selected)
            GetUIComponentByName<PerformanceBox>(nameof(PerformanceBox))?.UpdateUI(selected.Name);
    }

    /// <summary>
    /// Inactive children are searched too, because UpdateUI may have hidden the button just before
    /// it writes the label. A null button or a missing name gives null.
    /// </summary>
    static Text? ChildText(GameObject? button, string name) =>
        button?.GetComponentsInChildren<Text>(includeInactive: true).FirstOrDefault(t => t.GameObject.Name == name);
}
