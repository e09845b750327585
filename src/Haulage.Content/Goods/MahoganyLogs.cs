using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Goods;

/// <summary>
/// Red hardwood logs in two bundles, four, three and two high, on timber bearers: dark bark,
/// a pale sapwood ring and red heartwood on every sawn end, chained over each bundle.
/// </summary>
static class MahoganyLogs
{
    static readonly Color Bark = Color.Html("#5B3326");
    static readonly Color Sapwood = Color.Html("#D98E5E");
    static readonly Color Heartwood = Color.Html("#B5452E");
    static readonly Color Chain = Color.Html("#8D97A6");

    const float Bearer = 0.1f;
    static readonly int[] Rows = [4, 3, 2];

    public static ModelNode Model(CargoHold hold)
    {
        var radius = (hold.Width - 2 * Lashing.Reach) / Rows[0] / 2;
        var bundle = (hold.Length - 0.25f) / 2;
        var wood = new MeshBuilder();
        var steel = new MeshBuilder();
        var top = 0f;
        foreach (var end in new[] { -1f, 1f })
        {
            var centreZ = end * (bundle / 2 + 0.125f);
            for (var k = -1; k <= 1; k += 2)
                wood.Append(Shapes.BoxBetween(new(-hold.HalfWidth + 0.02f, 0, centreZ + k * bundle * 0.32f - 0.07f), new(hold.HalfWidth - 0.02f, Bearer, centreZ + k * bundle * 0.32f + 0.07f), 0.01f, 1)
                    .Tint(GoodsPalette.Colors.Pallet.Shade(-0.15f)));
            var y = Bearer + radius;
            for (var row = 0; row < Rows.Length; row++)
            {
                for (var i = 0; i < Rows[row]; i++)
                {
                    var seed = (int)(end * 50) + row * 10 + i;
                    var x = (i - (Rows[row] - 1) / 2f) * radius * 2;
                    var r = radius * (0.93f + 0.05f * Warping.Noise(seed));
                    var length = bundle - 0.1f - 0.12f * MathF.Abs(Warping.Noise(seed + 1));
                    wood.Append(Log(r, length, seed).Translate(x, y, centreZ + Warping.Noise(seed + 2) * 0.05f));
                }
                top = y + radius;
                y += radius * MathF.Sqrt(3);
            }
            // A chain thrown over the bundle at each bearer, tensioned to the deck's edges.
            var chainPath = ChainOver(radius, hold.HalfWidth - Lashing.Reach);
            foreach (var k in new[] { -1f, 1f })
                steel.Append(Lashing.StrapAlongPath(chainPath, centreZ + k * bundle * 0.32f).Tint(Chain));
        }
        return new ModelNode("Mahogany")
            .Add(GoodsPalette.Timber, wood)
            .Add(GoodsPalette.Satin, steel);
    }

    // A log along z: bark round the barrel, its sawn ends red with a pale rim, a little proud bark lip.
    static MeshBuilder Log(float radius, float length, int seed)
    {
        var l = length / 2;
        var log = Shapes.Lathe([new(0, -l), new(radius * 0.55f, -l), new(radius * 0.88f, -l), new(radius * 0.97f, -l + 0.01f), new(radius, -l + 0.06f), new(radius, l - 0.06f), new(radius * 0.97f, l - 0.01f), new(radius * 0.88f, l), new(radius * 0.55f, l), new(0, l)], 10, smoothing: 35);
        log.TintWhere(p =>
        {
            var r = MathF.Sqrt(p.X * p.X + p.Z * p.Z);
            var onEnd = MathF.Abs(p.Y) > l - 0.005f;
            return !onEnd ? Palette.Vary(Bark, seed, 0.08f) : r > radius * 0.9f ? Bark.Shade(0.1f) : r > radius * 0.7f ? Sapwood : Palette.Vary(Heartwood, seed, 0.06f);
        });
        return log.Rotate(90, 0, 0).Rotate(0, 0, Warping.Noise(seed + 7) * 40);
    }

    // Over the top log and down the pyramid's flanks to the deck.
    static List<Vector2> ChainOver(float radius, float half)
    {
        var top = Bearer + radius + 2 * radius * MathF.Sqrt(3);
        return [new(-half, 0.02f), new(-radius * 4, Bearer + radius * 1.2f), new(-radius * 2.2f, top - radius * 0.1f), new(-radius * 0.6f, top + radius * 1.02f), new(radius * 0.6f, top + radius * 1.02f), new(radius * 2.2f, top - radius * 0.1f), new(radius * 4, Bearer + radius * 1.2f), new(half, 0.02f)];
    }
}
