/*
 * Checks how the share page treats the arguments it is opened with: an action given first runs
 * when the page closes, and anything else is ignored. Open goes through the page manager and waits
 * half a second before the buttons are clicked.
 */
using Haulage.Content.Pages.Shared;
using Haulage.Game.Foundation.Names;

namespace Haulage.Game.Tests.UI.Boxes;

public sealed class ShareUITests : IDisposable
{
    readonly BoxesGame boxes = new();

    public void Dispose() => boxes.Dispose();

    bool ShareOpen => boxes.Pages.OpenUIPage.ContainsKey(UINameEnum.ShareUI);

    void Open(params object?[] args)
    {
        boxes.Pages.OpenUI(UINameEnum.ShareUI, args);
        boxes.Wait(0.5);
    }

    [Fact]
    public void Closing_runs_the_opener_s_action_once_after_the_page_has_closed()
    {
        var runs = new List<bool>();
        // The action notes whether the page is still registered at the moment it runs, so the
        // single false proves both that it ran once and that the page had gone by then.
        Open(new Action(() => runs.Add(ShareOpen)));

        boxes.Game.Click(SharePage.CloseButton);
        boxes.Game.Frames(2);

        Assert.Equal([false], runs);
        Assert.False(boxes.Shows(UINameEnum.ShareUI));
    }

    /// <summary>
    /// No arguments, a string, a number and a null: each array becomes the page's whole argument
    /// list through params, not one nested argument.
    /// </summary>
    public static TheoryData<object?[]> NoAction => new() { Array.Empty<object?>(), new object?[] { "返回主页" }, new object?[] { 42 }, new object?[] { null } };

    [Theory]
    [MemberData(nameof(NoAction))]
    public void Without_an_action_first_the_page_opens_and_closes_quietly(object?[] args)
    {
        Open(args);
        Assert.True(boxes.Shows(UINameEnum.ShareUI));

        boxes.Game.Click(SharePage.CloseButton);
        boxes.Game.Frames(2);

        Assert.False(ShareOpen);
        Assert.False(boxes.Shows(UINameEnum.ShareUI));
    }

    [Fact]
    public void Sharing_with_nothing_recorded_keeps_the_page_open_and_runs_nothing()
    {
        var runs = 0;
        Open(new Action(() => runs++));

        // Nothing has been recorded in this game, so the click must neither close the page nor
        // count as closing it.
        boxes.Game.Click(SharePage.ShareButton);
        boxes.Game.Frames(2);

        Assert.True(ShareOpen);
        Assert.Equal(0, runs);
    }
}
