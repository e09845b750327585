using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// Plants of the humid southern forest in summer: a spreading camphor with a dark, dense crown,
/// a tall canopy tree with its leaves held high, bamboo clumps and ferns for the floor. Lumps
/// are coarse on purpose: a forest has hundreds of them in view. Each has a stand-in of a few
/// dozen triangles for the distance, with the same materials in the same order.
/// </summary>
static class ForestPlants
{
    const int Variants = 4;

    static readonly Color Camphor = Color.Html("#3F7A35");
    static readonly Color CamphorLight = Color.Html("#5E9A3E");
    static readonly Color Canopy = Color.Html("#4E9140");
    static readonly Color CanopyLight = Color.Html("#7DB34C");
    static readonly Color Culm = Color.Html("#8FAE48");
    static readonly Color BambooLeaf = Color.Html("#6EA83E");
    static readonly Color BambooLeafLight = Color.Html("#94C458");
    static readonly Color Frond = Color.Html("#5C9A38");
    static readonly Color DarkBark = Color.Html("#7A6A58");
    static readonly Color PaleBark = Color.Html("#B8AE9A");

    static readonly ModelNode[] camphors = [.. Enumerable.Range(0, Variants).Select(CamphorTree)];
    static readonly ModelNode[] canopies = [.. Enumerable.Range(0, Variants).Select(CanopyTree)];
    static readonly ModelNode[] bamboos = [.. Enumerable.Range(0, Variants).Select(BambooClump)];
    static readonly ModelNode[] ferns = [.. Enumerable.Range(0, Variants).Select(FernClump)];

    static readonly Dictionary<ModelNode, Lazy<Mesh>> farMeshes = Enumerable.Range(0, Variants)
        .SelectMany(i => new[]
        {
            (camphors[i], Far("Camphor far", DarkBark, 3.2f, Shapes.IcoSphere(3.6f, 0).Scale(new Vector3(1, 0.7f, 1)).Translate(0, 5.6f, 0), Camphor, i)),
            (canopies[i], Far("Canopy far", PaleBark, 6.5f, Shapes.IcoSphere(3, 0).Scale(new Vector3(1, 0.6f, 1)).Translate(0, 8.2f, 0), Canopy, i)),
        })
        .Concat(bamboos.Select((b, i) => (b, new Lazy<Mesh>(() => new ModelNode("Bamboo far")
            .Add(Palette.Foliage, Shapes.IcoSphere(1, 0).Scale(new Vector3(2.1f, 4.4f, 2.1f)).Translate(0, 4.6f, 0).Tint(Palette.Vary(BambooLeaf, i, 0.06f)).Flat()).Look!.Mesh))))
        .ToDictionary(pair => pair.Item1, pair => pair.Item2);

    /// <summary>A broadleaf of the stands: mostly camphors, some canopy trees.</summary>
    public static ModelNode BroadleafOf(int seed) => Math.Abs(seed) % 3 == 0 ? canopies[Math.Abs(seed / 3) % Variants] : camphors[Math.Abs(seed / 3) % Variants];

    public static ModelNode BambooOf(int seed) => bamboos[Math.Abs(seed) % Variants];

    public static ModelNode FernOf(int seed) => ferns[Math.Abs(seed) % Variants];

    /// <summary>The stand-in of one of these plants, if it has one: ferns have none and are not drawn far off.</summary>
    public static Mesh? FarMeshOf(ModelNode plant) => farMeshes.TryGetValue(plant, out var far) ? far.Value : null;

    static Lazy<Mesh> Far(string name, Color bark, float trunk, MeshBuilder crown, Color leaf, int seed) => new(() =>
    {
        var tone = Palette.Vary(leaf, seed * 7 + 1, 0.07f);
        var node = new ModelNode(name);
        node.Add(Palette.Bark, Shapes.Cone(0.3f, 0.15f, trunk, 3).Tint(bark));
        node.Add(Palette.Foliage, crown.TintWhere(p => tone.Shade(Math.Clamp((p.Y - trunk) / 5, 0, 1) * 0.2f - 0.1f)).Flat());
        return node.Look!.Mesh;
    });

