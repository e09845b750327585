/*
 * Fixes the stored form of each record: its key, field names, field order and spacing, and what
 * comes back when it is read. Tests save through the static accessors, look at the raw text in the
 * store, then read again. Saves and tables share the work: a truck's figures come from the
 * catalogue and its state from the save, while refits keep their saved values. Some keys serve
 * both a record and a whole-number mark, and the last test shows what happens when the mark
 * overwrites the record.
 */
using System.Text.Json;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Events;

namespace Haulage.Game.Tests.Data;

public sealed class RecordFormatTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Returns the raw text, so a test can see the format itself and not just what the reader makes
    /// of it.
    /// </summary>
    string Stored(string key) => game.Store.GetString(key);

    [Fact]
    public void A_truck_record_is_saved_with_every_field_by_name_in_order()
    {
        // Reading alone stores nothing, so the default record is saved back to give the test a
        // text to parse.
        JsonToPrefabs.SetCarData(2, JsonToPrefabs.GetCarData(2));

        using var json = JsonDocument.Parse(Stored("Car_2"));
        // The comparison is ordered, so a renamed, added, missing or moved field fails here.
        Assert.Equal(
            ["Name", "CarName", "CarType", "CurrUseColor", "CurrUseHub", "rice", "Oill", "MaxOill", "Damagedegree", "Fatigue",
             "Mass", "Drag", "MotorPower", "SteeringAngle", "BrakingTorque", "MaxSpeed", "CarStage", "VideoCount"],
            json.RootElement.EnumerateObject().Select(p => p.Name));
        // Drag is a float in the record, so the parsed double is compared to six decimals.
        Assert.Equal(0.11, json.RootElement.GetProperty("Drag").GetDouble(), 6);
    }

    /// <summary>
    /// The same truck is stored twice: under its own numbered key with line breaks and indents, and
    /// under the selected-truck key on one line.
    /// </summary>
    [Fact]
    public void The_garage_copy_is_pretty_printed_the_selected_copy_compact_and_both_read_alike()
    {
        var truck = JsonToPrefabs.GetCarData(6);
        truck.Oill = 155;
        truck.Fatigue = 0.35f;
        truck.CarStage = OwnedStage.Away;

        JsonToPrefabs.SetCarData(6, truck);
        JsonToPrefabs.SetCurrUserCarName(truck);

        Assert.Contains("\n  \"Name\": \"TruckMiddle\"", Stored("Car_6"), StringComparison.Ordinal);
        Assert.StartsWith("{\"Name\":\"TruckMiddle\",", Stored("CurrUseCar"), StringComparison.Ordinal);
        var back = JsonToPrefabs.GetCarData(6);
        Assert.Equal((155, 0.35f, OwnedStage.Away), (back.Oill, back.Fatigue, back.CarStage));
        Assert.Equal("TruckMiddle", JsonToPrefabs.GetCurrUserCarName());
    }

    [Fact]
    public void A_saved_truck_takes_its_figures_from_the_catalogue_and_only_its_state_from_the_save()
    {
        var edited = JsonToPrefabs.GetCarData(9);
        (edited.MaxOill, edited.Mass, edited.CarName, edited.MaxSpeed) = (5000, 1, "改装车", 99);
        (edited.Oill, edited.Fatigue, edited.CarStage, edited.CurrUseColor, edited.CurrUseHub, edited.VideoCount) = (12, 0.5f, 1, 3, 2, 4);
        // The altered figures are saved along with the state, so it is the reader that has to put
        // the catalogue's values back: a capacity of 5000 returns as 920.
        JsonToPrefabs.SetCarData(9, edited);

        var back = JsonToPrefabs.GetCarData(9);

        Assert.Equal((920, 5000f, "巨垣重卡", 23f), (back.MaxOill, back.Mass, back.CarName, back.MaxSpeed));
        Assert.Equal((12, 0.5f, 1, 3, 2, 4), (back.Oill, back.Fatigue, back.CarStage, back.CurrUseColor, back.CurrUseHub, back.VideoCount));
    }

    /// <summary>
    /// Row 0 is owned by default only while it has no save. Once a record exists its stage decides,
    /// even when that leaves the player without the truck.
    /// </summary>
    [Fact]
    public void The_first_truck_once_saved_is_owned_only_if_its_save_says_so()
    {
        var sold = JsonToPrefabs.GetCarData(0);
        sold.CarStage = OwnedStage.None;
        JsonToPrefabs.SetCarData(0, sold);

        Assert.Equal(OwnedStage.None, JsonToPrefabs.GetCarData(0).CarStage);
    }

    [Fact]
    public void Refits_are_saved_under_the_row_of_the_refit_they_name()
    {
        var yellow = JsonToPrefabs.GetCarColor(7, 2);
        yellow.ColorType = 1;
        // The call names only the truck. The paint's row comes from the record's name: yellow is
        // row 2, so the key becomes CarColor_2_7, refit first and truck second.
        JsonToPrefabs.SetCarColor(7, yellow);
        var rim = JsonToPrefabs.GetCarHub(7, 3);
        rim.BuyType = 1;
        rim.Spend = 1; // a bought rim keeps what it was saved with
        JsonToPrefabs.SetCarHub(7, rim);

        Assert.Equal("{\"Name\":\"yellow\",\"NickName\":\"黄色\",\"ColorCod\":\"#D1AD64\",\"Spend\":3000,\"ColorType\":1}",
            Stored("CarColor_2_7"));
        Assert.Equal(1, JsonToPrefabs.GetCarColor(7, 2).ColorType);
        // The same paint on another truck stays unbought.
        Assert.Equal(0, JsonToPrefabs.GetCarColor(6, 2).ColorType);
        Assert.Equal((1, 1), (JsonToPrefabs.GetCarHub(7, 3).BuyType, JsonToPrefabs.GetCarHub(7, 3).Spend));
        Assert.True(game.Store.HasKey("CarHub_3_7"));
    }

    [Fact]
    public void Company_driver_job_and_daily_records_read_back_as_written()
    {
        JsonToPrefabs.SetCompanyData(new CompanyPlayerPrefabs(4, 5, 6, "长路物流"));
        // The record carries no row number; its name is looked up, and 刘洋 is row 4, hence the key
        // Dirver_4 checked below. The driver is away, so no stamina is regained on reading and the
        // values can come back exactly as written.
        JsonToPrefabs.SetDirverData(new DirverPlayerPrefabs(40, OwnedStage.Away, 6, 30, "刘洋") { StopWorkTime = 1_779_000_000_000 });
        // The arguments are job, end mark, driver, truck and work time, in that order.
        JsonToPrefabs.SetMapDataPrefabs(new MapDataPrefabs(5, 1_779_000_600_000, 4, 6, 0));
        JsonToPrefabs.SetSignData(new SignData(3, 1_778_900_000_000));
        JsonToPrefabs.SetLuckBoxData(new LuckBoxData(1_778_800_000_000));

        var company = JsonToPrefabs.GetCompanyData();
        var driver = JsonToPrefabs.GetDirverData(4);
        var job = JsonToPrefabs.GetMapDataPrefabs(5);
        Assert.Equal(("长路物流", 4, 5, 6), (company.CompanyName, company.DirverPowerLevel, company.ChangePowerLevel, company.RepairPowerLevel));
        Assert.Equal((40, OwnedStage.Away, 6, 30, 1_779_000_000_000L), (driver.WorkTime, driver.DriverStage, driver.Strength, driver.DriverLevel, driver.StopWorkTime));
        Assert.Equal((1_779_000_600_000L, 4, 6, 0L), (job.MapTime, job.DirverId, job.CarId, job.WorkTime));
        Assert.Equal("{\"LastSignIndex\":3,\"LastSignTime\":1778900000000}", Stored("Sign"));
        Assert.Equal(1_778_800_000_000L, JsonToPrefabs.GetLuckBoxData().LastTurnTime);
        Assert.True(game.Store.HasKey("Dirver_4"));
    }

    [Fact]
    public void The_default_sign_in_record_is_compact()
    {
        JsonToPrefabs.SetSignData(JsonToPrefabs.GetSignData());

        Assert.Equal("{\"LastSignIndex\":-1,\"LastSignTime\":0}", Stored("Sign"));
    }

    [Fact]
    public void Licences_and_the_guide_are_marked_once_done()
    {
        PlayerPreDataManager.SetUnLockTransItem(9);
        JsonToPrefabs.SetNewGuide();

        Assert.Equal((1, 0), (PlayerPreDataManager.BoolUnLockTransItem(9), PlayerPreDataManager.BoolUnLockTransItem(8)));
        Assert.Equal(1, game.Store.GetInt("TransItem_9"));
        Assert.Equal(1, JsonToPrefabs.GetNewGuide());
    }

    /// <summary>
    /// A driver, a truck and the selected truck are first saved as full records, then each key is
    /// overwritten with a whole number. The number reads back as the mark, while the record reader
    /// no longer finds a record and returns its default.
    /// </summary>
    [Fact]
    public void A_whole_number_mark_replaces_the_record_under_the_same_key()
    {
        var told = 0;
        // Counts the broadcasts from here on; the whole sequence below must raise this event
        // exactly once.
        EventManager.Instance.AddListener("UpdateMainTopBoxInfor", _ => told++);
        var driver = JsonToPrefabs.GetDirverData(2);
        driver.DriverStage = OwnedStage.Idle;
        JsonToPrefabs.SetDirverData(driver);
        var truck = JsonToPrefabs.GetCarData(4);
        truck.CarStage = OwnedStage.Idle;
        JsonToPrefabs.SetCarData(4, truck);
        JsonToPrefabs.SetCurrUserCarName(truck);

        PlayerPreDataManager.SetUnLockDriver(2, 1);
        // Written straight to the store, under the very key that holds the truck's record.
        game.Store.SetInt("Car_4", 1);
        PlayerPreDataManager.SetCurrUseCar(4);

        Assert.Equal((1, 1, 4), (PlayerPreDataManager.BoolUnLockDirver(2), PlayerPreDataManager.BoolUnLockCar(4), PlayerPreDataManager.GetCurrUseCar()));
        Assert.Equal(1, told);
        Assert.Equal(OwnedStage.None, JsonToPrefabs.GetDirverData(2).DriverStage);
        Assert.Equal(OwnedStage.None, JsonToPrefabs.GetCarData(4).CarStage);
        // The selected-truck key now holds the number 4, not a record, so the name falls back to
        // the first truck's and not to that of truck 4.
        Assert.Equal("TruckMicro", JsonToPrefabs.GetCurrUserCarName());
        Assert.Equal((0, 0), (PlayerPreDataManager.BoolUnLockDirver(3), PlayerPreDataManager.BoolUnLockCar(5)));
    }
}
