using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// Trees of the winter forest of the north-east: tall dark spruces with snow lying on every tier
/// of boughs, pines with a red-brown upper trunk under flat crowns capped with snow, leafless white
/// birches, and young spruces no taller than a man, half buried. Each has a coarse stand-in in its
/// shape and tones for the distance, with the same materials in the same order.
/// </summary>
static class SnowTrees
{
    const int Variants = 4;

    static readonly Color Needles = Color.Html("#1F4A3A");
    static readonly Color PineNeedles = Color.Html("#2C5A3A");
    static readonly Color Snow = Color.Html("#F4F8FC");
    static readonly Color SnowBelow = Color.Html("#D3E0EE");
    static readonly Color PineBark = Color.Html("#C47A4C");
    static readonly Color BirchBark = Color.Html("#EDEBE4");
    static readonly Color BirchMark = Color.Html("#34302E");
    static readonly Color Twigs = Color.Html("#6B524A");

    static readonly ModelNode[] spruces = [.. Enumerable.Range(0, Variants).Select(i => Spruce(i * 7 + 1, tiers: 6 + i % 2))];
    static readonly ModelNode[] pines = [.. Enumerable.Range(0, Variants).Select(i => Pine(i * 5 + 2))];
    static readonly ModelNode[] birches = [.. Enumerable.Range(0, Variants).Select(i => Birch(i * 3 + 4))];
    static readonly ModelNode[] saplings = [.. Enumerable.Range(0, Variants).Select(i => Spruce(i * 11 + 6, tiers: 3, height: 2.6f))];

    static readonly Dictionary<ModelNode, Lazy<Mesh>> farMeshes = Enumerable.Range(0, Variants)
        .SelectMany(i => new[]
        {
            (spruces[i], new Lazy<Mesh>(() => FarSpruce("Spruce far", i * 7 + 1, 9.5f))),
            (saplings[i], new Lazy<Mesh>(() => FarSpruce("Sapling far", i * 11 + 6, 2.6f))),
            (pines[i], new Lazy<Mesh>(() => FarPine(i * 5 + 2))),
            (birches[i], new Lazy<Mesh>(() => FarBirch(i * 3 + 4))),
        })
        .ToDictionary(pair => pair.Item1, pair => pair.Item2);

    /// <summary>A tree of the deep forest: mostly spruce, then pine, then birch.</summary>
    public static ModelNode StandOf(int seed) => (Math.Abs(seed) % 10) switch
    {
        < 5 => spruces[Math.Abs(seed / 10) % Variants],
        < 8 => pines[Math.Abs(seed / 10) % Variants],
        _ => birches[Math.Abs(seed / 10) % Variants],
    };

    /// <summary>A tree along a forest road: spruces with birches among them, where the light reaches.</summary>
    public static ModelNode RoadsideOf(int seed) => (Math.Abs(seed) % 3) switch
    {
        0 => birches[Math.Abs(seed / 3) % Variants],
        _ => spruces[Math.Abs(seed / 3) % Variants],
    };

    /// <summary>A young spruce half buried in the snow, as the clearings and verges have.</summary>
    public static ModelNode SaplingOf(int seed) => saplings[Math.Abs(seed) % Variants];

    public static Mesh? FarMeshOf(ModelNode tree) => farMeshes.TryGetValue(tree, out var far) ? far.Value : null;

    /// <summary>Tiers of dark boughs narrowing to the tip, a sheet of snow resting on the upper face of each.</summary>
    static ModelNode Spruce(int seed, int tiers, float height = 9.5f)
    {
        var node = new ModelNode("Spruce");
        var scale = height / 9.5f;
        node.Add(Palette.Bark, Shapes.Cone(0.28f * scale, 0.1f, 2 * scale, 6).Tint(Palette.Vary(Color.White, seed)));
        var boughs = new MeshBuilder();
        var step = (height - 1.6f * scale) / tiers;
        for (var i = 0; i < tiers; i++)
        {
            var y = 0.9f * scale + i * step;
            var radius = (2.3f - 1.75f * i / (tiers - 1f)) * scale;
            var tall = step * 1.9f;
            var tone = Palette.Vary(Needles, seed * 5 + i, 0.08f);
            var turn = 29 * i + seed * 13;
            boughs.Append(Shapes.Cone(radius, 0.03f, tall, 8).Rotate(0, turn, 0).Translate(0, y, 0)
                .TintWhere(p => tone.Shade(Math.Clamp((p.Y - y) / tall, 0, 1) * 0.14f - 0.08f)));
            // The snow sits a little inside the bough's rim, so a dark fringe shows under it.
            var lying = tall * 0.72f;
            boughs.Append(Shapes.Cone(radius * 0.84f, 0.02f, lying, 8).Rotate(0, turn + 22.5f, 0).Translate(0, y + tall * 0.3f, 0)
                .TintWhere(p => SnowBelow.Lerp(Snow, Math.Clamp((p.Y - y - tall * 0.3f) / lying * 2, 0, 1))));
        }
        return node.Add(Palette.Foliage, boughs);
    }

