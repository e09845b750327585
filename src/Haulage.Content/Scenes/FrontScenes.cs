using System.Numerics;
using Haulage.Content.Kit.Lighting;
using Haulage.Content.Scenes.Garage;
using Haulage.Engine.Audio;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Front.Scenes;
using Haulage.Game.Platform.Ads;
using Haulage.Game.UI.Framework;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Scenes;

/// <summary>
/// The main scene and the showroom: the root, the empty "Vehicles" the show trucks go under, the
/// main camera with the listener, the canvas for the pages and the garage's light. The root
/// brings the garage building and the truck. The main scene also has its advertising object.
/// The root comes last: the main scene's root shows the truck and opens its page as it is made.
/// </summary>
static class FrontScenes
{
    /// <summary>Light from high in the windows behind the camera's usual place, so the truck's front is lit.</summary>
    static readonly Vector3 SunAngles = new(52, 125, 0);
    const float SunIntensity = 0.75f;

    const float FieldOfView = 38;
    const float ViewDistance = 120;

    public static IReadOnlyList<GameObject> Main(World world)
    {
        var root = new GameObject(SceneBase.ObjectName);
        var manager = root.AddComponent<MainManager>();
        var ad = new GameObject(FrontNames.AdObject);
        ad.AddComponent<AdNative>();
        manager.AD = ad;
        return [.. Shared(world), ad, root];
    }

    public static IReadOnlyList<GameObject> Show(World world)
    {
        var root = new GameObject(SceneBase.ObjectName);
        root.AddComponent<ShowManager>();
        return [.. Shared(world), root];
    }

    public static void Register(World world)
    {
        world.Assets.AddTemplate(ResourcesTool.PrefabAddress(FrontNames.Garage), GarageBuilding.Instance);
        world.Scenes.Add(FrontNames.MainScene, () => Main(world));
        world.Scenes.Add(FrontNames.ShowScene, () => Show(world));
        world.Scenes.Add(LoadingScene.Name, () => LoadingScene.Build(world));
    }

    static IEnumerable<GameObject> Shared(World world)
    {
        yield return new GameObject(FrontNames.Vehicles);
        yield return MainCamera();
        yield return Canvas(GameUICtr.CanvasName, 0);
        yield return Light(world);
    }

    static GameObject MainCamera()
    {
        var camera = new GameObject("MainCamera") { Tag = Tags.MainCamera };
        var view = camera.AddComponent<Camera>();
        view.FieldOfView = FieldOfView;
        view.Far = ViewDistance;
        camera.AddComponent<ShowroomLens>().FieldOfView = FieldOfView;
        camera.AddComponent<AudioListener>();
        // Where the show truck's camera will take it, so the first frame is already inside the hall.
        camera.Transform.Position = new Vector3(-6, 4, 8);
        camera.Transform.LookAt(Vector3.UnitY);
        return camera;
    }

    static GameObject Light(World world)
    {
        var sun = Sunlight.Add(world, SunAngles, SunIntensity);
        var settings = RenderSettings.Of(world);
        settings.Fog = false;
        // Indoors: a warm fill from the lamps above and the floor's own glow below.
        settings.AmbientSky = Color.Html("#D9D4C8");
        settings.AmbientGround = Color.Html("#7D7468");
        settings.AmbientIntensity = 0.85f;
        return sun;
    }
}
