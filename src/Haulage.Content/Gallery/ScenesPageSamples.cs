/*
 * Makes gallery entries for the garage, the loading screen and the cover between scenes. The
 * garage gets one entry per truck in the catalogue, each handing over a step that stores that
 * truck as owned and current. The other two build their own stage: the loading scene after a
 * preparing call, the cover from a bare camera and canvas, over which its view then opens the
 * cover page.
 */
using Haulage.Content.Models.Trucks;
using Haulage.Content.Scenes;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Game.Data.Progress;
using Haulage.Game.Data.Tables;
using Haulage.Game.Foundation.Names;
using Haulage.Game.UI.Framework;

namespace Haulage.Content.Gallery;

/// <summary>The garage with each truck on its turntable, the title screen and the cover between scenes.</summary>
static class ScenesPageSamples
{
    public static IEnumerable<GalleryEntry> All() =>
    [
        .. TruckCatalogue.All.Select(t => FrontPageStage.Garage("page-scenes-garage-" + t.Name, _ => Current(t.Name))),
        new("page-scenes-loading", Loading, [GalleryView.AsItStands]),
        new("page-scenes-changescene", CoverStage, [new GalleryView("", _ => GameUICtr.Instance.OpenChangeSceneUI(UINameEnum.ChangeScene))]),
    ];

    // An owned truck in a paint of its own, made the current one.
    static void Current(string name)
    {
        // The catalogue name is looked up in CarMessage.Name, so the two lists must agree on
        // names.
        var row = JsonToPrefabs.GetGoodsIndex(name, CarMessage.Name);
        var record = JsonToPrefabs.GetCarData(row);
        record.CarStage = 1;
        // The remainder keeps the paint index inside the list: with 5 paints, row 6 takes paint 1.
        record.CurrUseColor = row % CarColorMessage.Name.Length;
        JsonToPrefabs.SetCarData(row, record);
        JsonToPrefabs.SetCurrUserCarName(record);
    }

    static IReadOnlyList<GameObject> Loading(World world)
    {
        OpenPageStage.Prepare(world, null);
        return LoadingScene.Build(world);
    }

    static IReadOnlyList<GameObject> CoverStage(World world)
    {
        var camera = new GameObject("MainCamera") { Tag = Tags.MainCamera };
        camera.AddComponent<Camera>();
        return [camera, Kit.Interface.Kit.Canvas(GameUICtr.CanvasName, 0)];
    }
}
