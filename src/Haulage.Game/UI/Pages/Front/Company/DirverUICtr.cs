using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Platform.Ads;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Pages.Run;
using Haulage.Game.UI.Widgets;

namespace Haulage.Game.UI.Pages.Front.Company;

/// <summary>
/// The drivers page "Box_DirverUI": the hire tab lists the drivers not yet hired, the employed tab
/// the hired ones. Opened from the company it manages them (a hired driver can be dismissed);
/// opened as [0, truck class, truck] from the send-to-work page it chooses one for a delegated job.
/// </summary>
public sealed partial class DirverUICtr : UIPage
{
    public const string ListName = "dr_SelectBox";
    public const string WorkButton = "dr_WorkBtn";
    public const string FindWorkButton = "dr_FindWorkBtn";
    public const string CloseButton = "dr_CloseBtn";

    public const string TabOnSprite = "DirverUI/caokong_top_on";
    public const string TabOffSprite = "DirverUI/caokong_top_off";
    public const string ChooseButtonSprite = "DirverUI/btn_green";
    public const string DismissButtonSprite = "DirverUI/btn_tui";

    /// <summary>A driver's portrait by its <see cref="DirverMessage.HeadIcon"/> name.</summary>
    public static string PortraitSprite(string head) => "DirverUI/" + head;

    public const int EmployedTab = 0;
    public const int HireTab = 1;

    public const string EmployReport = "EmployDriver";
    public const string VideoEmployReport = "VideoEmployDriver";
    public const string DismissReport = "DismissDriver";

    const float TabOnFontSize = 36;
    const float TabOffFontSize = 30;
    const int ConfirmType = 1;
    const string TabText = "Text";

    public SuperScaleView? Dr_SelectBox;
    public Image? WorkBtn;
    public Image? FindWorkBtn;

    /// <summary>True when the page chooses a driver for a delegated job.</summary>
    public bool isWorkingUI;

    /// <summary>The job's truck class, 0 micro to 3 heavy; -1 outside choose mode.</summary>
    public int CurrMapCarType = -1;

    /// <summary>The send-to-work page's truck row; below 0 when it has no usable truck.</summary>
    public int CurrChoseCar = -1;

    /// <summary>The tab shown now.</summary>
    public int CurrTab { get; private set; } = EmployedTab;

    GameTipUICtr? Tip => GetUIComponentByName<GameTipUICtr>(UINameEnum.GameTipUI);

    protected override void Init()
    {
        base.Init();
        Dr_SelectBox = GetUIComponentByName<SuperScaleView>(ListName);
        WorkBtn = GetUIComponentByName<Image>(WorkButton);
        FindWorkBtn = GetUIComponentByName<Image>(FindWorkButton);
    }

    protected override void InitView()
    {
        base.InitView();
        ScaleAnimi();
    }

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        CurrMapCarType = -1;
        isWorkingUI = false;
        if (args.Length != 3)
        {
            ChangeButtonEvent(EmployedTab);
            return;
        }
        var tab = PageArgs.Int(args, 0);
        if (tab != EmployedTab)
        {
            ChangeButtonEvent(tab);
            return;
        }
        isWorkingUI = true;
        CurrMapCarType = PageArgs.Int(args, 1);
        CurrChoseCar = PageArgs.Int(args, 2);
        ChangeButtonEvent(EmployedTab);
    }

    public void dr_WorkBtnClickEvent(PointerEvent pointer) => ChangeButtonEvent(EmployedTab);

    public void dr_FindWorkBtnClickEvent(PointerEvent pointer) => ChangeButtonEvent(HireTab);

    public void dr_CloseBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.CloseUI(UINameEnum.DirverUI);

    /// <summary>Shows a tab (0 employed, any other the hire tab) with the drivers as saved now.</summary>
    public void ChangeButtonEvent(int tab)
    {
        CurrTab = tab == EmployedTab ? EmployedTab : HireTab;
        var employed = CurrTab == EmployedTab;
        TabLook(WorkBtn, employed);
        TabLook(FindWorkBtn, !employed);
        if (Dr_SelectBox is not { } list)
            return;
        list.RenderHandler = employed ? RenderWorkItem : RenderFindItem;
        list.SetDatas(Drivers(hired: employed));
    }

    static List<DriverItemData> Drivers(bool hired) =>
        [.. Enumerable.Range(0, DirverMessage.drivername.Length)
            .Select(row => (row, stage: JsonToPrefabs.GetDirverData(row).DriverStage))
            .Where(d => (d.stage != OwnedStage.None) == hired)
            .Select(d => DriverItemData.For(d.row, d.stage))];

    void TabLook(Image? button, bool on)
    {
        if (button is null)
            return;
        ResourcesTool.Instance.LoadSprite(on ? TabOnSprite : TabOffSprite, button, setNativeSize: false);
        if (button.GameObject.Transform.Find(TabText)?.GameObject.GetComponent<Text>() is { } text)
        {
            text.Size = on ? TabOnFontSize : TabOffFontSize;
            text.Color = on ? new Color(0, 0, 0) : new Color(1, 1, 1);
        }
    }

    void Ask(string content, Action ok) => Tip?.initCompent(ConfirmType, "提示", content, ok);

    void HideTip() => Tip?.GameObject.SetActive(false);

    void ShowCoinsShort() => Tip?.initCompent(GameTipUICtr.CoinsShortType, "金币不足", "+10000", null);

    static void Report(string id, int driver) => SDKManager.Instance.EventReporting(id, driver);

    static void SetPortrait(GameObject item, string path, string head)
    {
        if (RowParts.Part<Image>(item, path) is { } image)
            ResourcesTool.Instance.LoadSprite(PortraitSprite(head), image, setNativeSize: false);
    }

    static string Whole(float value) => Numbers.Text((int)value);
}
