/*
 * Builds the company dialog from a summary block and three power cards, with CompanyUIInfo as the
 * script on the dialog. Summary sets the emblem beside a box of texts and the progress bar, all
 * with starting values. Power is one layout used three times, its type argument choosing the price
 * component that sits on the card. Positions are fixed numbers counted from the nearest edge or
 * corner, so pieces that overlap on purpose have to be moved together.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Run;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Tables;
using Haulage.Game.UI.Pages.Front.Company;
using static Haulage.Content.Kit.Interface.Kit;
using static Haulage.Content.Pages.Front.Company.CompanyLook;

namespace Haulage.Content.Pages.Front.Company;

/// <summary>
/// The company card: emblem, name, scope and level with the bar to the next level and the coins;
/// below, the three powers as cards, each with its level and an amber key that names the price.
/// The price lists ride on the power cards.
/// </summary>
static class CompanyCardPage
{
    const float Width = 900;
    const float Inner = Width - Spacing.Padding * 2;
    const float SummaryHeight = 168;
    const float PowerHeight = 96;
    const float Emblem = 140;
    const float UpgradeWidth = 210;
    const float UpgradeHeight = 70;

    public static Layout Layout() =>
        WithTip(RunDialog.Of<CompanyUIInfo>("公司信息", "info", CompanyUIInfo.CloseButton, Key.Escape, Width,
            Summary(),
            Power<RepairPower>(CompanyUIInfo.RepairRow, "wrench", "维修能力", "车辆维修更省钱"),
            Power<ChangePower>(CompanyUIInfo.ChangeRow, "settings", "改装能力", "改装车辆更划算"),
            Power<DirverPower>(CompanyUIInfo.DriveRow, "truck", "驾驶能力", "可聘用更高级的司机")));

    static Layout Summary() =>
        new(new Vector2(Inner, SummaryHeight), _ =>
        {
            var row = Node("Summary");
            var well = Node("EmblemWell", row, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(Emblem + 16, SummaryHeight), new Vector2(0, 0.5f));
            Paint(well, RunLook.Well);
            PictureAt(well, CompanyUIInfo.Header, CompanySprites.HeadRed, new Vector2(0.5f, 0.5f), Vector2.Zero, Emblem);

            var left = Emblem + 16 + Spacing.Padding;
            var box = Node(CompanyUIInfo.Box, row);
            // Fills the row first and then pulls in the left edge, which leaves the box everything
            // right of the emblem well and one padding.
            box.Fill();
            box.OffsetMin = new Vector2(left, 0);
            var width = Inner - left;
            // Stops 200 short of the box's width: 180 for the level badge, its inset of 4 and 16
            // of air.
            TextAt(box, "CompanyName", "", new Vector2(0, 1), new Vector2(0, -24), new Vector2(width - 200, 48), TypeSize.Display - 4, Palette.Paper, bold: true);
            var badge = Node("LevelBadge", box, new Vector2(1, 1), new Vector2(-4, -4), new Vector2(180, 48), new Vector2(1, 1));
            Paint(badge, KitSprites.Selected);
            TextAt(badge, "LvCaption", "等级", new Vector2(0, 0.5f), new Vector2(18, 0), new Vector2(70, 40), TypeSize.Small, Palette.Ink, bold: true);
            // A child of the box and not of the badge, so it must come after the badge to be drawn
            // on it. From the box's right edge the badge covers -184 to -4 and its caption ends at
            // -96, just where the number's slot begins. Move the badge and this has to follow.
            TextAt(box, "Level", "1", new Vector2(1, 1), new Vector2(-96, -28), new Vector2(84, 44), TypeSize.Title, Palette.Ink, bold: true, align: HorizontalAlign.Center);

            var chip = Node("ScopeChip", box, new Vector2(0, 1), new Vector2(0, -62), new Vector2(150, 36), new Vector2(0, 1));
            Paint(chip, Chip);
            // Lies on the chip in the same way: the chip's top is at -62 and it is 36 tall, so its
            // middle is at -80, the height given here.
            TextAt(box, "CompanyLvLabel", "", new Vector2(0, 1), new Vector2(0, -80), new Vector2(150, 36), TypeSize.Small, Palette.Ink, bold: true, align: HorizontalAlign.Center);
            IconImage(box, "coin", 36, new Vector2(1, 1), new Vector2(-160, -80), "CoinIcon");
            TextAt(box, "CompanyMoney", "0", new Vector2(1, 1), new Vector2(-136, -80), new Vector2(136, 40), TypeSize.Heading, Palette.Amber, bold: true);

            TextAt(box, "ProgressCaption", "距下一级", new Vector2(0, 0), new Vector2(0, 46), new Vector2(200, 28), TypeSize.Caption, Palette.PaperSoft);
            var track = Node(CompanyUIInfo.Progress, box, Vector2.Zero, new Vector2(0, 12), new Vector2(0, Spacing.BarHeight), Vector2.Zero);
            // The size has no width of its own, so moving the right anchor to the far corner makes
            // the bar span the box.
            track.AnchorMax = new Vector2(1, 0);
            Paint(track, KitSprites.Track);
            var fill = Stretch("Fill", Stretch("FillArea", track, 3));
            Paint(fill, KitSprites.Fill(Palette.Amber));
            var slider = track.GameObject.AddComponent<Slider>();
            slider.Fill = fill;
            // The slider only displays progress, so it takes no input, and its starting zero is
            // set without raising a change event.
            slider.Interactable = false;
            slider.SetValueWithoutNotify(0);
            return row;
        });

    /// <summary>A power's card: icon, name and use, its level, and the upgrade key with the price over it.</summary>
    static Layout Power<TCosts>(string name, string icon, string title, string detail) where TCosts : Component, new() =>
        new(new Vector2(Inner, PowerHeight), _ =>
        {
            var row = Node(name);
            Paint(row, KitSprites.Card, touchable: true);
            // Carries this power's price list, which is why the type argument must be a component
            // that can be created.
            row.GameObject.AddComponent<TCosts>();
            var back = Node("IconBack", row, new Vector2(0, 0.5f), new Vector2(14, 0), new Vector2(70, 70), new Vector2(0, 0.5f));
            Paint(back, KitSprites.Selected);
            IconImage(back, icon, 44, new Vector2(0.5f, 0.5f), new Vector2(0, 2));
            TextAt(row, "Title", title, new Vector2(0, 0.5f), new Vector2(100, 16), new Vector2(260, 38), TypeSize.Heading, Palette.Ink, bold: true);
            TextAt(row, "Detail", detail, new Vector2(0, 0.5f), new Vector2(100, -20), new Vector2(260, 30), TypeSize.Small, Palette.InkSoft);
            TextAt(row, "LvCaption", "Lv.", new Vector2(0, 0.5f), new Vector2(390, -2), new Vector2(50, 40), TypeSize.Body, Palette.InkSoft, bold: true);
            // All three cards use the same child names, and the summary has a "Level" too, so a
            // lookup has to start from the card's own node. This slot ends 522 from the left and
            // the key starts 224 from the right, so the card needs more than 746 of width to keep
            // them apart.
            TextAt(row, "Level", "1", new Vector2(0, 0.5f), new Vector2(432, 0), new Vector2(90, 48), TypeSize.Display, Palette.Ink, bold: true);
            // The middle of the key, from the card's right edge: -14 - 105 = -119, so the key
            // covers -224 to -14.
            var key = new Vector2(-14 - UpgradeWidth / 2, 0);
            KeyAt(row, CompanyUIInfo.UpgradeButton, KitSprites.Primary, new Vector2(1, 0.5f), key, new Vector2(UpgradeWidth, UpgradeHeight), "coin");
            // Starts 58 into the key to clear the coin and is 210 - 66 = 144 wide, which leaves 8
            // at the right end. It belongs to the card and not to the key, so hiding or moving the
            // key alone leaves the price behind.
            TextAt(row, "CostValue", "200", new Vector2(1, 0.5f), key + new Vector2(-UpgradeWidth / 2 + 58, 3), new Vector2(UpgradeWidth - 66, 40),
                TypeSize.Button, Palette.Ink, bold: true, align: HorizontalAlign.Center);
            return row;
        });
}
