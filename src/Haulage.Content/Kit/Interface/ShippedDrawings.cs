using System.Collections.Concurrent;
using Haulage.Engine.Interface;

namespace Haulage.Content.Kit.Interface;

/// <summary>
/// The SVG drawings the game ships in one folder of its resources, each read the first time it is asked for.
/// </summary>
/// <param name="folder">The resource folder, ending in a slash, such as "sprites/Icons/".</param>
/// <param name="what">What a drawing there is called, for the error when one is missing.</param>
public sealed class ShippedDrawings(string folder, string what)
{
    const string Extension = ".svg";

    readonly ConcurrentDictionary<string, Sprite> loaded = new();

    public Sprite Of(string name) => loaded.GetOrAdd(name, Load);

    /// <summary>The names of every drawing in the folder.</summary>
    public IEnumerable<string> Names =>
        typeof(ShippedDrawings).Assembly.GetManifestResourceNames()
            .Where(n => n.StartsWith(folder, StringComparison.Ordinal) && n.EndsWith(Extension, StringComparison.Ordinal))
            .Select(n => n[folder.Length..^Extension.Length]);

    Sprite Load(string name)
    {
        using var stream = typeof(ShippedDrawings).Assembly.GetManifestResourceStream(folder + name + Extension)
            ?? throw new KeyNotFoundException($"There is no {what} \"{name}\".");
        using var reader = new StreamReader(stream);
        return SvgSprite.FromSvg(name, reader.ReadToEnd());
    }
}
