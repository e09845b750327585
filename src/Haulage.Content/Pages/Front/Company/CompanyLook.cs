using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Shared;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Widgets;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Front.Company;

/// <summary>Pieces the company pages share: texts and pictures placed by hand, key faces, recycling lists.</summary>
static class CompanyLook
{
    /// <summary>The tab face a white label reads on.</summary>
    public static readonly Sprite TabOff = new ShapeSprite("company-tab-off", new ShapeStyle
    {
        Top = Palette.Header,
        Bottom = Palette.Track,
        Radius = Spacing.CardRadius,
        Stroke = Palette.PanelEdge,
        StrokeWidth = 2,
    });

    /// <summary>A small rounded chip behind a grade or a scope.</summary>
    public static readonly Sprite Chip = new ShapeSprite("company-chip", new ShapeStyle
    {
        Top = Color.Html("#DCE7F2"),
        Bottom = Color.Html("#CBD8E6"),
        Radius = 999,
        Stroke = Palette.CardEdge,
        StrokeWidth = 1,
    });

    /// <summary>A text at a place of its own: the position is its left edge at mid height; canvas units.</summary>
    public static Text TextAt(RectTransform parent, string name, string content, Vector2 anchor, Vector2 position, Vector2 size,
        float typeSize, Color color, bool bold = false, HorizontalAlign align = HorizontalAlign.Left)
    {
        var rect = Node(name, parent, anchor, position, size, new Vector2(0, 0.5f));
        var text = Label(rect, content, typeSize, color, bold, align);
        text.Wrap = false;
        return text;
    }

    /// <summary>A picture that keeps its shape, centred at the position.</summary>
    public static Image PictureAt(RectTransform parent, string name, Sprite? sprite, Vector2 anchor, Vector2 position, float size)
    {
        var rect = Node(name, parent, anchor, position, new Vector2(size, size), new Vector2(0.5f, 0.5f));
        var image = Paint(rect, sprite);
        image.Type = ImageType.Simple;
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>A button of a given face with an optional icon on its left, the label left to the rules or a sibling.</summary>
    public static RectTransform KeyAt(RectTransform parent, string name, Sprite face, Vector2 anchor, Vector2 position, Vector2 size, string? icon = null)
    {
        var rect = Node(name, parent, anchor, position, size, new Vector2(0.5f, 0.5f));
        Paint(rect, face, touchable: true);
        MakeButton(rect);
        if (icon is not null)
            IconImage(rect, icon, size.Y * 0.5f, new Vector2(0, 0.5f), new Vector2(size.Y * 0.45f, 3));
        return rect;
    }

    /// <summary>
    /// A vertical recycling list of one column: rows of <paramref name="rowHeight"/> built by
    /// <paramref name="row"/>, inside a masked view that scrolls by drag and wheel.
    /// </summary>
    public static Layout RecyclingList(string name, float width, float height, float rowHeight, float gap, Func<Layout> row) =>
        new(new Vector2(width, height), _ =>
        {
            var view = Node(name);
            view.SizeDelta = new Vector2(width, height);
            Paint(view, null, Color.Clear, touchable: true);
            view.GameObject.AddComponent<RectMask>();
            var content = Node("Content", view, new Vector2(0, 1), Vector2.Zero, new Vector2(width, height), new Vector2(0, 1));
            Recycling(view, content, SuperScaleDirection.Vertical, null, () =>
            {
                var item = row().Build(content, Surface.Light);
                item.Anchor = new Vector2(0, 1);
                item.Pivot = new Vector2(0, 1);
                item.SizeDelta = new Vector2(width, rowHeight);
                return item.GameObject;
            }, rowHeight, width, gap);
            return view;
        });

    /// <summary>The in-page coins-short and question dialog, above everything else on the page.</summary>
    public static Layout WithTip(Layout page) => page.With(root => SharedBoxes.GameTip().Build(root, Surface.Dark));
}
