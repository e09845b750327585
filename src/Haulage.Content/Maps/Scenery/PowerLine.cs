using System.Numerics;
using Haulage.Content.Goods;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Builder;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>A power line across the land: lattice pylons at the given places, wires sagging between them.</summary>
public sealed record PowerLinePiece(IReadOnlyList<Vector2> Towers) : ScenePiece;

/// <summary>
/// Steel lattice pylons, 33 m tall, with two cross arms carrying four wires and an earth wire
/// from the peak; the wires hang between neighbouring pylons in a shallow curve.
/// </summary>
static class PowerLine
{
    const float Height = 33, BaseHalf = 3.2f, TopHalf = 0.7f;

    /// <summary>The ends of the cross arms (across, height) where the insulators hang, and the earth wire's peak.</summary>
    static readonly Vector2[] Attachments = [new(-7.5f, 21), new(7.5f, 21), new(-5.5f, 27), new(5.5f, 27), new(0, Height + 0.4f)];

    const float InsulatorDrop = 1.6f, Sag = 3.5f;

    /// <summary>Thicker than a real wire, so that it holds together as a line seen from far off.</summary>
    const float WireRadius = 0.08f;
    const int WireSegments = 12;

    static readonly Color Lattice = Color.Html("#9AA3AC");
    static readonly Color Wire = Color.Html("#3A3F47");
    static readonly Color Insulator = Color.Html("#5C7C8A");

    static readonly Lazy<ModelNode> Pylon = new(Model);

    public static void Build(MapLayout layout, Transform parent, PowerLinePiece line)
    {
        var towers = line.Towers;
        var feet = towers.Select(t => new Vector3(t.X, layout.Terrain.HeightAt(t.X, t.Y), t.Y)).ToList();
        var headings = new float[towers.Count];
        for (var i = 0; i < towers.Count; i++)
        {
            var (a, b) = (towers[Math.Max(0, i - 1)], towers[Math.Min(towers.Count - 1, i + 1)]);
            headings[i] = MathF.Atan2(b.X - a.X, b.Y - a.Y) * Angles.Rad2Deg;
            var built = Pylon.Value.Build();
            built.Transform.SetParent(parent, keepWorldPose: false);
            built.Transform.LocalPosition = feet[i];
            built.Transform.LocalRotation = Angles.FromEuler(0, headings[i], 0);
            var box = built.AddComponent<BoxCollider>();
            box.Size = new Vector3(BaseHalf * 2, 8, BaseHalf * 2);
            box.Center = new Vector3(0, 4, 0);
        }
        var wires = new MeshBuilder();
        for (var i = 0; i + 1 < towers.Count; i++)
            foreach (var attachment in Attachments)
            {
                var drop = attachment.X == 0 ? 0 : InsulatorDrop;
                var (from, to) = (Hung(feet[i], headings[i], attachment, drop), Hung(feet[i + 1], headings[i + 1], attachment, drop));
                var previous = from;
                for (var k = 1; k <= WireSegments; k++)
                {
                    var t = k / (float)WireSegments;
                    var next = Vector3.Lerp(from, to, t) - new Vector3(0, Sag * 4 * t * (1 - t), 0);
                    wires.Append(Rods.Between(previous, next, WireRadius, 4));
                    previous = next;
                }
            }
        var node = new ModelNode("Power Wires");
        node.CastShadows = false;
        node.Add(Palette.Rubber, wires.Tint(Wire));
        node.Build().Transform.SetParent(parent, keepWorldPose: false);
    }

    static Vector3 Hung(Vector3 foot, float heading, Vector2 attachment, float drop)
    {
        var yaw = heading * Angles.Deg2Rad;
        var right = new Vector3(MathF.Cos(yaw), 0, -MathF.Sin(yaw));
        return foot + right * attachment.X + new Vector3(0, attachment.Y - drop, 0);
    }

    /// <summary>One pylon, its arms across x, its wires running along z.</summary>
    static ModelNode Model()
    {
        var steel = new MeshBuilder();
        Vector3 Leg(float sx, float sz, float y)
        {
            var half = BaseHalf + (TopHalf - BaseHalf) * MathF.Min(1, y / (Height - 3));
            return new Vector3(sx * half, y, sz * half);
        }
        var corners = new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) };
        foreach (var (sx, sz) in corners)
            steel.Append(Rods.Between(Leg(sx, sz, -0.5f), Leg(sx, sz, Height - 3), 0.14f, 4));
        steel.Append(Rods.Between(new Vector3(0, Height - 3, 0), new Vector3(0, Height + 0.6f, 0), 0.12f, 4));
        // Cross bracing on every face, in bays that shorten as the tower narrows.
        for (var y = 0f; y < Height - 4; y += 4.5f)
        {
            var top = MathF.Min(y + 4.5f, Height - 3);
            for (var c = 0; c < 4; c++)
            {
                var (ax, az) = corners[c];
                var (bx, bz) = corners[(c + 1) % 4];
                steel.Append(Rods.Between(Leg(ax, az, y), Leg(bx, bz, top), 0.06f, 3));
                steel.Append(Rods.Between(Leg(bx, bz, y), Leg(ax, az, top), 0.06f, 3));
            }
        }
        foreach (var arm in Attachments.Where(a => a.X > 0))
        {
            steel.Append(Rods.Between(new Vector3(-arm.X, arm.Y, 0), new Vector3(arm.X, arm.Y, 0), 0.12f, 4));
            steel.Append(Rods.Between(new Vector3(-arm.X, arm.Y, 0), Leg(-1, 0, arm.Y - 3), 0.07f, 3));
            steel.Append(Rods.Between(new Vector3(arm.X, arm.Y, 0), Leg(1, 0, arm.Y - 3), 0.07f, 3));
        }
        var insulators = new MeshBuilder();
        foreach (var a in Attachments.Where(a => a.X != 0))
            insulators.Append(Shapes.Cylinder(0.16f, InsulatorDrop, 6).Translate(a.X, a.Y - InsulatorDrop / 2, 0));
        return new ModelNode("Pylon")
            .Add(Palette.Steel, steel.Tint(Lattice))
            .Add(Palette.Plastic, insulators.Tint(Insulator));
    }
}
