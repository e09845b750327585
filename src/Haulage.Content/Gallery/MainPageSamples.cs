/*
 * Yields gallery entries for the front pages, each naming a page, the save that fills it and the
 * page lying beneath it. The save fillers ignore the world they are given and write through static
 * stores, so whichever save is current receives the values. SignedTwoDays and TurnedToday build on
 * Fleet and then add one record of their own. One entry also clicks a button on its page, through
 * Press and ClaimToday.
 */
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Pages.Front.Main;

namespace Haulage.Content.Gallery;

/// <summary>The hub, its mode, control and welcome pages and the daily rewards, for a new player and for one some weeks in.</summary>
static class MainPageSamples
{
    const long Day = 24L * 60 * 60 * 1000;

    public static IEnumerable<GalleryEntry> All()
    {
        yield return FrontPageStage.Entry("page-main-new", UINameEnum.Main, () => []);
        yield return FrontPageStage.Entry("page-main-fleet", UINameEnum.Main, () => [], save: Fleet);
        yield return FrontPageStage.Entry("page-main-mode", UINameEnum.Mode, () => [], save: Fleet, under: UINameEnum.Main);
        yield return FrontPageStage.Entry("page-main-control", UINameEnum.Control, () => [], save: Fleet);
        yield return FrontPageStage.Entry("page-main-guide", UINameEnum.NewGuideUI, () => [], under: UINameEnum.Main);
        yield return FrontPageStage.Entry("page-main-sign", UINameEnum.Sign, () => [], save: SignedTwoDays, under: UINameEnum.Main);
        // Same save as the entry above, plus one click on the day that is due, so the two pictures
        // differ by that claim alone.
        yield return FrontPageStage.Entry("page-main-sign-double", UINameEnum.Sign, () => [], save: SignedTwoDays,
            then: _ => Press<SignUICtr>(UINameEnum.Sign, ClaimToday), under: UINameEnum.Main);
        yield return FrontPageStage.Entry("page-main-wheel", UINameEnum.LuckBox, () => [], save: Fleet, under: UINameEnum.Main);
        yield return FrontPageStage.Entry("page-main-wheel-video", UINameEnum.LuckBox, () => [], save: TurnedToday, under: UINameEnum.Main);
        yield return FrontPageStage.Entry("page-main-coins", UINameEnum.GetCoin, () => [], save: Fleet, under: UINameEnum.Main);
    }

    /// <summary>
    /// Some weeks in: four trucks, two of them out on jobs with hired drivers, the current one a
    /// heavy truck low on fuel and worn, so the one-click repair shows, and coins in the bank.
    /// </summary>
    static void Fleet(World world)
    {
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.Coins, 48650);
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.UserStrength, 72);
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.GameCount, 23);
        foreach (var (truck, stage) in new[] { (3, OwnedStage.Away), (6, OwnedStage.Idle), (8, OwnedStage.Away), (10, OwnedStage.Idle) })
        {
            // The record is read, given its stage and stored under the same index, so its other
            // fields keep what the read returned.
            var record = JsonToPrefabs.GetCarData(truck);
            record.CarStage = stage;
            JsonToPrefabs.SetCarData(truck, record);
        }
        for (var driver = 0; driver < 2; driver++)
        {
            var hired = JsonToPrefabs.GetDirverData(driver);
            hired.DriverStage = OwnedStage.Away;
            JsonToPrefabs.SetDirverData(hired);
        }
        // Read again after the loop, so the Idle stage stored there survives when fuel and wear
        // are written. The fuel is a fifth of this truck's own tank, whatever its size.
        var current = JsonToPrefabs.GetCarData(10);
        current.Oill = current.MaxOill / 5;
        current.Fatigue = 0.42f;
        JsonToPrefabs.SetCarData(10, current);
        JsonToPrefabs.SetCurrUserCarName(current);
    }

    /// <summary>Two days signed, the last yesterday: day three can be taken.</summary>
    static void SignedTwoDays(World world)
    {
        Fleet(world);
        // Sign indices count from zero, so 1 means two days signed. The stamp lies exactly 24
        // hours back, and ClaimToday then works out 1 + 1 = 2, the third day.
        JsonToPrefabs.SetSignData(new SignData(1, JsonToPrefabs.DataTimeToTimestamp() - Day));
    }

    /// <summary>
    /// Stamps the wheel's record with the present moment, on top of the Fleet save.
    /// </summary>
    static void TurnedToday(World world)
    {
        Fleet(world);
        JsonToPrefabs.SetLuckBoxData(new LuckBoxData(JsonToPrefabs.DataTimeToTimestamp()));
    }

    /// <summary>
    /// Relies on the box's children standing in day order from zero: a last index of 1 picks child
    /// 2. The child must exist, while a missing box or button just means no click.
    /// </summary>
    static void ClaimToday(SignUICtr page)
    {
        var today = JsonToPrefabs.GetSignData().LastSignIndex + 1;
        if (page.GetUIByName(SignUICtr.SignBox) is { } box && box.Transform.GetChild(today).GameObject.GetComponent<Engine.Interface.Button>() is { } day)
            day.OnPointerClick(new Engine.Interface.PointerEvent(0));
    }

    /// <summary>
    /// Does nothing when the page is not open or carries no T, so the picture is then taken without
    /// the press.
    /// </summary>
    static void Press<T>(string page, Action<T> press) where T : UIPage
    {
        if (GameUICtr.Instance.OpenUIPage.TryGetValue(page, out var open) && open.GetComponent<T>() is { } script)
            press(script);
    }
}
