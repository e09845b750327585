using Haulage.Engine.Scenes;

namespace Haulage.Content.Gallery;

/// <summary>
/// One picture, or one set of views, of something the player can see: a page, a truck, a cargo,
/// a map. <see cref="Stage"/> builds the scene for it in a fresh world with the game's content
/// installed; each view then places the camera and is drawn as "<c>Name</c>-view".
/// </summary>
public sealed record GalleryEntry(string Name, Func<World, IReadOnlyList<GameObject>> Stage, IReadOnlyList<GalleryView> Views)
{
    /// <summary>How long the scene plays before the picture, so loads land and pop-ins settle.</summary>
    public TimeSpan Settle { get; init; } = TimeSpan.FromSeconds(1);

    public IEnumerable<string> PictureNames => Views.Count == 1 && Views[0].Name.Length == 0
        ? [Name]
        : Views.Select(v => $"{Name}-{v.Name}");
}

/// <summary>A camera placement for one picture of an entry; an empty name for an entry's only view.</summary>
public sealed record GalleryView(string Name, Action<World> Place)
{
    public static readonly GalleryView AsItStands = new("", _ => { });
}
