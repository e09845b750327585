/*
 * Exercises the preference store through a real folder on disk: values are set, the store is
 * closed, and a second store on the same folder shows what was really saved. A store holds its
 * folder exclusively, so the first must be disposed before the next is opened. Changes reach the
 * disk after a world frame or through SaveNow.
 */
using System.Globalization;
using Haulage.Engine.Storage;

namespace Haulage.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    readonly SaveFolder save = new();

    public void Dispose() => save.Dispose();

    [Fact]
    public void Every_kind_of_value_reads_back_after_a_restart()
    {
        // The text is itself JSON with quotes and line breaks, so it must be escaped inside the
        // save and come back unchanged.
        const string record = "{\n  \"Name\": \"TruckMicro\",\n  \"Fatigue\": 0.35\n}";
        using (var store = save.Open())
        {
            store.SetInt("Coins", 4000);
            store.SetInt("Debt", int.MinValue);
            store.SetFloat("Strength", 0.1f);
            store.SetFloat("Far", -3.4e38f);
            store.SetString("CompanyName", "红卡公司");
            store.SetString("Car_0", record);
            save.World.RunFrame();
        }

        using var reopened = save.Open();
        Assert.Equal(4000, reopened.GetInt("Coins"));
        Assert.Equal(int.MinValue, reopened.GetInt("Debt"));
        Assert.Equal(0.1f, reopened.GetFloat("Strength"));
        Assert.Equal(-3.4e38f, reopened.GetFloat("Far"));
        Assert.Equal("红卡公司", reopened.GetString("CompanyName"));
        Assert.Equal(record, reopened.GetString("Car_0"));
        Assert.Contains("红卡公司", save.Text(SaveFiles.Save));
    }

    [Fact]
    public void Missing_keys_read_as_the_fallback_and_a_missing_text_as_empty()
    {
        using var store = save.Open();
        Assert.Equal(100, store.GetInt("UserStrength", 100));
        Assert.Equal(0.5f, store.GetFloat("CarOil0", 0.5f));
        Assert.Equal("", store.GetString("Sign"));
        Assert.Equal("红卡公司", store.GetString("CompanyName", "红卡公司"));
        Assert.False(store.HasKey("Coins"));
    }

    [Fact]
    public void A_key_holds_one_value_and_it_is_saved()
    {
        using (var store = save.Open())
        {
            store.SetString("CurrUseCar", "{\"Name\":\"TruckMicro\"}");
            // Setting a number under a key that holds text drops the text, so GetString falls back
            // to empty both now and after reopening.
            store.SetInt("CurrUseCar", 3);
            save.World.RunFrame();
            Assert.Equal("", store.GetString("CurrUseCar"));
            Assert.Equal(3, store.GetInt("CurrUseCar"));
        }
        using var reopened = save.Open();
        Assert.Equal(3, reopened.GetInt("CurrUseCar"));
        Assert.Equal("", reopened.GetString("CurrUseCar"));
    }

    [Fact]
    public void The_file_has_the_three_sections()
    {
        using (var store = save.Open())
        {
            store.SetInt("Coins", 1);
            store.SaveNow();
        }
        using var document = System.Text.Json.JsonDocument.Parse(save.Text(SaveFiles.Save));
        // Only an int was set, yet the empty sections are written too, in this order.
        Assert.Equal(["ints", "floats", "texts"], document.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.Equal(1, document.RootElement.GetProperty("ints").GetProperty("Coins").GetInt32());
    }

    [Fact]
    public void Numbers_are_written_and_read_alike_under_a_comma_decimal_locale()
    {
        var culture = CultureInfo.CurrentCulture;
        // The current culture covers only this thread; the default one reaches threads without a
        // culture of their own, such as the save worker. Both are process-wide concerns for other
        // tests, so both are put back in the finally block.
        var workers = CultureInfo.DefaultThreadCurrentCulture;
        var comma = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            CultureInfo.CurrentCulture = comma;
            CultureInfo.DefaultThreadCurrentCulture = comma;
            using (var store = save.Open())
            {
                store.SetFloat("Fatigue", 0.75f);
                store.SetFloat("Drag", 1234.5f);
                save.World.RunFrame();
            }
            var text = save.Text(SaveFiles.Save);
            // Formatted under de-DE these numbers would read 0,75 and 1234,5.
            Assert.Contains("0.75", text);
            Assert.Contains("1234.5", text);

            save.Write(SaveFiles.Save, """{"ints":{},"floats":{"Typed":2.5},"texts":{}}""");
            using var reopened = save.Open();
            // Parsed under de-DE, where the dot groups thousands, 2.5 would come back as 25.
            Assert.Equal(2.5f, reopened.GetFloat("Typed"));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
            CultureInfo.DefaultThreadCurrentCulture = workers;
        }
    }

    [Fact]
    public void A_float_that_json_cannot_hold_is_refused_at_once()
    {
        using var store = save.Open();
        Assert.Throws<ArgumentOutOfRangeException>(() => store.SetFloat("Speed", float.NaN));
        Assert.Throws<ArgumentOutOfRangeException>(() => store.SetFloat("Speed", float.PositiveInfinity));
        // The refused value must not leave a key behind, since it would otherwise reach the next
        // save.
        Assert.False(store.HasKey("Speed"));
    }

    [Fact]
    public void A_second_copy_of_the_game_on_the_same_save_is_refused_until_the_first_exits()
    {
        var first = save.Open();
        var refused = Assert.Throws<GameAlreadyRunningException>(save.Open);
        Assert.Equal("游戏已在运行", refused.Message);

        // Disposing releases the folder, so the same call that was just refused now succeeds.
        first.Dispose();
        using var second = save.Open();
        Assert.True(File.Exists(save.File(SaveLock.FileName)));
    }
}