    /// <summary>Leaf lumps in two tones, each lit a little paler on top.</summary>
    static MeshBuilder Lumps((Vector3 Centre, Vector3 Size)[] lumps, Color dark, Color light, int seed)
    {
        var leaves = new MeshBuilder();
        for (var i = 0; i < lumps.Length; i++)
        {
            var (centre, size) = lumps[i];
            var tone = Palette.Vary(i % 3 == 1 ? light : dark, seed * 11 + i, 0.06f);
            leaves.Append(Shapes.IcoSphere(1, 0).Scale(size).Rotate(seed * 19 + i * 37, i * 53, 0).Translate(centre)
                .TintWhere(p => tone.Shade(Math.Clamp((p.Y - centre.Y) / size.Y, -1, 1) * 0.13f)));
        }
        return leaves;
    }

    /// <summary>A camphor: a short stout trunk forking under a broad, dense dome of dark leaves, some 9 m high.</summary>
    static ModelNode CamphorTree(int seed)
    {
        var node = new ModelNode("Camphor");
        var lean = seed * 9 - 12;
        node.Add(Palette.Bark, Shapes.Cone(0.38f, 0.22f, 3.4f, 6)
            .Append(Shapes.Cone(0.2f, 0.1f, 2.4f, 5).Rotate(0, lean, -32).Translate(0.1f, 2.9f, 0))
            .Append(Shapes.Cone(0.18f, 0.09f, 2.2f, 5).Rotate(24, lean, 28).Translate(-0.1f, 3.0f, 0))
            .Tint(Palette.Vary(DarkBark, seed)));
        var a = seed * 40 * MathF.PI / 180;
        (Vector3, Vector3)[] lumps =
        [
            (new(0, 5.6f, 0), new(2.9f, 2.1f, 2.9f)),
            (new(MathF.Cos(a) * 2.2f, 5.0f, MathF.Sin(a) * 2.2f), new(1.9f, 1.5f, 1.9f)),
            (new(-MathF.Cos(a + 1) * 2.3f, 5.2f, -MathF.Sin(a + 1) * 2.1f), new(2.0f, 1.6f, 2.0f)),
            (new(MathF.Sin(a) * 1.9f, 4.8f, -MathF.Cos(a) * 2.2f), new(1.8f, 1.4f, 1.8f)),
            (new(0.5f, 7.1f, -0.4f), new(2.0f, 1.5f, 2.0f)),
            (new(-MathF.Sin(a) * 2.0f, 5.4f, MathF.Cos(a) * 1.9f), new(1.7f, 1.4f, 1.7f)),
        ];
        return node.Add(Palette.Foliage, Lumps(lumps, Camphor, CamphorLight, seed));
    }

    /// <summary>A canopy tree: a tall, straight, pale trunk with its leaves in flat layers high up, some 11 m.</summary>
    static ModelNode CanopyTree(int seed)
    {
        var node = new ModelNode("Canopy Tree");
        node.Add(Palette.Bark, Shapes.Cone(0.3f, 0.14f, 7.5f, 6).Append(Shapes.Cone(0.12f, 0.05f, 2.4f, 5).Rotate(0, seed * 70, 40).Translate(0, 5.6f, 0))
            .Tint(Palette.Vary(PaleBark, seed)));
        var a = seed * 55 * MathF.PI / 180;
        (Vector3, Vector3)[] lumps =
        [
            (new(0, 8.3f, 0), new(2.6f, 1.2f, 2.6f)),
            (new(MathF.Cos(a) * 1.9f, 7.5f, MathF.Sin(a) * 1.9f), new(1.9f, 0.9f, 1.9f)),
            (new(-MathF.Cos(a) * 1.6f, 9.4f, -MathF.Sin(a) * 1.4f), new(1.8f, 0.9f, 1.8f)),
            (new(MathF.Sin(a) * 1.7f, 6.6f, -MathF.Cos(a) * 1.7f), new(1.5f, 0.8f, 1.5f)),
            (new(0.3f, 10.2f, 0.4f), new(1.3f, 0.8f, 1.3f)),
        ];
        return node.Add(Palette.Foliage, Lumps(lumps, Canopy, CanopyLight, seed));
    }

