using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Models.Showcase;
using Haulage.Engine.Graphics;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// Trees of the countryside: the roadside poplar and the showroom's fir and broadleaf, in a few
/// variants each, and for each a coarse stand-in of a few dozen triangles in its shape and tones,
/// drawn once the tree is far enough off that its facets no longer show.
/// </summary>
static class Plants
{
    const int Variants = 4;

    /// <summary>
    /// Metres from the camera where the stand-ins take over: a tree there is some fifty pixels tall.
    /// Trees and bushes share it, so their chunks merge into one draw.
    /// </summary>
    public const float FarFrom = 130;

    static readonly ModelNode[] poplars = [.. Enumerable.Range(0, Variants).Select(Poplar)];
    static readonly ModelNode[] pines = [.. Enumerable.Range(0, Variants).Select(i => Trees.Pine(i * 7 + 3))];
    static readonly ModelNode[] broadleaves = [.. Enumerable.Range(0, Variants).Select(i => Trees.Broadleaf(i * 5 + 5))];

    static readonly Dictionary<ModelNode, Lazy<Mesh>> farMeshes = Enumerable.Range(0, Variants)
        .SelectMany(i => new[]
        {
            (poplars[i], Far("Poplar far", Palette.Colors.Leaf, i * 13 + 2, Shapes.IcoSphere(1, 0).Scale(new Vector3(1.45f, 4.6f, 1.45f)).Translate(0, 6.1f, 0))),
            (pines[i], Far("TreePine far", Palette.Colors.Pine, i * 7 + 3, Shapes.Cone(1.7f, 0.05f, 4.6f, 6).Translate(0, 0.9f, 0))),
            (broadleaves[i], Far("TreeBroadleaf far", Palette.Colors.Leaf, i * 5 + 5, Shapes.IcoSphere(1.9f, 0).Scale(new Vector3(1, 0.8f, 1)).Translate(0, 3.4f, 0))),
        })
        .ToDictionary(pair => pair.Item1, pair => pair.Item2);

    static readonly ModelNode[] bushes = [.. Enumerable.Range(0, Variants).Select(Bush)];

    static readonly Dictionary<ModelNode, Mesh> bushFarMeshes = bushes.ToDictionary(b => b, b => new ModelNode("Bush far")
        .Add(Palette.Foliage, Shapes.IcoSphere(1.2f, 0).Scale(new Vector3(1.3f, 0.8f, 1.1f)).Translate(0, 0.75f, 0).Tint(Palette.Colors.Leaf.Shade(-0.12f)).Flat()).Look!.Mesh);

    /// <summary>A low clump of scrub, as hedgerows and field corners have.</summary>
    public static ModelNode BushOf(int seed) => bushes[Math.Abs(seed) % Variants];

    /// <summary>The coarse stand-in of one of these trees or bushes, with the same materials in the same order.</summary>
    public static Mesh? FarMeshOf(ModelNode tree) =>
        farMeshes.TryGetValue(tree, out var far) ? far.Value : bushFarMeshes.GetValueOrDefault(tree);

    /// <summary>Two or three leafy lumps, wider than tall, in darker and paler greens than the trees over them.</summary>
    static ModelNode Bush(int seed)
    {
        var leaves = new MeshBuilder();
        var lumps = 2 + seed % 2;
        for (var i = 0; i < lumps; i++)
        {
            var tone = Palette.Vary(i % 2 == 0 ? Palette.Colors.Leaf.Shade(-0.15f) : Palette.Colors.Lime.Lerp(Palette.Colors.Pine, 0.4f), seed * 11 + i, 0.07f);
            var r = 0.9f - i * 0.15f;
            var angle = (seed * 53 + i * 140) * MathF.PI / 180;
            leaves.Append(Shapes.IcoSphere(r, 0).Scale(new Vector3(1.15f, 0.75f, 1)).Translate(MathF.Sin(angle) * 0.7f * i, r * 0.7f, MathF.Cos(angle) * 0.6f * i)
                .TintWhere(p => tone.Shade(Math.Clamp(p.Y / 1.4f, 0, 1) * 0.16f - 0.08f)));
        }
        return new ModelNode("Bush").Add(Palette.Foliage, leaves);
    }

    static Lazy<Mesh> Far(string name, Color leaf, int seed, MeshBuilder crown) => new(() =>
    {
        var tone = Palette.Vary(leaf, seed, 0.08f);
        var node = new ModelNode(name);
        node.Add(Palette.Bark, Shapes.Cone(0.22f, 0.1f, 3, 3).Tint(Color.Html("#B9AE96")));
        node.Add(Palette.Foliage, crown.TintWhere(p => tone.Shade(Math.Clamp((p.Y - 3) / 8, 0, 1) * 0.2f - 0.1f)).Flat());
        return node.Look!.Mesh;
    });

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
