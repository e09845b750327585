/*
 * Builds the dialog that offers a cargo for loading. RunDialog supplies the frame, and Card fills
 * it with a picture on the left and a column of facts on the right, where Line and Fact place
 * their rows by distance from the column's top. The texts given here are opening values in nodes
 * named by GoodsUICtr's constants, so those names tie the layout to the script put on the page.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Game.UI.Pages.Run.Overlays;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Run;

/// <summary>
/// The goods page: the cargo's picture on a light card with its name, kind, time and reward,
/// and "装货出发" as the one main action (Enter). Leaving the goods for now is the quiet choice.
/// </summary>
static class GoodsPage
{
    const float Width = 760;
    const float CardHeight = 300;
    const float PictureWidth = 360;
    const float FactHeight = 52;

    public static Layout Layout() =>
        RunDialog.Of<GoodsUICtr>("货物已到", "truck", GoodsUICtr.CloseButton, Key.Escape, Width,
            Card(),
            Row(SecondaryButton(GoodsUICtr.CloseButton, "稍后再装", width: 250),
                PrimaryButton(GoodsUICtr.ConfirmButton, "装货出发", "check", width: 330).WithKey(Key.Enter)));

    static Layout Card() =>
        new(new Vector2(0, CardHeight), _ =>
        {
            var card = Node("GoodsCard");
            Paint(card, KitSprites.Card);
            var picture = Node("Picture", card, new Vector2(0, 0.5f), new Vector2(Spacing.Gap, 0), new Vector2(PictureWidth, CardHeight - Spacing.Gap * 2), new Vector2(0, 0.5f));
            Paint(picture, RunLook.PictureGround);
            var image = Node(GoodsUICtr.Image, picture, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(PictureWidth, 270));
            var goods = Paint(image, null);
            goods.Type = ImageType.Simple;
            goods.PreserveAspect = true;

            var facts = Stretch("Facts", card);
            // The picture spans Gap to Gap + 360, so this left inset of 360 + 2 * Gap + 8 leaves
            // Gap + 8 between them. The upper offset is negative because it counts from the card's
            // top right corner inward.
            facts.OffsetMin = new Vector2(PictureWidth + Spacing.Gap * 2 + 8, Spacing.Gap + 4);
            facts.OffsetMax = new Vector2(-Spacing.Padding, -(Spacing.Gap + 8));
            Line(facts, GoodsUICtr.NameText, "货物", TypeSize.Title, Palette.Ink, 0, bold: true);
            Line(facts, GoodsUICtr.TypeText, "普通货物", TypeSize.Body, Palette.InkSoft, 48, bold: false);
            Fact(facts, "clock", GoodsUICtr.TimeText, "30分钟", Palette.Ink, 120);
            // The second pill starts at 120 + 52 + 10 = 182, which keeps 10 clear under the first
            // if FactHeight changes.
            Fact(facts, "coin", GoodsUICtr.CoinsText, "0", Palette.AmberDepth, 120 + FactHeight + 10);
            return card;
        });

    static void Line(RectTransform parent, string name, string content, float size, Engine.Graphics.Color color, float top, bool bold)
    {
        var rect = Node(name, parent, new Vector2(0, 1), new Vector2(0, -top), new Vector2(0, size * 1.5f), new Vector2(0, 1));
        // Moving the right anchor to the far edge turns the zero width into the parent's full
        // width; without it the text would have no room.
        rect.AnchorMax = Vector2.One;
        Label(rect, content, size, color, bold, HorizontalAlign.Left).Wrap = false;
    }

    /// <summary>An icon beside a figure on a soft pill.</summary>
    static void Fact(RectTransform parent, string icon, string name, string content, Engine.Graphics.Color color, float top)
    {
        var pill = Node(name + "Pill", parent, new Vector2(0, 1), new Vector2(0, -top), new Vector2(0, FactHeight), new Vector2(0, 1));
        pill.AnchorMax = Vector2.One;
        Paint(pill, KitSprites.Readout, Palette.CardBottom);
        // The 44-wide icon is centred at 30 and so ends at 52; the text starts at 66, leaving 14
        // between them.
        IconImage(pill, icon, FactHeight - 8, new Vector2(0, 0.5f), new Vector2(FactHeight / 2 + 4, 0));
        var value = Stretch(name, pill);
        value.OffsetMin = new Vector2(FactHeight + 14, 0);
        Label(value, content, TypeSize.Heading, color, bold: true, horizontal: HorizontalAlign.Left).Wrap = false;
    }
}
