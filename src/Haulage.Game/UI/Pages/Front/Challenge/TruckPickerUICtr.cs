using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Pages.Run;
using Haulage.Game.UI.Widgets;

namespace Haulage.Game.UI.Pages.Front.Challenge;

/// <summary>
/// What the two truck pickers share: the owned trucks of one class as rows, a question before a
/// truck is taken, and the answer over the bus to the page that asked, before the picker closes.
/// </summary>
public abstract class TruckPickerUICtr : UIPage
{
    public const string ListName = "ch_SelectBox";
    public const string CloseButton = "ch_CloseBtn";
    public const string NameText = "WokerName";
    public const string HeadImage = "ch_ItemHead";
    public const string RowButton = "EventBtn";
    public const string RowButtonText = "Text";
    public const string StageText = "CarStage";

    public const string ConfirmTitle = "提示";
    public const string ConfirmContent = "是否选择该车辆";

    /// <summary>The in-page dialog as a question with cancel and confirm.</summary>
    public const int ConfirmType = 1;

    /// <summary>The answer's side: the challenge start page; 0 and 1 are the send-to-work page's two sections.</summary>
    public const int ChallengeSide = 2;

    /// <summary>A row's state: the truck can go.</summary>
    public const int Ready = 0;

    /// <summary>A truck's small picture, by its catalogue row.</summary>
    public static string CarIconSprite(int truck) => "Icon/CarIcon/" + CarMessage.MiniHead[truck];

    public SuperScaleView? Ch_SelectBox;

    /// <summary>The side to answer with; -1 until opened.</summary>
    public int CurrBtnType = -1;

    /// <summary>The truck class listed, 0 micro to 3 heavy; -1 until opened.</summary>
    public int CurrMapTypeId = -1;

    /// <summary>The picker's own page name, under which it closes itself.</summary>
    protected abstract string PageName { get; }

    protected override void Init()
    {
        base.Init();
        Ch_SelectBox = GetUIComponentByName<SuperScaleView>(ListName);
    }

    protected override void InitView()
    {
        base.InitView();
        ScaleAnimi();
    }

    /// <summary>Opens with [class, side].</summary>
    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        CurrMapTypeId = PageArgs.Int(args, 0);
        CurrBtnType = PageArgs.Int(args, 1);
        ShowTrucks();
    }

    /// <summary>Back on top after a station page: a repaired or refuelled truck shows its new state.</summary>
    public override void OnReShow(object?[] args)
    {
        base.OnReShow(args);
        ShowTrucks();
    }

    public void ch_CloseBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.CloseUI(PageName);

    /// <summary>
    /// Sets the row's texts and button for the truck and gives the row's state; a state other than
    /// <see cref="Ready"/> sends the button to <see cref="OpenStation"/> instead of the question.
    /// </summary>
    protected abstract int RowRules(GameObject row, int truck, CarEntityData record);

    /// <summary>Where a truck that cannot go is sent to be made fit.</summary>
    protected virtual void OpenStation(int state, CarEntityData record) { }

    void ShowTrucks()
    {
        if (Ch_SelectBox is not { } list)
            return;
        list.RenderHandler = RenderRow;
        list.SetDatas(JsonToPrefabs.GetUnlockCar(CurrMapTypeId));
    }

    void RenderRow(GameObject row, int index, object? data)
    {
        var record = (CarEntityData)data!;
        if (RowParts.Within<Text>(row, NameText) is { } name)
            name.Content = record.CarName;
        var truck = JsonToPrefabs.GetCarIndex(record.CarName);
        if (truck >= 0 && RowParts.Part<Image>(row, HeadImage) is { } head)
            ResourcesTool.Instance.LoadSprite(CarIconSprite(truck), head, setNativeSize: false);
        var state = RowRules(row, truck, record);
        if (RowParts.Part<Button>(row, RowButton) is not { } button)
            return;
        button.RemoveAllListeners();
        if (state == Ready)
            button.AddListener(() => Confirm(truck));
        else
            button.AddListener(() => OpenStation(state, record));
    }

    void Confirm(int truck)
    {
        if (GetUIComponentByName<GameTipUICtr>(UINameEnum.GameTipUI) is not { } tip)
            return;
        tip.initCompent(ConfirmType, ConfirmTitle, ConfirmContent, () =>
        {
            tip.GameObject.SetActive(false);
            var answer = CurrBtnType == ChallengeSide ? EventNameEnum.SendChallengerWork : EventNameEnum.SendCarWork;
            EventManager.Instance.Brocasts(answer, truck, CurrBtnType);
            GameUICtr.Instance.CloseUI(PageName);
        });
    }
}
