/*
 * Builds the node tree of one day-task card, with sample texts and placeholder pictures in place.
 * Build makes the 470 by 196 root, then adds the task details, stars, reward, lock veil and job
 * strip. The veil and strip come last because they lie over the rest, and Build makes both without
 * choosing between them. The parts share no state beyond the constants, which tie them together:
 * stars, reward and lock words are all centred at half of StripHeight, 42 above the card's bottom.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Front.Day;

/// <summary>
/// A day-task card: the cargo on its tile, its name and tonnes, the route, the class badge, the
/// stars and the reward in amber. The lock veil lies over the whole card; the job strip over its
/// lower part, with the driver, the state, and the countdown and its keys or the collect key.
/// The rules fill in every text and picture and show the veil or the strip.
/// </summary>
static class DayRowLayout
{
    public const float Width = 470;
    public const float Height = 196;

    const float Edge = 14;
    const float Tile = 100;
    /// <summary>
    /// Also sets the centre line of the stars, reward and lock words, so changing it moves those as
    /// well as resizing the strip.
    /// </summary>
    const float StripHeight = 84;
    const float StarSize = 28;
    const float StarGap = 4;
    const float StripButtonHeight = 56;
    const float NameWidth = 84;
    const float CancelWidth = 54;
    const float VideoWidth = 118;

    /// <summary>
    /// Must stay above VeilFace: static fields are initialised in the order they are written, and
    /// VeilFace would otherwise copy the colour before it is set.
    /// </summary>
    static readonly Color Veil = Color.Html("#16202B").WithAlpha(0.78f);

    public static readonly Sprite Strip = new ShapeSprite("day-strip", new ShapeStyle
    {
        Top = Palette.PanelTop,
        Bottom = Palette.PanelBottom,
        Radius = Spacing.CardRadius,
        Stroke = Palette.PanelEdge,
        StrokeWidth = 1.5f,
    });

    static readonly Sprite VeilFace = new ShapeSprite("day-veil", new ShapeStyle { Top = Veil, Radius = Spacing.CardRadius });

    /// <summary>The lock's words stand on a solid pill, so the stars and caption under the veil don't read through them.</summary>
    static readonly Sprite LockWordsFace = new ShapeSprite("day-lock-words", new ShapeStyle { Top = Palette.PanelTop, Bottom = Palette.PanelBottom, Radius = 999 });

    /// <summary>A fresh card, top-left anchored as the list places its items.</summary>
    public static RectTransform Build()
    {
        var row = Node("DayTaskItem");
        // With anchor and pivot both at the top-left corner, the card's position is the offset
        // between its own corner and its parent's, and moving down the list means a negative y.
        row.Anchor = new Vector2(0, 1);
        row.Pivot = new Vector2(0, 1);
        row.SizeDelta = new Vector2(Width, Height);
        Paint(row, KitSprites.Card, touchable: true);
        row.GameObject.AddComponent<Button>();

        Task(row);
        Stars(row);
        Reward(row);
        LockVeil(row);
        JobStrip(row);
        return row;
    }

    static void Task(RectTransform row)
    {
        var tile = Node("GoodsTile", row, new Vector2(0, 1), new Vector2(Edge, -Edge), new Vector2(Tile, Tile));
        Paint(tile, KitSprites.Round, Palette.SkyLow);
        // The cargo picture comes at its own size (128): shown a little smaller on its tile.
        var goods = Node("goodsIcon", tile, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(128, 128), new Vector2(0.5f, 0.5f));
        // 128 × 0.74 is about 95, which fits the 100-unit tile. Scaling leaves the node's size
        // alone, so the fit survives the size being set back to the picture's own.
        goods.LocalScale = new Vector3(0.74f, 0.74f, 1);
        var picture = Paint(goods, null);
        picture.Type = ImageType.Simple;
        picture.PreserveAspect = true;

        // Left edge of the text column: two margins of 14 and the tile of 100 make 128. The name
        // and the route both start here, and the route's width of 328 takes it to the right
        // margin.
        var left = Edge * 2 + Tile;
        var name = Node("goods", row, new Vector2(0, 1), new Vector2(left, -Edge - 2), new Vector2(Width - left - 132, 40));
        Label(name, "货物 | 1吨", TypeSize.Heading - 2, Palette.Ink, bold: true, horizontal: HorizontalAlign.Left).Wrap = false;

        var pill = Node("ClassPill", row, new Vector2(1, 1), new Vector2(-Edge, -Edge), new Vector2(120, 40));
        Paint(pill, KitSprites.Readout, Palette.Slate);
        var badge = Node("cartypeIcon", pill, new Vector2(0, 0.5f), new Vector2(2, 0), new Vector2(DaySprites.BadgeWidth, DaySprites.BadgeHeight));
        Paint(badge, null).Type = ImageType.Simple;
        var classText = Node("cartype", pill, new Vector2(1, 0.5f), new Vector2(-6, 0), new Vector2(48, 36));
        Label(classText, "中卡", TypeSize.Small, Palette.Ink, bold: true).Wrap = false;

        var route = Node("Route", row, new Vector2(0, 1), new Vector2(left, -62), new Vector2(Width - left - Edge, 44));
        Paint(route, KitSprites.Readout, Palette.Slate);
        IconImage(route, "road", 26, new Vector2(0, 0.5f), new Vector2(20, 0));
        // The node names run against what they hold: "to" is the starting point on the left, and
        // "de", after the arrow, is the destination on the right.
        var from = Node("to", route, new Vector2(0, 0.5f), new Vector2(38, 0), new Vector2(130, 36));
        Label(from, "起点", TypeSize.Small, Palette.Ink, horizontal: HorizontalAlign.Left).Wrap = false;
        var arrow = Node("Arrow", route, new Vector2(0.5f, 0.5f), new Vector2(14, 0), new Vector2(40, 36));
        Label(arrow, "→", TypeSize.Body, Palette.AmberDepth, bold: true).Wrap = false;
        var to = Node("de", route, new Vector2(1, 0.5f), new Vector2(-10, 0), new Vector2(130, 36));
        Label(to, "终点", TypeSize.Small, Palette.Ink, horizontal: HorizontalAlign.Right).Wrap = false;
    }

    static void Stars(RectTransform row)
    {
        // Five stars of 28 and four gaps of 4 make 156. Star k stands at k × 32, so the last one
        // starts at 128 and ends exactly at the box's edge.
        var bottom = Node("bottom", row, new Vector2(0, 0), new Vector2(Edge + 4, StripHeight / 2), new Vector2(5 * StarSize + 4 * StarGap, StarSize), new Vector2(0, 0.5f));
        for (var k = 0; k < 5; k++)
        {
            var star = Node("Star" + k, bottom, new Vector2(0, 0.5f), new Vector2(k * (StarSize + StarGap), 0), new Vector2(StarSize, StarSize));
            // All five begin unlit; they are named Star0 to Star4, so a difficulty of three means
            // swapping the picture on the first three.
            Paint(star, DaySprites.StarOff).Type = ImageType.Simple;
        }
        // The x comes to 14 + 4 + 160 + 4 = 182, which is 8 units after the last star ends at 174.
        var caption = Node("StarCaption", row, new Vector2(0, 0), new Vector2(Edge + 4 + 5 * (StarSize + StarGap) + 4, StarSize / 2 + 30), new Vector2(80, 24), new Vector2(0, 0.5f));
        Label(caption, "难度", TypeSize.Caption, Palette.InkSoft, horizontal: HorizontalAlign.Left).Wrap = false;
    }

    static void Reward(RectTransform row)
    {
        var reward = Node("Reward", row, new Vector2(1, 0), new Vector2(-Edge, StripHeight / 2), new Vector2(200, 48), new Vector2(1, 0.5f));
        // The node named "coin" is the amount's text; the picture of the coin is "CoinIcon" below.
        var coin = Node("coin", reward, new Vector2(1, 0.5f), Vector2.Zero, new Vector2(150, 48));
        var text = Label(coin, "0", TypeSize.Title, Palette.AmberBottom, bold: true, horizontal: HorizontalAlign.Right);
        text.Wrap = false;
        IconImage(reward, "coin", 38, new Vector2(0, 0.5f), new Vector2(40, 0), "CoinIcon");
    }

    /// <summary>Wide enough for the longest class's words and over the stars and their caption.</summary>
    const float LockWordsWidth = 250;

    /// <summary>The veil lets a click through to the card; only its buy key is a button of its own.</summary>
    static void LockVeil(RectTransform row)
    {
        var veil = Stretch("lockMap", row);
        Paint(veil, VeilFace);
        // 14 plus half of the 100-unit tile gives 64 both ways, which puts the lock over the
        // middle of the cargo tile.
        IconImage(veil, "lock", 64, new Vector2(0, 1), new Vector2(Edge + Tile / 2, -Edge - Tile / 2), "LockIcon");
        var pill = Node("TextBack", veil, new Vector2(0, 0), new Vector2(Edge - 4, StripHeight / 2), new Vector2(LockWordsWidth, 48), new Vector2(0, 0.5f));
        Paint(pill, LockWordsFace);
        // The words are a sibling of the pill rather than its child, so their place is worked out
        // separately: the pill spans x 10 to 260 and the words 28 to 250. Change both together.
        var words = Node("Text", veil, new Vector2(0, 0), new Vector2(Edge + 14, StripHeight / 2), new Vector2(LockWordsWidth - 28, 44), new Vector2(0, 0.5f));
        Label(words, "需要中卡解锁", TypeSize.Heading - 2, Palette.Paper, bold: true, horizontal: HorizontalAlign.Left).Wrap = false;
        var buy = PrimaryButton("GoBuyCar", "去购买", "truck", 176).Build(veil, Surface.Dark);
        // The key spans x 280 to 456, leaving 20 units between it and the end of the words' pill
        // at 260.
        Place(buy, new Vector2(1, 0), new Vector2(-Edge, Edge), new Vector2(176, 64));
    }

    static void JobStrip(RectTransform row)
    {
        var strip = Node("Working", row, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(Width, StripHeight), new Vector2(0.5f, 0));
        Paint(strip, Strip, touchable: true);

        var back = Node("HeaderBack", strip, new Vector2(0, 0.5f), new Vector2(Edge, 0), new Vector2(62, 62));
        Paint(back, KitSprites.Round, Palette.SkyLow);
        // The portrait is 56 wide on a 62-wide back, so 3 more units of offset leave an even rim.
        var header = Node("Header", strip, new Vector2(0, 0.5f), new Vector2(Edge + 3, 0), new Vector2(56, 56));
        var portrait = Paint(header, DaySprites.Person);
        portrait.Type = ImageType.Simple;
        portrait.PreserveAspect = true;

        // Where the driver's name and the job's state begin: margin 14, portrait back 62 and a gap
        // of 10 make 86.
        var words = Edge + 62 + 10;
        var name = Node("DriverName", strip, new Vector2(0, 0.5f), new Vector2(words, 16), new Vector2(NameWidth, 32));
        Label(name, "司机", TypeSize.Body, Palette.Paper, bold: true, horizontal: HorizontalAlign.Left).Wrap = false;
        var stage = Node("WorkStage", strip, new Vector2(0, 0.5f), new Vector2(words, -16), new Vector2(NameWidth, 28));
        Label(stage, "运输中", TypeSize.Small, Palette.Amber, horizontal: HorizontalAlign.Left).Wrap = false;

        // The countdown, then a small red cancel with only its cross and the green video key.
        var running = Stretch("WorkingUI", strip);
        // Moves the left edge to 86 + 84 = 170, past the name column, which leaves 300 units for
        // the countdown and its two keys.
        running.OffsetMin = new Vector2(words + NameWidth, 0);
        var countdown = Node("Text", running, new Vector2(0, 0.5f), new Vector2(4, 0), new Vector2(96, 36));
        Label(countdown, "00:00:00", TypeSize.Body - 2, Palette.Paper, bold: true, horizontal: HorizontalAlign.Left).Wrap = false;
        // The video key's left edge is 14 + 118 = 132 in from the right, so an offset of 138
        // places the cancel key 6 beyond it. A wider video key takes its room from the countdown.
        var cancel = Node("CannelWork", running, new Vector2(1, 0.5f), new Vector2(-Edge - VideoWidth - 6, 0), new Vector2(CancelWidth, StripButtonHeight));
        Paint(cancel, KitSprites.Danger, touchable: true);
        MakeButton(cancel);
        IconImage(cancel, "close", 26, new Vector2(0.5f, 0.5f), new Vector2(0, 3));
        Place(VideoButton("VideoWork", "完成", width: VideoWidth).Build(running, Surface.Dark), new Vector2(1, 0.5f), new Vector2(-Edge, 0),
            new Vector2(VideoWidth, StripButtonHeight));

        var done = Stretch("Worked", strip);
        // Same area as "WorkingUI", so the two are alternatives: with both active, the 210-wide
        // collect key would lie over the cancel and video keys.
        done.OffsetMin = new Vector2(words + NameWidth, 0);
        Place(PrimaryButton("GetAwardsBtn", "领取奖励", "coin", 210).Build(done, Surface.Dark), new Vector2(1, 0.5f), new Vector2(-Edge, 0), new Vector2(210, StripButtonHeight + 4));
    }

    /// <summary>
    /// Overrides the placement a kit button got from its own Build. The pivot equals the anchor, so
    /// the position is the gap between matching edges: anchor (1, 0.5) with x -14 puts the right
    /// edge 14 inside the parent's.
    /// </summary>
    static void Place(RectTransform rect, Vector2 anchor, Vector2 position, Vector2 size)
    {
        rect.Anchor = anchor;
        rect.Pivot = anchor;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
    }
}
