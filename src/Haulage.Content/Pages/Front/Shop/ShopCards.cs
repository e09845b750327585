using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.UI.Pages.Front.Shop;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Pages.Front.Shop;

/// <summary>The cards of the strips: a truck with its class, a paint swatch, a rim; each one a button the rules bind.</summary>
static class ShopCards
{
    public static readonly Vector2 TruckCell = new(212, 164);
    public static readonly Vector2 SwatchCell = new(132, 132);
    public static readonly Vector2 RimCell = new(150, 150);

    /// <summary>The truck pictures are drawn large; on a card they are shown at this share of their own size.</summary>
    const float TruckPictureScale = 0.38f;

    const float NameHeight = 40;
    const float Inset = 8;
    const float MarkSize = 40;

    public static GameObject Truck()
    {
        var card = Face("CarCard", TruckCell);
        var window = Node("Window", card, new Vector2(0.5f, 1), new Vector2(0, -Inset), new Vector2(TruckCell.X - Inset * 2, TruckCell.Y - NameHeight - Inset * 2), new Vector2(0.5f, 1));
        Paint(window, ShopSprites.CardWindow);
        var icon = Node(TruckRow.IconImage, card, new Vector2(0.5f, 1), new Vector2(0, -Inset - window.SizeDelta.Y / 2), Vector2.Zero, new Vector2(0.5f, 0.5f));
        icon.LocalScale = new Vector3(TruckPictureScale, TruckPictureScale, 1);
        Paint(icon, null).Type = ImageType.Simple;
        var name = Node(TruckRow.NameText, card, new Vector2(0.5f, 0), new Vector2(0, 2), new Vector2(TruckCell.X - Inset * 2, NameHeight), new Vector2(0.5f, 0));
        Label(name, "", TypeSize.Heading - 2, Palette.Paper, bold: true).Wrap = false;
        return card.GameObject;
    }

    public static GameObject Swatch()
    {
        var card = Face("ColorCard", SwatchCell);
        Marks(card, () =>
        {
            var swatch = Node(ColorUICtr.SwatchImage, card, new Vector2(0.5f, 0.5f), Vector2.Zero, SwatchCell * 0.7f);
            Paint(swatch, ShopSprites.Swatch);
        });
        return card.GameObject;
    }

    public static GameObject Rim()
    {
        var card = Face("HubCard", RimCell);
        Marks(card, () =>
        {
            var picture = Paint(Stretch(HubUICtr.PictureImage, card, Inset + 4), null);
            picture.Type = ImageType.Simple;
            picture.PreserveAspect = true;
        });
        return card.GameObject;
    }

    static RectTransform Face(string name, Vector2 size)
    {
        var card = Node(name);
        card.SizeDelta = size;
        Paint(card, ShopSprites.CardOff, touchable: true);
        // A plain button: the rules bind its click themselves, row by row.
        card.GameObject.AddComponent<Button>();
        return card;
    }

    /// <summary>The amber ring under the picture, the picture, and a check on the corner above it: the rules show the two marks on the selected card.</summary>
    static void Marks(RectTransform card, Action picture)
    {
        Paint(Stretch(RefitRow.SelectBox, card, 1), ShopSprites.Ring).GameObject.SetActive(false);
        picture();
        var check = Node(RefitRow.SelectMark, card, Vector2.One, new Vector2(-4, -4), new Vector2(MarkSize, MarkSize), Vector2.One);
        Paint(check, KitSprites.Selected);
        IconImage(check, "check", MarkSize * 0.62f, new Vector2(0.5f, 0.5f), Vector2.Zero);
        check.GameObject.SetActive(false);
    }
}
