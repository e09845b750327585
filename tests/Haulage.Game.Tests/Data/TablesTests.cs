/*
 * Guards the data tables, which are parallel arrays: one row is the same index taken from every
 * column, so a missing entry would shift or cut off the rows after it. Reflection checks column
 * lengths, and further tests check that names used to join tables are distinct and can be found,
 * and that chosen rows hold the expected figures. No game is created, since the look-ups used here
 * work on the tables alone.
 */
using System.Reflection;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;

namespace Haulage.Game.Tests.Data;

public sealed class TablesTests
{
    /// <summary>
    /// A table that gains or loses rows needs its count changed here, in step with every one of its
    /// columns.
    /// </summary>
    public static TheoryData<Type, int> Tables => new()
    {
        { typeof(CarMessage), 12 },
        { typeof(CarMaxPower), 4 },
        { typeof(CarColorMessage), 6 },
        { typeof(CarHubMessage), 4 },
        { typeof(BaseCarManager), 4 },
        { typeof(Company), 26 },
        { typeof(DirverMessage), 12 },
        { typeof(NormalTask), 16 },
        { typeof(ChangeTask), 20 },
        { typeof(GoodsManager), 16 },
        { typeof(ChallengerGoods), 16 },
        { typeof(SignMessage), 7 },
        { typeof(LuckBoxMessage), 8 },
        { typeof(DirverPower), 100 },
        { typeof(RepairPower), 100 },
        { typeof(ChangePower), 100 },
        { typeof(ShopMessage), 12 },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_column_has_one_entry_per_row(Type table, int rows)
    {
        // A static class is abstract to reflection and cannot be created, so its columns are read
        // without an instance. The other tables hold instance fields and need one.
        var instance = table.IsAbstract ? null : Activator.CreateInstance(table);
        var columns = table.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance)
            .Where(f => f.FieldType.IsArray)
            .ToList();

        // Assert.All passes on an empty list, so a table whose columns were no longer public array
        // fields would otherwise go unnoticed.
        Assert.NotEmpty(columns);
        Assert.All(columns, c => Assert.Equal(rows, ((Array)c.GetValue(c.IsStatic ? null : instance)!).Length));
    }

    /// <summary>
    /// Saved records find their row by name and a look-up returns the first match, so a duplicate
    /// name would make the later row unreachable.
    /// </summary>
    [Fact]
    public void Names_that_join_records_to_rows_are_distinct()
    {
        Assert.Equal(12, CarMessage.Name.Distinct().Count());
        Assert.Equal(12, CarMessage.carname.Distinct().Count());
        Assert.Equal(12, DirverMessage.drivername.Distinct().Count());
        Assert.All(DirverMessage.drivername, n => Assert.Equal(2, n.Length));
        Assert.All(CarMessage.carname, n => Assert.InRange(n.Length, 4, 10));
    }

    [Fact]
    public void Every_task_finds_its_cargo_and_its_truck_class()
    {
        Assert.All(NormalTask.goods, g => Assert.Contains(g, GoodsManager.NickName));
        Assert.All(ChangeTask.goods, g => Assert.Contains(g, ChallengerGoods.NickName));
        // An unknown class text gives 4, which falls outside this range and fails.
        Assert.All(NormalTask.carrequirement.Concat(ChangeTask.carrequirement), c => Assert.InRange(JsonToPrefabs.GetCarEnum(c), 0, 3));
        Assert.All(BaseCarManager.Name, n => Assert.Contains(n, CarMessage.Name));
    }

    [Fact]
    public void Rows_hold_their_own_trucks_figures()
    {
        Assert.Equal(("轻卡", "370"), (CarMessage.type[5], CarMessage.Truckfuelvolume[5]));
        Assert.Equal(("重卡", "24"), (CarMessage.type[11], CarMessage.MaxSpeed[11]));
        Assert.Equal(2, JsonToPrefabs.GetGoodsIndex("yellow", CarColorMessage.Name));
        Assert.Equal(3, JsonToPrefabs.GetGoodsIndex("lungu4", CarHubMessage.Name));
        // Name and path sit in separate columns, so this also shows that the two are aligned.
        Assert.Equal("Goods/Goat", GoodsManager.url[JsonToPrefabs.GetGoodsIndex("山羊", GoodsManager.NickName)]);
        Assert.Equal("Goods/FrozenFish", GoodsManager.url[13]);
        Assert.Equal(("Apple", "1000"), (ChallengerGoods.Name[11], ChallengerGoods.mass[11]));
        // These ids run downwards, so a row number cannot be used as an id here. The range covers
        // rows 12 to 15.
        Assert.Equal(["16", "15", "14", "13"], ChangeTask.Level[12..16]);
        Assert.Equal(("7", "1"), (SignMessage.Id[6], SignMessage.Type[6]));
    }

    [Fact]
    public void Company_experience_adds_up_to_three_hundred_before_the_last_level()
    {
        // The last entry is left out because no level follows it. The 300 matches the total at
        // which the company level reaches row 25.
        Assert.Equal(300, Company.CompanyExp[..^1].Sum(e => int.Parse(e, System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Equal(("个体户", "集团"), (Company.CompanyScope[0], Company.CompanyScope[^1]));
    }

    [Fact]
    public void Every_condition_a_delegated_job_takes_lies_between_a_tenth_and_a_fifth()
    {
        // The four wear columns are checked as one list; both bounds are allowed.
        var wear = DirverMessage.Carwear_1.Concat(DirverMessage.Carwear_2).Concat(DirverMessage.Carwear_3).Concat(DirverMessage.Carwear_4);

        Assert.All(wear, w => Assert.InRange(w, 0.1f, 0.2f));
    }

    /// <summary>
    /// The level is the row plus one and the cost is 200 times the level: row 98 is level 99, and
    /// 99 × 200 = 19800.
    /// </summary>
    [Theory]
    [InlineData(0, "1", "200")]
    [InlineData(98, "99", "19800")]
    [InlineData(99, "100", "20000")]
    public void The_three_powers_share_one_price_list(int row, string level, string cost)
    {
        var driving = new DirverPower();
        var repair = new RepairPower();
        var third = new ChangePower();

        Assert.Equal((level, cost), (driving.DriveLevel[row], driving.DriveCost[row]));
        Assert.Equal((level, cost), (repair.RepairLevel[row], repair.RepairCost[row]));
        Assert.Equal((level, cost), (third.changeLevel[row], third.changeCost[row]));
    }

    /// <summary>
    /// The row number is also part of the saved licence key, so moving this row would hand its
    /// licence to another one.
    /// </summary>
    [Fact]
    public void The_army_licence_is_row_nine_at_forty_thousand()
    {
        var licences = new ShopMessage();

        Assert.Equal(("军队", "40000"), (licences.Licensetype[9], licences.price[9]));
    }
}
