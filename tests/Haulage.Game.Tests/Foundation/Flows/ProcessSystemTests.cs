/*
 * Drives the singleton ProcessSystem through whole flows: steps are queued under a flow name,
 * StartProcess enters the first, and NextProcess leaves one step and enters the next until the
 * flow is used up. The recording steps and the test body share one list of hook notes, so an
 * assertion on that list fixes both which hooks ran and their order. Refusals are read from the
 * game's log lines. The later tests queue the game's real gift and guide steps and judge them by
 * open pages, reports and saved data.
 */
using Haulage.Content;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Flows;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Timers;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.Tests.Front.Scenes;
using Haulage.Game.UI.Framework;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Game.Tests.Foundation.Flows;

public sealed class ProcessSystemTests : IDisposable
{
    const string Flow = "Test";
    readonly FrontGame game = new(GameContent.Yard);
    readonly List<string> hooks = [];

    /// <summary>
    /// xUnit builds a new instance for each test case, so each starts with its own game, canvas and
    /// empty hook list. The canvas carries the name held by GameUICtr, and one frame runs before
    /// the test body.
    /// </summary>
    public ProcessSystemTests()
    {
        _ = Canvas(GameUICtr.CanvasName, 0);
        game.Game.Frames(1);
    }

    static ProcessSystem Flows => ProcessSystem.Instance;

    /// <summary>A step that notes its hooks, and on entering holds a timer and a bus handler of its own.</summary>
    sealed class Step(string name, List<string> hooks) : ProcessBase
    {
        public override void OnEnter(object?[] args)
        {
            hooks.Add("enter " + name);
            TimeManager.Instance.Loop(1000, Tick);
            EventManager.Instance.AddListener("Ping", Ping);
        }

        void Tick(object?[] args) => hooks.Add("tick " + name);

        void Ping(object?[] args) => hooks.Add("ping " + name);

        public override void OnLeave(object?[] args) => hooks.Add("leave " + name);

        public override void OnUpdate() { }
    }

    void Add(params string[] steps)
    {
        foreach (var step in steps)
            Flows.AddProcess(Flow, new Step(step, hooks));
    }

    /// <summary>
    /// NextProcess before the start only logs, since the placeholder is still at the head; a second
    /// StartProcess also only logs and does not enter "a" again.
    /// </summary>
    [Fact]
    public void A_flow_waits_behind_its_placeholder_until_started_then_enters_one_step_at_a_time()
    {
        Add("a", "b");

        Assert.Equal([typeof(FirstProcess), typeof(Step), typeof(Step)], Flows.ProcessMap[Flow].Select(s => s.GetType()));
        Assert.False(Flows.IsStartProcess(Flow));
        Flows.NextProcess(Flow, 0);
        Assert.Contains("请先开始流程!", game.LogLines);
        Assert.Empty(hooks);

        Flows.StartProcess(Flow, 0);
        Flows.StartProcess(Flow, 0);
        Assert.True(Flows.IsStartProcess(Flow));
        Assert.Contains("该流程已经开始!", game.LogLines);
        Assert.Equal(["enter a"], hooks);

        // The first call leaves "a" and enters "b"; the second leaves "b", finds nothing behind it
        // and drops the flow, so a later start reports it as missing.
        Flows.NextProcess(Flow, 0);
        Flows.NextProcess(Flow, 0);
        Assert.Equal(["enter a", "leave a", "enter b", "leave b"], hooks);
        Assert.Contains("已经完成全部流程!", game.LogLines);
        Assert.False(Flows.IsHasProcess(Flow));
        Flows.StartProcess(Flow, 0);
        Assert.Contains("没有该流程！或者该流程已经执行完毕!", game.LogLines);
    }

    [Fact]
    public void A_left_step_loses_its_timer_and_bus_handlers()
    {
        Add("a", "b");
        Flows.StartProcess(Flow, 0);
        // 1.1 seconds is just over the 1000 ms period, so the loop has fired by then.
        game.Wait(1.1);
        Assert.Contains("tick a", hooks);

        Flows.NextProcess(Flow, 0);
        // Notes made up to the change, "tick a" among them, are thrown away so that the checks
        // below see only what happens after "a" was left.
        hooks.Clear();
        game.Wait(1.1);
        EventManager.Instance.Brocasts("Ping");

        Assert.DoesNotContain("tick a", hooks);
        Assert.DoesNotContain("ping a", hooks);
        Assert.Contains("ping b", hooks);
    }

