/*
 * Yields the gallery entries for the challenge list, the challenge start page and the day's truck
 * picker. Each entry pairs a page with a method that fills the save and, for some, a press made
 * once the page is open. The save methods build on one another: Company sets levels, coins and
 * trucks, and the two fleet variants call it first and then add trucks through Own. Presses go
 * through Press, which finds the open page's script by page name.
 */
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Records;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Pages.Front.Challenge;

namespace Haulage.Content.Gallery;

/// <summary>
/// The challenge pages and the truck pickers for a player some weeks in: a micro and two medium
/// trucks (one out on a job), a medium-sized company and coins to spend.
/// </summary>
static class ChallengePageSamples
{
    /// <summary>
    /// These numbers are the rows handed to GetCarData and SetCarData, so they must follow the
    /// truck table's order.
    /// </summary>
    const int Micro = 0;
    const int Medium = 6;
    const int MediumAway = 7;
    const int LightReady = 2;
    const int LightAway = 3;
    const int LightWorn = 4;
    const int LightEmpty = 5;
    const int Heavy = 9;

    /// <summary>Power levels that add up to a medium company (its fourteenth level).</summary>
    const int RepairLevel = 50;
    /// <summary>
    /// With the other two levels this makes 50 + 50 + 32 = 132; lowering any of them can drop the
    /// company below medium.
    /// </summary>
    const int ChangeLevel = 50;
    const int DriverLevel = 32;

    public static IEnumerable<GalleryEntry> All()
    {
        yield return FrontPageStage.Entry("page-challenge-list", UINameEnum.Challenge, () => [], save: Company);
        yield return FrontPageStage.Entry("page-challenge-list-filtered", UINameEnum.Challenge, () => [], save: Company,
            then: _ => Filter(3));
        yield return FrontPageStage.Entry("page-challenge-list-filter-open", UINameEnum.Challenge, () => [], save: Company,
            then: _ => Press<ChallengeUICtr>(UINameEnum.Challenge, p => p.SelectionList?.OnPointerClick(new(0))));
        // The task is built inside the lambda, so its table row is read when the page opens and
        // not while the catalogue is being put together.
        yield return FrontPageStage.Entry("page-challenge-start", UINameEnum.ChallengerWorkUI, () => [Task(16)], save: Company,
            under: UINameEnum.Challenge);
        yield return FrontPageStage.Entry("page-challenge-start-none", UINameEnum.ChallengerWorkUI, () => [Task(0)], save: Company,
            under: UINameEnum.Challenge);
        yield return FrontPageStage.Entry("page-challenge-picker", UINameEnum.ChallengerWorkUI, () => [Task(16)], save: Company,
            then: _ => Press<ChallengerWorkUICtr>(UINameEnum.ChallengerWorkUI, p => p.chmyself_carBtnClickEvent(new(0))),
            under: UINameEnum.Challenge);
        yield return FrontPageStage.Entry("page-challenge-daypicker", UINameEnum.GameChoseCarUI, () => [1, 0], save: LightFleet);
        yield return FrontPageStage.Entry("page-challenge-daypicker-scope", UINameEnum.GameChoseCarUI, () => [3, 1], save: HeavyTooBig);
    }

    static ChallengeItemData Task(int row) => ChallengeItemData.FromTable(row);

    /// <summary>
    /// Fills the save before the page opens. The other save methods start from this state, so a
    /// change here shows in every picture of this class.
    /// </summary>
    static void Company(World world)
    {
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.RepairLevel, RepairLevel);
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.ChangeLevel, ChangeLevel);
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.DriverLevel, DriverLevel);
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.Coins, 186_400);
        Own(Micro, OwnedStage.Idle);
        Own(Medium, OwnedStage.Idle);
        Own(MediumAway, OwnedStage.Away);
        // Comes after Own so that the record passed on already has its stage, wear and fuel.
        JsonToPrefabs.SetCurrUserCarName(JsonToPrefabs.GetCarData(Medium));
    }

    /// <summary>Four light trucks, one in each state the day picker tells apart.</summary>
    static void LightFleet(World world)
    {
        Company(world);
        Own(LightReady, OwnedStage.Idle);
        Own(LightAway, OwnedStage.Away);
        // Fatigue falls as a truck wears: the worn one has 0.12 against the usual 0.86.
        Own(LightWorn, OwnedStage.Idle, fatigue: 0.12f);
        Own(LightEmpty, OwnedStage.Idle, fuelShare: 0.2f);
    }

    /// <summary>A heavy truck bought before the company may drive it.</summary>
    static void HeavyTooBig(World world)
    {
        Company(world);
        Own(Heavy, OwnedStage.Idle, fatigue: 0.1f);
    }

    /// <summary>
    /// Changes three fields of the truck's record and writes it back, leaving the rest as the save
    /// had them. The defaults describe a truck fit for work, so callers name only what differs.
    /// </summary>
    static void Own(int truck, int stage, float fatigue = 0.86f, float fuelShare = 0.7f)
    {
        var record = JsonToPrefabs.GetCarData(truck);
        record.CarStage = stage;
        record.Fatigue = fatigue;
        // The cast drops the fraction: a tank of 45 at a share of 0.7 gives 31.5, stored as 31.
        record.Oill = (int)(record.MaxOill * fuelShare);
        JsonToPrefabs.SetCarData(truck, record);
    }

    /// <summary>Unfolds the filter and chooses an option, as a finger would.</summary>
    static void Filter(int option) => Press<ChallengeUICtr>(UINameEnum.Challenge, p =>
    {
        // The list is unfolded first because the option's button is then looked up among the items
        // in use.
        p.SelectionList?.OnPointerClick(new(0));
        if (p.SelectionList?.SuperScaleView?.UseItemList.GetValueOrDefault(option)?.GetComponent<Engine.Interface.Button>() is { } button)
            button.OnPointerClick(new(0));
    });

    /// <summary>
    /// Does nothing when the page is not open or lacks the script, so a failed press shows only as
    /// a picture of the untouched page.
    /// </summary>
    static void Press<T>(string page, Action<T> press) where T : UIPage
    {
        if (GameUICtr.Instance.OpenUIPage.TryGetValue(page, out var open) && open.GetComponent<T>() is { } script)
            press(script);
    }
}
