using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Engine.Tweening;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Boxes;

/// <summary>
/// The bar across the top of the menu pages: the page's title, a back button, the current
/// truck's fuel and condition, the player's strength and coins, and the ways to the settings,
/// the coin video and the company. The readouts follow the bus's "UpdateMainTopBoxInfor".
/// </summary>
public sealed class MainTopBox : UICommonBase
{
    public const string TitleName = "top_Name";
    public const string BackButton = "top_BackBtn";
    public const string SettingButton = "top_SettingBtn";
    public const string CompanyButton = "top_InfoBtn";
    public const string VideoCoinButton = "top_VideoCoinBtn";

    /// <summary>Each readout is an object whose first child carries its text.</summary>
    public const string OilReadout = "top_Oil";
    public const string StrengthReadout = "top_Coffee";
    public const string CoinReadout = "top_Coin";
    public const string RepairReadout = "top_Repair";

    /// <summary>What the player's strength reads before anything has been saved.</summary>
    public const int FullStrength = 100;

    const float DropSeconds = 0.2f;
    const float SettleSeconds = 0.1f;
    const float DropOvershoot = 1.2f;

    public Text? NameText { get; private set; }

    /// <summary>Runs when the back button is pressed; none on the main page, which has no back button.</summary>
    public Action? BackHandler { get; private set; }

    /// <summary>Sets the title and the back action and shows the progress as it is saved now.</summary>
    public void Init(string name, Action? back)
    {
        NameText = GetUIComponentByName<Text>(TitleName);
        if (NameText is not null)
            NameText.Content = name;
        BackHandler = back;
        GetUIByName(BackButton)?.SetActive(back is not null);
        UpdateUI([]);
        // The bus holds a method of an owner once, so a second Init adds nothing.
        EventManager.Instance.AddListener(EventNameEnum.UpdateMainTopBoxInfor, UpdateUI);
    }

    protected override void InitView()
    {
        base.InitView();
        ShowAnimi();
    }

    /// <summary>Reads fuel, condition, strength and coins from the saved progress again.</summary>
    public void UpdateUI(object?[] args)
    {
        var row = JsonToPrefabs.GetGoodsIndex(JsonToPrefabs.GetCurrUserCarName(), CarMessage.Name);
        var truck = JsonToPrefabs.GetCarData(row);
        var strength = PlayerPreDataManager.GetIntKeyValue(PlayerPreDataKey.UserStrength, FullStrength);
        var coins = PlayerPreDataManager.GetIntKeyValue(PlayerPreDataKey.Coins, 0);
        var fuel = Percent((double)truck.Oill / truck.MaxOill);
        var condition = Percent(truck.Fatigue);

        ShowPercent(OilReadout, fuel);
        ShowPercent(StrengthReadout, strength);
        ShowPercent(RepairReadout, condition);
        if (ReadoutText(CoinReadout) is { } coinText)
            coinText.Content = Numbers.Text(coins);
    }

    public void top_BackBtnClickEvent(PointerEvent pointer) => BackHandler?.Invoke();

    public void top_SettingBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.OpenUI(UINameEnum.Setting);

    public void top_VideoCoinBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.OpenUI(UINameEnum.GetCoin);

    /// <summary>The company lives in the showroom scene: every page goes, and the scene opens with the company hub.</summary>
    public void top_InfoBtnClickEvent(PointerEvent pointer)
    {
        GameUICtr.Instance.CloseAll();
        SendEventToSceneManager(CtrEventEnum.OpenShowScene, UINameEnum.CompanyUI);
    }

    // A fraction as a whole percentage; halves go to the even neighbour.
    static int Percent(double fraction) => (int)Math.Round(fraction * 100, MidpointRounding.ToEven);

    void ShowPercent(string readout, int percent)
    {
        if (ReadoutText(readout) is not { } text)
            return;
        text.Content = Numbers.Text(percent) + "%";
        text.Color = GetValueColor(percent / 100f);
    }

    Text? ReadoutText(string readout) =>
        GetUIByName(readout) is { } holder && holder.Transform.ChildCount > 0
            ? holder.Transform.GetChild(0).GameObject.GetComponent<Text>()
            : null;

    /// <summary>Black while plenty is left, then cyan, green and, at a quarter or less, red.</summary>
    static Color GetValueColor(float value) => value switch
    {
        > 0.75f => new Color(0, 0, 0),
        > 0.5f => new Color(0, 1, 1),
        > 0.25f => new Color(0, 1, 0),
        _ => new Color(1, 0, 0),
    };

    /// <summary>The bar drops in from the top edge, a little past its height and back.</summary>
    void ShowAnimi()
    {
        Transform.LocalScale = new Vector3(1, 0, 1);
        Transform.TweenLocalScale(new Vector3(1, DropOvershoot, 1), DropSeconds).SetUnscaled()
            .OnComplete(() => Transform.TweenLocalScale(Vector3.One, SettleSeconds).SetUnscaled());
    }
}
