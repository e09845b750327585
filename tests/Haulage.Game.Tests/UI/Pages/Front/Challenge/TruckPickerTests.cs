/*
 * Tests the two truck pickers, one for day tasks and one for challenges, which list the owned
 * trucks of a class and say on each row's button what can be done with the truck. A test writes
 * trucks to the save with Own, opens a picker with a class and a side, and reads a row through
 * Look. Touching a usable row leads to a question, the repair page or the fuel page. Confirming
 * the question sends an event with the truck and side and closes the picker, so answers are
 * checked in the journal.
 */
using Haulage.Engine.Interface;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Pages.Front.Challenge;
using Haulage.Game.UI.Pages.Run.Stations;
using static Haulage.Game.Tests.UI.Pages.Front.Challenge.ChallengeRows;

namespace Haulage.Game.Tests.UI.Pages.Front.Challenge;

public sealed class TruckPickerTests : IDisposable
{
    // The micro truck owned from the start: a 180-unit tank, so 45 units is exactly a quarter.
    const int Micro = 0;
    const int Micro1 = 1;
    const int MicroTank = 180;
    /// <summary>
    /// Classes and trucks are numbered separately: the micro class and the first micro truck are
    /// both 0, but the heavy class is 3 while the heavy truck is 9.
    /// </summary>
    const int MicroClass = 0;
    const int HeavyClass = 3;
    const int Heavy = 9;

    readonly FrontPagesGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The side is not used to pick trucks; it comes back as the second value of the SendCarWork
    /// event.
    /// </summary>
    ChoseCarUICtr DayPicker(int carType, int side) => game.Open<ChoseCarUICtr>(UINameEnum.GameChoseCarUI, carType, side);

    static Engine.Scenes.GameObject TruckRow(TruckPickerUICtr picker, string key) =>
        Row(picker.Ch_SelectBox!, e => ((CarEntityData)e!).Name == key)!;

    static (string Label, string Stage, bool Usable, bool Shown) Look(Engine.Scenes.GameObject row)
    {
        // The button is found even when it is hidden, so its label can still be read; ActiveSelf
        // tells whether it shows.
        var button = Part(row, TruckPickerUICtr.RowButton);
        return (TextIn(button, TruckPickerUICtr.RowButtonText).Content, TextIn(row, TruckPickerUICtr.StageText).Content,
            button.GetComponent<Button>()!.Interactable, button.ActiveSelf);
    }

    /// <summary>
    /// The cases follow the order of the checks. Being away comes first, whatever the wear and
    /// fuel; then a condition of 0.15 or less asks for repair; then 45 units or less, a quarter of
    /// 180, asks for fuel. At 0.151 and 46 units the truck can be chosen.
    /// </summary>
    public static TheoryData<int, float, int, string, string, bool> RowStates => new()
    {
        { OwnedStage.Away, 0.05f, 0, "已使用", "", false },
        { OwnedStage.Idle, 0.15f, MicroTank, "维修", "车辆损坏", true },
        { OwnedStage.Idle, 0.151f, MicroTank / 4, "去加油", "车辆没油", true },
        { OwnedStage.Idle, 0.151f, MicroTank / 4 + 1, "选择", "", true },
    };

    [Theory]
    [MemberData(nameof(RowStates))]
    public void The_day_picker_says_what_stops_a_truck_going(int stage, float condition, int fuel, string label, string stageText, bool usable)
    {
        Own(Micro, stage, condition, fuel);

        var picker = DayPicker(MicroClass, 0);

        Assert.Equal((label, stageText, usable, true), Look(TruckRow(picker, "TruckMicro")));
    }

    [Fact]
    public void A_truck_beyond_the_company_scope_hides_its_key_and_names_the_scope_it_needs()
    {
        // The truck is worn as well, which shows that the company scope is checked before the
        // condition.
        Own(Heavy, condition: 0.1f);

        var picker = DayPicker(HeavyClass, 1);

        Assert.Equal(("等级不足", "公司规模需要达到【大型】", false, false), Look(TruckRow(picker, "TruckHeavy")));
    }

    [Fact]
    public void A_row_hidden_for_scope_is_shown_again_once_the_company_has_grown()
    {
        Own(Heavy, condition: 0.1f);
        var picker = DayPicker(HeavyClass, 1);
        Assert.False(Look(TruckRow(picker, "TruckHeavy")).Shown);

        // Enough power levels to reach the last row of the company table.
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.ChangeLevel, 1000);
        // Opening another page over the picker and closing it shows the picker again, which makes
        // its rows read the save afresh. With the scope met, the wear at 0.1 is what the row now
        // reports.
        game.Pages.OpenUI(UINameEnum.GasStation, "TruckHeavy");
        game.Wait(0.5);
        game.Pages.CloseUI(UINameEnum.GasStation);
        game.Wait(0.2);

