using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// The steelworks that takes the ore: a blast furnace between its hot-blast stoves, two tall stacks
/// trailing steam, the cast house, and a row of ore bins under a conveyor. Each stands on y = 0 and
/// faces +z.
/// </summary>
static class Smelter
{
    static readonly Color Stack = Color.Html("#A9A49A");
    static readonly Color Soot = Color.Html("#3D3A39");
    static readonly Color Band = Color.Html("#C0392B");
    static readonly Color Furnace = Color.Html("#5E6670");
    static readonly Color Stove = Color.Html("#8A929C");
    static readonly Color Shed = Color.Html("#B8C3CE");
    static readonly Color Steam = Color.Html("#EEF1F4");
    static readonly Color Bin = Color.Html("#B5AFA3");

    /// <summary>Metres tall, the two stacks.</summary>
    const float StackHeight = 44;

    /// <summary>
    /// The works: a tapering blast furnace with its dome and downcomer, three domed stoves in a row
    /// behind it, the long cast house before it, and two stacks at the side, steam drifting from each.
    /// </summary>
    public static ModelNode Works(int seed)
    {
        var node = new ModelNode("Steelworks");
        var masonry = new MeshBuilder();
        foreach (var x in new[] { 20f, 27f })
        {
            masonry.Append(Shapes.Cone(2.6f, 1.7f, StackHeight, 12).Translate(x, 0, -6).Tint(Stack))
                .Append(Shapes.Cylinder(1.78f, 1.6f, 12).Translate(x, StackHeight - 5, -6).Tint(Band))
                .Append(Shapes.Cylinder(1.74f, 2.2f, 12).Translate(x, StackHeight - 1.1f, -6).Tint(Soot));
        }
        node.Add(Palette.Plastic, masonry);
        var iron = new MeshBuilder();
        iron.Append(Shapes.Cone(5.5f, 4, 20, 14).Tint(Furnace))
            .Append(Shapes.Cone(4, 1.4f, 5, 14).Translate(0, 20, 0).Tint(Furnace.Shade(-0.1f)))
            .Append(Shapes.Cylinder(0.9f, 8, 8).Translate(0, 29, 0).Tint(Furnace))
            .Append(Shapes.Cylinder(0.8f, 16, 8).Rotate(0, 0, 50).Translate(-6, 26, 0).Tint(Stove.Shade(-0.2f)));
        for (var i = 0; i < 3; i++)
            iron.Append(Shapes.Cylinder(3.4f, 26, 14).Translate(-6 + i * 8, 13, -14).Tint(Stove))
                .Append(Shapes.Sphere(3.4f, 14, 6).Scale(new Vector3(1, 0.6f, 1)).Translate(-6 + i * 8, 26, -14).Tint(SnowTrees.Snow));
        iron.Append(Shapes.Cylinder(1.2f, 24, 10).Rotate(0, 0, 90).Translate(2, 7, -9).Tint(Stove.Shade(-0.25f)));
        node.Add(Palette.Steel, iron);
        node.Add(Palette.Plastic, Shapes.Box(new Vector3(26, 9, 14)).Translate(0, 4.5f, 12).Tint(Shed)
            .Append(Buildings.Roof(26.6f, 14.6f, 9, 2.4f).Translate(0, 0, 12).Tint(SnowTrees.Snow))
            .Append(Shapes.Box(new Vector3(5, 5, 0.1f)).Translate(-6, 2.5f, 19.05f).Tint(Palette.Colors.Slate))
            .Append(Shapes.Box(new Vector3(5, 5, 0.1f)).Translate(6, 2.5f, 19.05f).Tint(Palette.Colors.Slate)));
        var plumes = new MeshBuilder();
        foreach (var x in new[] { 20f, 27f })
            Plume(plumes, new Vector3(x, StackHeight + 1.5f, -6), seed + (int)x);
        Plume(plumes, new Vector3(0, 33, 0), seed + 5, puffs: 4);
        node.Add(Palette.Foliage, plumes);
        return node;
    }

    /// <summary>Steam from a stack: puffs that swell and fade greyer as the wind takes them off along +x.</summary>
    static void Plume(MeshBuilder plumes, Vector3 top, int seed, int puffs = 7)
    {
        for (var i = 0; i < puffs; i++)
        {
            var r = 1.6f + i * 0.75f;
            var at = top + new Vector3(i * 3.2f + i * i * 0.35f, i * 1.9f - i * i * 0.06f, MathF.Sin(seed + i * 1.3f) * 1.5f);
            var tone = Steam.Lerp(Color.Html("#CBD3DC"), i / (float)puffs * 0.7f);
            plumes.Append(Shapes.IcoSphere(r, 1).Scale(new Vector3(1.15f, 0.85f, 1)).Rotate(0, seed * 23 + i * 41, 0).Translate(at)
                .TintWhere(p => tone.Shade(Math.Clamp((p.Y - at.Y) / r, -1, 1) * 0.05f)));
        }
    }

    /// <summary>Four square concrete ore bins on legs with funnel bottoms, a conveyor gallery along their tops.</summary>
    public static ModelNode OreBins()
    {
        var node = new ModelNode("Ore Bins");
        var bins = new MeshBuilder();
        for (var i = 0; i < 4; i++)
        {
            var x = (i - 1.5f) * 6.5f;
            bins.Append(Shapes.Box(new Vector3(5.6f, 6, 5.6f)).Translate(x, 8, 0))
                .Append(Shapes.Cone(0.8f, 3.9f, 2.5f, 4).Rotate(0, 45, 0).Translate(x, 2.5f, 0));
            foreach (var (dx, dz) in new[] { (-2.4f, -2.4f), (2.4f, -2.4f), (2.4f, 2.4f), (-2.4f, 2.4f) })
                bins.Append(Shapes.Box(new Vector3(0.5f, 5, 0.5f)).Translate(x + dx, 2.5f, dz));
        }
        node.Add(Palette.Concrete, bins.Tint(Bin));
        node.Add(Palette.Plastic, Shapes.Box(new Vector3(28, 1.8f, 2)).Translate(0, 12, 0).Tint(Color.Html("#C8B25A"))
            .Append(Shapes.Box(new Vector3(28.2f, 0.2f, 2.2f)).Translate(0, 13, 0).Tint(SnowTrees.Snow)));
        return node;
    }
}
