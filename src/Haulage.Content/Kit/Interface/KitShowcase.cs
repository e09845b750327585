/*
 * Composes a sample page from the kit's pieces: a top bar above three columns holding buttons,
 * lists and status readings. Build describes the whole tree and Canvas turns it into a GameObject,
 * while the private methods each return the Layout of one column or row. The constants tie the
 * columns together, so changing a width or height moves or resizes its neighbours too.
 */
using System.Numerics;
using Haulage.Engine.Input;
using Haulage.Engine.Scenes;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Kit.Interface;

/// <summary>One page that shows every piece of the kit, for the gallery.</summary>
public static class KitShowcase
{
    /// <summary>
    /// KitPages registers Build under this address.
    /// </summary>
    public const string Address = "page-kit";

    const float ColumnGap = 20;
    const float Side = 292;
    const float Middle = 340;
    /// <summary>
    /// Negative because positions count upwards from the page's top edge: 84 for the bar plus 28 of
    /// space puts the columns at -112.
    /// </summary>
    const float Top = -(Spacing.TopBarHeight + 28);
    const float ColumnHeight = 560;
    const float LegendHeight = 104;

    /// <summary>
    /// The side columns are centred (340 + 292) / 2 + 20 = 336 units either side of the middle.
    /// Their inner edges then lie at 190 and the middle column's at 170, which leaves ColumnGap
    /// between them.
    /// </summary>
    public static GameObject Build() => Canvas("Canvas", 0, Backdrops.Ground(Backdrops.Sky), Page("Box_KitUI",
        TopBar("top_Name", "车库", back: "top_BackBtn",
            [
                Readout("top_Oil", "fuel", "64%", color: Haulage.Engine.Graphics.Color.Html("#00FFFF")),
                Readout("top_Coffee", "strength", "41%", color: Haulage.Engine.Graphics.Color.Html("#00FF00")),
                Readout("top_Repair", "wrench", "18%", color: Haulage.Engine.Graphics.Color.Html("#FF0000")),
                Readout("top_Coin", "coin", "128000", width: 170),
            ],
            IconButton("top_InfoBtn", "info"),
            IconButton("top_SettingBtn", "settings")),
        Buttons().At(new Vector2(0.5f, 1), new Vector2(-(Middle + Side) / 2 - ColumnGap, Top), new Vector2(0.5f, 1)),
        Lists().At(new Vector2(0.5f, 1), new Vector2(0, Top), new Vector2(0.5f, 1)),
        Status().At(new Vector2(0.5f, 1), new Vector2((Middle + Side) / 2 + ColumnGap, Top), new Vector2(0.5f, 1))));

    /// <summary>
    /// Width 236 leaves 28 units on each side of the 292-wide panel.
    /// </summary>
    static Layout Buttons() => Panel("kit_Buttons", Side, ColumnHeight,
        Title("按钮"),
        PrimaryButton("kit_StartBtn", "开始驾驶", width: 236).WithKey(Key.Enter),
        SecondaryButton("kit_GarageBtn", "车库", "truck", width: 236),
        VideoButton("kit_VideoBtn", "免费加油", width: 236),
        WarningButton("kit_CancelBtn", "取消任务", width: 236),
        PrimaryButton("kit_SoldOutBtn", "已售罄", "lock", width: 236).Disabled());

    /// <summary>
    /// The task list takes what the tabs, the legend and two gaps leave: 560 - 60 - 104 - 32 = 364.
    /// Its four rows need 4 * 96 + 3 * 10 + 8 = 422, so the sample has something to scroll.
    /// </summary>
    static Layout Lists() => Column(Middle,
        Tabs(0, 104, ("kit_DayTab", "每日"), ("kit_ChallengeTab", "挑战"), ("kit_ShopTab", "商店")),
        ScrollList("kit_TaskList", Middle, ColumnHeight - Spacing.TabHeight - LegendHeight - Spacing.Gap * 2,
            ListRow("kit_Task0", "truck", "西瓜运输", "中卡 | 1.5吨 | 12分钟", selected: true),
            ListRow("kit_Task1", "clock", "急送钢材", "重卡 | 8吨 | 20分钟"),
            ListRow("kit_Task2", "lock", "冷链海鲜", "需要重卡解锁"),
            ListRow("kit_Task3", "star", "巨型恐龙", "特殊货物 | 30吨")),
        Card("kit_Keys", Middle, LegendHeight,
            Caption("按键代替手指"),
            RowOf(8, KeyCap(Key.W), KeyCap(Key.A), KeyCap(Key.S), KeyCap(Key.D), KeyCap(Key.Space), KeyCap(Key.Escape))));

    static Layout Status() => Panel("kit_Status", Side, ColumnHeight,
        Title("车辆状态"),
        Bar("kit_OilBar", "油量", 0.64f, Palette.Amber, "fuel"),
        Bar("kit_RepairBar", "车况", 0.41f, Palette.Green, "wrench"),
        Bar("kit_StrengthBar", "体力", 0.18f, Palette.Red, "strength"),
        Paragraph("性能评分：86。满载时请注意刹车距离。", lines: 2),
        RowOf(12, Icon("coin"), Icon("video"), Icon("fuel"), Icon("wrench"), Icon("clock")),
        RowOf(12, Icon("truck"), Icon("lock"), Icon("strength"), Icon("star"), Icon("road")),
        IconRow());

    /// <summary>
    /// Four buttons of 56 with gaps of 12 take 260 units, which fits the 292-wide panel; the
    /// default 64 would take 292 and touch both edges.
    /// </summary>
    static Layout IconRow() => RowOf(12, IconButton("kit_BackBtn", "back", 56), IconButton("kit_CloseBtn", "close", 56),
        IconButton("kit_SettingBtn", "settings", 56), IconButton("kit_OkBtn", "check", 56));
}
