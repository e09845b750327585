/*
 * Supplies the paint-specific half of a refit page whose flow runs in RefitPartUICtr. The base
 * calls Read for each paint to build the rows, draws them through RenderRow and Picture, and
 * previews or buys through InUse, PutInUse and SaveOwned. Here those hooks work on the stored
 * paint entries and the truck's CurrUseColor. The three public fields back the base's BuyButton,
 * Selected and PartList, so both classes share one state.
 */
using System.Numerics;
using Haulage.Engine.Graphics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Widgets;

namespace Haulage.Game.UI.Pages.Front.Shop;

/// <summary>The paint page "Box_ColorUI": the six paints of the current truck as swatches.</summary>
public sealed class ColorUICtr : RefitPartUICtr<ColorItemDate>
{
    public const string BuyButtonControl = "colorshop_BuyBtn";
    public const string List = "color_list";
    public const string RotateArea = "color_Rota";
    public const string SwatchImage = "color";

    public Button? ColorBuyBtn;
    public ColorItemDate? SelectColor;
    public SuperScaleView? ColorLits;

    /// <summary>Builds the rows again for the current truck, the paint in use selected.</summary>
    public void InitColorList() => InitList();

    public void ColorListRander(GameObject row, int index, object? data) => RenderRow(row, index, data);

    protected override string PageName => UINameEnum.Color;
    protected override Vector3 OpeningView => Showroom.FrontView;
    protected override string BuyButtonName => BuyButtonControl;
    protected override string ListName => List;
    protected override RenderHandlerDelegate ListRander => ColorListRander;
    protected override string[] PartNames => CarColorMessage.Name;

    protected override Button? BuyButton { get => ColorBuyBtn; set => ColorBuyBtn = value; }
    protected override ColorItemDate? Selected { get => SelectColor; set => SelectColor = value; }
    protected override SuperScaleView? PartList { get => ColorLits; set => ColorLits = value; }

    protected override ColorItemDate Read(int truck, int part) => JsonToPrefabs.GetCarColor(truck, part);

    protected override void SaveOwned(int truck, int part)
    {
        var paint = JsonToPrefabs.GetCarColor(truck, part);
        // Any non-zero ColorType counts as owned in IsOwned. The base runs InitList after this
        // save, which reads the entries again and so picks up the mark.
        paint.ColorType = 1;
        JsonToPrefabs.SetCarColor(truck, paint);
    }

    protected override string NameOf(ColorItemDate entry) => entry.Name;
    protected override bool IsOwned(ColorItemDate entry) => entry.ColorType != 0;
    protected override int SpendOf(ColorItemDate entry) => entry.Spend;
    protected override int InUse(CarEntityData truck) => truck.CurrUseColor;
    protected override void PutInUse(CarEntityData truck, int part) => truck.CurrUseColor = part;

    protected override void Picture(GameObject row, ColorItemDate entry)
    {
        // The colour is stored as text; if it does not parse, or the row has no swatch image, the
        // row keeps the colour it had.
        if (row.Transform.Find(SwatchImage)?.GameObject.GetComponent<Image>() is { } swatch && Color.TryParseHtml(entry.ColorCod, out var color))
            swatch.Color = color;
    }

    public void color_RotaTouchMoveEvent(Vector2 delta, PointerEvent pointer) => Showroom.Turn(delta);
}
