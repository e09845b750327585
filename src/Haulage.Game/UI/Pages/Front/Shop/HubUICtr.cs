/*
 * Fills in the rim side of the refit page, while RefitPartUICtr holds the list, preview and
 * purchase logic. Its overrides tell the base which controls to find, how to read and store a rim,
 * and which truck field, CurrUseHub, names the one in use. The base reaches the button, selection
 * and list through properties that wrap the public fields here, so a change to a field is seen by
 * the base at once.
 */
using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Widgets;

namespace Haulage.Game.UI.Pages.Front.Shop;

/// <summary>The rim page "Box_HubUI": the four rims of the current truck, seen from the side.</summary>
public sealed class HubUICtr : RefitPartUICtr<HubItemData>
{
    public const string BuyButtonControl = "hubshop_BuyBtn";
    public const string List = "hub_list";
    public const string RotateArea = "hub_Rota";
    public const string PictureImage = "bg";

    /// <summary>A rim's picture: the table names it by its full path.</summary>
    public static string RimSprite(string iconUrl) => iconUrl;

    public Button? HubBuyBtn;
    public HubItemData? SelectHub;
    public SuperScaleView? HubLits;

    /// <summary>Builds the rows again for the current truck, the rim in use selected.</summary>
    public void InitHubList() => InitList();

    public void HubListRander(GameObject row, int index, object? data) => RenderRow(row, index, data);

    protected override string PageName => UINameEnum.Hub;
    protected override Vector3 OpeningView => Showroom.WheelView;
    protected override string BuyButtonName => BuyButtonControl;
    protected override string ListName => List;
    /// <summary>
    /// The base attaches this to the list's RenderHandler, and HubListRander passes each row
    /// straight back to the base's RenderRow.
    /// </summary>
    protected override RenderHandlerDelegate ListRander => HubListRander;
    protected override string[] PartNames => CarHubMessage.Name;

    protected override Button? BuyButton { get => HubBuyBtn; set => HubBuyBtn = value; }
    protected override HubItemData? Selected { get => SelectHub; set => SelectHub = value; }
    protected override SuperScaleView? PartList { get => HubLits; set => HubLits = value; }

    protected override HubItemData Read(int truck, int part) => JsonToPrefabs.GetCarHub(truck, part);

    protected override void SaveOwned(int truck, int part)
    {
        var rim = JsonToPrefabs.GetCarHub(truck, part);
        // IsOwned takes any non-zero BuyType as owned, so this mark is what hides the buy button
        // once the base has read the rims again.
        rim.BuyType = 1;
        JsonToPrefabs.SetCarHub(truck, rim);
    }

    protected override string NameOf(HubItemData entry) => entry.Name;
    protected override bool IsOwned(HubItemData entry) => entry.BuyType != 0;
    protected override int SpendOf(HubItemData entry) => entry.Spend;
    protected override int InUse(CarEntityData truck) => truck.CurrUseHub;
    /// <summary>
    /// The part is a row of CarHubMessage.Name. InitList later uses it as an index, clamped to the
    /// list: with four rims, a stored 4 would select row 3.
    /// </summary>
    protected override void PutInUse(CarEntityData truck, int part) => truck.CurrUseHub = part;

    protected override void Picture(GameObject row, HubItemData entry)
    {
        if (row.Transform.Find(PictureImage)?.GameObject.GetComponent<Image>() is { } picture)
            ResourcesTool.Instance.LoadSprite(RimSprite(entry.IconUrl), picture, setNativeSize: false);
    }

    public void hub_RotaTouchMoveEvent(Vector2 delta, PointerEvent pointer) => Showroom.Turn(delta);
}
