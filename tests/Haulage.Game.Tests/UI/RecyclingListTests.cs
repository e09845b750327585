/*
 * Checks the scrolling list that keeps items only for the lines in view, and the drop-down built
 * on top of it. Small builder methods put together the objects a page would normally supply, with
 * sizes that make the expected positions easy to work out. The list notes every drawing in a
 * shared record as "index:data", so a test can tell an item that was drawn anew from one that
 * merely stayed. Scrolling and folding need frames to take effect, whereas setting new data shows
 * at once.
 */
using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Records;
using Haulage.Game.UI.Widgets;

namespace Haulage.Game.Tests.UI;

public sealed class RecyclingListTests : IDisposable
{
    readonly PageGame game = new();
    readonly List<string> renders = [];

    public void Dispose() => game.Dispose();

    /// <summary>A list on the canvas with its content anchored at the top left, as the pages lay theirs out.</summary>
    SuperScaleView List(SuperScaleDirection direction, Vector2 size, Action<SuperScaleView>? setUp = null)
    {
        var template = Template.Build(() => ListTemplate(direction, size, setUp));
        template.Transform.SetParent(game.Canvas.Transform, keepWorldPose: false);
        return template.GetComponent<SuperScaleView>()!;
    }

    /// <summary>
    /// Builds the view, its content and one sample item, then connects them to the list component.
    /// It is separate from List so that the drop-down can place the same structure inside its own
    /// header.
    /// </summary>
    GameObject ListTemplate(SuperScaleDirection direction, Vector2 size, Action<SuperScaleView>? setUp)
    {
        {
            var view = Rect("List", size);
            var content = Rect("Content", Vector2.Zero);
            content.SetParent(view, keepWorldPose: false);
            content.Anchor = new Vector2(0, 1);
            content.Pivot = new Vector2(0, 1);
            content.SizeDelta = size;
            var sample = Item();
            sample.Transform.SetParent(content, keepWorldPose: false);
            var list = view.GameObject.AddComponent<SuperScaleView>();
            list.Direction = direction;
            list.Content = content;
            list.ItemPrefab = sample;
            list.ItemBuilder = Item;
            list.RenderHandler = (item, index, data) => renders.Add($"{index}:{data}");
            // The caller's changes come last so that they can replace what was set above, as the
            // drop-down does with the item builder and the prefab.
            setUp?.Invoke(list);
            return view.GameObject;
        }
    }

    static GameObject Item()
    {
        var item = Rect("Item", new Vector2(100, 100));
        // Anchor and pivot both sit at the top left, so an item's anchored position is its offset
        // from the content's corner, and lower rows have a negative Y.
        item.Anchor = new Vector2(0, 1);
        item.Pivot = new Vector2(0, 1);
        item.GameObject.AddComponent<Image>();
        return item.GameObject;
    }

