using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// What stands in the snow: firs with snow on every tier, the red and white poles that mark a
/// road's edges when the snow lies over its verges, and peaks of dark rock under caps of snow.
/// Each stands on y = 0.
/// </summary>
static class Snowscape
{
    static readonly Color Needles = Color.Html("#2E5E47"), Snow = Color.Html("#F4F7FB"), SnowShade = Color.Html("#D5E0EC");
    static readonly Color Rock = Color.Html("#434B57"), RockBand = Color.Html("#555E6B");
    static readonly Color PoleRed = Color.Html("#D8392B"), PoleWhite = Color.Html("#F2F2EE");

    /// <summary>A fir of four tiers, each a dark cone under a smaller cone of snow.</summary>
    public static ModelNode Fir(int seed)
    {
        var node = new ModelNode("Snow Fir");
        node.Add(Palette.Bark, Shapes.Cone(0.26f, 0.1f, 2.2f, 6).Tint(Palette.Vary(Color.White, seed)));
        var crown = new MeshBuilder();
        // Tiers from the bottom: (base height, radius, height).
        (float Base, float Radius, float Height)[] tiers = [(1.0f, 2.0f, 2.2f), (2.2f, 1.6f, 2.0f), (3.3f, 1.2f, 1.8f), (4.3f, 0.8f, 1.6f)];
        for (var i = 0; i < tiers.Length; i++)
        {
            var (y, radius, height) = tiers[i];
            var turn = 27 * i + seed * 13;
            crown.Append(Shapes.Cone(radius, 0.02f, height, 7).Rotate(0, turn, 0).Translate(0, y, 0).Tint(Palette.Vary(Needles, seed * 7 + i, 0.06f)));
            // The snow sits on the upper part of each tier, a little proud of the needles.
            crown.Append(Shapes.Cone(radius * 0.72f, 0.02f, height * 0.62f, 7).Rotate(0, turn + 10, 0).Translate(0, y + height * 0.4f, 0)
                .TintWhere(p => SnowShade.Lerp(Snow, Math.Clamp((p.Y - y) / height, 0, 1))));
        }
        return node.Add(Palette.Foliage, crown);
    }

    /// <summary>A snow pole: 2 m of thin square post in red and white bands.</summary>
    public static ModelNode Pole()
    {
        const float Height = 2, Band = 0.4f, Side = 0.07f;
        var post = new MeshBuilder();
        for (var i = 0; i < (int)(Height / Band); i++)
            post.Append(Shapes.Box(new Vector3(Side, Band, Side)).Translate(0, Band * (i + 0.5f), 0).Tint(i % 2 == 0 ? PoleRed : PoleWhite));
        return new ModelNode("Snow Pole").Add(Palette.Plastic, post);
    }

    /// <summary>A mountain of banded dark rock whose top, above a ragged snow line, is white.</summary>
    public static ModelNode Peak(float height, float radius, int seed)
    {
        var line = 0.6f + (seed % 5) * 0.04f;
        var rock = Crags.Cone(radius, height, seed, (up, face) =>
        {
            var snowLine = line + ((face * 37) % 11 - 5) * 0.02f;
            if (up > snowLine)
                return Palette.Vary(Snow, face, 0.04f);
            return Palette.Vary((int)(up * 9) % 2 == 0 ? Rock : RockBand, face, 0.05f);
        });
        return new ModelNode("Snow Peak").Add(Palette.Foliage, rock);
    }
}
