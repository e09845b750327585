using Haulage.Engine.Scenes;
using Haulage.Game.Data.Records;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Timers;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Widgets;

namespace Haulage.Game.UI.Pages.Front.Day;

/// <summary>
/// The day-task page "Box_NormalUI": the eight day tasks, filtered by truck class, each free,
/// locked for want of a truck, running with its countdown, or done. Rows are worked out from the
/// saved progress at every render, once a second and whenever the page is on top again.
/// </summary>
public sealed class NormalUICtr : MainTopBoxPage
{
    public const string TopBoxName = nameof(Boxes.MainTopBox);
    public const string ListName = "normal_SelectBox";
    public const string FilterName = "normal_SelectList";
    public const string Title = "任务";

    /// <summary>The rows tick over once a second.</summary>
    const int RefreshMilliseconds = 1000;

    protected override string BarTitle => Title;
    protected override Action? BarBack => () => GameUICtr.Instance.CloseUI(UINameEnum.Normal);

    public SuperScaleView? TasksLits;
    public SelectionListComponent? SelectionList;

    /// <summary>The class badge of a truck class.</summary>
    public static string CarTypeSprite(int carType) => "Icon/CarType/" + Foundation.Tools.Numbers.Text(carType);

    public const string StarSprite = "NormalUI/icon_star";
    public const string StarOffSprite = "NormalUI/icon_staroff";

    /// <summary>A driver's portrait on a running row.</summary>
    public static string DriverHeadSprite(string headIcon) => "DirverUI/" + headIcon;

    protected override void Init()
    {
        base.Init();
        TasksLits = GetUIComponentByName<SuperScaleView>(ListName);
        SelectionList = GetUIComponentByName<SelectionListComponent>(FilterName);
    }

    protected override void InitView()
    {
        base.InitView();
        if (TasksLits is not null)
            TasksLits.RenderHandler += TaskListRander;
        if (SelectionList is not null)
            SelectionList.SelectHandle += SelectHandle;
        InitSelectList();
    }

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        TimeManager.Instance.Loop(RefreshMilliseconds, RefershLis);
    }

    public override void OnReShow(object?[] args)
    {
        base.OnReShow(args);
        TasksLits?.Refresh();
    }

    public void InitSelectList() => SelectionList?.SetDatas(CarTypeItemData.Filters());

    public void SelectHandle(SelectionItemData option) => TasksLits?.SetDatas(GetTypeData(((CarTypeItemData)option).CarType));

    /// <summary>The offered day tasks of the class in table order; all of them for -1.</summary>
    public static List<DayTaskItemData> GetTypeData(int carType) =>
        [.. Enumerable.Range(0, DayTaskItemData.Offered)
            .Select(DayTaskItemData.FromTable)
            .Where(task => carType == Data.Progress.JsonToPrefabs.EveryClass || task.CarType == carType)];

    public void RefershLis(object?[] args) => TasksLits?.Refresh();

    public void TaskListRander(GameObject item, int index, object? data)
    {
        if (data is DayTaskItemData task)
            DayTaskRow.Render(this, item, task);
    }

    /// <summary>A short message over the page, for the rows.</summary>
    internal void Tip(string content) => ShowTip(content);

    internal void OpenShowroom(string page) => SendEventToSceneManager(CtrEventEnum.OpenShowScene, page);
}
