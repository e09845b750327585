/*
 * Checks the page framework on a test page: how tagged controls are indexed by name and bound to
 * handler methods, how nested boxes keep their own controls, and what closing a page cleans up.
 * The constructor opens the page, the tests act on it through pointer input or events, and the
 * handlers write lines to the game's journal. Said returns those lines in order, so most tests
 * compare one list.
 */
using System.Numerics;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Events;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Foundation.Timers;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Widgets;
using static Haulage.Game.Tests.UI.TestLayouts;

namespace Haulage.Game.Tests.UI;

public sealed class PageFrameworkTests : IDisposable
{
    readonly PageGame game = new();

    public PageFrameworkTests() => game.Open(Controls);

    public void Dispose() => game.Dispose();

    ControlsPage Page => game.Page<ControlsPage>(Controls);

    /// <summary>
    /// Leaves out lines that start with Box_ or contain Root, so that only what the handlers wrote
    /// is compared.
    /// </summary>
    IReadOnlyList<string> Said() => [.. game.Journal.Lines.Where(l => !l.StartsWith("Box_", StringComparison.Ordinal) && !l.Contains("Root", StringComparison.Ordinal))];

    [Fact]
    public void A_click_on_a_kit_button_reaches_its_handlers_in_order()
    {
        game.Click("t_OkBtn");

        Assert.Equal(["ok down", "ok up", "ok click"], Said());
    }

    [Fact]
    public void Two_controls_of_one_name_are_both_indexed_in_walk_order_and_both_call_the_one_handler()
    {
        var twins = Page.GetUIByNames("t_TwinBtn");

        Assert.Equal(2, twins.Count);
        // A lookup by single name gives the first match in walk order.
        Assert.Same(twins[0], Page.GetUIByName("t_TwinBtn"));
        // The twins share a name, so each is tapped at its own screen position instead of being
        // clicked by name.
        foreach (var twin in twins)
            game.Tap(((RectTransform)twin.Transform).ScreenCenter);
        Assert.Equal(["twin click", "twin click"], Said());
    }

    [Fact]
    public void A_tagged_box_calls_the_page_while_the_controls_inside_it_call_the_box()
    {
        game.Click("box_InnerBtn");
        var box = ((RectTransform)game.Find("t_Box").Transform).ScreenRect;
        // The point lies 12 units inside the box's edge, away from the inner button, so the tap
        // lands on the box itself. The first click must not reach the page as well, or the list
        // would hold a third line.
        game.Tap(new Vector2(box.Center.X, box.Y + 12));

        Assert.Equal(["box: inner click", "page: box click"], Said());
    }

    [Fact]
    public void Names_inside_a_box_are_not_in_the_page_index_and_a_missing_name_is_logged()
    {
        Assert.Null(Page.GetUIByName("box_InnerBtn"));
        Assert.Empty(Page.GetUIByNames("nowhere"));
        // The control exists but has no Text, so this null comes from the missing component and
        // not from the name.
        Assert.Null(Page.GetUIComponentByName<Text>("t_OkBtn"));
        Assert.Contains("对象box_InnerBtn没有找到", game.Logged);
        Assert.Contains("对象nowhere没有找到", game.Logged);
    }

    [Fact]
    public void Private_handlers_and_handlers_with_other_parameters_are_not_bound()
    {
        game.Click("t_SecretBtn");
        game.Click("t_OddBtn");

        Assert.Empty(Said());
        // A public handler with the wrong parameters is left unbound, and its name goes to the
        // log.
        Assert.Contains(game.Logged, l => l.Contains("t_OddBtnClickEvent", StringComparison.Ordinal));
    }

    [Fact]
    public void A_tagged_control_without_handlers_still_shrinks_while_held()
    {
        var plain = game.Find("t_PlainBtn");
        var at = game.Reachable("t_PlainBtn");

        // Down and Up are sent apart so that the scale can be read while the button is held.
        game.Send(PageGame.Pointer(PointerPhase.Down, at));
        Assert.Equal(ButtonComponent.PressedScale, plain.Transform.LocalScale);
        game.Send(PageGame.Pointer(PointerPhase.Up, at));
        Assert.Equal(ButtonComponent.NormalScale, plain.Transform.LocalScale);
    }

    [Fact]
    public void Controls_added_after_creation_are_neither_indexed_nor_bound()
    {
        // It has the name and tag of a control that is already bound, so only the time of its
        // creation can keep it out.
        var late = new GameObject("t_OkBtn", new RectTransform()) { Tag = UITags.Button };
        late.Transform.SetParent(Page.Transform, keepWorldPose: false);

        Assert.Single(Page.GetUIByNames("t_OkBtn"));
        Assert.Null(late.GetComponent<ButtonComponent>());
    }

    [Fact]
    public void A_drag_on_a_rotate_control_reports_each_step_from_the_press()
    {
        var from = game.Reachable("t_Pad");

        game.Send(PageGame.Pointer(PointerPhase.Down, from));
        game.Send(PageGame.Pointer(PointerPhase.Move, from + new Vector2(30, 0)));
        game.Send(PageGame.Pointer(PointerPhase.Move, from + new Vector2(30, 20)));
        game.Send(PageGame.Pointer(PointerPhase.Up, from + new Vector2(30, 20)));

        // Each report is the change since the previous position: the second move gives 0 20, not
        // 30 20 from the press.
        Assert.Equal(["pad 30 0", "pad 0 20"], Said());
        Assert.Equal(Vector2.Zero, game.Find("t_Pad").GetComponent<RotateComponent>()!.PrePos);
    }

    [Fact]
    public void A_toast_grows_over_its_page_and_leaves_after_a_second_of_game_time_but_not_while_paused()
    {
        SceneController.Instance.SendEventToUI("Tip", "已保存");
        game.Frames(2);
        var toast = game.World.Find(TipBox.AssetName)!;
        Assert.Same(Page.Transform, toast.Transform.Parent);
        Assert.Equal("已保存", toast.GetComponent<TipBox>()!.TipLab!.Content);

        game.World.Time.TimeScale = 0;
        // Twice the toast's lifetime in frames passes, but at time scale 0 none of it counts.
        game.Frames(120);
        Assert.NotNull(game.World.Find(TipBox.AssetName));

        game.World.Time.TimeScale = 1;
        game.Frames(61);
        Assert.Null(game.World.Find(TipBox.AssetName));
    }

    [Fact]
    public void Closing_a_page_takes_its_toast_its_timers_and_the_bus_handlers_of_its_boxes_with_it()
    {
        SceneController.Instance.SendEventToUI("Tip", "再见");
        game.Frames(2);
        // The reference is kept because the toast cannot be looked up by name once it is gone.
        var toast = game.World.Find(TipBox.AssetName)!.GetComponent<TipBox>()!;
        Page.Listen();
        game.Find("t_Box").GetComponent<TestBox>()!.Listen();
        EventManager.Instance.Brocasts("Ping");

        game.Pages.CloseUI(Controls);
        game.Frames(1);
        EventManager.Instance.Brocasts("Ping");

        // Ping went out before and after the close, so one line from each listener means that both
        // handlers were removed with the page.
        Assert.Equal(["page ping", "box ping"], Said());
        Assert.True(toast.IsDestroyed);
        game.Frames(60);
        // The toast's second would be over by now, and no timer for it may remain.
        Assert.Null(TimeManager.Instance.TimerOf(toast));
    }
}
