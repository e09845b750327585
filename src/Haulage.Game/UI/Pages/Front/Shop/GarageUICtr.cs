/*
 * Lets the player choose the current truck from the owned ones. The selection lives in
 * LocalStorage as CurrCarName, and the page keeps no copy of it. Cards go through SelectCar and
 * arrows through Step; both call Showroom.MakeCurrent, send the name it returns to the scene and
 * refresh the strip. MakeCurrent has to come before the refresh, because CarListHandler reads the
 * current name as it renders each card.
 */
using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Widgets;

namespace Haulage.Game.UI.Pages.Front.Shop;

/// <summary>
/// The garage "Box_GarageUI": the owned trucks as a strip of cards, idle or out on a job, and the
/// current truck among them highlighted. Touching a card makes that truck current; the arrows
/// walk to the nearest idle one.
/// </summary>
public sealed class GarageUICtr : MainTopBoxPage
{
    public const string Title = "仓库";
    public const string LeftButton = "garage_LeftCarBtn";
    public const string RightButton = "garage_RightCarBtn";
    public const string RotateArea = "garage_Rota";
    public const string List = "garage_CarList";

    public const string SelectedSprite = "GarageUI/shop_car_di";
    public const string UnselectedSprite = "GarageUI/shop_car_di_off";

    protected override string BarTitle => Title;
    protected override Action? BarBack => BackClickEvent;

    public SuperScaleView? CarList;

    protected override void Init()
    {
        base.Init();
        CarList = GetUIComponentByName<SuperScaleView>(List);
    }

    protected override void InitView()
    {
        base.InitView();
        // Subscribed before InitCarList supplies the data, so that rows drawn by SetDatas find
        // their renderer.
        if (CarList is not null)
            CarList.RenderHandler += CarListHandler;
        InitCarList();
    }

    /// <summary>
    /// The truck type's text is passed where the shop passes a truck's own name, and CarListHandler
    /// shows it from NickName. Trucks on this page are therefore looked up by Name.
    /// </summary>
    public void InitCarList() =>
        CarList?.SetDatas(JsonToPrefabs.GetUnlockCar(-1).Select(r => TruckRow.Entry(Showroom.Row(r.Name), JsonToPrefabs.GetCarStr(r.CarType))).ToList());

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        var current = LocalStorage.Instance.CurrCarName;
        SendEventToSceneManager(CtrEventEnum.UpdateShowCar, current);
        ShowPerformance(current);
    }

    public void CarListHandler(GameObject row, int index, object? data)
    {
        if (data is not CarInfoItemData entry)
            return;
        var selected = entry.Name == LocalStorage.Instance.CurrCarName;
        TruckRow.Render(row, entry, selected, selected ? SelectedSprite : UnselectedSprite, entry.NickName, () =>
        {
            SelectCar(entry);
            // Runs even when SelectCar returned early, so touching the current truck's card still
            // refreshes the performance box.
            ShowPerformance(entry.Name);
        });
    }

    /// <summary>Makes the entry's truck current, also a truck out on a job.</summary>
    public void SelectCar(CarInfoItemData entry)
    {
        if (entry.Name == LocalStorage.Instance.CurrCarName)
            return;
        var name = Showroom.MakeCurrent(Showroom.Row(entry.Name));
        SendEventToSceneManager(CtrEventEnum.UpdateShowCar, name);
        CarList?.Refresh();
    }

    public void garage_LeftCarBtnClickEvent(PointerEvent pointer) => Step(-1);

    public void garage_RightCarBtnClickEvent(PointerEvent pointer) => Step(1);

    void Step(int step)
    {
        var row = Showroom.NextIdleRow(step);
        // A negative row means there is no truck to move to, so the current truck, the showroom
        // and the strip stay as they are.
        if (row < 0)
            return;
        var name = Showroom.MakeCurrent(row);
        ShowPerformance(name);
        SendEventToSceneManager(CtrEventEnum.UpdateShowCar, name);
        CarList?.Refresh();
        EventManager.Instance.Brocasts(EventNameEnum.UpdateMainTopBoxInfor);
    }

    public void garage_RotaTouchMoveEvent(Vector2 delta, PointerEvent pointer) => Showroom.Turn(delta);

    void BackClickEvent()
    {
        GameUICtr.Instance.CloseUI(UINameEnum.Garage);
        GameUICtr.Instance.OpenUI(UINameEnum.Shop);
    }

    void ShowPerformance(string carName) => GetUIComponentByName<PerformanceBox>(nameof(PerformanceBox))?.UpdateUI(carName);
}
