using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Shared;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Widgets;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Front.Shop;

/// <summary>
/// The pieces the pages over the showroom's truck are made of: the drag area under everything,
/// round arrows, a strip of cards along the bottom edge, the buy keys and the tiles of a menu.
/// </summary>
static class ShowroomPieces
{
    public const float Edge = 28;
    public const float ArrowSize = 84;
    public const float BandHeight = 196;
    public const float BandBottom = 14;
    public const float KeyWidth = 300;
    const float CountWidth = 84;
    const float CapWidth = 110;
    const float HeadingWidth = 150;

    /// <summary>Above the band: where the buy keys stand.</summary>
    public const float AboveBand = BandBottom + BandHeight + Spacing.Gap;

    /// <summary>Under the top bar, where a page's panels start.</summary>
    public const float BelowTopBar = Spacing.TopBarHeight + Spacing.Gap;

    /// <summary>The whole screen, clear: dragging anywhere the page leaves open turns the camera round the truck.</summary>
    public static Layout RotateArea(string name) => new(Vector2.Zero, _ =>
    {
        var rect = Node(name);
        rect.Fill();
        Paint(rect, null, Haulage.Engine.Graphics.Color.Clear, touchable: true);
        rect.GameObject.Tag = UITags.Rotate;
        return rect;
    });

    /// <summary>A page over the truck: its script at the root, each piece where it puts itself.</summary>
    public static Layout OverTruck<TScript>(string name, params Layout[] pieces) where TScript : Component, new() => new(Vector2.Zero, surface =>
    {
        var root = Node(name);
        root.Fill();
        foreach (var piece in pieces)
            piece.Build(root, surface);
        root.GameObject.AddComponent<TScript>();
        return root;
    });

    /// <summary>The top bar with its title; Esc presses its back button.</summary>
    public static Layout TopBar(string title) => SharedBoxes.TopBox(title);

    /// <summary>A round amber arrow key.</summary>
    public static Layout Arrow(string name, bool left) => new(new Vector2(ArrowSize, ArrowSize), _ =>
    {
        var rect = Node(name);
        rect.SizeDelta = new Vector2(ArrowSize, ArrowSize);
        Paint(rect, ShopSprites.ArrowFace, touchable: true);
        MakeButton(rect);
        var mark = Node("Mark", rect, new Vector2(0.5f, 0.5f), new Vector2(left ? -2 : 2, 3), new Vector2(ArrowSize * 0.5f, ArrowSize * 0.5f));
        var image = Paint(mark, left ? ShopSprites.Left : ShopSprites.Right);
        image.Type = ImageType.Simple;
        return rect;
    });

    /// <summary>
    /// A horizontal recycling list of cards on a dark band across the bottom edge; the rules give
    /// it its entries and render each card. <paramref name="card"/> builds one card.
    /// </summary>
    public static Layout Strip(string name, Vector2 cell, Func<GameObject> card) => new(Vector2.Zero, _ =>
    {
        var band = Node(name + "Band");
        band.AnchorMin = Vector2.Zero;
        band.AnchorMax = new Vector2(1, 0);
        band.Pivot = new Vector2(0.5f, 0);
        band.OffsetMin = new Vector2(Edge, BandBottom);
        band.OffsetMax = new Vector2(-Edge, BandBottom + BandHeight);
        List(band, name, cell, card);
        return band;
    });

    /// <summary>
    /// A band just wide enough for <paramref name="count"/> cards, in the middle of the bottom
    /// edge, with what they are on a tab over its left end.
    /// </summary>
    public static Layout FittedStrip(string name, Vector2 cell, Func<GameObject> card, int count, string heading) => new(Vector2.Zero, _ =>
    {
        var width = count * (cell.X + Spacing.Gap) + Spacing.Gap;
        var band = Node(name + "Band");
        band.Anchor = new Vector2(0.5f, 0);
        band.Pivot = new Vector2(0.5f, 0);
        band.SizeDelta = new Vector2(width, BandHeight);
        band.AnchoredPosition = new Vector2(0, BandBottom);
        List(band, name, cell, card);
        var tab = Node("Heading", band, new Vector2(0, 1), new Vector2(Spacing.Gap, 8), new Vector2(HeadingWidth, 48), Vector2.Zero);
        Paint(tab, KitSprites.Track);
        Label(tab, heading, TypeSize.Body, Palette.Amber, bold: true).Wrap = false;
        return band;
    });

    static void List(RectTransform band, string name, Vector2 cell, Func<GameObject> card)
    {
        Paint(band, ShopSprites.Band, touchable: true);
        var view = Stretch(name, band);
        view.OffsetMin = new Vector2(Spacing.Gap, (BandHeight - cell.Y) / 2);
        view.OffsetMax = new Vector2(-Spacing.Gap, -(BandHeight - cell.Y) / 2);
        Paint(view, null, Haulage.Engine.Graphics.Color.Clear, touchable: true);
        view.GameObject.AddComponent<RectMask>();
        var content = Node("Content", view, new Vector2(0, 1), Vector2.Zero, new Vector2(0, cell.Y), new Vector2(0, 1));
        var sample = card();
        var sampleRect = (RectTransform)sample.Transform;
        sampleRect.SetParent(content, keepWorldPose: false);
        sampleRect.Anchor = new Vector2(0, 1);
        sampleRect.Pivot = new Vector2(0, 1);
        sampleRect.SizeDelta = cell;
        Recycling(view, content, SuperScaleDirection.Horizontal, sample, card, cell.X, cell.Y, Spacing.Gap);
    }

