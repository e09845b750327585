using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// Trees of the winter forest of the north-east: tall dark spruces with snow lying on every tier
/// of boughs, pines with a red-brown upper trunk under flat crowns capped with snow, leafless white
/// birches, and young spruces no taller than a man, half buried. A forest holds thousands, so each
/// is built of bare spikes, a hundred-odd triangles, and has a coarser stand-in for the distance
/// with the same materials in the same order.
/// </summary>
static class SnowTrees
{
    const int Variants = 4;

    /// <summary>
    /// Metres from the camera where the stand-ins take over: nearer than for the summer trees, since
    /// a winter forest stands far closer, and a spruce there is still some sixty pixels tall.
    /// </summary>
    public const float FarFrom = 100;

    static readonly Color Needles = Color.Html("#1F4A3A");
    static readonly Color PineNeedles = Color.Html("#2C5A3A");
    /// <summary>Fresh snow in the sun, on boughs and roofs alike.</summary>
    public static readonly Color Snow = Color.Html("#F4F8FC");
    static readonly Color SnowBelow = Color.Html("#D3E0EE");
    static readonly Color PineBark = Color.Html("#B9744E");
    static readonly Color PineFoot = Color.Html("#7D5A46");
    static readonly Color BirchBark = Color.Html("#EDEBE4");
    static readonly Color BirchMark = Color.Html("#34302E");
    static readonly Color Twigs = Color.Html("#6B524A");
    static readonly Color TwigHaze = Color.Html("#8C8A94");

    /// <summary>Metres tall, a grown spruce and a sapling.</summary>
    const float SpruceHeight = 9.5f, SaplingHeight = 2.6f;

    static readonly ModelNode[] spruces = [.. Enumerable.Range(0, Variants).Select(i => Spruce(i * 7 + 1, tiers: 5 + i % 2, SpruceHeight))];
    static readonly ModelNode[] pines = [.. Enumerable.Range(0, Variants).Select(i => Pine(i * 5 + 2))];
    static readonly ModelNode[] birches = [.. Enumerable.Range(0, Variants).Select(i => Birch(i * 3 + 4))];
    static readonly ModelNode[] saplings = [.. Enumerable.Range(0, Variants).Select(i => Spruce(i * 11 + 6, tiers: 3, SaplingHeight))];

