/*
 * Checks SceneController: switching between scenes, the cover page held up during a waiting
 * switch, and the messages passed between pages and the scene's root. The roots and pages write
 * their calls to one shared journal, which the tests clear after setting up so that only the
 * action under test is judged. Notifications go from the controller to open pages, while commands
 * go the other way, from a page to a root method found by name.
 */
using System.Numerics;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Tests.UI;
using Haulage.Game.UI.Framework;
using static Haulage.Game.Tests.UI.TestLayouts;

namespace Haulage.Game.Tests.Foundation.Scenes;

public sealed class SceneSwitchTests : IDisposable
{
    readonly PageGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up afresh on each use, because a switch replaces the root.
    /// </summary>
    SceneBase Root => SceneController.Instance.FindActiveSceneBase()!;

    [Fact]
    public void A_switch_closes_the_old_root_first_then_its_pages_and_opens_the_new_root_with_the_same_array()
    {
        game.Open(A);
        ((RecordingRoot)Root).StartTicking();
        game.Frames(3);
        // Taken just before the switch and compared afterwards: an equal count shows that the old
        // root's ticking stopped with it. Clearing the journal lines does not reset this count.
        var before = game.Journal.Ticks;
        game.Journal.Clear();
        object?[] args = ["Box_NormalUI"];

        SceneController.Instance.LoadScene(PageGame.SecondScene, LoadSceneMode.Single, args);
        game.Frames(3);

        Assert.Equal(["FirstRoot OnClose", $"{A} OnClose", "SecondRoot Init", "SecondRoot OnOpend"], game.Journal.Lines);
        // The closing root and the new one receive the caller's own array, not a copy; the page
        // closed between them gets an empty one.
        Assert.Same(args, game.Journal.Arrays[0]);
        Assert.Empty(game.Journal.Arrays[1]);
        Assert.Same(args, game.Journal.Arrays[2]);
        Assert.True(before > 0);
        Assert.Equal(before, game.Journal.Ticks);
        Assert.IsType<SecondRoot>(Root);
        Assert.Empty(game.Stack);
    }

    [Fact]
    public void A_switch_that_waits_keeps_the_cover_up_in_the_new_scene_until_it_is_hidden()
    {
        SceneController.Instance.LoadSceneWait(PageGame.SecondScene, LoadSceneMode.Single);
        game.Frames(4);
        // The cover is on the stack but is not counted among the open pages, hence the two
        // different checks.
        Assert.Equal([UINameEnum.ChangeScene], game.Stack);
        Assert.Empty(game.Pages.OpenUIPage);

        SceneController.Instance.LoadSceneHide();
        game.Frames(1);
        Assert.Empty(game.Stack);
    }

    [Fact]
    public void A_switch_to_a_scene_that_does_not_exist_is_logged_and_leaves_everything_open()
    {
        game.Open(A);

        // The name is checked before anything is closed, so a wrong one costs neither root nor
        // page.
        SceneController.Instance.LoadScene("Scenes/Nowhere", LoadSceneMode.Single);
        game.Frames(2);

        Assert.IsType<FirstRoot>(Root);
        Assert.Equal([A], game.Stack);
        Assert.Contains(game.Logged, l => l.Contains("Scenes/Nowhere", StringComparison.Ordinal));
    }

    [Fact]
    public void Notifications_reach_the_open_pages_that_have_a_handler_even_when_one_closes_itself()
    {
        // No page is open yet; sending must simply do nothing.
        SceneController.Instance.SendEventToUI(UIEventEnum.UpdateTime, 5);
        game.Open(A);
        game.Open(Controls);
        game.Open(B);
        game.Journal.Clear();

        // Pages are served in the order they were opened, and each closes itself while the sending
        // is still going on. B is on top, so it is shown again after A and after Controls close,
        // and then closes last with nothing left to show.
        SceneController.Instance.SendEventToUI("Leave");
        SceneController.Instance.SendEventToUI(UIEventEnum.UpdateTime, 61);
        SceneController.Instance.SendEventToUI("Unheard", 1);

        Assert.Equal(
            [$"{A} leaves", $"{A} OnClose", $"{B} OnReShow", $"{Controls} leaves", $"{Controls} OnClose", $"{B} OnReShow", $"{B} leaves", $"{B} OnClose"],
            game.Journal.Lines.Take(8));
        Assert.Empty(game.Pages.OpenUIPage);
    }

    [Fact]
    public void Notification_arguments_arrive_as_parameters()
    {
        game.Open(A);
        game.Journal.Clear();

        SceneController.Instance.SendEventToUI(UIEventEnum.UpdateTime, 61);
        // The cast makes null a single argument; a bare null would be taken as the whole params
        // array. The page's number parameter then receives 0.
        SceneController.Instance.SendEventToUI(UIEventEnum.UpdateTime, (object?)null);

        Assert.Equal([$"{A} time 61", $"{A} time 0"], game.Journal.Lines);
    }

    /// <summary>
    /// Columns: command, first entry, second entry, and the journal line expected from the root,
    /// where null means that nothing may be heard.
    /// </summary>
    public static TheoryData<string, object?, object?, string?> Commands => new()
    {
        { CtrEventEnum.UpdateShowCar, "TruckMicro", null, $"show TruckMicro {Vector3.Zero}" },
        { CtrEventEnum.UpdateShowCar, "TruckHeavy", new Vector3(1, 2, 0), $"show TruckHeavy {new Vector3(1, 2, 0)}" },
        { CtrEventEnum.VehicleChangeGears, -1, null, null }, // two entries for one parameter: refused
        { CtrEventEnum.VehicleBrake, "yes", null, null }, // a text for a flag: refused
        { CtrEventEnum.NextCamera, null, null, null }, // no such method on this root
    };

    [Theory]
    [MemberData(nameof(Commands))]
    public void Scene_commands_from_a_page_reach_the_root_by_name_with_absent_entries_as_zero(string command, object? first, object? second, string? heard)
    {
        game.Open(A);
        game.Journal.Clear();

        // Page A has a handler for "Command" that passes its entries on to the root, so both
        // directions are exercised. Two entries are sent each time, even when they are null.
        SceneController.Instance.SendEventToUI("Command", command, first, second);

        Assert.Equal(heard is null ? [] : [heard], game.Journal.Lines);
    }

    [Fact]
    public void A_command_with_no_root_in_the_scene_is_dropped()
    {
        GameObjectGone();
        GameUICtr.Instance.SendEventToSceneManager(CtrEventEnum.VehicleChangeGears, 1);
        Assert.Empty(game.Journal.Lines);
    }

    void GameObjectGone()
    {
        // Destroyed immediately, so the root is gone before the command is sent without a frame in
        // between.
        Engine.Scenes.GameObject.DestroyImmediate(Root.GameObject);
        game.Journal.Clear();
    }
}
