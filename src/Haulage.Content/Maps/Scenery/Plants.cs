using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Models.Showcase;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>Trees of the countryside: the roadside poplar and the showroom's fir and broadleaf, in a few variants each.</summary>
static class Plants
{
    const int Variants = 4;

    static readonly ModelNode[] poplars = [.. Enumerable.Range(0, Variants).Select(Poplar)];
    static readonly ModelNode[] pines = [.. Enumerable.Range(0, Variants).Select(i => Trees.Pine(i * 7 + 3))];
    static readonly ModelNode[] broadleaves = [.. Enumerable.Range(0, Variants).Select(i => Trees.Broadleaf(i * 5 + 5))];

    public static ModelNode PoplarOf(int seed) => poplars[Math.Abs(seed) % Variants];

    /// <summary>Any of the three kinds, mostly broadleaves, as a mixed stand has them.</summary>
    public static ModelNode TreeOf(int seed) => (Math.Abs(seed) % 5) switch
    {
        0 or 1 => broadleaves[Math.Abs(seed / 5) % Variants],
        2 => pines[Math.Abs(seed / 5) % Variants],
        _ => poplars[Math.Abs(seed / 5) % Variants],
    };

    /// <summary>A tall, narrow tree of faceted leaf lobes on a pale trunk: the rows along country roads.</summary>
    static ModelNode Poplar(int seed)
    {
        var node = new ModelNode("Poplar");
        node.Add(Palette.Bark, Shapes.Cone(0.2f, 0.08f, 4, 6).Tint(Color.Html("#CFC6B0")));
        var leaves = new MeshBuilder();
        var tone = Palette.Vary(Palette.Colors.Leaf, seed * 13 + 2, 0.08f);
        for (var i = 0; i < 4; i++)
        {
            var y = 3.2f + i * 1.9f;
            var r = 1.5f - MathF.Abs(i - 1.2f) * 0.3f;
            leaves.Append(Shapes.IcoSphere(1, 1).Scale(new Vector3(r, 1.6f, r)).Rotate(0, i * 37 + seed * 20, 0).Translate(0, y, 0)
                .TintWhere(p => tone.Shade(Math.Clamp((p.Y - 3) / 9, 0, 1) * 0.2f - 0.08f)));
        }
        return node.Add(Palette.Foliage, leaves);
    }
}
