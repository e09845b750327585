/*
 * Exercises the page manager, GameUICtr, on the running test world that PageGame builds: opening,
 * raising, closing and covering pages, and scaling the canvas. PageGame.Open asks for a page and
 * runs two frames so that it loads, while a direct OpenUI call leaves it loading, which some tests
 * rely on. Test pages write their hook calls to a shared journal, so a test can clear it after
 * setup and compare the lines left, in order. xUnit builds a fresh instance, and so a fresh game,
 * for each test case.
 */
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Framework;
using static Haulage.Game.Tests.UI.TestLayouts;

namespace Haulage.Game.Tests.UI;

public sealed class PageManagerTests : IDisposable
{
    readonly PageGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The scene roots write to the same journal, so page hooks are picked out by the Box_ prefix
    /// of the page name.
    /// </summary>
    IReadOnlyList<string> Hooks() => [.. game.Journal.Lines.Where(l => l.StartsWith("Box_", StringComparison.Ordinal))];

    [Fact]
    public void A_page_loads_onto_the_canvas_filling_it_and_opening_again_raises_it_without_a_reload()
    {
        game.Open(A, "first");
        game.Open(B, "second");
        game.Journal.Clear();

        game.Open(A, "again");

        // Stack runs bottom to top, so A now lies above B. The journal was cleared before this
        // opening, so the missing Init line shows that A was not loaded again.
        Assert.Equal([B, A], game.Stack);
        Assert.Equal([$"{B} OnBeHide again", $"{A} OnOpend again"], Hooks());
        var page = (RectTransform)game.Pages.OpenUIPage[A].Transform;
        Assert.Equal(((RectTransform)game.Canvas.Transform).Size, page.Size);
        Assert.Equal(0, page.LocalScale.Z);
    }

    [Fact]
    public void Hooks_run_in_order_as_pages_open_and_close_above_each_other()
    {
        game.Open(A, 1);
        game.Open(B, 2);
        game.Pages.CloseUI(B, 3);
        game.Frames(1);

        // A is hidden only once B has loaded, hence B's Init before it. A's hooks carry the
        // arguments of the call that caused them: 2 from opening B, 3 from closing it.
        Assert.Equal([$"{A} Init", $"{A} OnOpend 1", $"{B} Init", $"{A} OnBeHide 2", $"{B} OnOpend 2", $"{B} OnClose 3", $"{A} OnReShow 3"], Hooks());
        Assert.Equal([A], game.Stack);
    }

    [Fact]
    public void A_page_asked_for_twice_while_loading_is_made_once_and_opened_with_the_first_arguments()
    {
        game.Open(A);
        game.Journal.Clear();

        game.Pages.OpenUI(B, "one");
        game.Pages.OpenUI(B, "two");
        game.Frames(2);

        // The second call finds B still loading and hides A at once with its own argument. When
        // the load finishes, A is hidden again with the first argument, and B opens with that one.
        Assert.Equal([$"{A} OnBeHide two", $"{B} Init", $"{A} OnBeHide one", $"{B} OnOpend one"], Hooks());
        Assert.Equal([A, B], game.Stack);
    }

    [Fact]
    public void A_page_closed_while_it_loads_leaves_nothing_behind_and_gets_no_hook()
    {
        game.Open(A);
        game.Journal.Clear();

        game.Pages.OpenUI(B);
        game.Pages.CloseUI(B);
        game.Frames(3);

        Assert.Equal([A], game.Stack);
        Assert.Null(game.World.Find(B));
        Assert.DoesNotContain(Hooks(), l => l.StartsWith(B + " Open", StringComparison.Ordinal) || l.Contains("OnBeHide", StringComparison.Ordinal));
        Assert.False(game.Pages.OpenUIPage.ContainsKey(B));
    }

    [Fact]
    public void Closing_a_page_below_the_top_shows_the_top_again_but_a_loading_top_is_not_told()
    {
        game.Open(A);
        game.Open(B);
        game.Journal.Clear();
        game.Pages.CloseUI(A, "x");
        Assert.Equal([$"{A} OnClose x", $"{B} OnReShow x"], Hooks());

        // No frame runs after this, so C is on top but still loading when B closes, and no
        // OnReShow reaches it.
        game.Pages.OpenUI(C);
        game.Journal.Clear();
        game.Pages.CloseUI(B, "y");
        Assert.Equal([$"{B} OnClose y"], Hooks());
    }

