using System.Numerics;
using Haulage.Content.Goods;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Builder;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>A high-voltage line on lattice pylons through places seen from above, its wires sagging between them.</summary>
public sealed record PowerLinePiece(params Vector2[] Towers) : PlacedPiece
{
    internal override void Place(MapLayout layout, Transform parent)
    {
        var wires = new MeshBuilder();
        for (var i = 0; i < Towers.Length; i++)
        {
            // Each pylon turns its arms square to the line, halfway between the spans on either side.
            var before = Towers[Math.Max(0, i - 1)];
            var after = Towers[Math.Min(Towers.Length - 1, i + 1)];
            var heading = MathF.Atan2(after.X - before.X, after.Y - before.Y) * 180 / MathF.PI;
            SceneryBuilder.Put(layout, parent, PowerLine.Pylon(), Towers[i], heading, new Vector3(PowerLine.FootSpan, PowerLine.Height, PowerLine.FootSpan));
            if (i > 0)
                PowerLine.Span(wires, Arms(layout, Towers[i - 1], heading), Arms(layout, Towers[i], heading));
        }
        var node = new ModelNode("Power Line Wires");
        node.CastShadows = false;
        node.Add(Palette.Rubber, wires.Tint(PowerLine.Wire));
        node.Build().Transform.SetParent(parent, keepWorldPose: false);
    }

    /// <summary>Where the wires hang from a pylon at a place, its arms square to a heading.</summary>
    static Vector3[] Arms(MapLayout layout, Vector2 at, float heading)
    {
        var yaw = heading * MathF.PI / 180;
        var right = new Vector3(MathF.Cos(yaw), 0, -MathF.Sin(yaw));
        var foot = new Vector3(at.X, layout.Terrain.HeightAt(at.X, at.Y), at.Y);
        return [.. PowerLine.Insulators.Select(a => foot + right * a.X + new Vector3(0, a.Y, 0))];
    }
}

/// <summary>A lattice pylon of galvanised steel: four raked legs braced in X, two cross arms with hanging insulators, facing +z.</summary>
static class PowerLine
{
    public const float Height = 30, FootSpan = 6;
    const float Sag = 3.2f;
    const int SpanSegments = 10;

    public static readonly Color Wire = Color.Html("#3A3F47");
    static readonly Color Galvanised = Color.Html("#A9B0B4");

    /// <summary>Where the wires hang, across and up from the pylon's foot: three on each side, on two arms.</summary>
    public static readonly Vector2[] Insulators = [new(-7, 21.5f), new(7, 21.5f), new(-5, 26.5f), new(5, 26.5f), new(-3.6f, 18), new(3.6f, 18)];

    public static ModelNode Pylon()
    {
        var steel = new MeshBuilder();
        const float top = 3.2f;
        var levels = new[] { 0f, 6, 12, 18, 24, Height };
        float Half(float y) => FootSpan / 2 + (top / 2 - FootSpan / 2) * MathF.Min(1, y / 24);
        Vector3 Leg(int corner, float y) => new((corner is 0 or 3 ? -1 : 1) * Half(y), y, (corner < 2 ? -1 : 1) * Half(y));
        for (var c = 0; c < 4; c++)
            for (var l = 0; l + 1 < levels.Length; l++)
            {
                steel.Append(Rods.Between(Leg(c, levels[l]), Leg(c, levels[l + 1]), 0.16f, 4));
                // Crossed braces on each face between two levels.
                var n = (c + 1) % 4;
                steel.Append(Rods.Between(Leg(c, levels[l]), Leg(n, levels[l + 1]), 0.06f, 3));
                steel.Append(Rods.Between(Leg(n, levels[l]), Leg(c, levels[l + 1]), 0.06f, 3));
                steel.Append(Rods.Between(Leg(c, levels[l + 1]), Leg(n, levels[l + 1]), 0.06f, 3));
            }
        foreach (var y in new[] { 18f, 21.5f, 26.5f })
        {
            var reach = Insulators.Where(a => a.Y == y).Max(a => a.X) + 0.3f;
            steel.Append(Shapes.Box(new Vector3(reach * 2, 0.5f, 0.5f)).Translate(0, y + 1.6f, 0));
            steel.Append(Rods.Between(new Vector3(-reach, y + 1.4f, 0), new Vector3(-Half(y), y - 1, 0), 0.07f, 3));
            steel.Append(Rods.Between(new Vector3(reach, y + 1.4f, 0), new Vector3(Half(y), y - 1, 0), 0.07f, 3));
        }
        steel.Append(Shapes.Cone(0.5f, 0.05f, 3, 4).Translate(0, Height, 0));
        var glass = new MeshBuilder();
        foreach (var a in Insulators)
            glass.Append(Shapes.Cylinder(0.16f, 1.5f, 6).Translate(a.X, a.Y + 0.8f, 0));
        return new ModelNode("Pylon")
            .Add(Palette.Steel, steel.Tint(Galvanised))
            .Add(Palette.Plastic, glass.Tint(Color.Html("#6E9DB0")));
    }

    /// <summary>Wires from each insulator of one pylon to the same one of the next, hanging lowest halfway.</summary>
    public static void Span(MeshBuilder wires, Vector3[] from, Vector3[] to)
    {
        for (var w = 0; w < from.Length; w++)
        {
            Vector3 At(int k)
            {
                var t = k / (float)SpanSegments;
                return Vector3.Lerp(from[w], to[w], t) - new Vector3(0, Sag * 4 * t * (1 - t), 0);
            }
            for (var k = 0; k < SpanSegments; k++)
                wires.Append(Rods.Between(At(k), At(k + 1), 0.035f, 3));
        }
    }
}