        Assert.Equal(("维修", "车辆损坏", true, true), Look(TruckRow(picker, "TruckHeavy")));
    }

    [Fact]
    public void Only_owned_trucks_of_the_class_are_listed()
    {
        Own(Micro1, OwnedStage.Away);

        var picker = DayPicker(MicroClass, 0);

        // Truck 1 is away and still listed: being away limits what a row offers, not whether it is
        // there.
        Assert.Equal(["TruckMicro", "TruckMicro1"], picker.Ch_SelectBox!.Datas.Select(e => ((CarEntityData)e!).Name));
        Assert.Empty(DayPicker(HeavyClass, 0).Ch_SelectBox!.Datas);
    }

    [Fact]
    public void Confirming_from_the_drive_yourself_section_answers_with_side_one_and_closes()
    {
        var picker = DayPicker(MicroClass, 1);

        game.ClickOn(Rect(TruckRow(picker, "TruckMicro"), TruckPickerUICtr.RowButton));
        Assert.Equal(("提示", "是否选择该车辆"), (game.TextOf(GameTipUICtr.TitleText), game.TextOf(GameTipUICtr.MessageText)));
        game.Game.Click(GameTipUICtr.ConfirmButton);

        Assert.Equal(["SendCarWork 0,1"], game.Journal.Where(e => e.StartsWith("Send", StringComparison.Ordinal)));
        Assert.False(game.IsOpen(UINameEnum.GameChoseCarUI));
    }

    [Fact]
    public void Cancelling_the_question_answers_nothing_and_keeps_the_picker()
    {
        var picker = DayPicker(MicroClass, 0);

        game.ClickOn(Rect(TruckRow(picker, "TruckMicro"), TruckPickerUICtr.RowButton));
        game.Game.Click(GameTipUICtr.CancelButton);

        Assert.DoesNotContain(game.Journal, e => e.StartsWith("Send", StringComparison.Ordinal));
        Assert.True(game.IsOpen(UINameEnum.GameChoseCarUI));
        Assert.False(game.Shows(GameTipUICtr.MessageText));
    }

    [Fact]
    public void A_truck_away_on_a_job_cannot_go_on_a_day_task_but_can_drive_a_challenge()
    {
        Own(Micro, OwnedStage.Away);
        var day = DayPicker(MicroClass, 0);
        game.ClickOn(Rect(TruckRow(day, "TruckMicro"), TruckPickerUICtr.RowButton));
        // The row's button is not interactable, so touching it brings up no question.
        Assert.False(game.Shows(GameTipUICtr.MessageText));
        game.Game.Click(TruckPickerUICtr.CloseButton);
        game.Wait(0.2);

        var challenge = game.Open<ChallengeChoseCarUICtr>(UINameEnum.ChallengeChoseCar, MicroClass, 2);
        var row = TruckRow(challenge, "TruckMicro");
        // The challenge picker does not look at the stage, so the same truck reads as ready to
        // choose.
        Assert.Equal(("选择", "", true, true), Look(row));
        game.ClickOn(Rect(row, TruckPickerUICtr.RowButton));
        game.Game.Click(GameTipUICtr.ConfirmButton);

        Assert.Equal(["SendChallengerWork 0,2"], game.Journal.Where(e => e.StartsWith("Send", StringComparison.Ordinal)));
        Assert.False(game.IsOpen(UINameEnum.ChallengeChoseCar));
        // Choosing the truck for a challenge leaves its saved stage alone, so the job it is away
        // on goes on.
        Assert.Equal(OwnedStage.Away, JsonToPrefabs.GetCarData(Micro).CarStage);
    }

    [Fact]
    public void A_worn_truck_goes_to_the_repair_page_by_its_key()
    {
        // 0.15 is the limit itself and still counts as worn.
        Own(Micro, condition: 0.15f);
        var picker = DayPicker(MicroClass, 0);

        game.ClickOn(Rect(TruckRow(picker, "TruckMicro"), TruckPickerUICtr.RowButton));
        game.Wait(0.5);

        Assert.Equal("TruckMicro", game.Page<ServingStationUICtr>(UINameEnum.ServingStation).currCarName);
        Assert.True(game.IsOpen(UINameEnum.GameChoseCarUI));
        Assert.DoesNotContain(game.Journal, e => e.StartsWith("Send", StringComparison.Ordinal));
    }

    [Fact]
    public void A_truck_refuelled_from_the_picker_can_be_chosen_when_the_player_comes_back()
    {
        // 180 / 4 = 45 units is the highest level that still sends the truck to refuel; the coins
        // below pay for the fuel.
        Own(Micro, fuel: MicroTank / 4);
        game.Coins = 10_000;
        var picker = DayPicker(MicroClass, 0);

        game.ClickOn(Rect(TruckRow(picker, "TruckMicro"), TruckPickerUICtr.RowButton));
        game.Wait(0.5);
        Assert.Equal("TruckMicro", game.Page<GasStationUICtr>(UINameEnum.GasStation).currCarName);
        // Confirming fills the tank and closes the station, and the picker, shown again, updates
        // its row without being reopened.
        game.Game.Click(GasStationUICtr.ConfirmButton);
        game.Wait(0.2);

        Assert.False(game.IsOpen(UINameEnum.GasStation));
        Assert.Equal(("选择", "", true, true), Look(TruckRow(picker, "TruckMicro")));
    }
}