    [Fact]
    public void Closing_all_reaches_the_top_page_last_after_it_was_shown_again_for_each_page_before_it()
    {
        game.Open(A);
        game.Open(B);
        game.Open(C);
        game.Journal.Clear();

        game.Pages.CloseAll("bye");
        game.Frames(1);

        // Pages close from the bottom up, and each closing below the top shows C again: with three
        // pages C gets two OnReShow lines before its OnClose.
        Assert.Equal([$"{A} OnClose bye", $"{C} OnReShow bye", $"{B} OnClose bye", $"{C} OnReShow bye", $"{C} OnClose bye"], Hooks());
        Assert.Empty(game.Stack);
    }

    sealed class Videos : IFullScreenVideo
    {
        public int Asked { get; private set; }
        public void PlayFullVideo() => Asked++;
    }

    [Fact]
    public void A_listed_page_asks_for_a_full_screen_video_every_time_it_is_opened()
    {
        var videos = new Videos();
        game.World.AddService<IFullScreenVideo>(videos);

        game.Open(UINameEnum.Result);
        game.Open(UINameEnum.Result);
        game.Open(A);

        // Raising the page while it is already open counts as an opening too, and A adds nothing:
        // 1 + 1 + 0.
        Assert.Equal(2, videos.Asked);
        Assert.Contains("播放插屏视频", game.Logged);
    }

    [Fact]
    public void A_page_opened_under_the_cover_goes_below_it_and_closing_all_leaves_the_cover()
    {
        game.Open(A);
        game.Pages.OpenChangeSceneUI(UINameEnum.ChangeScene);
        game.Frames(2);

        game.Open(B);
        Assert.Equal([A, B, UINameEnum.ChangeScene], game.Stack);

        game.Pages.CloseAll();
        game.Frames(1);
        Assert.Equal([UINameEnum.ChangeScene], game.Stack);

        game.Pages.CloseChangeSceneUI(UINameEnum.ChangeScene);
        game.Frames(1);
        Assert.Empty(game.Stack);
        Assert.Contains($"{UINameEnum.ChangeScene} OnClose", game.Journal.Lines);
    }

    [Fact]
    public void A_page_whose_layout_is_missing_opens_nothing_and_frees_its_name()
    {
        game.Open("Box_NowhereUI");

        Assert.Empty(game.Stack);
        Assert.False(game.Pages.OpenUIPage.ContainsKey("Box_NowhereUI"));
    }

    [Fact]
    public void A_page_whose_root_is_not_a_rectangle_still_opens_on_the_canvas_and_closes()
    {
        const string Flat = "Box_FlatUI";
        game.World.Assets.AddTemplate(ResourcesTool.UIAddress(Flat), () =>
        {
            // Made without a RectTransform, unlike the canvas in PageGame, so there is no
            // rectangle to stretch over the canvas.
            var root = new GameObject(Flat);
            root.AddComponent<RecordingPage>();
            return root;
        });
        game.Open(A);

        game.Open(Flat, "flat");

        Assert.Equal([A, Flat], game.Stack);
        Assert.Same(game.World.Find(Flat), game.Pages.OpenUIPage[Flat]);
        Assert.Contains($"{Flat} OnOpend flat", Hooks());
        game.Pages.CloseUI(Flat);
        game.Frames(1);
        Assert.Equal([A], game.Stack);
    }

    /// <summary>
    /// The factor is the height over 750, whatever the width: 1080 / 750 = 1.44, and 500 / 750 =
    /// 0.6667 although 1000 / 1334 is about 0.75.
    /// </summary>
    [Theory]
    [InlineData(1334, 750, 1f)]
    [InlineData(1920, 1080, 1.44f)]
    [InlineData(1000, 500, 0.6666667f)]
    public void Placing_a_page_scales_the_canvas_to_the_screen_height_and_it_keeps_up_with_a_resize(int width, int height, float factor)
    {
        game.World.Screen.Set(width, height);
        game.Open(A);

        Assert.Equal(factor, game.Canvas.GetComponent<CanvasScaler>()!.ScaleFactor, 4);

        // 900 / 750 = 1.2, read with no page opened and no frame run since the resize.
        game.World.Screen.Set(1600, 900);
        Assert.Equal(1.2f, game.Canvas.GetComponent<CanvasScaler>()!.ScaleFactor, 4);
    }
}
