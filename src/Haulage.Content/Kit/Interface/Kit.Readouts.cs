using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;

namespace Haulage.Content.Kit.Interface;

public static partial class Kit
{
    /// <summary>
    /// A read-only bar: a label and value above a track filled to <paramref name="fraction"/>.
    /// The slider is on the object named <paramref name="name"/>.
    /// </summary>
    public static Layout Bar(string name, string label, float fraction, Color? fill = null, string? icon = null) =>
        new(new Vector2(0, TypeSize.Small * 1.4f + Spacing.BarHeight + 6), surface =>
        {
            var rect = Node(name + "Box");
            var labelRect = Node("Label", rect, new Vector2(0, 1), Vector2.Zero, new Vector2(0, TypeSize.Small * 1.4f), new Vector2(0, 1));
            labelRect.AnchorMax = Vector2.One;
            var indent = 0f;
            if (icon is not null)
            {
                IconImage(labelRect, icon, TypeSize.Small * 1.3f, new Vector2(0, 0.5f), new Vector2(TypeSize.Small * 0.65f, 0));
                indent = TypeSize.Small * 1.3f + 8;
            }
            var caption = Stretch("Text", labelRect);
            caption.OffsetMin = new Vector2(indent, 0);
            Label(caption, label, TypeSize.Small, SoftTextOn(surface), horizontal: HorizontalAlign.Left);

            var track = Node(name, rect, new Vector2(0, 0), Vector2.Zero, new Vector2(0, Spacing.BarHeight), Vector2.Zero);
            track.AnchorMax = new Vector2(1, 0);
            Paint(track, KitSprites.Track);
            var area = Stretch("FillArea", track, 3);
            var filling = Stretch("Fill", area);
            Paint(filling, KitSprites.Fill(fill ?? Palette.Amber));
            var slider = track.GameObject.AddComponent<Slider>();
            slider.Fill = filling;
            slider.Interactable = false;
            slider.Value = fraction;
            return rect;
        });

    /// <summary>
    /// An icon beside a number on a light pill. The text is the object's first child; its dark
    /// outline keeps black, cyan, green and red all readable.
    /// </summary>
    public static Layout Readout(string name, string icon, string value, float width = 136, Color? color = null) =>
        new(new Vector2(width, 48), _ =>
        {
            var rect = Node(name);
            rect.SizeDelta = new Vector2(width, 48);
            Paint(rect, KitSprites.Readout);
            var textRect = Stretch("Value", rect);
            textRect.OffsetMin = new Vector2(50, 0);
            textRect.OffsetMax = new Vector2(-14, 0);
            var text = Label(textRect, value, TypeSize.Body, color ?? Palette.Ink, bold: true, horizontal: HorizontalAlign.Center);
            text.Wrap = false;
            text.OutlineColor = Palette.ReadoutOutline;
            text.OutlineWidth = 1.6f;
            // The icon overhangs the pill's left end a little, like a badge.
            IconImage(rect, icon, 46, new Vector2(0, 0.5f), new Vector2(22, 0));
            return rect;
        });

    /// <summary>A row of tabs; the selected one is amber. Each tab's text is its child "Label".</summary>
    public static Layout Tabs(int selected, float tabWidth, params (string Name, string Label)[] tabs)
    {
        var pieces = tabs.Select((tab, i) => Tab(tab.Name, tab.Label, tabWidth, i == selected)).ToArray();
        return RowOf(8, pieces);
    }

    static Layout Tab(string name, string label, float width, bool selected) =>
        new(new Vector2(width, Spacing.TabHeight), _ =>
        {
            var rect = Node(name);
            rect.SizeDelta = new Vector2(width, Spacing.TabHeight);
            Paint(rect, selected ? KitSprites.Selected : KitSprites.TabOff, touchable: true);
            MakeButton(rect);
            var text = Label(Stretch("Label", rect, 8), label, TypeSize.Body, selected ? Palette.Ink : Palette.Ink, bold: true);
            text.Wrap = false;
            // Rules may turn tab texts white: a thin dark edge keeps white readable on amber and slate.
            text.OutlineColor = Palette.ReadoutOutline.WithAlpha(0.5f);
            text.OutlineWidth = 1;
            return rect;
        });

    /// <summary>Shows a tab (or list row) as selected or not.</summary>
    public static void Select(RectTransform tab, bool selected)
    {
        if (tab.GetComponent<Image>() is { } image)
            image.Sprite = selected ? KitSprites.Selected : KitSprites.TabOff;
    }

    /// <summary>A key cap on its own, as in a legend of controls.</summary>
    public static Layout KeyCap(Haulage.Engine.Input.Key key)
    {
        var probe = KeyCaps.Build(key);
        var size = probe.SizeDelta;
        Haulage.Engine.Scenes.GameObject.DestroyImmediate(probe.GameObject);
        return new Layout(size, _ => KeyCaps.Build(key));
    }

    /// <summary>An icon at a size.</summary>
    public static Layout Icon(string icon, float size = Spacing.Icon, string name = "Icon") =>
        new(new Vector2(size, size), _ =>
        {
            var rect = Node(name);
            rect.SizeDelta = new Vector2(size, size);
            var image = Paint(rect, KitSprites.Icon(icon));
            image.Type = ImageType.Simple;
            image.PreserveAspect = true;
            return rect;
        });
}
