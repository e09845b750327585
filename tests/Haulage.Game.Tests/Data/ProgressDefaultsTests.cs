/*
 * Pins what a player sees before anything has been saved: trucks, refits, company, drivers, jobs,
 * rewards and settings. Each test gets its own game with an empty store and reads through the
 * static accessors, so the values come from the tables and built-in defaults. Two tests go further
 * and check that reading leaves the store untouched and that changed settings do not leak into the
 * next game. The last one saves a truck and follows its refits through the settings object.
 */
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Settings;

namespace Haulage.Game.Tests.Data;

public sealed class ProgressDefaultsTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_owns_the_first_truck_only_with_full_tanks_everywhere()
    {
        var first = JsonToPrefabs.GetCarData(0);
        var light = JsonToPrefabs.GetCarData(5);

        Assert.Equal((OwnedStage.Idle, "TruckMicro", 0), (first.CarStage, first.Name, first.CarType));
        // An unowned truck still has a full record: the tank equals its capacity of 370 and the
        // condition is 1, so it needs no filling when it is bought.
        Assert.Equal((OwnedStage.None, 370, 370, 1f), (light.CarStage, light.Oill, light.MaxOill, light.Fatigue));
        Assert.Equal((3000f, 0.11f, 2600f, 26f, 1800f, 18f, 2200, 0.05f), (light.Mass, light.Drag, light.MotorPower,
            light.SteeringAngle, light.BrakingTorque, light.MaxSpeed, light.rice, light.Damagedegree));
        Assert.Single(JsonToPrefabs.GetUnlockCar(JsonToPrefabs.EveryClass));
        Assert.Empty(JsonToPrefabs.GetUnlockCar(1));
        Assert.Equal("TruckMicro", JsonToPrefabs.GetCurrUserCarName());
    }

    [Fact]
    public void Paint_and_rim_zero_are_owned_and_the_others_are_priced_from_the_tables()
    {
        var grey = JsonToPrefabs.GetCarColor(4, 0);
        var blue = JsonToPrefabs.GetCarColor(4, 1);
        var rim = JsonToPrefabs.GetCarHub(4, 2);

        // The last figure is the ownership mark. Paint 0 has 1 at no cost, while paint 1 has 0 and
        // a price of 3000.
        Assert.Equal(("grey", "银色", "#878787", 0, 1), (grey.Name, grey.NickName, grey.ColorCod, grey.Spend, grey.ColorType));
        Assert.Equal((3000, 0), (blue.Spend, blue.ColorType));
        Assert.Equal(("lungu3", "Car/Part/LunGu/lungu3", "Icon/Hub/lungu3", 4000, 0), (rim.Name, rim.Url, rim.IconUrl, rim.Spend, rim.BuyType));
        Assert.Equal(1, JsonToPrefabs.GetCarHub(4, 0).BuyType);
    }

    [Fact]
    public void Company_drivers_jobs_and_daily_rewards_start_empty()
    {
        var company = JsonToPrefabs.GetCompanyData();
        var driver = JsonToPrefabs.GetDirverData(4);
        var job = JsonToPrefabs.GetMapDataPrefabs(3);

        Assert.Equal(("您的公司", 1, 1, 1), (company.CompanyName, company.DirverPowerLevel, company.ChangePowerLevel, company.RepairPowerLevel));
        Assert.Equal(("刘洋", OwnedStage.None, 8, 30, 0L), (driver.WorkerName, driver.DriverStage, driver.Strength, driver.DriverLevel, driver.StopWorkTime));
        // A job nobody has taken holds -1 for both its time and its driver, since 0 is a valid
        // driver row. Its work time is the test clock's start in milliseconds.
        Assert.Equal((3, -1L, -1, 3, TestGame.Start.ToUnixTimeMilliseconds()), (job.MapId, job.MapTime, job.DirverId, job.CarId, job.WorkTime));
        Assert.Equal((-1, 0L), (JsonToPrefabs.GetSignData().LastSignIndex, JsonToPrefabs.GetSignData().LastSignTime));
        Assert.Equal(0L, JsonToPrefabs.GetLuckBoxData().LastTurnTime);
        Assert.Equal((0, 0, 0), (JsonToPrefabs.GetCoins(), JsonToPrefabs.GetGameCount(), JsonToPrefabs.GetNewGuide()));
        Assert.Equal(0, JsonToPrefabs.GetCompanyLevelIndex());
        Assert.Equal(0, PlayerPreDataManager.BoolUnLockTransItem(9));
        // No driver is hired yet, so the search ends with -1.
        Assert.Equal(-1, JsonToPrefabs.GetCurrCanUserDirver());
    }

    [Fact]
    public void Reading_defaults_writes_nothing()
    {
        for (var truck = 0; truck < 12; truck++)
            JsonToPrefabs.GetCarData(truck);
        JsonToPrefabs.GetMapDataPrefabs(1);
        JsonToPrefabs.GetDirverData(0);

        // One frame passes before the check, so a write made during that frame would be caught as
        // well.
        game.Frames(1);

        Assert.False(game.Store.HasKey("Car_0"));
        Assert.False(game.Store.HasKey("Map_1"));
        Assert.False(game.Store.HasKey("Dirver_0"));
    }

    [Fact]
    public void Settings_start_from_their_defaults_in_every_new_game()
    {
        // Sound starts at 1, so this change would show below if settings outlived their game.
        LocalStorage.Instance.Sound = 0;
        using var next = new TestGame();
        // Fetched only after the new game exists; an instance taken earlier would belong to the
        // previous one.
        var settings = LocalStorage.Instance;

        Assert.Equal((2, 0, 0, 1, 1, 0, 0), (settings.DisplayMode, settings.OperationMode, settings.LayOutMode, settings.Sound,
            settings.Vibrate, settings.VehicleDensity, settings.FieldOfVision));
        Assert.Equal(300, GameEnum.FieldOfVision.Params[1]);
        Assert.Equal(13, GameEnum.VehicleDensity.Params[2]);
    }

    [Fact]
    public void The_selected_truck_wears_the_paint_and_rim_its_record_names()
    {
        var truck = JsonToPrefabs.GetCarData(3);
        truck.CurrUseColor = 2;
        truck.CurrUseHub = 1;
        JsonToPrefabs.SetCarData(3, truck);
        // The refits are set on the record before both saves, so the garage copy and the selected
        // copy agree.
        JsonToPrefabs.SetCurrUserCarName(truck);

        var settings = LocalStorage.Instance;

        Assert.Equal("TruckSmall1", settings.CurrCarName);
        Assert.Equal("#D1AD64", settings.CarColor(settings.CurrCarName).ColorCod);
        Assert.Equal("lungu2", settings.CarHub(settings.CurrCarName).Name);
        // This truck was never saved, so it wears paint 0.
        Assert.Equal("grey", settings.CarColor("TruckMicro").Name);
    }
}
