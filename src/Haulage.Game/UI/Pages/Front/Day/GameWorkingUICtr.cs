using Haulage.Engine.Interface;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Platform.Ads;
using Haulage.Game.Run.Scenes;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Front.Day;

/// <summary>
/// The send-to-work page "Box_GameWorkingUI", opened with a day task: drive it yourself, or hand
/// it to a hired driver as a delegated job on a real-time clock. Both ways share one chosen truck;
/// the page proposes a truck and a driver when it opens, and the truck picker and the drivers page
/// answer over the bus with another.
/// </summary>
public sealed class GameWorkingUICtr : UIPage
{
    public const string DriveButton = "GW_MySelfEventBtn";
    public const string DelegateButton = "Gw_EventButton";
    public const string CarButton = "Gw_carBtn";
    public const string MyCarButton = "Myself_carBtn";
    public const string DriverButton = "Gw_driverBtn";
    public const string CloseButton = "gw_CloseBtn";

    public const string HireLabel = "招聘司机";
    public const string BuyLabel = "购买车辆";
    public const string SendLabel = "发送工作";

    public const string NotFitTip = "所有车辆状态异常，请前往维护";
    public const string BeyondScopeTip = "公司的资质不足，请升级公司";
    public const string NoTruckTip = "没有该类型车辆，请前往购买";

    public const string EntrustReport = "EntrustNormal";

    /// <summary>The drivers page's modes this page opens it in.</summary>
    const int ChooseMode = 0;
    const int HireMode = 1;

    const long MillisecondsPerMinute = 60_000;
    const int NoDriver = -1;

    public DayTaskItemData? Data;
    public int currChoseCar = JsonToPrefabs.NoTruck;
    public int currChoseDirver = NoDriver;
    public int currMapId = -1;
    public Button? Gw_EventButton;
    public int MapCarType;

    // The scene change that closes the page comes frames after "PlayGame": a second press before
    // it must not ask for the run again.
    bool _runAsked;

    /// <summary>A truck's small picture, or a driver's portrait, on this page.</summary>
    public static string CarIconSprite(string name) => "Icon/CarIcon/" + name;

    protected override void Init()
    {
        base.Init();
        Gw_EventButton = GetUIComponentByName<Button>(DelegateButton);
        EventManager.Instance.AddListener(EventNameEnum.SendDirverWork, UpdateDirver);
        EventManager.Instance.AddListener(EventNameEnum.SendCarWork, UpdateCar);
    }

