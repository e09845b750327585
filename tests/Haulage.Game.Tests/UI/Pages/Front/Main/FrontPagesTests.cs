/*
 * Drives the mode, control and first-run pages by clicks and drags in a headless game, then reads
 * what came of it: open pages, toasts, the commands the scene root received, saved progress and
 * flow steps. xUnit builds a new instance per test, so each one starts its own game and Dispose
 * ends it. Pages that a click leads to but this game may lack are stood in before the act. The
 * scene root declared at the end catches the arguments a started run is opened with.
 */
using System.Numerics;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Run.Scenes;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Pages.Front.Main;

namespace Haulage.Game.Tests.UI.Pages.Front.Main;

/// <summary>The mode, control and welcome pages.</summary>
public sealed class FrontPagesTests : IDisposable
{
    readonly FrontPagesGame front = new();

    public void Dispose() => front.Dispose();

    [Fact]
    public void The_two_modes_to_come_only_say_they_are_not_open()
    {
        front.Open<ModeUICtr>(UINameEnum.Mode);
        Assert.Equal(ModeUICtr.Title, front.TextOf(MainTopBox.TitleName));

        // Both clicks come before the wait, so the two equal toasts below prove that each card
        // answers by itself. The page list and the empty command list then show that nothing else
        // happened.
        front.Game.Click(ModeUICtr.Other1Button);
        front.Game.Click(ModeUICtr.Other2Button);
        front.Wait(0.3);

        Assert.Equal([ModeUICtr.NotOpenTip, ModeUICtr.NotOpenTip], front.Toasts());
        Assert.Equal([UINameEnum.Mode], front.Pages.OpenUIPage.Keys);
        Assert.Empty(front.Root.Commands);
    }

    [Theory]
    [InlineData(ModeUICtr.DayButton, UINameEnum.Normal)]
    [InlineData(ModeUICtr.ChallengeButton, UINameEnum.Challenge)]
    public void A_mode_card_opens_its_task_page_over_the_mode_page(string card, string page)
    {
        front.StandIn(page);
        front.Open<ModeUICtr>(UINameEnum.Mode);

        front.Game.Click(card);
        front.Wait(0.3);

        Assert.True(front.IsOpen(page));
        Assert.True(front.IsOpen(UINameEnum.Mode));
    }

    [Fact]
    public void The_mode_page_goes_back_to_the_hub()
    {
        front.Open<MainUICtr>(UINameEnum.Main);
        front.Open<ModeUICtr>(UINameEnum.Mode);

        front.Game.Click(MainTopBox.BackButton);

        Assert.False(front.IsOpen(UINameEnum.Mode));
        Assert.True(front.IsOpen(UINameEnum.Main));
    }

    /// <summary>
    /// Opening sends one show-truck command with the angles (2, 165, 0), and the drag then adds
    /// camera moves behind it. That is why the drag checks skip the first command.
    /// </summary>
    [Fact]
    public void The_control_page_shows_the_cab_side_turns_by_drag_and_goes_back_to_the_refit()
    {
        front.StandIn(UINameEnum.Refit);
        var key = CarMessage(1);
        var record = JsonToPrefabs.GetCarData(1);
        // The changed record is saved first and then made current, so the saved truck and the
        // current one agree when the page opens.
        record.CarStage = OwnedStage.Idle;
        JsonToPrefabs.SetCarData(1, record);
        JsonToPrefabs.SetCurrUserCarName(record);

        front.Open<ControlUICtr>(UINameEnum.Control);
        Assert.Equal([$"{CtrEventEnum.UpdateShowCar} {key} (2, 165, 0)"], front.Root.Commands);
        Assert.Equal(ControlUICtr.Title, front.TextOf(MainTopBox.TitleName));

        // A drag straight along Y turns into pitch alone: the first number of the move varies
        // while yaw and roll stay 0.
        front.Game.Drag(ControlUICtr.TurnArea, new Vector2(0, 90));
        Assert.All(front.Root.Commands.Skip(1), c => Assert.StartsWith($"{CtrEventEnum.ShowCarCameraMove} (", c));
        Assert.All(front.Root.Commands.Skip(1), c => Assert.EndsWith(", 0, 0)", c));
        // Assert.All passes on an empty list, so this count is what proves that the drag sent any
        // move.
        Assert.True(front.Root.Commands.Count > 1);

        front.Game.Click(MainTopBox.BackButton);
        front.Wait(0.3);
        Assert.False(front.IsOpen(UINameEnum.Control));
        Assert.True(front.IsOpen(UINameEnum.Refit));
    }

