using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Platform.Ads;
using Haulage.Game.UI.Framework;

namespace Haulage.Game.UI.Pages.Front.Day;

/// <summary>
/// One row of the day-task page: the task, then its slot's state read afresh from the job record.
/// Every button is bound anew at each render, to the job record that render saw.
/// </summary>
static class DayTaskRow
{
    public const string WorkingStage = "运输中";
    public const string DoneStage = "已完成";

    /// <summary>Stars a row has room for.</summary>
    const int StarSlots = 5;
    const float MillisecondsPerSecond = 1000;

    public static void Render(NormalUICtr page, GameObject item, DayTaskItemData task)
    {
        var resources = ResourcesTool.Instance;
        if (Image(item, "cartypeIcon") is { } badge)
            resources.LoadSprite(NormalUICtr.CarTypeSprite(task.CarType), badge, setNativeSize: true);
        SetText(item, "cartype", JsonToPrefabs.GetCarStr(task.CarType));
        if (Image(item, "goodsIcon") is { } goods)
            resources.LoadSprite(task.GoodsData.IconUrl, goods, setNativeSize: true);
        SetText(item, "goods", task.GoodsData.NickName + " | " + task.GoodsData.MassText);
        SetText(item, "coin", Numbers.Text(task.Coin));
        SetText(item, "to", NormalTask.StartingPoint[task.Id - 1]);
        SetText(item, "de", NormalTask.End[task.Id - 1]);
        Stars(item, task.Stars);

        var job = JsonToPrefabs.GetMapDataPrefabs(task.Id);
        var lockMap = Child(item, "lockMap");
        var working = Child(item, "Working");
        if (job.DirverId == MapDataPrefabs.NoDriver)
        {
            working?.SetActive(false);
            var locked = JsonToPrefabs.GetUnlockCar(task.CarType).Count == 0;
            lockMap?.SetActive(locked);
            if (locked)
            {
                SetText(item, "lockMap/Text", "需要" + JsonToPrefabs.GetCarStr(task.CarType) + "解锁");
                Bind(item, "lockMap/GoBuyCar", () => page.OpenShowroom(UINameEnum.CarShop));
            }
        }
        else
        {
            lockMap?.SetActive(false);
            working?.SetActive(true);
            Working(page, item, task, job);
        }
        Bind(item, null, () =>
        {
            if (job.DirverId == MapDataPrefabs.NoDriver)
                GameUICtr.Instance.OpenUI(UINameEnum.GameWokingUI, task);
        });
    }

    static void Working(NormalUICtr page, GameObject item, DayTaskItemData task, MapDataPrefabs job)
    {
        if (Image(item, "Working/Header") is { } header)
            ResourcesTool.Instance.LoadSprite(NormalUICtr.DriverHeadSprite(DirverMessage.HeadIcon[job.DirverId]), header, setNativeSize: false);
        SetText(item, "Working/DriverName", DirverMessage.drivername[job.DirverId]);
        var now = JsonToPrefabs.DataTimeToTimestamp();
        var running = now < job.MapTime;
        SetText(item, "Working/WorkStage", running ? WorkingStage : DoneStage);
        Child(item, "Working/Worked")?.SetActive(!running);
        Child(item, "Working/WorkingUI")?.SetActive(running);
        if (running)
        {
            SetText(item, "Working/WorkingUI/Text", Tool.SecondToString(SecondsLeft(job.MapTime - now)));
            Bind(item, "Working/WorkingUI/CannelWork", () => GameUICtr.Instance.OpenUI(UINameEnum.Confirm, job));
            Bind(item, "Working/WorkingUI/VideoWork", () =>
                SDKManager.Instance.ShowVideoOrTip(() => Collect(page, task, job), page.Tip));
        }
        else
            Bind(item, "Working/Worked/GetAwardsBtn", () => Collect(page, task, job));
    }

    /// <summary>Whole seconds to the nearest, a half to the even neighbour (61.5 s shows as 62).</summary>
    public static int SecondsLeft(long milliseconds) => (int)MathF.Round(milliseconds / MillisecondsPerSecond, MidpointRounding.ToEven);

    // By a video's reward the page may have closed, or the row show another task: every shown row
    // is rendered again with its own entry.
    static void Collect(NormalUICtr page, DayTaskItemData task, MapDataPrefabs job)
    {
        if (DayJob.Collect(job, task.Coin) && !page.IsDestroyed)
            page.TasksLits?.Refresh();
    }

    static void Stars(GameObject item, int stars)
    {
        if (Child(item, "bottom")?.Transform is not { } bottom)
            return;
        for (var k = 0; k < Math.Min(StarSlots, bottom.ChildCount); k++)
            if (bottom.GetChild(k).GameObject.GetComponent<Image>() is { } star)
                ResourcesTool.Instance.LoadSprite(k < stars ? NormalUICtr.StarSprite : NormalUICtr.StarOffSprite, star, setNativeSize: false);
    }

    /// <summary>The button at the path (the row's own for null), with this action alone.</summary>
    static void Bind(GameObject item, string? path, Action action)
    {
        var target = path is null ? item : Child(item, path);
        if (target?.GetComponent<Button>() is not { } button)
            return;
        button.RemoveAllListeners();
        button.AddListener(action);
    }

    static Image? Image(GameObject item, string path) => Child(item, path)?.GetComponent<Image>();

    /// <summary>The object at the path, whose first name may lie at any depth of the row.</summary>
    static GameObject? Child(GameObject item, string path)
    {
        var parts = path.Split('/', 2);
        var first = Tool.FindGameObjectByName(parts[0], item);
        return parts.Length == 1 || first is null ? first : first.Transform.Find(parts[1])?.GameObject;
    }

    static void SetText(GameObject item, string path, string content)
    {
        if (Child(item, path)?.GetComponent<Text>() is { } text)
            text.Content = content;
    }
}
