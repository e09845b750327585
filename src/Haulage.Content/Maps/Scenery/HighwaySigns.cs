using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Builder;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>A highway's green board on two tall legs beside the road, facing the drivers who come along it.</summary>
public sealed record HighwaySignPiece(string Road, float Along, RoadSide Side, string Title, string Detail) : ScenePiece;

/// <summary>A gantry spanning a road, its boards over the lanes of the drivers who come along it: one over the right half, one over the left.</summary>
public sealed record GantryPiece(string Road, float Along, (string Title, string Detail) Right, (string Title, string Detail) Left) : ScenePiece;

/// <summary>The boards of a highway: white on green, big enough to read at speed.</summary>
static class HighwaySigns
{
    public static readonly Color HighwayGreen = Color.Html("#18794A");

    static readonly Vector2 RoadsideBoard = new(6, 3);
    static readonly Vector2 GantryBoard = new(5.6f, 2.6f);

    /// <summary>Metres from the asphalt's edge to the roadside board's near leg, and the board's bottom over the road.</summary>
    const float RoadsideSetback = 2.6f, RoadsideClear = 2.4f;

    /// <summary>Metres beyond the asphalt's edge where a gantry's columns stand, and the clearance under its boards.</summary>
    const float GantrySetback = 2.4f, GantryClear = 6.2f;

    public static void Sign(MapLayout layout, Transform parent, HighwaySignPiece sign)
    {
        var (path, w) = RoadOf(layout, sign.Road);
        var across = (int)sign.Side * (w + RoadsideSetback + RoadsideBoard.X / 2);
        var at = path.PointAt(sign.Along) + path.RightAt(sign.Along) * across;
        var node = new ModelNode("Highway Sign");
        var legs = new MeshBuilder();
        foreach (var x in new[] { -RoadsideBoard.X / 2 + 0.7f, RoadsideBoard.X / 2 - 0.7f })
            legs.Append(Shapes.Box(new Vector3(0.22f, RoadsideClear + RoadsideBoard.Y, 0.22f)).Translate(x, (RoadsideClear + RoadsideBoard.Y) / 2 - 0.3f, -0.18f));
        node.Add(Palette.Steel, legs.Tint(Palette.Colors.Steel));
        node.Add(Palette.Steel, Shapes.Box(new Vector3(RoadsideBoard.X + 0.12f, RoadsideBoard.Y + 0.12f, 0.08f)).Translate(0, RoadsideClear + RoadsideBoard.Y / 2, -0.06f).Tint(Palette.Colors.Silver));
        var (material, face) = SignBoard.Make(sign.Title, sign.Detail, RoadsideBoard, HighwayGreen, Color.White);
        node.Child("Face", new Vector3(0, RoadsideClear + RoadsideBoard.Y / 2, 0)).Add(material, face);
        Stand(parent, node, at, path.HeadingAt(sign.Along) + 180, [new Vector3(-RoadsideBoard.X / 2 + 0.7f, 0, 0), new Vector3(RoadsideBoard.X / 2 - 0.7f, 0, 0)]);
    }

    public static void Gantry(MapLayout layout, Transform parent, GantryPiece gantry)
    {
        var (path, w) = RoadOf(layout, gantry.Road);
        var span = w + GantrySetback;
        var beam = GantryClear + GantryBoard.Y + 0.3f;
        var node = new ModelNode("Gantry");
        var frame = new MeshBuilder();
        foreach (var x in new[] { -span, span })
        {
            frame.Append(Shapes.Box(new Vector3(0.9f, 0.5f, 0.9f)).Translate(x, 0, 0).Tint(Palette.Colors.Concrete));
            frame.Append(Shapes.Cylinder(0.32f, beam + 0.6f, 10).Translate(x, (beam + 0.6f) / 2, 0).Tint(Palette.Colors.Silver));
        }
        // A box truss: two chords and the diagonals between them, behind the boards.
        foreach (var y in new[] { beam - 0.05f, beam - 1.25f })
            frame.Append(Shapes.Box(new Vector3(span * 2 + 0.6f, 0.18f, 0.18f)).Translate(0, y, -0.45f).Tint(Palette.Colors.Silver));
        for (var x = -span; x < span - 0.1f; x += 1.2f)
            frame.Append(Goods.Rods.Between(new Vector3(x, beam - 1.25f, -0.45f), new Vector3(x + 1.2f, beam - 0.05f, -0.45f), 0.05f, 4).Tint(Palette.Colors.Steel));
        node.Add(Palette.Steel, frame);
        foreach (var (side, (title, detail)) in new[] { (1, gantry.Right), (-1, gantry.Left) })
        {
            if (title.Length == 0)
                continue;
            // The drivers' right is the model's -x, since the gantry turns round to face them.
            var x = -side * w / 2;
            node.Add(Palette.Steel, Shapes.Box(new Vector3(GantryBoard.X + 0.12f, GantryBoard.Y + 0.12f, 0.1f)).Translate(x, GantryClear + GantryBoard.Y / 2, -0.1f).Tint(Palette.Colors.Silver));
            var (material, face) = SignBoard.Make(title, detail, GantryBoard, HighwayGreen, Color.White);
            node.Child("Face", new Vector3(x, GantryClear + GantryBoard.Y / 2, 0)).Add(material, face);
        }
        Stand(parent, node, path.PointAt(gantry.Along), path.HeadingAt(gantry.Along) + 180, [new Vector3(-span, 0, 0), new Vector3(span, 0, 0)]);
    }

    static (RoadPath Path, float HalfWidth) RoadOf(MapLayout layout, string road) =>
        (layout.PathOf(road), layout.Plan.Roads.First(r => r.Name == road).HalfWidth);

    /// <summary>Stands a sign at a place on the road's level, with a column's solid at each of its legs (model offsets).</summary>
    static void Stand(Transform parent, ModelNode node, Vector3 at, float heading, Vector3[] legs)
    {
        var built = node.Build();
        built.Transform.SetParent(parent, keepWorldPose: false);
        built.Transform.LocalPosition = at;
        built.Transform.LocalRotation = Angles.FromEuler(0, heading, 0);
        foreach (var leg in legs)
        {
            var box = built.AddComponent<BoxCollider>();
            box.Size = new Vector3(0.7f, 3, 0.7f);
            box.Center = leg + new Vector3(0, 1.5f, 0);
        }
    }
}
