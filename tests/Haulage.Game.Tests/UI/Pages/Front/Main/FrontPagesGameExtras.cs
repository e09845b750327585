using System.Runtime.CompilerServices;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Flows;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Pages.Front.Main;

namespace Haulage.Game.Tests.UI.Pages.Front.Main;

/// <summary>What the hub's tests look at beyond the shared fixture: the flows moved on, the toasts shown, pages of other areas.</summary>
static class FrontPagesGameExtras
{
    static readonly ConditionalWeakTable<World, List<string>> flowSteps = [];

    /// <summary>Steps queued in each flow the pages move on; more than any test moves.</summary>
    const int NotedSteps = 8;

    /// <summary>
    /// The flows the pages of this game moved on, in order. The first call sets the guide and the
    /// daily gifts going with steps that only note that they were left, so call it before the act.
    /// </summary>
    public static List<string> FlowSteps(this FrontPagesGame game)
    {
        if (flowSteps.TryGetValue(game.World, out var steps))
            return steps;
        steps = flowSteps.GetOrCreateValue(game.World);
        foreach (var flow in new[] { ProcessEnumName.NewGuide, ProcessEnumName.DayGift })
        {
            for (var i = 0; i < NotedSteps; i++)
                ProcessSystem.Instance.AddProcess(flow, new NotedStep(steps, flow));
            ProcessSystem.Instance.StartProcess(flow, 0);
        }
        return steps;
    }

    /// <summary>A step that notes its flow's name when it is left.</summary>
    sealed class NotedStep(List<string> steps, string flow) : ProcessBase
    {
        public override void OnEnter(object?[] args) { }

        public override void OnLeave(object?[] args) => steps.Add(flow);

        public override void OnUpdate() { }
    }

    /// <summary>Every toast up now, oldest first.</summary>
    public static List<string> Toasts(this FrontPagesGame game)
    {
        var found = new List<GameObject>();
        Tool.FindGameObjectByNames("tip_lab", game.Game.Find(GameUICtr.CanvasName), found);
        return [.. found.Select(o => o.GetComponent<Text>()!.Content)];
    }

    /// <summary>A plain page under the name of a page another part of the game provides, unless the game has it already.</summary>
    public static void StandIn(this FrontPagesGame game, string page)
    {
        var address = ResourcesTool.UIAddress(page);
        if (!game.World.Assets.Contains(address))
            game.World.Assets.AddTemplate(address, () => new GameObject(page, new RectTransform()).AddComponent<StandInPage>().GameObject);
    }

    public static Button DayButton(this FrontPagesGame game, int day) =>
        game.Game.Find(SignUICtr.SignBox).Transform.GetChild(day).GameObject.GetComponent<Button>()!;

    public static GameObject Day(this FrontPagesGame game, int day) => game.Game.Find(SignUICtr.SignBox).Transform.GetChild(day).GameObject;
}

sealed class StandInPage : UIPage;
