/*
 * Turns the layout's yards into scene objects: paving, painted bays, buildings with their signs,
 * and a trigger box for each yard except a start yard. Build walks the yards once, adding their
 * flat surfaces to two shared meshes, one for paving and one for paint, while canopies, signs and
 * buildings become separate objects through Place. The shared meshes become a model only after
 * that walk, when they are complete. Places come from YardLayout in map coordinates and are used
 * as local positions under the parents passed in.
 */
using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Scenery;
using Haulage.Content.Models.Showcase;
using Haulage.Engine.Mathematics;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Builder;

/// <summary>
/// The yards: a paved, level forecourt each; the depot's loading bay and the destination's
/// unloading bay painted in yellow under a striped canopy with a board that names it; the
/// filling station's canopy and pumps; the repair shop's workshop; and each yard's trigger.
/// </summary>
static class YardBuilder
{
    static readonly Color Paving = Color.Html("#C7C1B4");
    /// <summary>
    /// Metres across a border line, measured inward from the trigger's edge.
    /// </summary>
    const float LineWidth = 0.25f;

    public static void Build(MapLayout layout, Transform parent, Transform triggers, MapNames names)
    {
        var pads = new MeshBuilder();
        var paint = new MeshBuilder();
        var root = new GameObject("Yards");
        root.Transform.SetParent(parent, keepWorldPose: false);
        foreach (var yard in layout.Yards)
        {
            // The corners go round the rectangle in order, as the two triangles of Strips.Quad
            // share the diagonal from the first corner to the third; listed crosswise they would
            // not fill it.
            Strips.Quad(pads, yard.At(-yard.HalfAlong, -yard.HalfAcross) + Lift(Strips.AsphaltLift), yard.At(yard.HalfAlong, -yard.HalfAcross) + Lift(Strips.AsphaltLift),
                yard.At(yard.HalfAlong, yard.HalfAcross) + Lift(Strips.AsphaltLift), yard.At(-yard.HalfAlong, yard.HalfAcross) + Lift(Strips.AsphaltLift), Palette.Vary(Paving, (int)yard.Kind));
            // The sign follows the yard's Forward axis: 1 for the Forward end, where a start
            // yard's gate also stands, -1 for the opposite end, and 0 for the stations, which lie
            // beside the way.
            var roadEnd = yard.Kind switch { YardKind.Depot or YardKind.Start => 1, YardKind.Destination => -1, _ => 0 };
            YardDressing.Dress(root.Transform, yard, roadEnd, busy: yard.Kind is YardKind.Depot or YardKind.Destination, seed: (int)yard.Kind);
            if (yard.Kind == YardKind.Start)
            {
                // A start yard ends here, with no bay or trigger. The skip must stay ahead of the
                // trigger below, since TriggerName would give this kind the repair shop's name.
                Gate(root.Transform, yard, names.Start);
                continue;
            }
            // Trigger and paint are both sized from TriggerSize, so the yellow box shows where the
            // trigger lies.
            TriggerBoxes.Add(triggers, TriggerName(yard.Kind), yard.TriggerCentre, yard.Heading, yard.TriggerSize);
            BayLines(paint, yard);
            switch (yard.Kind)
            {
                case YardKind.Depot:
                    Terminal(root.Transform, yard, "装货区", names.Start + " 发货仓");
                    break;
                case YardKind.Destination:
                    Terminal(root.Transform, yard, "卸货区", names.End + " 收货站");
                    break;
                case YardKind.FillingStation:
                    Pylon(root.Transform, yard, "加油站", YardProps.StationGreen);
                    FillingStation(root.Transform, yard);
                    break;
                case YardKind.RepairShop:
                    Pylon(root.Transform, yard, "汽车维修", YardProps.WorkshopBlue);
                    RepairShop(root.Transform, yard);
                    break;
            }
        }
        var node = new ModelNode("Yard Paving");
        node.Add(Palette.Concrete, pads);
        var lines = node.Child("Yard Lines");
        lines.CastShadows = false;
        lines.Add(Palette.RoadPaint, paint);
        node.Build().Transform.SetParent(root.Transform, keepWorldPose: false);
        StreetLamp.Light(root);
    }

