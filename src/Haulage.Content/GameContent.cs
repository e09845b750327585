/*
 * Fills a world with what the rest of the program asks for by address or scene name. Install puts
 * in physics, lets each content group register itself with the world's assets, and adds the scene
 * builders. It has to run before anything builds a template or loads a scene, since those lookups
 * rely on these registrations.
 */
using Haulage.Content.Ads;
using Haulage.Content.Goods;
using Haulage.Content.Goods.Challenge;
using Haulage.Content.Kit.Interface;
using Haulage.Content.Maps;
using Haulage.Content.Models.Rims;
using Haulage.Content.Models.Showcase;
using Haulage.Content.Models.Trucks;
using Haulage.Content.Pages.Front.Challenge;
using Haulage.Content.Pages.Front.Company;
using Haulage.Content.Pages.Front.Day;
using Haulage.Content.Pages.Front.Main;
using Haulage.Content.Pages.Front.Scenes;
using Haulage.Content.Pages.Front.Shop;
using Haulage.Content.Pages.Hud;
using Haulage.Content.Pages.Run;
using Haulage.Content.Pages.Shared;
using Haulage.Content.Pictures;
using Haulage.Content.Run;
using Haulage.Content.Scenes;
using Haulage.Content.Sky;
using Haulage.Content.Sounds;
using Haulage.Content.Traffic;
using Haulage.Content.Trucks.Drivable;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;

namespace Haulage.Content;

/// <summary>Puts everything the game loads by address or by scene name into a world.</summary>
public static class GameContent
{
    /// <summary>The scene the game opens on.</summary>
    public const string FirstScene = LoadingScene.Name;

    /// <summary>A quiet yard with a truck and no scene root, where tools and tests set up what they need.</summary>
    public const string Yard = ShowcaseScene.Name;

    /// <summary>
    /// Works only on the world passed in, so each new world needs its own call.
    /// </summary>
    public static void Install(World world)
    {
        PhysicsWorld.Install(world);
        ShowcaseModels.Register(world.Assets);
        // SkyStage throws if its truck's address gives no template, so it relies on this
        // registration.
        TruckModels.Register(world.Assets);
        DrivableTrucks.Register(world.Assets);
        DayGoodsModels.Register(world.Assets);
        ChallengeGoodsModels.Register(world.Assets);
        RimModels.Register(world.Assets);
        ModelPictures.Register(world.Assets);
        CoursePictures.Register(world.Assets);
        ProgressRing.Register(world.Assets);
        KitPages.Register(world.Assets);
        SharedPages.Register(world.Assets);
        RunPages.Register(world.Assets);
        ChallengePages.Register(world.Assets);
        DayPages.Register(world.Assets);
        CompanyPages.Register(world.Assets);
        MainPages.Register(world.Assets);
        ShopPages.Register(world.Assets);
        HudPages.Register(world.Assets);
        HouseVideoPicture.Register(world.Assets);
        GameSounds.Register(world.Assets);
        SkyDomes.Register(world.Assets);
        // Covers both the single vehicle templates and the vehicle pool that the junction stage
        // loads by address.
        TrafficModels.Register(world.Assets);
        MapTemplates.Register(world.Assets);
        // The builder is a delegate: nothing is built here, and when the scene is asked for after
        // Install, the assets registered above and below are all in place. The delegate holds on
        // to this world, so the scene is built into the same one.
        world.Scenes.Add(ShowcaseScene.Name, () => ShowcaseScene.Build(world));
        world.Scenes.Add(GameScene.Name, () => GameScene.Build(world));
        // Takes the whole world, not just its assets as the page groups do.
        FrontScenes.Register(world);
        ScenesPages.Register(world.Assets);
    }
}
