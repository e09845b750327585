using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Shared;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Pages.Front.Day;
using Haulage.Game.UI.Widgets;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Front.Day;

/// <summary>
/// The day-task page: the top bar, the class filter under it on the left, and the task cards in
/// two columns that scroll. The cards' block keeps its width and stands centred on wide screens.
/// </summary>
static class NormalPage
{
    const int Columns = 2;
    const int CardGap = (int)Spacing.Gap;
    const float ListWidth = Columns * DayRowLayout.Width + (Columns - 1) * CardGap;
    const float FilterWidth = 200;
    const float FilterHeight = 56;
    const float OptionHeight = 52;
    const float FilterTop = Spacing.TopBarHeight + 14;
    const float ListTop = FilterTop + FilterHeight + 14;

    public static readonly Sprite Ground = new ShapeSprite("day-ground", new ShapeStyle { Top = Palette.PanelTop, Bottom = Palette.Track, Radius = 0 });

    public static Layout Layout() =>
        Page<NormalUICtr>(Game.Foundation.Names.UINameEnum.Normal,
            new Layout(Vector2.Zero, _ =>
            {
                var ground = Node("Ground");
                Paint(ground, Ground, touchable: true);
                return ground;
            }),
            new Layout(Vector2.Zero, _ => Tasks()),
            new Layout(Vector2.Zero, _ => Filter()),
            SharedBoxes.TopBox(NormalUICtr.Title));

    static RectTransform Tasks()
    {
        var area = Node("TaskArea");
        var view = Node(NormalUICtr.ListName, area);
        view.AnchorMin = new Vector2(0.5f, 0);
        view.AnchorMax = new Vector2(0.5f, 1);
        view.Pivot = new Vector2(0.5f, 1);
        view.OffsetMin = new Vector2(-ListWidth / 2, Spacing.Gap);
        view.OffsetMax = new Vector2(ListWidth / 2, -ListTop);
        RecyclingList.Build(view, DayRowLayout.Build, Columns, DayRowLayout.Height, DayRowLayout.Width, CardGap);
        return area;
    }

    /// <summary>The drop-down header; its options unfold below it over the cards.</summary>
    static RectTransform Filter()
    {
        var area = Node("FilterArea");
        var holder = Node("FilterBar", area);
        holder.AnchorMin = new Vector2(0.5f, 1);
        holder.AnchorMax = new Vector2(0.5f, 1);
        holder.Pivot = new Vector2(0.5f, 1);
        holder.SizeDelta = new Vector2(ListWidth, FilterHeight);
        holder.AnchoredPosition = new Vector2(0, -FilterTop);

        var header = Node(NormalUICtr.FilterName, holder, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(FilterWidth, FilterHeight));
        Paint(header, KitSprites.Secondary, touchable: true);
        IconImage(header, "truck", 30, new Vector2(0, 0.5f), new Vector2(28, 2), "FilterIcon");
        var titleRect = Node("Title", header, new Vector2(0.5f, 0.5f), new Vector2(4, 3), new Vector2(100, 40));
        var title = Label(titleRect, "全部", TypeSize.Body, Palette.Ink, bold: true);
        title.Wrap = false;
        var arrowRect = Node("Arrow", header, new Vector2(1, 0.5f), new Vector2(-26, 3), new Vector2(24, 24), new Vector2(0.5f, 0.5f));
        var arrow = Paint(arrowRect, DaySprites.Chevron);
        arrow.Type = ImageType.Simple;

        var hint = Node("Hint", holder, new Vector2(0, 0.5f), new Vector2(FilterWidth + Spacing.Gap, 0), new Vector2(ListWidth - FilterWidth - Spacing.Gap, 40));
        Label(hint, "派司机出车，到时间回来领取奖励；也可以亲自驾驶", TypeSize.Small, Palette.PaperSoft, horizontal: HorizontalAlign.Left).Wrap = false;

        var options = Node("Options", holder, new Vector2(0, 0), new Vector2(0, -6), new Vector2(FilterWidth, 5 * OptionHeight + 4 * 4 + 16), new Vector2(0, 1));
        var list = RecyclingList.Build(options, Option, 1, OptionHeight, FilterWidth - 16, 4, KitSprites.Panel, 8);
        var filter = header.GameObject.AddComponent<SelectionListComponent>();
        filter.Title = title;
        filter.Arrow = arrow;
        filter.SuperScaleView = list;
        return area;
    }

    static RectTransform Option()
    {
        var item = Node("Option");
        item.Anchor = new Vector2(0, 1);
        item.Pivot = new Vector2(0, 1);
        item.SizeDelta = new Vector2(FilterWidth - 16, OptionHeight);
        Paint(item, KitSprites.TabOff, touchable: true);
        item.GameObject.AddComponent<Button>();
        Paint(Stretch("bg", item), KitSprites.Selected);
        var content = Stretch("content", item);
        Label(content, "全部", TypeSize.Body, Palette.Ink, bold: true).Wrap = false;
        return item;
    }
}
