using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Engine.Graphics;

namespace Haulage.Content.Goods.Challenge;

/// <summary>
/// Ratchet straps that hold a load down: a flat band from a hook at one edge of the bed, up and
/// over the load, down to the other edge, with a steel ratchet on the way.
/// </summary>
static class Straps
{
    public static readonly Color Orange = Color.Html("#F2A023");
    public static readonly Color Yellow = Color.Html("#F4CF3A");
    const float Thickness = 0.02f;
    const float HookLength = 0.08f;

    /// <summary>
    /// A strap across the bed at <paramref name="z"/>, hooked at ±<paramref name="edge"/> on
    /// the floor and hugging an oval of half-sizes (<paramref name="across"/>, <paramref name="up"/>)
    /// centred at <paramref name="centreY"/>. Gives the band and its steel (hooks and ratchet).
    /// </summary>
    public static (MeshBuilder Band, MeshBuilder Steel) Over(float z, float edge, float centreY, float across, float up, float width, Color color) =>
        OverHumps(z, edge, [new Vector4(0, centreY, across, up)], width, color);

    /// <summary>
    /// A strap over several humps side by side, left to right, each an oval given as (centre x,
    /// centre y, half-width, half-height): a coiled body lying beside its own tail.
    /// </summary>
    public static (MeshBuilder Band, MeshBuilder Steel) OverHumps(float z, float edge, IReadOnlyList<Vector4> humps, float width, Color color)
    {
        const int steps = 14;
        var path = new List<Vector2> { new(-edge, Thickness) };
        foreach (var hump in humps)
            for (var s = 0; s <= steps; s++)
            {
                var a = MathF.PI * (1 - (float)s / steps);
                path.Add(new Vector2(hump.X + MathF.Cos(a) * hump.Z, hump.Y + MathF.Sin(a) * hump.W));
            }
        path.Add(new Vector2(edge, Thickness));
        return Along(path, z, width, color);
    }

    /// <summary>
    /// Straps across an animal at the given places along it, for a model built facing forward
    /// and then turned round to ride facing back; bands in plastic, hooks and ratchets in steel.
    /// An animal modelled at giant size and shrunk by <paramref name="scale"/> has its straps shrunk with it.
    /// </summary>
    public static void Lash(ModelNode node, CargoSpace space, float[] places, float centreY, float across, float up, float width = 0.16f, float scale = 1)
    {
        var bands = new MeshBuilder();
        var steel = new MeshBuilder();
        foreach (var z in places)
        {
            var (band, metal) = Over(-z, (space.HalfWidth - 0.05f) / scale, centreY, across, up, width, Orange);
            bands.Append(band);
            steel.Append(metal);
        }
        node.Add(Palette.Plastic, bands.Scale(scale));
        node.Add(Palette.Steel, steel.Scale(scale));
    }

    /// <summary>A strap along any path in the (x, y) plane at <paramref name="z"/>, hooked at both ends.</summary>
    public static (MeshBuilder Band, MeshBuilder Steel) Along(IReadOnlyList<Vector2> path, float z, float width, Color color)
    {
        var outline = new List<Vector2>(path);
        for (var i = path.Count - 1; i >= 0; i--)
            outline.Add(path[i] + Outward(path, i) * Thickness);
        var band = Shapes.Extrude(new Profile(outline), width, Axis.Z).Translate(0, 0, z).Tint(color);

        // Hooks just inside the ends, so they stay within the floor the strap is anchored to.
        var steel = new MeshBuilder();
        foreach (var end in new[] { path[0], path[^1] })
            steel.Append(Shapes.Box(new Vector3(HookLength, 0.05f, width * 1.4f), 0.01f, 1).Translate(end.X - MathF.Sign(end.X) * HookLength / 2, 0.025f, z));
        // The ratchet sits halfway up the first rise, where a driver can reach it, on the load's side of the strap.
        var ratchet = (path[0] + path[1]) / 2 - Outward(path, 0) * 0.03f;
        steel.Append(Shapes.Box(new Vector3(0.05f, 0.16f, width * 1.3f), 0.015f, 1).Translate(ratchet.X, ratchet.Y, z));
        return (band, steel.Tint(Palette.Colors.Steel));
    }

    // The side of the path away from the load: to the left of its direction of travel, as it runs left to right over the top.
    static Vector2 Outward(IReadOnlyList<Vector2> path, int i)
    {
        var d = Vector2.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
        return new Vector2(-d.Y, d.X);
    }
}
