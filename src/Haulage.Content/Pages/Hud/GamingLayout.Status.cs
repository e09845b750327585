/*
 * Builds the top-left readouts and the minimap as two alternative boxes. DayBox fills the page and
 * holds StatusPanel's bars and MapFrame's map; ChallengeBox fills the same area with a single
 * badge and starts inactive. Their children are anchored to the corners of these full-page boxes.
 * The nodes carry names from HudControls, by which HudShowcase finds a bar and sets its Slider.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Hud;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Hud;

/// <summary>What a day run shows of the truck (fuel, condition, strength, the map) and what a challenge shows instead.</summary>
public static partial class GamingLayout
{
    const float StatusWidth = 270;
    const float StatusRow = 34;
    const float StatusGap = 10;
    const float StatusPadding = 14;
    const float StatusTrack = 16;
    const float MapSide = 204;
    const float MapInset = 7;
    const float NorthSide = 30;
    static readonly Vector2 BadgeSize = new(224, 64);
    static readonly Vector2 TopLeft = new(0, 1);

    /// <summary>
    /// Bars are stacked from the top in this order, and the panel's height follows the number of
    /// entries.
    /// </summary>
    static readonly (string Bar, string Icon, Color Fill)[] StatusBars =
    [
        (HudControls.FuelBar, "fuel", Palette.Amber),
        (HudControls.ConditionBar, "wrench", Palette.Green),
        (HudControls.StrengthBar, "strength", Palette.Sky),
    ];

    static Layout DayBox() => new(Vector2.Zero, _ =>
    {
        // The layout declares no size of its own; Fill stretches the box over its parent, so
        // corner anchors inside it mean the page's corners.
        var box = Node(HudControls.DayBox);
        box.Fill();
        StatusPanel(box);
        MapFrame(box);
        return box;
    });

    /// <summary>Fuel, condition and strength as three bars with their icons.</summary>
    static void StatusPanel(RectTransform box)
    {
        // Three rows give 28 + 102 + 20 = 150. Gaps lie only between rows, hence one fewer than
        // the bars.
        var height = StatusPadding * 2 + StatusRow * StatusBars.Length + StatusGap * (StatusBars.Length - 1);
        var panel = Node("gm_Status", box, TopLeft, new Vector2(Edge, -Edge), new Vector2(StatusWidth, height));
        Paint(panel, HudSprites.Glass);
        for (var i = 0; i < StatusBars.Length; i++)
        {
            var (bar, icon, fill) = StatusBars[i];
            // Row tops fall at -14, -58 and -102; the last row ends at -136, which leaves the same
            // padding of 14 below it.
            var y = -(StatusPadding + i * (StatusRow + StatusGap));
            var row = Node(bar + "Row", panel, TopLeft, new Vector2(StatusPadding, y), new Vector2(StatusWidth - StatusPadding * 2, StatusRow));
            IconImage(row, icon, StatusRow, new Vector2(0, 0.5f), new Vector2(StatusRow / 2, 0));
            var track = Node(bar, row, new Vector2(0, 0.5f), new Vector2(StatusRow + 12, 0), new Vector2(0, StatusTrack), new Vector2(0, 0.5f));
            // With the anchors spread across the row, SizeDelta.X is a difference from the row's
            // width: 242 - 46 leaves a track 196 wide, from just past the icon to the row's right
            // end.
            track.AnchorMax = new Vector2(1, 0.5f);
            track.SizeDelta = new Vector2(-(StatusRow + 12), StatusTrack);
            Paint(track, KitSprites.Track);
            var filling = Stretch("Fill", Stretch("FillArea", track, 3));
            Paint(filling, KitSprites.Fill(fill));
            // The slider sits on the node that carries the bar's name, since lookups go from that
            // name straight to the component. It only displays a value from 0 to 1, takes no input
            // and starts full.
            var slider = track.GameObject.AddComponent<Slider>();
            slider.Fill = filling;
            slider.Interactable = false;
            slider.Value = 1;
        }
    }

    /// <summary>
    /// The round minimap at the top right, under the buttons: a glass rim, the picture once the run
    /// sends one, and the north mark riding the rim as the map turns with the truck.
    /// </summary>
    static void MapFrame(RectTransform box)
    {
        // Clears the row of top buttons: the edge distance, the button height, then a gap.
        var top = Edge + TopButton + Spacing.Gap + 4;
        // The extra half badge on both axes leaves room for the north mark, which reaches 98.5 +
        // 15 = 113.5 from the centre while the frame's half side is 102.
        var frame = Node("gm_MiniMapFrame", box, TopRight, new Vector2(-Edge - NorthSide / 2, -top - NorthSide / 2), new Vector2(MapSide, MapSide));
        Paint(frame, HudSprites.MapRim);
        // The compass and caption come before the map in the frame, so a picture drawn there
        // covers them.
        var compass = Picture(frame, "Compass", HudSprites.Of("compass"), new Vector2(64, 64), new Vector2(0, 14));
        compass.Color = Color.White.WithAlpha(0.7f);
        var caption = Node("Caption", frame, new Vector2(0.5f, 0.5f), new Vector2(0, -44), new Vector2(MapSide - 20, 30), new Vector2(0.5f, 0.5f));
        Label(caption, "小地图", TypeSize.Caption, Palette.PaperSoft);
        var map = Stretch(HudControls.MiniMap, frame, MapInset);
        map.GameObject.AddComponent<MiniMapDisplay>();
        var picture = Stretch("MiniMapPicture", map).GameObject.AddComponent<RawImage>();
        picture.RaycastTarget = false;
        picture.Oval = true;
        // Added after the picture so that the ring is drawn over its edge.
        Paint(Stretch("MiniMapGlint", map), HudSprites.MapGlint);
        // A child of the frame rather than of the map, centred in the middle of the 7-wide rim:
        // 102 - 3.5 = 98.5 above the centre.
        var north = Node(MiniMapDisplay.NorthMark, frame, new Vector2(0.5f, 0.5f), new Vector2(0, MapSide / 2 - MapInset / 2),
            new Vector2(NorthSide, NorthSide), new Vector2(0.5f, 0.5f));
        Paint(north, HudSprites.NorthBadge);
        Label(Stretch("Text", north), "北", TypeSize.Caption, Palette.Paper, bold: true);
    }

    /// <summary>A challenge run's badge where the day run shows the truck's bars.</summary>
    static Layout ChallengeBox() => new(Vector2.Zero, _ =>
    {
        var box = Node(HudControls.ChallengeBox);
        box.Fill();
        var badge = Node("gm_ChallengeBadge", box, TopLeft, new Vector2(Edge, -Edge), BadgeSize);
        Paint(badge, HudSprites.Glass);
        IconImage(badge, "star", 40, new Vector2(0, 0.5f), new Vector2(36, 0));
        var title = Stretch("Title", badge);
        // Leaves the left 64 to the star and 14 at the right, so the title has 224 - 78 = 146 to
        // fit on one line.
        title.OffsetMin = new Vector2(64, 0);
        title.OffsetMax = new Vector2(-14, 0);
        Label(title, "挑战任务", TypeSize.Heading, Palette.Amber, bold: true, horizontal: HorizontalAlign.Left).Wrap = false;
        // Starts off because it shares the top-left corner with the status panel, which starts on.
        box.GameObject.SetActive(false);
        return box;
    });
}
