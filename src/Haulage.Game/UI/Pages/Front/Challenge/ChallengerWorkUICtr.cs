using Haulage.Engine.Interface;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Run.Scenes;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Pages.Run;
using static Haulage.Game.Foundation.Settings.GameEnum;

namespace Haulage.Game.UI.Pages.Front.Challenge;

/// <summary>
/// The challenge start page "Box_ChallengerWorkUI", opened from a card with [the challenge]: it
/// proposes the first owned truck of the challenge's class, lets the player take another through
/// the challenge picker, and starts the run. A challenge changes no truck's record.
/// </summary>
public sealed class ChallengerWorkUICtr : UIPage
{
    public const string CarButton = "chmyself_carBtn";
    public const string StartButton = "chwork_MySelfEventBtn";
    public const string CloseButton = "chwork_CloseBtn";
    public const string CarIcon = "MyCarIcon";
    public const string CarName = "MyCarName";

    /// <summary>The slot's picture while no truck is chosen.</summary>
    public const string EmptyCarSprite = "Icon/CarIcon/touxiang_bg";

    public const string AllUnfitTip = "所有车辆状态异常，请前往维护";
    public const string ScopeTip = "公司的资质不足，请升级公司";
    public const string NoTruckTip = "没有该类型车辆，请前往购买";

    /// <summary>The player's strength for a challenge when none has been saved.</summary>
    public const int StartStrength = 100;

    public ChallengeItemData? Data;

    /// <summary>The chosen truck's catalogue row, or -1 for none.</summary>
    public int currChoseCar = -1;
    public int currMapId = -1;
    public int MapCarType = -1;

    protected override void Init()
    {
        base.Init();
        EventManager.Instance.AddListener(EventNameEnum.SendChallengerWork, UpdateCar);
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
        Data = args.Length > 0 ? args[0] as ChallengeItemData : null;
        currMapId = Data?.Id ?? -1;
        MapCarType = Data?.CarType ?? -1;
        currChoseCar = JsonToPrefabs.ChallengeCurrCanUserCar(MapCarType);
        UpdateCar([currChoseCar]);
        if (GetUIComponentByName<Text>(CarName) is { } name)
            name.Content = JsonToPrefabs.GetCarStr(MapCarType);
    }

    /// <summary>The picker's answer, [truck, side]: only the truck is read.</summary>
    public void UpdateCar(object?[] args)
    {
        currChoseCar = PageArgs.Int(args, 0);
        if (GetUIComponentByName<Image>(CarIcon) is not { } icon)
            return;
        var sprite = currChoseCar is JsonToPrefabs.NoTruck or JsonToPrefabs.BeyondScope or JsonToPrefabs.NotFit
            ? EmptyCarSprite
            : TruckPickerUICtr.CarIconSprite(currChoseCar);
        ResourcesTool.Instance.LoadSprite(sprite, icon, setNativeSize: false);
    }

    public void chmyself_carBtnClickEvent(PointerEvent pointer) =>
        GameUICtr.Instance.OpenUI(UINameEnum.ChallengeChoseCar, MapCarType, TruckPickerUICtr.ChallengeSide);

    public void chwork_MySelfEventBtnClickEvent(PointerEvent pointer)
    {
        switch (currChoseCar)
        {
            case JsonToPrefabs.NotFit:
                ShowTip(AllUnfitTip);
                return;
            case JsonToPrefabs.BeyondScope:
                ShowTip(ScopeTip);
                return;
            case JsonToPrefabs.NoTruck:
                ShowTip(NoTruckTip);
                return;
        }
        if (Data is null || currChoseCar < 0 || currChoseCar >= CarMessage.Name.Length)
            return;
        var strength = PlayerPreDataManager.GetIntKeyValue(PlayerPreDataKey.UserStrength, StartStrength);
        var record = new GamingData(JsonToPrefabs.GetCarData(currChoseCar), new OtherGameData(strength));
        EventManager.Instance.Brocasts(EventNameEnum.PlayGame, PlayGameArgs.Of(TaskMode.Challenge, Data, record));
    }

    public void chwork_CloseBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.CloseUI(UINameEnum.ChallengerWorkUI);
}
