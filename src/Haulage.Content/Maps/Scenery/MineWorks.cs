using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// The ore mine's works: the pit-head frame over the shaft with its winding house, heaps of ore
/// dusted with snow, and the conveyor gallery that climbs to the loading bin. Each stands on y = 0
/// and faces +z.
/// </summary>
static class MineWorks
{
    static readonly Color FrameRed = Color.Html("#A8402E");
    static readonly Color Ore = Color.Html("#5A3A2E");
    static readonly Color OreDark = Color.Html("#3E302C");
    static readonly Color Corrugated = Color.Html("#7E93A6");
    static readonly Color Brick = Color.Html("#9C5B45");
    static readonly Color Gallery = Color.Html("#C8B25A");
    static readonly Color Rope = Color.Html("#2C2E33");

    /// <summary>Metres to the middle of the sheave wheels on top of the frame.</summary>
    const float SheaveHeight = 25;

    /// <summary>
    /// A steel pit-head frame of four posts braced in storeys, raked back-stays to the ground, two
    /// sheave wheels on top, the shaft house at its foot and the brick winding house behind,
    /// the ropes running from its roof up to the wheels.
    /// </summary>
    public static ModelNode PitHeadFrame()
    {
        var node = new ModelNode("Pit-head Frame");
        var steel = new MeshBuilder();
        foreach (var (x, z) in new[] { (-2.2f, -2.2f), (2.2f, -2.2f), (2.2f, 2.2f), (-2.2f, 2.2f) })
            steel.Append(Shapes.Box(new Vector3(0.5f, SheaveHeight - 1, 0.5f)).Translate(x, (SheaveHeight - 1) / 2, z));
        for (var y = 4f; y < SheaveHeight; y += 4)
            foreach (var s in new[] { -2.2f, 2.2f })
                steel.Append(Shapes.Box(new Vector3(4.9f, 0.3f, 0.3f)).Translate(0, y, s)).Append(Shapes.Box(new Vector3(0.3f, 0.3f, 4.9f)).Translate(s, y, 0));
        // Back-stays lean from the top towards the winding house.
        foreach (var x in new[] { -2.2f, 2.2f })
            steel.Append(Beam.Between(new Vector3(x, 0, -16), new Vector3(x, SheaveHeight - 1, -2.2f), 0.6f));
        steel.Append(Shapes.Box(new Vector3(6, 0.5f, 6)).Translate(0, SheaveHeight - 1.2f, 0));
        node.Add(Palette.Steel, steel.Tint(FrameRed));
        var wheels = new MeshBuilder();
        foreach (var x in new[] { -1.1f, 1.1f })
            wheels.Append(Shapes.Cylinder(2.3f, 0.25f, 18).Rotate(0, 0, 90).Translate(x, SheaveHeight, 0).Tint(Palette.Colors.Ink))
                .Append(Shapes.Cylinder(0.5f, 0.5f, 8).Rotate(0, 0, 90).Translate(x, SheaveHeight, 0).Tint(Palette.Colors.Steel));
        node.Add(Palette.Steel, wheels);
        // Ropes from the winding drums up to the top of each wheel.
        var ropes = new MeshBuilder();
        foreach (var x in new[] { -1.1f, 1.1f })
            ropes.Append(Beam.Between(new Vector3(x, 7.5f, -22), new Vector3(x, SheaveHeight + 2.2f, 0), 0.08f));
        node.Add(Palette.Rubber, ropes.Tint(Rope));
        node.Add(Palette.Plastic, Shapes.Box(new Vector3(8, 6, 8)).Translate(0, 3, 0).Tint(Corrugated)
            .Append(Buildings.Roof(8.6f, 8.6f, 6, 1.4f).Tint(SnowTrees.Snow))
            .Append(Shapes.Box(new Vector3(12, 7, 10)).Translate(0, 3.5f, -25).Tint(Brick))
            .Append(Buildings.Roof(10.8f, 12.8f, 7, 2.2f).Rotate(0, 90, 0).Translate(0, 0, -25).Tint(SnowTrees.Snow))
            .Append(Shapes.Box(new Vector3(3, 3.2f, 0.1f)).Translate(0, 1.6f, 4.02f).Tint(Palette.Colors.Slate)));
        return node;
    }

