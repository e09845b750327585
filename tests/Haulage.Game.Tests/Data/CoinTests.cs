/*
 * Checks how a change of coins is limited, stored and announced. The constructor listens to the
 * two readout events and to reports, and the tests compare what was heard with what was expected.
 * Other stored numbers are then shown to change without any of that.
 */
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Reports;

namespace Haulage.Game.Tests.Data;

public sealed class CoinTests : IDisposable
{
    readonly TestGame game = new();
    readonly List<string> heard = [];
    readonly List<string> reported = [];

    public CoinTests()
    {
        EventManager.Instance.AddListener("UpdateMainTopBoxInfor", TopBar);
        EventManager.Instance.AddListener("UpdateUICoin", CoinReadout);
        EventReports.Instance.Reported += (id, _) => reported.Add(id);
    }

    public void Dispose() => game.Dispose();

    void TopBar(object?[] args) => heard.Add("top bar");

    void CoinReadout(object?[] args) => heard.Add("coins");

    [Theory]
    [InlineData(300, -500, 0, 0)]
    [InlineData(300, 0, 300, 0)]
    [InlineData(300, 1, 301, 1)]
    [InlineData(0, 4000, 4000, 1)]
    // A huge reward tops the balance up at the largest number instead of wrapping it to nothing.
    [InlineData(int.MaxValue - 10, 100, int.MaxValue, 1)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue, 1)]
    [InlineData(5, int.MinValue, 0, 0)]
    public void Coins_stay_between_nothing_and_the_largest_number_and_every_change_tells_the_readouts(
        int stored, int amount, int balance, int payReports)
    {
        // Writes the balance without raising the readout events, so what is heard below comes from
        // ChangeCoins alone.
        PlayerPreDataManager.SetIntValue("Coins", stored);

        JsonToPrefabs.ChangeCoins(amount);

        Assert.Equal(balance, JsonToPrefabs.GetCoins());
        // Both readouts hear once, in this order, even when the amount is 0.
        Assert.Equal(["top bar", "coins"], heard);
        // Reported when the amount is above zero, even if a full balance cannot grow; spending
        // reports nothing.
        Assert.Equal(Enumerable.Repeat("pay_money", payReports), reported);
    }

    [Fact]
    public void Other_numbers_are_floored_at_nothing_too_but_tell_nobody()
    {
        JsonToPrefabs.SetGameCount();
        // The two setters differ: -3 stored through SetIntKeyValue reads back as 0, while -7
        // through SetIntValue reads back unchanged, and not as the default of 100.
        PlayerPreDataManager.SetIntKeyValue("DriverLevel", -3);
        PlayerPreDataManager.SetIntValue("UserStrength", -7);

        Assert.Equal(1, JsonToPrefabs.GetGameCount());
        Assert.Equal(0, PlayerPreDataManager.GetIntKeyValue("DriverLevel", 0));
        Assert.Equal(-7, PlayerPreDataManager.GetIntKeyValue("UserStrength", 100));
        Assert.Empty(heard);
        Assert.Empty(reported);
    }
}
