/*
 * Tests the challenge list page: the order of its tasks, the class filter, what a card shows, when
 * it is locked, and where touching it leads. Each test opens the page in its own FrontPagesGame,
 * then either reads the data behind the list or finds a card through the ChallengeRows helpers and
 * touches it. The list keeps rows just for the entries in view, so a test that needs a card
 * further down filters or scrolls first. Outcomes are read from the open pages, the event journal
 * and the recorded reports.
 */
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Records;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Run.Scenes;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Pages.Front.Challenge;
using static Haulage.Game.Tests.UI.Pages.Front.Challenge.ChallengeRows;

namespace Haulage.Game.Tests.UI.Pages.Front.Challenge;

public sealed class ChallengeListTests : IDisposable
{
    readonly FrontPagesGame game = new();

    public void Dispose() => game.Dispose();

    ChallengeUICtr List() => game.Open<ChallengeUICtr>(UINameEnum.Challenge);

    /// <summary>
    /// Reads the list's data and not its rows, so entries out of view are included, in list order.
    /// </summary>
    static int[] Ids(ChallengeUICtr page) => [.. page.TasksLits!.Datas.Select(e => ((ChallengeItemData)e!).Id)];

    /// <summary>
    /// Gives null, despite the operator, while the entry is out of view, so bring the card into
    /// view before asking for it.
    /// </summary>
    static GameObject Card(ChallengeUICtr page, int id) => Row(page.TasksLits!, e => ((ChallengeItemData)e!).Id == id)!;

    /// <summary>Unfolds the class filter and touches the option, as a player does.</summary>
    void Choose(ChallengeUICtr page, int option)
    {
        // The options can be touched only after the filter has unfolded, hence the wait between
        // the two clicks.
        game.ClickOn((RectTransform)page.SelectionList!.Transform);
        game.Wait(0.3);
        game.ClickOn((RectTransform)page.SelectionList.SuperScaleView!.UseItemList[option].Transform);
        game.Wait(0.1);
    }

    /// <summary>
    /// Heavy 1, 2, 16, 19, 20 alternate with micro 7, 8, 9, 10, 13, five of each, so neither has
    /// any to spare. A challenge's number is not its row plus one throughout: row 12 holds
    /// challenge 16 and row 15 challenge 13.
    /// </summary>
    [Fact]
    public void All_twenty_challenges_open_the_list_heavy_and_micro_taking_turns()
    {
        var page = List();

        // The table rows 0, 6, 1, 7, 12, 8, 18, 9, 19, 15, then the medium and the light rows.
        Assert.Equal([1, 7, 2, 8, 16, 9, 19, 10, 20, 13, 3, 4, 15, 17, 18, 5, 6, 11, 12, 14], Ids(page));
    }

