/*
 * Covers the questions the game asks of its saved state: row look-ups, truck classes, company
 * level and scope, and which truck or driver can take a job. The helpers Truck, Experience and
 * Driver write the state through the same accessors the game uses, and the tests then ask one
 * question and compare the answer. Company level follows from experience and limits the truck
 * classes a job may use, so tests on delegated jobs depend on both. Driver times are counted back
 * from the test clock's start.
 */
using Haulage.Game.Data.Progress;

namespace Haulage.Game.Tests.Data;

public sealed class QueriesTests : IDisposable
{
    const long Hour = 3_600_000;
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Starts from the existing record so that the other fields keep their values. Leaving out the
    /// oil gives a full tank, because the record's own capacity is used.
    /// </summary>
    static void Truck(int truck, int stage, int? oil = null, float fatigue = 1)
    {
        var record = JsonToPrefabs.GetCarData(truck);
        record.CarStage = stage;
        record.Oill = oil ?? record.MaxOill;
        record.Fatigue = fatigue;
        JsonToPrefabs.SetCarData(truck, record);
    }

    /// <summary>
    /// The company level is worked out from the sum of these three marks, so a test can reach a
    /// total by any split: 2, 2 and 2 count as 6.
    /// </summary>
    static void Experience(int driving, int repair, int third)
    {
        PlayerPreDataManager.SetIntValue("DriverLevel", driving);
        PlayerPreDataManager.SetIntValue("RepairLevel", repair);
        PlayerPreDataManager.SetIntValue("ChangeLevel", third);
    }

    [Fact]
    public void Look_ups_find_the_first_matching_row_or_minus_one()
    {
        Assert.Equal(-1, JsonToPrefabs.GetGoodsIndex("TruckFlying", Haulage.Game.Data.Tables.CarMessage.Name));
        // With a duplicate entry the lower row wins.
        Assert.Equal(0, JsonToPrefabs.GetGoodsIndex("a", ["a", "b", "a"]));
        Assert.Equal(11, JsonToPrefabs.GetCarIndex("穹岭T8重卡"));
        Assert.Equal(4, JsonToPrefabs.GetDirverIndex("刘洋"));
        Assert.Equal(2, JsonToPrefabs.GetCarColorIndex("黄色"));
    }

    /// <summary>
    /// A text that names no class gives 4, one past the last real class, and not -1 as the row
    /// look-ups do.
    /// </summary>
    [Theory]
    [InlineData("微卡", 0)]
    [InlineData("重卡", 3)]
    [InlineData("", 4)]
    [InlineData("卡车", 4)]
    public void Class_numbers_of_class_texts(string text, int number) => Assert.Equal(number, JsonToPrefabs.GetCarEnum(text));

    [Theory]
    [InlineData(1, "轻卡")]
    [InlineData(4, "")]
    [InlineData(-1, "")]
    public void Class_texts_of_class_numbers(int number, string text) => Assert.Equal(text, JsonToPrefabs.GetCarStr(number));