    /// <summary>
    /// The buy key: the price in amber beside a coin on a dark well, which the rules write into its
    /// "value", and the amber "购买" cap at its end.
    /// </summary>
    public static Layout BuyKey(string name, string priceText) => new(new Vector2(KeyWidth, Spacing.ButtonHeight), _ =>
    {
        var rect = Node(name);
        rect.SizeDelta = new Vector2(KeyWidth, Spacing.ButtonHeight);
        Paint(rect, ShopSprites.PriceWell, touchable: true);
        MakeButton(rect);
        var cap = Node("Cap", rect, new Vector2(1, 0.5f), new Vector2(-6, 0), new Vector2(CapWidth, Spacing.ButtonHeight - 12), new Vector2(1, 0.5f));
        Paint(cap, KitSprites.Primary);
        var capWords = Stretch("Words", cap);
        capWords.OffsetMin = new Vector2(0, 6);
        Label(capWords, "购买", TypeSize.Button, Palette.Ink, bold: true).Wrap = false;
        IconImage(rect, "coin", Spacing.Icon + 4, new Vector2(0, 0.5f), new Vector2(Spacing.Gap + Spacing.Icon / 2 + 2, 0));
        var value = Stretch(priceText, rect);
        value.OffsetMin = new Vector2(Spacing.Gap + Spacing.Icon + 12, 0);
        value.OffsetMax = new Vector2(-(CapWidth + 12), 0);
        var text = Label(value, "0", TypeSize.Title, Palette.Amber, bold: true, horizontal: HorizontalAlign.Left);
        text.Wrap = false;
        return rect;
    });

    /// <summary>The green key for a truck earned by videos, with the count watched the rules write into its "count".</summary>
    public static Layout VideoKey(string name, string countText) =>
        VideoButton(name, "看视频免费领", KeyWidth).With(rect =>
        {
            if (rect.GameObject.GetComponentInChildren<Text>() is not { } label)
                return;
            var words = (RectTransform)label.Transform;
            words.OffsetMax = new Vector2(-CountWidth - 4, 0);
            var count = Node(countText, words.Parent!, new Vector2(1, 0.5f), Vector2.Zero, new Vector2(CountWidth, 40), new Vector2(1, 0.5f));
            Paint(count, KitSprites.Track);
            Label(count, "(0/0)", TypeSize.Small, Palette.Paper, bold: true).Wrap = false;
        });

    /// <summary>What stands where the buy key was once the thing is owned: the rules hide the key, and this shows.</summary>
    public static Layout OwnedMark(string words) => new(new Vector2(KeyWidth, Spacing.ButtonHeight - 6), _ =>
    {
        var rect = Node("Owned");
        rect.SizeDelta = new Vector2(KeyWidth, Spacing.ButtonHeight - 6);
        Paint(rect, ShopSprites.OwnedBadge);
        IconImage(rect, "check", Spacing.Icon, new Vector2(0, 0.5f), new Vector2(Spacing.Padding + Spacing.Icon / 2, 0));
        var text = Stretch("Words", rect);
        text.OffsetMin = new Vector2(Spacing.Padding + Spacing.Icon + 8, 0);
        Label(text, words, TypeSize.Button, Palette.Green, bold: true).Wrap = false;
        return rect;
    });

    /// <summary>A menu tile: a picture on a round plate, a title and a line under it; a lock tag when not open.</summary>
    public static Layout Tile(string name, Sprite picture, string title, string line, Vector2 size, bool locked = false) => new(size, _ =>
    {
        var rect = Node(name);
        rect.SizeDelta = size;
        Paint(rect, locked ? KitSprites.TabOff : KitSprites.Card, touchable: true);
        MakeButton(rect);
        var plate = size.Y - Spacing.Gap * 2;
        var disc = Node("Plate", rect, new Vector2(0, 0.5f), new Vector2(Spacing.Gap, 0), new Vector2(plate, plate), new Vector2(0, 0.5f));
        Paint(disc, KitSprites.Round);
        var image = Paint(Stretch("Picture", disc, plate * 0.16f), picture);
        image.Type = ImageType.Simple;
        image.PreserveAspect = true;
        var words = Stretch("Words", rect);
        words.OffsetMin = new Vector2(Spacing.Gap * 2 + plate, Spacing.Gap);
        words.OffsetMax = new Vector2(-Spacing.Gap, -Spacing.Gap);
        var head = Node("Title", words, new Vector2(0, 0.5f), new Vector2(0, 2), new Vector2(0, 40), new Vector2(0, 0));
        head.AnchorMax = new Vector2(1, 0.5f);
        Label(head, title, TypeSize.Title, Palette.Ink, bold: true, horizontal: HorizontalAlign.Left).Wrap = false;
        var under = Node("Line", words, new Vector2(0, 0.5f), new Vector2(0, -2), new Vector2(0, 30), new Vector2(0, 1));
        under.AnchorMax = new Vector2(1, 0.5f);
        Label(under, line, TypeSize.Small, Palette.InkSoft, horizontal: HorizontalAlign.Left).Wrap = false;
        if (locked)
        {
            var tag = Node("Lock", rect, Vector2.One, new Vector2(-10, -10), new Vector2(44, 44), Vector2.One);
            Paint(tag, KitSprites.Round);
            IconImage(tag, "lock", 26, new Vector2(0.5f, 0.5f), new Vector2(0, 2));
        }
        return rect;
    });
}
