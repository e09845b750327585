/*
 * Checks the company card against stored progress: the texts it shows, what an upgrade costs and
 * how three power levels add up to a company level. A test typically stores coins and power levels
 * first, opens the card, clicks a row's upgrade button and then compares the shown text with the
 * stored values. Stored levels count from 0 while the card shows them from 1, and in these cases
 * an upgrade costs 200 times the shown level.
 */
using Haulage.Engine.Interface;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Pages.Front.Company;

namespace Haulage.Game.Tests.UI.Pages.Front.Company;

public sealed class CompanyCardTests : IDisposable
{
    readonly FrontPagesGame game = new();

    public void Dispose() => game.Dispose();

    CompanyUIInfo OpenCard() => game.Open<CompanyUIInfo>(UINameEnum.CompanyInfoUI);

    string BoxText(string name) => RowText(CompanyUIInfo.Box, name);

    /// <summary>
    /// The lookup is in two steps because the three power rows use the same child names, so a child
    /// has to be found under its own row. A missing child ends the test with an exception.
    /// </summary>
    string RowText(string row, string name) => game.Game.Find(row).Transform.Find(name)!.GameObject.GetComponent<Text>()!.Content;

    void Upgrade(string row) => game.ClickOn((RectTransform)game.Game.Find(row).Transform.Find(CompanyUIInfo.UpgradeButton)!);

    float Progress => game.Game.Find(CompanyUIInfo.Progress).GetComponent<Slider>()!.Value;

    /// <summary>
    /// A key that was never written reads as 0, the same as a power that was never upgraded.
    /// </summary>
    static int Stored(string key) => PlayerPreDataManager.GetIntKeyValue(key, 0);

    [Fact]
    public void A_new_company_is_a_level_one_sole_trader_and_the_card_stores_its_record_on_opening()
    {
        // Read before the card opens, because opening it is what should write this key.
        Assert.Equal("", PlayerPreDataManager.GetStringData(PlayerPreDataKey.CompanyData));

        OpenCard();

        Assert.Equal(("红卡公司", "1", "个体户", "0"), (BoxText("CompanyName"), BoxText("Level"), BoxText("CompanyLvLabel"), BoxText("CompanyMoney")));
        Assert.Equal(0, Progress);
        foreach (var row in new[] { CompanyUIInfo.RepairRow, CompanyUIInfo.ChangeRow, CompanyUIInfo.DriveRow })
            Assert.Equal(("1", "200"), (RowText(row, "Level"), RowText(row, "CostValue")));
        var record = JsonToPrefabs.GetCompanyData();
        Assert.Equal(("红卡公司", 0, 0, 0), (record.CompanyName, record.DirverPowerLevel, record.ChangePowerLevel, record.RepairPowerLevel));
    }

    [Fact]
    public void Six_driving_upgrades_paid_to_the_coin_make_a_level_two_micro_company()
    {
        // 200 + 400 + ... + 1200.
        game.Coins = 4200;
        OpenCard();

        for (var i = 0; i < 6; i++)
            Upgrade(CompanyUIInfo.DriveRow);

        Assert.Equal(0, game.Coins);
        Assert.Equal(6, Stored(PlayerPreDataKey.DriverLevel));
        Assert.Equal(("2", "微型公司", "0"), (BoxText("Level"), BoxText("CompanyLvLabel"), BoxText("CompanyMoney")));
        // The sixth point fills the first company level exactly, so the bar starts again at 0
        // instead of standing full.
        Assert.Equal(0, Progress);
        Assert.Equal(("7", "1400"), (RowText(CompanyUIInfo.DriveRow, "Level"), RowText(CompanyUIInfo.DriveRow, "CostValue")));
        Assert.Equal(6, JsonToPrefabs.GetCompanyData().DirverPowerLevel);
    }

    [Fact]
    public void An_upgrade_one_coin_short_shows_the_coins_short_panel_and_changes_nothing()
    {
        // Stored level 2 is shown as 3, so the next upgrade costs 600 and 599 coins are one short.
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.RepairLevel, 2);
        game.Coins = 599;
        OpenCard();

        Upgrade(CompanyUIInfo.RepairRow);

        Assert.Equal((599, 2), (game.Coins, Stored(PlayerPreDataKey.RepairLevel)));
        Assert.Equal("金币不足", game.TextOf(GameTipUICtr.TitleText));
        Assert.True(game.Shows(GameTipUICtr.CoinsShortPanel));
        game.Wait(0.4);
        var lowest = (RectTransform)game.Game.Find(CompanyUIInfo.DriveRow).Transform.Find(CompanyUIInfo.UpgradeButton)!;
        // A raycast at the button's centre must hit the dialog's backdrop, which proves the panel
        // covers the card down to this row and its keys can't be pressed through it.
        Assert.Equal("Backdrop", game.Game.Events.Raycast(lowest.ScreenCenter)?.Name);
    }

    [Fact]
    public void At_level_ninety_nine_a_power_shows_one_hundred_and_its_key_does_nothing()
    {
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.ChangeLevel, 99);
        // Far more than the 20000 shown, so only the level cap can stop the upgrade.
        game.Coins = 1_000_000;
        OpenCard();

        Upgrade(CompanyUIInfo.ChangeRow);

        Assert.Equal(("100", "20000"), (RowText(CompanyUIInfo.ChangeRow, "Level"), RowText(CompanyUIInfo.ChangeRow, "CostValue")));
        Assert.Equal((1_000_000, 99), (game.Coins, Stored(PlayerPreDataKey.ChangeLevel)));
        Assert.False(game.Shows(GameTipUICtr.CoinsShortPanel));
    }

    /// <summary>
    /// Points are spent level by level: the first takes 6, so 5 points give 5/6. With 15 points, 9
    /// are left after those 6, and 9 of the next 10 give 0.9. The last case, 297, is all three
    /// powers at 99.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(5, 0, 5 / 6f)]
    [InlineData(15, 1, 0.9f)]
    [InlineData(297, 24, 12 / 15f)]
    public void The_level_spends_the_three_powers_row_by_row(int experience, int level, float progress)
    {
        // Fills the powers in turn, at most 99 each: 15 becomes 15, 0, 0 and 297 becomes 99, 99,
        // 99. The clamp keeps the later powers from going below 0.
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.RepairLevel, Math.Min(experience, 99));
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.ChangeLevel, Math.Clamp(experience - 99, 0, 99));
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.DriverLevel, Math.Clamp(experience - 198, 0, 99));

        var (row, share) = CompanyUIInfo.GetCompanyLevel();

        Assert.Equal(level, row);
        Assert.Equal(progress, share, 5);
    }

    [Fact]
    public void Coins_earned_elsewhere_show_on_the_card_at_once()
    {
        OpenCard();

        // Changes the coins without touching the card, so the new text can only come from the open
        // card following the balance.
        JsonToPrefabs.ChangeCoins(750);
        game.Wait(0.1);

        Assert.Equal("750", BoxText("CompanyMoney"));
    }
}
