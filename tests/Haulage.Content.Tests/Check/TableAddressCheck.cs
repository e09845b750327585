/*
 * Turns rows of the game's static tables into resource addresses and asks an installed world
 * whether each one is registered. Two iterators yield pairs of a label and an address, built with
 * the same ResourcesTool helpers for models, pictures, sounds and maps; Missing keeps the pairs
 * the world's assets do not contain. Each fact hands that list to ContentCheck.NoneMissing, so one
 * run reports the misses together instead of stopping at the first. Nothing is loaded or drawn
 * here: only the presence of an address is tested.
 */
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Records;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Run.Scenes;
using Haulage.Game.Run.Vehicle;
using Haulage.Game.UI.Hud;

namespace Haulage.Content.Tests.Check;

/// <summary>Every model, picture, sound and map that a row of the game's tables makes the game load is there to load.</summary>
public sealed class TableAddressCheck : IDisposable
{
    /// <summary>
    /// Prefixes are joined directly to a table value, so each must keep its closing slash.
    /// </summary>
    const string TruckPictures = "Icon/CarIcon/";
    const string DriverPortraits = "DirverUI/";
    const string LicenceIcons = "TransItemUI/";
    const string ClassBadges = "Icon/CarType/";

    /// <summary>The guide's first run carries a cargo of its own, named nowhere in the tables.</summary>
    static readonly string[] NoviceCargo = ["Icon/Goods/Watermelon", "Icon/GoodsIcon/Watermelon"];
    const string NoviceCargoModel = "Goods/MiddlePig";

    /// <summary>
    /// xUnit builds a new instance of the class for each fact, so each fact gets its own world and
    /// Dispose releases it afterwards.
    /// </summary>
    readonly World world = ContentCheck.Installed();

    public void Dispose() => world.Dispose();

    /// <summary>What a run, the showroom and the run's pages load, row by row: each with what it is, so a miss says where it comes from.</summary>
    static IEnumerable<(string What, string Address)> RunAsks()
    {
        // The columns are parallel arrays read by one row number. CarHeader and MiniHead must be
        // at least as long as Name, or the check throws an index error instead of listing a miss.
        for (var row = 0; row < CarMessage.Name.Length; row++)
        {
            var truck = CarMessage.Name[row];
            yield return ($"truck {truck}", ResourcesTool.CarAddress(truck));
            yield return ($"showroom truck {truck}", ResourcesTool.ShowCarAddress(truck));
            yield return ($"picture of {truck}", ResourcesTool.SpriteAddress(TruckPictures + CarMessage.CarHeader[row]));
            yield return ($"head of {truck}", ResourcesTool.SpriteAddress(TruckPictures + CarMessage.MiniHead[row]));
        }
        for (var row = 0; row < CarHubMessage.Name.Length; row++)
        {
            yield return ($"rim {CarHubMessage.Name[row]}", ResourcesTool.PrefabAddress(CarHubMessage.Url[row]));
            yield return ($"picture of rim {CarHubMessage.Name[row]}", ResourcesTool.SpriteAddress(CarHubMessage.IconUrl[row]));
        }
        // Both cargo tables are numbered from 0, so row 0 of GoodsManager and row 0 of
        // ChallengerGoods are different cargoes. Each range goes through its own factory before
        // the two are joined.
        var cargo = Enumerable.Range(0, GoodsManager.Name.Length).Select(GoodsData.DayCargo)
            .Concat(Enumerable.Range(0, ChallengerGoods.Name.Length).Select(GoodsData.ChallengeCargo));
        foreach (var goods in cargo)
        {
            yield return ($"cargo {goods.Name}", ResourcesTool.PrefabAddress(goods.Url));
            yield return ($"picture of cargo {goods.Name}", ResourcesTool.SpriteAddress(goods.Image));
            yield return ($"icon of cargo {goods.Name}", ResourcesTool.SpriteAddress(goods.IconUrl));
        }
        yield return ("the guide's cargo", ResourcesTool.PrefabAddress(NoviceCargoModel));
        foreach (var picture in NoviceCargo)
            yield return ("picture of the guide's cargo", ResourcesTool.SpriteAddress(picture));
        // The names are gathered by reflection over the public string constants of TruckSounds, so
        // a constant added there is checked without a change here. The horn and the traffic light
        // sound are declared elsewhere and are appended by hand.
        foreach (var sound in TruckSoundNames())
            yield return ($"sound {sound}", ResourcesTool.SoundAddress(sound));
        // Goes up to Offered, not to the length of a table column. The label counts from 1, so a
        // miss in row 0 reads "map of day task 1".
        for (var row = 0; row < DayTaskItemData.Offered; row++)
            yield return ($"map of day task {row + 1}", ResourcesTool.PrefabAddress(DayTaskItemData.FromTable(row).Url));
        for (var row = 0; row < ChangeTask.Level.Length; row++)
        {
            var challenge = ChallengeItemData.FromTable(row);
            yield return ($"map of challenge {challenge.Id}", ResourcesTool.PrefabAddress(challenge.Url));
            yield return ($"picture of challenge {challenge.Id}", ResourcesTool.SpriteAddress(challenge.ImageUrl));
        }
    }

    /// <summary>The pictures only the company game's pages show: portraits, licences and class badges.</summary>
    static IEnumerable<(string What, string Address)> CompanyPagesAsk()
    {
        for (var row = 0; row < DirverMessage.HeadIcon.Length; row++)
        {
            yield return ($"portrait of driver {row}", ResourcesTool.SpriteAddress(DriverPortraits + DirverMessage.HeadIcon[row]));
            // The same HeadIcon value is looked up under two folders, and having the portrait in
            // one does not satisfy the other.
            yield return ($"portrait of driver {row} on a truck card", ResourcesTool.SpriteAddress(TruckPictures + DirverMessage.HeadIcon[row]));
        }
        // The licence columns are read through an instance, unlike the static tables above.
        // Licensetype only feeds the label but is indexed by the same row, so it needs an entry
        // for each LicensetImg.
        var licences = new ShopMessage();
        for (var row = 0; row < licences.LicensetImg.Length; row++)
            yield return ($"icon of licence {licences.Licensetype[row]}", ResourcesTool.SpriteAddress(LicenceIcons + licences.LicensetImg[row]));
        // Only the number of classes matters: the badge's file name is the class index itself, so
        // class 0 asks for "Icon/CarType/0".
        for (var type = 0; type < BaseCarManager.Name.Length; type++)
            yield return ($"badge of truck class {type}", ResourcesTool.SpriteAddress(ClassBadges + type));
    }

    /// <summary>The sounds a truck plays, its horn and the run's warning of a light.</summary>
    static IEnumerable<string> TruckSoundNames() =>
        typeof(TruckSounds).GetFields()
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!)
            .Append(GamingUICtr.HornSound)
            .Append(RunNames.TrafficLightSound);

    /// <summary>
    /// Evaluated lazily, so the world must still be alive when NoneMissing walks the result. An
    /// empty sequence means that all the addresses were found.
    /// </summary>
    IEnumerable<string> Missing(IEnumerable<(string What, string Address)> asked) =>
        asked.Where(a => !world.Assets.Contains(a.Address))
            .Select(a => $"{a.What}: {a.Address}");

    [Fact]
    public void Everything_a_run_and_the_showroom_load_by_a_table_row_is_registered() =>
        ContentCheck.NoneMissing("Nothing is registered for", Missing(RunAsks()));

    [Fact]
    public void The_portraits_licences_and_class_badges_the_company_pages_show_are_registered() =>
        ContentCheck.NoneMissing("Nothing is registered for", Missing(CompanyPagesAsk()));
}
