using Haulage.Content.Scenes;
using Haulage.Engine.Scenes;
using Haulage.Engine.Storage;
using Haulage.Game.Platform.Ads;
using Haulage.Game.UI.Framework;

namespace Haulage.Content.Gallery;

/// <summary>
/// A page over the yard, opened through the page manager with the arguments a run
/// would give it, on a save of its own that the entry may fill first.
/// </summary>
static class OpenPageStage
{
    public static GalleryEntry Entry(string name, string page, Func<object?[]> args, Action<World>? save = null, Action<World>? then = null,
        IReadOnlyList<string>? under = null) =>
        new(name, world => Stage(world, save), [new GalleryView("", world => Open(world, page, args, then, under ?? []))]);

    static IReadOnlyList<GameObject> Stage(World world, Action<World>? save)
    {
        Prepare(world, save);
        var yard = ShowcaseScene.Build(world).Where(o => o.Name != ShowcaseScene.DialogName).ToList();
        yard.Add(Kit.Interface.Kit.Canvas(GameUICtr.CanvasName, 0));
        return yard;
    }

    /// <summary>A fresh save of the picture's own, filled by the entry, with the advertising pacing of a started service.</summary>
    internal static void Prepare(World world, Action<World>? save)
    {
        // A save in a folder of this picture's own: the pages read and write progress as in a game.
        PreferenceStore.Open(world, Path.Combine(Path.GetTempPath(), "haulage-gallery", Guid.NewGuid().ToString("N")));
        // As the main scene's advertising service does when it starts: no full-screen video for a minute.
        AdPacing.Of(world).InitSdkTime = AdPacing.UnixSeconds(world);
        save?.Invoke(world);
    }

    /// <summary>Frames between the page's opening and what the view then does on it, so it has arrived.</summary>
    const int ArrivalFrames = 20;

    /// <summary>
    /// Opens the pages that lie under it and then the page, the first time the view is placed,
    /// then does the view's own step once it has arrived.
    /// </summary>
    internal static void Open(World world, string page, Func<object?[]> args, Action<World>? then, IReadOnlyList<string> under)
    {
        var pages = GameUICtr.Instance;
        if (pages.OpenUIPage.ContainsKey(page))
            return;
        foreach (var below in under)
            pages.OpenUI(below);
        pages.OpenUI(page, args());
        if (then is null)
            return;
        var frames = 0;
        void Step()
        {
            if (++frames < ArrivalFrames)
                return;
            world.EndOfFrame -= Step;
            then(world);
        }
        world.EndOfFrame += Step;
    }
}
