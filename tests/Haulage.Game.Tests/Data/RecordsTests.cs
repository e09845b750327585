/*
 * Checks the objects that lists and job pages are filled from, built out of table rows by factory
 * methods or constructors. The tests compare the derived parts: asset paths made from an id or
 * cargo key, numbers parsed from table text, masses turned into tonnes, and codes turned into
 * display texts.
 */
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;

namespace Haulage.Game.Tests.Data;

public sealed class RecordsTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_day_tasks_are_the_first_eight_rows_and_a_class_filter_keeps_its_own()
    {
        // Rows count from 0 and ids from 1, so rows 0 to 7 give ids 1 to 8.
        var tasks = Enumerable.Range(0, DayTaskItemData.Offered).Select(DayTaskItemData.FromTable).ToList();
        // Row 11 lies beyond the offered tasks, yet it can still be built when asked for directly.
        var goat = DayTaskItemData.FromTable(11);

        Assert.Equal(Enumerable.Range(1, 8), tasks.Select(t => t.Id));
        Assert.Equal([5, 6], tasks.Where(t => t.CarType == 2).Select(t => t.Id));
        var first = tasks[0];
        Assert.Equal((1, 0, 9999, 4000, "Map/DayTaskMapPrefabs/lv1", ""), (first.Stars, first.CarType, first.Time, first.Coin, first.Url, first.ImageUrl));
        Assert.Equal(("Corn", "玉米", "紧急货物", 200, "Icon/Goods/Corn"), (first.GoodsData.Name, first.GoodsData.NickName, first.GoodsData.Type,
            first.GoodsData.Mass, first.GoodsData.Image));
        Assert.Equal("Goods/Goat", goat.GoodsData.Url);
    }

    [Fact]
    public void A_challenge_builds_its_cargo_addresses_from_the_cargo_key()
    {
        var challenge = ChallengeItemData.FromTable(12);
        var apples = ChallengeItemData.FromTable(8);

        // A challenge's id is not its row plus one: row 12 holds id 16, and the map path is built
        // from the id.
        Assert.Equal((16, 5, 3, 20000, 4200), (challenge.Id, challenge.Stars, challenge.CarType, challenge.Coin, challenge.Performance));
        Assert.Equal(("Map/ChallengeTaskMapPrefabs/Challenge16", "Icon/Map/zongka3"), (challenge.Url, challenge.ImageUrl));
        // One key yields three paths: the picture, the icon and the model differ only in their
        // folder.
        Assert.Equal(("BigPig", "Icon/Goods/BigPig", "Icon/GoodsIcon/BigPig", "Goods/BigPig"),
            (challenge.GoodsData.Name, challenge.GoodsData.Image, challenge.GoodsData.IconUrl, challenge.GoodsData.Url));
        Assert.Equal(("Apple", 1000), (apples.GoodsData.Name, apples.GoodsData.Mass));
    }

    /// <summary>
    /// The mass is divided by 1000 and printed without trailing zeros: 5500 gives 5.5, not 5.50.
    /// </summary>
    [Theory]
    [InlineData(1050, "1.05吨")]
    [InlineData(5500, "5.5吨")]
    [InlineData(200, "0.2吨")]
    public void A_cargo_shows_its_mass_in_tonnes(int mass, string text) =>
        Assert.Equal(text, new GoodsData("", "", "", mass, "", "", "").MassText);

    /// <summary>
    /// The grade, skill and cost come from the driver's row; the working text depends on the stage
    /// passed in.
    /// </summary>
    [Fact]
    public void A_driver_row_shows_grade_skill_and_whether_the_driver_is_away()
    {
        var resting = DriverItemData.For(4, OwnedStage.Idle);
        var away = DriverItemData.For(10, OwnedStage.Away);

        Assert.Equal(("刘洋", "touxiang_di6", "减少车辆损耗", 0.2f, 8100f, "中级司机", "等待工作", 4),
            (resting.WokerName, resting.ItemHead, resting.SkillType, resting.SkillValue, resting.CostValue, resting.WorkLevel, resting.Working, resting.DriverIndex));
        Assert.Equal(("减少委托时间", "工作中"), (away.SkillType, away.Working));
        // Code 0 has a text of its own meaning no skill, while a code outside the known ones gives
        // an empty text.
        Assert.Equal(("无", ""), (DriverItemData.SkillName("0"), DriverItemData.SkillName("3")));
    }

    [Fact]
    public void List_entries_carry_what_their_rows_show()
    {
        // The cost arrives as table text and is held as a number.
        var licence = new TransItemData("军队", "40000", 1, "icon_jundui", 9);
        var filters = CarTypeItemData.Filters();

        Assert.Equal((40000, 1, 9), (licence.ItemCost, licence.UnLock, licence.ItemIndex));
        Assert.Equal(["全部", "微卡", "轻卡", "中卡", "重卡"], filters.Select(f => f.Content));
        // The entry for all trucks uses -1, because 0 is already the micro class.
        Assert.Equal([-1, 0, 1, 2, 3], filters.Select(f => f.CarType));
    }
}
