/*
 * Yields the gallery entries for the driver, founding, hub, card and licence pages, and one sheet
 * of pictures that needs no page. The page entries go through FrontPageStage with a save method;
 * LowTank and Broke call Company first and then overwrite one value. Controls are pressed either
 * through the page's script or, in Press, by searching the page's object tree for a path. Sheet
 * builds its own canvas and lays out its pictures with Card.
 */
using System.Numerics;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Pages.Front.Company;
using Haulage.Engine.Interface;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Framework;
using Haulage.Game.UI.Pages.Front.Company;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Gallery;

/// <summary>
/// The company's pages on a company some days old: a few drivers hired (one away on a job, one
/// out of stamina), the powers raised a little, two licences held and coins in the bank.
/// </summary>
static class CompanyPageSamples
{
    /// <summary>The medium truck the delegated job is offered for.</summary>
    const int Truck = 6;
    /// <summary>
    /// Passed as the second argument of the driver page, next to the truck.
    /// </summary>
    const int MediumClass = 2;

    public static IEnumerable<GalleryEntry> All()
    {
        yield return FrontPageStage.Entry("page-company-hire", UINameEnum.DirverUI, () => [DirverUICtr.HireTab, MediumClass, -1], Company, under: UINameEnum.CompanyUI);
        yield return FrontPageStage.Entry("page-company-employed", UINameEnum.DirverUI, () => [], Company, under: UINameEnum.CompanyUI);
        yield return FrontPageStage.Entry("page-company-choose", UINameEnum.DirverUI, () => [0, MediumClass, -1], Company);
        // The third argument names the truck here, where the entries without one pass -1.
        yield return FrontPageStage.Entry("page-company-choose-truck", UINameEnum.DirverUI, () => [0, MediumClass, Truck], LowTank);
        // No save method is given, so the founding page opens without the company the other
        // entries set up.
        yield return FrontPageStage.Entry("page-company-founding", UINameEnum.RegCompanyUI, () => []);
        yield return FrontPageStage.Entry("page-company-founding-blue", UINameEnum.RegCompanyUI, () => [], then: _ =>
        {
            // The founding page's handlers are called directly on its script; if the page is not
            // open, the picture shows it unchanged.
            if (GameUICtr.Instance.OpenUIPage.TryGetValue(UINameEnum.RegCompanyUI, out var open) && open.GetComponent<RegCompanyUICtr>() is { } founding)
            {
                founding.reg_ChageHeadClickEvent(new PointerEvent(0));
                founding.reg_RandomCompanyBtnClickEvent(new PointerEvent(0));
            }
        });
        yield return FrontPageStage.Entry("page-company-hub", UINameEnum.CompanyUI, () => [], Company);
        yield return FrontPageStage.Entry("page-company-card", UINameEnum.CompanyInfoUI, () => [], Company, under: UINameEnum.CompanyUI);
        // Broke leaves 120 coins, and the press then asks for an upgrade in the driving row. The
        // path includes the row so that the button is the one inside it.
        yield return FrontPageStage.Entry("page-company-card-short", UINameEnum.CompanyInfoUI, () => [], Broke,
            then: _ => Press(UINameEnum.CompanyInfoUI, CompanyUIInfo.DriveRow + "/" + CompanyUIInfo.UpgradeButton), under: UINameEnum.CompanyUI);
        yield return FrontPageStage.Entry("page-company-licences", UINameEnum.TransItemUI, () => [], Company);
        // Bypasses FrontPageStage, so there is no garage or page to wait for and 0.2 seconds is
        // enough. Its single unnamed view makes the picture take the entry's own name.
        yield return new GalleryEntry("page-company-pictures", Sheet, [GalleryView.AsItStands]) { Settle = TimeSpan.FromSeconds(0.2) };
    }

