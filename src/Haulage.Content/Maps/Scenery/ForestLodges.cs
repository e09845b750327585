/*
 * Builds two models out of primitive shapes, a cabin and a lookout tower, each call returning a
 * new node for the caller to place. Parts are gathered in one mesh per material and then added to
 * the node. Tint colours a whole mesh, so a part needing its own colour is tinted before it is
 * appended to the rest. Positions come from a few local constants and literal offsets in metres,
 * so parts that touch must be moved together. The two methods share nothing but the colours.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// The forest rangers' buildings: a log cabin under a roof of snow with smoke from its chimney and
/// a stack of firewood, and a timber fire lookout on a hill. Each stands on y = 0 and faces +z.
/// </summary>
static class ForestLodges
{
    /// <summary>
    /// Also the base of the lookout's timber colour, so a change here shows on both buildings.
    /// </summary>
    static readonly Color Logs = Color.Html("#7A5233");
    static readonly Color LogEnds = Color.Html("#C9A06A");
    static readonly Color Smoke = Color.Html("#D9DEE4");
    static readonly Color Stone = Color.Html("#8E8983");
    static readonly Color Trim = Color.Html("#B0392C");

    /// <summary>A cabin of round logs 8 m by 6, a door and windows at the front, a deep snow roof, a stone chimney smoking.</summary>
    public static ModelNode LogCabin(int seed)
    {
        // The seed alters just the log tints and the sway of the smoke; the layout is the same for
        // each cabin.
        const float Width = 8, Depth = 6, Wall = 3;
        var node = new ModelNode("Log Cabin");
        var logs = new MeshBuilder();
        // Courses start at 0.2 and rise 0.42, less than a log's 0.44 thickness, so they overlap
        // with no gap: seven of them, the last at 2.72. The end walls sit 0.21 higher, half a
        // course, so logs interleave at the corners.
        for (var y = 0.2f; y < Wall; y += 0.42f)
        {
            logs.Append(Shapes.Cylinder(0.22f, Width + 0.6f, 6).Rotate(0, 0, 90).Translate(0, y, Depth / 2).Tint(Palette.Vary(Logs, seed + (int)(y * 10), 0.05f)))
                .Append(Shapes.Cylinder(0.22f, Width + 0.6f, 6).Rotate(0, 0, 90).Translate(0, y, -Depth / 2).Tint(Palette.Vary(Logs, seed + (int)(y * 13), 0.05f)))
                .Append(Shapes.Cylinder(0.22f, Depth + 0.6f, 6).Rotate(90, 0, 0).Translate(Width / 2, y + 0.21f, 0).Tint(Palette.Vary(Logs, seed + (int)(y * 17), 0.05f)))
                .Append(Shapes.Cylinder(0.22f, Depth + 0.6f, 6).Rotate(90, 0, 0).Translate(-Width / 2, y + 0.21f, 0).Tint(Palette.Vary(Logs, seed + (int)(y * 19), 0.05f)));
        }
        // A dark core with its faces 0.1 inside the log centres, closing the grooves between the
        // round logs.
        logs.Append(Shapes.Box(new Vector3(Width - 0.2f, Wall, Depth - 0.2f)).Translate(0, Wall / 2, 0).Tint(Logs.Shade(-0.2f)));
        // The gables, log ends outward.
        logs.Append(Shapes.Extrude(Profile.Of(new Vector2(-Depth / 2, 0), new Vector2(0, 2.2f), new Vector2(Depth / 2, 0)), Width, Axis.X).Translate(0, Wall, 0).Tint(Logs.Shade(-0.08f)));
        node.Add(Palette.Wood, logs);
        // Door and windows reach z = 3.29, just proud of the logs' 3.22; set further back, the
        // logs would cover them.
        node.Add(Palette.Plastic, Buildings.Roof(Width + 1.4f, Depth + 1.6f, Wall - 0.1f, 2.5f).Tint(SnowTrees.Snow)
            .Append(Shapes.Box(new Vector3(1.1f, 2, 0.1f)).Translate(0, 1, Depth / 2 + 0.24f).Tint(Trim))
            .Append(Shapes.Box(new Vector3(1.1f, 0.9f, 0.1f)).Translate(-2.6f, 1.6f, Depth / 2 + 0.24f).Tint(Color.Html("#F2C46B")))
            .Append(Shapes.Box(new Vector3(1.1f, 0.9f, 0.1f)).Translate(2.6f, 1.6f, Depth / 2 + 0.24f).Tint(Color.Html("#F2C46B")))
            .Append(Shapes.Box(new Vector3(0.9f, 6.6f, 0.9f)).Translate(Width / 2 - 1.4f, 3.3f, -1).Tint(Stone)));
        var pile = new MeshBuilder();
        for (var row = 0; row < 3; row++)
            for (var k = 0; k < 8 - row; k++)
                pile.Append(Shapes.Cylinder(0.16f, 1.2f, 6).Rotate(90, 0, 0).Translate(-Width / 2 - 1.3f - 0.2f * row, 0.16f + row * 0.3f, -2 + k * 0.34f + row * 0.17f));
        node.Add(Palette.Wood, pile.Tint(LogEnds));
        var smoke = new MeshBuilder();
        // The first puff's underside is at 6.75, just over the chimney top at 6.6. Its x and z
        // repeat the chimney's, so move both together.
        for (var i = 0; i < 4; i++)
        {
            var r = 0.45f + i * 0.3f;
            smoke.Append(Shapes.IcoSphere(r, 0).Translate(Width / 2 - 1.4f + i * 0.9f, 7.2f + i * 1.1f, -1 + MathF.Sin(seed + i) * 0.4f).Tint(Smoke.Shade(i * 0.05f)));
        }
        node.Add(Palette.Foliage, smoke.Flat());
        return node;
    }

    /// <summary>A fire lookout 20 m tall: four timber legs leaning in, braced in storeys, a glazed hut on top under a snow roof.</summary>
    public static ModelNode Lookout()
    {
        // Height is the platform's level, not the full height: the flag above reaches about 25.5.
        // Foot and Top are half the leg spacing.
        const float Height = 20, Foot = 3.4f, Top = 1.6f;
        var node = new ModelNode("Fire Lookout");
        var timber = new MeshBuilder();
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
            timber.Append(Beam.Between(new Vector3(x * Foot, 0, z * Foot), new Vector3(x * Top, Height, z * Top), 0.4f));
        for (var y = 4f; y < Height; y += 4)
        {
            // Follows the legs' own slope so that braces meet them: at y = 8, 3.4 - 1.8 * 0.4 =
            // 2.68.
            var half = Foot - (Foot - Top) * y / Height;
            foreach (var s in new[] { -half, half })
                timber.Append(Shapes.Box(new Vector3(half * 2 + 0.4f, 0.22f, 0.22f)).Translate(0, y, s)).Append(Shapes.Box(new Vector3(0.22f, 0.22f, half * 2 + 0.4f)).Translate(s, y, 0));
        }
        // Stacked without gaps: platform top 20.15, hut wall to 21.35, glass to 22.45, where the
        // roof starts.
        timber.Append(Shapes.Box(new Vector3(4.6f, 0.3f, 4.6f)).Translate(0, Height, 0))
            .Append(Shapes.Box(new Vector3(3.6f, 1.2f, 3.6f)).Translate(0, Height + 0.75f, 0));
        node.Add(Palette.Wood, timber.Tint(Logs.Lerp(LogEnds, 0.3f)));
        node.Add(Palette.Glass, Shapes.Box(new Vector3(3.5f, 1.1f, 3.5f)).Translate(0, Height + 1.9f, 0).Tint(Color.White));
        node.Add(Palette.Plastic, Shapes.Cone(3, 0.1f, 1.8f, 4).Rotate(0, 45, 0).Translate(0, Height + 2.45f, 0).Tint(SnowTrees.Snow)
            .Append(Shapes.Box(new Vector3(0.05f, 1.5f, 0.05f)).Translate(0, Height + 4.8f, 0).Tint(Palette.Colors.Steel))
            .Append(Shapes.Box(new Vector3(0.9f, 0.5f, 0.03f)).Translate(0.47f, Height + 5.3f, 0).Tint(Trim)));
        return node;
    }
}
