using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Models.Showcase;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// What floats over the sea of cloud: heaps of cloud drifting beside the road, and islands of
/// rock hanging in the air with grass and a few firs on their tops. Each is built about its
/// own origin: a cloud's middle, an island's top.
/// </summary>
static class Skyscape
{
    static readonly Color CloudTop = Color.Html("#FFFFFF"), CloudUnder = Color.Html("#C9D3E0");
    static readonly Color Turf = Color.Html("#86B45E"), Stone = Color.Html("#8F877B"), StoneBand = Color.Html("#A99F90"), StoneDark = Color.Html("#6F695F");

    /// <summary>A heap of cloud some metres across: a few flattened puffs, bright on top and grey-blue underneath.</summary>
    public static ModelNode Cloud(float size, int seed)
    {
        var puffs = new MeshBuilder();
        var count = 4 + seed % 3;
        for (var i = 0; i < count; i++)
        {
            var angle = (seed * 71 + i * 137) * MathF.PI / 180;
            var reach = i == 0 ? 0 : size * (0.25f + 0.1f * (i % 3));
            var r = size * (i == 0 ? 0.38f : 0.22f + 0.05f * ((seed + i) % 3));
            puffs.Append(Shapes.IcoSphere(r, 1).Scale(new Vector3(1.3f, 0.7f, 1.1f))
                .Translate(MathF.Cos(angle) * reach, r * 0.15f * (i % 2), MathF.Sin(angle) * reach));
        }
        puffs.TintWhere(p => CloudUnder.Lerp(CloudTop, Math.Clamp(0.5f + p.Y / (size * 0.35f), 0, 1)));
        // Clouds cast no shadow: a dark blot on the road would read as a hole.
        return new ModelNode("Cloud") { CastShadows = false }.Add(Palette.Foliage, puffs.Smooth());
    }

    /// <summary>An island of rock of a radius, its keel hanging below its flat top of grass, a few firs on it.</summary>
    public static ModelNode Island(float radius, int seed)
    {
        var keel = Crags.Cone(radius, -radius * 1.6f, seed, (down, face) =>
            Palette.Vary(down > 0.7f ? StoneDark : (int)(down * 8) % 2 == 0 ? Stone : StoneBand, face, 0.05f));
        var node = new ModelNode("Sky Island");
        node.Add(Palette.Foliage, keel.Append(Crags.Cap(keel, Turf)));
        for (var i = 0; i < 1 + seed % 3; i++)
        {
            var angle = (seed * 53 + i * 120) * MathF.PI / 180;
            var fir = Trees.Pine(seed + i);
            fir.Position = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius * 0.35f;
            node.Add(fir);
        }
        return node;
    }
}