    static string TriggerName(YardKind kind) => kind switch
    {
        YardKind.Depot => MapObjectNames.StartTrigger,
        YardKind.Destination => MapObjectNames.EndTrigger,
        YardKind.FillingStation => MapObjectNames.FillingStation,
        _ => MapObjectNames.RepairShop,
    };

    static Vector3 Lift(float y) => new(0, y, 0);

    /// <summary>A yellow box round the trigger with hatching at both ends, so the bay reads from the cab.</summary>
    static void BayLines(MeshBuilder paint, YardLayout yard)
    {
        var c = yard.TriggerFoot + Lift(Strips.PaintLift);
        var (x, z) = (yard.TriggerSize.X / 2, yard.TriggerSize.Z / 2);
        var f = yard.Forward;
        var r = yard.Right;
        // Offsets are metres from the trigger's middle, x to the right and z along Forward. Paint
        // sits at 0.075 over the yard's level and paving at 0.045, which leaves 0.03 between them.
        void Rect(float x0, float z0, float x1, float z1) =>
            Strips.Quad(paint, c + r * x0 + f * z0, c + r * x1 + f * z0, c + r * x1 + f * z1, c + r * x0 + f * z1, YardProps.BayYellow);
        Rect(-x, -z, -x + LineWidth, z);
        Rect(x - LineWidth, -z, x, z);
        Rect(-x, -z, x, -z + LineWidth);
        Rect(-x, z - LineWidth, x, z);
        // Five crossbars at each end, 0.3 deep and 0.9 apart. The first covers 0.8 to 1.1 m from
        // the end and the last 4.4 to 4.7, so the two sets stay apart only in a trigger longer
        // than 9.4 m. The second Rect mirrors the first about the middle.
        for (var k = 0; k < 5; k++)
        {
            var along = -z + 0.8f + k * 0.9f;
            Rect(-x + 0.5f, along, x - 0.5f, along + 0.3f);
            Rect(-x + 0.5f, -along - 0.3f, x - 0.5f, -along);
        }
    }

    static void Terminal(Transform parent, YardLayout yard, string bay, string title)
    {
        var canopy = YardProps.BayCanopy(new Vector2(yard.TriggerSize.X, yard.TriggerSize.Z), YardProps.BayYellow);
        var (material, face) = SignBoard.Make(bay, "请停入黄框内", new Vector2(3.6f, 1.6f), YardProps.BayYellow, Palette.Colors.Ink);
        // The half turn makes the board face backward, towards a truck driving in along Forward.
        var board = canopy.Child("Bay Board", new Vector3(0, 7.1f, -yard.TriggerSize.Z / 2 - 0.6f), new Vector3(0, 180, 0));
        board.Add(material, face);
        // Without solids Place adds no collider, so the canopy does not bar the way into the bay.
        Place(parent, canopy, yard.TriggerFoot, yard.Heading, solids: []);

        var shed = Buildings.Warehouse("Warehouse", 34, 14, Color.Html("#E3E7EC"), 4);
        var (signMaterial, signFace) = SignBoard.Make(title, "长路货运 · 物流中心", new Vector2(12, 2.2f), SignBoard.GuideBlue, Palette.Colors.Cream);
        shed.Child("Warehouse Sign", new Vector3(0, 6.2f, 7.25f)).Add(signMaterial, signFace);
        // The shed is 14 deep, so with its middle 7.5 beyond the right edge its front wall stands
        // 0.5 clear of the paving. The sign at 7.25 hangs 0.25 in front of that wall.
        var at = yard.At(0, yard.HalfAcross + 7.5f);
        Place(parent, shed, at, yard.Heading - 90, solids: [new Vector3(34, 8, 14)]);
    }

    /// <summary>The tall board at the station's near corner, read from either way along the road.</summary>
    static void Pylon(Transform parent, YardLayout yard, string title, Color color)
    {
        var pylon = YardProps.Pylon(color);
        var (material, face) = SignBoard.Make(title, "", new Vector2(2.4f, 2.4f), color, Palette.Colors.Cream);
        pylon.Child("Pylon Sign", new Vector3(0, 7.6f, 0.26f)).Add(material, face);
        // The same face again, turned about so that its text is not mirrored from behind.
        pylon.Child("Pylon Sign Back", new Vector3(0, 7.6f, -0.26f), new Vector3(0, 180, 0)).Add(material, face);
        Place(parent, pylon, yard.At(-yard.HalfAlong + 2, -yard.HalfAcross + 2.5f), yard.Heading, solids: [new Vector3(0.6f, 7, 0.6f)]);
    }

