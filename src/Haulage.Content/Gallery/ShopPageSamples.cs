using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Pages.Front.Shop;
using Haulage.Game.UI.Widgets;

namespace Haulage.Content.Gallery;

/// <summary>
/// The shop and refit pages as a player meets them a few days in: four trucks owned (one out on a
/// job), two of three videos watched towards a light truck, a blue paint and a second rim bought
/// for the light truck that is current, and coins for a middling truck but not a heavy one.
/// </summary>
static class ShopPageSamples
{
    const int Coins = 86500;

    /// <summary>The current light truck, the one on a job, the medium one owned, and the one part-earned by videos.</summary>
    const int Current = 2;
    const int Away = 4;
    const int Medium = 6;
    const int EarnedByVideos = 3;
    const int Heavy = 9;

    const int BoughtPaint = 1;
    const int PreviewedPaint = 2;
    const int BoughtRim = 1;

    public static IEnumerable<GalleryEntry> All()
    {
        yield return FrontPageStage.Entry("page-shop-hub", UINameEnum.Shop, () => [], Progress);
        yield return FrontPageStage.Entry("page-shop-trucks-owned", UINameEnum.CarShop, () => [], Progress);
        yield return FrontPageStage.Entry("page-shop-trucks-for-sale", UINameEnum.CarShop, () => [], Progress,
            _ => Press<CarShopUICtr>(UINameEnum.CarShop, p => Right(p, Medium + 1)));
        yield return FrontPageStage.Entry("page-shop-trucks-videos", UINameEnum.CarShop, () => [], Progress,
            _ => Press<CarShopUICtr>(UINameEnum.CarShop, p => Right(p, EarnedByVideos)));
        yield return FrontPageStage.Entry("page-shop-trucks-short", UINameEnum.CarShop, () => [], Progress,
            _ => Press<CarShopUICtr>(UINameEnum.CarShop, p =>
            {
                Right(p, Heavy);
                p.carshop_BuyBtnClickEvent(new(0));
            }));
        yield return FrontPageStage.Entry("page-shop-garage", UINameEnum.Garage, () => [], Progress);
        yield return FrontPageStage.Entry("page-shop-refit", UINameEnum.Refit, () => [], Progress);
        yield return FrontPageStage.Entry("page-shop-paint", UINameEnum.Color, () => [], Progress);
        yield return FrontPageStage.Entry("page-shop-paint-preview", UINameEnum.Color, () => [], Progress,
            _ => Press<ColorUICtr>(UINameEnum.Color, p => Touch(p.ColorLits, PreviewedPaint)));
        yield return FrontPageStage.Entry("page-shop-rims", UINameEnum.Hub, () => [], Progress);
    }

    static void Progress(World world)
    {
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.Coins, Coins);
        foreach (var (row, stage) in new[] { (Current, OwnedStage.Idle), (Away, OwnedStage.Away), (Medium, OwnedStage.Idle) })
        {
            var record = JsonToPrefabs.GetCarData(row);
            record.CarStage = stage;
            JsonToPrefabs.SetCarData(row, record);
        }
        var earning = JsonToPrefabs.GetCarData(EarnedByVideos);
        earning.VideoCount = 2;
        JsonToPrefabs.SetCarData(EarnedByVideos, earning);

        var paint = JsonToPrefabs.GetCarColor(Current, BoughtPaint);
        paint.ColorType = 1;
        JsonToPrefabs.SetCarColor(Current, paint);
        var rim = JsonToPrefabs.GetCarHub(Current, BoughtRim);
        rim.BuyType = 1;
        JsonToPrefabs.SetCarHub(Current, rim);
        var current = JsonToPrefabs.GetCarData(Current);
        current.CurrUseColor = BoughtPaint;
        current.CurrUseHub = BoughtRim;
        current.Oill = current.MaxOill * 2 / 3;
        current.Fatigue = 0.82f;
        JsonToPrefabs.SetCarData(Current, current);
        JsonToPrefabs.SetCurrUserCarName(current);
    }

    /// <summary>Walks the shop along with its right arrow from the first truck to that row.</summary>
    static void Right(CarShopUICtr shop, int row)
    {
        for (var step = 0; step < row; step++)
            shop.carshop_RightCarBtnClickEvent(new(0));
    }

    /// <summary>Touches the card showing that entry, as a finger would.</summary>
    static void Touch(SuperScaleView? list, int index)
    {
        if (list is not null && list.UseItemList.TryGetValue(index, out var card))
            card.GetComponent<Button>()?.OnPointerClick(new(0));
    }

    static void Press<T>(string page, Action<T> press) where T : UIPage
    {
        if (GameUICtr.Instance.OpenUIPage.TryGetValue(page, out var open) && open.GetComponent<T>() is { } script)
            press(script);
    }
}