    /// <summary>A tall pine: bare red-brown trunk, a few flat dark crowns high up with snow on their tops.</summary>
    static ModelNode Pine(int seed)
    {
        var node = new ModelNode("Snow Pine");
        node.Add(Palette.Wood, Shapes.Cone(0.3f, 0.12f, 8.4f, 6).TintWhere(p => Color.Html("#7D5A46").Lerp(PineBark, Math.Clamp((p.Y - 2) / 4, 0, 1)))
            .Append(Shapes.Cone(0.1f, 0.04f, 1.6f, 4).Rotate(0, 0, 50).Translate(0, 6.4f, 0).Tint(PineBark)));
        var crown = new MeshBuilder();
        (Vector3 Centre, float Radius)[] clumps = [(new(0, 8.2f, 0), 1.8f), (new(1.1f, 7.3f, 0.4f), 1.3f), (new(-0.9f, 7.6f, -0.6f), 1.35f), (new(0.3f, 9.1f, -0.2f), 1.1f)];
        for (var i = 0; i < clumps.Length; i++)
        {
            var (centre, radius) = clumps[i];
            var tone = Palette.Vary(PineNeedles, seed * 3 + i, 0.07f);
            var turn = seed * 31 + i * 53;
            crown.Append(Shapes.IcoSphere(radius, 1).Scale(new Vector3(1, 0.5f, 1)).Rotate(0, turn, 0).Translate(centre)
                .TintWhere(p => tone.Shade(Math.Clamp((p.Y - centre.Y) / radius, -1, 1) * 0.1f - 0.04f)));
            crown.Append(Shapes.IcoSphere(radius * 0.86f, 0).Scale(new Vector3(1, 0.32f, 1)).Rotate(0, turn + 36, 0).Translate(centre + new Vector3(0, radius * 0.26f, 0))
                .TintWhere(p => SnowBelow.Lerp(Snow, Math.Clamp((p.Y - centre.Y) / radius * 3, 0, 1))));
        }
        return node.Add(Palette.Foliage, crown);
    }

    /// <summary>A leafless birch: a white trunk marked with dark bands, and a fan of thin dark branches and twigs reaching up from half its height.</summary>
    static ModelNode Birch(int seed)
    {
        var node = new ModelNode("Birch");
        var wood = new MeshBuilder();
        const float Height = 8.5f;
        wood.Append(Shapes.Cone(0.17f, 0.04f, Height, 6).Tint(Palette.Vary(BirchBark, seed, 0.03f)));
        for (var k = 0; k < 5; k++)
        {
            var y = 0.7f + k * 1.35f + (seed * 7 + k * 3) % 5 * 0.12f;
            var r = 0.17f - 0.13f * y / Height + 0.012f;
            wood.Append(Shapes.Cylinder(r, 0.09f, 6).Rotate(0, k * 17, 0).Translate(0, y, 0).Tint(BirchMark));
        }
        var twigs = Palette.Vary(Twigs, seed, 0.05f);
        for (var b = 0; b < 9; b++)
        {
            var y = 3.4f + b * 0.5f;
            var yaw = seed * 47 + b * 137.5f;
            var length = 3.1f - b * 0.22f;
            var lean = 32 + b % 3 * 7;
            // A twig forks off each branch half-way out, more upright than the branch.
            wood.Append(Shapes.Cone(0.055f, 0.01f, length, 4)
                .Append(Shapes.Cone(0.03f, 0.008f, length * 0.6f, 3).Rotate(0, 0, -28).Translate(0, length * 0.55f, 0))
                .Rotate(0, 0, lean).Rotate(0, yaw, 0).Translate(0, y, 0).Tint(twigs));
        }
        return node.Add(Palette.Foliage, wood);
    }

    static Mesh FarSpruce(string name, int seed, float height)
    {
        var tone = Palette.Vary(Needles, seed, 0.06f);
        var node = new ModelNode(name);
        node.Add(Palette.Bark, Shapes.Cone(0.25f * height / 9.5f, 0.1f, 2 * height / 9.5f, 3).Tint(Color.White));
        node.Add(Palette.Foliage, Shapes.Cone(2.2f * height / 9.5f, 0.05f, height - 0.8f, 6).Translate(0, 0.8f * height / 9.5f, 0).Tint(tone)
            .Append(Shapes.Cone(1.75f * height / 9.5f, 0.05f, (height - 1.2f) * 0.8f, 6).Rotate(0, 30, 0).Translate(0, 2.2f * height / 9.5f, 0).Tint(SnowBelow.Lerp(Snow, 0.5f))).Flat());
        return node.Look!.Mesh;
    }

    static Mesh FarPine(int seed)
    {
        var node = new ModelNode("Snow Pine far");
        node.Add(Palette.Wood, Shapes.Cone(0.3f, 0.12f, 8.4f, 3).Tint(PineBark));
        node.Add(Palette.Foliage, Shapes.IcoSphere(2.2f, 0).Scale(new Vector3(1, 0.5f, 1)).Translate(0, 8, 0).Tint(Palette.Vary(PineNeedles, seed, 0.06f))
            .Append(Shapes.IcoSphere(1.9f, 0).Scale(new Vector3(1, 0.3f, 1)).Translate(0, 8.6f, 0).Tint(Snow)).Flat());
        return node.Look!.Mesh;
    }

    static Mesh FarBirch(int seed)
    {
        var node = new ModelNode("Birch far");
        // Far off, the branches read as a thin fan of twigs over the white trunk.
        node.Add(Palette.Foliage, Shapes.Cone(0.2f, 0.05f, 8.5f, 3).Tint(BirchBark)
            .Append(Shapes.Cone(0.5f, 2.2f, 3.4f, 4).Translate(0, 4.2f, 0).Tint(Palette.Vary(Twigs.Lerp(BirchBark, 0.25f), seed, 0.05f))).Flat());
        return node.Look!.Mesh;
    }
}