    /// <summary>
    /// Level 1 needs 6 in total and level 2 needs 16: 5 stays at 0, 2+2+2 reaches 1, 15 is still 1.
    /// Near the top, 297 gives 24 and 300 gives 25. The last case adds up to more than an int can
    /// hold and must still end on the last row, not wrap to a negative total.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(5, 0, 0, 0)]
    [InlineData(2, 2, 2, 1)]
    [InlineData(15, 0, 0, 1)]
    [InlineData(16, 0, 0, 2)]
    [InlineData(99, 99, 99, 24)]
    // Past anything the upgrades reach, the level stops at the table's last row.
    [InlineData(100, 100, 100, 25)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue, 25)]
    public void The_company_level_spends_the_experience_row_by_row(int driving, int repair, int third, int level)
    {
        Experience(driving, repair, third);

        Assert.Equal(level, JsonToPrefabs.GetCompanyLevelIndex());
    }

    /// <summary>
    /// Short and long forms of a scope give the same rank, and both the sole trader and the
    /// unrestricted text rank 0.
    /// </summary>
    [Theory]
    [InlineData("个体户", 0)]
    [InlineData("无限制", 0)]
    [InlineData("微型", 1)]
    [InlineData("微型公司", 1)]
    [InlineData("小型公司", 1)]
    [InlineData("中型公司", 2)]
    [InlineData("大型", 3)]
    [InlineData("集团", 3)]
    [InlineData("海外", 4)]
    public void Scope_ranks(string scope, int rank) => Assert.Equal(rank, JsonToPrefabs.GetCompanyLevel(scope));

    [Fact]
    public void A_small_company_may_send_light_trucks_but_not_medium_ones()
    {
        Experience(40, 0, 0); // row 7: the first small-company level
        Truck(2, OwnedStage.Idle);
        Truck(6, OwnedStage.Idle);

        Assert.Equal(2, JsonToPrefabs.GetCurrCanUserCar(1));
        // Truck 6 is owned and idle, so it is the company's rank that refuses the job.
        Assert.Equal(JsonToPrefabs.BeyondScope, JsonToPrefabs.GetCurrCanUserCar(2));
    }

    /// <summary>
    /// The answer is a truck row or one of the refusal marks. Fuel passes at a quarter of the tank,
    /// so 45 of 180 is enough and 44 is not; condition must be above 0.15. Ownership is settled
    /// before scope: a light job gives NoTruck when no light truck is owned, and BeyondScope once
    /// an idle one is.
    /// </summary>
    public static TheoryData<string, (int Truck, int Stage, int Oil, float Fatigue)[], int, int> Jobs => new()
    {
        { "nothing owned", [], 1, JsonToPrefabs.NoTruck },
        { "the first truck as it comes", [], 0, 0 },
        { "the only micro truck is away", [(0, OwnedStage.Away, 180, 1)], 0, JsonToPrefabs.NoTruck },
        { "exactly a quarter tank passes", [(0, OwnedStage.Idle, 45, 1)], 0, 0 },
        { "condition of exactly 0.15 fails", [(0, OwnedStage.Idle, 180, 0.15f)], 0, JsonToPrefabs.NotFit },
        { "low on fuel, the full one unowned", [(0, OwnedStage.Idle, 44, 1), (1, OwnedStage.None, 225, 1)], 0, JsonToPrefabs.NotFit },
        { "the second idle truck is fit", [(0, OwnedStage.Idle, 10, 1), (1, OwnedStage.Idle, 225, 0.9f)], 0, 1 },
        { "a light truck beyond a sole trader", [(3, OwnedStage.Idle, 390, 1)], 1, JsonToPrefabs.BeyondScope },
    };

    [Theory]
    [MemberData(nameof(Jobs))]
    public void The_truck_for_a_delegated_job(string situation, (int Truck, int Stage, int Oil, float Fatigue)[] trucks, int carType, int answer)
    {
        foreach (var t in trucks)
            Truck(t.Truck, t.Stage, t.Oil, t.Fatigue);

        Assert.True(answer == JsonToPrefabs.GetCurrCanUserCar(carType), situation);
    }

    [Fact]
    public void A_challenge_may_take_a_truck_that_is_away_on_a_job()
    {
        Truck(0, OwnedStage.Away);

        Assert.Equal(0, JsonToPrefabs.ChallengeCurrCanUserCar(0));
        Assert.Equal(JsonToPrefabs.NoTruck, JsonToPrefabs.GetCurrCanUserCar(0));
        Assert.Equal(-1, JsonToPrefabs.ChallengeCurrCanUserCar(3));
        // A truck that is away still counts as owned, which leaves 11 of the 12 locked.
        Assert.Single(JsonToPrefabs.GetUnlockCar(0));
        Assert.Equal(11, JsonToPrefabs.GetLockCar(JsonToPrefabs.EveryClass).Count);
    }

    /// <summary>
    /// The stop time is set relative to the test clock's start; a negative number of hours puts it
    /// in the future.
    /// </summary>
    static void Driver(int driver, int stage, int strength, long stoppedHoursAgo)
    {
        var record = JsonToPrefabs.GetDirverData(driver);
        record.DriverStage = stage;
        record.Strength = strength;
        record.StopWorkTime = TestGame.Start.ToUnixTimeMilliseconds() - stoppedHoursAgo * Hour;
        JsonToPrefabs.SetDirverData(record);
    }

    /// <summary>
    /// For 121 hours, 121 / 60 gives 2 whole points: strength 2 becomes 4 and the stop time moves
    /// to 119 hours ago, keeping the remainder for later. Strength 6 stops at 7. A driver who is
    /// already full or away keeps both values.
    /// </summary>
    [Theory]
    // One point per 60 hours, and the return time moves on an hour per point.
    [InlineData(OwnedStage.Idle, 6, 121, 7, 119)]
    [InlineData(OwnedStage.Idle, 2, 121, 4, 119)]
    [InlineData(OwnedStage.Idle, 6, 59, 6, 59)]
    [InlineData(OwnedStage.Idle, 0, 6000, 7, 5900)] // capped at full, yet all 100 points move the time
    [InlineData(OwnedStage.Away, 2, 121, 2, 121)]
    [InlineData(OwnedStage.Idle, 7, 500, 7, 500)]
    [InlineData(OwnedStage.Idle, 2, -121, 2, -121)] // back "in the future" after the clock was set back: nothing lost
    public void A_resting_driver_regains_stamina(int stage, int strength, long stoppedHoursAgo, int regained, long stoppedHoursAgoAfter)
    {
        Driver(0, stage, strength, stoppedHoursAgo);

        // No frame runs between saving and reading, so the regained points must already be in the
        // record this read returns.
        var record = JsonToPrefabs.GetDirverData(0);

        Assert.Equal(regained, record.Strength);
        Assert.Equal(TestGame.Start.ToUnixTimeMilliseconds() - stoppedHoursAgoAfter * Hour, record.StopWorkTime);
    }

    [Fact]
    public void The_driver_for_a_job_is_hired_idle_rested_and_within_the_company_driving_power()
    {
        Driver(1, OwnedStage.Idle, 7, 0); // needs driving power 5
        Assert.Equal(-1, JsonToPrefabs.GetCurrCanUserDirver());

        Driver(0, OwnedStage.Idle, 0, 0);
        Assert.Equal(-1, JsonToPrefabs.GetCurrCanUserDirver());

        // The first argument is the driving power. At 5 it meets driver 1's need, while driver 0,
        // with no stamina, is still passed over.
        JsonToPrefabs.SetCompanyData(new CompanyPlayerPrefabs(5, 1, 1, "长路物流"));
        Assert.Equal(1, JsonToPrefabs.GetCurrCanUserDirver());
    }
}