    protected override void InitView()
    {
        base.InitView();
        ScaleAnimi();
    }

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        currChoseCar = JsonToPrefabs.NoTruck;
        currChoseDirver = NoDriver;
        if (args.Length == 0 || args[0] is not DayTaskItemData task)
            return;
        Data = task;
        currMapId = task.Id;
        MapCarType = task.CarType;
        currChoseDirver = JsonToPrefabs.GetCurrCanUserDirver();
        currChoseCar = JsonToPrefabs.GetCurrCanUserCar(MapCarType);
        if (currChoseCar >= 0)
        {
            UpdateCar([currChoseCar, 0]);
            UpdateCar([currChoseCar, 1]);
        }
        if (currChoseDirver != NoDriver)
            UpdateDirver([currChoseDirver]);
        var className = JsonToPrefabs.GetCarStr(MapCarType);
        SetText("CarName", className);
        SetText("MyCarName", className);
        SetButtonEvent();
    }

    /// <summary>The drivers page's choice: [driver index].</summary>
    public void UpdateDirver(object?[] args)
    {
        currChoseDirver = Convert.ToInt32(args[0], System.Globalization.CultureInfo.InvariantCulture);
        LoadSprite("DriverIcon", CarIconSprite(DirverMessage.HeadIcon[currChoseDirver]));
        SetText("DriverName", DirverMessage.drivername[currChoseDirver]);
        SetButtonEvent();
    }

    /// <summary>The truck picker's choice: [truck index, side]; side 0 is the delegate section's, any other the drive-yourself section's.</summary>
    public void UpdateCar(object?[] args)
    {
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        currChoseCar = Convert.ToInt32(args[0], culture);
        var side = Convert.ToInt32(args[1], culture);
        var picture = CarIconSprite(CarMessage.MiniHead[currChoseCar]);
        if (side != 0)
        {
            LoadSprite("MyCarIcon", picture);
            return;
        }
        LoadSprite("CarIcon", picture);
        SetButtonEvent();
    }

    public void SetButtonEvent() => SetText(DelegateButton, currChoseDirver == NoDriver ? HireLabel
        : currChoseCar == JsonToPrefabs.NoTruck ? BuyLabel : SendLabel, "Text");

    public void GW_MySelfEventBtnClickEvent(PointerEvent pointer)
    {
        if (_runAsked)
            return;
        if (TruckTip(currChoseCar) is { } tip)
        {
            ShowTip(tip);
            return;
        }
        var strength = PlayerPreDataManager.GetIntKeyValue(PlayerPreDataKey.UserStrength, MainTopBox.FullStrength);
        if (strength == 0)
        {
            GameUICtr.Instance.OpenUI(UINameEnum.ServiceStation);
            return;
        }
        var run = new GamingData(JsonToPrefabs.GetCarData(currChoseCar), new OtherGameData(strength));
        _runAsked = true;
        EventManager.Instance.Brocasts(EventNameEnum.PlayGame, PlayGameArgs.Of(GameEnum.TaskMode.Day, Data!, run));
    }

    public void Gw_EventButtonClickEvent(PointerEvent pointer)
    {
        if (currChoseDirver == NoDriver)
        {
            GameUICtr.Instance.OpenUI(UINameEnum.DirverUI, HireMode, MapCarType, NoDriver);
            return;
        }
        if (currChoseCar == JsonToPrefabs.NoTruck)
        {
            SendEventToSceneManager(CtrEventEnum.OpenShowScene, UINameEnum.CarShop);
            return;
        }
        if (TruckTip(currChoseCar) is { } tip)
        {
            ShowTip(tip);
            return;
        }
        Delegate();
    }

    public void Gw_carBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.OpenUI(UINameEnum.GameChoseCarUI, MapCarType, 0);

    public void Myself_carBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.OpenUI(UINameEnum.GameChoseCarUI, MapCarType, 1);

    public void Gw_driverBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.OpenUI(UINameEnum.DirverUI, ChooseMode, MapCarType, currChoseCar);

    public void gw_CloseBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.CloseUI(UINameEnum.GameWokingUI);

    /// <summary>
    /// Truck and driver go out on the job and the slot's clock starts. A job that takes more fuel
    /// or condition than the truck has leaves it at 0, never below.
    /// </summary>
    void Delegate()
    {
        var truck = JsonToPrefabs.GetCarData(currChoseCar);
        truck.CarStage = OwnedStage.Away;
        var driver = JsonToPrefabs.GetDirverData(currChoseDirver);
        driver.DriverStage = OwnedStage.Away;
        var cost = DelegationCost.Of(currChoseDirver, truck.CarType);
        driver.WorkTime = cost.Minutes;
        truck.Oill = Math.Max(0, truck.Oill - cost.Fuel);
        truck.Fatigue = MathF.Max(0, truck.Fatigue - cost.Wear);
        driver.Strength -= 1;
        JsonToPrefabs.SetCarData(currChoseCar, truck);
        JsonToPrefabs.SetDirverData(driver);

        var job = JsonToPrefabs.GetMapDataPrefabs(currMapId);
        job.MapTime = JsonToPrefabs.DataTimeToTimestamp() + driver.WorkTime * MillisecondsPerMinute;
        job.DirverId = currChoseDirver;
        job.CarId = currChoseCar;
        JsonToPrefabs.SetMapDataPrefabs(job);

        GameUICtr.Instance.CloseUI(UINameEnum.GameWokingUI);
        EventManager.Instance.Brocasts(EventNameEnum.UpdateMainTopBoxInfor);
        SDKManager.Instance.EventReporting(EntrustReport, 0, new Dictionary<string, object>
        {
            ["Mode"] = nameof(GameEnum.TaskMode.Day),
            ["Level"] = job.MapId,
            ["CarType"] = Numbers.Text(JsonToPrefabs.GetCarData(currChoseCar).CarType),
        });
    }

    /// <summary>Why no truck can go, for the codes the truck query answers with; null for a truck.</summary>
    static string? TruckTip(int truck) => truck switch
    {
        JsonToPrefabs.NotFit => NotFitTip,
        JsonToPrefabs.BeyondScope => BeyondScopeTip,
        JsonToPrefabs.NoTruck => NoTruckTip,
        _ => null,
    };

    void LoadSprite(string name, string path)
    {
        if (GetUIComponentByName<Image>(name) is { } image)
            ResourcesTool.Instance.LoadSprite(path, image, setNativeSize: false);
    }

    /// <summary>The text of the named object, or of its child of that name.</summary>
    void SetText(string name, string content, string? child = null)
    {
        var target = GetUIByName(name);
        if (child is not null)
            target = target is null ? null : Tool.FindGameObjectByName(child, target);
        if (target?.GetComponent<Text>() is { } text)
            text.Content = content;
    }
}
