/*
 * Plants birches along a field edge by walking a line twice, with a sideways offset on the second
 * pass, and skipping spots that are not clear. The trees come from a small set of models built
 * once and shared, picked by dice seeded from the end points, so the same edge grows the same
 * trees. Planted trees with a mesh filter also get one shared low-detail mesh for distance.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Builder;
using Haulage.Engine.Graphics;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>A windbreak along a field's edge from one place to another: two staggered rows of birches, gaps where a road or yard is.</summary>
public sealed record WindbreakPiece(Vector2 From, Vector2 To) : PlacedPiece
{
    /// <summary>Metres between birches in a row, and between the two rows.</summary>
    const float Spacing = 5.5f, RowGap = 3.2f;

    internal override void Place(MapLayout layout, Transform parent)
    {
        var line = To - From;
        var length = line.Length();
        var along = line / length;
        var across = new Vector2(along.Y, -along.X);
        var random = new MapDice((int)(From.X * 13 + From.Y * 7 + To.X));
        // The second row starts half a spacing in: over 20 m, row 0 aims at 0, 5.5, 11 and 16.5,
        // row 1 at 2.75, 8.25, 13.75 and 19.25, before jitter.
        for (var row = 0; row < 2; row++)
            for (var s = row * Spacing / 2; s <= length; s += Spacing)
            {
                var at = From + along * (s + (random.NextSingle() - 0.5f) * 1.5f) + across * (row * RowGap + (random.NextSingle() - 0.5f) * 0.8f);
                // A blocked spot draws no further dice, so changing what is clear also reshuffles
                // the trees after it.
                if (!Clearance.IsClear(layout, at.X, at.Y, 5) || random.Next(12) == 0)
                    continue;
                var birch = Birches.Of(random.Next(100));
                var built = SceneryBuilder.Put(layout, parent, birch, at, random.NextSingle() * 360, new Vector3(0.4f, 3, 0.4f), 0.85f + random.NextSingle() * 0.35f);
                if (built?.GetComponent<MeshFilter>() is { } filter)
                    (filter.FarMesh, filter.FarFrom) = (Birches.Far, Plants.FarFrom);
            }
    }
}

/// <summary>The birch of the northern windbreaks: a slim white trunk flecked black under a narrow, light crown of faceted lumps.</summary>
static class Birches
{
    const int Variants = 4;
    static readonly Color Trunk = Color.Html("#ECE8DE");
    static readonly Color Fleck = Color.Html("#2E2B28");
    static readonly Color Crown = Color.Html("#7DB043");

    /// <summary>
    /// Static fields initialise in textual order and Birch reads the three colours, so this must
    /// stay below them.
    /// </summary>
    static readonly ModelNode[] birches = [.. Enumerable.Range(0, Variants).Select(Birch)];

    public static ModelNode Of(int seed) => birches[Math.Abs(seed) % Variants];

    /// <summary>The stand-in drawn far off, with the same materials in the same order.</summary>
    public static Mesh Far => far.Value;

    static readonly Lazy<Mesh> far = new(() => new ModelNode("Birch far")
        .Add(Palette.Bark, Shapes.Cone(0.2f, 0.08f, 5, 3).Tint(Trunk))
        .Add(Palette.Foliage, Shapes.IcoSphere(1, 0).Scale(new Vector3(1.7f, 3.4f, 1.7f)).Translate(0, 7.2f, 0).Tint(Crown.Shade(-0.05f)).Flat()).Look!.Mesh);

    static ModelNode Birch(int seed)
    {
        var trunk = Shapes.Cone(0.2f, 0.07f, 9, 6).Tint(Trunk);
        for (var k = 0; k < 7; k++)
        {
            var y = 0.8f + k * 1.1f;
            var turn = (seed * 47 + k * 131) % 360;
            // Moving out before rotating carries the fleck round the trunk; the offset shrinks
            // with height to follow the taper, from about 0.18 to 0.10.
            trunk.Append(Shapes.Box(new Vector3(0.16f, 0.06f, 0.05f)).Translate(0, y, 0.19f - y * 0.012f).Rotate(0, turn, 0).Tint(Fleck));
        }
        var leaves = new MeshBuilder();
        var tone = Palette.Vary(Crown, seed * 19 + 4, 0.08f);
        for (var i = 0; i < 5; i++)
        {
            var angle = (seed * 71 + i * 137) * MathF.PI / 180;
            // The fifth, topmost lump sits on the trunk's axis to close the crown.
            var spread = i == 4 ? 0 : 0.7f;
            var r = 1.15f - i * 0.08f;
            // Tinting follows the translation, so p.Y is height above the ground: shade runs from
            // -0.08 at 4 m to +0.12 at 10 m.
            leaves.Append(Shapes.IcoSphere(r, 0).Scale(new Vector3(1, 1.5f, 1)).Translate(MathF.Sin(angle) * spread, 4.6f + i * 1.15f, MathF.Cos(angle) * spread)
                .TintWhere(p => tone.Shade(Math.Clamp((p.Y - 4) / 6, 0, 1) * 0.2f - 0.08f)));
        }
        return new ModelNode("Birch").Add(Palette.Bark, trunk).Add(Palette.Foliage, leaves.Flat());
    }
}