    static readonly Dictionary<ModelNode, Lazy<Mesh>> farMeshes = Enumerable.Range(0, Variants)
        .SelectMany(i => new[]
        {
            (spruces[i], new Lazy<Mesh>(() => FarSpruce("Spruce far", i * 7 + 1, SpruceHeight))),
            (saplings[i], new Lazy<Mesh>(() => FarSpruce("Sapling far", i * 11 + 6, SaplingHeight))),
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

    /// <summary>
    /// A cone of bare sides to a point, turned by a yaw in degrees, with a floor under it if it is
    /// seen from below: the cheapest bough, trunk or twig.
    /// </summary>
    static MeshBuilder Spike(float radius, float height, int segments, float yaw = 0, bool floor = false)
    {
        var spike = new MeshBuilder();
        var apex = spike.AddVertex(new Vector3(0, height, 0));
        var ring = new int[segments];
        for (var i = 0; i < segments; i++)
        {
            var angle = MathF.Tau * i / segments + yaw * MathF.PI / 180;
            ring[i] = spike.AddVertex(new Vector3(MathF.Cos(angle) * radius, 0, MathF.Sin(angle) * radius));
        }
        for (var i = 0; i < segments; i++)
            Facing(spike, ring[i], apex, ring[(i + 1) % segments], outward: true);
        if (floor)
            for (var i = 1; i + 1 < segments; i++)
                Facing(spike, ring[0], ring[i], ring[i + 1], outward: false);
        return spike;
    }

    /// <summary>A triangle wound to face away from the axis, or down when it is a floor.</summary>
    static void Facing(MeshBuilder mesh, int a, int b, int c, bool outward)
    {
        var (pa, pb, pc) = (mesh.Positions[a], mesh.Positions[b], mesh.Positions[c]);
        var normal = Vector3.Cross(pb - pa, pc - pa);
        var middle = (pa + pb + pc) / 3;
        var away = outward ? Vector3.Dot(normal, new Vector3(middle.X, 0, middle.Z)) : -normal.Y;
        if (away > 0)
            mesh.AddTriangle(a, b, c);
        else
            mesh.AddTriangle(a, c, b);
    }

    /// <summary>Tiers of dark boughs narrowing to the tip, a sheet of snow resting on the upper face of each.</summary>
    static ModelNode Spruce(int seed, int tiers, float height)
    {
        var node = new ModelNode("Spruce");
        var scale = height / SpruceHeight;
        node.Add(Palette.Bark, Spike(0.28f * scale, 2.2f * scale, 5).Tint(Palette.Vary(Color.White, seed)));
        var boughs = new MeshBuilder();
        var step = (height - 1.6f * scale) / tiers;
        for (var i = 0; i < tiers; i++)
        {
            var y = 0.9f * scale + i * step;
            var radius = (2.3f - 1.75f * i / (tiers - 1f)) * scale;
            var tall = step * 1.9f;
            var tone = Palette.Vary(Needles, seed * 5 + i, 0.08f);
            var turn = 29 * i + seed * 13;
            boughs.Append(Spike(radius, tall, 7, turn, floor: true).Translate(0, y, 0)
                .TintWhere(p => tone.Shade(Math.Clamp((p.Y - y) / tall, 0, 1) * 0.14f - 0.08f)));
            // The snow sits a little inside the bough's rim, so a dark fringe shows under it.
            var lying = tall * (0.62f + 0.08f * ((seed + i) % 3));
            boughs.Append(Spike(radius * 0.84f, lying, 7, turn + 25).Translate(0, y + tall - lying + 0.04f, 0)
                .TintWhere(p => SnowBelow.Lerp(Snow, Math.Clamp((p.Y - y - tall + lying) / lying * 2, 0, 1))));
        }
        return node.Add(Palette.Foliage, boughs.Flat());
    }

    /// <summary>A tall pine: a trunk bare to high up and red-brown there, a few flat dark crowns with snow on their tops.</summary>
    static ModelNode Pine(int seed)
    {
        var node = new ModelNode("Snow Pine");
        node.Add(Palette.Wood, Spike(0.3f, 9.2f, 5).TintWhere(p => PineFoot.Lerp(PineBark, Math.Clamp((p.Y - 2) / 4, 0, 1)))
            .Append(Spike(0.09f, 1.7f, 3).Rotate(0, 0, 50).Translate(0, 6.4f, 0).Tint(PineBark)));
        var crown = new MeshBuilder();
        (Vector3 Centre, float Radius)[] clumps = [(new(0, 8.2f, 0), 1.9f), (new(1.2f, 7.3f, 0.4f), 1.35f), (new(-1, 7.6f, -0.6f), 1.4f), (new(0.3f, 9.1f, -0.2f), 1.15f)];
        for (var i = 0; i < clumps.Length; i++)
        {
            var (centre, radius) = clumps[i];
            var tone = Palette.Vary(PineNeedles, seed * 3 + i, 0.07f);
            var turn = seed * 31 + i * 53;
            crown.Append(Shapes.IcoSphere(radius, 0).Scale(new Vector3(1, 0.5f, 1)).Rotate(0, turn, 0).Translate(centre)
                .TintWhere(p => tone.Shade(Math.Clamp((p.Y - centre.Y) / radius, -1, 1) * 0.1f - 0.04f)));
            crown.Append(Spike(radius * 0.88f, radius * 0.3f, 6, turn).Translate(centre + new Vector3(0, radius * 0.2f, 0))
                .TintWhere(p => SnowBelow.Lerp(Snow, Math.Clamp((p.Y - centre.Y) / radius * 3, 0, 1))));
        }
        return node.Add(Palette.Foliage, crown.Flat());
    }

    /// <summary>A leafless birch: a white trunk marked with dark bands, and a fan of thin dark branches and twigs reaching up from half its height.</summary>
    static ModelNode Birch(int seed)
    {
        var node = new ModelNode("Birch");
        var wood = new MeshBuilder();
        const float Height = 8.5f;
        wood.Append(Spike(0.17f, Height, 5, seed * 11).Tint(Palette.Vary(BirchBark, seed, 0.03f)));
        for (var k = 0; k < 4; k++)
        {
            var y = 0.8f + k * 1.5f + (seed * 7 + k * 3) % 5 * 0.12f;
            var r = 0.17f * (1 - y / Height) + 0.012f;
            wood.Append(Shapes.Box(new Vector3(r * 2, 0.09f, r * 2)).Rotate(0, k * 23 + seed, 0).Translate(0, y, 0).Tint(BirchMark));
        }
        var twigs = Palette.Vary(Twigs, seed, 0.05f);
        for (var b = 0; b < 8; b++)
        {
            var y = 3.4f + b * 0.55f;
            var yaw = seed * 47 + b * 137.5f;
            var length = 3.1f - b * 0.22f;
            var lean = 32 + b % 3 * 7;
            // A twig forks off each branch half-way out, more upright than the branch.
            wood.Append(Spike(0.05f, length, 3)
                .Append(Spike(0.03f, length * 0.6f, 3).Rotate(0, 0, -28).Translate(0, length * 0.55f, 0))
                .Rotate(0, 0, lean).Rotate(0, yaw, 0).Translate(0, y, 0).Tint(twigs));
        }
        return node.Add(Palette.Foliage, wood.Flat());
    }

    static Mesh FarSpruce(string name, int seed, float height)
    {
        var scale = height / SpruceHeight;
        var node = new ModelNode(name);
        node.Add(Palette.Bark, Spike(0.25f * scale, 2 * scale, 3).Tint(Color.White));
        node.Add(Palette.Foliage, Spike(2.2f * scale, height - 0.8f * scale, 6).Translate(0, 0.8f * scale, 0).Tint(Palette.Vary(Needles, seed, 0.06f))
            .Append(Spike(1.75f * scale, (height - 1.2f * scale) * 0.8f, 6, 30).Translate(0, 2.2f * scale, 0).Tint(SnowBelow.Lerp(Snow, 0.5f))).Flat());
        return node.Look!.Mesh;
    }

    static Mesh FarPine(int seed)
    {
        var node = new ModelNode("Snow Pine far");
        node.Add(Palette.Wood, Spike(0.3f, 8.4f, 3).Tint(PineFoot.Lerp(PineBark, 0.5f)));
        node.Add(Palette.Foliage, Shapes.IcoSphere(2.2f, 0).Scale(new Vector3(1, 0.5f, 1)).Translate(0, 8, 0).Tint(Palette.Vary(PineNeedles, seed, 0.06f))
            .Append(Spike(1.9f, 0.6f, 5).Translate(0, 8.4f, 0).Tint(Snow)).Flat());
        return node.Look!.Mesh;
    }

    static Mesh FarBirch(int seed)
    {
        var node = new ModelNode("Birch far");
        // Far off, the branches read as a thin fan of twigs over the white trunk.
        node.Add(Palette.Foliage, Spike(0.2f, 8.5f, 3).Tint(BirchBark)
            .Append(Shapes.Cone(0.35f, 1.25f, 3.6f, 4).Translate(0, 4.4f, 0).Tint(Palette.Vary(Twigs.Lerp(TwigHaze, 0.55f), seed, 0.05f))).Flat());
        return node.Look!.Mesh;
    }
}
