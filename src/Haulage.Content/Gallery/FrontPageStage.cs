using Haulage.Engine.Scenes;

namespace Haulage.Content.Gallery;

/// <summary>
/// A page of the company game as a player meets it: the pages named in <c>under</c> opened
/// first (the main page under a dialog, say), then the page itself, on a save the entry fills.
/// </summary>
static class FrontPageStage
{
    public static GalleryEntry Entry(string name, string page, Func<object?[]> args, Action<World>? save = null,
        Action<World>? then = null, params string[] under) =>
        OpenPageStage.Entry(name, page, args, save, then, under);
}
