/*
 * Lists the transport licences and sells them for coins. Each opening runs CreatTransUI, which
 * joins the licence table to the saved unlock flags and hands the rows to the list. The list draws
 * them through RenderItem, whose button leads to Buy, and Buy takes the coins and saves the unlock
 * only inside the dialog's confirm callback. A row's UnLock flag is a snapshot from the last
 * CreatTransUI, so Buy reads the saved flag instead.
 */
using Haulage.Engine.Interface;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Widgets;

namespace Haulage.Game.UI.Pages.Front.Company;

/// <summary>
/// The licence page "Box_TransItemUI": the twelve transport licences, those already held first,
/// each bought once for coins. The order is worked out when the page opens.
/// </summary>
public sealed class CompanyTransInfo : UIPage
{
    public const string ListName = "Tf_SelectBox";
    public const string CloseButton = "Tr_CloseBtn";
    public const string OwnedMark = "Owned";
    public const string OwnedTip = "已拥有此许可证";

    /// <summary>A licence's icon by its <see cref="ShopMessage.LicensetImg"/> name.</summary>
    public static string IconSprite(string icon) => "TransItemUI/" + icon;

    const int ConfirmType = 1;

    public ShopMessage? ShowMsg;
    public SuperScaleView? tf_SelectBox;

    /// <summary>
    /// May be null; Buy then asks nothing and, as the charge sits in the callback, sells nothing.
    /// </summary>
    GameTipUICtr? Tip => GetUIComponentByName<GameTipUICtr>(UINameEnum.GameTipUI);

    protected override void Init()
    {
        base.Init();
        ShowMsg = GetUIComponentByName<ShopMessage>(ListName);
        tf_SelectBox = GetUIComponentByName<SuperScaleView>(ListName);
    }

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        CreatTransUI();
    }

    public void Tr_CloseBtnClickEvent(PointerEvent pointer) => GameUICtr.Instance.CloseUI(UINameEnum.TransItemUI);

    /// <summary>The licences held, in table order, then the others.</summary>
    public void CreatTransUI()
    {
        if (ShowMsg is not { } table || tf_SelectBox is not { } list)
            return;
        // The three table arrays are read by one index, so price and LicensetImg must be at least
        // as long as Licensetype.
        var entries = Enumerable.Range(0, table.Licensetype.Length)
            .Select(i => new TransItemData(table.Licensetype[i], table.price[i], PlayerPreDataManager.BoolUnLockTransItem(i), table.LicensetImg[i], i))
            .ToList();
        // Assigned rather than added, so reopening the page does not stack handlers.
        list.RenderHandler = RenderItem;
        // Regrouping breaks the link between row and table position: with only licence 2 of 0 to 3
        // held, the rows run 2, 0, 1, 3. Saving therefore goes by ItemIndex, not by the row's
        // index.
        list.SetDatas([.. entries.Where(e => e.UnLock != 0), .. entries.Where(e => e.UnLock == 0)]);
    }

    void RenderItem(GameObject item, int index, object? data)
    {
        if (data is not TransItemData entry)
            return;
        if (RowParts.Part<Image>(item, "Tf_ItemHead") is { } icon)
            ResourcesTool.Instance.LoadSprite(IconSprite(entry.Icon), icon, setNativeSize: false);
        var held = entry.UnLock != 0;
        RowParts.SetText(item, "ItemName", entry.ItemName);
        RowParts.SetText(item, "LevelLimit", held ? "" : entry.ItemName + "-您需要此许可证");
        RowParts.SetText(item, "CostValue", Numbers.Text(entry.ItemCost));
        RowParts.Show(item, "CostValue", !held);
        RowParts.Show(item, OwnedMark, held);
        RowParts.Rebind(item, "EventBtn", () => Buy(entry));
    }

    /// <summary>A licence already held is not sold again: the player is told so and keeps the coins.</summary>
    void Buy(TransItemData entry)
    {
        if (PlayerPreDataManager.BoolUnLockTransItem(entry.ItemIndex) != 0)
        {
            ShowTip(OwnedTip);
            return;
        }
        var coins = JsonToPrefabs.GetCoins();
        Tip?.initCompent(ConfirmType, "提示", "是否购买此许可证", () =>
        {
            // The question is hidden first because the shortage message below reuses the same
            // dialog.
            Tip?.GameObject.SetActive(false);
            // A balance equal to the price is enough: 500 coins buy a 500-coin licence.
            if (coins < entry.ItemCost)
            {
                Tip?.initCompent(GameTipUICtr.CoinsShortType, "金币不足", "+10000", () => Log.Info("观看视频加金币"));
                return;
            }
            // Read again at confirmation, so a licence unlocked since the click is not charged
            // for.
            if (PlayerPreDataManager.BoolUnLockTransItem(entry.ItemIndex) != 0)
                return;
            JsonToPrefabs.ChangeCoins(-entry.ItemCost);
            PlayerPreDataManager.SetUnLockTransItem(entry.ItemIndex);
        });
    }
}
