/*
 * Lays out the licence dialog and the cards of its list. Layout wraps a recycling list in a run
 * dialog, passes Row as the maker of cards, and puts a ShopMessage component on the list's own
 * object. Row builds a card from named nodes with an empty name, limit and price and with the
 * owned mark switched off, so a fresh card says nothing about a licence until those nodes are
 * filled.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Run;
using Haulage.Engine.Input;
using Haulage.Engine.Interface;
using Haulage.Game.Data.Tables;
using Haulage.Game.UI.Pages.Front.Company;
using static Haulage.Content.Kit.Interface.Kit;
using static Haulage.Content.Pages.Front.Company.CompanyLook;

namespace Haulage.Content.Pages.Front.Company;

/// <summary>
/// The licence page: a list of licence cards, each with its placard, its name, what it is for,
/// and the amber key with its price, or a green mark once it is held.
/// </summary>
static class LicencePage
{
    const float Width = 900;
    const float ListWidth = Width - Spacing.Padding * 2;
    const float ListHeight = 500;
    const float RowHeight = 104;
    const float Placard = 84;
    const float BuyWidth = 210;

    public static Layout Layout() =>
        WithTip(RunDialog.Of<CompanyTransInfo>("运输许可证", "check", CompanyTransInfo.CloseButton, Key.Escape, Width,
            RecyclingList(CompanyTransInfo.ListName, ListWidth, ListHeight, RowHeight, 10, Row)
                .With(r => r.GameObject.AddComponent<ShopMessage>())));

    static Layout Row() =>
        new(new Vector2(ListWidth, RowHeight), _ =>
        {
            var row = Node("TransItem");
            Paint(row, KitSprites.Card);
            PictureAt(row, "Tf_ItemHead", null, new Vector2(0, 0.5f), new Vector2(14 + Placard / 2, 0), Placard);
            TextAt(row, "ItemName", "", new Vector2(0, 0.5f), new Vector2(120, 18), new Vector2(360, 40), TypeSize.Heading, Palette.Ink, bold: true);
            TextAt(row, "LevelLimit", "", new Vector2(0, 0.5f), new Vector2(120, -20), new Vector2(400, 30), TypeSize.Small, Palette.RedBottom);
            // Offset of the key from the row's right edge: a margin of 14 plus half of 210 gives
            // -119. The owned mark reuses this point and the same size with a centred pivot, so it
            // spans from 224 to 14 units in from the edge.
            var key = new Vector2(-14 - BuyWidth / 2, 0);
            KeyAt(row, "EventBtn", KitSprites.Primary, new Vector2(1, 0.5f), key, new Vector2(BuyWidth, 70), "coin");
            TextAt(row, "CostValue", "", new Vector2(1, 0.5f), key + new Vector2(-BuyWidth / 2 + 58, 3), new Vector2(BuyWidth - 66, 40),
                TypeSize.Button, Palette.Ink, bold: true, align: HorizontalAlign.Center);
            var owned = Node(CompanyTransInfo.OwnedMark, row, new Vector2(1, 0.5f), key, new Vector2(BuyWidth, 70), new Vector2(0.5f, 0.5f));
            Paint(owned, KitSprites.Video);
            IconImage(owned, "check", 34, new Vector2(0, 0.5f), new Vector2(34, 3));
            TextAt(owned, "Text", "已拥有", new Vector2(0, 0.5f), new Vector2(58, 3), new Vector2(BuyWidth - 66, 40), TypeSize.Button, Palette.Paper, bold: true, align: HorizontalAlign.Center);
            // A new card starts in the not-yet-held state; the mark has to be made active to show,
            // and inactive again if the card is reused for another licence.
            owned.GameObject.SetActive(false);
            return row;
        });
}