    static string CarMessage(int row) => Haulage.Game.Data.Tables.CarMessage.Name[row];

    [Fact]
    public void Skipping_the_first_run_counts_one_run_and_moves_the_guide_on()
    {
        // The flows must be running before the click, because a step is noted at the moment it is
        // left.
        var flows = front.FlowSteps();
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.GameCount, 2);
        front.Open<NewGuideUICtr>(UINameEnum.NewGuideUI);

        front.Game.Click(NewGuideUICtr.JumpOutButton);

        // 2 runs saved before plus the skipped one make 3.
        Assert.Equal(3, JsonToPrefabs.GetGameCount());
        // One entry means the guide moved a single step and the daily gifts did not move.
        Assert.Equal([ProcessEnumName.NewGuide], flows);
        Assert.False(front.IsOpen(UINameEnum.NewGuideUI));
    }

    [Fact]
    public void The_first_run_drives_the_medium_truck_with_the_saved_stamina_owned_or_not()
    {
        var flows = front.FlowSteps();
        RunRoot? started = null;
        // The scene is registered under the name the page loads. Its builder keeps the root in a
        // local, which stays null if the scene is never built, and the type check below then
        // fails.
        front.World.Scenes.Add(RunNames.GameScene, () =>
        {
            var root = new GameObject(SceneBase.ObjectName).AddComponent<RunRoot>();
            started = root;
            return [root.GameObject];
        });
        // 37 is an arbitrary saved value, so finding it in the run's record shows that it was
        // carried over and not filled up.
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.UserStrength, 37);
        // Checks the starting point: the truck is not owned, yet the run below uses it all the
        // same.
        Assert.Equal(OwnedStage.None, JsonToPrefabs.GetCarData(NewGuideUICtr.NoviceTruck).CarStage);
        front.Open<NewGuideUICtr>(UINameEnum.NewGuideUI);

        front.Game.Click(NewGuideUICtr.InButton);
        front.Wait(0.5);

        var args = Assert.IsType<RunRoot>(started).Opened!;
        Assert.Equal(GameEnum.TaskMode.ChallengNovice, PlayGameArgs.Mode(args));
        var task = Assert.IsType<ChallengeItemData>(PlayGameArgs.Task(args));
        Assert.Equal((0, 0, 2, 1000, 5, 60, "Map/ChallengeTaskMapPrefabs/NoviceLevel", ""),
            (task.Id, task.Stars, task.CarType, task.Coin, task.Performance, task.Time, task.Url, task.ImageUrl));
        Assert.Equal(("Watermelon", "中等的猪", "紧急货物", 200, "Icon/Goods/Watermelon", "Icon/GoodsIcon/Watermelon", "Goods/MiddlePig"),
            (task.GoodsData.Name, task.GoodsData.NickName, task.GoodsData.Type, task.GoodsData.Mass, task.GoodsData.Image, task.GoodsData.IconUrl, task.GoodsData.Url));
        var record = PlayGameArgs.Record(args)!;
        Assert.Equal(Haulage.Game.Data.Tables.CarMessage.Name[NewGuideUICtr.NoviceTruck], record.CarEntityData.Name);
        Assert.Equal(37, record.OtherGameData.Strength);
        // The filter keeps the journal's order, so this also fixes which of the two reports goes
        // first.
        Assert.Equal(["report " + NewGuideUICtr.EnterNoviceReport, "report " + NewGuideUICtr.EnterGameReport],
            front.Journal.Where(e => e.StartsWith("report Enter", StringComparison.Ordinal)));
        Assert.False(front.IsOpen(UINameEnum.NewGuideUI));
        // Entering the run closes the page but leaves the guide where it is, unlike skipping.
        Assert.Empty(flows);
    }

    [Fact]
    public void The_first_run_gives_full_stamina_when_none_is_saved()
    {
        // Nothing is saved in this new game, so the arguments are built directly, with no page
        // open, and fall back to full stamina.
        var record = PlayGameArgs.Record(NewGuideUICtr.NoviceRunArgs())!;

        Assert.Equal(NewGuideUICtr.FullStrength, record.OtherGameData.Strength);
    }
}

/// <summary>
/// Scene root for the run scene that keeps the arguments it was opened with, so a test can read
/// them back.
/// </summary>
public sealed class RunRoot : SceneBase
{
    /// <summary>
    /// Null until the scene is opened.
    /// </summary>
    public object?[]? Opened { get; private set; }

    public override void OnOpend(object?[] args) => Opened = args;
}
