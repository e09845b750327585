using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Front.Main;

/// <summary>
/// The hub over the showroom truck: play, the shop and refits, the daily rewards, the arrows
/// that step between the free trucks, and the one-click repair when the truck needs it.
/// </summary>
public sealed class MainUICtr : MainTopBoxPage
{
    public const string Title = "主界面";

    public const string PlayButton = "main_PlayBtn";
    public const string RepairButton = "main_AutoRepair";
    public const string ShopButton = "main_ShopBtn";
    public const string RefitButton = "main_RefitBtn";
    public const string LeftButton = "main_LeftCarBtn";
    public const string RightButton = "main_RightCarBtn";
    public const string SignButton = "main_SignBtn";
    public const string LuckButton = "main_LuckBtn";
    public const string TurnArea = "main_Rota";

    /// <summary>Below this share of a full tank the repair button shows.</summary>
    public const float LowFuel = 0.25f;

    /// <summary>Below this condition the repair button shows.</summary>
    public const float WornCondition = 0.15f;

    const int Left = -1;
    const int Right = 1;

    protected override string BarTitle => Title;
    protected override Action? BarBack => null;

    PerformanceBox? performance;

    protected override void Init()
    {
        base.Init();
        performance = GetUIComponentByName<PerformanceBox>(nameof(PerformanceBox));
    }

    /// <summary>Each opening shows the current truck's figures and the truck itself, the camera left where it is.</summary>
    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        var current = LocalStorage.Instance.CurrCarName;
        performance?.UpdateUI(current);
        SendEventToSceneManager(CtrEventEnum.UpdateShowCar, current, null);
        CheckRepair();
    }

    public override void OnReShow(object?[] args)
    {
        base.OnReShow(args);
        CheckRepair();
    }

    public void main_PlayBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.OpenUI(UINameEnum.Mode);

    public void main_AutoRepairClickEvent(PointerEvent pointer) => GameUICtr.Instance.OpenUI(UINameEnum.AutoRepairUI);

    public void main_ShopBtnClickEvent(PointerEvent pointer) => SendEventToSceneManager(CtrEventEnum.OpenShowScene, UINameEnum.CarShop);

    public void main_RefitBtnClickEvent(PointerEvent pointer) => SendEventToSceneManager(CtrEventEnum.OpenShowScene, UINameEnum.Refit);

    public void main_LeftCarBtnClickEvent(PointerEvent pointer) => Switch(Left);

    public void main_RightCarBtnClickEvent(PointerEvent pointer) => Switch(Right);

    public void main_SignBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.OpenUI(UINameEnum.Sign);

    public void main_LuckBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.OpenUI(UINameEnum.LuckBox);

    public void main_RotaTouchMoveEvent(Vector2 delta, PointerEvent pointer) => Showroom.Turn(delta);

    /// <summary>Shows the next free truck that way; at the end of the catalogue nothing changes.</summary>
    void Switch(int direction)
    {
        var row = Showroom.NextIdleRow(JsonToPrefabs.GetGoodsIndex(LocalStorage.Instance.CurrCarName, CarMessage.Name), direction);
        if (row < 0)
            return;
        var record = JsonToPrefabs.GetCarData(row);
        JsonToPrefabs.SetCurrUserCarName(record);
        performance?.UpdateUI(record.Name);
        SendEventToSceneManager(CtrEventEnum.UpdateShowCar, record.Name, null);
        EventManager.Instance.Brocasts(EventNameEnum.UpdateMainTopBoxInfor);
        CheckRepair();
    }

    /// <summary>The one-click repair shows while the current truck is short of fuel or worn out.</summary>
    void CheckRepair()
    {
        var record = JsonToPrefabs.GetCarData(JsonToPrefabs.GetGoodsIndex(LocalStorage.Instance.CurrCarName, CarMessage.Name));
        var needs = (float)record.Oill / record.MaxOill < LowFuel || record.Fatigue < WornCondition;
        GetUIByName(RepairButton)?.SetActive(needs);
    }
}
