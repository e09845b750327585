using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.UI.Widgets;

namespace Haulage.Content.Kit.Interface;

public static partial class Kit
{
    /// <summary>
    /// Makes the view a recycling list of items under <paramref name="content"/>, <paramref name="columns"/>
    /// across: each <paramref name="cell"/> units along the scroll and <paramref name="across"/> across it,
    /// <paramref name="gap"/> apart. The list makes its items with <paramref name="build"/>, and keeps
    /// <paramref name="sample"/>, when there is one, as the hidden item it starts from.
    /// </summary>
    public static SuperScaleView Recycling(RectTransform view, RectTransform content, SuperScaleDirection direction,
        GameObject? sample, Func<GameObject> build, float cell, float across, float gap, int columns = 1)
    {
        var list = view.GameObject.AddComponent<SuperScaleView>();
        list.Direction = direction;
        list.Content = content;
        list.ItemPrefab = sample;
        list.ItemBuilder = build;
        list.OtherCount = columns;
        list.Cell = (int)cell;
        list.OtherCell = (int)across;
        list.Spacing = (int)gap;
        return list;
    }

    /// <summary>
    /// A vertical scroll area of rows. The view is named <paramref name="name"/>; its content is
    /// the child "Content", whose rows the page may replace.
    /// </summary>
    public static Layout ScrollList(string name, float width, float height, params Layout[] rows) =>
        new(new Vector2(width, height), surface =>
        {
            var view = Node(name);
            view.SizeDelta = new Vector2(width, height);
            Paint(view, null, Haulage.Engine.Graphics.Color.Clear, touchable: true);
            view.GameObject.AddComponent<RectMask>();
            var contentHeight = StackHeight(rows, Spacing.Gap - 6) + 8;
            var content = Node("Content", view, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(width, contentHeight), new Vector2(0.5f, 1));
            content.AnchorMin = new Vector2(0, 1);
            content.AnchorMax = Vector2.One;
            content.SizeDelta = new Vector2(-8, contentHeight);
            Stack(content, surface, rows, 4, Spacing.Gap - 6);
            var scroll = view.GameObject.AddComponent<ScrollRect>();
            scroll.Content = content;
            return view;
        });

    /// <summary>A list row: icon, title and detail on a card; amber when selected. The row is a button.</summary>
    public static Layout ListRow(string name, string icon, string title, string detail, bool selected = false, Layout? action = null) =>
        new(new Vector2(0, Spacing.RowHeight), _ =>
        {
            var row = Node(name);
            Paint(row, selected ? KitSprites.Selected : KitSprites.Card, touchable: true);
            MakeButton(row);
            var iconBack = Node("IconBack", row, new Vector2(0, 0.5f), new Vector2(Spacing.Gap, 0), new Vector2(68, 68), new Vector2(0, 0.5f));
            Paint(iconBack, KitSprites.Round, selected ? Palette.Paper : Palette.Paper);
            IconImage(iconBack, icon, 48, new Vector2(0.5f, 0.5f), new Vector2(0, 2));
            var actionWidth = action?.Size.X ?? 0;
            var words = Stretch("Words", row);
            words.OffsetMin = new Vector2(Spacing.Gap * 2 + 68, 12);
            words.OffsetMax = new Vector2(-(Spacing.Gap + actionWidth + (action is null ? 0 : Spacing.Gap)), -12);
            var titleRect = Node("title", words, new Vector2(0, 1), Vector2.Zero, new Vector2(0, 38), new Vector2(0, 1));
            titleRect.AnchorMax = Vector2.One;
            Label(titleRect, title, TypeSize.Heading - 2, Palette.Ink, bold: true, horizontal: HorizontalAlign.Left).Wrap = false;
            var detailRect = Node("detail", words, Vector2.Zero, Vector2.Zero, new Vector2(0, 30), Vector2.Zero);
            detailRect.AnchorMax = new Vector2(1, 0);
            Label(detailRect, detail, TypeSize.Small, selected ? Palette.Ink : Palette.InkSoft, horizontal: HorizontalAlign.Left).Wrap = false;
            if (action is not null)
            {
                var rect = action.At(new Vector2(1, 0.5f), new Vector2(-Spacing.Gap, 0)).Build(row, Surface.Light);
                rect.SizeDelta = action.Size;
            }
            return row;
        });
}
