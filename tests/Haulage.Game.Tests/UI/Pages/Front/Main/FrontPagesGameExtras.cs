using System.Runtime.CompilerServices;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Pages.Front.Main;

namespace Haulage.Game.Tests.UI.Pages.Front.Main;

/// <summary>What the hub's tests look at beyond the shared fixture: the flows moved on, the toasts shown, pages of other areas.</summary>
static class FrontPagesGameExtras
{
    static readonly ConditionalWeakTable<World, List<string>> flowSteps = [];

    /// <summary>Listens before any test runs, so the first page a test closes is heard.</summary>
    [ModuleInitializer]
    internal static void HearFlows()
    {
        // Each game notes the flows its pages move on; whatever moved them before still does.
        var earlier = GuideFlow.Next;
        GuideFlow.Next = name =>
        {
            if (World.Current is { } world)
                flowSteps.GetOrCreateValue(world).Add(name);
            earlier(name);
        };
    }

    /// <summary>The flows the pages of this game moved on, in order.</summary>
    public static List<string> FlowSteps(this FrontPagesGame game) => flowSteps.GetOrCreateValue(game.World);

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
