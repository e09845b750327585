using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Builder;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>An orchard of fruit trees in flower, in rows along its yaw (degrees), the trees this many metres apart.</summary>
public sealed record OrchardPiece(Vector2 At, float Yaw, int Rows, int Columns) : ScenePiece;

/// <summary>
/// Fruit trees in spring flower, low and spreading on a short dark trunk: peach in pink, pear in
/// white, and a cherry between the two, with a little fresh green coming through the blossom.
/// Each stands on y = 0.
/// </summary>
static class Blossom
{
    static readonly Color[] Flowers = [Color.Html("#F2A7C3"), Color.Html("#F7F2EC"), Color.Html("#F6C9D8")];
    static readonly Color FreshLeaf = Color.Html("#9ACD5A");
    static readonly Color DarkBark = Color.Html("#5A3F33");

    const int Variants = 6;

    static readonly ModelNode[] trees = [.. Enumerable.Range(0, Variants).Select(Tree)];

    public static ModelNode TreeOf(int seed) => trees[Math.Abs(seed) % Variants];

    /// <summary>Metres between an orchard's trees, in a row and between rows.</summary>
    const float Spacing = 5.5f;

    /// <summary>The orchard's trees where the ground is clear, each of one kind per row, a little off the grid.</summary>
    public static void Orchard(MapLayout layout, Transform parent, OrchardPiece orchard, MapDice random)
    {
        var yaw = orchard.Yaw * MathF.PI / 180;
        var along = new Vector2(MathF.Sin(yaw), MathF.Cos(yaw));
        var across = new Vector2(along.Y, -along.X);
        for (var r = 0; r < orchard.Rows; r++)
        {
            var kind = random.Next(Flowers.Length);
            for (var c = 0; c < orchard.Columns; c++)
            {
                var at = orchard.At + across * ((r - (orchard.Rows - 1) / 2f) * Spacing) + along * ((c - (orchard.Columns - 1) / 2f) * Spacing)
                    + new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
                if (Clearance.IsClear(layout, at.X, at.Y, 4))
                    SceneryBuilder.Put(layout, parent, trees[kind + Flowers.Length * random.Next(2)], at, random.NextSingle() * 360, new Vector3(0.5f, 3, 0.5f), 0.85f + random.NextSingle() * 0.3f);
            }
        }
    }

    static ModelNode Tree(int seed)
    {
        var flower = Flowers[seed % Flowers.Length];
        var trunk = Shapes.Cone(0.2f, 0.1f, 2.4f, 6).Tint(DarkBark)
            .Append(Goods.Rods.Between(new Vector3(0, 1.6f, 0), new Vector3(0.9f, 2.6f, 0.2f), 0.08f, 4).Tint(DarkBark))
            .Append(Goods.Rods.Between(new Vector3(0, 1.8f, 0), new Vector3(-0.7f, 2.8f, -0.4f), 0.08f, 4).Tint(DarkBark));
        var crown = new MeshBuilder();
        var lumps = 4 + seed % 2;
        for (var i = 0; i < lumps; i++)
        {
            var angle = (seed * 71 + i * 97) * MathF.PI / 180;
            var r = 1.25f - (i % 3) * 0.18f;
            var at = i == 0 ? new Vector3(0, 3.3f, 0) : new Vector3(MathF.Sin(angle) * 1.1f, 2.7f + (i % 2) * 0.6f, MathF.Cos(angle) * 1.1f);
            var tone = Palette.Vary(i == lumps - 1 ? FreshLeaf.Lerp(flower, 0.15f) : flower, seed * 13 + i, 0.05f);
            crown.Append(Shapes.IcoSphere(r, 1).Scale(new Vector3(1.1f, 0.8f, 1.1f)).Translate(at)
                .TintWhere(p => tone.Shade(Math.Clamp((p.Y - 2.4f) / 2.2f, 0, 1) * 0.14f - 0.1f)));
        }
        return new ModelNode("Blossom Tree").Add(Palette.Bark, trunk).Add(Palette.Foliage, crown.Flat());
    }
}
