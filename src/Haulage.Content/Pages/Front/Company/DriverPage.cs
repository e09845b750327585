/*
 * Builds the drivers dialog: a row of two tabs over a recycling list, wrapped so that the tip
 * dialog lies above it. The list calls Row whenever it needs another item, and each item carries a
 * hire card and an employed card stacked in the same place. Both cards start with the shared
 * Person block and then add their own texts and keys at fixed positions. Texts that depend on the
 * driver are created empty and the portrait without a sprite, because a recycled row has no driver
 * of its own until the rules fill it.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Run;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Pages.Front.Company;
using static Haulage.Content.Kit.Interface.Kit;
using static Haulage.Content.Pages.Front.Company.CompanyLook;

namespace Haulage.Content.Pages.Front.Company;

/// <summary>
/// The drivers page: two tabs over a list of driver cards. A hire card shows the portrait, name,
/// grade and skill, with an amber coin key and a green video key; an employed card shows the
/// wage, what the driver is doing and one key whose face the rules choose.
/// </summary>
static class DriverPage
{
    const float Width = 940;
    const float ListWidth = Width - Spacing.Padding * 2;
    /// <summary>
    /// Rows repeat every 118 + 10 = 128 units, so the view holds three full rows and 68 units of a
    /// fourth.
    /// </summary>
    const float ListHeight = 452;
    const float RowHeight = 118;
    const float RowGap = 10;
    const float TabWidth = 240;
    const float Portrait = 96;
    const float HireKey = 172;
    /// <summary>
    /// The portrait's backing ends at 12 + 48 + 51 = 111, which leaves 17 units before the name.
    /// </summary>
    const float NameLeft = 128;

    /// <summary>Where a key's label starts, past its icon.</summary>
    const float KeyLabelLeft = 58;

    public static Layout Layout() =>
        WithTip(RunDialog.Of<DirverUICtr>("司机", "truck", DirverUICtr.CloseButton, Key.Escape, Width,
            Tabs(),
            RecyclingList(DirverUICtr.ListName, ListWidth, ListHeight, RowHeight, RowGap, Row)));

    static Layout Tabs() =>
        new(new Vector2(TabWidth * 2 + Spacing.Gap, Spacing.TabHeight), _ =>
        {
            var row = Node("Tabs");
            Tab(row, DirverUICtr.WorkButton, "我的司机", 0);
            Tab(row, DirverUICtr.FindWorkButton, "招聘司机", TabWidth + Spacing.Gap);
            return row;
        });

    static void Tab(RectTransform row, string name, string label, float x)
    {
        var tab = Node(name, row, new Vector2(0, 0.5f), new Vector2(x, 0), new Vector2(TabWidth, Spacing.TabHeight), new Vector2(0, 0.5f));
        // Both tabs start with the off face, so neither looks chosen until the rules swap in the
        // on face.
        Paint(tab, TabOff, touchable: true);
        MakeButton(tab);
        var text = Label(Stretch("Text", tab, 6), label, 30, Palette.Paper, bold: true);
        text.Wrap = false;
    }

    /// <summary>One recycled row: both layouts, the rules show one.</summary>
    static Layout Row() =>
        new(new Vector2(ListWidth, RowHeight), _ =>
        {
            var row = Node("DriverItem");
            row.SizeDelta = new Vector2(ListWidth, RowHeight);
            // The two layers reuse child names such as EventBtn and CostValue, so a child has to
            // be looked up within its own layer, not from the row.
            Find(Layer(row, DirverUICtr.FindLayout));
            Work(Layer(row, DirverUICtr.WorkLayout));
            return row;
        });

    static RectTransform Layer(RectTransform row, string name)
    {
        var layer = Stretch(name, row);
        Paint(layer, KitSprites.Card);
        return layer;
    }

    static void Person(RectTransform card)
    {
        // Six units larger than the portrait and centred on the same point, so a rim of 3 shows
        // around it.
        var back = Node("HeadBack", card, new Vector2(0, 0.5f), new Vector2(12 + Portrait / 2, 0), new Vector2(Portrait + 6, Portrait + 6), new Vector2(0.5f, 0.5f));
        Paint(back, KitSprites.Round, Palette.CardEdge);
        PictureAt(card, "dr_ItemHead", null, new Vector2(0, 0.5f), new Vector2(12 + Portrait / 2, 0), Portrait);
        TextAt(card, "WokerName", "", new Vector2(0, 0.5f), new Vector2(NameLeft, 20), new Vector2(190, 40), TypeSize.Heading, Palette.Ink, bold: true);
        var chip = Node("LevelChip", card, new Vector2(0, 0.5f), new Vector2(NameLeft, -24), new Vector2(124, 34), new Vector2(0, 0.5f));
        Paint(chip, Chip);
        // Same place and size as the chip, and added after it, so the centred grade reads on top
        // of it.
        TextAt(card, "Level", "", new Vector2(0, 0.5f), new Vector2(NameLeft, -24), new Vector2(124, 34), TypeSize.Small, Palette.InkSoft, align: HorizontalAlign.Center);
    }

    static void Find(RectTransform card)
    {
        Person(card);
        const float SkillLeft = 336;
        TextAt(card, "ValueState", "特长", new Vector2(0, 0.5f), new Vector2(SkillLeft, 20), new Vector2(80, 32), TypeSize.Caption, Palette.InkSoft);
        TextAt(card, "Skill", "", new Vector2(0, 0.5f), new Vector2(SkillLeft, -6), new Vector2(170, 34), TypeSize.Small, Palette.Ink, bold: true);
        TextAt(card, "SkillValue", "", new Vector2(0, 0.5f), new Vector2(SkillLeft, -36), new Vector2(170, 30), TypeSize.Small, Palette.GreenBottom, bold: true);
        // Keys are placed by their centre, measured from the card's left edge: half a key plus a
        // 14 unit margin back from the right. The card is as wide as ListWidth, so the two must
        // change together.
        var right = ListWidth - 14 - HireKey / 2;
        KeyAt(card, "VideoEventBtn", KitSprites.Video, new Vector2(0, 0.5f), new Vector2(right, 0), new Vector2(HireKey, 72), "video");
        // The label is a sibling laid over the key. It starts 58 units into the key, past the
        // icon, and is 172 - 58 - 8 = 106 wide, stopping 8 short of the key's right edge.
        TextAt(card, "VideoLabel", "免费聘用", new Vector2(0, 0.5f), new Vector2(right - HireKey / 2 + KeyLabelLeft, 3), new Vector2(HireKey - KeyLabelLeft - 8, 40), TypeSize.Small + 2, Palette.Paper, bold: true, align: HorizontalAlign.Center);
        // One key width and a 12 unit gap further left. This key's left edge is then at ListWidth
        // - 370, while the skill texts end at 336 + 170 = 506, so a narrower dialog would bring
        // them together.
        var coinKey = right - HireKey - 12;
        KeyAt(card, "EventBtn", KitSprites.Primary, new Vector2(0, 0.5f), new Vector2(coinKey, 0), new Vector2(HireKey, 72), "coin");
        TextAt(card, "CostValue", "", new Vector2(0, 0.5f), new Vector2(coinKey - HireKey / 2 + KeyLabelLeft, 3), new Vector2(HireKey - KeyLabelLeft - 8, 40), TypeSize.Button, Palette.Ink, bold: true, align: HorizontalAlign.Center);
    }

    static void Work(RectTransform card)
    {
        Person(card);
        const float WageLeft = 336;
        TextAt(card, "WageLabel", "薪资", new Vector2(0, 0.5f), new Vector2(WageLeft, 20), new Vector2(80, 32), TypeSize.Caption, Palette.InkSoft);
        IconImage(card, "coin", 30, new Vector2(0, 0.5f), new Vector2(WageLeft + 15, -18), "WageCoin");
        TextAt(card, "CostValue", "", new Vector2(0, 0.5f), new Vector2(WageLeft + 36, -18), new Vector2(120, 34), TypeSize.Heading - 2, Palette.AmberDepth, bold: true);
        // The longest message (the driving level wanted) takes two lines beside the key.
        var state = TextAt(card, "WorkState", "", new Vector2(0, 0.5f), new Vector2(WageLeft + 150, 0), new Vector2(ListWidth - WageLeft - 150 - CompanySprites.RowButtonWidth - 24, 64),
            TypeSize.Small, Palette.Ink, bold: true, align: HorizontalAlign.Center);
        // TextAt turns wrapping off, so it has to be turned on again after the call.
        state.Wrap = true;
        var button = KeyAt(card, "EventBtn", CompanySprites.ChooseFace, new Vector2(1, 0.5f), new Vector2(-14 - CompanySprites.RowButtonWidth / 2, 0),
            new Vector2(CompanySprites.RowButtonWidth, CompanySprites.RowButtonHeight));
        // The row faces are whole pictures drawn at exactly this key's size, so they are shown
        // plainly. KeyAt has already painted the key, so the image is there to fetch.
        button.GetComponent<Image>()!.Type = ImageType.Simple;
        var label = Stretch("Text", button);
        // Lifting the lower edge by 6 moves the text up onto the face, clear of the darker lip
        // along the key's bottom.
        label.OffsetMin = new Vector2(8, 6);
        Label(label, "", TypeSize.Button, Palette.Paper, bold: true).Wrap = false;
    }
}
