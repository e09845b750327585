using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Assets;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Scenes;
using Haulage.Game.Front.Scenes;
using Haulage.Game.UI.Framework;
using static Haulage.Content.Kit.Interface.Kit;

namespace Haulage.Content.Scenes;

/// <summary>
/// The scene the game opens on: the title page over a plain camera, the root that puts the device
/// settings in place, and the pass that readies the garage and the current truck while the bar
/// fills, then goes on to the main scene.
/// </summary>
static class LoadingScene
{
    public const string Name = FrontNames.LoadingScene;

    public static IReadOnlyList<GameObject> Build(World world)
    {
        var root = new GameObject(SceneBase.ObjectName);
        root.AddComponent<LoadingManager>();

        var camera = new GameObject("MainCamera") { Tag = Tags.MainCamera };
        var view = camera.AddComponent<Camera>();
        view.Clear = CameraClear.Color;
        view.ClearColor = Color.Html("#7FB7E6");
        camera.AddComponent<Engine.Audio.AudioListener>();

        var canvas = Canvas(GameUICtr.CanvasName, 0);
        var title = world.Assets.BuildTemplate(ResourcesTool.UIAddress(UINameEnum.Loading))
            ?? throw new InvalidOperationException("The title page is missing.");

        var pass = new GameObject("LoadingPass");
        pass.AddComponent<LoadingPass>();
        return [root, camera, canvas, title, pass];
    }
}