    /// <summary>
    /// Writes the levels 12, 3 and 4 and the name twice, once under separate keys and once in the
    /// company record. Change both together, or the pages may disagree.
    /// </summary>
    static void Company(World world)
    {
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.Coins, 48600);
        PlayerPreDataManager.SetStringData(PlayerPreDataKey.CompanyName, "红卡公司");
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.RepairLevel, 4);
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.ChangeLevel, 3);
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.DriverLevel, 12);
        JsonToPrefabs.SetCompanyData(new CompanyPlayerPrefabs(12, 3, 4, "红卡公司"));
        Driver(0, OwnedStage.Idle, strength: 5);
        Driver(1, OwnedStage.Away, strength: 3);
        // Strength 0 is the driver out of stamina; stage and strength are set separately, so he is
        // still idle.
        Driver(2, OwnedStage.Idle, strength: 0);
        Driver(4, OwnedStage.Idle, strength: 8);
        PlayerPreDataManager.SetUnLockTransItem(0);
        PlayerPreDataManager.SetUnLockTransItem(3);
    }

    /// <summary>The company with its medium truck nearly dry: only the thriftiest driver could take it.</summary>
    static void LowTank(World world)
    {
        Company(world);
        var record = JsonToPrefabs.GetCarData(Truck);
        // A fixed amount and not a share of the tank, so it does not follow a change of the
        // truck's capacity.
        record.Oill = 45;
        JsonToPrefabs.SetCarData(Truck, record);
    }

    static void Broke(World world)
    {
        Company(world);
        // Must follow Company, which would otherwise put the coins back to 48,600.
        PlayerPreDataManager.SetIntValue(PlayerPreDataKey.Coins, 120);
    }

    static void Driver(int row, int stage, int strength)
    {
        var record = JsonToPrefabs.GetDirverData(row);
        record.DriverStage = stage;
        record.Strength = strength;
        // Stamps the present moment, so the record does not keep an older stop time from the save.
        record.StopWorkTime = JsonToPrefabs.DataTimeToTimestamp();
        JsonToPrefabs.SetDirverData(record);
    }

    /// <summary>Presses a control of an open page the way a finger would, found by its path under some object of the page.</summary>
    static void Press(string page, string path)
    {
        if (GameUICtr.Instance.OpenUIPage.TryGetValue(page, out var open) && FindDeep(open.Transform, path) is { } control)
            control.GameObject.GetComponent<Button>()?.OnPointerClick(new PointerEvent(0));
    }

    /// <summary>
    /// Searches depth first: the path is tried from this object, then from each child with
    /// everything below it before the next child. The first match wins, and null comes back when no
    /// object in the tree has the path.
    /// </summary>
    static Transform? FindDeep(Transform root, string path)
    {
        if (root.Find(path) is { } here)
            return here;
        for (var i = 0; i < root.ChildCount; i++)
            if (FindDeep(root.GetChild(i), path) is { } below)
                return below;
        return null;
    }

    const float Cell = 150;
    /// <summary>
    /// In a card 162 high, the 6 above, this 112 and the caption's 30 + 6 leave 8 between picture
    /// and caption.
    /// </summary>
    const float Picture = 112;

    /// <summary>All twelve portraits above all twelve licence placards, each with its name, to be judged side by side.</summary>
    static IReadOnlyList<GameObject> Sheet(World world)
    {
        var canvas = Canvas("CompanyPictures", 0, Backdrops.Ground(Backdrops.Sky));
        var sheet = Stretch("Sheet", canvas.Transform, 24);
        for (var i = 0; i < DirverMessage.HeadIcon.Length; i++)
        {
            var head = DirverMessage.HeadIcon[i];
            // First throws when no portrait has this head, so a missing drawing stops the entry
            // instead of leaving a gap. The name and gender arrays are read by the same index and
            // must be at least as long.
            var sprite = DriverPortraits.All.First(p => p.Head == head).Sprite;
            Card(sheet, i, 0, sprite, $"{DirverMessage.drivername[i]} · {DirverMessage.Gender[i]}");
        }
        var table = new ShopMessage();
        // Band 2 starts below the two rows that twelve portraits fill at six to a row; a
        // thirteenth portrait would land on the first licence.
        for (var i = 0; i < table.LicensetImg.Length; i++)
            Card(sheet, i, 2, LicenceIcons.All.First(l => l.Image == table.LicensetImg[i]).Sprite, table.Licensetype[i]);
        // The canvas alone is returned because the sheet and its cards hang beneath it.
        return [canvas];
    }

    static void Card(RectTransform sheet, int index, int band, Sprite sprite, string caption)
    {
        const int Columns = 6;
        // Index 7 in band 2 is column 1, row 3: x = 158 + 180 = 338 and y = -3 × 170 = -510. The
        // steps of 158 and 170 leave 8 between cards of 150 by 162.
        var at = new Vector2(index % Columns * (Cell + 8) + 180, -(band + index / Columns) * (Cell + 20));
        var card = Node("Card", sheet, new Vector2(0, 1), at, new Vector2(Cell, Cell + 12), new Vector2(0, 1));
        Paint(card, KitSprites.Card);
        var picture = Node("Picture", card, new Vector2(0.5f, 1), new Vector2(0, -6), new Vector2(Picture, Picture), new Vector2(0.5f, 1));
        var image = Paint(picture, sprite);
        image.Type = ImageType.Simple;
        // Keeps a drawing that is not square from being stretched to fill the square picture.
        image.PreserveAspect = true;
        var label = Node("Name", card, new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(Cell - 8, 30), new Vector2(0.5f, 0));
        Label(label, caption, TypeSize.Small, Palette.Ink);
    }
}
