/*
 * Builds the settings dialog: a tab row, a sunken area and a version caption inside RunDialog's
 * frame. Area creates the three content boxes on top of each other and leaves just the display box
 * active, so switching tabs means switching which box is active. DisplayBox lays out the quality
 * buttons and a two-by-two grid of value switches; the other two boxes are filled by OperationBox
 * and LayOutBox. The values shown are opening texts, and SettingUICtr and SettingSwitchComponent
 * are attached to work on the named nodes.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Pages.Run.Settings;
using Haulage.Game.UI.Widgets;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Run;

/// <summary>
/// The settings page: three tabs over one area, whose contents the rules swap. Display holds the
/// four quality presets and the four value switches; operation the steering picture between
/// arrows; layout two small sketches of the driving screen, the chosen one ticked.
/// </summary>
static partial class SettingPage
{
    const float Width = 900;
    const float AreaHeight = 372;
    const float TabWidth = 180;
    const float QualityWidth = 150;
    /// <summary>
    /// The room inside a content box: the dialog less its side paddings, less the gap by which Area
    /// insets each box. It must follow that inset, or the grid and the centred row no longer fit
    /// the box.
    /// </summary>
    const float BoxWidth = Width - Spacing.Padding * 2 - Spacing.Gap * 2;
    const float SwitchWidth = (BoxWidth - Spacing.Gap) / 2;
    const float SwitchHeight = 72;
    const float SwitchGap = 20;

    /// <summary>The quality row: its title, then the four buttons, centred in the box.</summary>
    const float QualityTitle = 90;
    /// <summary>
    /// Title 90, a space of 6, four buttons of 150 and the three gaps between them: 696 plus three
    /// gaps. The 6 appears again where the row is placed.
    /// </summary>
    const float QualityRow = QualityTitle + 6 + QualityWidth * 4 + Spacing.Gap * 3;
    const float QualityInset = (BoxWidth - QualityRow) / 2;
    const float Arrow = 52;

    public static Layout Layout() =>
        RunDialog.Of<SettingUICtr>("设置", "settings", SettingUICtr.CloseButton, Key.Escape, Width,
            Tabs(0, TabWidth, (SettingUICtr.DisplayTab, "显示"), (SettingUICtr.OperationTab, "操作"), (SettingUICtr.LayOutTab, "布局")),
            Area(),
            Caption("Ver", SettingUICtr.VersionText));

    static Layout Area() =>
        new(new Vector2(0, AreaHeight), surface =>
        {
            var area = Node("Tabs");
            Paint(area, RunLook.Well);
            DisplayBox(Stretch(SettingUICtr.DisplayBox, area, Spacing.Gap));
            var operation = Stretch(SettingUICtr.OperationBox, area, Spacing.Gap);
            OperationBox(operation);
            // The hidden boxes are still built in full, so their nodes exist before their tab is
            // first opened.
            operation.GameObject.SetActive(false);
            var layout = Stretch(SettingUICtr.LayOutBox, area, Spacing.Gap);
            LayOutBox(layout);
            layout.GameObject.SetActive(false);
            return area;
        });

    static void DisplayBox(RectTransform box)
    {
        SectionTitle(box, "画质", 8);
        string[] labels = ["低", "中", "高", "极高"];
        // Names and labels are paired by position, so QualityButtons must run from lowest to
        // highest and hold no more than four names; a fifth would index past the labels.
        var row = RowOf(Spacing.Gap, [.. SettingUICtr.QualityButtons.Select((name, i) => Choice(name, labels[i], QualityWidth))])
            .At(new Vector2(0, 1), new Vector2(QualityInset + QualityTitle + 6, -8), new Vector2(0, 1))
            .Build(box, Surface.Dark);
        // Keeps the row's worked-out width but sets its height to that of the tab-high buttons,
        // which is also the height the switch grid below counts from.
        row.SizeDelta = new Vector2(row.SizeDelta.X, Spacing.TabHeight);
        (string Name, string Label, string Value)[] switches =
        [
            (SettingUICtr.SoundSwitch, "声音", "开"),
            (SettingUICtr.VibrateSwitch, "震动", "开"),
            (SettingUICtr.DensitySwitch, "车流密度", "低"),
            (SettingUICtr.ViewSwitch, "视野距离", "低"),
        ];
        for (var i = 0; i < switches.Length; i++)
        {
            var (name, label, value) = switches[i];
            var x = i % 2 * (SwitchWidth + Spacing.Gap);
            // The remainder picks the column and the whole-number division the row. For i = 3 that
            // is the right column and row 1, which lies 72 + 20 = 92 below row 0.
            var y = -(8 + Spacing.TabHeight + Spacing.Padding + i / 2 * (SwitchHeight + SwitchGap));
            Switch(box, name, label, value).AnchoredPosition = new Vector2(x, y);
        }
        var hint = Node("Hint", box, new Vector2(0.5f, 0), new Vector2(0, 4), new Vector2(BoxWidth, 30), new Vector2(0.5f, 0));
        Label(hint, "画质预设会同时调整车流密度和视野距离", TypeSize.Small, Palette.PaperSoft).Wrap = false;
    }

    static void SectionTitle(RectTransform box, string title, float top)
    {
        var rect = Node("Section", box, new Vector2(0, 1), new Vector2(QualityInset, -top), new Vector2(QualityTitle, Spacing.TabHeight), new Vector2(0, 1));
        Label(rect, title, TypeSize.Heading, Palette.Paper, bold: true, horizontal: HorizontalAlign.Left).Wrap = false;
    }

    /// <summary>A face the rules paint on or off; its label stays dark on both.</summary>
    static Layout Choice(string name, string label, float width) =>
        new(new Vector2(width, Spacing.TabHeight), _ =>
        {
            var rect = Node(name);
            rect.SizeDelta = new Vector2(width, Spacing.TabHeight);
            // Every choice starts with the off face, the same sprite SettingSprites puts at
            // QualityOffSprite.
            Paint(rect, KitSprites.TabOff, touchable: true);
            MakeButton(rect);
            Label(Stretch("Label", rect, 8), label, TypeSize.Body, Palette.Ink, bold: true).Wrap = false;
            return rect;
        });

    /// <summary>A value switch: its label, then the left arrow, the value and the right arrow.</summary>
    static RectTransform Switch(RectTransform box, string name, string label, string value)
    {
        var row = Node(name, box, new Vector2(0, 1), Vector2.Zero, new Vector2(SwitchWidth, SwitchHeight), new Vector2(0, 1));
        Paint(row, KitSprites.Round, Palette.PanelTop);
        var caption = Node("Label", row, new Vector2(0, 0.5f), new Vector2(Spacing.Padding, 0), new Vector2(150, SwitchHeight), new Vector2(0, 0.5f));
        Label(caption, label, TypeSize.Body, Palette.Paper, bold: true, horizontal: HorizontalAlign.Left).Wrap = false;
        ArrowButton(row, "left", SettingSprites.Left, new Vector2(-(Arrow + 120 + 8), 0));
        // Measured from the row's right edge, the right arrow covers 8 to 60 and the left one 180
        // to 232. The value is centred at 120 in the space between and is 104 wide, so it keeps 8
        // from both arrows.
        var valueRect = Node("value", row, new Vector2(1, 0.5f), new Vector2(-(Arrow + 8 + 60), 0), new Vector2(104, SwitchHeight), new Vector2(0.5f, 0.5f));
        Label(valueRect, value, TypeSize.Heading, Palette.Amber, bold: true).Wrap = false;
        ArrowButton(row, "right", SettingSprites.Right, new Vector2(-8, 0));
        // Attached once the arrows and the value are in place under the row.
        row.GameObject.AddComponent<SettingSwitchComponent>();
        return row;
    }

    /// <summary>
    /// The pivot is on the button's right edge, so position says where that edge goes, counted back
    /// from the row's right end.
    /// </summary>
    static void ArrowButton(RectTransform row, string name, Sprite chevron, Vector2 position)
    {
        var button = Node(name, row, new Vector2(1, 0.5f), position, new Vector2(Arrow, Arrow), new Vector2(1, 0.5f));
        Paint(button, KitSprites.Round, touchable: true);
        MakeButton(button);
        var icon = Node("Icon", button, new Vector2(0.5f, 0.5f), new Vector2(0, 2), new Vector2(Arrow * 0.5f, Arrow * 0.5f));
        Paint(icon, chevron).Type = ImageType.Simple;
    }
}
