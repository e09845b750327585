using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Platform.Ads;
using Haulage.Game.Run.Scenes;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Widgets;
using static Haulage.Game.Foundation.Settings.GameEnum;

namespace Haulage.Game.UI.Pages.Front.Challenge;

/// <summary>
/// The challenge list "Box_ChallengeUI": the twenty challenges as cards, filtered by truck class,
/// each with its course, reward, class and difficulty. A challenge for a class the player owns no
/// truck of is locked, and its lock offers a trial in the class's base truck.
/// </summary>
public sealed class ChallengeUICtr : MainTopBoxPage
{
    public const string Title = "任务";
    public const string ListName = "challenge_SelectBox";
    public const string FilterName = "challenge_SelectList";

    public const string CoinText = "coin";
    public const string ClassIcon = "cartypeIcon";
    public const string ClassText = "cartype";
    public const string LevelName = "level";
    public const string LockName = "lockMap";
    public const string LockMark = "Image/Image";

    /// <summary>The challenge's number on its card, over the course picture.</summary>
    public const string NumberText = "mapNo";

    public const string TrialReport = "TryChalleng";
    public const string ReportMode = "Challenge";

    /// <summary>The player's strength for a trial when none has been saved.</summary>
    public const int TrialStrength = 0;

    public static string ClassIconSprite(int carType) => "Icon/CarType/" + Numbers.Text(carType);

    /// <summary>What a card's number badge reads.</summary>
    public static string NumberLabel(int id) => "挑战 " + Numbers.Text(id);

    protected override string BarTitle => Title;
    protected override Action? BarBack => () => GameUICtr.Instance.CloseUI(UINameEnum.Challenge);

    public SuperScaleView? TasksLits;
    public SelectionListComponent? SelectionList;

    // The course picture each card was laid out with, shown until (and unless) the task's own arrives.
    readonly Dictionary<Image, Sprite?> covers = [];

    protected override void Init()
    {
        base.Init();
        TasksLits = GetUIComponentByName<SuperScaleView>(ListName);
        SelectionList = GetUIComponentByName<SelectionListComponent>(FilterName);
    }

    protected override void InitView()
    {
        base.InitView();
        TasksLits?.RenderHandler += TaskListRander;
        if (SelectionList is null)
            return;
        SelectionList.SelectHandle += SelectHandle;
        InitSelectList();
    }

    /// <summary>The five filters; choosing the first lists every challenge.</summary>
    public void InitSelectList() => SelectionList?.SetDatas(CarTypeItemData.Filters());

    public void SelectHandle(SelectionItemData option)
    {
        if (option is CarTypeItemData filter)
            TasksLits?.SetDatas(GetTypeData(filter.CarType));
    }

    /// <summary>The challenges of the class in the list's order, or all of them for -1.</summary>
    public static List<ChallengeItemData> GetTypeData(int type) =>
        [.. ChallengeOrder.FullOrder().Where(t => type == JsonToPrefabs.EveryClass || t.CarType == type)];

    void TaskListRander(GameObject row, int index, object? data)
    {
        var task = (ChallengeItemData)data!;
        SetText(row, CoinText, Numbers.Text(task.Coin));
        SetText(row, NumberText, NumberLabel(task.Id));
        if (row.GetComponent<Image>() is { } picture)
            ShowCourse(task.ImageUrl, picture);
        if (RowParts.Part<Image>(row, ClassIcon) is { } classIcon)
            ResourcesTool.Instance.LoadSprite(ClassIconSprite(task.CarType), classIcon, setNativeSize: true);
        SetText(row, ClassText, JsonToPrefabs.GetCarStr(task.CarType));
        if (RowParts.Within<Text>(row, LevelName) is { } level)
            (level.Content, level.Color) = ChallengeDifficulty.Of(task.Stars);

        var locked = JsonToPrefabs.ChallengeCurrCanUserCar(task.CarType) == JsonToPrefabs.NoTruck;
        var lockMap = RowParts.Part(row, LockName);
        lockMap?.SetActive(locked);
        lockMap?.Transform.Find(LockMark)?.GameObject.SetActive(false);

        if (row.GetComponent<Button>() is { } open)
        {
            open.RemoveAllListeners();
            open.AddListener(() => GameUICtr.Instance.OpenUI(UINameEnum.ChallengerWorkUI, task));
        }
        if (lockMap?.GetComponent<Button>() is { } trial)
        {
            trial.RemoveAllListeners();
            trial.AddListener(() => Trial(task));
        }
    }

    /// <summary>A run in the class's base truck, as saved, for a player who owns none of the class.</summary>
    static void Trial(ChallengeItemData task)
    {
        var truck = JsonToPrefabs.GetGoodsIndex(BaseCarManager.Name[task.CarType], CarMessage.Name);
        var strength = PlayerPreDataManager.GetIntKeyValue(PlayerPreDataKey.UserStrength, TrialStrength);
        var record = new GamingData(JsonToPrefabs.GetCarData(truck), new OtherGameData(strength));
        EventManager.Instance.Brocasts(EventNameEnum.PlayGame, PlayGameArgs.Of(TaskMode.ChallengeDemo, task, record));
        SDKManager.Instance.EventReporting(TrialReport + ReportMode + Numbers.Text(task.Id), 0, new Dictionary<string, object>
        {
            ["Mode"] = ReportMode,
            ["Level"] = task.Id,
            ["CarType"] = Numbers.Text(task.CarType),
        });
    }

    /// <summary>The card shows the task's own course picture once it has loaded, and keeps its laid-out one if there is none.</summary>
    void ShowCourse(string path, Image picture)
    {
        if (!covers.TryGetValue(picture, out var cover))
            covers[picture] = cover = picture.Sprite;
        picture.Sprite = cover;
        PutCourse(path, picture).LogFaults();
    }

    static async Task PutCourse(string path, Image picture)
    {
        var sprite = await ResourcesTool.Instance.LoadAssets<Sprite>(ResourcesTool.SpriteAddress(path)).Inline();
        if (sprite is not null && !picture.IsDestroyed)
            picture.Sprite = sprite;
    }

    static void SetText(GameObject row, string name, string content)
    {
        if (RowParts.Within<Text>(row, name) is { } text)
            text.Content = content;
    }
}
