using System.Numerics;
using Haulage.Content.Scenes;
using Haulage.Engine.Scenes;
using Haulage.Game.Foundation.Names;
using Haulage.Game.Foundation.Settings;
using Haulage.Game.Front.Scenes;
using Haulage.Game.UI.Framework;

namespace Haulage.Content.Gallery;

/// <summary>
/// A page of the company game as a player meets it: in the showroom, with the save's current
/// truck standing in the garage, the pages named in <c>under</c> opened first (the main page
/// under a dialog, say), then the page itself, on a save the entry fills.
/// </summary>
static class FrontPageStage
{
    /// <summary>Long enough for the garage and the truck to arrive and the pages to pop in.</summary>
    static readonly TimeSpan Settle = TimeSpan.FromSeconds(1.5);

    public static GalleryEntry Entry(string name, string page, Func<object?[]> args, Action<World>? save = null,
        Action<World>? then = null, params string[] under) =>
        new(name, world => Stage(world, save), [new GalleryView("", world =>
        {
            ShowTruckOnce(world);
            if (page.Length > 0)
                OpenPageStage.Open(world, page, args, then, under);
        })])
        { Settle = Settle };

    /// <summary>The garage alone, with the save's current truck.</summary>
    public static GalleryEntry Garage(string name, Action<World>? save = null) => Entry(name, "", () => [], save);

    static IReadOnlyList<GameObject> Stage(World world, Action<World>? save)
    {
        OpenPageStage.Prepare(world, save);
        return FrontScenes.Show(world);
    }

    // As the showroom does on opening: the current truck through the root's own command.
    static void ShowTruckOnce(World world)
    {
        if (world.Find(FrontNames.Vehicles) is not { } vehicles || vehicles.Transform.ChildCount > 0)
            return;
        GameUICtr.Instance.SendEventToSceneManager(CtrEventEnum.UpdateShowCar, LocalStorage.Instance.CurrCarName, Vector3.Zero);
    }
}
