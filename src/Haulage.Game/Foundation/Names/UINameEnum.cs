/*
 * Supplies the literal texts by which pages are opened and their layouts addressed. They are
 * written out instead of taken from nameof, because each carries a Box_ prefix and several differ
 * from their identifier in other ways too. Renaming a constant therefore leaves the address
 * unchanged, while editing its text must go together with the layout's address.
 */
namespace Haulage.Game.Foundation.Names;

/// <summary>The pages' names, which are also the addresses of their layouts.</summary>
public static class UINameEnum
{
    /// <summary>Shown by the loading scene itself, never opened by name.</summary>
    public const string Loading = "Box_LoadingUI";
    /// <summary>
    /// SceneController.Switch opens this page before CloseAll and the load; LoadSceneWait has it
    /// opened again after the load, and LoadSceneHide closes it by this name.
    /// </summary>
    public const string ChangeScene = "Box_ChangeSceneUI";
    public const string Main = "Box_MainUI";
    public const string Normal = "Box_NormalUI";
    public const string Result = "Box_ResultUI";
    public const string Challenge = "Box_ChallengeUI";
    public const string Gaming = "Box_GamingUI";
    public const string Mode = "Box_ModeUI";

    /// <summary>No page opens it.</summary>
    public const string Debug = "Box_DebugGamingUI";
    public const string Goods = "Box_GoodsUI";
    public const string Shop = "Box_ShopUI";
    public const string CarShop = "Box_CarShopUI";
    public const string Garage = "Box_GarageUI";
    public const string Refit = "Box_RefitUI";
    public const string Color = "Box_ColorUI";
    public const string Hub = "Box_HubUI";
    public const string Control = "Box_ControlUI";
    public const string Setting = "Box_SettingUI";
    public const string GasStation = "Box_GasStationUI";
    public const string ServiceStation = "Box_ServiceStationUI";
    public const string ServingStation = "Box_ServingStationUI";
    public const string GameMenu = "Box_GameMenuUI";
    public const string RoadReset = "Box_RoadResetUI";
    public const string GetCoin = "Box_GetCoinUI";
    public const string Confirm = "Box_ConfirmUI";
    public const string Sign = "Box_SignUI";
    public const string LuckBox = "Box_LuckBoxUI";
    public const string DirverUI = "Box_DirverUI";
    public const string TransItemUI = "Box_TransItemUI";
    public const string CompanyInfoUI = "Box_CompanyInfoUI";
    public const string CompanyUI = "Box_CompanyUI";
    public const string GameTipUI = "Box_GameTipUI";
    /// <summary>
    /// The text spells Working in full, unlike the identifier, so it cannot be rebuilt from the
    /// constant's name.
    /// </summary>
    public const string GameWokingUI = "Box_GameWorkingUI";
    public const string GameChoseCarUI = "Box_GameChoseCarUI";
    public const string ChallengeChoseCar = "Box_ChallengeChoseCarUI";
    public const string ChallengerWorkUI = "Box_ChallengerWorkUI";
    /// <summary>
    /// The text has a second Box before its ending, which the identifier does not show.
    /// </summary>
    public const string RegCompanyUI = "Box_RegCompanyBoxUI";
    public const string AutoRepairUI = "Box_AutoRepairUI";
    public const string NewGuideUI = "Box_NewGuideUI";
    /// <summary>
    /// The only text here without the UI ending; appending one would change the layout's address.
    /// </summary>
    public const string ShareUI = "Box_Share";
}