    // A station's road runs along its left edge: its buildings stand at the back, facing the road.
    static float FacingRoad(YardLayout yard) => yard.Heading - 90;

    static void FillingStation(Transform parent, YardLayout yard)
    {
        Place(parent, YardProps.FuelCanopy(), yard.TriggerFoot, yard.Heading, solids: []);
        var kiosk = Buildings.House("Kiosk", 8, 5, 3.4f, Palette.Colors.Cream, YardProps.StationGreen, 3);
        // With a footprint of 8 by 5, the kiosk ends 1 m inside both the Forward end and the right
        // edge of the paving.
        Place(parent, kiosk, yard.At(yard.HalfAlong - 5, yard.HalfAcross - 3.5f), FacingRoad(yard), solids: [new Vector3(8, 4, 5)]);
    }

    static void RepairShop(Transform parent, YardLayout yard)
    {
        var workshop = Buildings.Warehouse("Workshop", 14, 10, Color.Html("#E6E9EE"), 2);
        var (sign, face) = SignBoard.Make("汽车维修", "保养 · 补胎 · 钣金", new Vector2(8, 1.8f), YardProps.WorkshopBlue, Palette.Colors.Cream);
        workshop.Child("Workshop Sign", new Vector3(0, 6.4f, 5.2f)).Add(sign, face);
        // Half the depth is 5 and the middle lies 4.5 out, so the front reaches 0.5 over the
        // paving.
        Place(parent, workshop, yard.At(0, yard.HalfAcross + 4.5f), FacingRoad(yard), solids: [new Vector3(14, 8, 10)]);
    }

    /// <summary>An arch over the way out of a start yard, with the place's name on it.</summary>
    static void Gate(Transform parent, YardLayout yard, string title)
    {
        var gate = new ModelNode("Start Gate");
        // Half the distance between the posts' middles, so HalfAcross must be over 4. At 10 the
        // posts stand at -6 and 6 and the beam is 13.6 wide, 0.4 past each post's outer face.
        var span = yard.HalfAcross - 4;
        gate.Add(Palette.Plastic, Shapes.Box(new Vector3(0.8f, 6.5f, 0.8f)).Translate(-span, 3.25f, 0).Append(Shapes.Box(new Vector3(0.8f, 6.5f, 0.8f)).Translate(span, 3.25f, 0))
            .Append(Shapes.Box(new Vector3(span * 2 + 1.6f, 1.8f, 0.6f)).Translate(0, 7.2f, 0)).Tint(YardProps.BayYellow));
        var (material, face) = SignBoard.Make(title, "", new Vector2(span * 1.2f, 1.5f), YardProps.BayYellow, Palette.Colors.Ink);
        // The beam's face is at -0.3; the extra 0.01 keeps the sign from flickering against it.
        gate.Child("Gate Sign", new Vector3(0, 7.2f, -0.31f), new Vector3(0, 180, 0)).Add(material, face);
        Place(parent, gate, yard.At(yard.HalfAlong - 3, 0), yard.Heading, solids: []);
    }

    /// <summary>Puts a model on the yard, turned to a heading, with box solids (footprint sizes) at its middle.</summary>
    public static GameObject Place(Transform parent, ModelNode model, Vector3 at, float heading, Vector3[] solids)
    {
        var built = model.Build();
        built.Transform.SetParent(parent, keepWorldPose: false);
        built.Transform.LocalPosition = at;
        built.Transform.LocalRotation = Angles.FromEuler(0, heading, 0);
        foreach (var size in solids)
        {
            var box = built.AddComponent<BoxCollider>();
            box.Size = size;
            // A collider is centred on its own middle, so it is raised by half its height to stand
            // on the model's base: a height of 8 spans 0 to 8. It sits on the model's object and
            // turns with it.
            box.Center = new Vector3(0, size.Y / 2, 0);
        }
        return built;
    }
}

/// <summary>The names of the task's two places, for the yards' boards and the road signs.</summary>
public sealed record MapNames(string Start, string End);