    /// <summary>Three heaps of broken ore in a row, dark red-brown, snow lying thin on their tops.</summary>
    public static ModelNode OreHeaps(int seed)
    {
        var node = new ModelNode("Ore Heaps");
        var heaps = new MeshBuilder();
        (float X, float Radius, float Height)[] sizes = [(-12, 7, 5.2f), (0, 8, 6), (12.5f, 6, 4.4f)];
        for (var i = 0; i < sizes.Length; i++)
        {
            var (x, radius, height) = sizes[i];
            var tone = Palette.Vary(i % 2 == 0 ? Ore : Ore.Lerp(OreDark, 0.5f), seed + i, 0.06f);
            heaps.Append(Shapes.Cone(radius, 0.6f, height, 9).Rotate(0, seed * 13 + i * 40, 0).Translate(x, -0.2f, 0)
                .TintWhere(p => tone.Shade((p.Y / height - 0.5f) * 0.12f)));
            // A cap of snow on the top, where the loader has not dug lately.
            var capAt = height * 0.72f;
            heaps.Append(Shapes.Cone(radius - (radius - 0.6f) * capAt / height + 0.08f, 0.66f, height - capAt + 0.02f, 9).Rotate(0, seed * 13 + i * 40, 0).Translate(x, capAt - 0.2f, 0)
                .Tint(Palette.Vary(SnowTrees.Snow, seed + i, 0.02f)));
            // Lumps of ore tumbled to the foot of the heap.
            for (var k = 0; k < 5; k++)
            {
                var a = (seed * 29 + i * 71 + k * 72) * MathF.PI / 180;
                heaps.Append(Shapes.IcoSphere(0.5f + k % 3 * 0.25f, 0).Translate(x + MathF.Cos(a) * radius * 0.95f, 0.2f, MathF.Sin(a) * radius * 0.95f).Tint(tone.Shade(-0.1f)));
            }
        }
        node.Add(Palette.Foliage, heaps.Flat());
        return node;
    }

    /// <summary>A conveyor gallery climbing along +z on trestles to a loading bin on four legs, 14 m up.</summary>
    public static ModelNode OreConveyor()
    {
        const float Run = 34, Rise = 12;
        var node = new ModelNode("Ore Conveyor");
        var (foot, head) = (new Vector3(0, 0.7f, 0), new Vector3(0, Rise + 0.7f, Run));
        node.Add(Palette.Plastic, Beam.Between(foot, head, 2.2f, 1.8f).Tint(Gallery)
            .Append(Beam.Between(foot + new Vector3(0, 1, 0), head + new Vector3(0, 1, 0), 2.4f, 0.2f).Tint(SnowTrees.Snow)));
        var legs = new MeshBuilder();
        for (var z = 8f; z < Run; z += 8)
            legs.Append(Shapes.Box(new Vector3(0.35f, 1.6f + Rise * z / Run, 0.35f)).Translate(-0.8f, (1.6f + Rise * z / Run) / 2, z))
                .Append(Shapes.Box(new Vector3(0.35f, 1.6f + Rise * z / Run, 0.35f)).Translate(0.8f, (1.6f + Rise * z / Run) / 2, z));
        foreach (var (x, z) in new[] { (-2.6f, -2.6f), (2.6f, -2.6f), (2.6f, 2.6f), (-2.6f, 2.6f) })
            legs.Append(Shapes.Box(new Vector3(0.45f, 9, 0.45f)).Translate(x, 4.5f, Run + 3 + z));
        node.Add(Palette.Steel, legs.Tint(Palette.Colors.Steel));
        node.Add(Palette.Steel, Shapes.Box(new Vector3(6, 5, 6)).Translate(0, 11.5f, Run + 3).Tint(FrameRed)
            .Append(Shapes.Cone(1, 3, 3, 4).Rotate(0, 45, 0).Translate(0, 6, Run + 3).Tint(FrameRed.Shade(-0.15f)))
            .Append(Shapes.Box(new Vector3(6.4f, 0.3f, 6.4f)).Translate(0, 14.1f, Run + 3).Tint(SnowTrees.Snow)));
        return node;
    }
}
