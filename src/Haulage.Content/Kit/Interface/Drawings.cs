using Haulage.Engine.Assets;
using Haulage.Engine.Interface;
using Haulage.Game.Foundation.Assets;

namespace Haulage.Content.Kit.Interface;

/// <summary>How the pages make their pictures from SVG drawn in code, and file them where the rules load them.</summary>
public static class Drawings
{
    /// <summary>Drawing units across a square drawing, whatever size it is shown at.</summary>
    public const int SquareUnits = 100;

    /// <summary>A drawing on a square of <see cref="SquareUnits"/> units, <paramref name="size"/> pixels across.</summary>
    public static Sprite Square(string name, int size, string body) => SvgSprite.FromSvg(name, $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}" viewBox="0 0 {SquareUnits} {SquareUnits}">
        {body}
        </svg>
        """);

    /// <summary>Files a sprite at the address the rules load the picture <paramref name="path"/> from.</summary>
    public static void Put(AssetLoader assets, string path, Sprite sprite) => assets.Add(ResourcesTool.SpriteAddress(path), () => sprite);
}
