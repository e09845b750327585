/*
 * Shows a page built from its template, either alone or added after the yard's roots, with the
 * yard's own dialog left out.
 */
using Haulage.Content.Scenes;
using Haulage.Engine.Scenes;

namespace Haulage.Content.Gallery;

/// <summary>A page drawn over the game's opening yard, as a player would see it.</summary>
static class PageStage
{
    public static GalleryEntry Entry(string name, string address, bool overYard = true) =>
        new(name, world => Stage(world, address, overYard), [GalleryView.AsItStands]);

    static IReadOnlyList<GameObject> Stage(World world, string address, bool overYard)
    {
        // Built before the yard, so a missing template throws before any yard is put together.
        var page = world.Assets.BuildTemplate(address) ?? throw new InvalidOperationException($"No page at {address}.");
        if (!overYard)
            return [page];
        var yard = ShowcaseScene.Build(world).Where(o => o.Name != ShowcaseScene.DialogName).ToList();
        yard.Add(page);
        return yard;
    }
}