    /// <summary>A clump of bamboo: tall green culms leaning out from one root, feathery leaf sprays along their upper halves.</summary>
    static ModelNode BambooClump(int seed)
    {
        var node = new ModelNode("Bamboo");
        var culms = new MeshBuilder();
        var sprays = new List<(Vector3, Vector3)>();
        const int Culms = 6;
        for (var i = 0; i < Culms; i++)
        {
            var around = (i * 360f / Culms + seed * 23) * MathF.PI / 180;
            var height = 7.5f + (i * 7 + seed * 3) % 5 * 0.6f;
            var lean = 6 + (i * 5 + seed) % 4 * 3f;
            var (dx, dz) = (MathF.Cos(around), MathF.Sin(around));
            var tilt = Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(new Vector3(dz, 0, -dx)), -lean * MathF.PI / 180);
            var foot = new Vector3(dx * 0.35f, 0, dz * 0.35f);
            var tone = Palette.Vary(Culm, seed * 5 + i, 0.07f);
            culms.Append(Shapes.Cone(0.075f, 0.05f, height, 5).Transform(tilt).Translate(foot).TintWhere(p => tone.Shade(Math.Clamp(p.Y / height, 0, 1) * 0.15f - 0.1f)));
            if (i % 2 == 0)
            {
                var top = foot + Vector3.Transform(new Vector3(0, height * 0.78f, 0), tilt);
                sprays.Add((top, new Vector3(1.3f, 2.4f, 1.3f)));
            }
        }
        sprays.Add((new Vector3(0, 6.6f, 0), new Vector3(1.4f, 2.0f, 1.4f)));
        node.Add(Palette.Foliage, culms.Append(Lumps([.. sprays], BambooLeaf, BambooLeafLight, seed)));
        return node;
    }

    /// <summary>A fern on the forest floor: fronds arching out from the middle and drooping at their tips, under a metre high.</summary>
    static ModelNode FernClump(int seed)
    {
        var fronds = new MeshBuilder();
        var tone = Palette.Vary(Frond, seed * 3, 0.08f);
        var count = 6 + seed % 3;
        for (var i = 0; i < count; i++)
        {
            var around = (i * 360f / count + seed * 17) * MathF.PI / 180;
            var (outward, side) = (new Vector3(MathF.Cos(around), 0, MathF.Sin(around)), new Vector3(-MathF.Sin(around), 0, MathF.Cos(around)));
            var reach = 1.2f + (i * 7 + seed) % 4 * 0.15f;
            var root = new Vector3(0, 0.1f, 0);
            var middle = root + outward * reach * 0.5f + Vector3.UnitY * 0.6f;
            var tip = root + outward * reach + Vector3.UnitY * 0.3f;
            var (left, right) = (middle + side * 0.24f, middle - side * 0.24f);
            var (r, l, m, t, q) = (fronds.AddVertex(root), fronds.AddVertex(left), fronds.AddVertex(middle + Vector3.UnitY * 0.05f), fronds.AddVertex(tip), fronds.AddVertex(right));
            // Seen from above and from below alike: each half of the frond both ways round.
            fronds.AddTriangle(r, l, m).AddTriangle(r, m, l).AddTriangle(m, l, t).AddTriangle(m, t, l)
                .AddTriangle(r, m, q).AddTriangle(r, q, m).AddTriangle(m, t, q).AddTriangle(m, q, t);
        }
        return new ModelNode("Fern").Add(Palette.Foliage, fronds.TintWhere(p => tone.Shade(Math.Clamp(p.Y / 0.7f, 0, 1) * 0.18f - 0.08f)).Flat());
    }
}
