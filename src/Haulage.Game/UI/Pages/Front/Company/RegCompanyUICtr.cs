using Haulage.Engine.Interface;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Flows;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Platform.Ads;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Front.Company;

/// <summary>
/// The company's founding "Box_RegCompanyBoxUI", once, in the guide: the player turns through
/// three names and two emblems and confirms; the guide then goes on.
/// </summary>
public sealed class RegCompanyUICtr : UIPage
{
    public const string HeadButton = "reg_ChageHead";
    public const string NameButton = "reg_RandomCompanyBtn";
    public const string ConfirmButton = "reg_ConfirmBtn";
    public const string HeadImage = "Head";
    public const string NameText = "CompanyName";
    public const string QuitReport = "register_stop";

    public const int FirstHead = 1;
    public const int LastHead = 2;

    /// <summary>A company emblem by its number, as founding shows it.</summary>
    public static string HeadSprite(int head) => "RegCompany/head_" + head;

    public int currHeadIndex = FirstHead;
    public int currCompanyNameIndex;
    public readonly string[] CompanyName = ["红卡公司", "蓝卡公司", "白卡公司"];

    bool quitReported;

    protected override void InitView()
    {
        base.InitView();
        ScaleAnimi();
    }

    public void reg_ChageHeadClickEvent(PointerEvent pointer)
    {
        currHeadIndex = currHeadIndex == FirstHead ? LastHead : FirstHead;
        if (GetUIComponentByName<Image>(HeadImage) is { } head)
            ResourcesTool.Instance.LoadSprite(HeadSprite(currHeadIndex), head, setNativeSize: false);
    }

    public void reg_RandomCompanyBtnClickEvent(PointerEvent pointer)
    {
        currCompanyNameIndex = (currCompanyNameIndex + 1) % CompanyName.Length;
        if (GetUIComponentByName<Text>(NameText) is { } name)
            name.Content = CompanyName[currCompanyNameIndex];
    }

    public void reg_ConfirmBtnClickEvent(PointerEvent pointer)
    {
        PlayerPreDataManager.SetStringData(PlayerPreDataKey.CompanyName, CompanyName[currCompanyNameIndex]);
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.CompanyHead, currHeadIndex);
        GameUICtr.Instance.CloseUI(UINameEnum.RegCompanyUI);
        ProcessSystem.Instance.NextProcess(ProcessEnumName.NewGuide, 0);
    }

    // A player who quits the game half way through founding is reported once.
    protected override void OnLateFrame()
    {
        if (quitReported || GameObject.World is not { QuitRequested: true })
            return;
        quitReported = true;
        SDKManager.Instance.EventReporting(QuitReport);
    }
}
