using System.Numerics;
using Haulage.Engine.Interface;
using Haulage.Engine.Logging;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Foundation.Tools;
using Haulage.Game.UI.Boxes;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Widgets;

namespace Haulage.Game.UI.Pages.Front.Shop;

/// <summary>
/// The paint and rim pages: one row per part of the table for the current truck. Touching a part
/// shows it on the truck; an owned part is kept in use, one not owned only shown, with the buy
/// button offering it. A part bought is bought for this truck alone.
/// </summary>
public abstract class RefitPartUICtr<TEntry> : MainTopBoxPage where TEntry : class
{
    public const string Title = "改装";
    public const string CoinsShortTitle = "金币不足";
    public const string CoinsShortContent = "+10000";
    public const string BoughtLog = "购买成功";

    /// <summary>The page's own name, under which it closes itself.</summary>
    protected abstract string PageName { get; }

    /// <summary>The camera's angles as the page opens.</summary>
    protected abstract Vector3 OpeningView { get; }

    protected abstract string BuyButtonName { get; }
    protected abstract string ListName { get; }

    /// <summary>The part keys of the table, by row.</summary>
    protected abstract string[] PartNames { get; }

    protected abstract Button? BuyButton { get; set; }
    protected abstract TEntry? Selected { get; set; }
    protected abstract SuperScaleView? PartList { get; set; }

    /// <summary>The stored part of the truck, or the table's default.</summary>
    protected abstract TEntry Read(int truck, int part);

    /// <summary>Stores the part of the truck as bought.</summary>
    protected abstract void SaveOwned(int truck, int part);

    protected abstract string NameOf(TEntry entry);
    protected abstract bool IsOwned(TEntry entry);
    protected abstract int SpendOf(TEntry entry);
    protected abstract int InUse(CarEntityData truck);
    protected abstract void PutInUse(CarEntityData truck, int part);

    /// <summary>The page's own row callback, which renders with <see cref="RenderRow"/>.</summary>
    protected abstract RenderHandlerDelegate ListRander { get; }

    /// <summary>Shows the part's colour or picture on its row.</summary>
    protected abstract void Picture(GameObject row, TEntry entry);

    protected override string BarTitle => Title;
    protected override Action? BarBack => BackClickEvent;

    protected override void Init()
    {
        base.Init();
        BuyButton = GetUIComponentByName<Button>(BuyButtonName);
        PartList = GetUIComponentByName<SuperScaleView>(ListName);
    }

    protected override void InitView()
    {
        base.InitView();
        if (PartList is not null)
            PartList.RenderHandler += ListRander;
        InitList();
    }

    public override void OnOpend(object?[] args)
    {
        base.OnOpend(args);
        Showroom.ShowCurrent(OpeningView);
    }

    void BackClickEvent()
    {
        GameUICtr.Instance.CloseUI(PageName);
        GameUICtr.Instance.OpenUI(UINameEnum.Refit);
    }

    /// <summary>The current truck's parts, the one in use selected.</summary>
    protected void InitList()
    {
        var truck = Showroom.CurrentRow();
        var entries = Enumerable.Range(0, PartNames.Length).Select(part => Read(truck, part)).ToList();
        SelectCar(entries[Math.Clamp(InUse(JsonToPrefabs.GetCarData(truck)), 0, entries.Count - 1)]);
        PartList?.SetDatas(entries);
    }

    public void SelectCar(TEntry entry)
    {
        if (BuyButton is { } buy)
        {
            var owned = IsOwned(entry);
            buy.GameObject.SetActive(!owned);
            if (!owned)
            {
                buy.RemoveAllListeners();
                buy.AddListener(() => Buy(entry));
            }
        }
        if (Selected is { } selected && NameOf(selected) == NameOf(entry))
            return;
        Selected = entry;
        if (BuyButton?.GameObject.GetComponentsInChildren<Text>(includeInactive: true).FirstOrDefault(t => t.GameObject.Name == RefitRow.PriceText) is { } price)
            price.Content = Numbers.Text(SpendOf(entry));
    }

    /// <summary>Shows a row's part, its marks when it is the selected one, and binds its preview.</summary>
    protected void RenderRow(GameObject row, int index, object? data)
    {
        if (data is not TEntry entry)
            return;
        Picture(row, entry);
        var selected = Selected is { } current && NameOf(current) == NameOf(entry);
        row.Transform.Find(RefitRow.SelectMark)?.GameObject.SetActive(selected);
        row.Transform.Find(RefitRow.SelectBox)?.GameObject.SetActive(selected);
        if (row.GetComponent<Button>() is { } button)
        {
            button.RemoveAllListeners();
            button.AddListener(() => Preview(entry));
        }
    }

    /// <summary>
    /// Shows the part on the truck: the showroom repaints the truck from its stored record at once,
    /// so a part not owned is stored just long enough for that and then the one in use comes back.
    /// </summary>
    void Preview(TEntry entry)
    {
        var truck = Showroom.CurrentRow();
        var record = JsonToPrefabs.GetCarData(truck);
        SelectCar(entry);
        var part = JsonToPrefabs.GetGoodsIndex(NameOf(entry), PartNames);
        var kept = InUse(record);
        PutInUse(record, part);
        JsonToPrefabs.SetCarData(truck, record);
        SendEventToSceneManager(CtrEventEnum.UpdateShowCar, LocalStorage.Instance.CurrCarName);
        if (!IsOwned(entry))
        {
            PutInUse(record, kept);
            JsonToPrefabs.SetCarData(truck, record);
        }
        PartList?.Refresh();
    }

    /// <summary>The truck already wears the part from its preview, so the showroom is not told again.</summary>
    void Buy(TEntry entry)
    {
        var spend = SpendOf(entry);
        if (JsonToPrefabs.GetCoins() < spend)
        {
            GetUIComponentByName<GameTipUICtr>(UINameEnum.GameTipUI)?.initCompent(GameTipUICtr.CoinsShortType, CoinsShortTitle, CoinsShortContent, null);
            return;
        }
        Log.Info(BoughtLog);
        var truck = Showroom.CurrentRow();
        var part = JsonToPrefabs.GetGoodsIndex(NameOf(entry), PartNames);
        var record = JsonToPrefabs.GetCarData(truck);
        PutInUse(record, part);
        JsonToPrefabs.SetCarData(truck, record);
        SaveOwned(truck, part);
        InitList();
        JsonToPrefabs.ChangeCoins(-spend);
    }

}
