/*
 * Puts one damaged text at a time into the store of a fresh game and checks that the progress
 * readers fall back to defaults instead of failing. Each row of the table supplies a key, a broken
 * text and a label for the failure message. The theory flattens the records into one string and
 * compares it with the same string read from an untouched game. The static readers work on
 * whichever game is current, so the order in which games are created and made current matters.
 */
using Haulage.Game.Data.Progress;

namespace Haulage.Game.Tests.Data;

/// <summary>A save edited by hand or cut short must not cost the player the rest of their progress.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Every key here must belong to a record that ReadAll reads, or its row would prove nothing.
    /// Refit keys put the refit before the truck: CarColor_1_3 is paint 1 of truck 3.
    /// </summary>
    public static TheoryData<string, string, string> Damaged => new()
    {
        { "Car_3", "{\"Name\":\"TruckSmall1\",\"Oill\":", "cut short" },
        { "Car_3", "null", "no record" },
        { "Car_3", "{\"Oill\":\"full\"}", "a number as text" },
        { "Car_3", "{\"Oill\":10,\"CarStage\":1,\"CurrUseColor\":9}", "a paint that does not exist" },
        { "Car_3", "{\"Oill\":10,\"CarStage\":1,\"CurrUseHub\":-1}", "a rim that does not exist" },
        { "CurrUseCar", "{\"Name\":\"TruckFlying\"}", "a truck that does not exist" },
        { "CarColor_1_3", "{\"Name\":\"gold\",\"ColorType\":1}", "a paint that does not exist" },
        { "CarHub_2_3", "{\"Name\":\"lungu9\",\"BuyType\":1}", "a rim that does not exist" },
        { "Dirver_5", "{\"WorkerName\":\"无名\",\"DriverStage\":1}", "a driver that does not exist" },
        { "Map_2", "{\"MapId\":2,\"MapTime\":99,\"DirverId\":40,\"CarId\":1}", "a driver that does not exist" },
        { "Map_2", "{\"MapId\":2,\"MapTime\":99,\"DirverId\":1,\"CarId\":12}", "a truck that does not exist" },
        { "CompanyData", "[1,2,3]", "not a record" },
        { "Sign", "{\"LastSignIndex\":1.5}", "a fraction for a whole number" },
        { "LuckBox", "今天", "not JSON" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_record_is_logged_and_reads_as_its_default_while_the_rest_stays(string key, string text, string damage)
    {
        // Truck 6 and the coins stay out of ReadAll, so they can differ from the defaults and show
        // that sound data survives beside the damage.
        var untouched = JsonToPrefabs.GetCarData(6);
        untouched.CarStage = OwnedStage.Idle;
        JsonToPrefabs.SetCarData(6, untouched);
        JsonToPrefabs.ChangeCoins(900);
        game.Store.SetString(key, text);

        var read = ReadAll();

        Assert.Equal(Defaults(), read);
        Assert.Contains(game.Logged, line => line.Contains(key, StringComparison.Ordinal));
        // Reading must leave the damaged text in the store as it was.
        Assert.Equal(text, game.Store.GetString(key));
        Assert.Equal(OwnedStage.Idle, JsonToPrefabs.GetCarData(6).CarStage);
        Assert.True(900 == JsonToPrefabs.GetCoins(), damage);
    }

    /// <summary>What every record reads as; compared whole so that any stray field shows.</summary>
    static string ReadAll()
    {
        var truck = JsonToPrefabs.GetCarData(3);
        var color = JsonToPrefabs.GetCarColor(3, 1);
        var hub = JsonToPrefabs.GetCarHub(3, 2);
        var driver = JsonToPrefabs.GetDirverData(5);
        var job = JsonToPrefabs.GetMapDataPrefabs(2);
        var company = JsonToPrefabs.GetCompanyData();
        return string.Join("|",
            $"{truck.Oill} {truck.CarStage} {truck.CurrUseColor} {truck.CurrUseHub}",
            JsonToPrefabs.GetCurrUserCarName(),
            $"{color.Name} {color.ColorType}",
            $"{hub.Name} {hub.BuyType}",
            $"{driver.WorkerName} {driver.DriverStage}",
            $"{job.MapTime} {job.DirverId} {job.CarId}",
            $"{company.CompanyName} {company.DirverPowerLevel}",
            JsonToPrefabs.GetSignData().LastSignIndex,
            JsonToPrefabs.GetLuckBoxData().LastTurnTime);
    }

    string Defaults()
    {
        string read;
        using (new TestGame())
            read = ReadAll();
        // The temporary game took over as the current one, so this test's game has to be put back
        // before the asserts that follow read through the static accessors.
        game.World.MakeCurrent();
        return read;
    }
}