    /// <summary>
    /// Option 0 shows all classes, and the others are one above the class number: micro is class 0
    /// and option 1, heavy is class 3 and option 4.
    /// </summary>
    [Theory]
    [InlineData(4, "重卡", new[] { 1, 2, 16, 19, 20 })]
    [InlineData(1, "微卡", new[] { 7, 8, 9, 10, 13 })]
    [InlineData(0, "全部", new[] { 1, 7, 2, 8, 16, 9, 19, 10, 20, 13, 3, 4, 15, 17, 18, 5, 6, 11, 12, 14 })]
    public void The_class_filter_keeps_the_list_order(int option, string title, int[] ids)
    {
        var page = List();

        Choose(page, option);

        Assert.Equal(ids, Ids(page));
        Assert.Equal(title, page.SelectionList!.Title!.Content);
        Assert.False(page.SelectionList.SuperScaleView!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Builds a task by hand. The tests vary its number, class and stars; the goods are borrowed
    /// from table row 0 so that the task has real ones.
    /// </summary>
    static ChallengeItemData Task(int id, GameEnum.CarType type, int stars = 2) =>
        new(id, stars, (int)type, 1000, 0, ChallengeItemData.FromTable(0).GoodsData, 9999, "", "");

    /// <summary>
    /// The expected numbers are positions in the class array, because the test numbers its tasks by
    /// index. In the first case micro tasks 1 and 3 lead, then comes the middle one, 2, and the
    /// small one, 0, is last.
    /// </summary>
    public static TheoryData<GameEnum.CarType[], int[]> Orders => new()
    {
        // No heavy task: the micro ones lead.
        { [GameEnum.CarType.TruckSmall, GameEnum.CarType.TruckMicro, GameEnum.CarType.TruckMiddle, GameEnum.CarType.TruckMicro], [1, 3, 2, 0] },
        // More heavy than micro: the spare heavy tasks follow one another before the rest.
        { [GameEnum.CarType.TruckHeavy, GameEnum.CarType.TruckHeavy, GameEnum.CarType.TruckMicro, GameEnum.CarType.TruckHeavy, GameEnum.CarType.TruckSmall], [0, 2, 1, 3, 4] },
        // A task of no known class is left out.
        { [GameEnum.CarType.TruckMicro, (GameEnum.CarType)4, GameEnum.CarType.TruckHeavy], [2, 0] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Heavy_and_micro_tasks_take_turns_however_many_there_are(GameEnum.CarType[] classes, int[] order)
    {
        var tasks = classes.Select((type, i) => Task(i, type)).ToList();

        Assert.Equal(order, ChallengeOrder.Interleave(tasks).Select(t => t.Id));
    }

    /// <summary>
    /// Two stars read as easy, three as normal, four and five as hard. Six is beyond the known
    /// range and falls back to easy.
    /// </summary>
    [Theory]
    [InlineData(2, "简单", "#008B3E")]
    [InlineData(3, "普通", "#6D00A6")]
    [InlineData(4, "困难", "#C82327")]
    [InlineData(5, "困难", "#C82327")]
    [InlineData(6, "简单", "#008B3E")]
    public void A_card_reads_its_stars_as_a_difficulty_in_colour(int stars, string word, string color)
    {
        var page = List();

        // Replacing the data with a single task sets its stars and puts its card in view.
        page.TasksLits!.SetDatas([Task(1, GameEnum.CarType.TruckMicro, stars)]);

        var level = TextIn(Card(page, 1), ChallengeUICtr.LevelName);
        Assert.Equal(word, level.Content);
        Assert.Equal(Color.Html(color), level.Color);
    }

    [Fact]
    public void A_card_shows_its_reward_class_and_number()
    {
        var page = List();

        var card = Card(page, 7);

        Assert.Equal("5600", TextIn(card, ChallengeUICtr.CoinText).Content);
        Assert.Equal("微卡", TextIn(card, ChallengeUICtr.ClassText).Content);
        Assert.Equal("挑战 7", TextIn(card, ChallengeUICtr.NumberText).Content);
    }

    [Fact]
    public void Without_a_truck_of_the_class_a_challenge_is_locked()
    {
        var page = List();

        Assert.False(Part(Card(page, 7), ChallengeUICtr.LockName).ActiveSelf);
        Assert.True(Part(Card(page, 1), ChallengeUICtr.LockName).ActiveSelf);
        Assert.False(Part(Card(page, 1), ChallengeUICtr.LockName).Transform.Find(ChallengeUICtr.LockMark)!.GameObject.ActiveSelf);

        // Truck 9 is a heavy one, and a truck away on a job still counts as owned. Refresh makes
        // the cards read the save again.
        Own(9, Game.Data.Progress.OwnedStage.Away);
        page.TasksLits!.Refresh();
        Assert.False(Part(Card(page, 1), ChallengeUICtr.LockName).ActiveSelf);
    }

    [Fact]
    public void A_lock_offers_a_trial_in_the_class_base_truck_with_no_strength_saved()
    {
        var page = List();
        // Option 3 is class 2, the middle trucks. Challenge 3 stands eleventh in the full list,
        // and the filter moves it to the front, where its card can be touched.
        Choose(page, 3);

        game.ClickOn(Rect(Card(page, 3), ChallengeUICtr.LockName));

        var run = game.Journal.Single(e => e.StartsWith(EventNameEnum.PlayGame, StringComparison.Ordinal));
        Assert.StartsWith("PlayGame ChallengeDemo,", run);
        var (id, parameters) = Assert.Single(game.Reports);
        Assert.Equal("TryChallengChallenge3", id);
        Assert.Equal("Challenge", parameters["Mode"]);
        Assert.Equal(3, parameters["Level"]);
        // The class is reported as text but the level as a number, so the two expected values
        // differ in type.
        Assert.Equal("2", parameters["CarType"]);
        Assert.True(game.IsOpen(UINameEnum.Challenge));
    }

    [Fact]
    public void The_trial_carries_the_task_and_the_base_truck_as_saved()
    {
        object?[]? heard = null;
        Game.Foundation.Events.EventManager.Instance.AddListener(EventNameEnum.PlayGame, args => heard = args);
        var page = List();
        Choose(page, 3);

        game.ClickOn(Rect(Card(page, 3), ChallengeUICtr.LockName));

        Assert.NotNull(heard);
        Assert.Equal(GameEnum.TaskMode.ChallengeDemo, PlayGameArgs.Mode(heard));
        Assert.Equal(3, ((ChallengeItemData)PlayGameArgs.Task(heard)!).Id);
        var record = PlayGameArgs.Record(heard)!;
        Assert.Equal("TruckMiddle", record.CarEntityData.Name);
        // The trial leaves strength at 0, whereas the start page puts in 100 when no strength is
        // saved.
        Assert.Equal(0, record.OtherGameData.Strength);
    }

    [Fact]
    public void Touching_a_card_opens_the_start_page_with_its_challenge()
    {
        var page = List();

        game.ClickOn(Rect(Card(page, 7), "Info"));
        game.Wait(0.5);

        var start = game.Page<ChallengerWorkUICtr>(UINameEnum.ChallengerWorkUI);
        // Challenge 7 is for class 0, micro, and the page proposes truck 0, which is owned from
        // the start.
        Assert.Equal(7, start.currMapId);
        Assert.Equal(0, start.MapCarType);
        Assert.Equal(0, start.currChoseCar);
    }

    [Fact]
    public void The_cards_scroll_sideways_by_drag_and_by_wheel_and_the_later_ones_are_filled_in()
    {
        var page = List();
        // Challenge 14 is last in the list, so it has no row until the list is scrolled.
        Assert.Null(Row(page.TasksLits!, e => ((ChallengeItemData)e!).Id == 14));

        game.Game.Drag(ChallengeUICtr.ListName, new System.Numerics.Vector2(-3000, 0));
        game.Wait(1);
        Assert.Equal("9500", TextIn(Card(page, 12), ChallengeUICtr.CoinText).Content);
        Assert.NotNull(Row(page.TasksLits!, e => ((ChallengeItemData)e!).Id == 14));
        Assert.Null(Row(page.TasksLits!, e => ((ChallengeItemData)e!).Id == 1));

        var at = game.Game.PointOf(ChallengeUICtr.ListName);
        // Negative wheel steps move back towards the start, and 120 of them undo the long drag, so
        // challenge 1 has a row again.
        for (var i = 0; i < 120; i++)
            game.World.Input.Enqueue(new Engine.Input.WheelInput(at, new System.Numerics.Vector2(0, -1)));
        game.Wait(0.5);
        Assert.Equal("24000", TextIn(Card(page, 1), ChallengeUICtr.CoinText).Content);
    }

    [Fact]
    public void The_back_button_and_escape_close_the_list_but_escape_closes_a_start_page_over_it_first()
    {
        List();
        game.Game.Click(MainTopBox.BackButton);
        game.Wait(0.2);
        Assert.False(game.IsOpen(UINameEnum.Challenge));

        var page = List();
        game.ClickOn(Rect(Card(page, 7), "Info"));
        game.Wait(0.5);
        game.Game.Tap(Engine.Input.Key.Escape);
        game.Wait(0.2);
        // One Escape closes the upper page alone; the list needs a second one.
        Assert.Equal((false, true), (game.IsOpen(UINameEnum.ChallengerWorkUI), game.IsOpen(UINameEnum.Challenge)));
        game.Game.Tap(Engine.Input.Key.Escape);
        game.Wait(0.2);
        Assert.False(game.IsOpen(UINameEnum.Challenge));
    }
}
