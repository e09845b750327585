/*
 * Builds two low-polygon trees, each a node with a bark mesh and a foliage mesh. Foliage is a loop
 * over a small table of shapes, each turned, moved into place and then tinted lighter towards its
 * top. The seed changes only tones and turns, never sizes or positions, so trees of one kind keep
 * the same outline in the large.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Models.Showcase;

/// <summary>Two kinds of roadside tree, faceted, each standing on y = 0.</summary>
static class Trees
{
    /// <summary>A fir: a six-sided trunk under three stacked, slightly turned cones.</summary>
    public static ModelNode Pine(int seed = 3)
    {
        var node = new ModelNode("TreePine");
        node.Add(Palette.Bark, Shapes.Cone(0.24f, 0.1f, 2.4f, 6).Tint(Palette.Vary(Color.White, seed)));
        var needles = new MeshBuilder();
        // Tiers from the bottom: (base height, radius, height).
        (float Base, float Radius, float Height)[] tiers = [(0.9f, 1.7f, 2.0f), (1.9f, 1.4f, 1.8f), (2.9f, 1.05f, 1.6f), (3.8f, 0.7f, 1.5f)];
        // Four tiers, each starting below the tip of the one before: the first spans 0.9 to 2.9
        // and the second starts at 1.9, so no trunk shows between them. The trunk ends at 2.4,
        // inside the first.
        for (var i = 0; i < tiers.Length; i++)
        {
            var (y, radius, height) = tiers[i];
            var tone = Palette.Vary(Palette.Colors.Pine, seed * 5 + i, 0.07f);
            // Eight sides repeat every 45 degrees, so a step of 23 sets each tier's corners near
            // the middle of the sides below. The tint comes after the move, hence p.Y - y: shade
            // runs from -0.1 at the base to 0.08 at the tip.
            needles.Append(Shapes.Cone(radius, 0.02f, height, 8)
                .Rotate(0, 23 * i + seed * 11, 0)
                .Translate(0, y, 0)
                .TintWhere(p => tone.Shade(Math.Clamp((p.Y - y) / height, 0, 1) * 0.18f - 0.1f)));
        }
        return node.Add(Palette.Foliage, needles);
    }

    /// <summary>A broadleaf: a forked trunk under a cluster of faceted leaf balls.</summary>
    public static ModelNode Broadleaf(int seed = 5)
    {
        var node = new ModelNode("TreeBroadleaf");
        // Both limbs start below the trunk's top at 2.4, so their lower ends are buried in it. The
        // first leans to +x and ends near (0.85, 3.15), inside the second leaf ball.
        var wood = Shapes.Cone(0.24f, 0.14f, 2.4f, 6)
            .Append(Shapes.Cone(0.12f, 0.06f, 1.4f, 5).Rotate(0, 0, -35).Translate(0.05f, 2.0f, 0))
            .Append(Shapes.Cone(0.11f, 0.05f, 1.2f, 5).Rotate(30, 0, 25).Translate(-0.05f, 2.1f, 0));
        node.Add(Palette.Bark, wood.Tint(Palette.Vary(Color.White, seed)));

        var leaves = new MeshBuilder();
        // Leaf balls: (centre, radius).
        (Vector3 Centre, float Radius)[] balls =
        [
            (new(0, 3.4f, 0), 1.45f), (new(0.9f, 3.0f, 0.3f), 1.0f), (new(-0.8f, 3.1f, -0.4f), 1.05f),
            (new(0.2f, 4.2f, -0.3f), 0.95f), (new(-0.3f, 2.9f, 0.8f), 0.85f),
        ];
        for (var i = 0; i < balls.Length; i++)
        {
            var (centre, radius) = balls[i];
            // Even balls take the leaf green and odd ones a mix halfway to lime, so neighbours in
            // the cluster stand apart.
            var tone = Palette.Vary(i % 2 == 0 ? Palette.Colors.Leaf : Palette.Colors.Lime.Lerp(Palette.Colors.Leaf, 0.5f), seed * 3 + i, 0.06f);
            // Flattening comes before turning, so each ball is squashed along a different axis;
            // the other way round all would be flat from above.
            leaves.Append(Shapes.IcoSphere(radius, 1)
                .Scale(new Vector3(1, 0.85f, 1))
                .Rotate(seed * 17 + i * 31, i * 47, 0)
                .Translate(centre)
                .TintWhere(p => tone.Shade(Math.Clamp((p.Y - centre.Y) / radius, -1, 1) * 0.12f)));
        }
        return node.Add(Palette.Foliage, leaves);
    }
}