    static RectTransform Rect(string name, Vector2 size)
    {
        var rect = new RectTransform();
        // The new object takes the rect as its transform. It need not be kept here, since callers
        // reach it through the rect's GameObject.
        _ = new GameObject(name, rect);
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>
    /// Items are stored by data index, and sorting by that key gives positions in data order,
    /// whatever order the items were made in.
    /// </summary>
    static Vector2[] Shown(SuperScaleView list) =>
        [.. list.UseItemList.OrderBy(p => p.Key).Select(p => ((RectTransform)p.Value.Transform).AnchoredPosition)];

    [Fact]
    public void A_horizontal_list_fills_its_first_row_before_the_second()
    {
        var list = List(SuperScaleDirection.Horizontal, new Vector2(1000, 500));

        list.SetDatas(Enumerable.Range(0, 7));

        Assert.Equal(4, list.MaxCount);
        Assert.Equal(60, list.Content!.SizeDelta.X);
        // Four columns 15 apart make the content 60 wide. Entries 0 to 3 fill the first row, and
        // entry 4 starts the second at Y -205.
        Assert.Equal(
            [new(0, 0), new(15, 0), new(30, 0), new(45, 0), new(0, -205), new(15, -205), new(30, -205)],
            Shown(list));
        Assert.False(list.ItemPrefab!.ActiveSelf);
    }

    /// <summary>
    /// One item a line, with 100 for the cell and 10 for the gap, puts line n at n * 110 in a view
    /// 300 high.
    /// </summary>
    SuperScaleView Column() => List(SuperScaleDirection.Vertical, new Vector2(300, 300), l =>
    {
        l.OtherCount = 1;
        l.Cell = 100;
        l.Spacing = 10;
    });

    [Fact]
    public void A_vertical_list_has_items_only_for_the_lines_in_view_and_recycles_those_that_leave()
    {
        var list = Column();
        list.SetDatas(Enumerable.Range(0, 20).Select(i => $"job{i}"));
        Assert.Equal([0, 1, 2], list.UseItemList.Keys.Order());
        Assert.Equal(["0:job0", "1:job1", "2:job2"], renders);
        renders.Clear();

        list.Content!.AnchoredPosition = new Vector2(0, 250);
        game.Frames(1);

        Assert.Equal([2, 3, 4, 5], list.UseItemList.Keys.Order());
        Assert.Equal(["3:job3", "4:job4", "5:job5"], renders);
        Assert.Empty(list.PoolItemList);
        Assert.Equal(5, list.Content.Transform.ChildCount); // the template and the most ever shown at once
    }

    [Fact]
    public void New_entries_keep_the_scroll_position_and_an_empty_list_pools_every_item()
    {
        var list = Column();
        list.SetDatas(Enumerable.Range(0, 20).Select(i => $"a{i}"));
        list.Content!.AnchoredPosition = new Vector2(0, 250);
        game.Frames(1);
        renders.Clear();

        // The new data has the same length, so the scroll position of 250 stays valid. All four
        // lines in view must be drawn again, because their content changed though their indices
        // did not.
        list.SetDatas(Enumerable.Range(0, 20).Select(i => $"b{i}"));
        Assert.Equal(250, list.Content.AnchoredPosition.Y);
        Assert.Equal(["2:b2", "3:b3", "4:b4", "5:b5"], renders.Order());

        // With no data the four items go back to the pool, switched off but not destroyed, and the
        // content shrinks to a height of 0.
        list.SetDatas(Array.Empty<string>());
        Assert.Empty(list.UseItemList);
        Assert.Equal(4, list.PoolItemList.Count);
        Assert.All(list.PoolItemList, item => Assert.False(item.ActiveSelf));
        Assert.Equal(0, list.Content.SizeDelta.Y);
    }

    /// <summary>A class drop-down on the canvas, its options below its header, that notes each choice it reports.</summary>
    SelectionListComponent DropDown(List<string> chosen)
    {
        var header = Template.Build(() =>
        {
            var header = Rect("Filter", new Vector2(300, 80));
            header.GameObject.AddComponent<Image>();
            var title = header.GameObject.AddComponent<Text>();
            title.Content = "全部车型";
            var arrow = Rect("Arrow", new Vector2(20, 20));
            arrow.SetParent(header, keepWorldPose: false);
            var view = ListTemplate(SuperScaleDirection.Vertical, new Vector2(300, 300), l =>
            {
                l.OtherCount = 1;
                l.Cell = 60;
                l.ItemBuilder = Option;
                l.ItemPrefab = null;
            });
            view.Transform.SetParent(header, keepWorldPose: false);
            ((RectTransform)view.Transform).AnchoredPosition = new Vector2(0, -200);
            var selector = header.GameObject.AddComponent<SelectionListComponent>();
            selector.SuperScaleView = view.GetComponent<SuperScaleView>();
            selector.Arrow = arrow.GameObject.AddComponent<Image>();
            selector.Title = title;
            // Choices are noted in the caller's list, so a test can tell how often a choice was
            // reported as well as which one.
            selector.SelectHandle = option => chosen.Add(option.Content);
            return header;
        });
        header.Transform.SetParent(game.Canvas.Transform, keepWorldPose: false);
        return header.GetComponent<SelectionListComponent>()!;
    }

    [Fact]
    public void A_drop_down_chooses_its_first_option_unfolds_on_a_click_and_a_choice_folds_it()
    {
        var chosen = new List<string>();
        var selector = DropDown(chosen);
        var header = selector.GameObject;
        var list = selector.SuperScaleView!;
        var title = selector.Title!;
        var arrow = selector.Arrow!.Transform;

        Assert.False(list.GameObject.ActiveSelf);
        selector.SetDatas(CarTypeItemData.Filters());
        // Setting the data chooses the first option and reports it, but the title keeps its
        // starting text until the user picks something.
        Assert.Equal(["全部"], chosen);
        Assert.Equal("全部车型", title.Content);

        game.Tap(((RectTransform)header.Transform).ScreenCenter);
        // Unfolding is a tween, so some frames must pass before the options are where a tap can
        // hit them. The arrow's Y scale of -1 marks the open state.
        game.Frames(15);
        Assert.True(list.GameObject.ActiveSelf);
        Assert.Equal(-1, arrow.LocalScale.Y);

        var first = list.UseItemList[0];
        // Picking an option folds the list at once, with no frames in between. It is reported even
        // though it was already chosen, which makes two equal entries.
        game.Tap(((RectTransform)first.Transform).ScreenCenter);

        Assert.False(list.GameObject.ActiveSelf);
        Assert.Equal(1, arrow.LocalScale.Y);
        Assert.Equal(["全部", "全部"], chosen);
        Assert.Equal("全部", title.Content);
    }

    [Fact]
    public void A_second_click_on_the_header_folds_the_list_after_its_tween_without_choosing()
    {
        var chosen = new List<string>();
        var selector = DropDown(chosen);
        var header = ((RectTransform)selector.Transform).ScreenCenter;
        var list = selector.SuperScaleView!.GameObject;
        var arrow = selector.Arrow!.Transform;
        selector.SetDatas(CarTypeItemData.Filters());
        game.Tap(header);
        game.Frames(15);

        game.Tap(header);
        // Three frames into the tween the list is still active and partly scaled. It may be
        // switched off only when the tween has ended, which twelve more frames allow for.
        game.Frames(3);
        Assert.True(list.ActiveSelf);
        Assert.True(list.Transform.LocalScale.Y is > 0 and < 1);

        game.Frames(12);
        Assert.False(list.ActiveSelf);
        Assert.Equal(1, arrow.LocalScale.Y);
        Assert.Equal(["全部"], chosen);

        // Opening once more proves that folding left nothing behind: the list must grow back to
        // its full scale, not stay flat.
        game.Tap(header);
        game.Frames(15);
        Assert.True(list.ActiveSelf);
        Assert.Equal(Vector3.One, list.Transform.LocalScale);
        Assert.Equal(-1, arrow.LocalScale.Y);
    }

    /// <summary>
    /// The label and background do not take raycasts, so a tap on them goes to the item itself,
    /// which carries the button and an image of its own.
    /// </summary>
    static GameObject Option()
    {
        var item = Item();
        item.AddComponent<Button>();
        var content = Rect("content", new Vector2(100, 50));
        content.SetParent(item.Transform, keepWorldPose: false);
        content.GameObject.AddComponent<Text>().RaycastTarget = false;
        var bg = Rect("bg", new Vector2(100, 50));
        bg.SetParent(item.Transform, keepWorldPose: false);
        bg.GameObject.AddComponent<Image>().RaycastTarget = false;
        return item;
    }
}