    /// <summary>
    /// Offsets count from the first real step. With "a" and "b" queued, 1 skips "a" and enters "b",
    /// which stays as the one entry; 2 skips both and removes the flow, so the count is null.
    /// </summary>
    [Theory]
    [InlineData(1, "enter b", null, 1)]
    [InlineData(2, null, "已经完成全部流程!", null)]
    // Too far: the place-holder has gone already, but no step is passed over or entered.
    [InlineData(3, null, "跳过超过流程数量", 2)]
    public void Starting_with_an_offset_passes_over_steps_without_their_hooks(int offset, string? entered, string? logged, int? stepsLeft)
    {
        Add("a", "b");

        Flows.StartProcess(Flow, offset);

        Assert.Equal(entered is null ? [] : [entered], hooks);
        Assert.Equal(stepsLeft, Flows.ProcessMap.TryGetValue(Flow, out var steps) ? steps.Count : null);
        if (logged is not null)
            Assert.Contains(logged, game.LogLines);
        Assert.DoesNotContain(Flows.ProcessMap.Values.SelectMany(s => s), s => s is FirstProcess);
    }

    [Fact]
    public void The_daily_gifts_already_taken_today_run_through_in_one_start_and_open_nothing()
    {
        // Both stamps come from the game's own clock, so they fall on its current day whatever the
        // machine's date is.
        var now = Tool.DateTimeToTimeStamp(game.Game.Clock.GetUtcNow().UtcDateTime);
        JsonToPrefabs.SetSignData(new SignData(0, now));
        JsonToPrefabs.SetLuckBoxData(new LuckBoxData(now));
        Flows.AddProcess(ProcessEnumName.DayGift, new SignProcess());
        Flows.AddProcess(ProcessEnumName.DayGift, new LuckBoxProcess());

        Flows.StartProcess(ProcessEnumName.DayGift, 0);
        game.Wait(0.5);

        Assert.False(Flows.IsHasProcess(ProcessEnumName.DayGift));
        Assert.Empty(game.Pages);
    }

    [Fact]
    public void The_guide_opens_its_pages_reports_each_step_and_hands_over_to_the_daily_gifts()
    {
        Flows.AddProcess(ProcessEnumName.NewGuide, new NoviceProcess());
        Flows.AddProcess(ProcessEnumName.NewGuide, new RegisterCompany());
        // The gift steps must be queued before the guide ends, because the guide's last step
        // starts that flow and the test never does.
        Flows.AddProcess(ProcessEnumName.DayGift, new SignProcess());
        Flows.AddProcess(ProcessEnumName.DayGift, new LuckBoxProcess());

        Flows.StartProcess(ProcessEnumName.NewGuide, 0);
        game.Wait(0.5);
        Assert.Equal([UINameEnum.NewGuideUI], game.Pages);

        // An extra page is opened over the guide to show that moving on leaves only the
        // registration page in the list.
        GameUICtr.Instance.OpenUI(UINameEnum.Challenge);
        game.Wait(0.5);
        GameUICtr.Instance.CloseUI(UINameEnum.NewGuideUI);
        Flows.NextProcess(ProcessEnumName.NewGuide, 0);
        game.Wait(0.5);
        Assert.Equal(["Novice_Success"], game.Reports);
        Assert.Equal([UINameEnum.RegCompanyUI], game.Pages);

        // Leaving the last guide step stores the finished mark, sends the second report and starts
        // the gift flow in one go.
        Flows.NextProcess(ProcessEnumName.NewGuide, 0);
        game.Wait(0.5);
        Assert.Equal(1, JsonToPrefabs.GetNewGuide());
        Assert.Equal(["Novice_Success", "register_success"], game.Reports);
        Assert.False(Flows.IsHasProcess(ProcessEnumName.NewGuide));
        // Never signed in: a stamp of 0 counts as a new day.
        Assert.Contains(UINameEnum.Sign, game.Pages);
    }

    public void Dispose() => game.Dispose();
}
