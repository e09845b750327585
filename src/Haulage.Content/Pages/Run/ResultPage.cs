/*
 * Builds the page shown when a run ends, without RunDialog's frame: a dimmed full-screen root, a
 * centred panel and four outcome boxes stretched over the same area. Outcome gives each box the
 * same badge, title, line, pills and button row, so the boxes differ just in their arguments.
 * Nothing here hides a box; they lie on top of each other until ResultUICtr's side picks one.
 * Button and figure names repeat between boxes, so a lookup by name must start from the right box.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Graphics;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Pages.Run.Overlays;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Run;

/// <summary>
/// The result page: one panel, and inside it the four outcomes, of which the rules show one.
/// Each has a badge over the panel's top edge, its title, the run time and the reward beside
/// their icons, and its buttons: collect (amber, Enter) with the green double-up video after a
/// delivery; try again (amber) and back after a failure; back after a test drive.
/// </summary>
static class ResultPage
{
    const float Width = 700;
    const float Height = 420;
    /// <summary>
    /// The badge's height also sets where the title and the line start, so changing it shifts both.
    /// </summary>
    const float Badge = 128;
    const float PillWidth = 260;
    const float PillHeight = 64;
    const float ButtonWidth = 300;

    public static Layout Layout() =>
        new(Vector2.Zero, _ =>
        {
            var root = Node(nameof(ResultUICtr));
            root.Fill();
            Paint(Stretch("Backdrop", root), null, RunLook.Dim, touchable: true);
            // The panel sits 24 low to balance the badge above it. Its top is at 210 - 24 = 186
            // and the badge reaches about 244, while the bottom edge is at -234, so the whole
            // looks centred.
            var panel = Node("Panel", root, new Vector2(0.5f, 0.5f), new Vector2(0, -24), new Vector2(Width, Height));
            Paint(panel, KitSprites.Panel, touchable: true);
            Outcome(panel, ResultUICtr.WinBox, "star", Palette.Amber, "送货成功", "货物完好送达，奖励已备好",
                VideoButton(ResultUICtr.DoubleButton, "双倍领取", ButtonWidth),
                PrimaryButton(ResultUICtr.GetButton, "领取", "coin", ButtonWidth).WithKey(Key.Enter));
            // Enter goes to the way back here, since a test drive pays nothing to collect; after a
            // failure it goes to the retry instead.
            Outcome(panel, ResultUICtr.WinDemoBox, "truck", Palette.Amber, "试驾完成", "试驾挑战不发放奖励，买下这辆车再来吧",
                SecondaryButton(ResultUICtr.ResetButton, "再开一次", "road", ButtonWidth),
                PrimaryButton(ResultUICtr.BackButton, "返回", "back", ButtonWidth).WithKey(Key.Enter));
            Outcome(panel, ResultUICtr.WinNoviceBox, "check", Palette.Green, "新手教程完成", "你已经学会驾驶了，开始接单吧",
                VideoButton(ResultUICtr.DoubleButton, "双倍领取", ButtonWidth),
                PrimaryButton(ResultUICtr.GetButton, "领取", "coin", ButtonWidth).WithKey(Key.Enter));
            Outcome(panel, ResultUICtr.FailBox, "close", Palette.Red, "送货失败", "货物没能送达，再试一次吧",
                SecondaryButton(ResultUICtr.BackButton, "返回", width: ButtonWidth),
                PrimaryButton(ResultUICtr.ResetButton, "重新送货", "road", ButtonWidth).WithKey(Key.Enter));
            // The script joins last, when the boxes and buttons it works with already stand under
            // the root.
            root.GameObject.AddComponent<ResultUICtr>();
            return root;
        });

    /// <summary>
    /// Fills one outcome box. The upper parts hang from the panel's top edge and the pills and
    /// buttons stand on its bottom edge, so a change to Height alters just the space between the
    /// two groups.
    /// </summary>
    static void Outcome(RectTransform panel, string name, string icon, Color ring, string title, string line, params Layout[] buttons)
    {
        var box = Stretch(name, panel);
        // With the pivot at the top, 0.45 of the badge (57.6) rises above the panel and 0.55
        // (70.4) hangs inside. The title and line below count from that 0.55, so the two shares
        // must add up to 1.
        var badge = Node("Badge", box, new Vector2(0.5f, 1), new Vector2(0, Badge * 0.45f), new Vector2(Badge, Badge), new Vector2(0.5f, 1));
        Paint(badge, new ShapeSprite("result-badge", new ShapeStyle
        {
            Top = Palette.PanelTop,
            Bottom = Palette.PanelBottom,
            Radius = 999,
            Stroke = ring,
            StrokeWidth = 6,
            Shadow = Palette.Shadow,
            ShadowBlur = 12,
            ShadowOffset = 4,
        }));
        IconImage(badge, icon, Badge * 0.56f, new Vector2(0.5f, 0.5f), new Vector2(0, 2));

        var heading = Node("Title", box, new Vector2(0.5f, 1), new Vector2(0, -(Badge * 0.55f + 10)), new Vector2(Width - Spacing.Padding * 2, 52), new Vector2(0.5f, 1));
        var headingText = Label(heading, title, TypeSize.Display, Palette.Paper, bold: true);
        headingText.Wrap = false;
        headingText.ShadowColor = Palette.Shadow;
        // The title runs from 80.4 to 132.4 below the panel's top, so this line at 136.4 clears it
        // by 4.
        var subtitle = Node("Line", box, new Vector2(0.5f, 1), new Vector2(0, -(Badge * 0.55f + 66)), new Vector2(Width - Spacing.Padding * 2, 30), new Vector2(0.5f, 1));
        Label(subtitle, line, TypeSize.Body, Palette.PaperSoft).Wrap = false;

        // The pills stand one padding above the button row: bottom padding, button height, then
        // padding again.
        Row(Pill("clock", ResultUICtr.WinTime, "00:00:00", Palette.Paper), Pill("coin", ResultUICtr.WinCoins, "0", Palette.Amber))
            .At(new Vector2(0.5f, 0), new Vector2(0, Spacing.Padding + Spacing.ButtonHeight + Spacing.Padding), new Vector2(0.5f, 0))
            .Build(box, Surface.Dark);
        Row(buttons).At(new Vector2(0.5f, 0), new Vector2(0, Spacing.Padding), new Vector2(0.5f, 0)).Build(box, Surface.Dark);
    }

    /// <summary>An icon beside a figure in a dark well; the figure's text object carries the rules' name.</summary>
    static Layout Pill(string icon, string name, string content, Color color) =>
        new(new Vector2(PillWidth, PillHeight), _ =>
        {
            var pill = Node(name + "Pill");
            pill.SizeDelta = new Vector2(PillWidth, PillHeight);
            Paint(pill, KitSprites.Track);
            IconImage(pill, icon, PillHeight - 14, new Vector2(0, 0.5f), new Vector2(PillHeight / 2 + 4, 0));
            var value = Stretch(name, pill);
            // The icon is 50 wide and centred at 36, so it ends at 61 and the figure's area begins
            // at 70.
            value.OffsetMin = new Vector2(PillHeight + 6, 0);
            value.OffsetMax = new Vector2(-Spacing.Gap, 0);
            var text = Label(value, content, TypeSize.Display - 4, color, bold: true);
            text.Wrap = false;
            return pill;
        });
}
