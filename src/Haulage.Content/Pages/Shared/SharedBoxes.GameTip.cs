/*
 * Builds the in-page dialog as one hidden tree: a touchable backdrop and, over it, a centred panel
 * with a header and a body. GameTip works out the sizes, then hands the panel to TipHeader and the
 * body to Message and CoinsShort, which add their nodes to what they are given. The question and
 * the coins-short offer stretch over the same body, so they are meant to be on view in turn, and
 * nothing here chooses between them. Node names come from constants on GameTipUICtr, the component
 * put on the root once the tree is complete.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Boxes;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Shared;

public static partial class SharedBoxes
{
    const float TipWidth = 600;
    const float TipBodyHeight = 212;
    const float TipBodyTop = 20;
    const float TipClose = 56;
    const float CoinIcon = 68;

    static float TipInner => TipWidth - Spacing.Padding * 2;
    /// <summary>
    /// Two of these and one gap add up to TipInner, so cancel and confirm fill the row exactly.
    /// </summary>
    static float TipButton => (TipInner - Spacing.Gap) / 2;

    /// <summary>
    /// The in-page dialog, hidden until the rules show it: the screen dimmed behind a panel with
    /// a title and a close button, holding either a question with cancel and confirm, or the
    /// coins-short panel whose one green button plays a video for coins.
    /// </summary>
    public static Layout GameTip() =>
        new Layout(Vector2.Zero, _ =>
        {
            var root = Node(UINameEnum.GameTipUI);
            root.Fill();
            // Made before the panel so that it lies behind it, and touchable so that a press
            // beside the panel stops here.
            Paint(Stretch("Backdrop", root), null, Palette.Backdrop, touchable: true);

            // The body is anchored Padding up from the bottom, so TipBodyTop is what stays free
            // between header and body: 20.
            var height = Spacing.DialogHeader + TipBodyTop + TipBodyHeight + Spacing.Padding;
            var panel = Node("Panel", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(TipWidth, height));
            Paint(panel, KitSprites.Panel, touchable: true);
            TipHeader(panel);

            var body = Node("Body", panel, new Vector2(0.5f, 0), new Vector2(0, Spacing.Padding), new Vector2(TipInner, TipBodyHeight), new Vector2(0.5f, 0));
            Message(body);
            CoinsShort(body);
            root.GameObject.AddComponent<GameTipUICtr>();
            return root;
        }).Hidden();

    static void TipHeader(RectTransform panel)
    {
        var header = Node("Header", panel, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(TipWidth, Spacing.DialogHeader), new Vector2(0.5f, 1));
        var title = Stretch(GameTipUICtr.TitleText, header);
        // The inset is the same on both sides, though only the right has a button, so the title
        // stays centred on the panel.
        title.OffsetMin = new Vector2(Spacing.Padding + TipClose, 0);
        title.OffsetMax = new Vector2(-(Spacing.Padding + TipClose), -6);
        Label(title, "提示", TypeSize.Title, Palette.Paper, bold: true).Wrap = false;
        var rule = Node("Rule", header, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(TipInner, 2), new Vector2(0.5f, 0));
        Paint(rule, null, Palette.PanelEdge);
        // Pushed down by half the height the header has to spare, the button sits midway in the
        // header, though its parent is the panel; this holds because both share a top edge.
        IconButton(GameTipUICtr.CloseButton, "close", TipClose)
            .At(Vector2.One, new Vector2(-Spacing.Gap, -(Spacing.DialogHeader - TipClose) / 2), Vector2.One)
            .WithKey(Key.Escape)
            .Build(panel, Surface.Dark);
    }

    /// <summary>The question, and a row of cancel and confirm along the bottom.</summary>
    static void Message(RectTransform body)
    {
        var panel = Stretch(GameTipUICtr.MessagePanel, body);
        var above = Stretch("Text", panel);
        // Ends the text area one gap above the button row, so the question's box never reaches the
        // buttons.
        above.OffsetMin = new Vector2(0, Spacing.ButtonHeight + Spacing.Gap);
        var text = Label(Stretch(GameTipUICtr.MessageText, above), "", TypeSize.Heading, Palette.Paper);
        text.LineSpacing = 1.1f;
        Row(SecondaryButton(GameTipUICtr.CancelButton, "取消", width: TipButton),
                PrimaryButton(GameTipUICtr.ConfirmButton, "确定", "check", width: TipButton).WithKey(Key.Enter))
            .At(new Vector2(0.5f, 0), Vector2.Zero)
            .Build(panel, Surface.Dark);
    }

    /// <summary>A big coin with the amount, a line on how to get it, and the video button.</summary>
    static void CoinsShort(RectTransform body)
    {
        var panel = Stretch(GameTipUICtr.CoinsShortPanel, body);
        var amountWidth = 220f;
        // Just wide enough for the coin (68), a gap and the amount (220), so the pair is centred
        // as one.
        var offer = Node("Offer", panel, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(CoinIcon + Spacing.Gap + amountWidth, CoinIcon), new Vector2(0.5f, 1));
        IconImage(offer, "coin", CoinIcon, new Vector2(0, 0.5f), new Vector2(CoinIcon / 2, 0));
        var amount = Node("Amount", offer, new Vector2(1, 0.5f), Vector2.Zero, new Vector2(amountWidth, CoinIcon), new Vector2(1, 0.5f));
        var amountText = Label(amount, "+10000", TypeSize.Display * 1.4f, Palette.Amber, bold: true, horizontal: HorizontalAlign.Left);
        amountText.Wrap = false;
        amountText.ShadowColor = Palette.Shadow;

        // Starts 76 below the top: the coin's 68 and 8 of space.
        var hint = Node("Hint", panel, new Vector2(0.5f, 1), new Vector2(0, -(CoinIcon + 8)), new Vector2(TipInner, TypeSize.Body * 1.5f), new Vector2(0.5f, 1));
        Label(hint, "看一段短视频，金币立即到账", TypeSize.Body, Palette.PaperSoft).Wrap = false;

        VideoButton(GameTipUICtr.VideoButton, "看视频领取", width: TipInner).WithKey(Key.Enter)
            .At(new Vector2(0.5f, 0), Vector2.Zero)
            .Build(panel, Surface.Dark);
    }
}
