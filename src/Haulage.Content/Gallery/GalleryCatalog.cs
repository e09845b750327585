/*
 * Gathers the gallery's entries into one list, lets a caller pick some by name, and starts a
 * chosen one in a world. Building the list only describes the pictures: models, saves and pages
 * are made later, when an entry's stage and views run. A caller takes an entry from All or
 * Matching, passes it to Stage with a world that has the content installed, lets it settle, and
 * then applies each view.
 */
using Haulage.Content.Goods;
using Haulage.Content.Goods.Challenge;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Models.Showcase;
using Haulage.Content.Models.Trucks;
using Haulage.Content.Pages.Hud;
using Haulage.Content.Pages.Shared;
using Haulage.Content.Run;
using Haulage.Content.Scenes;
using Haulage.Content.Trucks.Dents;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Run.Scenes;

namespace Haulage.Content.Gallery;

/// <summary>Everything the gallery draws, by picture name.</summary>
public static class GalleryCatalog
{
    /// <summary>
    /// Filled once, when the class is first used, and the sample iterators are run to their end at
    /// that point. Anything that needs a world must therefore stay inside an entry's lambda. Names
    /// become scene and picture names, so keep them distinct. Entries spread from a catalogue
    /// follow it without a change here.
    /// </summary>
    public static IReadOnlyList<GalleryEntry> All { get; } =
    [
        .. TruckCatalogue.All.Select(t => ModelStage.Entry("truck-" + t.Name, TruckModels.AddressOf(t.Name), cab: true)),
        PageStage.Entry("page-kit", KitShowcase.Address, overYard: false),
        PageStage.Entry("page-welcome", WelcomeDialog.Address),
        PageStage.Entry("page-topbar", SharedBoxesShowcase.TopBarAddress),
        PageStage.Entry("page-topbar-main", SharedBoxesShowcase.MainTopBarAddress),
        PageStage.Entry("page-performance", SharedBoxesShowcase.PerformanceAddress),
        DialogStage.Entry("page-gametip"),
        PageStage.Entry("page-share", SharedBoxesShowcase.ShareAddress),
        .. RunPageSamples.All(),
        .. ChallengePageSamples.All(),
        .. DayPageSamples.All(),
        .. CompanyPageSamples.All(),
        .. MainPageSamples.All(),
        .. ShopPageSamples.All(),
        .. ScenesPageSamples.All(),
        PageStage.Entry("page-hud", HudShowcase.Address),
        RunStage.Entry(),
        ModelStage.Entry("truck-showcase", ShowcaseModels.Truck, cab: true),
        CrashStage.Entry(),
        ModelStage.Entry("goods-crates", ShowcaseModels.TruckLoaded),
        .. DayGoodsModels.All.Select(LoadedTruckStage.Entry),
        .. ChallengeGoodsModels.All.Select(c => LoadedTruckStage.Entry(c.Address, c.Carrier)),
        ModelStage.Entry("model-pine", ShowcaseModels.TreePine),
        ModelStage.Entry("model-broadleaf", ShowcaseModels.TreeBroadleaf),
        ModelStage.Entry("model-streetlamp", ShowcaseModels.StreetLamp),
        ModelStage.Entry("model-fence", ShowcaseModels.Fence),
        ModelStage.Entry("model-lighthouse", _ => Maps.Scenery.Coast.Lighthouse().Build()),
        ModelStage.Entry("model-boat", _ => Maps.Scenery.Coast.Boat().Build()),
        ModelStage.Entry("model-roadtile", ShowcaseModels.RoadTile),
        ModelStage.Entry("model-rim", ShowcaseModels.Rim),
        ModelStage.Entry("model-ring", world =>
        {
            // Over a bay the ring hangs at the trigger's top, so stand it clear of the ground here too.
            var stand = new GameObject("Ring Stand");
            // The template is taken to exist; a wrong address would fail on the next line, when
            // the entry is staged.
            var ring = world.Assets.BuildTemplate(ResourcesTool.PrefabAddress(RunNames.ProgressRing))!;
            // Partly filled, so that both the filled and the empty part of the ring can be seen.
            ring.GetComponent<ProgressRing>()!.FillAmount = 0.65f;
            ring.Transform.SetParent(stand.Transform, keepWorldPose: false);
            // Measured from the stand, because the ring was parented to it first.
            ring.Transform.LocalPosition = new System.Numerics.Vector3(0, 1.8f, 0);
            // The stand is returned as the model's root and brings the ring along as its child.
            return stand;
        }),
        .. new[] { "TruckMicro", "TruckSmall2", "TruckMiddle1", "TruckHeavy", "TruckHeavy2" }.Select(RigStage.Entry),
        RigStage.Loaded("TruckHeavy", "BigCattle"),
        RigStage.Loaded("TruckHeavy2", "Qinglong"),
        RigStage.Loaded("TruckMiddle", "Excavator"),
        RigStage.Loaded("TruckMicro", "Express"),
        .. TrafficStage.Entries,
        TrafficJunctionStage.Entry(),
        PictureSheet.Entry(),
        SkyStage.Entry(),
        .. MapStage.Entries(),
        new("map-showcase", world => ShowcaseScene.Build(world), [GalleryView.AsItStands]) { Settle = TimeSpan.FromSeconds(2) },
    ];

    /// <summary>The entries whose name contains the filter (all of them without one).</summary>
    public static IEnumerable<GalleryEntry> Matching(string? filter) =>
        string.IsNullOrEmpty(filter) ? All : All.Where(e => e.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));

    /// <summary>Builds the entry's stage as the active scene of a world that has the game's content.</summary>
    public static void Stage(World world, GalleryEntry entry)
    {
        // The prefix sets gallery scenes apart from the game's own: page-kit becomes
        // Gallery/page-kit.
        var scene = "Gallery/" + entry.Name;
        // Registers only a builder; the entry's objects are made when the scene starts, so this
        // has to come before Start.
        world.Scenes.Add(scene, () => entry.Stage(world));
        // Views and Settle are left to the caller. A front page entry opens its page in its view,
        // so after this call alone only the garage is there.
        world.Start(scene);
    }
}
