using System.Numerics;
using Haulage.Content.Kit.Modelling;
using Haulage.Content.Maps.Builder;
using Haulage.Content.Models.Showcase;
using Haulage.Engine.Physics;
using Haulage.Engine.Scenes;
using Color = Haulage.Engine.Graphics.Color;

namespace Haulage.Content.Maps.Scenery;

/// <summary>
/// What makes a paved yard a working place: a kerb round it but for the side the road comes
/// in, a mesh fence behind the kerb, lamps at the corners, and at depots a dispatcher's cabin,
/// stacked containers and crates waiting by the doors.
/// </summary>
static class YardDressing
{
    static readonly Color[] ContainerColors = [Color.Html("#2F66B3"), Color.Html("#C8553D"), Color.Html("#3E8E5E"), Color.Html("#E0A43A")];
    static readonly Color FenceGreen = Color.Html("#557A63");
    const float KerbWidth = 0.45f, KerbHeight = 0.16f, FenceHeight = 2.1f, FenceSolid = 1.2f, FenceSetback = 1.2f;

    /// <summary>
    /// Dresses a yard whose road comes in at the given end (+1 the far end along it, -1 the near
    /// end, 0 its left long side). Buildings stand along its right long side, so that side has no fence.
    /// </summary>
    public static void Dress(Transform parent, YardLayout yard, int roadEnd, bool busy, int seed)
    {
        var node = new ModelNode("Yard Dressing");
        var kerb = new MeshBuilder();
        var fence = new MeshBuilder();
        var (a, c) = (yard.HalfAlong, yard.HalfAcross);
        // Sides as (from, to) in the yard's own (along, across) frame, and whether the road comes in there.
        (Vector2 From, Vector2 To, bool Open)[] sides =
        [
            (new(-a, -c), new(a, -c), roadEnd == 0),
            (new(a, -c), new(a, c), roadEnd == 1),
            (new(a, c), new(-a, c), false),
            (new(-a, c), new(-a, -c), roadEnd == -1),
        ];
        var solids = new List<(Vector3 Centre, Vector3 Size, float Heading)>();
        for (var side = 0; side < sides.Length; side++)
        {
            var (from, to, open) = sides[side];
            if (open)
                continue;
            var (p, q) = (yard.At(from.X, from.Y), yard.At(to.X, to.Y));
            var length = Vector3.Distance(p, q);
            var heading = MathF.Atan2(q.X - p.X, q.Z - p.Z) * 180 / MathF.PI;
            var middle = (p + q) / 2 - yard.Centre;
            kerb.Append(Shapes.Box(new Vector3(KerbWidth, KerbHeight * 2, length + KerbWidth)).Rotate(0, heading - yard.Heading, 0).Translate(Local(yard, middle)));
            // The right long side is where the buildings stand, and stations keep their sides open to view.
            if (side == 2 || !busy)
                continue;
            var outward = Vector3.Normalize(new Vector3(middle.X, 0, middle.Z));
            fence.Append(Fence(length).Rotate(0, heading - yard.Heading, 0).Translate(Local(yard, middle + outward * FenceSetback)));
            solids.Add((yard.Centre + middle + outward * (FenceSetback + FenceSolid / 2), new Vector3(FenceSolid, 2.4f, length), heading));
        }
        node.Add(Palette.Concrete, kerb.Tint(Palette.Colors.Kerb));
        node.Add(Palette.Steel, fence);
        foreach (var (along, across) in new[] { (-a + 1.5f, -c + 1.5f), (a - 1.5f, c - 1.5f), (-a + 1.5f, c - 1.5f), (a - 1.5f, -c + 1.5f) })
        {
            // The arm (the lamp's +x) reaches in over the pad, towards the middle of the yard.
            var inward = MathF.Atan2(MathF.Sign(along), -MathF.Sign(across)) * 180 / MathF.PI;
            node.Child("Yard Lamp", new Vector3(across, 0, along), new Vector3(0, inward, 0)).Add(StreetLamp.Model());
        }
        if (busy)
        {
            for (var i = 0; i < 3; i++)
            {
                var tone = ContainerColors[(seed + i) % ContainerColors.Length];
                var container = Container(tone).Translate(-c + 3, i == 2 ? 2.6f : 0, -a + 9 + (i == 2 ? 3.1f : i * 6.2f));
                node.Add(Palette.Plastic, container);
            }
            solids.Add((yard.At(-a + 12, -c + 3), new Vector3(2.5f, 5.2f, 12.5f), yard.Heading));
            for (var i = 0; i < 4; i++)
                node.Child("Crates", new Vector3(c - 2.5f, 0, -a + 6 + i * 3.2f)).Add(CrateStack.Model());
            var cabin = Buildings.House("Cabin", 6, 4, 3, Palette.Colors.Cream, YardProps.WorkshopBlue, seed);
            cabin.Position = new Vector3(-c + 4, 0, a - 7);
            cabin.Rotation = new Vector3(0, 90, 0);
            node.Add(cabin);
            solids.Add((yard.At(a - 7, -c + 4), new Vector3(4, 3, 6), yard.Heading));
        }
        var built = node.Build();
        built.Transform.SetParent(parent, keepWorldPose: false);
        built.Transform.LocalPosition = yard.Centre;
        built.Transform.LocalRotation = Engine.Mathematics.Angles.FromEuler(0, yard.Heading, 0);
        foreach (var (centre, size, heading) in solids)
        {
            var solid = new GameObject("Yard Wall");
            solid.Transform.SetParent(parent, keepWorldPose: false);
            solid.Transform.LocalPosition = centre + new Vector3(0, size.Y / 2, 0);
            solid.Transform.LocalRotation = Engine.Mathematics.Angles.FromEuler(0, heading, 0);
            solid.AddComponent<BoxCollider>().Size = size;
        }
    }

    /// <summary>A world offset from the yard's middle, in the yard's own frame (x across, z along).</summary>
    static Vector3 Local(YardLayout yard, Vector3 offset) => new(Vector3.Dot(offset, yard.Right), offset.Y, Vector3.Dot(offset, yard.Forward));

    /// <summary>A mesh fence along z, centred: posts, a top and a bottom rail, and the mesh between.</summary>
    static MeshBuilder Fence(float length)
    {
        var fence = new MeshBuilder();
        var posts = Math.Max(1, (int)(length / 3));
        for (var i = 0; i <= posts; i++)
            fence.Append(Shapes.Box(new Vector3(0.08f, FenceHeight, 0.08f)).Translate(0, FenceHeight / 2, -length / 2 + length * i / posts).Tint(Palette.Colors.Steel));
        fence.Append(Shapes.Box(new Vector3(0.06f, 0.06f, length)).Translate(0, FenceHeight - 0.05f, 0).Tint(Palette.Colors.Steel));
        fence.Append(Shapes.Box(new Vector3(0.02f, FenceHeight - 0.3f, length)).Translate(0, FenceHeight / 2, 0).Tint(FenceGreen));
        return fence;
    }

    /// <summary>A shipping container along z, 2.5 wide, 2.6 high and 6 long, ribbed along its sides.</summary>
    static MeshBuilder Container(Color color)
    {
        var box = Shapes.Box(new Vector3(2.44f, 2.59f, 6.06f), 0.04f, 1).Translate(0, 1.3f, 0).Tint(color);
        for (var k = 0; k < 14; k++)
            box.Append(Shapes.Box(new Vector3(2.5f, 2.4f, 0.1f)).Translate(0, 1.3f, -2.8f + k * 0.43f).Tint(color.Shade(-0.12f)));
        return box;
    }
}
